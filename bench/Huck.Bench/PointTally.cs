namespace Huck.Bench;

/// <summary>Points played and won in each band of <see cref="LevelRanges"/>, over one run or several added up.</summary>
public sealed class PointTally
{
    public int[] Played { get; init; } = new int[LevelRanges.Count];

    public int[] Won { get; init; } = new int[LevelRanges.Count];

    public void Add(int level, bool pointWon)
    {
        var band = LevelRanges.IndexOf(level);
        Played[band]++;
        Won[band] += pointWon ? 1 : 0;
    }

    public void Add(PointTally other)
    {
        for (var i = 0; i < LevelRanges.Count; i++)
        {
            Played[i] += other.Played[i];
            Won[i] += other.Won[i];
        }
    }

    /// <summary>The share of the band's points that were won, or NaN when none was played there.</summary>
    public double WonShare(int band) => Played[band] == 0 ? double.NaN : Won[band] / (double)Played[band];
}
