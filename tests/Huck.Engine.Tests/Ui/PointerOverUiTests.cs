/*
 * Checks the PointerOverUi flag, by which code outside the UI can tell that a press belongs to the
 * UI. UiFixture's probe copies the flag during each frame, after the event system has updated, and
 * the tests read that copy after every pointer step. The flag is decided where the press begins
 * and holds until the release.
 */
namespace Huck.Engine.Tests.Ui;

public class PointerOverUiTests
{
    [Fact]
    public void APressOnUiIsFlaggedForTheWholeGesture()
    {
        var ui = new UiFixture();
        ui.AddButton("Play", 540, 960);
        var seen = new List<bool>();

        ui.Press(540, 960);
        seen.Add(ui.Probe.LastOverUi);
        ui.Hold(100, 100);
        seen.Add(ui.Probe.LastOverUi);
        ui.Release(100, 100);
        seen.Add(ui.Probe.LastOverUi);
        // The release frame still carries the flag, and it clears only in this next frame without
        // a press.
        ui.Frame(100, 100, down: false, held: false, up: false);
        seen.Add(ui.Probe.LastOverUi);

        Assert.Equal([true, true, true, false], seen);
    }

    [Fact]
    public void APressOnTheFieldIsNotFlaggedEvenIfItEndsOverUi()
    {
        var ui = new UiFixture();
        ui.AddButton("Play", 540, 960);

        ui.Press(100, 100);
        Assert.False(ui.Probe.LastOverUi);
        // Ending on the button does not change the result, since the press began on empty space.
        ui.Release(540, 960);
        Assert.False(ui.Probe.LastOverUi);
    }

    [Fact]
    public void ANonInteractableButtonOrPlainImageStillBlocksTheField()
    {
        var ui = new UiFixture();
        var (button, _) = ui.AddButton("Locked", 540, 960);
        button.Interactable = false;
        // This image has no Button, so it shows that any hit graphic blocks, not just clickable
        // ones.
        ui.AddRect("Panel", 540, 300, 300, 300).AddComponent<Huck.Engine.Ui.Image>();

        ui.Press(540, 960);
        var overButton = ui.Probe.LastOverUi;
        ui.Release(540, 960);
        ui.Press(540, 300);

        Assert.True(overButton);
        Assert.True(ui.Probe.LastOverUi);
    }

    [Fact]
    public void PassThroughFlagsLetPressesReachTheField()
    {
        var ui = new UiFixture();
        var (tapArea, clicks) = ui.AddButton("TapToPlay", 540, 480, 1080, 960);
        // Passing presses through only affects the flag: the button still receives its click, as
        // the count at the end shows.
        tapArea.PassPressesThrough = true;
        var overlay = ui.AddCanvas("Overlay", 1);
        overlay.PassPressesThrough = true;
        ui.AddRect("Hint", 540, 1500, 600, 100, overlay.Transform).AddComponent<Huck.Engine.Ui.Image>();

        ui.Press(540, 480);
        var overTapArea = ui.Probe.LastOverUi;
        ui.Release(540, 480);
        // The hint lies above the tap area, which ends at y = 960, so this press tests the
        // canvas's flag on its own.
        ui.Press(540, 1500);

        Assert.False(overTapArea);
        Assert.False(ui.Probe.LastOverUi);
        Assert.Equal(1, clicks.Count);
    }
}
