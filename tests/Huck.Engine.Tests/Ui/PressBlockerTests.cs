/*
 * Checks how far a PressBlocker reaches: over the whole window by default, or only over its own
 * rectangle when CoversWindow is false. Clicks are counted on a button, and the fixture's probe
 * reports whether the last frame's pointer was over UI.
 */
using System.Numerics;
using Huck.Engine.Ui;

namespace Huck.Engine.Tests.Ui;

public class PressBlockerTests
{
    [Fact]
    public void AModalPanelSwallowsPressesAnywhereInTheWindow_EvenOnACanvasThatLetsPressesThrough()
    {
        // A landscape window: the portrait canvas is letter-boxed, with bars of field left and right.
        var ui = new UiFixture(1280, 720);
        var (play, clicks) = ui.AddButton("Play", 540, 960);
        var prompt = ui.AddCanvas("Prompt", 50);
        prompt.PassPressesThrough = true;
        var panel = ui.AddRect("Panel", 540, 960, 800, 600, prompt.Transform);
        panel.AddComponent<PressBlocker>();

        ui.Tap(540, 960);
        var overButton = ui.Probe.LastOverUi;
        // The scale is 720 / 1920 = 0.375, so the canvas is a 405 px column starting at x = 437.5,
        // and window pixel 20 lies in the left bar.
        ui.Scene.Input.SetPointer(new Vector2(20f, 360f), wentDown: true, held: true, wentUp: false);
        ui.Scene.RunFrame(1f / 60f);
        var inTheBar = ui.Probe.LastOverUi;

        Assert.Equal(0, clicks.Count);
        Assert.False(play.IsPressed);
        Assert.True(overButton);
        Assert.True(inTheBar);
    }

    [Fact]
    public void APanelThatBlocksItsOwnRectangleLetsPressesBesideItThrough()
    {
        var ui = new UiFixture();
        var (_, clicks) = ui.AddButton("Play", 540, 400);
        // The corner spans 750 to 1050 by 1550 to 1850, which leaves both (300, 1000) and the
        // button outside it.
        ui.AddRect("Corner", 900, 1700, 300, 300).AddComponent(new PressBlocker { CoversWindow = false });

        ui.Press(900, 1700);
        var onCorner = ui.Probe.LastOverUi;
        ui.Release(900, 1700);
        ui.Press(300, 1000);
        var onField = ui.Probe.LastOverUi;
        ui.Release(300, 1000);
        ui.Tap(540, 400);

        Assert.True(onCorner);
        Assert.False(onField);
        Assert.Equal(1, clicks.Count);
    }

    [Fact]
    public void ButtonsOnTheModalPanelStillTakeTheirPresses()
    {
        var ui = new UiFixture();
        var panel = ui.AddRect("Panel", 540, 960, 800, 600);
        panel.AddComponent<PressBlocker>();
        // The panel's bottom-left corner is at (140, 660), so (400, 200) inside it is (540, 860)
        // on the canvas, where the first tap lands. The second tap falls outside the panel and
        // must add no click.
        var (_, clicks) = ui.AddButton("Collect", 400, 200, parent: panel.Transform);

        ui.Tap(540, 860);
        ui.Tap(540, 100);

        Assert.Equal(1, clicks.Count);
    }
}
