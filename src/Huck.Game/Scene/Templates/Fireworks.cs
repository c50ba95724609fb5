using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Maths;
using Huck.Engine.Rendering;
using Huck.Game.Field;

namespace Huck.Game.SceneSetup;

/// <summary>
/// The celebration effects: a fireworks show of three shells bursting one after another in a five-colour
/// palette, and a short golden burst where the disc enters the goal. Both play as they are created and
/// clear themselves away.
/// </summary>
public static class Fireworks
{
    public const float ShowDuration = 1.5f;
    public const float ShowLifetime = 3f;
    public const float BurstDuration = 0.6f;

    /// <summary>The burst's sparks live for its whole duration; the object goes soon after the last one fades.</summary>
    public const float BurstLifetime = 1f;

    private const int ShellSparks = 70;
    private const float ShellSpeed = 7f;
    private const float ShellSparkLife = 1f;
    private const float ShellSparkSize = 0.5f;
    private const float ShellGravity = 0.35f;

    private const int BurstSparks = 60;
    private const float BurstSpeed = 6f;
    private const float BurstSparkSize = 0.35f;
    private const float BurstGravity = 0.6f;

    /// <summary>Where each shell bursts relative to the show's origin, and when within the show.</summary>
    private static readonly (Vector3 Offset, float Time)[] Shells =
    {
        (new Vector3(0f, 1f, 0f), 0f),
        (new Vector3(-2f, 2.2f, 0.5f), 0.3f),
        (new Vector3(2f, 2.8f, -0.5f), 0.5f),
    };

    public static Template CreateFireworks() => new("Fireworks", BuildShow);

    public static Template CreateGoalBurst() => new("GoalBurst", BuildGoalBurst);

    private static SceneObject BuildShow()
    {
        var show = new SceneObject("Fireworks");
        show.AddComponent(new TimedDestroy { Seconds = ShowLifetime });
        var material = new Material("FireworkSparks", Color.White, BlendMode.Transparent, unlit: true);
        foreach (var (offset, time) in Shells)
        {
            var shell = new SceneObject("Shell");
            shell.Transform.SetParent(show.Transform, keepWorldPose: false);
            shell.Transform.LocalPosition = offset;
            shell.AddComponent(Sparks(material, ShellSparks, time, ShowDuration, ShellSpeed, ShellSparkLife, ShellSparkSize, ShellGravity, ShowPalette()));
        }

        return show;
    }

    private static SceneObject BuildGoalBurst()
    {
        var burst = new SceneObject("GoalBurst");
        burst.AddComponent(new TimedDestroy { Seconds = BurstLifetime });
        var material = new Material("GoalSparks", Color.White, BlendMode.Transparent, unlit: true);
        burst.AddComponent(Sparks(material, BurstSparks, 0f, BurstDuration, BurstSpeed, BurstDuration, BurstSparkSize, BurstGravity, GoldPalette()));
        return burst;
    }

    private static ParticleSystem Sparks(Material material, int count, float time, float duration, float speed, float life, float size, float gravity, Color[] palette) =>
        new(material, count)
        {
            Looping = false,
            Duration = duration,
            RateOverTime = 0f,
            Shape = ParticleShape.Sphere,
            ShapeRadius = 0.2f,
            StartSpeed = speed,
            StartLifetime = life,
            StartSize = size,
            EndSizeFactor = 0.3f,
            GravityModifier = gravity,
            FadeOut = true,
            Palette = palette,
            Bursts = { new ParticleBurst(time, count) },
        };

    // Fresh arrays for every instance: a particle system owns its palette.
    private static Color[] ShowPalette() =>
    [
        Color.FromRgb(0xFF4D6D), Color.FromRgb(0xFFD23F), Color.FromRgb(0x3EC1F3),
        Color.FromRgb(0x7CFF6B), Color.FromRgb(0xC77DFF),
    ];

    private static Color[] GoldPalette() =>
    [
        Color.FromRgb(0xFFD700), Color.FromRgb(0xFFB300), Color.FromRgb(0xFFF1A8),
    ];
}
