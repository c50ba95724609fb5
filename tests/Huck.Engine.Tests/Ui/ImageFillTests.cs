/*
 * Checks the geometry an Image reports for its fill settings, without a scene or any drawing.
 * Tests set the properties on a bare Image and read back the clamped amount, the linear bounds as
 * fractions from 0 to 1, or the radial start and sweep in degrees.
 */
using Huck.Engine.Ui;

namespace Huck.Engine.Tests.Ui;

public class ImageFillTests
{
    /// <summary>
    /// Values outside 0 to 1 go to the nearer end, infinities included. NaN has no nearer end and
    /// becomes 0, so a bad ratio shows as empty.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.25f)]
    [InlineData(-0.5f, 0f)]
    [InlineData(1.5f, 1f)]
    [InlineData(float.NaN, 0f)]
    [InlineData(float.PositiveInfinity, 1f)]
    [InlineData(float.NegativeInfinity, 0f)]
    public void FillAmountStaysInRangeAndNaNIsEmpty(float set, float expected)
    {
        var image = new Image { FillAmount = set };

        Assert.Equal(expected, image.FillAmount);
    }

    /// <summary>
    /// With 0.3 filled, an origin at the left or bottom gives 0 to 0.3, and one at the right or top
    /// gives 0.7 to 1; the other axis stays full.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, FillOrigin.Left, 0f, 0f, 0.3f, 1f)]
    [InlineData(FillMethod.Horizontal, FillOrigin.Right, 0.7f, 0f, 1f, 1f)]
    [InlineData(FillMethod.Vertical, FillOrigin.Bottom, 0f, 0f, 1f, 0.3f)]
    [InlineData(FillMethod.Vertical, FillOrigin.Top, 0f, 0.7f, 1f, 1f)]
    public void LinearFillsGrowFromTheirOrigin(FillMethod method, FillOrigin origin, float x0, float y0, float x1, float y1)
    {
        var image = new Image { Type = ImageType.Filled, FillMethod = method, FillOrigin = origin, FillAmount = 0.3f };

        var bounds = image.GetLinearFillBounds();

        Assert.Equal((x0, y0, x1, y1), (bounds.X0, bounds.Y0, bounds.X1, bounds.Y1), new ApproxTuple());
    }

    /// <summary>
    /// A quarter fill sweeps 0.25 * 360 = 90 degrees, and the sign carries the direction: positive
    /// is clockwise.
    /// </summary>
    [Theory]
    [InlineData(FillOrigin.Top, true, 270f, 90f)]
    [InlineData(FillOrigin.Top, false, 270f, -90f)]
    [InlineData(FillOrigin.Bottom, true, 90f, 90f)]
    public void RadialFillsSweepFromTheOriginInTheirDirection(FillOrigin origin, bool clockwise, float start, float sweep)
    {
        var image = new Image
        {
            Type = ImageType.Filled,
            FillMethod = FillMethod.Radial360,
            FillOrigin = origin,
            FillClockwise = clockwise,
            FillAmount = 0.25f,
        };

        Assert.Equal((start, sweep), image.GetRadialFill());
    }

    [Fact]
    public void SimpleImagesIgnoreTheFillAmount()
    {
        // Type is left at its default here, so even an amount of 0 must report the full rectangle
        // and a full turn.
        var image = new Image { FillAmount = 0f };

        Assert.Equal((0f, 0f, 1f, 1f), image.GetLinearFillBounds());
        Assert.Equal(360f, image.GetRadialFill().SweepDegrees);
    }

    private sealed class ApproxTuple : IEqualityComparer<(float, float, float, float)>
    {
        public bool Equals((float, float, float, float) a, (float, float, float, float) b) =>
            MathF.Abs(a.Item1 - b.Item1) < 1e-5f && MathF.Abs(a.Item2 - b.Item2) < 1e-5f &&
            MathF.Abs(a.Item3 - b.Item3) < 1e-5f && MathF.Abs(a.Item4 - b.Item4) < 1e-5f;

        /// <summary>
        /// Values that Equals treats as equal may differ in their bits, so a constant is the hash
        /// that keeps equal items on equal codes.
        /// </summary>
        public int GetHashCode((float, float, float, float) obj) => 0;
    }
}
