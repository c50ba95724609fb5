using System.Numerics;
using Huck.Engine.Animation;
using static Huck.Engine.Animation.StickFigure;

namespace Huck.Game.SceneSetup;

/// <summary>
/// The athletes' clips, one per animator state, named as the state that plays them. Angles follow the
/// conventions of <see cref="StickFigure"/>. Each event calls the character operation of the same name at
/// the frame the game expects it: the release of a throw, the end of a catch, the end of a dive.
/// </summary>
/// <remarks>
/// Throws are keyed linearly so the hand is still moving fast as it passes the release key; a smooth
/// curve would bring it to a stop just as the disc leaves. Left and right in the names of the dives and
/// side steps are the world's -x and +x, the way the game picks them (a dive goes right when the disc is at
/// a larger x); a defender faces down the field (-z), so a "right" dive tips over to the figure's own left.
/// </remarks>
public static class CharacterClips
{
    public const string FootstepLeftEvent = "FootstepLeft";
    public const string FootstepRightEvent = "FootstepRight";
    public const string OpponentBehaviorCheckEvent = "OpponentBehaviorCheck";
    public const string FrisbeeCatchedEvent = "FrisbeeCatched";
    public const string AimAnimEvent = "AimAnim";
    public const string ThrowFrisbeeEvent = "ThrowFrisbee";

    /// <summary>When the disc leaves the hand in an ordinary and in a slow throw, from the throw's start.</summary>
    public const float ThrowRelease = 0.2f;

    public const float ThrowSlowRelease = 0.35f;
    public const string ThrowFrisbeeVictoryEvent = "ThrowFrisbeeVictory";
    public const string StopDivingEvent = "StopDiving";

    /// <summary>Blend from the end of a throw into Idle.</summary>
    private const float SettleFade = 0.15f;

    /// <summary>
    /// Standing ready with both hands held out in front at chest height, the right one (the disc hand) near
    /// (0.35, 1.4, 0.3); a slow breath. A defender's idle checks every cycle whether it should set off.
    /// </summary>
    public static AnimationClip Idle() => new AnimationClipBuilder(CharacterAnimation.Idle, 2.0f).Looping().Smooth()
        .Event(0.05f, OpponentBehaviorCheckEvent)
        .Torso(0f, spine: new(0, 0, 0), head: new(0, 0, 0))
        .Torso(1f, spine: new(3, 0, 0), head: new(-3, 0, 0))
        .ReadyArms(0f)
        .Arms(1f, upperL: new(-14, -10, -27), lowerL: new(-104, 0, 0), upperR: new(-14, 10, 27), lowerR: new(-104, 0, 0))
        .Legs(0f, upperL: new(-4, 0, -3), lowerL: new(8, 0, 0), upperR: new(-4, 0, 3), lowerR: new(8, 0, 0))
        .Key(Root, 0f, new(0, -0.01f, 0))
        .Key(Root, 1f, new(0, 0.005f, 0))
        .Build(Layout);

    /// <summary>A stride of both feet; each foot strike calls a footstep operation.</summary>
    public static AnimationClip Run() => new AnimationClipBuilder(CharacterAnimation.Run, 0.6f).Looping().Smooth()
        .Event(0.15f, FootstepLeftEvent)
        .Event(0.45f, FootstepRightEvent)
        .Torso(0f, spine: new(14, 0, 0), head: new(-8, 0, 0))
        .Legs(0f, upperL: new(-45, 0, 0), lowerL: new(20, 0, 0), upperR: new(30, 0, 0), lowerR: new(75, 0, 0))
        .Legs(0.15f, upperL: new(-15, 0, 0), lowerL: new(8, 0, 0), upperR: new(5, 0, 0), lowerR: new(95, 0, 0))
        .Legs(0.3f, upperL: new(30, 0, 0), lowerL: new(75, 0, 0), upperR: new(-45, 0, 0), lowerR: new(20, 0, 0))
        .Legs(0.45f, upperL: new(5, 0, 0), lowerL: new(95, 0, 0), upperR: new(-15, 0, 0), lowerR: new(8, 0, 0))
        .Arms(0f, upperL: new(40, 0, -8), lowerL: new(-70, 0, 0), upperR: new(-45, 0, 8), lowerR: new(-85, 0, 0))
        .Arms(0.3f, upperL: new(-45, 0, -8), lowerL: new(-85, 0, 0), upperR: new(40, 0, 8), lowerR: new(-70, 0, 0))
        .Key(Root, 0f, new(0, 0.04f, 0))
        .Key(Root, 0.15f, new(0, -0.05f, 0))
        .Key(Root, 0.3f, new(0, 0.04f, 0))
        .Key(Root, 0.45f, new(0, -0.05f, 0))
        .Build(Layout);

