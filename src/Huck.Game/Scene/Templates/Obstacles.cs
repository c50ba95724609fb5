/*
 * Builds the pole as one root carrying the tag, the layer and a single box collider, with coloured
 * box meshes as children that only draw. Collider and bands both derive from PillarSize, so what
 * is seen and what is hit keep the same height.
 */
using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Maths;
using Huck.Engine.Physics;
using Huck.Engine.Rendering;
using Huck.Game.Core;

namespace Huck.Game.SceneSetup;

/// <summary>The field's obstacles: things the disc must not hit.</summary>
public static class Obstacles
{
    public static readonly Vector3 PillarSize = new(0.8f, 5f, 0.8f);
    public const int PillarBands = 5;
    public static readonly Color PillarOrange = Color.FromRgb(0xFF6A13);
    public static readonly Color PillarWhite = Color.FromRgb(0xF7F7F2);

    /// <summary>A static training pole in orange and white bands, its feet at the object's origin.</summary>
    public static Template CreatePillar() => new("Pillar", BuildPillar);

    private static SceneObject BuildPillar()
    {
        var pillar = new SceneObject("Pillar", GameData.ObstackleTag) { Layer = Layers.Obstacle };
        pillar.AddComponent(new BoxCollider { Size = PillarSize, Center = new Vector3(0f, PillarSize.Y / 2f, 0f) });
        var orange = new Material("PillarOrange", PillarOrange);
        var white = new Material("PillarWhite", PillarWhite);
        // With height 5 and 5 bands, each is 1 unit tall and centred at 0.5, 1.5 and so on up to
        // 4.5, filling 0 to 5 without gaps. Even indices are orange, so an odd count puts orange
        // at both foot and top.
        var band = PillarSize.Y / PillarBands;
        for (var i = 0; i < PillarBands; i++)
        {
            var model = new SceneObject("Band");
            model.Transform.SetParent(pillar.Transform, keepWorldPose: false);
            model.Transform.LocalPosition = new Vector3(0f, (i + 0.5f) * band, 0f);
            model.Transform.LocalScale = PillarSize with { Y = band };
            model.AddComponent(new MeshRenderer(Mesh.Box, i % 2 == 0 ? orange : white));
        }

        return pillar;
    }
}
