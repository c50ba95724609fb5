using System.Numerics;
using Huck.Engine.Animation;
using Huck.Engine.Ui;
using Huck.Game.Ui;

namespace Huck.Game.SceneSetup;

/// <summary>
/// The motion of a league stage: its pop, the pulse of the match being played and the crown's arrival. Each
/// rests in a plain pose by default, so a stage whose triggers were dropped while hidden still looks right:
/// the colours and the crown's showing are set directly, the animators only add motion.
/// </summary>
public static class LeagueStageMotion
{
    public const string Still = "Still";
    public const float PopSeconds = 0.3f;
    public const float PopScale = 1.25f;
    public const float PulseSeconds = 0.8f;
    public const float PulseScale = 1.08f;
    public const float CrownSeconds = 0.4f;

    /// <summary>Where the crown drops in from, above its place.</summary>
    private static readonly Vector3 CrownDrop = new(0f, 70f, 0f);

    /// <summary>How far the crown sinks past its place before it settles.</summary>
    private static readonly Vector3 CrownBounce = new(0f, -10f, 0f);

    private static readonly PoseLayout Layout = AnimatedRect.LayoutFor(string.Empty);

    public static AnimatorController Pop()
    {
        var scale = AnimatedRect.ScaleChannel;
        var still = new AnimationClipBuilder(Still, 1f).Looping().Build(Layout);
        var pop = new AnimationClipBuilder("AnimPop", PopSeconds).Smooth()
            .Key(scale, 0f, Vector3.One).Key(scale, PopSeconds / 2f, new Vector3(PopScale, PopScale, 1f)).Key(scale, PopSeconds, Vector3.One)
            .Then(Still).Build(Layout);
        return new AnimatorControllerBuilder(Layout)
            .State(Still, still).State("AnimPop", pop)
            .Default(Still)
            .AnyState("AnimPop", "AnimPop")
            .Build();
    }

    public static AnimatorController Pulse()
    {
        var scale = AnimatedRect.ScaleChannel;
        var idle = new AnimationClipBuilder("Idle", 1f).Looping().Build(Layout);
        var current = new AnimationClipBuilder("AnimCurrent", PulseSeconds).Looping().Smooth()
            .Key(scale, 0f, Vector3.One).Key(scale, PulseSeconds / 2f, new Vector3(PulseScale, PulseScale, 1f)).Key(scale, PulseSeconds, Vector3.One)
            .Build(Layout);
        return new AnimatorControllerBuilder(Layout)
            .State("Idle", idle).State("AnimCurrent", current)
            .Default("Idle")
            .AnyState("Idle", "Idle").AnyState("AnimCurrent", "AnimCurrent")
            .Build();
    }

    /// <summary>The crown drops in, sinks a little and settles; hidden or shown, it otherwise stands still.</summary>
    public static AnimatorController Crown()
    {
        var position = AnimatedRect.PositionChannel;
        var scale = AnimatedRect.ScaleChannel;
        var alpha = AnimatedRect.AlphaChannel;
        var locked = new AnimationClipBuilder(LeagueProgressStage.lockedCrownKey, 1f).Looping().Build(Layout);
        var unlocked = new AnimationClipBuilder(LeagueProgressStage.unlockedCrownKey, 1f).Looping().Build(Layout);
        var landing = CrownSeconds * 0.7f;
        var appear = new AnimationClipBuilder(LeagueProgressStage.apperCrownKey, CrownSeconds).Smooth()
            .Key(position, 0f, CrownDrop).Key(position, landing, CrownBounce).Key(position, CrownSeconds, Vector3.Zero)
            .Key(scale, 0f, new Vector3(0.6f, 0.6f, 1f)).Key(scale, landing, new Vector3(1.1f, 1.1f, 1f)).Key(scale, CrownSeconds, Vector3.One)
            .Key(alpha, 0f, Vector3.Zero).Key(alpha, landing, Vector3.One)
            .Then(LeagueProgressStage.unlockedCrownKey).Build(Layout);
        return new AnimatorControllerBuilder(Layout)
            .State(LeagueProgressStage.unlockedCrownKey, unlocked).State(LeagueProgressStage.lockedCrownKey, locked)
            .State(LeagueProgressStage.apperCrownKey, appear)
            .Default(LeagueProgressStage.unlockedCrownKey)
            .AnyState(LeagueProgressStage.lockedCrownKey, LeagueProgressStage.lockedCrownKey)
            .AnyState(LeagueProgressStage.apperCrownKey, LeagueProgressStage.apperCrownKey)
            .AnyState(LeagueProgressStage.unlockedCrownKey, LeagueProgressStage.unlockedCrownKey)
            .Build();
    }
}
