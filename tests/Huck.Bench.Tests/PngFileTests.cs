/*
 * Draws a small canvas, writes it with PngFile and loads it through Raylib, so that writer and
 * reader cannot share a mistake.
 */
using Raylib_cs;

namespace Huck.Bench.Tests;

public class PngFileTests
{
    [Fact]
    public void APictureWrittenAsPngReadsBackPixelForPixelInAnotherDecoder()
    {
        var white = new Rgb(255, 255, 255);
        // Width and height differ, which shows up swapped dimensions, and the line at x = 36 fills
        // the last column, where a row cut short would lose it. The colours have unequal channels,
        // so a swapped channel order fails too.
        var canvas = new PixelCanvas(37, 11, white);
        canvas.FillRectangle(2, 1, 5, 3, new Rgb(200, 50, 50));
        canvas.VerticalLine(36, 0, 11, new Rgb(1, 2, 3));
        canvas.Text(10, 2, "7%", 1, new Rgb(0, 0, 255));
        var path = Path.Combine(Path.GetTempPath(), $"huck-png-{Guid.NewGuid():N}.png");
        try
        {
            PngFile.Write(path, canvas);
            var image = Raylib.LoadImage(path);
            try
            {
                Assert.Equal((canvas.Width, canvas.Height), (image.Width, image.Height));
                for (var y = 0; y < canvas.Height; y++)
                {
                    for (var x = 0; x < canvas.Width; x++)
                    {
                        var read = Raylib.GetImageColor(image, x, y);
                        Assert.Equal(canvas[x, y], new Rgb(read.R, read.G, read.B));
                    }
                }
            }
            finally
            {
                // The image is native memory that the garbage collector does not free.
                Raylib.UnloadImage(image);
            }
        }
        finally
        {
            File.Delete(path);
        }
    }
}
