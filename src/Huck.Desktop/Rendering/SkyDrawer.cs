using Huck.Engine.Maths;
using Huck.Engine.Rendering;
using Raylib_cs;

namespace Huck.Desktop.Rendering;

/// <summary>
/// The sky as a screen-space gradient behind everything: top colour at the top of the screen, horizon
/// colour where the horizon falls for this camera's pitch, the colour below it at the bottom. Only the band
/// under the horizon where the sky can show is painted; below it the picture is cleared to the gradient's
/// colour there, because a gradient under the field and the stands was a fifth of a large frame's cost.
/// The gradient is painted after the opaque meshes, depth-tested just in front of the far plane, so the
/// pixels the stadium already covers are rejected before they are shaded: the start screen's whole-stadium
/// view leaves little sky showing, and painting all of it first and covering it after cost a tenth of the frame.
/// </summary>
internal static class SkyDrawer
{
    /// <summary>Depth of the painted sky: behind every mesh nearer than the far clip, yet in front of the cleared depth.</summary>
    private const float Depth = 0.99999f;

    /// <summary>Clears the picture to the sky's colour at the bottom of the screen; call before the meshes.</summary>
    public static void Clear(Sky sky, in ViewCamera camera, int height)
    {
        Raylib.ClearBackground(new SkyBands(sky, camera, height).Ground.ToRaylib());
    }

    /// <summary>
    /// Paints the gradient and the stars where no opaque mesh has drawn; call in the 2D mode of the picture
    /// the meshes went to, after the opaque meshes and before anything see-through.
    /// </summary>
    public static void PaintBehind(Sky sky, in ViewCamera camera, int width, int height)
    {
        var bands = new SkyBands(sky, camera, height);
        Rlgl.EnableDepthTest();
        Rlgl.DisableDepthMask();
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        Rlgl.Begin(DrawMode.Quads);
        if (bands.Split > 0)
        {
            Quad(0, 0, width, bands.Split, sky.TopColor, bands.Middle);
        }

        if (bands.Shown > bands.Split)
        {
            Quad(0, bands.Split, width, bands.Shown - bands.Split, bands.Middle, bands.Ground);
        }

        Rlgl.End();
        DrawStars(sky, width, bands.Split);
        Rlgl.SetTexture(0);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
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

        Rlgl.Begin(DrawMode.Quads);
        for (var i = 0; i < sky.StarCount; i++)
        {
            var x = (int)(Scatter(i, 0) * width);
            var y = (int)(Scatter(i, 1) * Scatter(i, 1) * horizon * 0.95f);
            var size = i % 4 == 0 ? 2 : 1;
            var twinkle = colour.WithAlpha(colour.A * (0.45f + 0.55f * Scatter(i, 2)));
            Quad(x, y, size, size, twinkle, twinkle);
        }

        Rlgl.End();
    }

    /// <summary>A screen rectangle at the sky's depth (the 2D mode's orthographic depth is minus z), shading from its top colour to its bottom colour, wound as raylib winds its own.</summary>
    private static void Quad(int x, int y, int width, int height, Huck.Engine.Maths.Color top, Huck.Engine.Maths.Color bottom)
    {
        var z = -Depth;
        Vertex(top, x, y, z);
        Vertex(bottom, x, y + height, z);
        Vertex(bottom, x + width, y + height, z);
        Vertex(top, x + width, y, z);
    }

    private static void Vertex(Huck.Engine.Maths.Color colour, float x, float y, float z)
    {
        var c = colour.ToRaylib();
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.Vertex3f(x, y, z);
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
