/*
 * Builds nine keyed clips against the stick figure's layout and wires them into one controller.
 * Each clip method returns a newly built clip, put together by chained builder calls that end in
 * Build(Layout); the two dives share one mirrored body, and Aim and Catch share one pose helper.
 * DemoController files each clip under its own name as both state and trigger, so the names given
 * to the builders, the triggers tests set and the targets of Then have to agree.
 */
using System.Numerics;
using Huck.Engine.Animation;
using static Huck.Engine.Animation.StickFigure;

namespace Huck.Engine.Tests.Animation;

/// <summary>
/// A stick figure's clips for the engine's tests: an athlete's motions, with looping strides and breaths,
/// events at a throw's release and a catch's end, and a dive nothing may cut short, so the runtime and the
/// rig are tried on clips of the shape a game gives them.
/// </summary>
internal static class StickFigureClips
{
    public const string IdleState = "Idle";
    public const string RunState = "Run";

    /// <summary>
    /// Used for the any-state transitions and for Throw's return to Idle; the dives pass 0.2 to
    /// Then instead.
    /// </summary>
    private const float DemoFade = 0.1f;

    /// <summary>
    /// The last keys sit at 1 of 2.0, with none at the end: the pose at 0 is the one the loop comes
    /// back to, so the second half has no keys of its own.
    /// </summary>
    public static AnimationClip Idle() => new AnimationClipBuilder(IdleState, 2.0f).Looping().Smooth()
        .Torso(0f, spine: new(0, 0, 0), head: new(0, 0, 0))
        .Torso(1f, spine: new(3, 0, 0), head: new(-3, 0, 0))
        .Arms(0f, upperL: new(0, 0, -6), lowerL: new(-8, 0, 0), upperR: new(0, 0, 6), lowerR: new(-8, 0, 0))
        .Arms(1f, upperL: new(2, 0, -9), lowerL: new(-12, 0, 0), upperR: new(2, 0, 9), lowerR: new(-12, 0, 0))
        .Key(Root, 0f, Vector3.Zero)
        .Key(Root, 1f, new(0, 0.015f, 0))
        .Build(Layout);

    /// <summary>
    /// The stride is two mirrored halves of 0.3: the legs at 0.3 and 0.45 are those at 0 and 0.15
    /// with left and right swapped, and the arms at 0.3 swap those at 0, each side keeping its own
    /// sign of Z. The root is lowest, -0.05, at 0.15 and 0.45, the times of the footstep events, so
    /// a change of timing has to move legs, root and events together.
    /// </summary>
    public static AnimationClip Run() => new AnimationClipBuilder(RunState, 0.6f).Looping().Smooth()
        .Event(0.15f, "FootstepLeft")
        .Event(0.45f, "FootstepRight")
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
    /// Both keys hold the same joint angles; only the root moves, between -0.06 and -0.09. The
    /// first key equals the last pose of Catch, so going from one to the other starts without a
    /// jump.
    /// </summary>
    public static AnimationClip Aim() => new AnimationClipBuilder("Aim", 1.0f).Looping().Smooth()
        .AimPose(0f, rootY: -0.06f)
        .AimPose(0.5f, rootY: -0.09f)
        .Build(Layout);

    /// <summary>Released at 0.20 s, before which no trigger cuts in.</summary>
    public static AnimationClip Throw() => new AnimationClipBuilder("Throw", 0.45f)
        .Event(0.2f, "ThrowFrisbee")
        .NotInterruptibleBefore(0.2f)
        .Then(IdleState, DemoFade)
        .Torso(0f, spine: new(12, -35, 0), head: new(-8, 30, 0))
        .Torso(0.2f, spine: new(8, 25, 0), head: new(-5, -20, 0))
        .Torso(0.45f, spine: new(6, 35, 0), head: new(-4, -25, 0))
        .Arms(0f, upperL: new(-20, 0, -25), lowerL: new(-40, 0, 0), upperR: new(-60, 0, -45), lowerR: new(-100, 0, 0))
        .Arms(0.2f, upperL: new(10, 0, -35), lowerL: new(-20, 0, 0), upperR: new(-90, 0, 40), lowerR: new(-10, 0, 0))
        .Arms(0.45f, upperL: new(15, 0, -20), lowerL: new(-20, 0, 0), upperR: new(-60, 0, 15), lowerR: new(-30, 0, 0))
        .Legs(0f, upperL: new(-5, 0, 0), lowerL: new(15, 0, 0), upperR: new(-10, 0, 0), lowerR: new(20, 0, 0))
        .Legs(0.2f, upperL: new(-30, 0, 0), lowerL: new(20, 0, 0), upperR: new(10, 0, 0), lowerR: new(15, 0, 0))
        .Key(Root, 0f, new(0, -0.06f, 0))
        .Key(Root, 0.2f, new(0, -0.1f, 0))
        .Key(Root, 0.45f, new(0, -0.03f, 0))
        .Build(Layout);

