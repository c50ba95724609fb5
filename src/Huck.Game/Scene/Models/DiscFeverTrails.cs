using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Maths;
using Huck.Engine.Rendering;

namespace Huck.Game.SceneSetup;

/// <summary>
/// The disc's two fever effects, at full strength as built (the disc scales them down by the meter): flames
/// that stream behind a fever flight, and a short puff of blue sparks as the disc slips past a defender.
/// </summary>
public static class DiscFeverTrails
{
    public const float FlameRateOverTime = 80f;
    public const float FlameRateOverDistance = 8f;
    public const float FlameLifetime = 0.4f;
    public const float SparkRateOverTime = 40f;
    public const float SparkRateOverDistance = 4f;
    public const float SparkLifetime = 0.3f;

    /// <summary>Long enough for a puff to follow the disc out of a defender's reach.</summary>
    public const float SparkDuration = 0.5f;

    /// <summary>Flames rise a little as they fall behind.</summary>
    private const float FlameLift = -0.4f;

    public static SceneObject BuildFlames(Transform parent)
    {
        var flames = Child(parent, "FeverTrail");
        flames.AddComponent(new ParticleSystem(new Material("FeverFlames", Color.White, BlendMode.Transparent, unlit: true), 200)
        {
            Looping = true,
            Duration = 1f,
            RateOverTime = FlameRateOverTime,
            RateOverDistance = FlameRateOverDistance,
            StartLifetime = FlameLifetime,
            StartSpeed = 0.8f,
            StartSize = 0.55f,
            EndSizeFactor = 0.25f,
            GravityModifier = FlameLift,
            Shape = ParticleShape.Sphere,
            ShapeRadius = 0.2f,
            Palette = [Color.FromRgb(0xFF3B1F), Color.FromRgb(0xFF6A00), Color.FromRgb(0xFF9E1B), Color.FromRgb(0xFFD23F)],
        });
        return flames;
    }

    public static SceneObject BuildSparks(Transform parent)
    {
        var sparks = Child(parent, "FeverGainTrail");
        sparks.AddComponent(new ParticleSystem(new Material("FeverSparks", Color.White, BlendMode.Additive, unlit: true), 64)
        {
            PlayOnAwake = false,
            Looping = false,
            Duration = SparkDuration,
            RateOverTime = SparkRateOverTime,
            RateOverDistance = SparkRateOverDistance,
            StartLifetime = SparkLifetime,
            StartSpeed = 3f,
            StartSize = 0.3f,
            EndSizeFactor = 0.2f,
            Shape = ParticleShape.Sphere,
            ShapeRadius = 0.25f,
            Palette = [Color.FromRgb(0x3EC1F3), Color.FromRgb(0x7FDBFF), Color.FromRgb(0x1E6BFF)],
        });
        return sparks;
    }

    private static SceneObject Child(Transform parent, string name)
    {
        var child = new SceneObject(name);
        child.Transform.SetParent(parent, keepWorldPose: false);
        child.Transform.LocalPosition = Vector3.Zero;
        return child;
    }
}
