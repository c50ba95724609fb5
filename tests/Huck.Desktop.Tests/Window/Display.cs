namespace Huck.Desktop.Tests.Window;

public static class Display
{
    /// <summary>Whether a window can be opened here (on Linux: a DISPLAY to open it on).</summary>
    public static bool Available =>
        OperatingSystem.IsWindows() || OperatingSystem.IsMacOS() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    public const string Missing = "No display: run under xvfb-run to draw real frames.";
}
