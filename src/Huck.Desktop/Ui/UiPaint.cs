using EngineColor = Huck.Engine.Maths.Color;
using RayColor = Raylib_cs.Color;

namespace Huck.Desktop.Ui;

/// <summary>Colour conversion and shading shared by the UI drawers.</summary>
internal static class UiPaint
{
    public static RayColor ToRay(EngineColor c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    /// <summary>The same hue darker (factor below 1) or lighter (above 1), alpha kept.</summary>
    public static RayColor Shade(EngineColor c, float factor) =>
        factor <= 1f
            ? ToRay(new EngineColor(c.R * factor, c.G * factor, c.B * factor, c.A))
            : ToRay(new EngineColor(Lift(c.R, factor), Lift(c.G, factor), Lift(c.B, factor), c.A));

    /// <summary>Moves the colour a share of the way to white, alpha kept (0 leaves it as it is).</summary>
    public static EngineColor Lighten(EngineColor c, float share) =>
        share <= 0f ? c : new EngineColor(c.R + (1f - c.R) * share, c.G + (1f - c.G) * share, c.B + (1f - c.B) * share, c.A);

    private static float Lift(float v, float factor) => v + (1f - v) * (factor - 1f);

    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
