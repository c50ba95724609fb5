/*
 * Fixes the conventions of the rotation helpers: angles in degrees, the order of turns, and the
 * answers for awkward input. Tests turn a unit axis and look at where it lands, or measure the
 * angle between two rotations, because q and -q are the same turn and their components need not
 * match.
 */
using System.Numerics;
using Huck.Engine.Maths;

namespace Huck.Engine.Tests.Maths;

public class RotationsTests
{
    private static void AssertClose(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    [Theory]
    [InlineData(0f, 90f, 0f, 0f, 0f, 1f, 1f, 0f, 0f)] // a quarter turn right takes forward to +x
    [InlineData(0f, -90f, 0f, 0f, 0f, 1f, -1f, 0f, 0f)]
    [InlineData(90f, 0f, 0f, 0f, 0f, 1f, 0f, -1f, 0f)] // pitching down by +x takes forward to -y
    [InlineData(0f, 0f, 90f, 1f, 0f, 0f, 0f, 1f, 0f)] // rolling by +z takes right to up
    public void EulerTurnsAxesAsTheGameExpects(float x, float y, float z, float vx, float vy, float vz, float ex, float ey, float ez)
    {
        var turned = Vector3.Transform(new Vector3(vx, vy, vz), Rotations.Euler(x, y, z));
        AssertClose(new Vector3(ex, ey, ez), turned);
    }

    [Fact]
    public void EulerAppliesZThenXThenY()
    {
        var combined = Rotations.Euler(30f, 40f, 50f);
        // A System.Numerics quaternion product applies its right operand first, so this reads from
        // right to left: z, then x, then y.
        var stepwise = Rotations.Euler(0f, 40f, 0f) * Rotations.Euler(30f, 0f, 0f) * Rotations.Euler(0f, 0f, 50f);
        Assert.True(Rotations.Angle(combined, stepwise) < 1e-3f);
    }

    /// <summary>
    /// The x angles stay clear of 90 and 270, where the y and z turns share one axis and could not
    /// be told apart on the way back.
    /// </summary>
    [Theory]
    [InlineData(10f, 20f, 30f)]
    [InlineData(350f, 5f, 0f)]
    [InlineData(0f, 270f, 0f)]
    [InlineData(45f, 180f, 90f)]
    [InlineData(80f, 300f, 10f)]
    public void EulerRoundTripsInZeroTo360(float x, float y, float z)
    {
        var angles = Rotations.ToEuler(Rotations.Euler(x, y, z));
        AssertClose(new Vector3(x, y, z), angles, 1e-2f);
        // The upper bound lies just below 360, so a zero angle that reads back as 360 fails.
        Assert.All(new[] { angles.X, angles.Y, angles.Z }, a => Assert.InRange(a, 0f, 359.999f));
    }

    [Fact]
    public void NegativeAnglesReadBackWrapped()
    {
        // -5 is read back as 360 - 5 = 355.
        AssertClose(new Vector3(355f, 0f, 0f), Rotations.ToEuler(Rotations.Euler(-5f, 0f, 0f)), 1e-2f);
    }

    [Theory]
    [InlineData(1f, 0f, 0f)]
    [InlineData(0f, 0f, -1f)]
    [InlineData(3f, 2f, 5f)]
    [InlineData(0f, 1f, 0f)] // straight up: parallel to up, must still be a valid rotation
    public void LookRotationPointsForwardAlongTheDirection(float x, float y, float z)
    {
        var direction = new Vector3(x, y, z);
        var q = Rotations.LookRotation(direction, Vector3.UnitY);
        // A turned unit z has length 1, so a direction such as (3, 2, 5) must be normalised before
        // the two are compared.
        AssertClose(Vector3.Normalize(direction), Vector3.Transform(Vector3.UnitZ, q));
        Assert.InRange(q.Length(), 0.999f, 1.001f);
    }

    [Fact]
    public void LookRotationKeepsRightToTheRightAndUpLevel()
    {
        var q = Rotations.LookRotation(new Vector3(0f, 0f, 1f), Vector3.UnitY);
        AssertClose(Vector3.UnitX, Vector3.Transform(Vector3.UnitX, q));
        // This looks 45 degrees downwards. A right axis with no y part means that the view pitches
        // without rolling.
        var tilted = Rotations.LookRotation(new Vector3(1f, -1f, 0f), Vector3.UnitY);
        Assert.Equal(0f, Vector3.Transform(Vector3.UnitX, tilted).Y, 4);
    }

    /// <summary>
    /// A zero vector has no direction and normalising it would give NaN, so identity is the agreed
    /// answer.
    /// </summary>
    [Fact]
    public void LookRotationOfZeroIsIdentity() =>
        Assert.Equal(Quaternion.Identity, Rotations.LookRotation(Vector3.Zero, Vector3.UnitY));

    [Fact]
    public void QuaternionLerpTakesTheShortSideAndClamps()
    {
        var a = Rotations.Euler(0f, 10f, 0f);
        // Negating keeps the 30 degree turn but flips the sign of each component. Blending towards
        // it must still go from 10 to 30 the short way and read 20 at the midpoint.
        var b = Quaternion.Negate(Rotations.Euler(0f, 30f, 0f));
        Assert.Equal(20f, Rotations.ToEuler(Rotations.Lerp(a, b, 0.5f)).Y, 1);
        // A factor of 7 is clamped to 1 and lands on b; the -1 below is clamped to 0 and lands on
        // a.
        Assert.True(Rotations.Angle(b, Rotations.Lerp(a, b, 7f)) < 1e-3f);
        Assert.True(Rotations.Angle(a, Rotations.Slerp(a, b, -1f)) < 1e-3f);
    }
}