    /// <summary>
    /// Both hands reach out and up towards the disc, close on it at 0.30 s and bring it in to the aim pose
    /// by 0.40 s, where the clip holds until the next trigger.
    /// </summary>
    public static AnimationClip Catch() => new AnimationClipBuilder(CharacterAnimation.Catch, 0.4f).Smooth()
        .Event(0.3f, FrisbeeCatchedEvent)
        .Event(0.4f, AimAnimEvent)
        .Torso(0f, spine: new(-4, 0, 0), head: new(-12, 0, 0))
        .Torso(0.3f, spine: new(6, 0, 0), head: new(-4, 0, 0))
        .Arms(0f, upperL: new(-60, 0, -25), lowerL: new(-40, 0, 0), upperR: new(-60, 0, 25), lowerR: new(-40, 0, 0))
        .Arms(0.18f, upperL: new(-110, 0, -12), lowerL: new(-8, 0, 0), upperR: new(-110, 0, 12), lowerR: new(-8, 0, 0))
        .Arms(0.3f, upperL: new(-80, 10, -5), lowerL: new(-40, 0, 0), upperR: new(-80, -10, 5), lowerR: new(-40, 0, 0))
        .Legs(0f, upperL: new(-10, 0, -3), lowerL: new(15, 0, 0), upperR: new(-10, 0, 3), lowerR: new(15, 0, 0))
        .Key(Root, 0f, new(0, -0.04f, 0))
        .Key(Root, 0.18f, new(0, 0.02f, 0))
        .AimPose(0.4f, rootY: -0.06f)
        .Build(Layout);

    /// <summary>Ready to throw: knees soft, the disc held out in front in the right hand, the left arm for balance.</summary>
    public static AnimationClip Aim() => new AnimationClipBuilder(CharacterAnimation.Aim, 1.0f).Looping().Smooth()
        .AimPose(0f, rootY: -0.06f)
        .AimPose(0.5f, rootY: -0.09f, twist: -16f)
        .Build(Layout);

    /// <summary>
    /// A backhand flick: the disc is wound across to the left hip, the body uncoils and the arm swings
    /// out to the front right, releasing at 0.20 s.
    /// </summary>
    public static AnimationClip Throw() => Backhand(CharacterAnimation.Throw, 0.45f, windUp: 0.1f, release: ThrowRelease);

    /// <summary>The long throw: the same backhand with a deeper, slower wind-up, releasing at 0.35 s.</summary>
    public static AnimationClip ThrowSlow() => Backhand(CharacterAnimation.ThrowSlow, 0.8f, windUp: 0.25f, release: ThrowSlowRelease);