    /// <summary>Closes on the disc at 0.30 s and holds the aim pose from its end (0.40 s).</summary>
    public static AnimationClip Catch() => new AnimationClipBuilder("Catch", 0.4f).Smooth()
        .Event(0.3f, "FrisbeeCatched")
        .Event(0.4f, "AimAnim")
        .Torso(0f, spine: new(-5, 0, 0), head: new(-15, 0, 0))
        .Torso(0.3f, spine: new(4, 0, 0), head: new(-5, 0, 0))
        .Arms(0f, upperL: new(-60, 0, -20), lowerL: new(-30, 0, 0), upperR: new(-60, 0, 20), lowerR: new(-30, 0, 0))
        .Arms(0.2f, upperL: new(-130, 0, -10), lowerL: new(-10, 0, 0), upperR: new(-130, 0, 10), lowerR: new(-10, 0, 0))
        .Arms(0.3f, upperL: new(-80, 0, -5), lowerL: new(-50, 0, 0), upperR: new(-80, 0, 5), lowerR: new(-50, 0, 0))
        .AimPose(0.4f, rootY: -0.06f)
        .Build(Layout);

    public static AnimationClip DiveLeft() => Dive("DiveLeft", towardsLeft: true);

    public static AnimationClip DiveRight() => Dive("DiveRight", towardsLeft: false);

    /// <summary>
    /// State and trigger are named Victory1, not Victory. The root jumps from -0.25 to 0.55 at 0.35
    /// and is down at -0.2 by 0.65, which leaves the last 0.15 to settle to the loop's start; the
    /// limbs have keys at 0 and 0.35 only.
    /// </summary>
    public static AnimationClip Victory() => new AnimationClipBuilder("Victory1", 0.8f).Looping().Smooth()
        .Torso(0f, spine: new(10, 0, 0), head: new(0, 0, 0))
        .Torso(0.35f, spine: new(-8, 0, 0), head: new(-20, 0, 0))
        .Arms(0f, upperL: new(-30, 0, -60), lowerL: new(-40, 0, 0), upperR: new(-30, 0, 60), lowerR: new(-40, 0, 0))
        .Arms(0.35f, upperL: new(-10, 0, -160), lowerL: new(-5, 0, 0), upperR: new(-10, 0, 160), lowerR: new(-5, 0, 0))
        .Legs(0f, upperL: new(-45, 0, -5), lowerL: new(80, 0, 0), upperR: new(-45, 0, 5), lowerR: new(80, 0, 0))
        .Legs(0.35f, upperL: new(5, 0, -5), lowerL: new(15, 0, 0), upperR: new(5, 0, 5), lowerR: new(15, 0, 0))
        .Key(Root, 0f, new(0, -0.25f, 0))
        .Key(Root, 0.35f, new(0, 0.55f, 0))
        .Key(Root, 0.65f, new(0, -0.2f, 0))
        .Build(Layout);

    /// <summary>
    /// Named Sad1 for its state and trigger. Only the torso has two keys, swaying from 3 to -3
    /// about Z; arms, legs and root have a single key and so hold still.
    /// </summary>
    public static AnimationClip Sad() => new AnimationClipBuilder("Sad1", 2.0f).Looping().Smooth()
        .Torso(0f, spine: new(20, 0, 3), head: new(35, 0, 0))
        .Torso(1f, spine: new(24, 0, -3), head: new(40, 0, 0))
        .Arms(0f, upperL: new(-8, 0, 2), lowerL: new(-10, 0, 0), upperR: new(-8, 0, -2), lowerR: new(-10, 0, 0))
        .Legs(0f, upperL: new(-8, 0, 0), lowerL: new(12, 0, 0), upperR: new(-8, 0, 0), lowerR: new(12, 0, 0))
        .Key(Root, 0f, new(0, -0.04f, 0))
        .Build(Layout);

