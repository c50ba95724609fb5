using System.Runtime.InteropServices;
using Raylib_cs;

namespace Huck.Desktop.Tests.Window;

/// <summary>
/// Keys and clicks sent through the X server's test extension, so they reach the window the way a
/// player's do (X11 only: the virtual screen of the tests).
/// </summary>
public sealed partial class SyntheticInput : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const string XTest = "libXtst.so.6";
    private const int LeftButton = 1;
    private const ulong NoWindow = 0;
    private const ulong PointerRoot = 1;
    private const int RevertToNone = 0;
    private const ulong CurrentTime = 0;
    private readonly IntPtr display;

    private SyntheticInput(IntPtr display)
    {
        this.display = display;
    }

    public static bool Available => OperatingSystem.IsLinux() && Display.Available;

    public const string Missing = "Synthetic input needs an X display.";

    public static SyntheticInput Open()
    {
        var display = XOpenDisplay(IntPtr.Zero);
        return display != IntPtr.Zero ? new SyntheticInput(display) : throw new InvalidOperationException("no X display");
    }

    /// <summary>Puts the pointer at a point of the raylib window.</summary>
    public void MoveTo(int x, int y)
    {
        var window = Raylib.GetWindowPosition();
        XTestFakeMotionEvent(display, -1, (int)window.X + x, (int)window.Y + y, 0);
        XFlush(display);
    }

    public void Press(KeySymbol key) => Key(key, down: true);

    public void Release(KeySymbol key) => Key(key, down: false);

    /// <summary>Presses and releases a key at once, both before the window next looks.</summary>
    public void Tap(KeySymbol key)
    {
        Press(key);
        Release(key);
    }

    public void PressButton() => Button(down: true);

    public void ReleaseButton() => Button(down: false);

    /// <summary>Presses and releases the left button at once, both before the window next looks.</summary>
    public void Click()
    {
        PressButton();
        ReleaseButton();
    }

    /// <summary>Takes the keyboard focus from every window, as switching to another program does.</summary>
    public void TakeFocusAway()
    {
        XSetInputFocus(display, NoWindow, RevertToNone, CurrentTime);
        XSync(display, false);
    }

    /// <summary>Gives the focus to whichever window the pointer is over, which is the game's.</summary>
    public void GiveFocusBack()
    {
        XSetInputFocus(display, PointerRoot, RevertToNone, CurrentTime);
        XSync(display, false);
    }

    private void Key(KeySymbol key, bool down)
    {
        XTestFakeKeyEvent(display, XKeysymToKeycode(display, (ulong)key), down, 0);
        XSync(display, false);
    }

    private void Button(bool down)
    {
        XTestFakeButtonEvent(display, LeftButton, down, 0);
        XSync(display, false);
    }

    public void Dispose() => XCloseDisplay(display);

    public enum KeySymbol : ulong
    {
        P = 0x70,
    }

    [LibraryImport(X11)]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(IntPtr display);

    [LibraryImport(X11)]
    private static partial int XFlush(IntPtr display);

    [LibraryImport(X11)]
    private static partial int XSync(IntPtr display, [MarshalAs(UnmanagedType.Bool)] bool discard);

    [LibraryImport(X11)]
    private static partial byte XKeysymToKeycode(IntPtr display, ulong keysym);

    [LibraryImport(X11)]
    private static partial int XSetInputFocus(IntPtr display, ulong focus, int revertTo, ulong time);

    [LibraryImport(XTest)]
    private static partial int XTestFakeKeyEvent(IntPtr display, uint keycode, [MarshalAs(UnmanagedType.Bool)] bool isPress, ulong delay);

    [LibraryImport(XTest)]
    private static partial int XTestFakeButtonEvent(IntPtr display, uint button, [MarshalAs(UnmanagedType.Bool)] bool isPress, ulong delay);

    [LibraryImport(XTest)]
    private static partial int XTestFakeMotionEvent(IntPtr display, int screen, int x, int y, ulong delay);
}
