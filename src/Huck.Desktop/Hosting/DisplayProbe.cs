using System.Runtime.InteropServices;

namespace Huck.Desktop.Hosting;

/// <summary>
/// Waits until the X display takes a connection before raylib opens the window: raylib does not survive
/// a failed window (it crashes the process), and under a virtual screen the first connection of a
/// process was seen to be refused now and then while the second went through. Elsewhere (Windows,
/// macOS, Wayland) there is nothing to ask.
/// </summary>
public static partial class DisplayProbe
{
    public static bool WaitForDisplay(TimeSpan timeout)
    {
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            return true;
        }

        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            return false;
        }

        var deadline = DateTime.UtcNow + timeout;
        while (DateTime.UtcNow < deadline)
        {
            IntPtr display;
            try
            {
                // Xlib must be made thread-aware before its first call, as the window library will ask too.
                XInitThreads();
                display = XOpenDisplay(IntPtr.Zero);
            }
            catch (DllNotFoundException)
            {
                // No X library to ask with: let the window library try on its own.
                return true;
            }

            if (display != IntPtr.Zero)
            {
                XCloseDisplay(display);
                return true;
            }

            Thread.Sleep(200);
        }

        return false;
    }

    [LibraryImport("libX11.so.6")]
    private static partial int XInitThreads();

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}
