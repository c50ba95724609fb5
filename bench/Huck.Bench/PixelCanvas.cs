namespace Huck.Bench;

/// <summary>An RGB picture in memory for the benchmark's charts: filled rectangles, lines and text in <see cref="PixelFont"/>.</summary>
public sealed class PixelCanvas
{
    public PixelCanvas(int width, int height, Rgb background)
    {
        Width = width;
        Height = height;
        Pixels = new byte[width * height * 3];
        FillRectangle(0, 0, width, height, background);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Rows from the top, three bytes a pixel: red, green, blue.</summary>
    public byte[] Pixels { get; }

    public Rgb this[int x, int y] => new(Pixels[Offset(x, y)], Pixels[Offset(x, y) + 1], Pixels[Offset(x, y) + 2]);

    /// <summary>Fills the rectangle, clipped to the picture.</summary>
    public void FillRectangle(int x, int y, int width, int height, Rgb colour)
    {
        for (var row = Math.Max(0, y); row < Math.Min(Height, y + height); row++)
        {
            for (var column = Math.Max(0, x); column < Math.Min(Width, x + width); column++)
            {
                var at = Offset(column, row);
                Pixels[at] = colour.R;
                Pixels[at + 1] = colour.G;
                Pixels[at + 2] = colour.B;
            }
        }
    }

    public void HorizontalLine(int x, int y, int length, Rgb colour) => FillRectangle(x, y, length, 1, colour);

    public void VerticalLine(int x, int y, int length, Rgb colour) => FillRectangle(x, y, 1, length, colour);

    /// <summary>Text from its top left corner, each font cell drawn <paramref name="scale"/> pixels square.</summary>
    public void Text(int x, int y, string text, int scale, Rgb colour)
    {
        for (var i = 0; i < text.Length; i++)
        {
            var left = x + (i * TextAdvance(scale));
            for (var row = 0; row < PixelFont.Height; row++)
            {
                for (var column = 0; column < PixelFont.Width; column++)
                {
                    if (PixelFont.Inked(text[i], column, row))
                    {
                        FillRectangle(left + (column * scale), y + (row * scale), scale, scale, colour);
                    }
                }
            }
        }
    }

    /// <summary>The width of the text as <see cref="Text"/> draws it, without the gap after its last character.</summary>
    public static int TextWidth(string text, int scale) => text.Length == 0 ? 0 : (text.Length * TextAdvance(scale)) - scale;

    private static int TextAdvance(int scale) => (PixelFont.Width + 1) * scale;

    private int Offset(int x, int y) => ((y * Width) + x) * 3;
}
