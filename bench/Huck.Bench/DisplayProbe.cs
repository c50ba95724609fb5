using System.Runtime.InteropServices;

namespace Huck.Bench;

/// <summary>
/// Waits until the X display takes connections. Under a freshly started virtual screen the first
/// connections were seen to be refused now and then, and raylib does not survive a failed window.
/// </summary>
public static partial class DisplayProbe
{
    public static bool WaitForDisplay(TimeSpan timeout)
    {
        if (!OperatingSystem.IsLinux())
        {
            return true;
        }

        var deadline = DateTime.UtcNow + timeout;
        var attempts = 0;
        while (DateTime.UtcNow < deadline)
        {
            attempts++;
            var display = XOpenDisplay(IntPtr.Zero);
            if (display != IntPtr.Zero)
            {
                XCloseDisplay(display);
                if (attempts > 1)
                {
                    Console.Error.WriteLine($"The display took {attempts} attempts to answer.");
                }

                return true;
            }

            Thread.Sleep(200);
        }

        return false;
    }

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}
