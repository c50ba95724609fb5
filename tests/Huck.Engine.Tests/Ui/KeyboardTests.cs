/*
 * Checks which object on screen takes Enter, Space and Escape. Each test stacks main buttons,
 * closable panels, press blockers or an input field on the fixture's canvases, then sends keys
 * with UiFixture.Keys, one frame per call. The handlers append to a shared list, so comparing that
 * list checks who reacted, in what order and that nobody else did. The bool from Keys tells
 * whether something took the Back key.
 */
using Huck.Engine.Core;
using Huck.Engine.Ui;

namespace Huck.Engine.Tests.Ui;

public class KeyboardTests
{
    public enum Over
    {
        Nothing,
        HiddenMain,
        NonInteractableMain,
        FadedOutMain,
        ModalBlocker,
        CornerBlocker,
        PlainMain,
    }

    /// <summary>A start screen with PLAY, and above it on a higher canvas whatever the case puts there.</summary>
    [Theory]
    [InlineData(Over.Nothing, "Play")]
    [InlineData(Over.HiddenMain, "Play")]
    [InlineData(Over.NonInteractableMain, "Play")]
    [InlineData(Over.FadedOutMain, "Play")]
    [InlineData(Over.CornerBlocker, "Play")]
    [InlineData(Over.ModalBlocker, "")]
    [InlineData(Over.PlainMain, "Collect")]
    public void EnterPressesTheMainButtonOfTheScreenOnTop(Over over, string pressed)
    {
        var ui = new UiFixture();
        var clicks = new List<string>();
        MainButton(ui, "Play", ui.Canvas.SceneObject, clicks);
        var top = ui.AddCanvas("Top", 10);
        // The panel exists in every case, so Nothing also shows that an empty panel on a higher
        // canvas does not keep Enter from Play.
        var panel = ui.AddRect("Panel", 540, 960, 800, 800, top.Transform);
        switch (over)
        {
            case Over.HiddenMain:
                MainButton(ui, "Collect", panel, clicks).SceneObject.SetActive(false);
                break;
            case Over.NonInteractableMain:
                MainButton(ui, "Collect", panel, clicks).Interactable = false;
                break;
            case Over.FadedOutMain:
                MainButton(ui, "Collect", panel, clicks);
                // The group sits on the parent, so the button is ruled out by the alpha it
                // inherits and not by a setting of its own.
                panel.AddComponent(new CanvasGroup { Alpha = 0f });
                break;
            case Over.ModalBlocker:
                // With CoversWindow left at its default the blocker is modal: Enter stops here
                // though the panel has no main button, and no click is expected at all.
                panel.AddComponent<PressBlocker>();
                break;
            case Over.CornerBlocker:
                // A blocker limited to its own rectangle does not count as a modal screen, so
                // Enter still reaches Play on the canvas below.
                panel.AddComponent(new PressBlocker { CoversWindow = false });
                break;
            case Over.PlainMain:
                MainButton(ui, "Collect", panel, clicks);
                break;
        }

        ui.Keys(enter: true);

        Assert.Equal(pressed.Length == 0 ? [] : [pressed], clicks);
    }

    [Fact]
    public void WithinOneCanvasTheLaterPanelIsOnTop_AndAModalPanelHidesTheMainButtonsUnderIt()
    {
        var ui = new UiFixture();
        var clicks = new List<string>();
        MainButton(ui, "Next", ui.Canvas.SceneObject, clicks);
        // Prompt is added after Next under the same canvas, which puts it on top. Its blocker
        // shuts out Next but not Rate, which is its own child.
        var prompt = ui.AddRect("Prompt", 540, 960, 800, 600);
        MainButton(ui, "Rate", prompt, clicks);
        prompt.AddComponent<PressBlocker>();
        ui.Keys(enter: true);

        // As first sibling the prompt lies under Next, so the same two buttons now answer the
        // other way round, this time to Space.
        prompt.Transform.SetAsFirstSibling();
        ui.Keys(space: true);

        Assert.Equal(["Rate", "Next"], clicks);
    }

