using Huck.Engine.Rendering;
using Raylib_cs;

namespace Huck.Desktop.Rendering;

/// <summary>
/// The sky as a screen-space gradient behind everything: top colour at the top of the screen, horizon
/// colour where the horizon falls for this camera's pitch, the colour below it at the bottom.
/// </summary>
internal static class SkyDrawer
{
    public static void Draw(Sky sky, in ViewCamera camera, int width, int height)
    {
        var focal = 0.5f * height / MathF.Tan(camera.FieldOfView * MathF.PI / 360f);
        var horizon = 0.5f * height + focal * MathF.Tan(camera.Pitch);
        var split = (int)Math.Clamp(horizon, 0f, height);
        var top = sky.TopColor.ToRaylib();
        var middle = sky.HorizonColor.ToRaylib();
        var bottom = sky.BottomColor.ToRaylib();
        if (split > 0)
        {
            Raylib.DrawRectangleGradientV(0, 0, width, split, top, middle);
        }

        if (split < height)
        {
            Raylib.DrawRectangleGradientV(0, split, width, height - split, middle, bottom);
        }
    }
}
