using System.Diagnostics;
using Huck.Desktop.Hosting;
using Raylib_cs;

namespace Huck.Bench;

/// <summary>
/// A window with the game's flags that draws nothing: cleared and presented, the least any frame of the
/// game can cost, the least memory a process with a window holds, and the soonest a first frame can come.
/// </summary>
public static class EmptyWindowBenchmark
{
    private const int MeasuredFrames = 600;
    private const int WarmUpRuns = 2;
    private const int CappedFrameRate = 60;

    /// <summary>Frames with no cap, and the memory held after them.</summary>
    public static WindowRun Measure(WindowSize size)
    {
        using var window = new BenchWindow(size, DesktopWindow.WindowFlags);
        var times = new double[MeasuredFrames];
        for (var run = 0; run <= WarmUpRuns; run++)
        {
            for (var i = 0; i < times.Length; i++)
            {
                var start = Stopwatch.GetTimestamp();
                Present();
                times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }
        }

        return new WindowRun(window.Facts(), FrameTimes.Of(times), ResidentMemory.Bytes());
    }

    /// <summary>Presents one frame and prints the time since the process started, in the words the game logs it in.</summary>
    public static void PrintFirstFrame(WindowSize size)
    {
        using var window = new BenchWindow(size, DesktopWindow.WindowFlags);
        Present();
        using var process = Process.GetCurrentProcess();
        Console.WriteLine($"First frame presented {(DateTime.Now - process.StartTime).TotalMilliseconds:F0} ms after the process started.");
    }

    /// <summary>
    /// The processor time the window takes at raylib's own 60 fps cap, which owes nothing to the game's
    /// pacing, so that pacing wasted in the game's loop would show against it.
    /// </summary>
    public static CoresBusy AtFrameCap(WindowSize size)
    {
        using var window = new BenchWindow(size, DesktopWindow.WindowFlags);
        Raylib.SetTargetFPS(CappedFrameRate);
        return CoresBusy.Measure(Present);
    }

    private static void Present()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        Raylib.EndDrawing();
    }
}
