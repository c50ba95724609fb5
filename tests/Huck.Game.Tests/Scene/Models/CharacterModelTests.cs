/*
 * Checks the athlete model's geometry: the disc's attach point stays in the right hand, clear of
 * the head and body, and the throw and backflip clips carry the body where they should. The build
 * and holding tests work on a bare model and apply poses by hand, so no animator runs; the throw
 * and backflip tests go through CharacterFixture and step its scene to absolute frame numbers.
 * HandEnd derives the hand from the forearm joint, and AssertInThePalm compares the attach point
 * with it. DistanceToDisc supplies the gaps that are held against MinimumGap.
 */
using System.Numerics;
using Huck.Engine.Animation;
using Huck.Engine.Core;
using Huck.Engine.Maths;
using Huck.Engine.Rendering;
using Huck.Game.SceneSetup;

namespace Huck.Game.Tests.SceneSetup;

public class CharacterModelTests
{
    /// <summary>The least daylight between a held disc and the head or body.</summary>
    private const float MinimumGap = 0.02f;

    /// <summary>
    /// Runs both build orders, because the attach point must hang from the forearm whether the
    /// athlete joins the scene before or after Build.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheHeldDiscSitsInTheRightHand_AsSoonAsTheModelIsBuilt(bool inSceneAlready)
    {
        using var scene = new Scene(1);
        var character = inSceneAlready ? scene.CreateObject("Athlete") : new SceneObject("Athlete");
        // Standing away from the origin and facing backwards, the athlete would expose any mix-up
        // of world and local coordinates in Build.
        character.Transform.SetPositionAndRotation(new Vector3(4f, 0f, 10f), Rotations.Euler(0f, 180f, 0f));
        var material = new Material("Body", Color.White);

        var attach = CharacterModel.Build(scene, character, material, material);
        var forearm = character.GetComponent<StickFigureRig>()!.Joint(StickFigure.LowerArmR)!;
        if (!inSceneAlready)
        {
            scene.Add(character);
        }

        Assert.Same(forearm, attach.Parent);
        var hand = HandEnd(forearm);
        // Taking the hand back into the athlete's own space removes the placement above, so the
        // expected point is the same for both cases: 0.35 to the right, 1.4 up and 0.3 forward,
        // within 0.05.
        var local = character.Transform.InverseTransformPoint(hand);
        Assert.True(Vector3.Distance(new Vector3(0.35f, 1.4f, 0.3f), local) < 0.05f, $"hand at {local}");
        AssertInThePalm(forearm, attach);
    }

    /// <summary>Every state in which the disc may be in the hand, held until the clip lets it go or ends.</summary>
    public static TheoryData<string> HoldingStates => new()
    {
        CharacterAnimation.Idle,
        CharacterAnimation.Aim,
        CharacterAnimation.Catch,
        CharacterAnimation.Throw,
        CharacterAnimation.ThrowSlow,
        CharacterAnimation.HammerThrow,
        CharacterAnimation.ScissorsKick,
        CharacterAnimation.VictoryThrow,
        CharacterAnimation.DiveLeft, // the goalkeeper keeps a disc it dived for
        CharacterAnimation.DiveRight,
    };

    [Theory]
    [MemberData(nameof(HoldingStates))]
    public void AHeldDiscStaysInTheRightHand_ClearOfTheHeadAndBody_OnEveryFrameOfAClipThatHoldsIt(string state)
    {
        using var scene = new Scene(1);
        var character = scene.CreateObject("Athlete");
        var material = new Material("Body", Color.White);
        var attach = CharacterModel.Build(scene, character, material, material);
        var rig = character.GetComponent<StickFigureRig>()!;
        var p = rig.Proportions;
        var clip = CharacterFixture.Controller.StateAt(CharacterFixture.Controller.StateIndex(state)).Clip;
        // The prefix match also finds events whose longer names begin with the throw event's name.
        // A clip without such an event is checked up to its full duration.
        var letGo = clip.Events.FirstOrDefault(e => e.Function.StartsWith(CharacterClips.ThrowFrisbeeEvent, StringComparison.Ordinal))?.Time ?? clip.Duration;
        var pose = new Pose(StickFigure.Layout);
        var touching = new List<string>();

        // Time comes from the frame index instead of a running sum, so rounding doesn't build up,
        // and a frame that falls exactly on the release is still checked.
        for (var frame = 0; frame / 60f <= letGo; frame++)
        {
            var time = frame / 60f;
            clip.Sample(time, pose);
            rig.ApplyPose(pose);

            AssertInThePalm(rig.Joint(StickFigure.LowerArmR)!, attach);
            // The head joint sits at the bottom of the head, so the centre is one radius above it;
            // taking the radius off the distance leaves the gap to the surface.
            var head = rig.Joint(StickFigure.Head)!.TransformPoint(new Vector3(0f, p.HeadRadius, 0f));
            var headGap = DistanceToDisc(head, attach) - p.HeadRadius;
            var spine = rig.Joint(StickFigure.Spine)!;
            // The body is treated as a rounded tube: eleven points from the base of the spine to
            // its top, a tenth of its length apart, with half the torso's thickness taken off the
            // nearest distance.
            var bodyGap = Enumerable.Range(0, 11)
                .Min(i => DistanceToDisc(spine.TransformPoint(new Vector3(0f, i / 10f * p.SpineLength, 0f)), attach)) - p.TorsoThickness / 2f;
            if (headGap < MinimumGap || bodyGap < MinimumGap)
            {
                // Touching frames are collected rather than asserted one by one, so a failure
                // lists every bad moment of the clip.
                touching.Add(FormattableString.Invariant($"{time:0.000} s: {headGap:0.00} off the head, {bodyGap:0.00} off the body"));
            }
        }

        Assert.True(touching.Count == 0, "The disc touches the athlete at " + string.Join("; ", touching));
    }

