using System.Diagnostics;

namespace Huck.Bench;

/// <summary>
/// How many processor cores a process keeps busy at its frame cap: the processor time of all its threads
/// (the GL rasteriser's among them) over the wall time, and the frame rate it held meanwhile.
/// </summary>
public sealed record CoresBusy(double Cores, double FramesPerSecond, double Seconds)
{
    private const int WarmUpFrames = 180;
    private const int MeasuredFrames = 600;

    public static CoresBusy Measure(Action frame)
    {
        for (var i = 0; i < WarmUpFrames; i++)
        {
            frame();
        }

        using var process = Process.GetCurrentProcess();
        var processorBefore = process.TotalProcessorTime;
        var wall = Stopwatch.StartNew();
        for (var i = 0; i < MeasuredFrames; i++)
        {
            frame();
        }

        var seconds = wall.Elapsed.TotalSeconds;
        process.Refresh();
        var processor = (process.TotalProcessorTime - processorBefore).TotalSeconds;
        return new CoresBusy(processor / seconds, MeasuredFrames / seconds, seconds);
    }
}
