using System.Diagnostics;
using System.Globalization;

namespace Huck.Bench;

/// <summary>
/// The real game played by its bot, headless: how many game seconds pass per wall second, what a frame in the
/// middle of a point allocates, and a long soak that must end without errors, without objects piling up from
/// one level to the next, and without the working set growing.
/// </summary>
public static class MatchBenchmark
{
    private const int WarmUpPoints = 60;
    private const int MeasuredPoints = 120;
    private const double TargetSpeed = 500;

    public static IEnumerable<BenchResult> Run(int soakPoints)
    {
        var rows = new List<BenchResult>();
        rows.AddRange(Speed());
        rows.AddRange(Soak(soakPoints));
        return rows;
    }

    private static IEnumerable<BenchResult> Speed()
    {
        var start = Stopwatch.GetTimestamp();
        using var match = new AutoplayedMatch(WarmUpPoints + MeasuredPoints);
        var played = match.PlayUntil(WarmUpPoints);
        var coldSpeed = match.Frames * HeadlessSeconds / Stopwatch.GetElapsedTime(start).TotalSeconds;
        var warmFrames = match.Frames;
        var watch = Stopwatch.StartNew();
        played &= match.PlayUntil(WarmUpPoints + MeasuredPoints);
        var speed = (match.Frames - warmFrames) * HeadlessSeconds / watch.Elapsed.TotalSeconds;
        var note = played ? "" : " (the bot gave up on a point)";
        return new[]
        {
            new BenchResult($"autoplayed match, headless: game s per wall s (points {WarmUpPoints + 1}-{WarmUpPoints + MeasuredPoints}){note}", $"{speed:F0}x", $">= {TargetSpeed:F0}x", played && speed >= TargetSpeed),
            new BenchResult($"autoplayed match, headless, first {WarmUpPoints} points of a fresh process (start-up and JIT warm-up included)", $"{coldSpeed:F0}x", "", null),
        };
    }

    private static IEnumerable<BenchResult> Soak(int points)
    {
        using var match = new AutoplayedMatch(points);
        long pointFrames = 0, steadyFrames = 0, allocatingSteady = 0, pointBytes = 0, steadyBytes = 0, worstSteady = 0;
        int? baseline = null;
        var maxDeviation = 0;
        var lastPoint = -1;
        long firstWorkingSet = 0, lastWorkingSet = 0;
        var objects = AutoplayedMatch.CountObjects(match.Scene);
        var watch = Stopwatch.StartNew();
        while (!match.Done)
        {
            var sequencesBefore = match.Scene.Sequences.RunningCount;
            var before = GC.GetAllocatedBytesForCurrentThread();
            var inPoint = match.Step();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            var objectsBefore = objects;
            objects = AutoplayedMatch.CountObjects(match.Scene);
            if (inPoint)
            {
                pointFrames++;
                pointBytes += bytes;

                // A frame in which something was made or destroyed (a disc, a word over a defender, a burst of
                // sparks) or a timed sequence started or ended (a throw, a catch, a camera move) is an event of
                // the point; every other frame of it is a steady one.
                if (objects == objectsBefore && match.Scene.Sequences.RunningCount == sequencesBefore)
                {
                    steadyFrames++;
                    steadyBytes += bytes;
                    allocatingSteady += bytes > 0 ? 1 : 0;
                    worstSteady = Math.Max(worstSteady, bytes);
                }
            }

            // Just after a level was built the scene holds the permanent objects, the level and the new disc;
            // whatever else there is was left behind by an earlier level.
            if (match.Bot.PointsPlayed != lastPoint && match.Data.isPlaying)
            {
                lastPoint = match.Bot.PointsPlayed;
                var outside = AutoplayedMatch.CountObjects(match.Scene) - LevelAndDisc(match);
                baseline ??= outside;
                maxDeviation = Math.Max(maxDeviation, Math.Abs(outside - baseline.Value));
                if (lastPoint == 10)
                {
                    firstWorkingSet = WorkingSet();
                }
            }
        }

        lastWorkingSet = WorkingSet();
        var perFrame = pointFrames == 0 ? 0 : pointBytes / (double)pointFrames;
        var perSteadyFrame = steadyFrames == 0 ? 0 : steadyBytes / (double)steadyFrames;
        var finished = match.Bot.Finished && !match.Bot.Stuck;
        return new[]
        {
            new BenchResult("bytes allocated per frame during a point, headless (soak run, every frame of a point)", $"{perFrame:F1} over {pointFrames} frames", "0", perFrame == 0),
            new BenchResult("bytes allocated per steady frame of a point (no object made or destroyed, no sequence started or ended), headless", $"{perSteadyFrame:F2} ({allocatingSteady} of {steadyFrames} frames allocated, worst {worstSteady} B)", "0", perSteadyFrame == 0),
            new BenchResult($"soak: {points} autoplayed points, headless: errors logged", $"{match.Errors} ({match.Bot.PointsPlayed} points played{(finished ? "" : ", the bot gave up")}, {watch.Elapsed.TotalSeconds:F0} s)", "0", match.Errors == 0 && finished),
            new BenchResult("soak: scene objects besides the level and the disc at each point's start, largest change from the first point", $"{maxDeviation} (baseline {baseline ?? 0})", "0", maxDeviation == 0),
            new BenchResult("soak: working set after point 10 / at the end", $"{Megabytes(firstWorkingSet)} / {Megabytes(lastWorkingSet)} MB", "stable", null),
        };
    }

    private const double HeadlessSeconds = 1.0 / 60.0;

    private static int LevelAndDisc(AutoplayedMatch match)
    {
        var count = 0;
        if (match.Data.currentLevel is { IsDestroyed: false } level)
        {
            count += AutoplayedMatch.CountBelow(level.Transform);
        }

        if (match.Data.CurrentFrisbee is { IsDestroyed: false } disc && !(match.Data.currentLevel is { IsDestroyed: false } holder && disc.Transform.IsChildOf(holder.Transform)))
        {
            count += AutoplayedMatch.CountBelow(disc.Transform);
        }

        return count;
    }

    private static long WorkingSet()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64;
    }

    private static string Megabytes(long bytes) => (bytes / (1024.0 * 1024.0)).ToString("F1", CultureInfo.InvariantCulture);
}
