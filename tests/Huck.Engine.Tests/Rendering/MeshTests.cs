/*
 * Checks the geometry of the built-in meshes and the input rules of custom ones. The primitive
 * test takes a name and expected half size from Primitives, gets the mesh through Pick, and walks
 * its positions, normals and triangles.
 */
using System.Numerics;
using Huck.Engine.Rendering;

namespace Huck.Engine.Tests.Rendering;

public class MeshTests
{
    /// <summary>
    /// Half sizes around the origin: the capsule and cylinder are 2 high and 1 wide, the plane is
    /// 10 by 10 with no thickness.
    /// </summary>
    public static TheoryData<string, Vector3> Primitives => new()
    {
        { "Box", new Vector3(0.5f, 0.5f, 0.5f) },
        { "Sphere", new Vector3(0.5f, 0.5f, 0.5f) },
        { "Capsule", new Vector3(0.5f, 1f, 0.5f) },
        { "Cylinder", new Vector3(0.5f, 1f, 0.5f) },
        { "Plane", new Vector3(5f, 0f, 5f) },
    };

    [Theory]
    [MemberData(nameof(Primitives))]
    public void PrimitivesHaveTheirSizeUnitNormalsAndOutwardWinding(string name, Vector3 halfExtent)
    {
        var mesh = Pick(name);
        // Collects the farthest reach on each axis, whichever side of the origin it lies on.
        var max = Vector3.Zero;
        foreach (var p in mesh.Positions)
        {
            max = Vector3.Max(max, Vector3.Abs(p));
        }

        Assert.True(Vector3.Distance(halfExtent, max) < 1e-4f, $"{name} reaches {max}");
        foreach (var n in mesh.Normals)
        {
            Assert.InRange(n.Length(), 0.999f, 1.001f);
        }

        var indices = mesh.Indices;
        Assert.True(mesh.TriangleCount > 0);
        for (var t = 0; t < indices.Length; t += 3)
        {
            var a = mesh.Positions[indices[t]];
            // The cross product follows the winding order: corners at the origin, X and Y give +Z.
            // It must point the same way as the summed vertex normals, and a triangle with no area
            // fails too, because its product is zero.
            var face = Vector3.Cross(mesh.Positions[indices[t + 1]] - a, mesh.Positions[indices[t + 2]] - a);
            var normal = mesh.Normals[indices[t]] + mesh.Normals[indices[t + 1]] + mesh.Normals[indices[t + 2]];
            Assert.True(Vector3.Dot(face, normal) > 0f, $"{name} triangle {t / 3} faces inwards");
        }
    }

    /// <summary>
    /// Each refused call breaks one rule: index 3 where only 0 to 2 exist, an index count that is
    /// not a multiple of three, and two normals for three points.
    /// </summary>
    [Fact]
    public void CustomMeshesRefuseBrokenData()
    {
        Vector3[] points = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY];
        Vector3[] normals = [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ];
        Assert.Throws<ArgumentException>(() => Mesh.Custom("bad index", points, normals, [0, 1, 3]));
        Assert.Throws<ArgumentException>(() => Mesh.Custom("half triangle", points, normals, [0, 1]));
        Assert.Throws<ArgumentException>(() => Mesh.Custom("no normals", points, normals[..2], [0, 1, 2]));

        var ok = Mesh.Custom("ok", points, normals, [0, 1, 2]);
        // No texture coordinates were passed, yet the mesh has one per vertex.
        Assert.Equal(3, ok.Uvs.Length);
    }

    /// <summary>
    /// A name without its own arm gives Plane, so a new primitive needs an arm here as well as a
    /// row in Primitives.
    /// </summary>
    private static Mesh Pick(string name) => name switch
    {
        "Box" => Mesh.Box,
        "Sphere" => Mesh.Sphere,
        "Capsule" => Mesh.Capsule,
        "Cylinder" => Mesh.Cylinder,
        _ => Mesh.Plane,
    };
}
