/*
 * Checks the pure functions behind aim, path and flight with fixed inputs, with no scene or shared
 * state.
 */
using Huck.Game.Throwing;

namespace Huck.Game.Tests.Throwing;

/// <summary>The numbers a throw is made of, checked against values worked out by hand.</summary>
public sealed class AimMathTests
{
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(100f, 250f)]
    [InlineData(-100f, -250f)]
    [InlineData(300f, 421.875f)]
    [InlineData(100000f, 499.9997f)]
    public void FingerTravelSaturatesTowardsTheLimit(float dx, float expected)
    {
        // With these settings 100 gives half the limit, but three times the travel gives only
        // 421.875; the sign is kept.
        Assert.Equal(expected, GameInput.AimValue(dx, limit: 500f, gain: 5f), 2);
    }

    [Theory]
    [InlineData(9f, 29)]
    [InlineData(18f, 58)]
    [InlineData(4.5f, 15)]
    [InlineData(0.01f, 1)]
    [InlineData(0f, 1)]
    public void PathPointsGrowWithTheThrowAndNeverDropToNone(float distance, int expected)
    {
        // Points scale as 29 × distance / 9: a distance of 4.5 gives 14.5, rounded up to 15, and
        // zero still gives one.
        Assert.Equal(expected, LineManager.PointCount(distance, basePoints: 29, stackedDistance: 9f));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(float.NaN)]
    public void ABrokenStackedDistanceFallsBackToTheBaseCount(float stacked)
    {
        Assert.Equal(29, LineManager.PointCount(12f, 29, stacked));
    }

    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(0.5f, 1f)]
    [InlineData(0.4f, 0.64f)]
    [InlineData(0.3f, 0.58f)]
    [InlineData(0.2f, 0.2f)]
    [InlineData(0.05f, 0.1f)]
    [InlineData(0f, 0.1f)]
    [InlineData(float.NaN, 1f)]
    public void ShortThrowsFlySlowerButNeverStop(float coefficient, float expected)
    {
        // Both 0.4 and 0.3 fit 0.4 + 0.6 × coefficient, while 0.2 is used as it is and 0.1 is the
        // floor.
        Assert.Equal(expected, Frisbee.FlightSpeedModifier(coefficient), 4);
    }

    [Theory]
    [InlineData(0f, 3.5f)]
    [InlineData(0.2f, 2.87f)]
    [InlineData(1f, 0.35f)]
    [InlineData(3f, 0.35f)]
    public void PointsOfShortThrowsCountAsReachedFromFurtherAway(float coefficient, float expected)
    {
        // The tolerance falls evenly from ten times the base to the base: 3.5 − 3.15 × 0.2 = 2.87.
        Assert.Equal(expected, Frisbee.PointTolerance(0.35f, coefficient), 4);
    }
}
