using System.Globalization;

namespace Huck.Bench;

/// <summary>
/// Runs every benchmark, prints the table and writes it to bench/RESULTS.md (or to the path given).
/// <c>--match</c> runs only the headless match rows and prints them, <c>--window</c> only the window rows;
/// <c>--soak N</c> sets the soak's points. <c>--balance</c> writes the economy's report to docs/ instead (see
/// <see cref="BalanceBenchmark"/>). The modes of <see cref="ChildMode"/> and <see cref="BalanceBenchmark.RunMode"/>
/// are for the benchmark's own processes.
/// </summary>
public static class Program
{
    private const int DefaultSoakPoints = 1000;

    public static int Main(string[] args)
    {
        if (ChildMode.TryRun(args))
        {
            return 0;
        }

        if (BalanceBenchmark.TryRunChild(args))
        {
            return 0;
        }

        if (args.Contains("--balance"))
        {
            Console.WriteLine(BalanceBenchmark.Run(FindCheckoutFile("docs")));
            return 0;
        }

        var matchOnly = args.Contains("--match");
        var windowOnly = args.Contains("--window");
        var soakAt = Array.IndexOf(args, "--soak");
        var soakPoints = soakAt >= 0 && soakAt + 1 < args.Length ? int.Parse(args[soakAt + 1], CultureInfo.InvariantCulture) : DefaultSoakPoints;
        var paths = args.Where((a, i) => !a.StartsWith("--", StringComparison.Ordinal) && (soakAt < 0 || i != soakAt + 1)).ToArray();
        var results = new List<BenchResult>();
        if (matchOnly || windowOnly)
        {
            results.AddRange(matchOnly ? MatchRows(soakPoints) : WindowRows());
            Console.WriteLine(ResultsTable.Format(results));
            if (paths.Length > 0)
            {
                File.WriteAllText(paths[0], ResultsTable.Format(results));
            }

            return 0;
        }

        results.AddRange(WindowRows());
        results.AddRange(RecordLoadBenchmark.Run());

        // A process of its own, as every window configuration has: nothing that ran before weighs on its speed.
        results.AddRange(OwnProcess.Run("--match", "--soak", soakPoints.ToString(CultureInfo.InvariantCulture)));

        var table = ResultsTable.Format(results);
        Console.WriteLine(table);
        var path = paths.Length > 0 ? paths[0] : FindResultsFile();
        File.WriteAllText(path, table);
        Console.WriteLine($"Written to {path}");
        return 0;
    }

    private static IEnumerable<BenchResult> WindowRows()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) && !OperatingSystem.IsWindows() && !OperatingSystem.IsMacOS())
        {
            return new[] { new BenchResult("window benchmarks", "skipped: no display (run under xvfb-run)", "", null) };
        }

        return WindowBenchmark.Run().Concat(StartupBenchmark.Run(WindowBenchmark.Sizes)).ToList();
    }

    private static IEnumerable<BenchResult> MatchRows(int soakPoints) =>
        OwnProcess.Run(ChildMode.FreshMatch).Concat(MatchBenchmark.Run(soakPoints)).ToList();

    /// <summary>bench/RESULTS.md of the checkout the benchmark was built from.</summary>
    private static string FindResultsFile() => FindCheckoutFile(Path.Combine("bench", "RESULTS.md"));

    /// <summary>The path inside the checkout the benchmark was built from; inside the working folder when none is found.</summary>
    private static string FindCheckoutFile(string relative)
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Huck.sln")))
            {
                return Path.Combine(dir.FullName, relative);
            }
        }

        return relative;
    }
}
