/*
 * Generates the vertices and triangles of a box, plane, sphere, capsule and cylinder. Each static
 * factory fills a fresh instance through Quad, Revolve or Disc and finishes with Build, which
 * copies the lists into a named mesh. Those three helpers can be combined in one mesh because each
 * notes the vertex count before it adds anything and offsets its indices by it. Vertices have to
 * be added before the triangles that use them, since Triangle reads their positions and normals
 * back.
 */
using System.Numerics;

namespace Huck.Engine.Rendering;

/// <summary>
/// Builds the primitive meshes. Round shapes are a profile turned about the y axis; every triangle is
/// oriented from its vertex normals, so no face can end up inside out whatever order the loops run in.
/// </summary>
internal sealed class PrimitiveMeshes
{
    /// <summary>
    /// Runs parallel with normals and uvs: entry i of all three describes vertex i, so only Vertex
    /// should append to them.
    /// </summary>
    private readonly List<Vector3> positions = new();
    private readonly List<Vector3> normals = new();
    private readonly List<Vector2> uvs = new();
    private readonly List<int> indices = new();

    /// <summary>
    /// Each face brings its own four vertices, 24 in all, because a corner shared between faces
    /// could hold only one normal and the edges would shade as if rounded.
    /// </summary>
    public static Mesh Box()
    {
        var b = new PrimitiveMeshes();
        b.Face(Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ);
        b.Face(-Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY);
        b.Face(Vector3.UnitY, Vector3.UnitZ, Vector3.UnitX);
        b.Face(-Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ);
        b.Face(Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY);
        b.Face(-Vector3.UnitZ, Vector3.UnitY, Vector3.UnitX);
        return b.Build("Box");
    }

    public static Mesh Plane(float size)
    {
        var b = new PrimitiveMeshes();
        b.Quad(Vector3.Zero, Vector3.UnitX * size, Vector3.UnitZ * size, Vector3.UnitY);
        return b.Build("Plane");
    }

    public static Mesh Sphere(int segments, int rings)
    {
        var b = new PrimitiveMeshes();
        var profile = new List<(float R, float Y, Vector2 N)>();
        AddArc(profile, 0f, -MathF.PI / 2f, MathF.PI / 2f, rings);
        b.Revolve(profile, segments);
        return b.Build("Sphere");
    }

    public static Mesh Capsule(int segments, int ringsPerCap)
    {
        var b = new PrimitiveMeshes();
        var profile = new List<(float R, float Y, Vector2 N)>();
        // Both arcs contain latitude 0, at y = -0.5 and y = 0.5 with radius 0.5, so Revolve joins
        // those two rows into the straight wall; the capsule spans y from -1 to 1.
        AddArc(profile, -0.5f, -MathF.PI / 2f, 0f, ringsPerCap);
        AddArc(profile, 0.5f, 0f, MathF.PI / 2f, ringsPerCap);
        b.Revolve(profile, segments);
        return b.Build("Capsule");
    }

    public static Mesh Cylinder(int segments)
    {
        var b = new PrimitiveMeshes();
        b.Revolve(new List<(float R, float Y, Vector2 N)> { (0.5f, -1f, Vector2.UnitX), (0.5f, 1f, Vector2.UnitX) }, segments);
        b.Disc(1f, Vector3.UnitY, segments);
        b.Disc(-1f, -Vector3.UnitY, segments);
        return b.Build("Cylinder");
    }

    /// <summary>Radius 0.5 arc of a profile from one latitude to another, centred at height y.</summary>
    private static void AddArc(List<(float R, float Y, Vector2 N)> profile, float y, float from, float to, int steps)
    {
        for (var i = 0; i <= steps; i++)
        {
            // Needs at least one step, as zero would divide 0 by 0. With two steps, the capsule's
            // lower arc visits -90, -45 and 0 degrees; the middle point has R 0.354 and Y -0.854.
            var phi = from + (to - from) * i / steps;
            var n = new Vector2(MathF.Cos(phi), MathF.Sin(phi));
            profile.Add((0.5f * n.X, y + 0.5f * n.Y, n));
        }
    }

