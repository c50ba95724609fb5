using Huck.Desktop.Rendering;
using Huck.Engine.Ui;
using Raylib_cs;

namespace Huck.Desktop.Ui;

/// <summary>
/// The bundled font in two weights, each rasterised at a few pixel sizes: a label picks the smallest band
/// at least as large as it is drawn, because downscaling an atlas stays crisp and upscaling blurs. A band is
/// rasterised when a label first needs it, so a small window never holds the large atlases.
/// The glyph set covers ASCII, Latin-1, Latin Extended-A (accented team names), basic Cyrillic and common
/// punctuation; anything else draws as the font's '?' glyph.
/// </summary>
internal sealed class UiFonts
{
    private static readonly int[] Bands = [24, 48, 96, 160];

    private LazyFont[] regular = [];
    private LazyFont[] bold = [];

    public void Load(string fontsFolder)
    {
        var codepoints = FontCharacters.Codepoints();
        regular = Faces(Path.Combine(fontsFolder, "Nunito-Regular.ttf"), codepoints);
        bold = Faces(Path.Combine(fontsFolder, "Nunito-ExtraBold.ttf"), codepoints);
    }

    public Font Pick(float pixelSize, bool isBold)
    {
        var fonts = isBold ? bold : regular;
        if (fonts.Length == 0)
        {
            return Raylib.GetFontDefault();
        }

        for (var i = 0; i < Bands.Length; i++)
        {
            if (Bands[i] >= pixelSize)
            {
                return fonts[i].Get();
            }
        }

        return fonts[^1].Get();
    }

    public void Unload()
    {
        foreach (var font in regular.Concat(bold))
        {
            font.Unload();
        }

        regular = [];
        bold = [];
    }

    private static LazyFont[] Faces(string path, int[] codepoints) =>
        Bands.Select(size => new LazyFont(path, size, codepoints)).ToArray();
}
