/*
 * Writes a window size as text for a child process's arguments and reads the same form back.
 */
using System.Globalization;

namespace Huck.Bench;

/// <summary>A window's size in pixels, written as the game's <c>--windowed</c> takes it: 540x960.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public static WindowSize Parse(string text)
    {
        var parts = text.Split('x');
        // Only digits are accepted, so "-540x960", "540 x 960" and the three-part "540x960x2"
        // throw, while "0x0" passes.
        return parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var width)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var height)
            ? new WindowSize(width, height)
            : throw new FormatException($"'{text}' is not a window size such as 540x960.");
    }

    public override string ToString() => $"{Width}x{Height}";
}