    /// <summary>
    /// The overhead hammer: the disc is cocked behind the head, the left hand points the way, and the arm
    /// comes over the top, releasing above the head at 0.60 s.
    /// </summary>
    public static AnimationClip HammerThrow() => new AnimationClipBuilder(CharacterAnimation.HammerThrow, 1.0f)
        .Event(0.6f, ThrowFrisbeeEvent)
        .NotInterruptibleBefore(0.6f)
        .Then(CharacterAnimation.Idle, SettleFade)
        .AimPose(0f, rootY: -0.06f)
        .Torso(0.4f, spine: new(-14, -12, 0), head: new(-10, 10, 0))
        .Torso(0.6f, spine: new(10, 0, 0), head: new(-6, 0, 0))
        .Torso(0.85f, spine: new(25, 5, 0), head: new(-5, 0, 0))
        .Arms(0.4f, upperL: new(-95, 0, -10), lowerL: new(-5, 0, 0), upperR: new(-170, 0, 30), lowerR: new(-80, 0, 0))
        .Arms(0.6f, upperL: new(-40, 0, -20), lowerL: new(-30, 0, 0), upperR: new(-150, 0, 10), lowerR: new(-10, 0, 0))
        .Arms(0.85f, upperL: new(10, 0, -20), lowerL: new(-30, 0, 0), upperR: new(-50, 0, -15), lowerR: new(-10, 0, 0))
        .Legs(0.4f, upperL: new(-25, 0, -4), lowerL: new(15, 0, 0), upperR: new(10, 0, 4), lowerR: new(20, 0, 0))
        .Legs(0.6f, upperL: new(-30, 0, -4), lowerL: new(25, 0, 0), upperR: new(15, 0, 4), lowerR: new(10, 0, 0))
        .Key(Root, 0.4f, new(0, -0.02f, 0))
        .Key(Root, 0.6f, new(0, -0.08f, 0))
        .Key(Root, 1.0f, new(0, -0.04f, 0))
        .Build(Layout);

    /// <summary>
    /// A jump with the legs scissoring in the air (left up, then right kicking through) while the right arm
    /// cocks high behind and whips over at 0.50 s, landing in a crouch.
    /// </summary>
    public static AnimationClip ScissorsKick() => new AnimationClipBuilder(CharacterAnimation.ScissorsKick, 0.9f)
        .Event(0.5f, ThrowFrisbeeEvent)
        .NotInterruptibleBefore(0.5f)
        .Then(CharacterAnimation.Idle, SettleFade)
        .Key(Hips, 0f, new(0, 0, 0))
        .Key(Hips, 0.35f, new(-25, 0, 0))
        .Key(Hips, 0.5f, new(-15, 0, 0))
        .Key(Hips, 0.8f, new(0, 0, 0))
        .Torso(0f, spine: new(15, 0, 0), head: new(-10, 0, 0))
        .Torso(0.35f, spine: new(-5, -20, 0), head: new(0, 15, 0))
        .Torso(0.5f, spine: new(15, 20, 0), head: new(-10, -15, 0))
        .Torso(0.9f, spine: new(12, 0, 0), head: new(-8, 0, 0))
        .Arms(0f, upperL: new(30, 0, -15), lowerL: new(-30, 0, 0), upperR: new(30, 0, 30), lowerR: new(-30, 0, 0))
        .Arms(0.35f, upperL: new(-90, 0, -30), lowerL: new(-10, 0, 0), upperR: new(-170, 0, 30), lowerR: new(-90, 0, 0))
        .Arms(0.5f, upperL: new(-20, 0, -40), lowerL: new(-20, 0, 0), upperR: new(-110, 0, 15), lowerR: new(-5, 0, 0))
        .Arms(0.7f, upperL: new(0, 0, -30), lowerL: new(-30, 0, 0), upperR: new(-30, 0, -20), lowerR: new(-15, 0, 0))
        .Legs(0f, upperL: new(-40, 0, -4), lowerL: new(80, 0, 0), upperR: new(-40, 0, 4), lowerR: new(80, 0, 0))
        .Legs(0.2f, upperL: new(-75, 0, -4), lowerL: new(30, 0, 0), upperR: new(25, 0, 4), lowerR: new(60, 0, 0))
        .Legs(0.35f, upperL: new(10, 0, -4), lowerL: new(20, 0, 0), upperR: new(-95, 0, 4), lowerR: new(10, 0, 0))
        .Legs(0.5f, upperL: new(-70, 0, -4), lowerL: new(40, 0, 0), upperR: new(15, 0, 4), lowerR: new(30, 0, 0))
        .Legs(0.9f, upperL: new(-35, 0, -4), lowerL: new(70, 0, 0), upperR: new(-35, 0, 4), lowerR: new(70, 0, 0))
        .Key(Root, 0f, new(0, -0.2f, 0))
        .Key(Root, 0.2f, new(0, 0.3f, 0))
        .Key(Root, 0.4f, new(0, 0.6f, 0))
        .Key(Root, 0.6f, new(0, 0.4f, 0))
        .Key(Root, 0.75f, new(0, -0.05f, 0))
        .Key(Root, 0.9f, new(0, -0.18f, 0))
        .Build(Layout);

