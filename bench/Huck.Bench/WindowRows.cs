/*
 * Turns the figures of a window process into report rows: a label, a measured value, a target text
 * and a verdict, which stays null where there is no target. WindowBenchmark hands the empty
 * window's run to Empty and then again to Game, which judges median frame time and memory as
 * ratios against it. When that run is null, because it failed or the row is a variant, Game drops
 * the memory row and MedianFrame gives a bare figure, but p99 is still judged.
 */
using System.Globalization;

namespace Huck.Bench;

/// <summary>The rows of a window process's figures, with the game held against the empty window of the same size.</summary>
public static class WindowRows
{
    /// <summary>
    /// One frame at 60 fps lasts 1000 / 60 = 16.67 ms, rounded up here.
    /// </summary>
    private const double FrameBudget = 16.7;
    private const double FrameTimeRatioTarget = 2;
    private const double MemoryRatioTarget = 1.3;

    public static IEnumerable<BenchResult> Empty(WindowRun empty)
    {
        var size = empty.Window.Asked;
        return new[]
        {
            new BenchResult($"empty window (the game's window flags), {empty.Window.Describe()}: frame time p50 / p99, clear and EndDrawing only, no frame cap ({empty.Frames.Count} frames)",
                $"{empty.Frames.P50:F2} / {empty.Frames.P99:F2} ms", "", null),
            new BenchResult($"empty window, {size}: resident memory of the benchmark process with the GL stack loaded, after its frames",
                $"{ResidentMemory.Megabytes(empty.ResidentBytes)} MB", "", null),
        };
    }

    /// <param name="what">What was drawn, to begin each row with.</param>
    /// <param name="empty">The empty window at the same size, for the ratios; null for rows without them.</param>
    public static IEnumerable<BenchResult> Game(WindowRun game, string what, WindowRun? empty)
    {
        var size = game.Window.Asked;
        var frames = game.Frames;
        var rows = new List<BenchResult> { MedianFrame(game, what, empty) };
        rows.Add(new($"{what}, {size}: frame time p99 ({frames.Count} frames)", $"{frames.P99:F2} ms", $"<= {FrameBudget} ms", frames.P99 <= FrameBudget));
        // Runs that did not measure allocation, such as the start screen's, get no row instead of
        // a misleading zero.
        if (game.Allocation is { } allocation)
        {
            rows.Add(new($"{what}, {size}: bytes allocated per frame of play ({allocation.Frames} frames of a point until the shot is in; game, engine and renderer)",
                allocation.BytesPerFrame.ToString("F1", CultureInfo.InvariantCulture), "0", allocation.BytesPerFrame == 0));
        }

        if (empty is not null)
        {
            // The cast keeps the fraction: 130 MB against 100 MB gives 1.3, where integer division
            // would give 1 and pass too easily.
            var ratio = game.ResidentBytes / (double)empty.ResidentBytes;
            rows.Add(new($"{what}, {size}: resident memory of the benchmark process with the GL stack loaded, after its frames, against the empty window's",
                $"{ResidentMemory.Megabytes(game.ResidentBytes)} MB ({ratio:F2}x the empty window's {ResidentMemory.Megabytes(empty.ResidentBytes)} MB)",
                $"<= {MemoryRatioTarget:F1}x", ratio <= MemoryRatioTarget));
        }

        return rows;
    }

    private static BenchResult MedianFrame(WindowRun game, string what, WindowRun? empty)
    {
        var frames = game.Frames;
        var measure = $"{what}, {game.Window.Describe()}: frame time p50, no frame cap ({frames.Count} frames)";
        if (empty is null)
        {
            return new(measure, $"{frames.P50:F2} ms", "", null);
        }

        // The verdict uses the unrounded ratio, so 2.04 prints as 2.0x and still misses the
        // target.
        var ratio = frames.P50 / empty.Frames.P50;
        return new($"{measure}, against the empty window's at the same size", $"{frames.P50:F2} ms ({ratio:F1}x the empty window's {empty.Frames.P50:F2} ms)",
            $"<= {FrameTimeRatioTarget:F0}x the empty window's", ratio <= FrameTimeRatioTarget);
    }
}
