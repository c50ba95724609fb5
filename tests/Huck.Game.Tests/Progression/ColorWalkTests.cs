/*
 * Compares ColorWalk.Next with a simple reference walk over every combination of old colour, user
 * colour, step length and wrap target that Cases yields. PlainWalk returns null where it would
 * circle for ever, and there Next must still give a usable colour.
 */
using Huck.Game.Progression;

namespace Huck.Game.Tests.Progression;

public sealed class ColorWalkTests
{
    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    public void EveryWalkEndsOnAFreeColourAndAgreesWithThePlainWalkWhereverThatEnds(int count)
    {
        foreach (var (old, user, steps, wrapTo) in Cases(count))
        {
            var next = ColorWalk.Next(old, index => index != user, steps, count, wrapTo);

            // With wrapTo 1 index 0 is never a valid result, though Cases does start some walks
            // from it.
            Assert.InRange(next, wrapTo, count - 1);
            Assert.NotEqual(old, next);
            Assert.NotEqual(user, next);
            if (PlainWalk(old, user, steps, count, wrapTo) is { } plain)
            {
                Assert.Equal(plain, next);
            }
        }
    }

    [Fact]
    public void FourSchemesTrapThePlainWalkButNineNeverDo()
    {
        // Two steps at a time go 1, 3, 1, 3, which is only ever the user's colour or the old one.
        Assert.Null(PlainWalk(old: 1, user: 3, steps: 2, count: 4, wrapTo: 0));
        // Here the ring is 1, 2, 3, so three steps lead from 2 straight back to 2.
        Assert.Null(PlainWalk(old: 2, user: 0, steps: 3, count: 4, wrapTo: 1));
        Assert.All(Cases(9), c => Assert.NotNull(PlainWalk(c.Old, c.User, c.Steps, 9, c.WrapTo)));
    }

    private static IEnumerable<(int Old, int User, int Steps, int WrapTo)> Cases(int count)
    {
        for (var wrapTo = 0; wrapTo <= 1; wrapTo++)
        {
            for (var old = 0; old < count; old++)
            {
                for (var user = 0; user < count; user++)
                {
                    for (var steps = 1; steps <= 3; steps++)
                    {
                        yield return (old, user, steps, wrapTo);
                    }
                }
            }
        }
    }

    /// <summary>The walk as first described, with no way out of a cycle; null when it would never end.</summary>
    private static int? PlainWalk(int old, int user, int steps, int count, int wrapTo)
    {
        var index = old;
        // An index has at most nine values in these tests, so a walk that has not ended long
        // before 1000 rounds is repeating itself.
        for (var walk = 0; walk < 1000; walk++)
        {
            for (var step = 0; step < steps; step++)
            {
                index = index + 1 == count ? wrapTo : index + 1;
            }

            if (index != old && index != user)
            {
                return index;
            }
        }

        return null;
    }
}
