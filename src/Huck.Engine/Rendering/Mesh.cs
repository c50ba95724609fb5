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
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var p in positions)
        {
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }

        BoundsCenter = positions.Length > 0 ? (min + max) * 0.5f : Vector3.Zero;
        foreach (var p in positions)
        {
            BoundsRadius = MathF.Max(BoundsRadius, Vector3.Distance(BoundsCenter, p));
        }
    }

    // Software renderers shade every vertex on the drawing thread, so the shared primitives are kept
    // coarse: a crowd of 600 capsules at 72 vertices each costs a few milliseconds there. Build finer
    // ones with the Create methods where a close-up needs them.
    public static Mesh Box { get; } = PrimitiveMeshes.Box();

    public static Mesh Sphere { get; } = CreateSphere(12, 8);

    public static Mesh Capsule { get; } = CreateCapsule(8, 3);

    public static Mesh Cylinder { get; } = CreateCylinder(12);

    /// <summary>The side of <see cref="Plane"/>, a square in the x-z plane centred on the origin, facing up.</summary>
    public const float PlaneSize = 10f;

    public static Mesh Plane { get; } = PrimitiveMeshes.Plane(PlaneSize);

    public string Name { get; }

    public ReadOnlySpan<Vector3> Positions => positions;

    public ReadOnlySpan<Vector3> Normals => normals;

    /// <summary>One per vertex; zeros when the mesh was made without them.</summary>
    public ReadOnlySpan<Vector2> Uvs => uvs;

    public ReadOnlySpan<int> Indices => indices;

    /// <summary>Centre of a sphere around every vertex, in the mesh's own axes.</summary>
    public Vector3 BoundsCenter { get; }

    public float BoundsRadius { get; }

    public int VertexCount => positions.Length;

    public int TriangleCount => indices.Length / 3;

    /// <summary>A sphere of diameter 1 with the given slices round the y axis and rings from pole to pole.</summary>
    public static Mesh CreateSphere(int segments, int rings) => PrimitiveMeshes.Sphere(Math.Max(3, segments), Math.Max(2, rings));

    /// <summary>A capsule 2 high and 1 across, with the given slices round the y axis and rings per end cap.</summary>
    public static Mesh CreateCapsule(int segments, int ringsPerCap) => PrimitiveMeshes.Capsule(Math.Max(3, segments), Math.Max(1, ringsPerCap));

    /// <summary>A closed cylinder 2 high and 1 across with the given slices round the y axis.</summary>
    public static Mesh CreateCylinder(int segments) => PrimitiveMeshes.Cylinder(Math.Max(3, segments));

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
