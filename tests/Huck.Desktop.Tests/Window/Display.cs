namespace Huck.Desktop.Tests.Window;

public static class Display
{
    /// <summary>Whether a window can be opened here (on Linux: a DISPLAY to open it on).</summary>
    public static bool Available =>
        OperatingSystem.IsWindows() || OperatingSystem.IsMacOS() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    public const string Missing = "No display: run under xvfb-run to draw real frames.";

    /// <summary>
    /// Skips a test that draws where there is no display at all, and fails it, before raylib is touched, where
    /// one is named but never answered: raylib takes the whole test run down when its window cannot open.
    /// </summary>
    public static void SkipUnlessOpen()
    {
        Skip.IfNot(Available, Missing);
        if (DisplayHoldForTheRun.Connection is null)
        {
            throw new InvalidOperationException(
                $"DISPLAY is '{Environment.GetEnvironmentVariable("DISPLAY")}' but no display answered there; run under xvfb-run.");
        }
    }
}
