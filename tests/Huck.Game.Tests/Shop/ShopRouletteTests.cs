/*
 * Checks the timing of the shop's roulette as plain arithmetic, without a scene. Interval gives
 * the wait for one step, and StepsWithin adds up such waits and counts those that end within a
 * given length.
 */
using Huck.Game.Shop;

namespace Huck.Game.Tests.Shop;

public sealed class ShopRouletteTests
{
    private static readonly ShopRoulette Defaults = new(0.4f, 1f, 0.4f, 1f, 0.1f);

    [Fact]
    public void TheHighlightSlowsFromAFiftyEighthOfASecondToAWholeSecondAndStaysThere()
    {
        // The waits fit 0.4 + 0.6 * (0.3 + 0.1 * step), held at 1 from step 7 on. Both halves have
        // the same limits here, so the switch after step 3 leaves no jump.
        var intervals = Enumerable.Range(0, 10).Select(step => Defaults.Interval(step, secondHalf: step > 3)).ToArray();
        Assert.Equal(new[] { 0.58f, 0.64f, 0.70f, 0.76f, 0.82f, 0.88f, 0.94f, 1f, 1f, 1f }, intervals, new ToleranceComparer(1e-5f));
    }

    /// <summary>
    /// The waits end at 0.58, 1.22, 1.92, 2.68, 3.50, 4.38 and 5.32 s. A length of 3.4 thus holds
    /// four and 3.6 holds five.
    /// </summary>
    [Theory]
    [InlineData(3.0f, 4)]
    [InlineData(3.4f, 4)]
    [InlineData(3.6f, 5)]
    [InlineData(4.3f, 5)]
    [InlineData(4.4f, 6)]
    [InlineData(5.0f, 6)]
    public void ARouletteMakesAsManyStepsAsEndWithinItsLength(float length, int steps) => Assert.Equal(steps, Defaults.StepsWithin(length));

    [Fact]
    public void TheSecondHalfPairTakesOverOncePastHalfTheLength()
    {
        var roulette = Defaults with { MaxSecondHalf = 2f, MinSecondHalf = 2f };
        // 0.58 + 0.64 = 1.22 passes half of 2.4, so the third wait is 2 s and ends past the length.
        Assert.Equal(2, roulette.StepsWithin(2.4f));
        // With equal halves the third wait is 0.70 s and ends at 1.92, inside the length.
        Assert.Equal(3, Defaults.StepsWithin(2.4f));
    }

    private sealed class ToleranceComparer(float tolerance) : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) <= tolerance;

        /// <summary>
        /// Values within the tolerance must share a hash code, which only a constant can promise.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }
}
