using System.Diagnostics;
using System.Numerics;
using Huck.Desktop.Hosting;
using Raylib_cs;

namespace Huck.Bench;

/// <summary>
/// Frames of the game's scene drawn in a real window with no frame cap while its bot plays points, each
/// frame one fixed game step of 1/60 s, and what the frames of play allocate.
/// </summary>
public static class PlayBenchmark
{
    // The first runs of as many frames warm up every lazy first use (meshes uploaded, lists grown).
    private const int MeasuredFrames = 600;
    private const int WarmUpRuns = 2;

    public static WindowRun Measure(WindowSize size, ConfigFlags flags, bool stressed)
    {
        using var window = new BenchWindow(size, flags);
        using var match = new AutoplayedMatch(points: 1000, screen: new Vector2(window.Width, window.Height), dressed: stressed);
        var stress = stressed ? new StressedLevel() : null;
        var drawers = Drawers.Create();
        foreach (var drawer in drawers)
        {
            drawer.Load();
        }

        try
        {
            var times = new double[MeasuredFrames];
            var allocated = new long[MeasuredFrames];
            var steady = new bool[MeasuredFrames];
            for (var run = 0; run <= WarmUpRuns; run++)
            {
                Run(match, drawers, window, times, allocated, steady, stress);
            }

            return new WindowRun(window.Facts(), FrameTimes.Of(times), ResidentMemory.Bytes(), Allocation(allocated, steady));
        }
        finally
        {
            foreach (var drawer in drawers)
            {
                drawer.Dispose();
            }
        }
    }

    /// <summary>Runs as many frames as there are slots: what each took, what it allocated, and whether it was play (a point until the shot is in).</summary>
    private static void Run(AutoplayedMatch match, IReadOnlyList<ISceneDrawer> drawers, BenchWindow window, double[] times, long[] allocated, bool[] steady, StressedLevel? stress)
    {
        var scene = match.Scene;
        for (var i = 0; i < times.Length; i++)
        {
            var decided = match.Data.isPointWonPending;
            var before = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            steady[i] = match.Step() && !decided && !match.Data.isPointWonPending;
            stress?.Apply(match);
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            for (var d = 0; d < drawers.Count; d++)
            {
                drawers[d].Draw(scene, window.Width, window.Height);
            }

            Raylib.EndDrawing();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            allocated[i] = GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    private static PlayAllocation Allocation(long[] allocated, bool[] steady)
    {
        long bytes = 0;
        var frames = 0;
        for (var i = 0; i < allocated.Length; i++)
        {
            if (steady[i])
            {
                bytes += allocated[i];
                frames++;
            }
        }

        return new PlayAllocation(frames > 0 ? bytes / (double)frames : double.NaN, frames);
    }
}