    /// <summary>Every clip, each reached from any state by the trigger of its state's name; Idle is the default.</summary>
    public static AnimatorController DemoController()
    {
        var builder = new AnimatorControllerBuilder(Layout);
        var clips = new[] { Idle(), Run(), Aim(), Throw(), Catch(), DiveLeft(), DiveRight(), Victory(), Sad() };
        foreach (var clip in clips)
        {
            // The one name serves as state and as both name arguments of AnyState, so setting the
            // trigger "Throw" leads to the state "Throw". Clip names must differ to keep the
            // states apart.
            builder.State(clip.Name, clip).AnyState(clip.Name, clip.Name, DemoFade);
        }

        // Throw and the dives also move on to this state through Then, so Idle has to stay among
        // the clips above.
        return builder.Default(IdleState).Build();
    }

    /// <summary>Cannot be interrupted, so StopDiving at its end always fires.</summary>
    private static AnimationClip Dive(string name, bool towardsLeft)
    {
        // Signs the roll of hips, spine and head: the hips reach 75 and then 80 degrees about Z to
        // the left, -75 and -80 to the right. Arms, legs and root need no sign, as their keys are
        // the same on both sides.
        var side = towardsLeft ? 1f : -1f;
        // The event and the last hips key both sit at 0.9, the full duration, so they have to move
        // with it if the length changes. After 0.25 only the hips have another key; the other
        // channels stay in the stretched pose.
        return new AnimationClipBuilder(name, 0.9f)
            .Event(0.9f, "StopDiving")
            .Uninterruptible()
            .Then(IdleState, 0.2f)
            .Key(Hips, 0f, Vector3.Zero)
            .Key(Hips, 0.25f, new(0, 0, 75 * side))
            .Key(Hips, 0.9f, new(0, 0, 80 * side))
            .Torso(0f, spine: new(10, 0, 0), head: new(0, 0, 0))
            .Torso(0.25f, spine: new(0, 0, 5 * side), head: new(0, 0, 10 * side))
            .Arms(0f, upperL: new(-60, 0, -20), lowerL: new(-30, 0, 0), upperR: new(-60, 0, 20), lowerR: new(-30, 0, 0))
            .Arms(0.25f, upperL: new(-175, 0, -10), lowerL: new(0, 0, 0), upperR: new(-175, 0, 10), lowerR: new(0, 0, 0))
            .Legs(0f, upperL: new(-30, 0, 0), lowerL: new(60, 0, 0), upperR: new(-30, 0, 0), lowerR: new(60, 0, 0))
            .Legs(0.25f, upperL: new(5, 0, -10), lowerL: new(20, 0, 0), upperR: new(5, 0, 10), lowerR: new(20, 0, 0))
            .Key(Root, 0f, new(0, -0.2f, 0))
            .Key(Root, 0.25f, new(0, -0.6f, 0))
            .Build(Layout);
    }

    /// <summary>
    /// Keys torso, arms, legs and root at one time, with fixed angles and only the root's height
    /// left to the caller. Aim uses it at 0 and 0.5, Catch at 0.4, so an angle changed here changes
    /// both clips and keeps the end of Catch equal to the start of Aim.
    /// </summary>
    private static AnimationClipBuilder AimPose(this AnimationClipBuilder builder, float time, float rootY) => builder
        .Torso(time, spine: new(10, -12, 0), head: new(-8, 12, 0))
        .Arms(time, upperL: new(-30, 0, -20), lowerL: new(-60, 0, 0), upperR: new(-40, 0, -20), lowerR: new(-90, 0, 0))
        .Legs(time, upperL: new(-15, 0, -4), lowerL: new(25, 0, 0), upperR: new(-15, 0, 4), lowerR: new(25, 0, 0))
        .Key(Root, time, new(0, rootY, 0));
}
