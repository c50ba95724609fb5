/*
 * Opens the game in a real window with a puppet view on a dark card above the other screens, saves
 * one frame as a picture and examines its pixels. OpenPuppetView builds the card and dyes the
 * puppet's shirt in a marker colour, ScreenArea works out where the card lies in pixels, and Count
 * sorts matching pixels into those inside and outside it. The test also follows the renderer's
 * count of view pictures as the card is shown and hidden.
 */
using System.Numerics;
using Huck.Desktop.Hosting;
using Huck.Desktop.Tests.Window;
using Huck.Desktop.Ui;
using Huck.Engine.Core;
using Huck.Engine.Diagnostics;
using Huck.Engine.Rendering;
using Huck.Engine.Ui;
using Huck.Game.Core;
using Huck.Game.SceneSetup;
using Huck.Game.Shop;
using EngineColor = Huck.Engine.Maths.Color;

namespace Huck.Desktop.Tests.Rendering;

/// <summary>The shop's puppet view over the start screen, in a real window.</summary>
[Collection(WindowCollection.Name)]
public sealed class SceneViewPicturesTests : IDisposable
{
    private const int Width = 540;
    private const int Height = 960;
    /// <summary>
    /// Magenta, far from the grey card and from green grass, so the shirt can be found by simple
    /// colour limits.
    /// </summary>
    private static readonly EngineColor Marker = new(1f, 0f, 1f);
    /// <summary>
    /// A level of 0.1 comes out as about 26 of 255, the value the backdrop is checked against.
    /// </summary>
    private static readonly EngineColor Card = new(0.1f, 0.1f, 0.1f);

    private readonly string dataFolder = Path.Combine(Path.GetTempPath(), "huck-window-tests", Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // The folder is missing when the test was skipped, since the skip comes before the session
        // starts.
        if (Directory.Exists(dataFolder))
        {
            Directory.Delete(dataFolder, recursive: true);
        }
    }

    [SkippableFact]
    public void ThePuppetShowsInItsRectangleOnly_OverACleanBackdrop_AndItsPictureGoesWithTheView()
    {
        Display.SkipUnlessOpen();
        using var session = GameSession.Start(new LaunchOptions { DataDirectory = dataFolder, Seed = 3 }, TextWriter.Null);
        var scene = session.Scene;
        var rect = OpenPuppetView(scene);
        var drawers = Drawers.Create();
        // The window draws with this same instance, so its picture count can be read between
        // frames.
        var ui = drawers.OfType<UiRenderer>().Single();
        var path = Path.Combine(Path.GetTempPath(), $"huck-view-test-{Guid.NewGuid():N}.png");
        ScreenPixels pixels;
        using (var window = new DesktopWindow(scene, new Log(), drawers))
        {
            window.Open(Width, Height);
            for (var i = 0; i < 5; i++)
            {
                window.Tick();
            }

            // This frame alone is written to a file; it must be taken before the card is hidden
            // below.
            Assert.True(window.Tick(path), "the frame could not be saved");
            Assert.Equal(1, ui.SceneViewPictureCount);
            // Hiding the card takes the view with it. The count is read after one more frame, by
            // which the renderer must have let the picture go.
            rect.SceneObject.SetActive(false);
            window.Tick();
            Assert.Equal(0, ui.SceneViewPictureCount);
        }

        // The pixels are loaded into memory and the file is deleted before any of them is judged,
        // so a failing check leaves no picture behind.
        try
        {
            pixels = ScreenPixels.Load(path);
        }
        finally
        {
            File.Delete(path);
        }

        // The area comes from the scene's layout, which the session still holds although the
        // window is closed and the card hidden.
        var area = ScreenArea(rect.SceneObject);
        // Inside, a fair patch of shirt must show; outside, not one pixel may, or the puppet has
        // spilled over its view.
        var (inside, outside) = Count(pixels, area, c => c.R > 200 && c.B > 200 && c.G < 60);
        Assert.True(inside > 300, $"the puppet's shirt shows in {inside} pixels of its view");
        Assert.Equal(0, outside);
        // Green standing out over red and blue by more than 30 would be the field showing through
        // the view. What lies outside the card is not judged.
        var (grass, _) = Count(pixels, area, c => c.G > c.R + 30 && c.G > c.B + 30);
        Assert.Equal(0, grass);
        // Four pixels below the middle of the card's top edge, where only the card should show.
        var aboveTheHead = pixels.At((int)(area.X + area.Width / 2f), (int)(area.Y + 4f));
        Assert.True(Math.Abs(aboveTheHead.R - 26) < 4 && aboveTheHead.G == aboveTheHead.R, $"the backdrop over the head is {aboveTheHead}");
    }

