using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Maths;
using Huck.Engine.Rendering;
using Huck.Game.Shop;

namespace Huck.Game.SceneSetup;

/// <summary>
/// The disc's looks: a flat body with a raised rim and a centre mark in a skin's colours, and the pair of
/// ribbons its rim leaves in the air. The body lies in the parent's x-z plane, its axis along the parent's up.
/// </summary>
public static class DiscModel
{
    public const float Radius = 0.35f;
    public const float Thickness = 0.06f;
    public const float RimWidth = 0.05f;

    /// <summary>How far the rim stands proud of the face, enough to catch the light at a glance.</summary>
    public const float RimRise = 0.018f;

    public const float MarkRadius = 0.08f;
    public const float MarkThickness = 0.004f;

    public const float TrailOffset = 0.3f;
    public const float TrailTime = 0.25f;
    public const float TrailWidth = 0.15f;

    /// <summary>Bands of each colour across a striped face.</summary>
    public const int StripePairs = 3;

    private const int Segments = 32;

    // The disc is the one object the camera follows closely, so it gets rounder meshes than the shared primitives.
    private static readonly Mesh RoundMesh = Mesh.CreateCylinder(Segments);
    private static readonly Mesh RimMesh = RingMesh.Create("DiscRim", Radius, Radius - RimWidth, -Thickness / 2f, Thickness / 2f + RimRise, Segments);

    /// <summary>
    /// The recipe of a skin's model: a body centred on its parent, with a face, a rim and a mark. Its three
    /// materials are made once here and shared by every disc that wears the skin.
    /// </summary>
    public static Template CreateBody(DiscSkin skin)
    {
        var face = new Material($"{skin.Name}Main", skin.Stripe is null ? skin.Main : Color.White, unlit: skin.Glows);
        if (skin.Stripe is { } stripe)
        {
            face.MainTexture = ProceduralTexture.Stripes(skin.Main, stripe, StripePairs);
        }

        var rim = new Material($"{skin.Name}Rim", skin.Rim, unlit: skin.Glows);
        var mark = new Material($"{skin.Name}Mark", skin.Mark);
        return new Template($"{skin.Name}Disc", () => BuildBody(face, rim, mark));
    }

    /// <summary>One see-through trail material for every disc, so tinting it by "_TintColor" recolours the disc in play.</summary>
    public static Material CreateTrailMaterial()
    {
        var material = new Material("DiscTrail", Color.White, BlendMode.Transparent, unlit: true);
        material.SetColor(Material.TintColorProperty, DiscSkins.Default.Trail);
        return material;
    }

    /// <summary>Two ribbons, one at each side of the rim, in the shared trail material.</summary>
    public static SceneObject BuildTrails(Scene scene, Transform parent, Material material)
    {
        var trails = scene.CreateObject("Trails", parent);
        AddTrail(scene, trails.Transform, "TrailLeft", -TrailOffset, material);
        AddTrail(scene, trails.Transform, "TrailRight", TrailOffset, material);
        return trails;
    }

    private static SceneObject BuildBody(Material faceMaterial, Material rimMaterial, Material markMaterial)
    {
        var body = new SceneObject("Body");
        body.AddComponent<DemonstrationModifier>();
        var t = body.Transform;

        var face = Part("Face", t);
        face.Transform.LocalScale = new Vector3(2f * (Radius - RimWidth / 2f), Thickness / 2f, 2f * (Radius - RimWidth / 2f));
        face.AddComponent(new MeshRenderer(RoundMesh, faceMaterial));

        Part("Rim", t).AddComponent(new MeshRenderer(RimMesh, rimMaterial));

        var mark = Part("Mark", t);
        mark.Transform.LocalPosition = new Vector3(0f, (Thickness + MarkThickness) / 2f, 0f);
        mark.Transform.LocalScale = new Vector3(2f * MarkRadius, MarkThickness / 2f, 2f * MarkRadius);
        mark.AddComponent(new MeshRenderer(RoundMesh, markMaterial));
        return body;
    }

    private static SceneObject Part(string name, Transform parent)
    {
        var part = new SceneObject(name);
        part.Transform.SetParent(parent, keepWorldPose: false);
        return part;
    }

    private static void AddTrail(Scene scene, Transform parent, string name, float x, Material material)
    {
        var trail = scene.CreateObject(name, parent);
        trail.Transform.LocalPosition = new Vector3(x, 0f, 0f);
        trail.AddComponent(new TrailRenderer(material) { Time = TrailTime, StartWidth = TrailWidth, EndWidth = 0f });
    }
}