    /// <summary>A dip and a hop with the right arm flung straight up, tossing the disc skywards at 0.35 s.</summary>
    public static AnimationClip VictoryThrow() => new AnimationClipBuilder(CharacterAnimation.VictoryThrow, 0.8f)
        .Event(0.35f, ThrowFrisbeeVictoryEvent)
        .Then(CharacterAnimation.Idle, SettleFade)
        .AimPose(0f, rootY: -0.06f)
        .Torso(0.2f, spine: new(15, 0, 0), head: new(0, 0, 0))
        .Torso(0.35f, spine: new(-8, 0, 0), head: new(-25, 0, 0))
        .Arms(0.2f, upperL: new(10, 0, -20), lowerL: new(-20, 0, 0), upperR: new(20, 0, 40), lowerR: new(-50, 0, 0))
        .Arms(0.35f, upperL: new(-30, 0, -40), lowerL: new(-20, 0, 0), upperR: new(-175, 0, 25), lowerR: new(0, 0, 0))
        .Arms(0.6f, upperL: new(-20, 0, -50), lowerL: new(-20, 0, 0), upperR: new(-165, 0, 15), lowerR: new(-10, 0, 0))
        .Legs(0.2f, upperL: new(-35, 0, -4), lowerL: new(65, 0, 0), upperR: new(-35, 0, 4), lowerR: new(65, 0, 0))
        .Legs(0.35f, upperL: new(0, 0, -4), lowerL: new(5, 0, 0), upperR: new(0, 0, 4), lowerR: new(5, 0, 0))
        .Legs(0.8f, upperL: new(-5, 0, -4), lowerL: new(10, 0, 0), upperR: new(-5, 0, 4), lowerR: new(10, 0, 0))
        .Key(Root, 0.2f, new(0, -0.22f, 0))
        .Key(Root, 0.4f, new(0, 0.15f, 0))
        .Key(Root, 0.6f, new(0, 0f, 0))
        .Build(Layout);

    /// <summary>
    /// Crouch, spring up with the arms thrown overhead, tuck and turn a whole backward somersault about the
    /// hips, and land in the crouch the jumping celebration starts from. Keyed linearly so the turn runs at
    /// an even speed, and handed over with no blend: its last hip angle (-360) is the next clip's 0, and a
    /// blend between those numbers would turn the figure over a second time.
    /// </summary>
    public static AnimationClip BackFlip() => new AnimationClipBuilder(CharacterAnimation.BackFlip, 1.1f)
        .Then(CharacterAnimation.Victory1)
        .Key(Hips, 0f, new(0, 0, 0))
        .Key(Hips, 0.22f, new(0, 0, 0))
        .Key(Hips, 0.9f, new(-360, 0, 0))
        .Torso(0f, spine: new(0, 0, 0), head: new(0, 0, 0))
        .Torso(0.15f, spine: new(25, 0, 0), head: new(-15, 0, 0))
        .Torso(0.3f, spine: new(-15, 0, 0), head: new(-30, 0, 0))
        .Torso(0.45f, spine: new(20, 0, 0), head: new(10, 0, 0))
        .Torso(0.75f, spine: new(20, 0, 0), head: new(10, 0, 0))
        .VictoryCrouch(0.95f)
        .Arms(0f, upperL: new(0, 0, -6), lowerL: new(-8, 0, 0), upperR: new(0, 0, 6), lowerR: new(-8, 0, 0))
        .Arms(0.15f, upperL: new(45, 0, -10), lowerL: new(-10, 0, 0), upperR: new(45, 0, 10), lowerR: new(-10, 0, 0))
        .Arms(0.3f, upperL: new(-170, 0, -10), lowerL: new(-5, 0, 0), upperR: new(-170, 0, 10), lowerR: new(-5, 0, 0))
        .Arms(0.45f, upperL: new(-60, 0, -20), lowerL: new(-90, 0, 0), upperR: new(-60, 0, 20), lowerR: new(-90, 0, 0))
        .Arms(0.75f, upperL: new(-60, 0, -30), lowerL: new(-60, 0, 0), upperR: new(-60, 0, 30), lowerR: new(-60, 0, 0))
        .Legs(0f, upperL: new(0, 0, -3), lowerL: new(0, 0, 0), upperR: new(0, 0, 3), lowerR: new(0, 0, 0))
        .Legs(0.15f, upperL: new(-55, 0, -4), lowerL: new(95, 0, 0), upperR: new(-55, 0, 4), lowerR: new(95, 0, 0))
        .Legs(0.3f, upperL: new(0, 0, -4), lowerL: new(5, 0, 0), upperR: new(0, 0, 4), lowerR: new(5, 0, 0))
        .Legs(0.45f, upperL: new(-110, 0, -6), lowerL: new(130, 0, 0), upperR: new(-110, 0, 6), lowerR: new(130, 0, 0))
        .Legs(0.7f, upperL: new(-100, 0, -6), lowerL: new(120, 0, 0), upperR: new(-100, 0, 6), lowerR: new(120, 0, 0))
        .Key(Root, 0f, new(0, 0, 0))
        .Key(Root, 0.15f, new(0, -0.3f, 0))
        .Key(Root, 0.3f, new(0, 0.4f, 0))
        .Key(Root, 0.5f, new(0, 0.95f, 0))
        .Key(Root, 0.65f, new(0, 0.9f, 0))
        .Key(Root, 0.8f, new(0, 0.35f, 0))
        .Build(Layout);