    /// <summary>A dark card of 600 x 700 reference units above every screen, with the puppet in a marker shirt on it.</summary>
    private static Image OpenPuppetView(Scene scene)
    {
        var stage = scene.FindObjectOfType<DisplayStage>()!;
        var canvas = scene.CreateObject("ViewCanvas");
        canvas.AddComponent<RectTransform>().SetStretch();
        canvas.AddComponent(new Huck.Engine.Ui.Canvas { SortingOrder = UiOrder.Prompts + 1 });
        var card = UiParts.Rect(scene, canvas.Transform, "View", new Vector2(0.5f, 0.5f), new Vector2(600f, 700f), Vector2.Zero);
        var backdrop = card.AddComponent(new Image { Sprite = Sprite.Solid, Color = Card, RaycastTarget = false });
        var view = UiParts.Stretch(scene, card.Transform, "PuppetView");
        stage.AddPuppetView(view);

        var outfit = new ClothingState();
        (outfit.TShirt.UnlockedState, outfit.TShirt.ItemIndex) = (true, 1);
        // Inactive parts are dyed too, so the shirt carries the marker whichever of its parts the
        // outfit shows.
        stage.DemonstrationClothing.UpdateClothing(outfit);
        var shirt = new List<MeshRenderer>();
        stage.DemonstrationClothing.tShirt!.GetComponentsInChildren(shirt, includeInactive: true);
        foreach (var part in shirt)
        {
            part.ColorOverride = Marker;
        }

        // The backdrop sits on the card itself, so through it the test can both hide the card and
        // measure it.
        return backdrop;
    }

    /// <summary>
    /// The pose gives centre and size in canvas units, so the size is scaled and half of it taken
    /// off the centre. At a scale of 0.5, for example, 600 x 700 units become 300 x 350 pixels, and
    /// a centre at (270, 480) puts the corner at (120, 305).
    /// </summary>
    private static UiRect ScreenArea(SceneObject obj)
    {
        var screen = new Vector2(Width, Height);
        var frame = UiLayout.FrameOf(obj, screen);
        var pose = UiLayout.PoseOf(obj, screen);
        var size = pose.Size * frame.Scale;
        var centre = frame.CanvasToScreen(pose.Position);
        return new UiRect(centre.X - size.X / 2f, centre.Y - size.Y / 2f, size.X, size.Y);
    }

    private static (int Inside, int Outside) Count(ScreenPixels pixels, UiRect area, Func<Raylib_cs.Color, bool> match)
    {
        var (inside, outside) = (0, 0);
        for (var y = 0; y < pixels.Height; y++)
        {
            for (var x = 0; x < pixels.Width; x++)
            {
                if (!match(pixels.At(x, y)))
                {
                    continue;
                }

                // The far edges are excluded: an area from x = 120 with a width of 300 holds
                // columns 120 to 419.
                var within = x >= area.X && x < area.X + area.Width && y >= area.Y && y < area.Y + area.Height;
                (inside, outside) = within ? (inside + 1, outside) : (inside, outside + 1);
            }
        }

        return (inside, outside);
    }
}
