namespace Huck.Engine.Ui;

/// <summary>
/// A panel that takes every press that reaches it, so nothing behind it gets one: neither the buttons of
/// lower canvases nor the field (PointerOverUi is set even on a canvas that lets presses through). It draws
/// nothing; put an Image beside it for a backdrop. By default it covers the whole window, the bars beside a
/// letter-boxed canvas included, as a prompt, shop or reward break must; while it does, the keys (Enter,
/// Space, Escape) reach nothing beneath it either. With CoversWindow false it blocks its own rectangle only
/// and leaves the keys alone, for a bar or a corner panel.
/// </summary>
public sealed class PressBlocker : Graphic
{
    public bool CoversWindow { get; set; } = true;

    /// <summary>Hides everything beneath it from presses anywhere and from the keys.</summary>
    public bool IsModal => CoversWindow && RaycastTarget && IsActiveAndEnabled;
}
