using Raylib_cs;

namespace Huck.Desktop.Rendering;

/// <summary>
/// A TTF rasterised at one pixel size the first time it is drawn, so that a start pays only for the sizes
/// its first frames show, and a window that never shows a size never holds its atlas. raylib's own font
/// stands in when the file is missing or unreadable. Needs the window, on its thread.
/// </summary>
internal sealed class LazyFont
{
    private readonly string? path;
    private readonly int pixelSize;
    private readonly int[]? codepoints;
    private Font font;
    private bool tried;
    private bool owned;

    /// <param name="codepoints">The glyphs to rasterise; null for printable ASCII.</param>
    public LazyFont(string? path, int pixelSize, int[]? codepoints = null)
    {
        this.path = path;
        this.pixelSize = pixelSize;
        this.codepoints = codepoints;
    }

    public Font Get()
    {
        if (!tried)
        {
            tried = true;
            Rasterise();
        }

        return owned ? font : Raylib.GetFontDefault();
    }

    public void Unload()
    {
        if (owned)
        {
            Raylib.UnloadFont(font);
        }

        owned = false;
        tried = false;
    }

    private void Rasterise()
    {
        if (path is null || !File.Exists(path))
        {
            return;
        }

        try
        {
            font = FontAtlas.Load(path, pixelSize, codepoints);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return;
        }

        owned = Raylib.IsFontValid(font);
        if (owned)
        {
            Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        }
        else if (font.GlyphCount > 0)
        {
            Raylib.UnloadFont(font);
        }
    }
}
