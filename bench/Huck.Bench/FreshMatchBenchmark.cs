using System.Diagnostics;
using Huck.Engine.Hosting;

namespace Huck.Bench;

/// <summary>
/// The first points a process ever plays, timed from the moment the process started: the runtime's start,
/// the scene's build and every method's first compilation weigh on them, as they do on a player's first
/// points. Only meaningful as the first thing a process does, so it runs as a mode of its own.
/// </summary>
public static class FreshMatchBenchmark
{
    private const int Points = 60;
    public static IEnumerable<BenchResult> Run()
    {
        using var process = Process.GetCurrentProcess();
        using var match = new AutoplayedMatch(Points);
        var played = match.PlayUntil(Points);
        var sinceStart = DateTime.Now - process.StartTime;
        var speed = match.PlayFrames * HeadlessHost.FrameSeconds / sinceStart.TotalSeconds;
        var note = played ? "" : ", the bot gave up on a point";
        return new[]
        {
            new BenchResult($"autoplayed match, headless, the first {Points} points of a fresh process: game s of play per wall s since the process started (runtime start-up, scene build and JIT warm-up included; {sinceStart.TotalSeconds:F1} s{note})",
                $"{speed:F0}x", "", played ? null : false),
        };
    }
}
