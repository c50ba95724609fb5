/*
 * Checks that a SceneView switches its Subject on and off with its own visibility, whether that
 * changes through its panel, its enabled flag or its destruction.
 */
using Huck.Engine.Core;
using Huck.Engine.Rendering;
using Huck.Engine.Ui;

namespace Huck.Engine.Tests.Ui;

public class SceneViewTests
{
    [Fact]
    public void TheSubjectIsActiveExactlyWhileItsViewIsShown()
    {
        var scene = new Scene();
        var stage = scene.CreateObject("stage");
        // The camera is a child of the stage, so it is active only while the view keeps the stage
        // on.
        var camera = scene.CreateObject("camera", stage.Transform).AddComponent(new Camera { DrawsIntoSceneView = true });
        stage.SetActive(false);
        var panel = scene.CreateObject("panel");
        var rect = scene.CreateObject("rect", panel.Transform);
        panel.SetActive(false);

        // Attaching the view under a hidden panel must not wake the stage.
        var view = rect.AddComponent(new SceneView { Camera = camera, Subject = stage });
        Assert.False(stage.ActiveSelf);

        panel.SetActive(true);
        Assert.True(stage.ActiveInHierarchy);
        Assert.True(camera.IsActiveAndEnabled);

        view.SetEnabled(false);
        Assert.False(stage.ActiveSelf);
        view.SetEnabled(true);
        Assert.True(stage.ActiveSelf);

        panel.SetActive(false);
        Assert.False(stage.ActiveSelf);
        Assert.False(camera.IsActiveAndEnabled);

        // The panel is shown again first, so that the stage is on and the destroyed view has
        // something to switch off.
        panel.SetActive(true);
        rect.Destroy();
        scene.RunFrame(1f / 60f);
        Assert.False(stage.ActiveSelf);
    }
}
