/*
 * Checks which camera a scene picks as its main one and which objects a camera draws. Each test
 * builds its own scene and reads the outcome from the scene's renderables or from the camera, so
 * no state passes between tests.
 */
using Huck.Engine.Core;
using Huck.Engine.Rendering;

namespace Huck.Engine.Tests.Rendering;

public class CameraSelectionTests
{
    [Fact]
    public void ASceneViewsCameraNeverBecomesTheMainCameraWhateverTheOrderOfEnabling()
    {
        var scene = new Scene();
        var viewCamera = scene.CreateObject("view").AddComponent(new Camera { DrawsIntoSceneView = true });
        Assert.Null(scene.Renderables.MainCamera);

        var play = scene.CreateObject("play").AddComponent(new Camera());
        Assert.Same(play, scene.Renderables.MainCamera);

        // Turning the scene-view camera off and on makes it the most recently enabled, so neither
        // being first nor being last may win it the main role.
        viewCamera.SetEnabled(false);
        viewCamera.SetEnabled(true);
        play.SceneObject.SetActive(false);
        Assert.Null(scene.Renderables.MainCamera);
        play.SceneObject.SetActive(true);
        Assert.Same(play, scene.Renderables.MainCamera);
    }

    /// <summary>
    /// A layer outside 0 to 31 counts as the nearest end: 40 tests bit 31 and -3 tests bit 0. A
    /// bare C# shift would wrap instead, to bits 8 and 29.
    /// </summary>
    [Theory]
    [InlineData(uint.MaxValue, 0, true)]
    [InlineData(uint.MaxValue, 31, true)]
    [InlineData(~(1u << 17), 17, false)]
    [InlineData(~(1u << 17), 16, true)]
    [InlineData(1u << 17, 17, true)]
    [InlineData(1u << 17, 0, false)]
    [InlineData(1u << 31, 40, true)]
    [InlineData(1u, -3, true)]
    [InlineData(0u, 5, false)]
    public void ACameraDrawsTheObjectsOnTheLayersOfItsMask(uint mask, int layer, bool drawn)
    {
        var scene = new Scene();
        var camera = scene.CreateObject("camera").AddComponent(new Camera { CullingMask = mask });
        var obj = scene.CreateObject("thing");
        obj.Layer = layer;

        Assert.Equal(drawn, camera.Draws(obj));
    }
}
