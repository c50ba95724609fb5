using System.Numerics;
using Huck.Engine.Maths;
using Huck.Game.Field;

namespace Huck.Game.Tests.Field;

public sealed class AcrossFramingTests
{
    private const float HalfWidth = 0.3f;

    private static readonly Vector3 Offset = new(0f, 10f, -14f);

    private static readonly Quaternion Tilt = Rotations.Euler(20f, 0f, 0f);

    public static TheoryData<Vector3[], float> Throws => new()
    {
        // A straight pass to the right, the receiver further off than the thrower.
        { new[] { Vector3.Zero, new Vector3(11f, 0f, 12f) }, 1f },

        // The same pass with an arc bent out to the left, near the thrower: 12.8 units too wide for the 9.95 that
        // each step back of the offset opens (twice its 16.6 ahead of the view times the half width).
        { new[] { Vector3.Zero, new Vector3(11f, 0f, 12f), new Vector3(-6f, 3f, 4f) }, 1.29f },

        // Points 14 apart at the thrower's own distance.
        { new[] { new Vector3(-7f, 0f, 0f), new Vector3(7f, 0f, 0f) }, 1.41f },

        // Further apart than the farthest step back can show.
        { new[] { new Vector3(-20f, 0f, 0f), new Vector3(20f, 0f, 0f) }, 2f },
    };

    [Theory]
    [MemberData(nameof(Throws))]
    public void TheCameraStandsWhereTheOutermostPointsOnEitherSideAreEquallyFarInsideSteppingBackOnlyAsFarAsItMust(
        Vector3[] points, float pullBack)
    {
        var framing = new AcrossFraming(Vector3.Zero, Tilt, HalfWidth);
        foreach (var point in points)
        {
            framing.Add(point);
        }

        var camera = framing.CameraPosition(Offset, maxPullBack: 2f);

        // Stepping back keeps to the offset's line (seen from the side), so the thrower's height on screen stays.
        Assert.Equal(pullBack, Vector3.Dot(camera, Vector3.Normalize(Offset with { X = 0f })) / Offset.Length(), 2);
        var slack = points.Select(p => Slack(camera, p)).ToArray();
        var left = points.Select((p, i) => (p, i)).Where(e => e.p.X - camera.X < 0f).Select(e => slack[e.i]).DefaultIfEmpty(float.MaxValue).Min();
        var right = points.Select((p, i) => (p, i)).Where(e => e.p.X - camera.X >= 0f).Select(e => slack[e.i]).DefaultIfEmpty(float.MaxValue).Min();
        Assert.Equal(left, right, 3);
        Assert.True(pullBack >= 2f || slack.Min() >= -1e-3f, $"a point is outside: {string.Join(", ", slack)}");
    }

    [Fact]
    public void NothingToFrameLeavesThePoseAsItIs() =>
        Assert.Equal(new Vector3(1f, 2f, 3f) + Offset, new AcrossFraming(new Vector3(1f, 2f, 3f), Tilt, HalfWidth).CameraPosition(Offset, 2f));

    // How far sideways a point could still move before it left the view, in world units at its distance.
    private static float Slack(Vector3 camera, Vector3 point)
    {
        var seen = Vector3.Transform(point - camera, Quaternion.Inverse(Tilt));
        return HalfWidth * seen.Z - MathF.Abs(seen.X);
    }
}
