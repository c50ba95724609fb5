using Huck.Engine.Maths;
using Huck.Engine.Rendering;
using Raylib_cs;

namespace Huck.Desktop.Rendering;

/// <summary>
/// The sky as a screen-space gradient behind everything: top colour at the top of the screen, horizon
/// colour where the horizon falls for this camera's pitch, the colour below it at the bottom. Only the band
/// under the horizon where the sky can show is painted; below it the picture is cleared to the gradient's
/// colour there, because a gradient under the field and the stands was a fifth of a large frame's cost.
/// </summary>
internal static class SkyDrawer
{
    public static void Draw(Sky sky, in ViewCamera camera, int width, int height)
    {
        var focal = 0.5f * height / MathF.Tan(camera.FieldOfView * MathF.PI / 360f);
        var horizon = 0.5f * height + focal * MathF.Tan(camera.Pitch);
        var split = (int)Math.Clamp(horizon, 0f, height);
        var shown = Math.Min(height, split + (int)MathF.Ceiling(Math.Clamp(sky.ShowsBelowHorizon, 0f, 1f) * height));
        var middle = sky.HorizonColor;
        var ground = Interpolation.Lerp(middle, sky.BottomColor, height > split ? (shown - split) / (float)(height - split) : 1f);
        Raylib.ClearBackground(ground.ToRaylib());
        if (split > 0)
        {
            Raylib.DrawRectangleGradientV(0, 0, width, split, sky.TopColor.ToRaylib(), middle.ToRaylib());
        }

        if (shown > split)
        {
            Raylib.DrawRectangleGradientV(0, split, width, shown - split, middle.ToRaylib(), ground.ToRaylib());
        }

        DrawStars(sky, width, split);
    }

    /// <summary>
    /// Each star keeps its place on the screen, measured as a share of the band above the horizon, so the field
    /// of stars never swims while the camera follows the disc.
    /// </summary>
    private static void DrawStars(Sky sky, int width, int horizon)
    {
        var colour = sky.StarColor;
        if (colour.A <= 0f || horizon <= 0)
        {
            return;
        }

        for (var i = 0; i < sky.StarCount; i++)
        {
            var x = (int)(Scatter(i, 0) * width);
            var y = (int)(Scatter(i, 1) * Scatter(i, 1) * horizon * 0.95f);
            var size = i % 4 == 0 ? 2 : 1;
            var twinkle = colour.WithAlpha(colour.A * (0.45f + 0.55f * Scatter(i, 2)));
            Raylib.DrawRectangle(x, y, size, size, twinkle.ToRaylib());
        }
    }

    /// <summary>A fixed number in [0, 1) for star <paramref name="star"/>, one per <paramref name="axis"/>.</summary>
    private static float Scatter(int star, int axis)
    {
        var h = (uint)(star * 0x9E3779B1) ^ (uint)(axis * 0x85EBCA77);
        h ^= h >> 15;
        h *= 0x2C1B3C6D;
        h ^= h >> 12;
        return (h & 0xFFFFFF) / (float)0x1000000;
    }
}