    /// <summary>Jumping for joy: from a crouch up with both arms thrown high, land, and again.</summary>
    public static AnimationClip Victory1() => new AnimationClipBuilder(CharacterAnimation.Victory1, 0.8f).Looping().Smooth()
        .VictoryCrouch(0f)
        .Torso(0.35f, spine: new(-8, 0, 0), head: new(-20, 0, 0))
        .Arms(0.35f, upperL: new(-10, 0, -160), lowerL: new(-5, 0, 0), upperR: new(-10, 0, 160), lowerR: new(-5, 0, 0))
        .Legs(0.35f, upperL: new(5, 0, -5), lowerL: new(15, 0, 0), upperR: new(5, 0, 5), lowerR: new(15, 0, 0))
        .Key(Root, 0.35f, new(0, 0.55f, 0))
        .Key(Root, 0.65f, new(0, -0.2f, 0))
        .Build(Layout);

    /// <summary>A fist pump: the right fist punches up over and over on bouncing knees, the left fist clenched in front of the chest.</summary>
    public static AnimationClip Victory2() => new AnimationClipBuilder(CharacterAnimation.Victory2, 0.6f).Looping().Smooth()
        .Torso(0f, spine: new(8, 0, 4), head: new(0, 0, 0))
        .Torso(0.25f, spine: new(-6, 0, -4), head: new(-20, 0, 0))
        .Arms(0f, upperL: new(-20, 0, -25), lowerL: new(-110, 0, 0), upperR: new(-140, 0, 35), lowerR: new(-110, 0, 0))
        .Arms(0.25f, upperL: new(-25, 0, -25), lowerL: new(-120, 0, 0), upperR: new(-175, 0, 10), lowerR: new(-5, 0, 0))
        .Legs(0f, upperL: new(-25, 0, -6), lowerL: new(45, 0, 0), upperR: new(-25, 0, 6), lowerR: new(45, 0, 0))
        .Legs(0.25f, upperL: new(-5, 0, -6), lowerL: new(10, 0, 0), upperR: new(-5, 0, 6), lowerR: new(10, 0, 0))
        .Key(Root, 0f, new(0, -0.12f, 0))
        .Key(Root, 0.25f, new(0, 0.02f, 0))
        .Build(Layout);