    [Fact]
    public void TheAttachPointFollowsTheHandThroughAThrow_FromTheLeftHipOutToTheFrontRight()
    {
        using var athlete = new CharacterFixture();
        // The trigger is set before the first step, so frame numbers below count from the start of
        // the throw: frame 6 is 6/60 = 0.10 s.
        athlete.Animator.SetTrigger(CharacterAnimation.Throw);

        athlete.StepTo(6); // deepest wind-up, 0.10 s
        var windUp = HandInBody(athlete);
        athlete.StepTo(12); // release, 0.20 s
        var release = HandInBody(athlete);

        // In the athlete's own frame a negative x is the left side, so the hand must cross from
        // left to right between the two samples.
        Assert.True(windUp.X < -0.1f && windUp.Y < 1.3f, $"wound up at {windUp}");
        Assert.True(release.X > 0.3f && release.Z > 0.3f, $"released at {release}");
    }

    [Fact]
    public void TheBackflipTurnsTheBodyOverBackwardsOnceInTheAir()
    {
        using var athlete = new CharacterFixture();
        athlete.Animator.SetTrigger(CharacterAnimation.BackFlip);
        var hips = athlete.Joint(StickFigure.Hips);

        // Follow the hips' up axis round the figure's side-to-side axis: forward is +z, so a backward turn
        // swings it from up towards -z, a negative angle about +x.
        var turned = 0f;
        // Zero matches an upright start, where the up axis (0, 1, 0) gives Atan2(0, 1) = 0.
        var previous = 0f;
        var lowestUp = 1f;
        var pelvisAtMostUpsideDown = 0f;
        for (var frame = 1; frame <= 66; frame++)
        {
            athlete.StepTo(frame);
            var up = athlete.Character.Transform.InverseTransformDirection(hips.Up);
            var angle = MathF.Atan2(up.Z, up.Y) * 180f / MathF.PI;
            // Adds the shortest step between two angles, so crossing the ±180 seam doesn't count
            // as a turn the other way. From -170 to 170 the raw difference is 340; adding 180
            // gives 520, which wraps to 160, and taking 180 off leaves -20.
            turned += Rotations.WrapDegrees(angle - previous + 180f) - 180f;
            previous = angle;
            // Keeps the pelvis height from the same frame as the lowest up axis, since the height
            // only matters while the body is upside down.
            if (up.Y < lowestUp)
            {
                lowestUp = up.Y;
                pelvisAtMostUpsideDown = hips.LocalPosition.Y;
            }
        }

        // The summed steps tell one full backward turn (-360) from no turn at all, which the final
        // angle alone could not.
        Assert.InRange(turned, -362f, -358f);
        Assert.True(lowestUp < -0.95f, $"never upside down: {lowestUp}");
        Assert.True(pelvisAtMostUpsideDown > 1.6f, $"upside down with the pelvis at {pelvisAtMostUpsideDown}");
    }

    /// <summary>The hand in the character's own frame, checked to still hold the disc.</summary>
    private static Vector3 HandInBody(CharacterFixture athlete)
    {
        var forearm = athlete.Joint(StickFigure.LowerArmR);
        AssertInThePalm(forearm, athlete.AttachPoint);
        return athlete.Character.Transform.InverseTransformPoint(HandEnd(forearm));
    }

    /// <summary>
    /// The hand lies one lower-arm length down the forearm's own -y axis. The length comes from
    /// default proportions, so the result holds only for models built with those.
    /// </summary>
    private static Vector3 HandEnd(Transform forearm) => forearm.TransformPoint(new Vector3(0f, -new StickFigureProportions().LowerArmLength, 0f));

    /// <summary>The disc centred on the attach point sits in the hand, lying flat along the forearm.</summary>
    private static void AssertInThePalm(Transform forearm, Transform attach)
    {
        var hand = HandEnd(forearm);
        var alongForearm = Vector3.Normalize(hand - forearm.Position);
        Assert.True(Vector3.Distance(hand, attach.Position) < 1e-4f, $"disc at {attach.Position}, hand at {hand}");
        // A disc's up axis is its face normal, so a dot product near zero means the forearm's
        // direction lies in the plane of the disc.
        Assert.True(MathF.Abs(Vector3.Dot(attach.Up, alongForearm)) < 1e-3f, $"disc face turned across the forearm: axis {attach.Up}");
    }

    /// <summary>How far a point is from the disc centred on <paramref name="attach"/>, a flat round of the disc's radius.</summary>
    private static float DistanceToDisc(Vector3 point, Transform attach)
    {
        var offset = point - attach.Position;
        // Removing the part along the disc's axis leaves the offset within its plane; thickness is
        // ignored.
        var inPlane = offset - Vector3.Dot(offset, attach.Up) * attach.Up;
        // Beyond the rim, the nearest point is pulled back onto it. With a radius of 0.3, a point
        // 0.5 out and 0.4 above is measured from the rim: √(0.2² + 0.4²) ≈ 0.45. Inside the rim
        // nothing is normalised, so a point on the axis causes no division by zero.
        if (inPlane.Length() > DiscModel.Radius)
        {
            inPlane = Vector3.Normalize(inPlane) * DiscModel.Radius;
        }

        return Vector3.Distance(point, attach.Position + inPlane);
    }
}
