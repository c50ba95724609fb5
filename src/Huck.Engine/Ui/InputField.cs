using Huck.Engine.Core;

namespace Huck.Engine.Ui;

/// <summary>
/// A single-line text entry. A press on it focuses it, a press elsewhere ends the edit; while focused it takes
/// the frame's typed characters (control characters and characters beyond the font's plane are dropped) and
/// backspaces (applied first: within one frame their order is not known). Value is only what was typed:
/// the placeholder and caret live in the display texts, never in it.
/// </summary>
public sealed class InputField : Component
{
    private const float CaretBlinkPeriod = 1f;

    private string value = string.Empty;
    private float caretClock;

    /// <summary>Fires after every change made by typing, with the new value.</summary>
    public event Action<string>? ValueChanged;

    /// <summary>Fires when the field loses focus, with the final value.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Sets the value without firing ValueChanged; it is cleaned and cut to the limit like typing.</summary>
    public string Value
    {
        get => value;
        set => this.value = Clean(value ?? string.Empty, CharacterLimit);
    }

    public string Placeholder { get; set; } = string.Empty;

    /// <summary>At most this many characters; 0 means no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Which typed characters the field takes besides the printable ones (all when null).</summary>
    public Func<char, bool>? CharacterFilter { get; set; }

    public bool Interactable { get; set; } = true;

    /// <summary>Shows the value (caret after it while focused).</summary>
    public Text? TextComponent { get; set; }

    /// <summary>Shows the placeholder while the value is empty (its text is set from Placeholder).</summary>
    public Text? PlaceholderComponent { get; set; }

    public bool IsFocused { get; private set; }

    /// <summary>The caret is always after the last character.</summary>
    public int CaretPosition => value.Length;

    /// <summary>Blinks half a second on, half off, restarting lit after each keystroke.</summary>
    public bool CaretVisible => IsFocused && caretClock % CaretBlinkPeriod < CaretBlinkPeriod * 0.5f;

    public bool IsInteractable => Interactable && IsActiveAndEnabled && CanvasGroup.AllowsInteraction(SceneObject);

    protected internal override void LateUpdate()
    {
        if (TextComponent is not null)
        {
            TextComponent.Value = value;
            TextComponent.ShowCaret = CaretVisible;
        }

        if (PlaceholderComponent is not null)
        {
            PlaceholderComponent.Value = Placeholder;
            PlaceholderComponent.SetEnabled(value.Length == 0);
        }
    }

    internal void SetFocused(bool focused)
    {
        if (IsFocused == focused)
        {
            return;
        }

        IsFocused = focused;
        caretClock = 0f;
        if (!focused)
        {
            if (TextComponent is not null)
            {
                TextComponent.ShowCaret = false;
            }

            EditEnded?.Invoke(value);
        }
    }

    internal void TakeTyping(IReadOnlyList<char> typed, int backspaces, float unscaledDeltaTime)
    {
        caretClock += unscaledDeltaTime;
        for (var i = 0; i < backspaces && value.Length > 0; i++)
        {
            Change(value[..^1]);
        }

        for (var i = 0; i < typed.Count; i++)
        {
            var c = typed[i];
            if (Accepts(c) && (CharacterFilter?.Invoke(c) ?? true) && (CharacterLimit <= 0 || value.Length < CharacterLimit))
            {
                Change(value + c);
            }
        }
    }

    internal override void OnEngineDisable() => SetFocused(false);

    private void Change(string newValue)
    {
        value = newValue;
        caretClock = 0f;
        ValueChanged?.Invoke(value);
    }

    private static bool Accepts(char c) => !char.IsControl(c) && !char.IsSurrogate(c);

    private static string Clean(string text, int limit)
    {
        var clean = true;
        foreach (var c in text)
        {
            clean &= Accepts(c);
        }

        if (!clean)
        {
            text = string.Concat(text.Where(Accepts));
        }

        return limit > 0 && text.Length > limit ? text[..limit] : text;
    }
}