    /// <summary>A dance: hips swinging side to side, arms waving overhead in turn, knees bobbing to the beat.</summary>
    public static AnimationClip Victory3() => new AnimationClipBuilder(CharacterAnimation.Victory3, 1.0f).Looping().Smooth()
        .Key(Hips, 0f, new(0, -10, 8))
        .Key(Hips, 0.5f, new(0, 10, -8))
        .Torso(0f, spine: new(0, 0, -12), head: new(0, 0, 10))
        .Torso(0.5f, spine: new(0, 0, 12), head: new(0, 0, -10))
        .Arms(0f, upperL: new(-10, 0, -150), lowerL: new(-30, 0, 0), upperR: new(-40, 0, 30), lowerR: new(-90, 0, 0))
        .Arms(0.5f, upperL: new(-40, 0, -30), lowerL: new(-90, 0, 0), upperR: new(-10, 0, 150), lowerR: new(-30, 0, 0))
        .Legs(0f, upperL: new(-10, 0, -10), lowerL: new(20, 0, 0), upperR: new(-30, 0, 5), lowerR: new(50, 0, 0))
        .Legs(0.5f, upperL: new(-30, 0, -5), lowerL: new(50, 0, 0), upperR: new(-10, 0, 10), lowerR: new(20, 0, 0))
        .Key(Root, 0f, new(0, -0.04f, 0))
        .Key(Root, 0.25f, new(0, -0.14f, 0))
        .Key(Root, 0.5f, new(0, -0.04f, 0))
        .Key(Root, 0.75f, new(0, -0.14f, 0))
        .Build(Layout);

    /// <summary>Head hung, shoulders slumped, a slow sway of defeat.</summary>
    public static AnimationClip Sad1() => new AnimationClipBuilder(CharacterAnimation.Sad1, 2.0f).Looping().Smooth()
        .Torso(0f, spine: new(20, 0, 3), head: new(35, 0, 0))
        .Torso(1f, spine: new(24, 0, -3), head: new(40, 0, 0))
        .Arms(0f, upperL: new(-8, 0, 2), lowerL: new(-10, 0, 0), upperR: new(-8, 0, -2), lowerR: new(-10, 0, 0))
        .Legs(0f, upperL: new(-8, 0, 0), lowerL: new(12, 0, 0), upperR: new(-8, 0, 0), lowerR: new(12, 0, 0))
        .Key(Root, 0f, new(0, -0.04f, 0))
        .Build(Layout);

    /// <summary>Down on the right knee, the left foot planted, a hand on the knee and the head bowed.</summary>
    public static AnimationClip Sad2() => new AnimationClipBuilder(CharacterAnimation.Sad2, 2.0f).Looping().Smooth()
        .Torso(0f, spine: new(28, 0, 0), head: new(35, 0, 0))
        .Torso(1f, spine: new(32, 0, 0), head: new(42, 0, 0))
        .Arms(0f, upperL: new(-50, 0, -10), lowerL: new(-20, 0, 0), upperR: new(-5, 0, 5), lowerR: new(-10, 0, 0))
        .Arms(1f, upperL: new(-55, 0, -10), lowerL: new(-20, 0, 0), upperR: new(-8, 0, 5), lowerR: new(-15, 0, 0))
        .Legs(0f, upperL: new(-90, 0, -4), lowerL: new(90, 0, 0), upperR: new(0, 0, 4), lowerR: new(90, 0, 0))
        .Key(Root, 0f, new(0, -0.44f, 0))
        .Build(Layout);

    /// <summary>Both hands clasped on top of the head in disbelief, rocking slowly.</summary>
    public static AnimationClip Sad3() => new AnimationClipBuilder(CharacterAnimation.Sad3, 2.0f).Looping().Smooth()
        .Torso(0f, spine: new(-4, 0, 0), head: new(-8, -15, 0))
        .Torso(1f, spine: new(-2, 0, 0), head: new(-8, 15, 0))
        .Arms(0f, upperL: new(-150, 0, -20), lowerL: new(-100, 0, 50), upperR: new(-150, 0, 20), lowerR: new(-100, 0, -50))
        .Legs(0f, upperL: new(-3, 0, -4), lowerL: new(5, 0, 0), upperR: new(-3, 0, 4), lowerR: new(5, 0, 0))
        .Key(Root, 0f, new(0, -0.01f, 0))
        .Build(Layout);

    /// <summary>The dive towards world -x: see <see cref="Dive"/>.</summary>
    public static AnimationClip DiveLeft() => Dive(CharacterAnimation.DiveLeft, towardsFigureLeft: false);

