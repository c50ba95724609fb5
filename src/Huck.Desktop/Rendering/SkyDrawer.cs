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
    }
}
