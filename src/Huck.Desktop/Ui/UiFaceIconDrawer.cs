/*
 * Paints a face in layers: two discs shared by the four expressions, then the features the shape
 * selects. Positions and sizes are in grid units, which IconGrid turns into pixels, and the shades
 * come from UiPaint. Later calls cover earlier ones, so their order matters. A shape without a
 * case gets the bare disc.
 */
using Huck.Engine.Ui;
using Raylib_cs;
using EngineColor = Huck.Engine.Maths.Color;

namespace Huck.Desktop.Ui;

/// <summary>The faces: a disc in the image's colour with a darker chin, features in a deep shade of the same hue.</summary>
internal static class UiFaceIconDrawer
{
    public static void Draw(SpriteShape shape, IconGrid grid, EngineColor color)
    {
        var face = UiPaint.ToRay(color);
        var ink = UiPaint.Shade(color, 0.25f);
        // A factor above 1 lifts towards white: 1.8 goes 80% of the way, so a channel of 0.5
        // becomes 0.9.
        var shine = UiPaint.Shade(color, 1.8f);
        // This disc reaches down to 99 and the face only to 95, which leaves the chin showing.
        grid.Circle(50, 52, 47, UiPaint.Shade(color, 0.8f));
        grid.Circle(50, 49, 46, face);
        switch (shape)
        {
            case SpriteShape.Happy:
                UiPrimitives.Ellipse(grid.P(35, 38), grid.L(5.5f), grid.L(8.5f), ink);
                UiPrimitives.Ellipse(grid.P(65, 38), grid.L(5.5f), grid.L(8.5f), ink);
                UiPrimitives.Arc(grid.P(50, 50), grid.L(24), grid.L(7), 25f, 155f, ink);
                break;
            case SpriteShape.Cool:
                grid.Rounded(14, 30, 47, 50, 8, ink);
                grid.Rounded(53, 30, 86, 50, 8, ink);
                grid.Stroke(44, 34, 56, 34, 5, ink);
                grid.Stroke(20, 36, 27, 36, 3, shine);
                grid.Stroke(59, 36, 66, 36, 3, shine);
                // Ending at 120 instead of mirroring the start at 145 makes the smile lopsided.
                UiPrimitives.Arc(grid.P(52, 52), grid.L(20), grid.L(7), 35f, 120f, ink);
                break;
            case SpriteShape.Wow:
                UiPrimitives.Arc(grid.P(34, 32), grid.L(10), grid.L(4.5f), 210f, 330f, ink);
                UiPrimitives.Arc(grid.P(66, 32), grid.L(10), grid.L(4.5f), 210f, 330f, ink);
                grid.Circle(35, 44, 7, ink);
                grid.Circle(65, 44, 7, ink);
                UiPrimitives.Ellipse(grid.P(50, 72), grid.L(10), grid.L(13), ink);
                break;
            case SpriteShape.Laugh:
                UiPrimitives.Arc(grid.P(34, 42), grid.L(9), grid.L(6), 200f, 340f, ink);
                UiPrimitives.Arc(grid.P(66, 42), grid.L(9), grid.L(6), 200f, 340f, ink);
                Raylib.DrawCircleSector(grid.P(50, 56), grid.L(27), 0f, 180f, 32, ink);
                // The teeth fit inside the mouth: 7 units down it is still about 26 wide each
                // side, and they need 23.
                Raylib.DrawRectangleRec(grid.R(27, 56, 73, 63), shine);
                Raylib.DrawCircleSector(grid.P(50, 80), grid.L(11), 180f, 360f, 24, UiPaint.ToRay(new EngineColor(0.95f, 0.42f, 0.42f)));
                break;
        }
    }
}
