using System.Numerics;
using Huck.Desktop.Rendering;
using Raylib_cs;

namespace Huck.Desktop.Hosting;

/// <summary>
/// The font of the window's own overlays (the quit prompt, the pause notice), rasterised when an overlay
/// first shows; raylib's own without the file.
/// </summary>
public sealed class OverlayFont : IDisposable
{
    private const int FontSize = 64;
    private LazyFont? font;

    public void Load(string fontPath) => font = new LazyFont(fontPath, FontSize);

    public void Dispose()
    {
        font?.Unload();
        font = null;
    }

    /// <summary>Draws the text with its centre at (x, y).</summary>
    public void DrawCentred(string text, float x, float y, float size, Color color)
    {
        var drawn = Current;
        var measured = Raylib.MeasureTextEx(drawn, text, size, 1f);
        Raylib.DrawTextEx(drawn, text, new Vector2(x - measured.X / 2f, y - measured.Y / 2f), size, 1f, color);
    }

    /// <summary>The largest size up to <paramref name="size"/> at which the text fits in the width.</summary>
    public float Fit(string text, float size, float width)
    {
        var measured = Raylib.MeasureTextEx(Current, text, size, 1f);
        return measured.X > width ? size * width / measured.X : size;
    }

    private Font Current => font?.Get() ?? Raylib.GetFontDefault();
}
