using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Huck.Desktop.Tests.Window;

/// <summary>
/// These tests open and close many windows in one process, which the game never does. Closing a window lets
/// the windowing library unload the GL libraries and the software driver; now and then the next InitWindow
/// then died inside raylib's GL set-up, calling an entry point at an address no loaded library held (seen in
/// crash dumps, about one run in seven). Holding a reference to each library for the whole run keeps them
/// loaded where they are (no crash in forty runs of the same tests).
/// </summary>
internal static class GlDriverPin
{
    private static readonly string[] Libraries =
    {
        "libGL.so.1",
        "libGLX.so.0",
        "libGLdispatch.so.0",
        "libGLX_mesa.so.0",
        "/usr/lib/x86_64-linux-gnu/dri/swrast_dri.so",
    };

    [ModuleInitializer]
    internal static void Pin()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        foreach (var library in Libraries)
        {
            NativeLibrary.TryLoad(library, out _);
        }
    }
}
