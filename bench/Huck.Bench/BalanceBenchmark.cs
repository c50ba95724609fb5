using System.Diagnostics;
using System.Globalization;

namespace Huck.Bench;

/// <summary>
/// The game's economy measured end to end for whoever tunes it: the real game played headless by its bot at
/// several skills, a few seeds each, and the figures written to docs/balance.md with a chart beside it. Every
/// run has a process of its own, all at once over the machine's cores: runs on threads of one process share
/// its collector and went half as fast.
/// </summary>
public static class BalanceBenchmark
{
    public const string RunMode = "--balance-run";

    /// <summary>From a bot that never misses to one that loses about half the points.</summary>
    private static readonly float[] Skills = { 1f, 0.85f, 0.7f, 0.5f };

    private static readonly int[] Seeds = { 1, 2, 3, 4 };

    /// <summary>Enough for many championships at the good skills and a few at the weakest.</summary>
    private const int PointsPerRun = 800;

    /// <summary>Runs the one run a child process was started for; false when the command line asks for none.</summary>
    public static bool TryRunChild(string[] args)
    {
        if (args.Length < 4 || args[0] != RunMode)
        {
            return false;
        }

        var skill = float.Parse(args[1], CultureInfo.InvariantCulture);
        var seed = int.Parse(args[2], CultureInfo.InvariantCulture);
        var points = int.Parse(args[3], CultureInfo.InvariantCulture);
        Figures.Print(BalanceRun.Play(skill, seed, points));
        return true;
    }

    /// <summary>Plays every run, writes the report and its chart into <paramref name="docs"/>, and returns the report.</summary>
    public static string Run(string docs)
    {
        var watch = Stopwatch.StartNew();
        var runs = PlayAll();
        var report = BalanceReport.Write(runs, Skills, watch.Elapsed);
        Directory.CreateDirectory(docs);
        File.WriteAllText(Path.Combine(docs, "balance.md"), report);
        PngFile.Write(Path.Combine(docs, BalanceReport.ChartFile), BalanceChart.Draw(runs, Skills));
        return report;
    }

    private static List<BalanceRun> PlayAll()
    {
        var plan = Skills.SelectMany(skill => Seeds.Select(seed => (skill, seed))).ToArray();
        var runs = new BalanceRun?[plan.Length];
        var options = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        Parallel.For(0, plan.Length, options, i =>
        {
            var (skill, seed) = plan[i];
            runs[i] = OwnProcess.Measure<BalanceRun>(RunMode, skill.ToString(CultureInfo.InvariantCulture),
                seed.ToString(CultureInfo.InvariantCulture), PointsPerRun.ToString(CultureInfo.InvariantCulture));
            Console.WriteLine(runs[i] is { } run ? $"skill {skill}, seed {seed}: {run.Points} points in {run.WallSeconds:F0} s" : $"skill {skill}, seed {seed}: the run failed");
        });

        var failed = plan.Where((_, i) => runs[i] is null).Select(p => $"skill {p.skill}, seed {p.seed}").ToList();
        if (failed.Count > 0)
        {
            throw new InvalidOperationException($"Balance runs failed ({string.Join("; ", failed)}); their errors are above.");
        }

        return runs.Select(r => r!).ToList();
    }
}
