using System.Numerics;
using Raylib_cs;

namespace Huck.Desktop.Rendering;

/// <summary>
/// A picture drawn with fewer pixels than the window has and stretched over it: the world of a window larger
/// than its camera's pixel budget, so the cost of filling it stays that of the budget. The render target
/// is kept from frame to frame and remade when the size it needs changes. Draw into it only from the
/// screen (between BeginDrawing and EndDrawing): ending it goes back to the window's framebuffer.
/// </summary>
internal sealed class ScaledPicture
{
    private RenderTexture2D target;

    /// <summary>The size to draw a window of this size at with at most this many pixels: the window's own size when it is within them.</summary>
    public static (int Width, int Height) SizeFor(int width, int height, int maxPixels)
    {
        var pixels = (double)width * height;
        if (pixels <= maxPixels || maxPixels <= 0)
        {
            return (width, height);
        }

        var scale = Math.Sqrt(maxPixels / pixels);
        return (Math.Max(1, (int)(width * scale)), Math.Max(1, (int)(height * scale)));
    }

    /// <summary>Sends the next draws into a picture of this size.</summary>
    public void Begin(int width, int height)
    {
        if (target.Texture.Width != width || target.Texture.Height != height)
        {
            Unload();
            target = Raylib.LoadRenderTexture(width, height);
            Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        }

        Raylib.BeginTextureMode(target);
    }

    /// <summary>Ends the picture and stretches it over the window, replacing what was there.</summary>
    public void End(int windowWidth, int windowHeight)
    {
        Raylib.EndTextureMode();
        var width = target.Texture.Width;
        var height = target.Texture.Height;
        // The see-through parts left the picture's alpha below one; the window takes its colours as they are.
        Rlgl.DisableColorBlend();
        Raylib.DrawTexturePro(target.Texture, new Rectangle(0, 0, width, -height), new Rectangle(0, 0, windowWidth, windowHeight), Vector2.Zero, 0f, Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    public void Unload()
    {
        if (target.Id != 0)
        {
            Raylib.UnloadRenderTexture(target);
        }

        target = default;
    }
}
