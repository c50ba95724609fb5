using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Maths;
using Huck.Engine.Rendering;

namespace Huck.Desktop.Rendering;

/// <summary>
/// A still life of every kind of surface the game's meshes use: lit, rimmed and see-through, one by one and
/// instanced, in front of a camera. Drawn once before the game's first frame, it makes the software renderer
/// compile its shader variants and the runtime its drawing code while the game's scene is still building.
/// </summary>
internal static class WarmUpScene
{
    private static readonly Vector3 CameraPosition = new(0f, 1f, -5f);

    // Any width above none sends the rim down the outline path, as the figures' rims go in play.
    private const float RimWidth = 0.003f;

    public static Scene Build()
    {
        var scene = new Scene();
        scene.CreateObject("Camera").AddComponent(new Camera()).Transform.Position = CameraPosition;
        var rim = new Material("Rim", Color.White) { Outline = true, OutlineScreenWidth = RimWidth };
        var lit = new Material("Lit", Color.White);
        var seeThrough = new Material("SeeThrough", new Color(1f, 1f, 1f, 0.5f), BlendMode.Transparent);
        var glow = new Material("Glow", Color.White, BlendMode.Additive);
        Place(scene, new Material("Single", Color.White), rim, Vector3.Zero);
        for (var i = 1; i <= MeshDrawer.InstancingThreshold; i++)
        {
            var x = i * 0.5f;
            Place(scene, lit, rim, new Vector3(x, 0f, 0f));
            Place(scene, seeThrough, null, new Vector3(x, 1f, 0f));
            Place(scene, glow, null, new Vector3(x, 2f, 0f));
        }

        return scene;
    }

    private static void Place(Scene scene, Material material, Material? rim, Vector3 position) =>
        scene.CreateObject(material.Name).AddComponent(new MeshRenderer(Mesh.Box, material) { Outline = rim }).Transform.Position = position;
}
