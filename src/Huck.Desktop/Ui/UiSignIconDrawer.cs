/*
 * Builds each icon from a few overlapping primitives placed in IconGrid coordinates, where y grows
 * downward. Draw derives a darker and a lighter tone from the one colour it is given, then picks
 * the parts by shape; a shape without a case draws nothing. Later calls paint over earlier ones,
 * so the order of calls within an icon is part of its look.
 */
using Huck.Engine.Ui;
using Raylib_cs;
using EngineColor = Huck.Engine.Maths.Color;

namespace Huck.Desktop.Ui;

/// <summary>The settings' and hints' icons: crown, tick, pointing hand, sound and vibration on and off.</summary>
internal static class UiSignIconDrawer
{
    public static void Draw(SpriteShape shape, IconGrid grid, EngineColor color)
    {
        var main = UiPaint.ToRay(color);
        var dark = UiPaint.Shade(color, 0.65f);
        var light = UiPaint.Shade(color, 1.45f);
        switch (shape)
        {
            case SpriteShape.Crown:
                DrawCrown(grid, main, dark, light);
                break;
            case SpriteShape.Check:
                // Both strokes meet at (40, 77); move that point in both or the tick comes apart.
                grid.Stroke(16, 54, 40, 77, 17, main);
                grid.Stroke(40, 77, 85, 25, 17, main);
                break;
            case SpriteShape.Hand:
                DrawHand(grid, main, dark);
                break;
            case SpriteShape.SpeakerOn:
                DrawSpeaker(grid, main);
                UiPrimitives.Arc(grid.P(50, 50), grid.L(18), grid.L(8), -42f, 42f, main);
                UiPrimitives.Arc(grid.P(50, 50), grid.L(33), grid.L(8), -42f, 42f, main);
                break;
            case SpriteShape.SpeakerOff:
                DrawSpeaker(grid, main);
                // The cross is centred on (76, 50), in the space the sound arcs take when the
                // speaker is on.
                grid.Stroke(64, 36, 88, 64, 9, main);
                grid.Stroke(88, 36, 64, 64, 9, main);
                break;
            case SpriteShape.Pulse:
                DrawPhone(grid, main, dark, light);
                DrawBuzz(grid, 20, -1f, main);
                DrawBuzz(grid, 80, 1f, main);
                break;
            case SpriteShape.PulseOff:
                // The still phone dimmed under a bold stroke: off at a glance, whatever lies behind.
                DrawPhone(grid, dark, UiPaint.Shade(color, 0.4f), main);
                grid.Stroke(18, 14, 82, 86, 10, main);
                break;
        }
    }

    private static void DrawCrown(IconGrid grid, Color main, Color dark, Color light)
    {
        // The spikes reach below y 50, into the bar drawn next, so no gap shows between them. All
        // three list their corners counter-clockwise on screen, the order Raylib's own triangles
        // need.
        grid.Triangle(8, 26, 14, 66, 42, 62, main);
        grid.Triangle(50, 14, 30, 64, 70, 64, main);
        grid.Triangle(92, 26, 58, 62, 86, 66, main);
        Raylib.DrawRectangleRec(grid.R(14, 50, 86, 70), main);
        grid.Circle(8, 26, 6, light);
        grid.Circle(50, 14, 6, light);
        grid.Circle(92, 26, 6, light);
        // The band covers the feet of the spikes, and its jewels sit at its mid-height, 75, so
        // they must follow it.
        grid.Rounded(12, 66, 88, 84, 4, dark);
        grid.Circle(31, 75, 4, light);
        grid.Circle(50, 75, 4, light);
        grid.Circle(69, 75, 4, light);
    }

    /// <summary>A hand pointing up with its forefinger, outlined so it reads over the field or a panel.</summary>
    private static void DrawHand(IconGrid grid, Color main, Color dark)
    {
        // The whole hand is laid down dark and 4 larger, then again at its own size. Outlining
        // part by part would leave dark edges across neighbours already filled.
        for (var pass = 0; pass < 2; pass++)
        {
            var colour = pass == 0 ? dark : main;
            var grow = pass == 0 ? 4f : 0f;
            grid.Rounded(30 - grow, 6 - grow, 46 + grow, 62, 8 + grow, colour);
            grid.Rounded(44 - grow, 40 - grow, 58 + grow, 62, 7 + grow, colour);
            grid.Rounded(56 - grow, 44 - grow, 70 + grow, 64, 7 + grow, colour);
            grid.Rounded(68 - grow, 50 - grow, 80 + grow, 68, 6 + grow, colour);
            // A stroke widens on both sides, hence twice the growth: 14 becomes 22, which is 4
            // more on each side.
            grid.Stroke(36, 76, 18, 56, 14 + 2f * grow, colour);
            grid.Rounded(28 - grow, 54 - grow, 80 + grow, 92 + grow, 14 + grow, colour);
        }

        // The cuff lies inside the palm, so it has to wait until both passes are done.
        Raylib.DrawRectangleRec(grid.R(34, 84, 74, 92), dark);
    }

    private static void DrawSpeaker(IconGrid grid, Color main)
    {
        grid.Rounded(8, 36, 30, 64, 3, main);
        // The cone starts at x 26, inside the box that ends at 30, which hides the seam.
        UiPrimitives.Quad(grid.P(26, 36), grid.P(50, 14), grid.P(50, 86), grid.P(26, 64), main);
    }

    private static void DrawPhone(IconGrid grid, Color body, Color screen, Color button)
    {
        grid.Rounded(32, 10, 68, 90, 8, body);
        grid.Rounded(37, 18, 63, 74, 2, screen);
        grid.Circle(50, 82, 3.5f, button);
    }

    /// <summary>A zigzag beside the phone: it is shaking.</summary>
    private static void DrawBuzz(IconGrid grid, float x, float side, Color color)
    {
        // The side mirrors the zigzag: at x 20 with side -1 it starts at 26 and swings to 14, at x
        // 80 with side 1 it starts at 74 and swings to 86. Each stroke begins where the last one
        // ended.
        const float swing = 6f;
        grid.Stroke(x - side * swing, 28, x + side * swing, 40, 6, color);
        grid.Stroke(x + side * swing, 40, x - side * swing, 52, 6, color);
        grid.Stroke(x - side * swing, 52, x + side * swing, 64, 6, color);
        grid.Stroke(x + side * swing, 64, x - side * swing, 72, 6, color);
    }
}
