/*
 * Converts engine float colours to raylib's byte colours.
 */
using RaylibColor = Raylib_cs.Color;

namespace Huck.Desktop.Rendering;

internal static class Colors
{
    public static RaylibColor ToRaylib(this Huck.Engine.Maths.Color c) =>
        new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    /// <summary>
    /// Adding 0.5 makes the cast round: 0.5 becomes 128, while 1.7 clamps to 255.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0f, 1f) * 255f + 0.5f);
}
