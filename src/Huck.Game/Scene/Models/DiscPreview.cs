using Huck.Engine.Maths;
using Huck.Engine.Rendering;

namespace Huck.Game.SceneSetup;

/// <summary>
/// A skin's picture for the disc shop and the chest room: the disc seen from above in the proportions of its
/// model, lit from the top of the picture, with soft edges on a clear background.
/// </summary>
public static class DiscPreview
{
    public const int Size = 96;

    /// <summary>The top of the picture is this much brighter than its middle, and the bottom as much darker.</summary>
    private const float Shading = 0.12f;

    /// <summary>Painted when first shown, so the pictures cost a start nothing and keep no pixels once on the GPU.</summary>
    public static ProceduralTexture Render(DiscSkin skin) => ProceduralTexture.Painted(Size, Size, () => Paint(skin), smooth: true);

    private static Color[] Paint(DiscSkin skin)
    {
        var pixels = new Color[Size * Size];
        var centre = Size / 2f;
        var outer = centre - 1f;
        var rimInner = outer * (DiscModel.Radius - DiscModel.RimWidth) / DiscModel.Radius;
        var mark = outer * DiscModel.MarkRadius / DiscModel.Radius;
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                var dx = x + 0.5f - centre;
                var dy = y + 0.5f - centre;
                var d = MathF.Sqrt(dx * dx + dy * dy);
                var colour = d > rimInner ? skin.Rim : d > mark ? Face(skin, (x + 0.5f) / Size) : skin.Mark;
                var light = 1f + Shading * (1f - 2f * (y + 0.5f) / Size);
                var coverage = Interpolation.Clamp01(outer - d + 0.5f);
                pixels[y * Size + x] = new Color(Lit(colour.R, light), Lit(colour.G, light), Lit(colour.B, light), coverage);
            }
        }

        return pixels;
    }

    /// <summary>The face's colour across the picture, banded like the model's face texture.</summary>
    private static Color Face(DiscSkin skin, float u) =>
        skin.Stripe is { } stripe && (int)(u * DiscModel.StripePairs * 2f) % 2 == 1 ? stripe : skin.Main;

    private static float Lit(float channel, float light) => Interpolation.Clamp01(channel * light);
}
