using System.Numerics;

namespace Huck.Engine.Ui;

/// <summary>
/// Where a root canvas sits in the window: its size in reference units, the pixels per reference unit
/// and the window pixel of its top-left corner. Canvas space has its origin at the bottom-left and y up;
/// the window has its origin at the top-left and y down.
/// </summary>
public readonly record struct CanvasFrame(Vector2 Size, float Scale, Vector2 Offset)
{
    public static CanvasFrame Compute(Vector2 screenPixels, Vector2 reference, CanvasScaleMode mode, float match)
    {
        // A minimised window reports 0 x 0; keep the scale finite so screen-to-canvas stays defined.
        var screen = Vector2.Max(screenPixels, Vector2.One);
        var byWidth = screen.X / reference.X;
        var byHeight = screen.Y / reference.Y;
        switch (mode)
        {
            case CanvasScaleMode.Expand:
                {
                    var scale = MathF.Min(byWidth, byHeight);
                    return new CanvasFrame(screen / scale, scale, Vector2.Zero);
                }

            case CanvasScaleMode.MatchWidthOrHeight:
                {
                    var m = Math.Clamp(float.IsNaN(match) ? 0f : match, 0f, 1f);
                    var scale = MathF.Exp(MathF.Log(byWidth) * (1f - m) + MathF.Log(byHeight) * m);
                    return new CanvasFrame(screen / scale, scale, Vector2.Zero);
                }

            default:
                {
                    var scale = MathF.Min(byWidth, byHeight);
                    return new CanvasFrame(reference, scale, (screen - reference * scale) * 0.5f);
                }
        }
    }

    public Vector2 CanvasToScreen(Vector2 canvasPoint) =>
        new(Offset.X + canvasPoint.X * Scale, Offset.Y + (Size.Y - canvasPoint.Y) * Scale);

    public Vector2 ScreenToCanvas(Vector2 screenPoint) =>
        new((screenPoint.X - Offset.X) / Scale, Size.Y - (screenPoint.Y - Offset.Y) / Scale);

    /// <summary>The canvas area in window pixels (the letter-box content area).</summary>
    public UiRect ScreenBounds => new(Offset.X, Offset.Y, Size.X * Scale, Size.Y * Scale);

    /// <summary>The pose of the canvas's own root rectangle, pivot in the centre.</summary>
    public UiPose RootPose => new(Size * 0.5f, Size, new Vector2(0.5f), Vector2.One, 0f);
}
