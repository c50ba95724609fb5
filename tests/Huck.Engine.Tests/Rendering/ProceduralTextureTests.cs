/*
 * Checks the pixels that procedural textures generate, read as one array, row after row. The
 * patterns are compared by opacity or exact colour, and the painted kind is also checked for when
 * its callback runs.
 */
using Huck.Engine.Maths;
using Huck.Engine.Rendering;

namespace Huck.Engine.Tests.Rendering;

public class ProceduralTextureTests
{
    /// <summary>
    /// The expected counts are shares of a row 64 pixels wide: 0.25 * 64 = 16.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 32)]
    [InlineData(0.25f, 16)]
    [InlineData(0f, 0)]
    public void DashesCoverTheirShareOfEachRow(float fraction, int opaquePerRow)
    {
        var texture = ProceduralTexture.Dashes(Color.White, fraction);
        var pixels = texture.GeneratePixels();
        for (var y = 0; y < texture.Height; y++)
        {
            var opaque = 0;
            for (var x = 0; x < texture.Width; x++)
            {
                opaque += pixels[y * texture.Width + x].A > 0.5f ? 1 : 0;
            }

            Assert.Equal(opaquePerRow, opaque);
        }

        // A row opens with its dash, not with the gap, unless there is no dash at all.
        Assert.True(pixels[0].A > 0.5f || fraction == 0f);
    }

    [Fact]
    public void StripesAndCheckerAlternate()
    {
        var stripes = ProceduralTexture.Stripes(Color.Green, Color.White, 3).GeneratePixels();
        // The count is of colour pairs, so 3 gives six pixels.
        Assert.Equal([Color.Green, Color.White, Color.Green, Color.White, Color.Green, Color.White], stripes);

        var checker = ProceduralTexture.Checker(Color.Black, Color.White, 2).GeneratePixels();
        // Two cells a side give a 2 by 2 picture whose second row starts with the other colour.
        Assert.Equal([Color.Black, Color.White, Color.White, Color.Black], checker);
    }

    [Fact]
    public void APaintedPictureIsPaintedOnlyWhenItsPixelsAreAskedFor_AndMustFillItsSize()
    {
        var paintings = 0;
        var picture = ProceduralTexture.Painted(2, 1, () =>
        {
            paintings++;
            return new[] { Color.Red, Color.Blue };
        });

        Assert.Equal(0, paintings);
        Assert.Equal(new[] { Color.Red, Color.Blue }, picture.GeneratePixels());
        Assert.Equal(1, paintings);

        // One colour for four pixels is refused, but only once the pixels are generated, since the
        // callback has not run before then.
        var tooFew = ProceduralTexture.Painted(2, 2, () => new[] { Color.Red });
        Assert.Throws<InvalidOperationException>(() => tooFew.GeneratePixels());
    }
}
