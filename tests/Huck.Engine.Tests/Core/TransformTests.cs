/*
 * Poses scene objects through their transforms and compares world and local results with points
 * worked out by hand. The expectations rest on forward being +Z, up being +Y and a positive
 * quarter turn about Y carrying +Z to +X. Vectors are mostly compared through AssertClose, since
 * trigonometry leaves small rounding errors.
 */
using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Maths;

namespace Huck.Engine.Tests.Core;

public class TransformTests
{
    private readonly Scene scene = new();

    /// <summary>
    /// The tolerance is an absolute distance, strict at 0.0001. A NaN component fails too, because
    /// comparing NaN gives false.
    /// </summary>
    private static void AssertClose(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    [Fact]
    public void ChildrenFollowTheirParentsPoseAndScale()
    {
        var parent = scene.CreateObject("parent").Transform;
        var child = scene.CreateObject("child", parent).Transform;
        // The local offset is set first, so the parent's later changes must carry the child along.
        // Scaling gives (0, 0, 2), the quarter turn (2, 0, 0) and the move (12, 0, 0), while the
        // local position stays as it was.
        child.LocalPosition = new Vector3(0f, 0f, 1f);
        parent.Position = new Vector3(10f, 0f, 0f);
        parent.Rotation = Rotations.Euler(0f, 90f, 0f);
        parent.LocalScale = new Vector3(2f, 2f, 2f);

        AssertClose(new Vector3(12f, 0f, 0f), child.Position);
        AssertClose(Vector3.UnitX, child.Forward);
        AssertClose(new Vector3(0f, 0f, 1f), child.LocalPosition);
        AssertClose(new Vector3(0f, 0f, 1f), parent.InverseTransformPoint(new Vector3(12f, 0f, 0f)));
    }

    /// <summary>
    /// The rows go from identity through uneven scale to a mirrored axis with a pitch of 90
    /// degrees. No scale is zero, since the round trip through the inverse needs one that can be
    /// undone.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 1f, 0f, 0f, 0f)]
    [InlineData(0.2f, 1.5f, 3f, 30f, -60f, 10f)]
    [InlineData(-1f, 2f, 0.5f, 90f, 45f, -120f)]
    public void AWorldMatrixScalesThenRotatesThenMoves(float sx, float sy, float sz, float pitch, float yaw, float roll)
    {
        var t = scene.CreateObject("posed").Transform;
        var scale = new Vector3(sx, sy, sz);
        var rotation = Rotations.Euler(pitch, yaw, roll);
        var position = new Vector3(3f, -2f, 7f);
        t.LocalScale = scale;
        t.SetLocalPositionAndRotation(position, rotation);

        // System.Numerics multiplies row vectors from the left, so the leftmost matrix acts first:
        // scale, then rotation, then translation.
        var expected = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);
        var probe = new Vector3(0.3f, -1.1f, 2.4f);
        AssertClose(Vector3.Transform(probe, expected), t.TransformPoint(probe));
        AssertClose(probe, t.InverseTransformPoint(t.TransformPoint(probe)));
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseByDefault()
    {
        var a = scene.CreateObject("a").Transform;
        var b = scene.CreateObject("b").Transform;
        a.Position = new Vector3(1f, 2f, 3f);
        b.Position = new Vector3(-4f, 0f, 0f);
        b.Rotation = Rotations.Euler(0f, 45f, 0f);
        a.SetParent(b);
        AssertClose(new Vector3(1f, 2f, 3f), a.Position);
        // Detaching also keeps the world position and puts the object back among the scene's
        // roots.
        a.SetParent(null);
        AssertClose(new Vector3(1f, 2f, 3f), a.Position);
        Assert.Contains(a.SceneObject, scene.Roots);
        Assert.Throws<InvalidOperationException>(() => b.SetParent(b));
    }

    [Fact]
    public void LookAtKeepsWorldUpAndIgnoresItsOwnPosition()
    {
        var t = scene.CreateObject("t").Transform;
        t.LookAt(new Vector3(5f, 0f, 0f));
        AssertClose(Vector3.UnitX, t.Forward);
        AssertClose(Vector3.UnitY, t.Up);
        var before = t.Rotation;
        // A target equal to the transform's own position gives no direction to face, so the
        // rotation must stay exactly as it was, hence Equal without tolerance.
        t.LookAt(t.Position);
        Assert.Equal(before, t.Rotation);
    }

    [Fact]
    public void RotateAboutOwnAxesDiffersFromWorldAxes()
    {
        var self = scene.CreateObject("self").Transform;
        var world = scene.CreateObject("world").Transform;
        self.Rotation = world.Rotation = Rotations.Euler(0f, 90f, 0f);
        self.Rotate(new Vector3(90f, 0f, 0f), Space.Self); // pitch about its own right (world -z)
        world.Rotate(new Vector3(90f, 0f, 0f), Space.World); // pitch about world +x
        // Both start out facing +X. Pitching about its own right axis tips self's forward down to
        // -Y, whereas a turn about world X leaves a forward vector lying on that axis unchanged.
        AssertClose(-Vector3.UnitY, self.Forward);
        AssertClose(Vector3.UnitX, world.Forward);
    }

    [Fact]
    public void RotateAroundOrbitsAPoint()
    {
        var t = scene.CreateObject("t").Transform;
        t.Position = new Vector3(0f, 0f, 5f);
        // The orbit turns the orientation along with the position: (0, 0, 5) goes to (5, 0, 0) and
        // forward goes from +Z to +X.
        t.RotateAround(Vector3.Zero, Vector3.UnitY, 90f);
        AssertClose(new Vector3(5f, 0f, 0f), t.Position);
        AssertClose(Vector3.UnitX, t.Forward);
    }
}
