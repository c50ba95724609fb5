/*
 * Asks a rig for a joint while its figure is still outside any scene, then adds the figure and
 * checks that the same joint object is handed back and that the figure has a single child. It then
 * applies a pose and reads the elbow with no frame run in between.
 */
using System.Numerics;
using Huck.Engine.Animation;
using Huck.Engine.Core;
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
        // A turn of -90 degrees about x carries -y to +z, hence the elbow's expected z of 0.32.
        pose[StickFigure.Layout.IndexOf(StickFigure.UpperArmR)] = new Vector3(-90f, 0f, 0f);
        rig.ApplyPose(pose);
        var elbow = forearm!.Position;
        Assert.True(Vector3.Distance(new Vector3(0.2f, 1.54f, 0.32f), elbow) < 1e-4f, $"elbow at {elbow}");
    }
}
