using System.Runtime.InteropServices;

namespace Huck.Bench;

/// <summary>What the window's GL context really is, asked of GL itself rather than of the flags that requested it.</summary>
public static partial class GlQueries
{
    private const uint Renderer = 0x1F01;
    private const uint Samples = 0x80A9;

    /// <summary>The software rasteriser (llvmpipe) or the GPU the figures came from.</summary>
    public static unsafe string RendererName()
    {
        var name = GlGetString(Renderer);
        return name == null ? "unknown" : new string(name);
    }

    /// <summary>Samples per pixel of the framebuffer being drawn to: 0 or 1 without multisampling.</summary>
    public static int FramebufferSamples()
    {
        GlGetIntegerv(Samples, out var samples);
        return samples;
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glGetString")]
    private static unsafe partial sbyte* GlGetString(uint name);

    [LibraryImport("libGL.so.1", EntryPoint = "glGetIntegerv")]
    private static partial void GlGetIntegerv(uint name, out int value);
}
