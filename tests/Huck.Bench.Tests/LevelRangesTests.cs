/*
 * Checks that LevelRanges puts a level in the right band, trying both edges of each closed band,
 * and that PointTally counts points by those bands and can take in another tally.
 */
namespace Huck.Bench.Tests;

public class LevelRangesTests
{
    [Theory]
    [InlineData(1, "1-5")]
    [InlineData(5, "1-5")]
    [InlineData(6, "6-10")]
    [InlineData(10, "6-10")]
    [InlineData(11, "11-20")]
    [InlineData(20, "11-20")]
    [InlineData(21, "21-50")]
    [InlineData(50, "21-50")]
    [InlineData(51, "51-100")]
    [InlineData(100, "51-100")]
    [InlineData(101, "101+")]
    [InlineData(100000, "101+")]
    public void EachLevelFallsInTheBandWhoseLabelHoldsIt(int level, string band) =>
        Assert.Equal(band, LevelRanges.Label(LevelRanges.IndexOf(level)));

    [Fact]
    public void TalliesAddedTogetherKeepEachBandApart()
    {
        var first = new PointTally();
        first.Add(3, pointWon: true);
        first.Add(12, pointWon: false);
        var second = new PointTally();
        second.Add(4, pointWon: false);
        second.Add(15, pointWon: false);
        second.Add(300, pointWon: true);

        first.Add(second);

        // Levels 3 and 4 share band 0, levels 12 and 15 band 2, and 300 is in the open last band.
        // A band without points has no share to give, so it answers NaN rather than 0.
        Assert.Equal(new[] { 2, 0, 2, 0, 0, 1 }, first.Played);
        Assert.Equal(0.5, first.WonShare(0));
        Assert.Equal(0.0, first.WonShare(2));
        Assert.Equal(1.0, first.WonShare(5));
        Assert.True(double.IsNaN(first.WonShare(1)));
    }
}