    [Fact]
    public void EscapeClosesTheTopmostClosableFirst_AndReachesTheQuitPromptOnlyWhenNoneIsLeft()
    {
        var ui = new UiFixture();
        var closed = new List<string>();
        var shop = Panel(ui, "Shop", ui.Canvas.SceneObject, closed);
        var prompt = ui.AddCanvas("Prompts", 50);
        var rate = Panel(ui, "Rate", prompt.SceneObject, closed);
        var handled = new List<bool>();

        // The first Back closes Rate on the canvas of order 50, the second closes Shop on order 0,
        // and the third finds nothing to close and comes back unhandled, which leaves it free for
        // a quit prompt.
        for (var i = 0; i < 3; i++)
        {
            handled.Add(ui.Keys(back: true));
        }

        Assert.Equal(["Rate", "Shop"], closed);
        Assert.Equal([true, true, false], handled);
        Assert.False(rate.ActiveInHierarchy || shop.ActiveInHierarchy);
    }

    [Fact]
    public void AModalPanelThatCannotBeClosedKeepsEscapeFromThePanelsUnderIt()
    {
        var ui = new UiFixture();
        var closed = new List<string>();
        Panel(ui, "Shop", ui.Canvas.SceneObject, closed);
        var roulette = ui.AddRect("Roulette", 540, 960, 1080, 1920);
        // A blocker without a Closable stops Back yet does not take it: Shop stays open and Keys
        // returns false. Once the roulette is hidden, the same key closes Shop.
        roulette.AddComponent<PressBlocker>();

        var handled = ui.Keys(back: true);
        roulette.SetActive(false);
        var handledOnceGone = ui.Keys(back: true);

        Assert.False(handled);
        Assert.True(handledOnceGone);
        Assert.Equal(["Shop"], closed);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void EnterOrEscapeWhileTypingOnlyEndsTheEdit(bool enter, bool back)
    {
        var ui = new UiFixture();
        var events = new List<string>();
        MainButton(ui, "Play", ui.Canvas.SceneObject, events);
        Panel(ui, "Settings", ui.Canvas.SceneObject, events);
        var field = Field(ui, events);
        // The tap gives the field focus. Settings spans y 560 to 1360 and the field 1440 to 1560,
        // so the panel does not cover the point tapped.
        ui.Tap(540, 1500);
        ui.Type("Ada");

        var handled = ui.Keys(enter: enter, back: back);

        Assert.False(field.IsFocused);
        // Only Escape is a Back key, so handled is true in that case and false for Enter.
        Assert.Equal(back, handled);
        // A lone entry proves that the key which ended the edit neither clicked Play nor closed
        // Settings in the same frame.
        Assert.Equal(["ended Ada"], events);
    }

    [Fact]
    public void SpaceWhileTypingIsACharacter_AndOnceTheEditEndsItPressesTheMainButton()
    {
        var ui = new UiFixture();
        var events = new List<string>();
        MainButton(ui, "Play", ui.Canvas.SceneObject, events);
        var field = Field(ui, events);
        ui.Tap(540, 1500);
        ui.Type("Big");
        // Keys sends Space both as a key press and as a typed character. The focused field keeps
        // the character, and the press must not reach Play.
        ui.Keys(space: true);
        ui.Type("Sky");

        // Enter and Space go in separate frames: the first only ends the edit, so the single Play
        // entry comes from the second.
        ui.Keys(enter: true);
        ui.Keys(space: true);

        Assert.Equal("Big Sky", field.Value);
        Assert.Equal(["ended Big Sky", "Play"], events);
    }

    /// <summary>
    /// The position counts from the parent's bottom-left corner, so the button moves with the panel
    /// it is put on. A click adds the button's name to the list.
    /// </summary>
    private static Button MainButton(UiFixture ui, string name, SceneObject parent, List<string> clicks)
    {
        var (button, _) = ui.AddButton(name, 540, 400, parent: parent.Transform);
        button.IsMainButton = true;
        button.Clicked += () => clicks.Add(name);
        return button;
    }

    /// <summary>A closable panel that hides itself when closed.</summary>
    private static SceneObject Panel(UiFixture ui, string name, SceneObject parent, List<string> closed)
    {
        var panel = ui.AddRect(name, 540, 960, 800, 800, parent.Transform);
        panel.AddComponent<Image>();
        panel.AddComponent(new Closable
        {
            OnClose = () =>
            {
                // Each run of the handler adds an entry, so a panel closed twice would show up as
                // a duplicate in the list.
                closed.Add(name);
                panel.SetActive(false);
            },
        });
        return panel;
    }

    private static InputField Field(UiFixture ui, List<string> events)
    {
        var obj = ui.AddRect("Name", 540, 1500, 600, 120);
        obj.AddComponent<Image>();
        var field = obj.AddComponent<InputField>();
        // The prefix keeps the end of an edit apart from the bare button and panel names that
        // share the list.
        field.EditEnded += value => events.Add("ended " + value);
        return field;
    }
}
