/*
 * Sorts a run of timings once on construction, so each percentile is then a lookup by rank.
 */
namespace Huck.Bench;

/// <summary>Percentiles of a run of frame times in milliseconds.</summary>
public sealed class FrameStats
{
    private readonly double[] sorted;

    public FrameStats(IEnumerable<double> milliseconds)
    {
        sorted = milliseconds.OrderBy(m => m).ToArray();
        if (sorted.Length == 0)
        {
            throw new ArgumentException("No frames were measured.", nameof(milliseconds));
        }
    }

    public int Count => sorted.Length;

    public double P50 => Percentile(0.50);

    public double P99 => Percentile(0.99);

    public double Mean => sorted.Average();

    /// <summary>Nearest-rank percentile.</summary>
    public double Percentile(double share)
    {
        // Ranks count from 1: with 5 times, 0.5 gives Ceiling(2.5) - 1 = 2, the middle one. A
        // share of 0 gives -1, hence the clamp.
        var rank = (int)Math.Ceiling(share * sorted.Length) - 1;
        return sorted[Math.Clamp(rank, 0, sorted.Length - 1)];
    }
}