    private void Face(Vector3 normal, Vector3 u, Vector3 v) => Quad(normal * 0.5f, u, v, normal);

    private void Quad(Vector3 centre, Vector3 u, Vector3 v, Vector3 normal)
    {
        var first = positions.Count;
        Vertex(centre - 0.5f * u - 0.5f * v, normal, new Vector2(0f, 0f));
        Vertex(centre + 0.5f * u - 0.5f * v, normal, new Vector2(1f, 0f));
        Vertex(centre + 0.5f * u + 0.5f * v, normal, new Vector2(1f, 1f));
        Vertex(centre - 0.5f * u + 0.5f * v, normal, new Vector2(0f, 1f));
        Triangle(first, first + 1, first + 2);
        Triangle(first, first + 2, first + 3);
    }

    private void Revolve(List<(float R, float Y, Vector2 N)> profile, int segments)
    {
        var first = positions.Count;
        for (var i = 0; i < profile.Count; i++)
        {
            var (r, y, n) = profile[i];
            // The last column repeats the first one's position with u = 1 instead of 0, so the
            // texture does not run backwards across the closing segment.
            for (var j = 0; j <= segments; j++)
            {
                var angle = 2f * MathF.PI * j / segments;
                var dir = new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle));
                Vertex(dir * r + Vector3.UnitY * y, Vector3.Normalize(dir * n.X + Vector3.UnitY * n.Y), new Vector2((float)j / segments, (float)i / (profile.Count - 1)));
            }
        }

        var stride = segments + 1;
        for (var i = 0; i + 1 < profile.Count; i++)
        {
            for (var j = 0; j < segments; j++)
            {
                // With 8 segments the stride is 9, so i = 1, j = 2 gives a = first + 11 and c =
                // first + 20, the same column one row up.
                var a = first + i * stride + j;
                var c = a + stride;
                Triangle(a, a + 1, c + 1);
                Triangle(a, c + 1, c);
            }
        }
    }

    private void Disc(float y, Vector3 normal, int segments)
    {
        var centre = positions.Count;
        Vertex(new Vector3(0f, y, 0f), normal, new Vector2(0.5f, 0.5f));
        for (var j = 0; j <= segments; j++)
        {
            var angle = 2f * MathF.PI * j / segments;
            var (sin, cos) = MathF.SinCos(angle);
            Vertex(new Vector3(0.5f * cos, y, 0.5f * sin), normal, new Vector2(0.5f + 0.5f * cos, 0.5f + 0.5f * sin));
        }

        for (var j = 0; j < segments; j++)
        {
            Triangle(centre, centre + 1 + j, centre + 2 + j);
        }
    }

    private void Vertex(Vector3 position, Vector3 normal, Vector2 uv)
    {
        positions.Add(position);
        normals.Add(normal);
        uvs.Add(uv);
    }

    /// <summary>Adds the triangle facing the way its normals point; slivers at the poles are dropped.</summary>
    private void Triangle(int a, int b, int c)
    {
        // The cross product is twice the triangle's area in length, so anything below about 1e-6
        // is skipped; its vertices stay in the lists.
        var face = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
        if (face.LengthSquared() < 1e-12f)
        {
            return;
        }

        // Only the sign of the dot product matters, so the sum needs no normalising. For Plane, X
        // cross Z points down against an upward normal, so b and c are swapped.
        var outward = normals[a] + normals[b] + normals[c];
        indices.Add(a);
        if (Vector3.Dot(face, outward) >= 0f)
        {
            indices.Add(b);
            indices.Add(c);
        }
        else
        {
            indices.Add(c);
            indices.Add(b);
        }
    }

    private Mesh Build(string name) =>
        Mesh.Custom(name, positions.ToArray(), normals.ToArray(), indices.ToArray(), uvs.ToArray());
}
