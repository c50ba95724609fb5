using System.Globalization;
using System.Text.RegularExpressions;

namespace Huck.Bench;

/// <summary>
/// Starts the real program for one frame, and this benchmark's empty window for one frame, both the same
/// way (through the dotnet host), and reads how long after its start each presented that frame. The two
/// take turns, so that a change in the machine's load weighs on both alike. A returning player's start finds
/// the records and the compile profile that earlier starts left in the data folder; a first start finds an
/// empty folder.
/// </summary>
public static partial class StartupBenchmark
{
    private const int Runs = 5;
    private const double TargetMilliseconds = 1000;
    private const double TargetRatio = 2;

    public static IEnumerable<BenchResult> Run(IEnumerable<WindowSize> sizes)
    {
        var data = Directory.CreateTempSubdirectory("huck-bench-");
        try
        {
            var all = sizes.ToList();
            string Kept() => data.FullName;
            string Fresh() => data.CreateSubdirectory(Path.GetRandomFileName()).FullName;

            // One start before the measured ones, so that every measured returning start has a start before it.
            FirstFrameMilliseconds("huck.dll", GameOptions(all[0], Kept()));
            var rows = all.SelectMany(size => Rows(size, "a returning player's start", Kept)).ToList();
            rows.AddRange(Rows(all[0], "a first start in a fresh data folder", Fresh));
            return rows;
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    private static IEnumerable<BenchResult> Rows(WindowSize size, string kind, Func<string> dataDir)
    {
        var game = new List<double>();
        var empty = new List<double>();
        for (var i = 0; i < Runs; i++)
        {
            Add(game, FirstFrameMilliseconds("huck.dll", GameOptions(size, dataDir())));
            Add(empty, FirstFrameMilliseconds("Huck.Bench.dll", ChildMode.FirstFrame, size.ToString()));
        }

        if (game.Count == 0 || empty.Count == 0)
        {
            return new[] { new BenchResult($"process start to first presented frame, {kind}, {size}", $"not measured (the game reported {game.Count} first frames, the empty window {empty.Count})", "", false) };
        }

        var gameMedian = new FrameStats(game).P50;
        var emptyMedian = new FrameStats(empty).P50;
        var ratio = gameMedian / emptyMedian;
        return new[]
        {
            new BenchResult($"process start to first presented frame, {kind}: the game at {size} (median of {game.Count})", $"{gameMedian:F0} ms", $"<= {TargetMilliseconds:F0} ms", gameMedian <= TargetMilliseconds),
            new BenchResult($"the same for an empty window at {size} (median of {empty.Count}); the game / the empty window", $"{emptyMedian:F0} ms; {ratio:F2}x", $"<= {TargetRatio:F0}x", ratio <= TargetRatio),
        };
    }

    private static string[] GameOptions(WindowSize size, string dataDir) =>
        new[] { "--frames", "1", "--data-dir", dataDir, "--seed", "1", "--windowed", size.ToString() };

    private static void Add(List<double> times, double? milliseconds)
    {
        if (milliseconds is { } ms)
        {
            times.Add(ms);
        }
    }

    private static double? FirstFrameMilliseconds(string assembly, params string[] options)
    {
        // The game reports its missing sound device on the error stream at every start.
        var (_, printed) = ChildProcess.Run("dotnet", options.Prepend(Path.Combine(AppContext.BaseDirectory, assembly)), quiet: true);
        var match = FirstFrame().Match(printed);
        return match.Success ? double.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture) : null;
    }

    [GeneratedRegex(@"First frame presented (\d+) ms")]
    private static partial Regex FirstFrame();
}
