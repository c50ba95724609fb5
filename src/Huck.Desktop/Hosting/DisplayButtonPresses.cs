using System.Runtime.InteropServices;

namespace Huck.Desktop.Hosting;

/// <summary>
/// Counts presses of the main pointer button as the X server reports them raw, on a connection of its own.
/// The server reports every press this way, even one released before the window looked. Where there is no
/// X display (Windows, macOS, Wayland) or no input extension, it counts nothing.
/// </summary>
public sealed partial class DisplayButtonPresses : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const string XInput = "libXi.so.6";
    private const int GenericEvent = 35;
    private const int RawButtonPress = 15;
    private const int AllMasterDevices = 1;
    private const int MainButton = 1;
    private const int EventSize = 192;

    // Offsets in the x86-64 layouts of XGenericEventCookie and XIRawEvent.
    private const int ExtensionOffset = 32;
    private const int EventTypeOffset = 36;
    private const int CookieDataOffset = 48;
    private const int RawDetailOffset = 56;

    private IntPtr display;
    private IntPtr eventBuffer;
    private int inputOpcode;

    private DisplayButtonPresses()
    {
    }

    /// <summary>A counter on the current X display, or one that counts nothing where there is none.</summary>
    public static DisplayButtonPresses Open()
    {
        var presses = new DisplayButtonPresses();
        if (OperatingSystem.IsLinux() && RuntimeInformation.ProcessArchitecture == Architecture.X64
            && !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            try
            {
                presses.Connect();
            }
            catch (DllNotFoundException)
            {
                presses.Dispose();
            }
        }

        return presses;
    }

    /// <summary>Presses reported since the last call; never blocks.</summary>
    public int Take()
    {
        if (display == IntPtr.Zero)
        {
            return 0;
        }

        var count = 0;
        while (XPending(display) > 0)
        {
            XNextEvent(display, eventBuffer);
            if (Marshal.ReadInt32(eventBuffer) != GenericEvent
                || Marshal.ReadInt32(eventBuffer, ExtensionOffset) != inputOpcode
                || Marshal.ReadInt32(eventBuffer, EventTypeOffset) != RawButtonPress
                || !XGetEventData(display, eventBuffer))
            {
                continue;
            }

            var raw = Marshal.ReadIntPtr(eventBuffer, CookieDataOffset);
            if (Marshal.ReadInt32(raw, RawDetailOffset) == MainButton)
            {
                count++;
            }

            XFreeEventData(display, eventBuffer);
        }

        return count;
    }

    public void Dispose()
    {
        if (display != IntPtr.Zero)
        {
            XCloseDisplay(display);
            display = IntPtr.Zero;
        }

        if (eventBuffer != IntPtr.Zero)
        {
            Marshal.FreeHGlobal(eventBuffer);
            eventBuffer = IntPtr.Zero;
        }
    }

    private unsafe void Connect()
    {
        display = XOpenDisplay(IntPtr.Zero);
        if (display == IntPtr.Zero || !XQueryExtension(display, "XInputExtension", out inputOpcode, out _, out _))
        {
            Dispose();
            return;
        }

        // Raw events reach every client that asks from version 2.1 of the extension on.
        int major = 2, minor = 2;
        if (XIQueryVersion(display, ref major, ref minor) != 0)
        {
            Dispose();
            return;
        }

        var bits = stackalloc byte[4];
        bits[RawButtonPress / 8] = 1 << (RawButtonPress % 8);
        var mask = new EventMask { DeviceId = AllMasterDevices, MaskLength = 4, Mask = (IntPtr)bits };
        XISelectEvents(display, XDefaultRootWindow(display), ref mask, 1);
        XFlush(display);
        eventBuffer = Marshal.AllocHGlobal(EventSize);
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct EventMask
    {
        public int DeviceId;
        public int MaskLength;
        public IntPtr Mask;
    }

    [LibraryImport(X11)]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(IntPtr display);

    [LibraryImport(X11)]
    private static partial int XFlush(IntPtr display);

    [LibraryImport(X11)]
    private static partial int XPending(IntPtr display);

    [LibraryImport(X11)]
    private static partial int XNextEvent(IntPtr display, IntPtr eventReturn);

    [LibraryImport(X11)]
    private static partial IntPtr XDefaultRootWindow(IntPtr display);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool XQueryExtension(IntPtr display, string name, out int majorOpcode, out int firstEvent, out int firstError);

    [LibraryImport(X11)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool XGetEventData(IntPtr display, IntPtr cookie);

    [LibraryImport(X11)]
    private static partial void XFreeEventData(IntPtr display, IntPtr cookie);

    [LibraryImport(XInput)]
    private static partial int XIQueryVersion(IntPtr display, ref int major, ref int minor);

    [LibraryImport(XInput)]
    private static partial int XISelectEvents(IntPtr display, IntPtr window, ref EventMask masks, int count);
}
