using System.Numerics;
using Huck.Engine.Rendering;
using L = Huck.Game.SceneSetup.StadiumLayout;

namespace Huck.Game.SceneSetup;

/// <summary>
/// The crowd's few body meshes: capsules of the crowd's heights with their feet at the origin, so a fan's
/// position is the spot it stands on. Every fan wears one of them, so the instanced drawing still groups the
/// crowd into a handful of batches. Each has a coarser stand-in of the same height for when it is far off.
/// </summary>
public static class FanBodies
{
    // Seen from the field a fan is a few pixels tall, so a coarse capsule will do.
    public static IReadOnlyList<Mesh> Near { get; } = Create("Fan", Mesh.CreateCapsule(6, 2));

    /// <summary>For each of <see cref="Near"/>, the body drawn when the whole stadium is in view (see <see cref="DistantMeshes"/>).</summary>
    public static IReadOnlyList<Mesh> Far { get; } = Create("FarFan", Mesh.CreateCapsule(5, 1));

    private static IReadOnlyList<Mesh> Create(string name, Mesh unit)
    {
        var bodies = new Mesh[L.FanHeights.Count];
        for (var i = 0; i < bodies.Length; i++)
        {
            bodies[i] = Stretched(unit, $"{name}{i}", L.FanHeights[i], L.FanWidth);
        }

        return Array.AsReadOnly(bodies);
    }

    /// <summary>
    /// The unit capsule (2 high, caps of radius 0.5 centred at y = +-0.5) made this tall and wide: the caps are
    /// scaled evenly, so they stay round and keep their normals, and the straight part between them takes up
    /// the rest of the height.
    /// </summary>
    private static Mesh Stretched(Mesh unit, string name, float height, float width)
    {
        var radius = width / 2f;
        var positions = new Vector3[unit.VertexCount];
        for (var i = 0; i < positions.Length; i++)
        {
            var p = unit.Positions[i];
            var capCentre = p.Y >= 0f ? height - radius : radius;
            var capY = p.Y >= 0f ? p.Y - 0.5f : p.Y + 0.5f;
            positions[i] = new Vector3(p.X * width, capCentre + capY * width, p.Z * width);
        }

        return Mesh.Custom(name, positions, unit.Normals, unit.Indices, unit.Uvs);
    }
}
