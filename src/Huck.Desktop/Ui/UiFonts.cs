using Huck.Engine.Ui;
using Raylib_cs;

namespace Huck.Desktop.Ui;

/// <summary>
/// The bundled font in two weights, each rasterised at a few pixel sizes: a label picks the smallest band
/// at least as large as it is drawn, because downscaling an atlas stays crisp and upscaling blurs.
/// The glyph set covers ASCII, Latin-1 and Latin Extended-A (accented team names) and common punctuation;
/// anything else draws as the font's '?' glyph.
/// </summary>
internal sealed class UiFonts
{
    private static readonly int[] Bands = [24, 48, 96, 160];

    private readonly Font[] regular = new Font[Bands.Length];
    private readonly Font[] bold = new Font[Bands.Length];
    private bool loaded;

    public void Load(string fontsFolder)
    {
        var codepoints = FontCharacters.Codepoints();
        for (var i = 0; i < Bands.Length; i++)
        {
            regular[i] = LoadBand(Path.Combine(fontsFolder, "Nunito-Regular.ttf"), Bands[i], codepoints);
            bold[i] = LoadBand(Path.Combine(fontsFolder, "Nunito-ExtraBold.ttf"), Bands[i], codepoints);
        }

        loaded = true;
    }

    public Font Pick(float pixelSize, bool isBold)
    {
        if (!loaded)
        {
            return Raylib.GetFontDefault();
        }

        var fonts = isBold ? bold : regular;
        for (var i = 0; i < Bands.Length; i++)
        {
            if (Bands[i] >= pixelSize)
            {
                return fonts[i];
            }
        }

        return fonts[^1];
    }

    public void Unload()
    {
        if (!loaded)
        {
            return;
        }

        for (var i = 0; i < Bands.Length; i++)
        {
            UnloadBand(regular[i]);
            UnloadBand(bold[i]);
        }

        loaded = false;
    }

    private static Font LoadBand(string path, int size, int[] codepoints)
    {
        if (!File.Exists(path))
        {
            return Raylib.GetFontDefault();
        }

        var font = Raylib.LoadFontEx(path, size, codepoints, codepoints.Length);
        if (!Raylib.IsFontValid(font))
        {
            return Raylib.GetFontDefault();
        }

        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return font;
    }

    private static void UnloadBand(Font font)
    {
        if (font.Texture.Id != Raylib.GetFontDefault().Texture.Id)
        {
            Raylib.UnloadFont(font);
        }
    }
}
