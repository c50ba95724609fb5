using Huck.Engine.Core;
using Huck.Engine.Maths;
using Huck.Engine.Rendering;

namespace Huck.Game.SceneSetup;

/// <summary>
/// The soft round shadows the athletes and the disc cast on the grass. A disc in flight has nothing else to
/// show its height by, so its shadow spreads and pales the higher it goes; an athlete's follows the pelvis,
/// so a jump or a dive lifts it off its shadow.
/// </summary>
public static class ShadowModel
{
    public static readonly ShadowFalloff Athlete = new(Radius: 0.55f, Alpha: 0.55f, GrowthPerUnit: 0.35f, FadeHeight: 1.2f);

    public static readonly ShadowFalloff Disc = new(Radius: DiscModel.Radius, Alpha: 0.5f, GrowthPerUnit: 0.45f, FadeHeight: 2.5f);

    /// <summary>Dark green rather than black, so the shadow darkens the grass without greying it.</summary>
    public static readonly Color Tint = new(0.02f, 0.12f, 0.02f);

    // One texture for every shadow, so they all go out in one instanced draw.
    private static readonly ProceduralTexture Spot = ProceduralTexture.SoftDot(64);

    /// <summary>A shadow under <paramref name="caster"/>, kept as a child of <paramref name="parent"/> so it lives and hides with it.</summary>
    public static GroundShadow Build(Scene scene, Transform parent, Transform? caster, float restHeight, ShadowFalloff falloff)
    {
        var shadow = scene.CreateObject("Shadow", parent);
        shadow.AddComponent(new MeshRenderer(Mesh.Plane, new Material("Shadow", Color.White, BlendMode.Transparent, unlit: true) { MainTexture = Spot }));
        return shadow.AddComponent(new GroundShadow { Caster = caster, RestHeight = restHeight, Falloff = falloff, Tint = Tint });
    }
}
