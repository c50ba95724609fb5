/*
 * Builds a ring segment by segment in three growing lists of positions, normals and indices. For
 * each segment, Create takes the two edge directions, and Wall and Cap turn them into four corners
 * with normals. Both end in Quad, the one place that writes to the lists, which keeps positions
 * and normals the same length.
 */
using System.Numerics;
using Huck.Engine.Rendering;

namespace Huck.Game.SceneSetup;

/// <summary>A hollow round band about the y axis: outer and inner walls joined by flat top and bottom faces.</summary>
internal static class RingMesh
{
    /// <summary>
    /// Each segment adds four quads, so 32 segments give 512 vertices and 768 indices. A count of
    /// zero or less skips the loop and passes on empty arrays.
    /// </summary>
    public static Mesh Create(string name, float outerRadius, float innerRadius, float bottom, float top, int segments)
    {
        var positions = new List<Vector3>();
        var normals = new List<Vector3>();
        var indices = new List<int>();
        for (var i = 0; i < segments; i++)
        {
            var (s0, c0) = MathF.SinCos(2f * MathF.PI * i / segments);
            var (s1, c1) = MathF.SinCos(2f * MathF.PI * (i + 1) / segments);
            var out0 = new Vector3(c0, 0f, s0);
            var out1 = new Vector3(c1, 0f, s1);
            Wall(positions, normals, indices, out0, out1, outerRadius, bottom, top, 1f);
            Wall(positions, normals, indices, out0, out1, innerRadius, bottom, top, -1f);
            Cap(positions, normals, indices, out0, out1, innerRadius, outerRadius, top, Vector3.UnitY);
            Cap(positions, normals, indices, out0, out1, innerRadius, outerRadius, bottom, -Vector3.UnitY);
        }

        return Mesh.Custom(name, positions.ToArray(), normals.ToArray(), indices.ToArray());
    }

    /// <summary>
    /// The normals follow the edge directions rather than the flat face, so neighbouring segments
    /// agree at their shared edge and the wall shades as round. A facing of -1 turns them towards
    /// the axis.
    /// </summary>
    private static void Wall(List<Vector3> positions, List<Vector3> normals, List<int> indices, Vector3 d0, Vector3 d1, float radius, float bottom, float top, float facing)
    {
        var up = Vector3.UnitY;
        Quad(
            positions,
            normals,
            indices,
            (d0 * radius + up * bottom, d0 * facing),
            (d1 * radius + up * bottom, d1 * facing),
            (d1 * radius + up * top, d1 * facing),
            (d0 * radius + up * top, d0 * facing));
    }

    private static void Cap(List<Vector3> positions, List<Vector3> normals, List<int> indices, Vector3 d0, Vector3 d1, float inner, float outer, float y, Vector3 normal)
    {
        var up = Vector3.UnitY * y;
        Quad(positions, normals, indices, (d0 * inner + up, normal), (d1 * inner + up, normal), (d1 * outer + up, normal), (d0 * outer + up, normal));
    }

    /// <summary>Two triangles, wound from the normals so that no face can end up inside out.</summary>
    private static void Quad(List<Vector3> positions, List<Vector3> normals, List<int> indices, (Vector3 P, Vector3 N) a, (Vector3 P, Vector3 N) b, (Vector3 P, Vector3 N) c, (Vector3 P, Vector3 N) d)
    {
        var first = positions.Count;
        positions.Add(a.P);
        positions.Add(b.P);
        positions.Add(c.P);
        positions.Add(d.P);
        normals.Add(a.N);
        normals.Add(b.N);
        normals.Add(c.N);
        normals.Add(d.N);
        // With d0 = (1,0,0), d1 = (0,0,1), radius 1 and height 1, the outer wall's cross product
        // is (-1,0,-1) against a normal sum of (2,0,2). The dot product is -4, so the order is
        // swapped; the inner wall gives +4 and keeps it.
        var outward = Vector3.Dot(Vector3.Cross(b.P - a.P, c.P - a.P), a.N + b.N + c.N + d.N) >= 0f;
        if (outward)
        {
            indices.AddRange(new[] { first, first + 1, first + 2, first, first + 2, first + 3 });
        }
        else
        {
            indices.AddRange(new[] { first, first + 2, first + 1, first, first + 3, first + 2 });
        }
    }
}
