/*
 * Checks that each of the three flash calls lights its own full-window overlay and switches it off
 * on time. The constructor builds the overlays on a stretched canvas in a headless 1280 x 720
 * window and steps once before a test begins. Show maps a call to the overlay and the look it
 * should use, and the test takes its timing and final colour from that look.
 */
using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Hosting;
using Huck.Engine.Ui;
using Huck.Game.SceneSetup;
using Huck.Game.Ui;

namespace Huck.Game.Tests.SceneSetup;

public sealed class FlashOverlaysTests : IDisposable
{
    private readonly Scene scene = new();
    private readonly HeadlessHost host;
    private readonly FlashUI flashes;

    public FlashOverlaysTests()
    {
        host = new HeadlessHost(scene, new Vector2(1280f, 720f));
        scene.CreateObject("EventSystem").AddComponent<UiEventSystem>();
        var canvas = scene.CreateObject("FlashCanvas");
        canvas.AddComponent<RectTransform>().SetStretch();
        canvas.AddComponent(new Canvas { ScaleMode = CanvasScaleMode.Expand, SortingOrder = 10 });
        flashes = FlashOverlays.Build(scene, canvas.Transform);
        host.Step();
    }

    public enum Call
    {
        Flash,
        BlackFlash,
        FastBlackFlash,
    }

    public void Dispose() => scene.Dispose();

    /// <summary>The exact frames of a flash are the flash's own affair; here each call must reach its overlay.</summary>
    [Theory]
    [InlineData(Call.Flash)]
    [InlineData(Call.BlackFlash)]
    [InlineData(Call.FastBlackFlash)]
    public void EachCallShowsItsOwnOverlayOverTheWholeWindowUntilItsTimeIsUp(Call call)
    {
        // All overlays must start switched off, or the later check that a single one is active
        // would prove nothing about the call.
        Assert.All(Overlays, overlay => Assert.False(overlay.ActiveSelf));
        var (shown, look) = Show(call);

        host.Step();
        Assert.Equal(new UiRect(0f, 0f, 1280f, 720f), shown.GetComponent<RectTransform>()!.GetScreenRect());
        // The overlay covers the whole window, so as a raycast target it would block the pointer
        // for everything beneath it.
        Assert.False(shown.GetComponent<Image>()!.RaycastTarget);
        Assert.Single(Overlays, overlay => overlay.ActiveSelf);

        // The step above has already used one frame, about 0.017 s, so this stops roughly 0.03 s
        // before the end. The next 0.1 s goes past it, which tests the switch-off from both sides.
        host.RunFor(look.Pause + look.Seconds - 0.05f);
        Assert.True(shown.ActiveSelf);
        host.RunFor(0.1f);
        Assert.False(shown.ActiveSelf);
        // The colour can still be read after the overlay is switched off, and shows that the fade
        // ran to its end.
        Assert.Equal(look.Finish, shown.GetComponent<Image>()!.Color);
    }

    private SceneObject[] Overlays => [flashes.flash!, flashes.blackFlash!, flashes.fastBlackFlash!];

    /// <summary>
    /// Starts the flash as well as naming it, so the checks for the idle state have to come before
    /// this call.
    /// </summary>
    private (SceneObject Shown, FlashLook Look) Show(Call call)
    {
        switch (call)
        {
            case Call.Flash:
                flashes.Flash();
                return (flashes.flash!, FlashOverlays.White);
            case Call.BlackFlash:
                flashes.BlackFlash();
                return (flashes.blackFlash!, FlashOverlays.Black);
            default:
                flashes.FastBlackFlash();
                return (flashes.fastBlackFlash!, FlashOverlays.FastBlack);
        }
    }
}
