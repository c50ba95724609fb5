/*
 * Decodes a PNG once into a managed array, so that checks can look up a pixel, count colours or
 * locate matching ones after the native image is gone. The array is row by row, and the lookups
 * all rely on that order.
 */
using Raylib_cs;

namespace Huck.Desktop.Tests.Window;

/// <summary>The pixels of a saved frame, read back for checks.</summary>
public sealed class ScreenPixels
{
    private readonly Color[] pixels;

    private ScreenPixels(int width, int height, Color[] pixels)
    {
        Width = width;
        Height = height;
        this.pixels = pixels;
    }

    public int Width { get; }

    public int Height { get; }

    public static ScreenPixels Load(string pngPath)
    {
        var image = Raylib.LoadImage(pngPath);
        try
        {
            var pixels = new Color[image.Width * image.Height];
            for (var y = 0; y < image.Height; y++)
            {
                for (var x = 0; x < image.Width; x++)
                {
                    // Row-major index: in an image 4 wide, (1, 2) goes to 2 * 4 + 1 = 9.
                    pixels[y * image.Width + x] = Raylib.GetImageColor(image, x, y);
                }
            }

            return new ScreenPixels(image.Width, image.Height, pixels);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    public Color At(int x, int y) => pixels[y * Width + x];

    /// <summary>
    /// Alpha is left out, so pixels that differ only in alpha count as one colour.
    /// </summary>
    public int DistinctColours() => pixels.Select(c => (c.R, c.G, c.B)).Distinct().Count();

    /// <summary>How many pixels in the band of rows match, and their mean x.</summary>
    public (int Count, float MeanX) Where(Func<Color, bool> match, int yFrom = 0, int yTo = int.MaxValue)
    {
        var count = 0;
        var sumX = 0.0;
        // The band is clamped to the image and excludes yTo, so the defaults cover all rows.
        for (var y = Math.Max(0, yFrom); y < Math.Min(Height, yTo); y++)
        {
            for (var x = 0; x < Width; x++)
            {
                if (match(pixels[y * Width + x]))
                {
                    count++;
                    sumX += x;
                }
            }
        }

        // NaN marks no match, since 0 would read as the left edge.
        return (count, count == 0 ? float.NaN : (float)(sumX / count));
    }
}
