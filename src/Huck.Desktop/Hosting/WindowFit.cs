namespace Huck.Desktop.Hosting;

/// <summary>
/// A window asked for larger than the screen opens at the screen's size in each direction it overflows,
/// so that none of the game (its buttons at the bottom, the status line at the top) is off the screen.
/// </summary>
public static class WindowFit
{
    /// <summary>The size to open; a screen whose size is unknown (0) leaves the request as it is.</summary>
    public static (int Width, int Height) ToScreen(int width, int height, int screenWidth, int screenHeight) =>
        screenWidth > 0 && screenHeight > 0
            ? (Math.Min(width, screenWidth), Math.Min(height, screenHeight))
            : (width, height);
}
