namespace Huck.Engine.Ui;

/// <summary>How a canvas maps its reference resolution onto the window.</summary>
public enum CanvasScaleMode
{
    /// <summary>
    /// Uniform scale min(w / refW, h / refH); the canvas is exactly the reference size, centred, with
    /// empty bars on the two sides that do not fit (the 3D world shows through them).
    /// </summary>
    Letterbox,

    /// <summary>
    /// The same uniform scale, but the canvas grows to cover the whole window, so edge and stretch anchors
    /// follow the window edges while the reference area still fits inside.
    /// </summary>
    Expand,

    /// <summary>
    /// Scale blended between w / refW (factor 0) and h / refH (factor 1) in log space; the canvas covers the
    /// whole window.
    /// </summary>
    MatchWidthOrHeight,
}
