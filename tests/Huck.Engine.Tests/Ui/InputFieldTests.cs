/*
 * Drives one InputField through simulated presses and typed characters and checks its value,
 * events, focus and display. The constructor builds the field with separate Text components for
 * the value and the placeholder, and records ValueChanged and EditEnded in two lists. A test has
 * to tap the field at (540, 1200) before typing has an effect. UiFixture.Type queues its
 * characters and backspaces and then runs one frame, in which the field handles them.
 */
using Huck.Engine.Ui;

namespace Huck.Engine.Tests.Ui;

public class InputFieldTests
{
    private readonly UiFixture ui = new();
    private readonly InputField field;
    private readonly Text display;
    private readonly Text placeholder;
    private readonly List<string> changes = new();
    private readonly List<string> ended = new();

    public InputFieldTests()
    {
        var obj = ui.AddRect("Name", 540, 1200, 600, 120);
        // The image gives the field a surface that the pointer can hit.
        obj.AddComponent<Image>();
        display = ui.Scene.CreateObject("Text", obj.Transform).AddComponent<Text>();
        placeholder = ui.Scene.CreateObject("Placeholder", obj.Transform).AddComponent<Text>();
        field = obj.AddComponent(new InputField
        {
            CharacterLimit = 16,
            Placeholder = "TEAM NAME",
            TextComponent = display,
            PlaceholderComponent = placeholder,
        });
        field.ValueChanged += changes.Add;
        field.EditEnded += ended.Add;
    }

    [Fact]
    public void TypingIsIgnoredUntilTheFieldIsPressed()
    {
        ui.Type("ab");
        Assert.Equal("", field.Value);

        ui.Tap(540, 1200);
        ui.Type("Zoé");

        Assert.True(field.IsFocused);
        Assert.Equal("Zoé", field.Value);
        // All three characters arrive in one frame, yet the event is raised once per character
        // with the value so far.
        Assert.Equal(["Z", "Zo", "Zoé"], changes);
    }

    [Fact]
    public void BackspaceRemovesTheLastCharacterAndStopsAtEmpty()
    {
        ui.Tap(540, 1200);
        ui.Type("abc");
        ui.Type("", backspaces: 2);
        // Only one character is left, so four of these five backspaces find an empty value and
        // must raise no event.
        ui.Type("", backspaces: 5);

        Assert.Equal("", field.Value);
        Assert.Equal(["a", "ab", "abc", "ab", "a", ""], changes);
    }

    [Fact]
    public void TheLimitAndControlCharactersAreEnforced()
    {
        ui.Tap(540, 1200);
        // Tab, newline, bell, escape and both halves of the surrogate pair are dropped, which
        // leaves "abcd" and room for 12 more characters under the limit of 16.
        ui.Type("a\tb\nc\u0007d\u001b\ud83d\ude00");
        ui.Type("0123456789ABCDEFGH");

        Assert.Equal("abcd0123456789AB", field.Value);
        // Rejected characters raise no event, so the count equals the 16 accepted ones.
        Assert.Equal(16, changes.Count);
        Assert.Equal(16, field.CaretPosition);

        // Assigning Value goes through the same filter and limit: the tab disappears and the text
        // is cut after 16 characters, the last being a space.
        field.Value = "new\tname that is far too long";
        Assert.Equal("newname that is ", field.Value);
    }

    [Fact]
    public void PressingElsewhereEndsTheEdit()
    {
        ui.Tap(540, 1200);
        ui.Type("Hi");
        ui.Tap(100, 100);
        ui.Type("x");

        Assert.False(field.IsFocused);
        Assert.Equal("Hi", field.Value);
        Assert.Equal(["Hi"], ended);
    }

    [Fact]
    public void DisplayShowsOnlyTheValueOrThePlaceholder()
    {
        ui.Tap(540, 1200);
        Assert.True(placeholder.Enabled);
        Assert.Equal("TEAM NAME", placeholder.Value);
        // Focus alone does not hide the placeholder; while the value is empty, caret and
        // placeholder show together.
        Assert.True(display.ShowCaret);

        ui.Type("Al");
        Assert.Equal("Al", display.Value);
        Assert.False(placeholder.Enabled);

        ui.Type("", backspaces: 2);
        Assert.Equal("", field.Value);
        Assert.True(placeholder.Enabled);
    }

    [Fact]
    public void TheCaretBlinksAndRelightsOnEachKeystroke()
    {
        ui.Tap(540, 1200);
        var lit = new List<bool>();
        for (var frame = 0; frame < 40; frame++)
        {
            // An empty string types nothing but still runs a frame of 1/60 s, so index 20 is about
            // 0.35 s in and index 39 about 0.67 s.
            ui.Type("");
            lit.Add(field.CaretVisible);
        }

        ui.Type("a");

        Assert.True(lit[20]);
        Assert.False(lit[39]);
        Assert.True(field.CaretVisible);
        Assert.True(display.ShowCaret);
    }

    [Fact]
    public void AHiddenFieldLosesFocusAndTakesNoTyping()
    {
        ui.Tap(540, 1200);
        field.SceneObject.SetActive(false);
        ui.Type("x");
        field.SceneObject.SetActive(true);
        // Showing the field again does not restore its focus, so this character is ignored too and
        // the edit has ended just once, with an empty value.
        ui.Type("y");

        Assert.Equal("", field.Value);
        Assert.Equal([""], ended);
    }
}
