using Huck.Engine.Maths;

namespace Huck.Game.Progression;

/// <summary>
/// Whether two team colours can be told apart on a phone-sized screen, where a figure is a few dozen pixels
/// tall: their hues lie more than <see cref="MinHueGap"/> degrees apart round the colour wheel, or their
/// lightness (HSL, 0 to 1) more than <see cref="MinLightnessGap"/>. A colour with next to no saturation has no
/// hue to speak of, so against it only lightness counts. With both gaps 0 only identical colours clash.
/// </summary>
public sealed record TeamContrast(float MinHueGap, float MinLightnessGap)
{
    /// <summary>Below this saturation a colour reads as a grey, whatever its hue.</summary>
    public const float GreySaturation = 0.1f;

    public static TeamContrast IdenticalOnly { get; } = new(0f, 0f);

    public bool Apart(Color a, Color b)
    {
        var (hueA, saturationA, lightnessA) = Hsl(a);
        var (hueB, saturationB, lightnessB) = Hsl(b);
        if (MathF.Abs(lightnessA - lightnessB) > MinLightnessGap)
        {
            return true;
        }

        if (saturationA < GreySaturation || saturationB < GreySaturation)
        {
            return false;
        }

        var hueGap = MathF.Abs(hueA - hueB);
        return MathF.Min(hueGap, 360f - hueGap) > MinHueGap;
    }

    /// <summary>Hue in degrees (0 to 360), saturation and lightness (0 to 1).</summary>
    public static (float Hue, float Saturation, float Lightness) Hsl(Color color)
    {
        var max = MathF.Max(color.R, MathF.Max(color.G, color.B));
        var min = MathF.Min(color.R, MathF.Min(color.G, color.B));
        var lightness = (max + min) / 2f;
        var chroma = max - min;
        if (chroma <= 0f)
        {
            return (0f, 0f, lightness);
        }

        var saturation = chroma / (1f - MathF.Abs(2f * lightness - 1f));
        var sector = max == color.R ? (color.G - color.B) / chroma
            : max == color.G ? (color.B - color.R) / chroma + 2f
            : (color.R - color.G) / chroma + 4f;
        var hue = sector * 60f;
        return (hue < 0f ? hue + 360f : hue, saturation, lightness);
    }
}
