using System.Runtime.InteropServices;
using Raylib_cs;

namespace Huck.Desktop.Rendering;

/// <summary>
/// A TTF rasterised at one pixel size into an atlas packed in rows of glyphs as tall as each other, only as
/// large as the glyphs need: raylib's own square power-of-two atlas left two thirds of a large size empty,
/// and a software renderer keeps every texture in memory. The font unloads with raylib's UnloadFont.
/// </summary>
internal static unsafe class FontAtlas
{
    /// <summary>Empty pixels round each glyph, as raylib leaves them, so bilinear sampling never bleeds a neighbour in.</summary>
    private const int Padding = 4;

    private static readonly int[] Ascii = Enumerable.Range(32, 95).ToArray();

    /// <param name="codepoints">The glyphs to rasterise; null for printable ASCII.</param>
    /// <returns>The font, or one that is not valid when the file cannot be read as a font.</returns>
    public static Font Load(string path, int pixelSize, int[]? codepoints)
    {
        codepoints ??= Ascii;
        var file = File.ReadAllBytes(path);
        GlyphInfo* glyphs;
        fixed (byte* data = file)
        fixed (int* wanted = codepoints)
        {
            glyphs = Raylib.LoadFontData(data, file.Length, pixelSize, wanted, codepoints.Length, FontType.Default);
        }

        if (glyphs == null)
        {
            return default;
        }

        var count = codepoints.Length;
        var recs = (Rectangle*)Raylib.MemAlloc((uint)(count * sizeof(Rectangle)));
        var (width, height) = Pack(glyphs, recs, count);
        var texture = Upload(glyphs, recs, count, width, height);
        for (var i = 0; i < count; i++)
        {
            // Drawing reads the atlas and the metrics only; emptied images unload harmlessly with the font.
            Raylib.UnloadImage(glyphs[i].Image);
            glyphs[i].Image = default;
        }

        return new Font
        {
            BaseSize = pixelSize,
            GlyphCount = count,
            GlyphPadding = Padding,
            Texture = texture,
            Recs = recs,
            Glyphs = glyphs,
        };
    }

    /// <summary>Places the glyphs tallest first, row by row, in a width that makes the atlas about square; returns the atlas size.</summary>
    private static (int Width, int Height) Pack(GlyphInfo* glyphs, Rectangle* recs, int count)
    {
        var order = new int[count];
        long area = 0;
        var widest = 0;
        for (var i = 0; i < count; i++)
        {
            order[i] = i;
            var image = glyphs[i].Image;
            area += (long)(image.Width + 2 * Padding) * (image.Height + 2 * Padding);
            widest = Math.Max(widest, image.Width + 2 * Padding);
        }

        Array.Sort(order, (a, b) => glyphs[b].Image.Height.CompareTo(glyphs[a].Image.Height));
        // Rows leave room at their ends and under their shorter glyphs: a little more than the glyphs' own area.
        var width = Math.Max(widest, (int)Math.Ceiling(Math.Sqrt(area * 1.2)));
        width = (width + 3) & ~3;
        int x = 0, y = 0, rowHeight = 0;
        foreach (var i in order)
        {
            var image = glyphs[i].Image;
            var cellWidth = image.Width + 2 * Padding;
            if (x + cellWidth > width)
            {
                x = 0;
                y += rowHeight;
                rowHeight = 0;
            }

            recs[i] = new Rectangle(x + Padding, y + Padding, image.Width, image.Height);
            x += cellWidth;
            rowHeight = Math.Max(rowHeight, image.Height + 2 * Padding);
        }

        return (width, y + rowHeight);
    }

    /// <summary>Copies each glyph's coverage into the alpha of a white grey-alpha atlas, as raylib's own atlases are, and uploads it.</summary>
    private static Texture2D Upload(GlyphInfo* glyphs, Rectangle* recs, int count, int width, int height)
    {
        var pixels = (byte*)NativeMemory.AllocZeroed((nuint)(width * height * 2));
        try
        {
            for (var p = 0; p < width * height; p++)
            {
                pixels[2 * p] = 255;
            }

            for (var i = 0; i < count; i++)
            {
                var image = glyphs[i].Image;
                var coverage = (byte*)image.Data;
                if (coverage == null)
                {
                    continue;
                }

                var left = (int)recs[i].X;
                var top = (int)recs[i].Y;
                for (var row = 0; row < image.Height; row++)
                {
                    for (var column = 0; column < image.Width; column++)
                    {
                        pixels[2 * ((top + row) * width + left + column) + 1] = coverage[row * image.Width + column];
                    }
                }
            }

            var atlas = new Image { Data = pixels, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayAlpha };
            return Raylib.LoadTextureFromImage(atlas);
        }
        finally
        {
            NativeMemory.Free(pixels);
        }
    }
}
