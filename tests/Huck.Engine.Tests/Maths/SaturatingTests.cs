/*
 * Checks that Saturating.Add holds an overflowing sum at int.MaxValue or int.MinValue and returns
 * sums within the range exactly, even when they start from an end.
 */
using Huck.Engine.Maths;

namespace Huck.Engine.Tests.Maths;

public class SaturatingTests
{
    [Theory]
    [InlineData(600, 75, 675)]
    [InlineData(int.MaxValue, 1, int.MaxValue)]
    [InlineData(int.MaxValue - 10, 400, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue, int.MaxValue)]
    [InlineData(int.MinValue, -1, int.MinValue)]
    [InlineData(int.MaxValue, -1, int.MaxValue - 1)]
    public void ASumStopsAtTheEndsInsteadOfWrapping(int value, int amount, int sum) =>
        Assert.Equal(sum, Saturating.Add(value, amount));
}
