using Huck.Engine.Diagnostics;
using Raylib_cs;

namespace Huck.Desktop.Hosting;

/// <summary>Saves the frame being drawn as a PNG; call it after drawing and before the frame is presented.</summary>
public static class Screenshot
{
    public static bool Save(string path, Log log)
    {
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(folder))
            {
                Directory.CreateDirectory(folder);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            log.Error($"Cannot save the screenshot to '{path}': {e.Message}");
            return false;
        }

        // The pending 2D batch is not in the framebuffer until it is flushed.
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        var saved = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        if (saved)
        {
            log.Info($"Screenshot saved to {path}.");
        }
        else
        {
            log.Error($"Cannot save the screenshot to '{path}'.");
        }

        return saved;
    }
}
