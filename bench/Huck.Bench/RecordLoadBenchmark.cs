using System.Diagnostics;
using Huck.Engine.Diagnostics;
using Huck.Engine.Storage;
using Huck.Game.Core;
using Huck.Game.SceneSetup;
using Huck.Game.Services;

namespace Huck.Bench;

/// <summary>
/// How long loading the player's records takes as the game starts (obtaining the services, then the load with
/// its version migration): on a first start, creating every file, and over an existing version-5 record, which
/// costs one write; each on real files in a temporary folder.
/// </summary>
public static class RecordLoadBenchmark
{
    private const int Runs = 40;
    private const double TargetMilliseconds = 50;

    public static IEnumerable<BenchResult> Run()
    {
        var root = Directory.CreateTempSubdirectory("huck-records-");
        try
        {
            // The process's first load pays once for the JSON serialiser's and our own code's start-up.
            var cold = Load(Path.Combine(root.FullName, "cold"));
            var firstStarts = new List<double>();
            var existing = new List<double>();
            var kept = Path.Combine(root.FullName, "kept");
            Load(kept);
            for (var i = 0; i < Runs; i++)
            {
                firstStarts.Add(Load(Path.Combine(root.FullName, $"first{i}")));
                existing.Add(Load(kept));
            }

            var first = new FrameStats(firstStarts);
            var again = new FrameStats(existing);
            return new[]
            {
                new BenchResult($"records: first start, median of {Runs} (max)", $"{first.P50:F1} ms ({first.Percentile(1):F1})", "< 50 ms", first.Percentile(1) < TargetMilliseconds),
                new BenchResult($"records: existing version-5 record, median of {Runs} (max)", $"{again.P50:F1} ms ({again.Percentile(1):F1})", "< 50 ms", again.Percentile(1) < TargetMilliseconds),
                new BenchResult("records: first load of a fresh process (first start)", $"{cold:F1} ms", "< 50 ms", cold < TargetMilliseconds),
            };
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }

    private static double Load(string folder)
    {
        var log = new Log();
        var services = GameStart.CreateServices(new DataFolder(folder), log, new VantorAppConfig(), new SystemUrlOpener(),
            new ScreenPulseHaptics(() => 0.0, HapticPulses.For));
        var gameData = new GameData(services);
        var start = Stopwatch.GetTimestamp();
        gameData.Init();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
