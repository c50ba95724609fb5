using Huck.Engine.Animation;
using Huck.Engine.Rendering;

namespace Huck.Game.SceneSetup;

/// <summary>
/// Coarser stand-ins for the round parts of the stick figures and for the fans' bodies, drawn instead of them
/// when a part is so small on the screen that its extra facets would fall inside a pixel or two. The start screen of a match level
/// sees every defender of the level at once, far off, and a software renderer pays for each of their
/// triangles however small; near figures keep their full meshes.
/// </summary>
public static class DistantMeshes
{
    /// <summary>A part whose bounding sphere is smaller than this many pixels across on the picture is drawn with its stand-in.</summary>
    public const float MaxScreenDiameter = 16f;

    private static readonly IReadOnlyList<(Mesh Near, Mesh Far)> StandIns = new[]
    {
        (StickFigureRig.LimbMesh, Mesh.CreateCapsule(5, 1)),
        (Mesh.Sphere, Mesh.CreateSphere(7, 4)),
        (StickFigureRig.JointMesh, Mesh.CreateSphere(5, 3)),
    };

    public static void AddTo(DistantStandIns standIns)
    {
        standIns.BelowPixels = MaxScreenDiameter;
        foreach (var (near, far) in StandIns)
        {
            standIns.Add(near, far);
        }

        for (var i = 0; i < FanBodies.Near.Count; i++)
        {
            standIns.Add(FanBodies.Near[i], FanBodies.Far[i]);
        }
    }
}