    /// <summary>The dive towards world +x: see <see cref="Dive"/>.</summary>
    public static AnimationClip DiveRight() => Dive(CharacterAnimation.DiveRight, towardsFigureLeft: true);

    /// <summary>Shuffling towards world +x in a wide stance, arms up to block.</summary>
    public static AnimationClip SideStepRight() => SideStep(CharacterAnimation.SideStepRight, towardsFigureLeft: true);

    /// <summary>Shuffling towards world -x in a wide stance, arms up to block.</summary>
    public static AnimationClip SideStepLeft() => SideStep(CharacterAnimation.SideStepLeft, towardsFigureLeft: false);

    private static AnimationClip Backhand(string name, float duration, float windUp, float release) =>
        new AnimationClipBuilder(name, duration)
            .Event(release, ThrowFrisbeeEvent)
            .NotInterruptibleBefore(release)
            .Then(CharacterAnimation.Idle, SettleFade)
            .AimPose(0f, rootY: -0.06f)
            .Torso(windUp, spine: new(12, -45, 0), head: new(-8, 40, 0))
            .Torso(release, spine: new(8, 15, 0), head: new(-5, -10, 0))
            .Torso(duration, spine: new(6, 30, 0), head: new(-4, -20, 0))
            .Arms(windUp, upperL: new(-20, 0, -30), lowerL: new(-40, 0, 0), upperR: new(-60, 0, -40), lowerR: new(-40, 0, 0))
            .Arms(release, upperL: new(10, 0, -40), lowerL: new(-20, 0, 0), upperR: new(-90, 0, 20), lowerR: new(-10, 0, 0))
            .Arms(duration, upperL: new(15, 0, -25), lowerL: new(-20, 0, 0), upperR: new(-100, 0, 45), lowerR: new(-20, 0, 0))
            .Legs(windUp, upperL: new(-10, 0, -4), lowerL: new(25, 0, 0), upperR: new(-10, 0, 4), lowerR: new(25, 0, 0))
            .Legs(release, upperL: new(-30, 0, -6), lowerL: new(20, 0, 0), upperR: new(10, 0, 4), lowerR: new(15, 0, 0))
            .Key(Root, windUp, new(0, -0.1f, 0))
            .Key(Root, release, new(0, -0.12f, 0))
            .Key(Root, duration, new(0, -0.04f, 0))
            .Build(Layout);

    /// <summary>
    /// A lunge onto the ground with both arms stretched out past the head, held until the end. It cannot be
    /// interrupted, so StopDiving at its last frame always fires.
    /// </summary>
    private static AnimationClip Dive(string name, bool towardsFigureLeft)
    {
        // A positive hips z tips the whole body to the figure's left; the mirrored dive flips that sign. A field
        // defender turns towards the side it dives to as it slides, which would carry a purely sideways fall
        // round until it pointed away from the camera and the dive could no longer be seen; so the body
        // also pitches forward, and the two together keep it falling the way it slides. The keeper, who does
        // not turn, falls across the goal and a little towards the shot.
        var side = towardsFigureLeft ? 1f : -1f;
        return new AnimationClipBuilder(name, 0.9f).Smooth()
            .Event(0.9f, StopDivingEvent)
            .Uninterruptible()
            .Then(CharacterAnimation.Idle, 0.2f)
            .Key(Hips, 0f, Vector3.Zero)
            .Key(Hips, 0.3f, new(30, 0, 70 * side))
            .Key(Hips, 0.9f, new(50, 0, 60 * side))
            .Torso(0f, spine: new(12, 0, 0), head: new(0, 0, 0))
            .Torso(0.3f, spine: new(0, 0, 5 * side), head: new(0, 0, 10 * side))
            .Arms(0f, upperL: new(-60, 0, -20), lowerL: new(-30, 0, 0), upperR: new(-60, 0, 20), lowerR: new(-30, 0, 0))
            .Arms(0.3f, upperL: new(-175, 0, -30), lowerL: new(0, 0, 0), upperR: new(-175, 0, 30), lowerR: new(0, 0, 0))
            .Legs(0f, upperL: new(-35, 0, 0), lowerL: new(70, 0, 0), upperR: new(-35, 0, 0), lowerR: new(70, 0, 0))
            .Legs(0.3f, upperL: new(5, 0, -10), lowerL: new(20, 0, 0), upperR: new(5, 0, 10), lowerR: new(20, 0, 0))
            .Key(Root, 0f, new(0, -0.25f, 0))
            .Key(Root, 0.15f, new(0, -0.1f, 0))
            .Key(Root, 0.3f, new(0, -0.6f, 0))
            .Build(Layout);
    }

