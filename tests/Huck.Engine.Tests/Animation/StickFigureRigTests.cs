/*
 * Tests how the stick figure rig builds its joints, takes a pose and dresses its parts. Poses
 * reach it in two ways: directly through ApplyPose, or from an Animator while a headless host
 * steps the scene. The results are read back from joint transforms and mesh renderers, in world
 * space where positions and sizes count, and the helpers at the end gather the renderers and pick
 * out the balls by their shared mesh.
 */
using System.Numerics;
using Huck.Engine.Animation;
using Huck.Engine.Core;
using Huck.Engine.Hosting;
using Huck.Engine.Maths;
using Huck.Engine.Rendering;

namespace Huck.Engine.Tests.Animation;

public class StickFigureRigTests
{
    [Fact]
    public void AJointAskedForBeforeTheFigureJoinsAScene_IsTheOneItKeeps_AndApplyPoseMovesItAtOnce()
    {
        var material = new Material("Body", Color.White);
        var figure = new SceneObject("Figure");
        var rig = figure.AddComponent(new StickFigureRig(material, material));
        var forearm = rig.Joint(StickFigure.LowerArmR);
        Assert.NotNull(forearm);

        using var scene = new Scene();
        scene.Add(figure);
        Assert.Same(forearm, rig.Joint(StickFigure.LowerArmR));
        // A second child here would mean that joining the scene built the skeleton again beside
        // the one made for the early Joint call.
        Assert.Equal(1, figure.Transform.ChildCount);

        var pose = new Pose(StickFigure.Layout);
        pose[StickFigure.Layout.IndexOf(StickFigure.UpperArmR)] = new Vector3(-90f, 0f, 0f);
        rig.ApplyPose(pose);
        var elbow = forearm!.Position;
        // Turning the hanging upper arm by -90 degrees about X points it along +Z, so the elbow is
        // level with the shoulder at height 1.54 and 0.32, the arm's length, in front of it. No
        // host steps here, so ApplyPose alone has moved it.
        Assert.True(Vector3.Distance(new Vector3(0.2f, 1.54f, 0.32f), elbow) < 1e-4f, $"elbow at {elbow}");
    }

    /// <summary>A character carries its animator on its root and the figure on a child; the figure must still move.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFigureTakesThePoseOfTheAnimatorOnItsObjectOrAboveIt(bool figureOnChild)
    {
        var layout = StickFigure.Layout;
        var hips = layout.IndexOf(StickFigure.Hips);
        // A single key holds 80 degrees at any clip time, so the result does not hang on how far
        // the host has played.
        var lying = new AnimationClipBuilder("lying", 1f).Key(StickFigure.Hips, 0f, new Vector3(0f, 0f, 80f)).Build(layout);
        var controller = new AnimatorControllerBuilder(layout).State("lying", lying).Default("lying").Build();
        using var scene = new Scene();
        var host = new HeadlessHost(scene);
        var character = scene.CreateObject("Character");
        var figure = figureOnChild ? scene.CreateObject("Body", character.Transform) : character;
        var material = new Material("Body", Color.White);
        // The rig is added before the animator in both cases, so it has to cope with an animator
        // that arrives later.
        var rig = figure.AddComponent(new StickFigureRig(material, material));
        var animator = character.AddComponent(new Animator { Controller = controller });

        host.Step(2);

        Assert.Equal(80f, animator.Pose![hips].Z, 3);
        var tilt = rig.Joint(StickFigure.Hips)!.LocalRotation;
        // The dot product of two unit quaternions is the cosine of half the angle between them, so
        // 0.9999 allows about 1.6 degrees.
        Assert.True(Quaternion.Dot(tilt, Rotations.Euler(new Vector3(0f, 0f, 80f))) > 0.9999f, $"hips turned to {tilt}");
    }

