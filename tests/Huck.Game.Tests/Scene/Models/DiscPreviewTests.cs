using Huck.Engine.Maths;
using Huck.Engine.Ui;
using Huck.Game.SceneSetup;

namespace Huck.Game.Tests.SceneSetup;

public sealed class DiscPreviewTests
{
    public static TheoryData<int> Skins => new(Enumerable.Range(0, DiscSkins.All.Count));

    /// <summary>Read across the middle row: clear outside the disc, then rim, face and mark at the model's proportions.</summary>
    [Theory]
    [MemberData(nameof(Skins))]
    public void ASkinsPictureShowsItsRimFaceAndMarkOnAClearGround(int index)
    {
        var skin = DiscSkins.All[index];
        var picture = DiscSkinAssets.Create()[index].shopPreview;
        Assert.Equal(SpriteShape.Texture, picture.Shape);
        var texture = picture.Texture!;
        var pixels = texture.GeneratePixels();
        var row = DiscPreview.Size / 2;
        Color At(float shareOfRadius) => pixels[row * DiscPreview.Size + (int)(DiscPreview.Size / 2f * (1f - shareOfRadius))];

        Assert.Equal(0f, pixels[0].A);
        AssertNear(skin.Rim, At(1f - DiscModel.RimWidth / DiscModel.Radius / 2f));
        var face = At(DiscModel.MarkRadius / DiscModel.Radius * 1.6f);
        AssertNear(skin.Stripe is { } stripe && Near(stripe, face) ? stripe : skin.Main, face);
        AssertNear(skin.Mark, At(0f));
    }

    /// <summary>The picture is shaded a little from top to bottom, so a colour matches within that shading.</summary>
    private static void AssertNear(Color expected, Color actual) =>
        Assert.True(Near(expected, actual) && actual.A > 0.99f, $"expected about {expected}, got {actual}");

    private static bool Near(Color expected, Color actual) =>
        MathF.Max(MathF.Abs(expected.R - actual.R), MathF.Max(MathF.Abs(expected.G - actual.G), MathF.Abs(expected.B - actual.B))) < 0.05f;
}
