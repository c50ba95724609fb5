/*
 * Checks when a button counts as hovered and when as pressed, as the pointer rests, drags, leaves
 * the window or loses its button. UiFixture builds the scene, takes positions in reference units
 * with y up, and runs one frame per call, so the flags read afterwards are those the last frame
 * left. Keys with no key set serves as a resting pointer; Press, Hold and Release make up a drag.
 */
using Huck.Engine.Ui;

namespace Huck.Engine.Tests.Ui;

public class HoverTests
{
    [Theory]
    [InlineData(540f, 960f, true)]
    [InlineData(639f, 1009f, true)]
    [InlineData(700f, 960f, false)]
    [InlineData(540f, 1500f, false)]
    public void ARestingPointerLightsTheButtonUnderIt(float x, float y, bool hovered)
    {
        // At half the reference size the positions stay in reference units: the 200 x 100 button
        // spans 440 to 640 by 910 to 1010, so (639, 1009) is just inside its corner.
        var ui = new UiFixture(540, 960);
        var (button, _) = ui.AddButton("Play", 540, 960);

        ui.Keys(x: x, y: y);

        Assert.Equal(hovered, button.IsHovered);
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void OnlyTheTopmostInteractableButtonLights_AndNothingWhileThePointerIsAway()
    {
        var ui = new UiFixture();
        var (below, _) = ui.AddButton("Below", 540, 960);
        var (above, _) = ui.AddButton("Above", 560, 960);
        var (locked, _) = ui.AddButton("Locked", 540, 300);
        locked.Interactable = false;

        // x = 550 lies in both buttons, 440 to 640 and 460 to 660; the one added later is on top.
        ui.Keys(x: 550, y: 960);
        var overlap = (below.IsHovered, above.IsHovered);
        ui.Keys(x: 540, y: 300);
        var overLocked = locked.IsHovered;
        ui.Scene.Input.SetPointerInWindow(false);
        // The position is back over both buttons, so only the pointer being out of the window
        // keeps them dark.
        ui.Keys(x: 550, y: 960);

        Assert.Equal((false, true), overlap);
        Assert.False(overLocked);
        Assert.False(above.IsHovered);
    }

    [Fact]
    public void APressIsPressedWhereverItIsDragged_ButLitOnlyOverItsButton()
    {
        var ui = new UiFixture();
        var (play, _) = ui.AddButton("Play", 540, 960);
        var (other, _) = ui.AddButton("Other", 540, 300);
        var states = new List<(bool Pressed, bool Hovered, bool OtherHovered)>();
        void Record() => states.Add((play.IsPressed, play.IsHovered, other.IsHovered));

        ui.Press(540, 960);
        Record();
        // Play keeps the press while the pointer is over Other, and Other stays dark because the
        // press did not start on it.
        ui.Hold(540, 300);
        Record();
        ui.Hold(540, 960);
        Record();
        ui.Release(540, 960);
        Record();

        Assert.Equal([(true, true, false), (true, false, false), (true, true, false), (false, true, false)], states);
    }

    [Fact]
    public void APressHeldOnTheFieldLightsNoButtonItCrosses()
    {
        var ui = new UiFixture();
        var (play, _) = ui.AddButton("Play", 540, 960);

        ui.Press(100, 100);
        ui.Hold(540, 960);

        Assert.False(play.IsHovered);
        Assert.False(play.IsPressed);
    }

    [Fact]
    public void HidingALitButtonPutsItsLightOut()
    {
        var ui = new UiFixture();
        var (play, _) = ui.AddButton("Play", 540, 960);
        ui.Keys(x: 540, y: 960);

        // No frame runs between hiding and showing, so the light must go out with the deactivation
        // itself and not in the next pointer pass.
        play.SceneObject.SetActive(false);
        play.SceneObject.SetActive(true);
        var afterShowing = play.IsHovered;
        ui.Keys(x: 540, y: 960);

        Assert.False(afterShowing);
        Assert.True(play.IsHovered);
    }
}
