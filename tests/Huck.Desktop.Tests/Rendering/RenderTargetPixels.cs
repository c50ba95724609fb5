/*
 * Copies a texture's pixels through Raylib's native memory into a managed array, then releases
 * each native piece, the caller's target included.
 */
using Raylib_cs;

namespace Huck.Desktop.Tests.Rendering;

/// <summary>Reads a render target back as colours, top row first, and frees it.</summary>
internal static class RenderTargetPixels
{
    /// <summary>
    /// Width and height must be the target's own: the loop reads through a raw pointer that checks
    /// no bounds.
    /// </summary>
    public static unsafe Color[] ReadAndUnload(RenderTexture2D target, int width, int height)
    {
        var image = Raylib.LoadImageFromTexture(target.Texture);
        // Render textures hold their bottom row first.
        Raylib.ImageFlipVertical(ref image);
        var colors = new Color[width * height];
        var source = Raylib.LoadImageColors(image);
        for (var i = 0; i < colors.Length; i++)
        {
            colors[i] = source[i];
        }

        Raylib.UnloadImageColors(source);
        Raylib.UnloadImage(image);
        Raylib.UnloadRenderTexture(target);
        return colors;
    }
}