    /// <summary>Feet apart and together twice a second, leaning into the step, arms raised wide to block.</summary>
    private static AnimationClip SideStep(string name, bool towardsFigureLeft)
    {
        // The lead foot is the one on the side of travel: the left for a positive side.
        var side = towardsFigureLeft ? 1f : -1f;
        return new AnimationClipBuilder(name, 0.5f).Looping().Smooth()
            .Torso(0f, spine: new(10, 0, 5 * side), head: new(-8, 0, -3 * side))
            .Arms(0f, upperL: new(-20, 0, -140), lowerL: new(-20, 0, 0), upperR: new(-20, 0, 140), lowerR: new(-20, 0, 0))
            .Arms(0.25f, upperL: new(-25, 0, -150), lowerL: new(-15, 0, 0), upperR: new(-25, 0, 150), lowerR: new(-15, 0, 0))
            .Legs(0f, upperL: new(-20, 0, -8 + side * -12), lowerL: new(35, 0, 0), upperR: new(-20, 0, 8 + side * -12), lowerR: new(35, 0, 0))
            .Legs(0.25f, upperL: new(-20, 0, -22), lowerL: new(35, 0, 0), upperR: new(-20, 0, 22), lowerR: new(35, 0, 0))
            .Key(Root, 0f, new(0, -0.14f, 0))
            .Key(Root, 0.12f, new(0, -0.08f, 0))
            .Key(Root, 0.25f, new(0, -0.16f, 0))
            .Key(Root, 0.37f, new(0, -0.08f, 0))
            .Build(Layout);
    }

    /// <summary>
    /// Ready stance of the arms: forearms raised in front, hands at chest height. The right hand, which
    /// carries the disc, is at about (0.35, 1.4, 0.3) with the rest of the body standing straight.
    /// </summary>
    private static AnimationClipBuilder ReadyArms(this AnimationClipBuilder builder, float time) => builder
        .Arms(time, upperL: new(-10, -10, -25), lowerL: new(-110, 0, 0), upperR: new(-10, 10, 25), lowerR: new(-110, 0, 0));

    /// <summary>
    /// The held disc out in front of the right hip, clear of the body, so from behind it shows beside the
    /// athlete rather than round the head; the body turned a little to look down the line.
    /// </summary>
    private static AnimationClipBuilder AimPose(this AnimationClipBuilder builder, float time, float rootY, float twist = -10f) => builder
        .Torso(time, spine: new(10, twist, 0), head: new(-8, -twist, 0))
        .Arms(time, upperL: new(-30, 0, -30), lowerL: new(-50, 0, 0), upperR: new(-25, 0, 35), lowerR: new(-60, 0, 0))
        .Legs(time, upperL: new(-15, 0, -5), lowerL: new(25, 0, 0), upperR: new(-15, 0, 5), lowerR: new(25, 0, 0))
        .Key(Root, time, new(0, rootY, 0));

    /// <summary>The crouch the jumping celebration starts and loops from; the backflip lands in it.</summary>
    private static AnimationClipBuilder VictoryCrouch(this AnimationClipBuilder builder, float time) => builder
        .Torso(time, spine: new(10, 0, 0), head: new(0, 0, 0))
        .Arms(time, upperL: new(-30, 0, -60), lowerL: new(-40, 0, 0), upperR: new(-30, 0, 60), lowerR: new(-40, 0, 0))
        .Legs(time, upperL: new(-45, 0, -5), lowerL: new(80, 0, 0), upperR: new(-45, 0, 5), lowerR: new(80, 0, 0))
        .Key(Root, time, new(0, -0.25f, 0));
}
