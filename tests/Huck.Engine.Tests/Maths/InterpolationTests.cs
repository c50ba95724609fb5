/*
 * Runs the scalar interpolation helpers over small tables that include out-of-range factors, NaN,
 * and negative and zero inputs.
 */
using Huck.Engine.Maths;

namespace Huck.Engine.Tests.Maths;

public class InterpolationTests
{
    [Theory]
    [InlineData(0f, 10f, -1f, 0f)]
    [InlineData(0f, 10f, 0.25f, 2.5f)]
    [InlineData(0f, 10f, 2f, 10f)]
    [InlineData(0f, 10f, float.NaN, 0f)]
    public void LerpClampsItsFactor(float from, float to, float t, float expected) =>
        Assert.Equal(expected, Interpolation.Lerp(from, to, t), 5);

    /// <summary>
    /// The eased value is t * t * (3 - 2t): for 0.25 that is 0.0625 * 2.5 = 0.15625. A factor of 3
    /// is clamped to 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 0.15625f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1f, 1f)]
    [InlineData(3f, 1f)]
    public void SmoothStepIsAnEasedLerp(float t, float expected)
    {
        Assert.Equal(expected, Interpolation.SmoothStep(0f, 1f, t), 5);
        // Blending down from a limit gives limit * (1 - s), which the touch input relies on.
        Assert.Equal(80f * (1f - expected), Interpolation.SmoothStep(80f, 0f, t), 3);
    }

    /// <summary>
    /// C#'s % would give -1 for -1 and 4, where 3 is wanted, and would throw for a length of 0.
    /// </summary>
    [Theory]
    [InlineData(7, 4, 3)]
    [InlineData(-1, 4, 3)]
    [InlineData(-8, 4, 0)]
    [InlineData(5, 0, 0)]
    public void RepeatIsNeverNegative(int value, int length, int expected) =>
        Assert.Equal(expected, Interpolation.Repeat(value, length));
}
