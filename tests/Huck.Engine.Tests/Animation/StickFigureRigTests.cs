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
        Assert.Equal(1, figure.Transform.ChildCount);

        var pose = new Pose(StickFigure.Layout);
        pose[StickFigure.Layout.IndexOf(StickFigure.UpperArmR)] = new Vector3(-90f, 0f, 0f);
        rig.ApplyPose(pose);
        var elbow = forearm!.Position;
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
        var lying = new AnimationClipBuilder("lying", 1f).Key(StickFigure.Hips, 0f, new Vector3(0f, 0f, 80f)).Build(layout);
        var controller = new AnimatorControllerBuilder(layout).State("lying", lying).Default("lying").Build();
        using var scene = new Scene();
        var host = new HeadlessHost(scene);
        var character = scene.CreateObject("Character");
        var figure = figureOnChild ? scene.CreateObject("Body", character.Transform) : character;
        var material = new Material("Body", Color.White);
        var rig = figure.AddComponent(new StickFigureRig(material, material));
        var animator = character.AddComponent(new Animator { Controller = controller });

        host.Step(2);

        Assert.Equal(80f, animator.Pose![hips].Z, 3);
        var tilt = rig.Joint(StickFigure.Hips)!.LocalRotation;
        Assert.True(Quaternion.Dot(tilt, Rotations.Euler(new Vector3(0f, 0f, 80f))) > 0.9999f, $"hips turned to {tilt}");
    }
}
