namespace Huck.Bench;

/// <summary>The percentiles of a run of frames that a process hands back.</summary>
public sealed record FrameTimes(double P50, double P99, int Count)
{
    public static FrameTimes Of(IEnumerable<double> milliseconds)
    {
        var stats = new FrameStats(milliseconds);
        return new FrameTimes(stats.P50, stats.P99, stats.Count);
    }
}
