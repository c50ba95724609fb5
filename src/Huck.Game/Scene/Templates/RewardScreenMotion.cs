using System.Numerics;
using Huck.Engine.Animation;
using Huck.Engine.Ui;
using Huck.Game.Ui;

namespace Huck.Game.SceneSetup;

/// <summary>
/// The reward screen's three animations: the card's entrance, whose end hands out the match's free step; the
/// bar's glow while it fills and its pop as it stops; and the burst of stars when a section opens.
/// </summary>
public static class RewardScreenMotion
{
    public const string Anim = "Anim";
    public const string Idle = "Idle";
    public const string Start = "start";
    public const string Finish = "finish";

    /// <summary>The card scales in over this long; the free step comes as it lands.</summary>
    public const float EntranceSeconds = 0.3f;

    public const string GlowPrefix = "Glow";
    public const string BarPrefix = "Bar";
    public const int BurstStars = 6;

    private const string Glowing = "Glowing";
    private const string Popping = "Popping";
    private const string Burst = "Burst";
    private const string Shine = "Shine";
    private const float GlowPulseSeconds = 0.5f;
    private const float PopSeconds = 0.35f;
    private const float PopScale = 1.12f;
    private const float BurstSeconds = 0.6f;
    private const float ShineSeconds = 1.6f;
    private const float StarReach = 330f;
    private const float StarSpreadDegrees = 40f;

    public static string StarPrefix(int star) => "Star" + star;

    /// <summary>From small and clear to a little over full size and back, the free step given on landing.</summary>
    public static AnimatorController Screen()
    {
        var layout = AnimatedRect.LayoutFor(string.Empty);
        var scale = AnimatedRect.ScaleChannel;
        var alpha = AnimatedRect.AlphaChannel;
        var idle = new AnimationClipBuilder(Idle, 1f).Looping().Build(layout);
        var anim = new AnimationClipBuilder(Anim, EntranceSeconds).Smooth()
            .Key(scale, 0f, Flat(0.6f)).Key(scale, EntranceSeconds * 0.7f, Flat(1.05f)).Key(scale, EntranceSeconds, Vector3.One)
            .Key(alpha, 0f, Vector3.Zero).Key(alpha, EntranceSeconds * 0.5f, Vector3.One)
            .Event(EntranceSeconds, nameof(RewardScreenUI.ProcessIncrementing))
            .Then(Idle)
            .Build(layout);
        return new AnimatorControllerBuilder(layout)
            .State(Idle, idle).State(Anim, anim)
            .Default(Idle)
            .AnyState(Anim, Anim)
            .AnyState(Idle, Idle)
            .Build();
    }

    /// <summary>The glow behind the bar breathes while the bar fills; at the end it fades as the bar pops.</summary>
    public static AnimatorController Bar()
    {
        var layout = AnimatedRect.LayoutFor(GlowPrefix, BarPrefix);
        var glow = GlowPrefix + AnimatedRect.AlphaChannel;
        var bar = BarPrefix + AnimatedRect.ScaleChannel;
        var idle = new AnimationClipBuilder(Idle, 1f).Looping().Key(glow, 0f, Vector3.Zero).Build(layout);
        var glowing = new AnimationClipBuilder(Glowing, GlowPulseSeconds * 2f).Smooth().Looping()
            .Key(glow, 0f, Flat(0.55f)).Key(glow, GlowPulseSeconds, Vector3.One).Key(glow, GlowPulseSeconds * 2f, Flat(0.55f))
            .Build(layout);
        var popping = new AnimationClipBuilder(Popping, PopSeconds).Smooth()
            .Key(bar, 0f, Vector3.One).Key(bar, PopSeconds * 0.4f, Flat(PopScale)).Key(bar, PopSeconds, Vector3.One)
            .Key(glow, 0f, Vector3.One).Key(glow, PopSeconds, Vector3.Zero)
            .Then(Idle)
            .Build(layout);
        return new AnimatorControllerBuilder(layout)
            .State(Idle, idle).State(Glowing, glowing).State(Popping, popping)
            .Default(Idle)
            .AnyState(Start, Glowing)
            .AnyState(Finish, Popping)
            .Build();
    }

    /// <summary>
    /// The rays swell in behind the picture and keep shining; the small stars fly out from it to their
    /// places around it. It plays from the start each time its object is shown.
    /// </summary>
    public static AnimatorController Celebration()
    {
        var prefixes = new string[BurstStars + 1];
        prefixes[0] = string.Empty;
        for (var i = 0; i < BurstStars; i++)
        {
            prefixes[i + 1] = StarPrefix(i);
        }

        var layout = AnimatedRect.LayoutFor(prefixes);
        var scale = AnimatedRect.ScaleChannel;
        var alpha = AnimatedRect.AlphaChannel;
        var burst = new AnimationClipBuilder(Burst, BurstSeconds).Smooth()
            .Key(scale, 0f, Flat(0.2f)).Key(scale, BurstSeconds * 0.6f, Flat(1.15f)).Key(scale, BurstSeconds, Vector3.One)
            .Key(alpha, 0f, Vector3.Zero).Key(alpha, BurstSeconds * 0.3f, Vector3.One);
        var shine = new AnimationClipBuilder(Shine, ShineSeconds).Smooth().Looping()
            .Key(scale, 0f, Vector3.One).Key(scale, ShineSeconds / 2f, Flat(1.07f)).Key(scale, ShineSeconds, Vector3.One);
        for (var i = 0; i < BurstStars; i++)
        {
            var place = StarPlace(i);
            var position = StarPrefix(i) + AnimatedRect.PositionChannel;
            var starScale = StarPrefix(i) + AnimatedRect.ScaleChannel;
            burst.Key(position, 0f, Vector3.Zero).Key(position, BurstSeconds, place)
                .Key(starScale, 0f, Flat(0.3f)).Key(starScale, BurstSeconds * 0.7f, Flat(1.3f)).Key(starScale, BurstSeconds, Vector3.One);
            shine.Key(position, 0f, place).Key(position, ShineSeconds, place)
                .Key(starScale, 0f, Vector3.One).Key(starScale, ShineSeconds * (0.3f + 0.1f * i), Flat(0.7f)).Key(starScale, ShineSeconds, Vector3.One);
        }

        return new AnimatorControllerBuilder(layout)
            .State(Burst, burst.Then(Shine).Build(layout)).State(Shine, shine.Build(layout))
            .Default(Burst)
            .Build();
    }

    /// <summary>Where a star settles: three on each side of the picture, clear of the title above and the name below.</summary>
    public static Vector3 StarPlace(int star)
    {
        var side = star < BurstStars / 2 ? 0f : 180f;
        var degrees = side + (star % 3 - 1) * StarSpreadDegrees;
        var angle = degrees * MathF.PI / 180f;
        var reach = StarReach * (star % 2 == 0 ? 1f : 0.85f);
        return new Vector3(MathF.Cos(angle) * reach, MathF.Sin(angle) * reach, 0f);
    }

    private static Vector3 Flat(float size) => new(size, size, 1f);
}
