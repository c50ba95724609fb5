namespace Huck.Engine.Ui;

/// <summary>
/// A plain-text label (no markup: team names show exactly as typed). Sizes are reference units. Labels do
/// not catch presses by default, so a caption on a button lets the press through to the button.
/// </summary>
public sealed class Text : Graphic
{
    private string value = string.Empty;

    public Text()
    {
        RaycastTarget = false;
    }

    public string Value
    {
        get => value;
        set => this.value = value ?? string.Empty;
    }

    public float FontSize { get; set; } = 48f;

    public TextAnchor Alignment { get; set; } = TextAnchor.MiddleCenter;

    /// <summary>Breaks lines at spaces to fit the width; off, lines only break at '\n'.</summary>
    public bool Wrap { get; set; } = true;

    /// <summary>Shrinks the font (down to MinFontSize) until the text fits the rectangle.</summary>
    public bool BestFit { get; set; }

    public float MinFontSize { get; set; } = 10f;

    public bool Bold { get; set; }

    /// <summary>Set by a focused input field while its caret is lit: drawn after the last character.</summary>
    public bool ShowCaret { get; set; }
}
