/*
 * Checks the crossing from the game's left-handed space to raylib's right-handed one, for points,
 * directions, matrices and triangle winding. The matrix tests compare RaylibSpace with a mirror
 * worked out here by hand. The screen tests send a crossed point through Project, which builds
 * raylib's view and projection and returns normalised device coordinates.
 */
using System.Numerics;
using Huck.Desktop.Rendering;
using Huck.Engine.Maths;
using Raylib_cs;

namespace Huck.Desktop.Tests.Rendering;

/// <summary>
/// The handedness crossing checked with raylib's own camera maths (its look-at and perspective matrices),
/// no window needed.
/// </summary>
public class RaylibSpaceTests
{
    /// <summary>
    /// Flips z and is its own inverse, so Mirror * world * Mirror takes a mirrored point back to
    /// game space, applies the game matrix and mirrors the result.
    /// </summary>
    private static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(1f, 1f, -1f);

    public static TheoryData<Vector3, Vector3, Vector3> Poses => new()
    {
        { new Vector3(1f, 2f, 3f), new Vector3(0f, 90f, 0f), Vector3.One },
        { new Vector3(-4f, 0.5f, 12f), new Vector3(22f, -30f, 10f), new Vector3(0.2f, 0.9f, 0.2f) },
        { Vector3.Zero, new Vector3(-80f, 170f, 45f), new Vector3(2f, 1f, 3f) },
    };

    [Theory]
    [MemberData(nameof(Poses))]
    public void ModelMatrixIsTheMirroredMatrixTransposed(Vector3 position, Vector3 euler, Vector3 scale)
    {
        var world = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Rotations.Euler(euler)) * Matrix4x4.CreateTranslation(position);
        // The transpose turns the row-vector layout of System.Numerics, with the translation in
        // the last row, into the column-vector layout raylib uses. Exact equality can be asked for
        // because mirroring only changes signs and rounds nothing.
        var expected = Matrix4x4.Transpose(Mirror * world * Mirror);
        Assert.Equal(expected, RaylibSpace.ModelMatrix(world));
    }

    [Theory]
    [MemberData(nameof(Poses))]
    public void AModelMatrixPlacesAMirroredVertexWhereTheGameMatrixPutsIt(Vector3 position, Vector3 euler, Vector3 scale)
    {
        var world = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Rotations.Euler(euler)) * Matrix4x4.CreateTranslation(position);
        var vertex = new Vector3(0.3f, -0.2f, 0.5f);
        // Two routes must meet: cross the vertex and then transform it in raylib, or transform it
        // in the game and then cross the result. The tolerance absorbs the different order of
        // float operations.
        var drawn = Raymath.Vector3Transform(RaylibSpace.Position(vertex), RaylibSpace.ModelMatrix(world));
        var expected = RaylibSpace.Position(Vector3.Transform(vertex, world));
        Assert.True(Vector3.Distance(expected, drawn) < 1e-4f, $"{drawn} instead of {expected}");
    }

    [Theory]
    [InlineData(3f, 0f, true)]
    [InlineData(-3f, 0f, false)]
    [InlineData(0f, 90f, true)]
    [InlineData(0f, -90f, false)]
    public void GamePlusXIsOnTheRightOfTheScreenLookingAlongPlusZ(float x, float yawDegrees, bool onTheRight)
    {
        // A point 3 to the side, or a bar yawed from +z, whose tip a positive yaw turns towards +x.
        var tip = Vector3.Transform(new Vector3(0f, 0f, 2f), Rotations.Euler(0f, yawDegrees, 0f)) + new Vector3(x, 1f, 10f);
        var model = RaylibSpace.ModelMatrix(Matrix4x4.CreateTranslation(Vector3.Zero));
        var drawn = Raymath.Vector3Transform(RaylibSpace.Position(tip), model);

        var screen = Project(drawn, eye: new Vector3(0f, 1f, 0f), lookAlong: Vector3.UnitZ);

        // With x = 3 and no yaw the tip is (3, 1, 12); with x = 0 and a yaw of 90 it is (2, 1,
        // 10). Both are right of the eye's axis, so screen x is positive. A z within -1 to 1 means
        // the point lies between the near and far planes.
        Assert.Equal(onTheRight, screen.X > 0f);
        Assert.InRange(screen.Z, -1f, 1f);
    }

    [Fact]
    public void FartherAlongPlusZIsDeeperAndUpIsUp()
    {
        var near = Project(RaylibSpace.Position(new Vector3(0f, 2f, 5f)), eye: Vector3.Zero, lookAlong: Vector3.UnitZ);
        var far = Project(RaylibSpace.Position(new Vector3(0f, 2f, 50f)), eye: Vector3.Zero, lookAlong: Vector3.UnitZ);
        Assert.True(far.Z > near.Z);
        // Both points are 2 above the eye, but perspective divides by distance: y is about 0.69 at
        // depth 5 and about 0.07 at depth 50.
        Assert.True(near.Y > 0f && far.Y > 0f && far.Y < near.Y);
    }

    [Fact]
    public void MirroredTrianglesStayFrontFacingFromOutside()
    {
        var mesh = Huck.Engine.Rendering.Mesh.Box;
        var indices = mesh.Indices;
        for (var t = 0; t < indices.Length; t += 3)
        {
            // Mirroring one axis reverses a triangle's winding, so the corner order has to change
            // along with the positions, or front faces would be culled.
            var (a, b, c) = RaylibSpace.Triangle(indices[t], indices[t + 1], indices[t + 2]);
            var pa = RaylibSpace.Position(mesh.Positions[a]);
            var face = Vector3.Cross(RaylibSpace.Position(mesh.Positions[b]) - pa, RaylibSpace.Position(mesh.Positions[c]) - pa);
            // Counter-clockwise seen from outside is raylib's front face: the right-handed cross points outwards.
            Assert.True(Vector3.Dot(face, RaylibSpace.Direction(mesh.Normals[a])) > 0f, $"triangle {t / 3}");
        }
    }

    /// <summary>Normalised device coordinates through raylib's camera: x right, y up, z into the screen.</summary>
    private static Vector3 Project(Vector3 raylibPoint, Vector3 eye, Vector3 lookAlong)
    {
        // The eye and the look direction arrive in game space and are crossed here, while
        // raylibPoint must already be crossed by the caller.
        var position = RaylibSpace.Position(eye);
        var view = Raymath.MatrixLookAt(position, position + RaylibSpace.Direction(lookAlong), Vector3.UnitY);
        var projection = Raymath.MatrixPerspective(60.0 * Math.PI / 180.0, 540.0 / 960.0, 0.3, 500.0);
        // raylib's matrices act on column vectors; System.Numerics multiplies row vectors, hence the transposes.
        var clip = Vector4.Transform(Vector4.Transform(new Vector4(raylibPoint, 1f), Matrix4x4.Transpose(view)), Matrix4x4.Transpose(projection));
        // The perspective divide. It holds for points in front of the camera; behind it W is
        // negative and the signs of x and y would flip.
        return new Vector3(clip.X, clip.Y, clip.Z) / clip.W;
    }
}
