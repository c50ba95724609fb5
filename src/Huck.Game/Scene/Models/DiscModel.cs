using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Maths;
using Huck.Engine.Rendering;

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
    public static readonly Color TrailTint = Color.White.WithAlpha(0.6f);

    private const int Segments = 32;

    // The disc is the one object the camera follows closely, so it gets rounder meshes than the shared primitives.
    private static readonly Mesh RoundMesh = Mesh.CreateCylinder(Segments);
    private static readonly Mesh RimMesh = RingMesh.Create("DiscRim", Radius, Radius - RimWidth, -Thickness / 2f, Thickness / 2f + RimRise, Segments);

    /// <summary>Builds the body under the parent, centred on it; the materials are the body's own, so a skin can be swapped per disc.</summary>
    public static SceneObject BuildBody(Scene scene, Transform parent, DiscSkin skin)
    {
        var body = scene.CreateObject("Body", parent);
        var t = body.Transform;

        var face = scene.CreateObject("Face", t);
        face.Transform.LocalScale = new Vector3(2f * (Radius - RimWidth / 2f), Thickness / 2f, 2f * (Radius - RimWidth / 2f));
        face.AddComponent(new MeshRenderer(RoundMesh, new Material($"{skin.Name}Main", skin.Main)));

        var rim = scene.CreateObject("Rim", t);
        rim.AddComponent(new MeshRenderer(RimMesh, new Material($"{skin.Name}Rim", skin.Rim)));

        var mark = scene.CreateObject("Mark", t);
        mark.Transform.LocalPosition = new Vector3(0f, (Thickness + MarkThickness) / 2f, 0f);
        mark.Transform.LocalScale = new Vector3(2f * MarkRadius, MarkThickness / 2f, 2f * MarkRadius);
        mark.AddComponent(new MeshRenderer(RoundMesh, new Material($"{skin.Name}Mark", skin.Mark)));
        return body;
    }

    /// <summary>Two ribbons, one at each side of the rim, sharing one see-through material tinted by "_TintColor".</summary>
    public static SceneObject BuildTrails(Scene scene, Transform parent)
    {
        var trails = scene.CreateObject("Trails", parent);
        var material = new Material("DiscTrail", Color.White, BlendMode.Transparent, unlit: true);
        material.SetColor(Material.TintColorProperty, TrailTint);
        AddTrail(scene, trails.Transform, "TrailLeft", -TrailOffset, material);
        AddTrail(scene, trails.Transform, "TrailRight", TrailOffset, material);
        return trails;
    }

    private static void AddTrail(Scene scene, Transform parent, string name, float x, Material material)
    {
        var trail = scene.CreateObject(name, parent);
        trail.Transform.LocalPosition = new Vector3(x, 0f, 0f);
        trail.AddComponent(new TrailRenderer(material) { Time = TrailTime, StartWidth = TrailWidth, EndWidth = 0f });
    }
}
