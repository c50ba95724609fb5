/*
 * Checks which button, if any, gets a click from a pointer press and release. Most tests build a
 * screen with UiFixture, whose AddButton returns the button together with a counter of its clicks,
 * then move the pointer by screen position and compare the counts. They cover press and release,
 * drawing order between siblings and canvases, things that block or let through, and buttons that
 * are switched off. The last test builds its scene by hand, because there the order of creation is
 * the point.
 */
using Huck.Engine.Core;
using Huck.Engine.Ui;

namespace Huck.Engine.Tests.Ui;

public class ButtonTests
{
    [Fact]
    public void ClicksOnReleaseOverTheSameButton()
    {
        var ui = new UiFixture(540, 960);
        var (_, clicks) = ui.AddButton("Play", 540, 960);

        ui.Press(540, 960);
        // The press alone must not click; the pointer may then drift, as long as the release is
        // still over the button.
        Assert.Equal(0, clicks.Count);
        ui.Hold(560, 970);
        ui.Release(600, 990);

        Assert.Equal(1, clicks.Count);
    }

    [Fact]
    public void PressAndReleaseInOneFrameClicksOnce()
    {
        var ui = new UiFixture();
        var (button, clicks) = ui.AddButton("Play", 540, 960);
        ui.Frame(540, 960, down: true, held: false, up: true);

        Assert.Equal(1, clicks.Count);
        // No frame has run since the click, and a second one from code is refused: it returns
        // false and the count stays at 1.
        Assert.False(button.Click());
        Assert.Equal(1, clicks.Count);
    }

    /// <summary>
    /// The first row releases at the same height but far to the right, the second on the centre of
    /// another button, which must not take over the press.
    /// </summary>
    [Theory]
    [InlineData(900f, 960f)]
    [InlineData(540f, 300f)]
    public void NoClickWhenReleasedElsewhere(float releaseX, float releaseY)
    {
        var ui = new UiFixture();
        var (_, clicks) = ui.AddButton("Play", 540, 960);
        ui.AddButton("Other", 540, 300);

        ui.Press(540, 960);
        ui.Release(releaseX, releaseY);

        Assert.Equal(0, clicks.Count);
    }

    [Fact]
    public void NoClickWhenPressedElsewhereAndReleasedOnIt()
    {
        var ui = new UiFixture();
        var (_, clicks) = ui.AddButton("Play", 540, 960);

        ui.Press(100, 100);
        ui.Release(540, 960);

        Assert.Equal(0, clicks.Count);
    }

    [Fact]
    public void NonInteractableButtonsIgnorePresses()
    {
        var ui = new UiFixture();
        var (button, clicks) = ui.AddButton("Play", 540, 960);
        var (_, groupClicks) = ui.AddButton("Locked", 540, 300);
        // This button stays interactable itself; its canvas group is what locks it. The other one
        // is locked through its own property, and there a click from code is refused as well.
        ui.Scene.Find("Locked")!.AddComponent(new CanvasGroup { Interactable = false });
        button.Interactable = false;

        ui.Tap(540, 960);
        ui.Tap(540, 300);
        Assert.False(button.Click());

        Assert.Equal(0, clicks.Count);
        Assert.Equal(0, groupClicks.Count);
    }

    [Fact]
    public void TheTopmostOfTwoOverlappingButtonsTakesTheClick()
    {
        var ui = new UiFixture();
        var (_, below) = ui.AddButton("Below", 540, 960);
        var (_, above) = ui.AddButton("Above", 560, 960);

        // The point is 10 units from both centres, so it lies on both buttons; the one added later
        // wins.
        ui.Tap(550, 960);

        Assert.Equal((0, 1), (below.Count, above.Count));
    }

    [Fact]
    public void AHigherCanvasWinsOverLaterSiblingsOfALowerOne()
    {
        var ui = new UiFixture();
        var popup = ui.AddCanvas("Popup", 5);
        var (_, onPopup) = ui.AddButton("OnPopup", 540, 960, parent: popup.Transform);
        var (_, below) = ui.AddButton("Below", 540, 960);
        ui.Tap(540, 960);

        // The popup took the first tap with order 5. Lowering it between taps must count at once,
        // so the second tap goes to the other button and each ends with one.
        popup.SortingOrder = -1;
        ui.Tap(540, 960);

        Assert.Equal((1, 1), (onPopup.Count, below.Count));
    }

    [Fact]
    public void ANestedCanvasWithOverrideSortingDrawsAboveItsParent()
    {
        var ui = new UiFixture();
        var (_, plain) = ui.AddButton("Plain", 540, 960);
        var panel = ui.AddRect("Panel", 540, 960, 1080, 1920).Transform;
        var splash = ui.AddCanvas("Splash", 10, parent: panel);
        var (_, onSplash) = ui.AddButton("OnSplash", 540, 960, parent: splash.Transform);
        // Moves the splash's parent before "Plain", so hierarchy order alone would give "Plain"
        // the tap.
        ui.Canvas.Transform.Find("Panel")!.SetAsFirstSibling();

        // In hierarchy order the splash would be below "Plain"; its own order lifts it above.
        ui.Tap(540, 960);

        Assert.Equal((0, 1), (plain.Count, onSplash.Count));
        // The two are the fixture's own canvas and the splash.
        Assert.Equal(2, ui.Events.GetCanvasesInDrawOrder().Count);
    }

