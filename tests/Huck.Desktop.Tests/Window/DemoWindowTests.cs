/*
 * Runs the demo scene in a real desktop window and checks what reaches the screen and when the
 * game clock runs. The picture test goes through Render, which ticks the window, saves the last
 * frame to a temporary PNG and loads it back as pixels. The tiny window test ticks the window
 * itself and follows the scene's pause flag and frame count. Both skip when no display is
 * available.
 */
using System.Numerics;
using Huck.Desktop.Demo;
using Huck.Desktop.Hosting;
using Huck.Engine.Core;
using Huck.Engine.Diagnostics;
using Huck.Engine.Rendering;
using Raylib_cs;
using EngineColor = Huck.Engine.Maths.Color;
using Material = Huck.Engine.Rendering.Material;
using Mesh = Huck.Engine.Rendering.Mesh;

namespace Huck.Desktop.Tests.Window;

/// <summary>Real frames of the demo scene in a real window, checked pixel by pixel.</summary>
[Collection(WindowCollection.Name)]
public sealed class DemoWindowTests
{
    private const int Width = 540;
    private const int Height = 960;
    /// <summary>
    /// Full red and blue without green, a colour the pixel filter below can tell from sky, grass
    /// and white text.
    /// </summary>
    private static readonly EngineColor Marker = new(1f, 0f, 1f);

    [SkippableFact]
    public void TheDemoFrameShowsSkyFieldAnObjectAtPlusXOnTheRightAndUiText()
    {
        Skip.IfNot(Display.Available, Display.Missing);
        using var scene = new Scene(seed: 3);
        DemoScene.Build(scene);
        var marker = scene.CreateObject("PlusXMarker");
        marker.Transform.Position = new Vector3(5f, 1.5f, 8f);
        marker.Transform.LocalScale = new Vector3(1.5f);
        marker.AddComponent(new MeshRenderer(Mesh.Box, new Material("Marker", Marker, unlit: true)));

        var pixels = Render(scene, frames: 5);

        Assert.True(pixels.DistinctColours() > 50, "the frame is nearly blank");
        // Sky and grass are judged by which channel leads and by how much, not by exact colours,
        // so modest changes of shade still pass.
        var sky = pixels.At(Width / 2, 140);
        Assert.True(sky.B > sky.R + 40 && sky.B > 120, $"expected sky at the top, got {sky}");
        var grass = pixels.At(Width / 2, Height - 60);
        Assert.True(grass.G > grass.R + 30 && grass.G > grass.B + 30, $"expected grass at the bottom, got {grass}");

        var (count, meanX) = pixels.Where(c => c.R > 200 && c.B > 200 && c.G < 60);
        Assert.True(count > 100, $"the marker is not visible ({count} pixels)");
        // A flipped x axis would put the marker in the left half, with a mean below 270.
        Assert.True(meanX > Width / 2f, $"the object at +x is drawn at x = {meanX}, left of centre");

        var (white, _) = pixels.Where(c => c.R > 235 && c.G > 235 && c.B > 235, yFrom: 0, yTo: Height / 6);
        Assert.True(white > 300, $"the title text is missing ({white} white pixels at the top)");
    }

    [SkippableFact]
    public void ATinyWindowDrawsNothingAndHoldsTheGame()
    {
        Skip.IfNot(Display.Available, Display.Missing);
        using var scene = new Scene(seed: 3);
        DemoScene.Build(scene);
        using var window = new DesktopWindow(scene, new Log(), Drawers.Create());
        window.Open(Width, Height);
        window.Tick();
        Assert.False(scene.ApplicationPaused);
        // Taken after one normal tick, so an equal count later proves that none of the tiny
        // window's ticks advanced the game.
        var frames = scene.Clock.FrameCount;

        Raylib.SetWindowSize(1, 1);
        for (var i = 0; i < 5; i++)
        {
            window.Tick();
        }

        Assert.True(scene.ApplicationPaused);
        Assert.Equal(frames, scene.Clock.FrameCount);

        Raylib.SetWindowSize(Width, Height);
        for (var i = 0; i < 3; i++)
        {
            window.Tick();
        }

        Assert.False(scene.ApplicationPaused);
        // Clearing the pause is not enough: the clock must also move again once the size is
        // restored.
        Assert.True(scene.Clock.FrameCount > frames);
    }

    private static ScreenPixels Render(Scene scene, int frames)
    {
        var path = Path.Combine(Path.GetTempPath(), $"huck-window-test-{Guid.NewGuid():N}.png");
        using (var window = new DesktopWindow(scene, new Log(), Drawers.Create()))
        {
            window.Open(Width, Height);
            // Starts at 1 because the saving tick below draws the last frame: 5 frames are four
            // plain ticks and one that saves.
            for (var i = 1; i < frames; i++)
            {
                window.Tick();
            }

            Assert.True(window.Tick(path), "the frame could not be saved");
        }

        try
        {
            // The window is already closed here, as its using block has ended; only the PNG is
            // needed, and it is deleted even if loading fails.
            return ScreenPixels.Load(path);
        }
        finally
        {
            File.Delete(path);
        }
    }
}
