using System.Numerics;

namespace Huck.Engine.Rendering;

/// <summary>
/// Triangle geometry in game axes. Triangles wind so that Cross(b - a, c - a) points out of the surface;
/// the renderer converts that to its own convention once, when it uploads the mesh. Meshes never change
/// after construction, so one instance can be shared by every renderer that draws it (and is what the
/// renderer batches by). The primitives follow the usual editor sizes: a unit cube, a sphere of diameter 1,
/// capsule and cylinder 2 high and 1 across (axis y), a 10 x 10 plane facing +y.
/// </summary>
public sealed class Mesh
{
    private readonly Vector3[] positions;
    private readonly Vector3[] normals;
    private readonly Vector2[] uvs;
    private readonly int[] indices;

    private Mesh(string name, Vector3[] positions, Vector3[] normals, Vector2[] uvs, int[] indices)
    {
        Name = name;
        this.positions = positions;
        this.normals = normals;
        this.uvs = uvs;
        this.indices = indices;
    }

    public static Mesh Box { get; } = PrimitiveMeshes.Box();

    public static Mesh Sphere { get; } = PrimitiveMeshes.Sphere(24, 16);

    public static Mesh Capsule { get; } = PrimitiveMeshes.Capsule(16, 8);

    public static Mesh Cylinder { get; } = PrimitiveMeshes.Cylinder(16);

    public static Mesh Plane { get; } = PrimitiveMeshes.Plane(10f);

    public string Name { get; }

    public ReadOnlySpan<Vector3> Positions => positions;

    public ReadOnlySpan<Vector3> Normals => normals;

    /// <summary>One per vertex; zeros when the mesh was made without them.</summary>
    public ReadOnlySpan<Vector2> Uvs => uvs;

    public ReadOnlySpan<int> Indices => indices;

    public int VertexCount => positions.Length;

    public int TriangleCount => indices.Length / 3;

    /// <summary>A mesh of your own. The arrays are copied, so changing them later changes nothing.</summary>
    public static Mesh Custom(string name, ReadOnlySpan<Vector3> positions, ReadOnlySpan<Vector3> normals, ReadOnlySpan<int> indices, ReadOnlySpan<Vector2> uvs = default)
    {
        if (normals.Length != positions.Length)
        {
            throw new ArgumentException($"Mesh '{name}' needs one normal per vertex.", nameof(normals));
        }

        if (!uvs.IsEmpty && uvs.Length != positions.Length)
        {
            throw new ArgumentException($"Mesh '{name}' needs one uv per vertex or none.", nameof(uvs));
        }

        // The renderer's index buffer is 16-bit.
        if (positions.Length > ushort.MaxValue + 1)
        {
            throw new ArgumentException($"Mesh '{name}' has more than 65536 vertices.", nameof(positions));
        }

        if (indices.Length % 3 != 0)
        {
            throw new ArgumentException($"Mesh '{name}' has {indices.Length} indices, not whole triangles.", nameof(indices));
        }

        foreach (var index in indices)
        {
            if ((uint)index >= (uint)positions.Length)
            {
                throw new ArgumentException($"Mesh '{name}' has index {index} outside its {positions.Length} vertices.", nameof(indices));
            }
        }

        var ownUvs = uvs.IsEmpty ? new Vector2[positions.Length] : uvs.ToArray();
        return new Mesh(name, positions.ToArray(), normals.ToArray(), ownUvs, indices.ToArray());
    }

    public override string ToString() => Name;
}