    [Fact]
    public void AnImageAboveAButtonBlocksItAndACaptionOnItDoesNot()
    {
        var ui = new UiFixture();
        var (_, clicks) = ui.AddButton("Play", 540, 960, 400, 200);
        ui.Scene.CreateObject("Caption", ui.Scene.Find("Play")!.Transform).AddComponent(new Text { Value = "PLAY" });
        ui.Tap(540, 960);

        // The cover spans 490 to 590 and the button 340 to 740, so the tap at 540 is blocked while
        // the one at 700 still lands. With the tap through the caption that makes two.
        ui.AddRect("Cover", 540, 960, 100, 100).AddComponent<Image>();
        ui.Tap(540, 960);
        ui.Tap(700, 960);

        Assert.Equal(2, clicks.Count);
    }

    [Fact]
    public void InactiveOrDisabledButtonsDoNotReceiveClicks()
    {
        var ui = new UiFixture();
        var (_, hidden) = ui.AddButton("Hidden", 540, 960);
        var (_, underHiddenParent) = ui.AddButton("Child", 540, 300, parent: ui.AddRect("Group", 540, 300, 400, 400).Transform);
        var (disabled, disabledClicks) = ui.AddButton("Disabled", 540, 1500);
        // Three ways to be out of play: the object itself inactive, an inactive parent, and a
        // disabled component on an active object.
        ui.Scene.Find("Hidden")!.SetActive(false);
        ui.Scene.Find("Group")!.SetActive(false);
        disabled.SetEnabled(false);

        ui.Tap(540, 960);
        ui.Tap(540, 300);
        ui.Tap(540, 1500);

        Assert.Equal((0, 0, 0), (hidden.Count, underHiddenParent.Count, disabledClicks.Count));
    }

    [Fact]
    public void HidingAButtonMidPressCancelsThePress()
    {
        var ui = new UiFixture();
        var (button, clicks) = ui.AddButton("Play", 540, 960);

        ui.Press(540, 960);
        button.SceneObject.SetActive(false);
        // The pointer stays down while the button is hidden. Showing it again before the release
        // must not revive the press, even though both ends lie on the same button.
        ui.Hold(540, 960);
        button.SceneObject.SetActive(true);
        ui.Release(540, 960);

        Assert.Equal(0, clicks.Count);
    }

    [Fact]
    public void EveryListenerRunsOnAClick()
    {
        var ui = new UiFixture();
        var (button, first) = ui.AddButton("Play", 540, 960);
        var second = new Counter();
        // The fixture's counter is already subscribed, so this is a second listener on the same
        // event.
        button.Clicked += second.Add;

        ui.Tap(540, 960);

        Assert.Equal((1, 1), (first.Count, second.Count));
    }

    [Fact]
    public void AGroupThatDoesNotBlockLetsPressesReachTheButtonBelow()
    {
        var ui = new UiFixture();
        var (_, clicks) = ui.AddButton("Play", 540, 960);
        var veil = ui.AddRect("Veil", 540, 960, 1080, 1920);
        veil.AddComponent<Image>();
        // The veil's image swallows this tap. Once its group stops blocking, the second tap passes
        // through, so the count ends at 1.
        ui.Tap(540, 960);

        veil.AddComponent(new CanvasGroup { BlocksRaycasts = false });
        ui.Tap(540, 960);

        Assert.Equal(1, clicks.Count);
    }

    [Fact]
    public void CanvasesBuiltBeforeTheEventSystemStillTakePresses()
    {
        var scene = new Scene();
        var canvasObject = scene.CreateObject("Canvas");
        canvasObject.AddComponent<Canvas>();
        var buttonObject = scene.CreateObject("Play", canvasObject.Transform);
        buttonObject.AddComponent<RectTransform>().SizeDelta = new System.Numerics.Vector2(1080, 1920);
        buttonObject.AddComponent<Image>();
        var clicks = new Counter();
        buttonObject.AddComponent<Button>().Clicked += clicks.Add;
        // Created last on purpose: the event system has to find a canvas that existed before it
        // did.
        scene.CreateObject("EventSystem").AddComponent<UiEventSystem>();
        scene.RunFrame(1f / 60f);

        // Press and release arrive in the same frame, so the single frame after this has to
        // produce the whole click.
        scene.Input.SetPointer(new System.Numerics.Vector2(540, 960), wentDown: true, held: false, wentUp: true);
        scene.RunFrame(1f / 60f);

        Assert.Equal(1, clicks.Count);
    }
}
