using System.Runtime.InteropServices;

namespace Huck.Desktop.Hosting;

/// <summary>
/// Waits until the X display takes a connection before raylib opens the window, and keeps that connection
/// open while the window lives: raylib does not survive a failed window (it crashes the process), and a
/// virtual screen resets itself when its last client leaves, refusing the connections that arrive during
/// the reset, so a probe that hung up at once made the window's own connection fail now and then.
/// Elsewhere (Windows, macOS, Wayland) there is nothing to ask.
/// </summary>
public static partial class DisplayProbe
{
    /// <summary>A connection held to the display, or nothing where none is needed; null when there is no display.</summary>
    public static IDisposable? HoldDisplay(TimeSpan timeout)
    {
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            return new DisplayHold(IntPtr.Zero);
        }

        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            return null;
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
                return new DisplayHold(IntPtr.Zero);
            }

            if (display != IntPtr.Zero)
            {
                return new DisplayHold(display);
            }

            Thread.Sleep(200);
        }

        return null;
    }

    private sealed class DisplayHold : IDisposable
    {
        private IntPtr display;

        public DisplayHold(IntPtr display) => this.display = display;

        public void Dispose()
        {
            if (display != IntPtr.Zero)
            {
                XCloseDisplay(display);
                display = IntPtr.Zero;
            }
        }
    }

    [LibraryImport("libX11.so.6")]
    private static partial int XInitThreads();

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}