    [Theory]
    [InlineData(StickFigure.UpperArmR, StickFigure.LowerArmR)]
    [InlineData(StickFigure.UpperArmL, StickFigure.LowerArmL)]
    [InlineData(StickFigure.UpperLegR, StickFigure.LowerLegR)]
    [InlineData(StickFigure.UpperLegL, StickFigure.LowerLegL)]
    public void ABentLimbIsRoundedOffByABallAtEachOfItsJoints_SoItShowsNoGap(string upper, string lower)
    {
        using var scene = new Scene();
        var figure = scene.CreateObject("Figure");
        var rig = figure.AddComponent(new StickFigureRig(new Material("Body", Color.White), new Material("Head", Color.White)));
        var pose = new Pose(StickFigure.Layout);
        pose[StickFigure.Layout.IndexOf(upper)] = new Vector3(-60f, 0f, 0f);
        pose[StickFigure.Layout.IndexOf(lower)] = new Vector3(-90f, 0f, 0f);
        rig.ApplyPose(pose);
        var upperJoint = rig.Joint(upper)!;
        var lowerJoint = rig.Joint(lower)!;
        // The limb's end is worked out from the lower joint: the bone runs down that joint's own
        // -Y for its length, and the joint's name decides between arm and leg length.
        var end = lowerJoint.TransformPoint(new Vector3(0f, -(lower.Contains("Arm") ? rig.Proportions.LowerArmLength : rig.Proportions.LowerLegLength), 0f));

        foreach (var point in new[] { upperJoint.Position, lowerJoint.Position, end })
        {
            var ball = Balls(figure).Where(b => Vector3.Distance(b.Transform.Position, point) < 1e-4f).ToList();
            // None would leave a gap and two would be a duplicate, so exactly one ball must be
            // centred on each point.
            Assert.True(ball.Count == 1, $"{ball.Count} balls at {point}");
            Assert.True(Diameter(ball[0].Transform) >= rig.Proportions.LimbThickness - 1e-4f, $"ball of {Diameter(ball[0].Transform)} at {point}");
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnOutlinedFigureHasARimRoundTheHeadEveryBoneAndTheHandsAndFeet_AndAFigureWithoutOneHasNone(bool outlined)
    {
        using var scene = new Scene();
        var figure = scene.CreateObject("Figure");
        var outline = outlined ? new Material("Rim", Color.Black) { Outline = true } : null;
        var rig = figure.AddComponent(new StickFigureRig(new Material("Body", Color.White), new Material("Head", Color.White), outline));
        var ends = new[] { StickFigure.LowerArmL, StickFigure.LowerArmR, StickFigure.LowerLegL, StickFigure.LowerLegR }
            .Select(lower => rig.Joint(lower)!.TransformPoint(new Vector3(0f, -(lower.Contains("Arm") ? rig.Proportions.LowerArmLength : rig.Proportions.LowerLegLength), 0f)))
            .ToList();

        var parts = Renderers(figure);
        // Picks the parts that should carry a rim by mesh and place, not by their Outline, so the
        // checks below can fail. Balls count only at the four limb ends.
        var rimmed = parts.Where(p => p.Mesh != StickFigureRig.JointMesh || ends.Any(e => Vector3.Distance(e, p.Transform.Position) < 1e-4f)).ToList();

        // The spine, the head, and two bones and three balls on each limb; the rim on all but the balls inside the limbs.
        Assert.Equal(22, parts.Count);
        // Spine, head, eight bones and four end balls make 14; the other eight balls sit at
        // shoulders, elbows, hips and knees.
        Assert.Equal(14, rimmed.Count);
        // Without an outline the expected value is null, so this same check proves that no part
        // has a rim.
        Assert.All(rimmed, part => Assert.Same(outline, part.Outline));
        Assert.All(parts.Except(rimmed), part => Assert.Null(part.Outline));
    }

    private static List<MeshRenderer> Renderers(SceneObject figure)
    {
        var renderers = new List<MeshRenderer>();
        figure.GetComponentsInChildren(renderers);
        return renderers;
    }

    private static IEnumerable<MeshRenderer> Balls(SceneObject figure) =>
        Renderers(figure).Where(r => r.Mesh == StickFigureRig.JointMesh);

    /// <summary>The world diameter of a unit sphere part.</summary>
    private static float Diameter(Transform ball)
    {
        // The first row is where the local X axis lands, so its length is the scale along X
        // whatever the rotation; for a sphere of diameter 1 that is the world diameter.
        var m = ball.WorldMatrix;
        return new Vector3(m.M11, m.M12, m.M13).Length();
    }
}
