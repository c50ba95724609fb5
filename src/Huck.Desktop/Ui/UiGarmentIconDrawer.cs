/*
 * Draws each garment as flat pieces laid over one another in grid units, with the three shades
 * passed in by the caller. Draw picks the shape, doing the body and cap itself and leaving the
 * rest to a method each. The order of calls matters throughout: bands, soles and cuffs come after
 * the pieces whose ends they cover. A shape without a case draws nothing.
 */
using Huck.Engine.Ui;
using Raylib_cs;

namespace Huck.Desktop.Ui;

/// <summary>The outfit shop's sections: the body (the team's colour) and the garments, each seen flat from the front or side.</summary>
internal static class UiGarmentIconDrawer
{
    public static void Draw(SpriteShape shape, IconGrid grid, Color main, Color dark, Color light)
    {
        switch (shape)
        {
            case SpriteShape.Body:
                grid.Circle(50, 22, 16, main);
                // Half the shorter side is 27, so a radius of 26 makes the ends almost fully
                // round.
                grid.Rounded(20, 44, 80, 98, 26, main);
                grid.Stroke(36, 62, 36, 92, 3, dark);
                grid.Stroke(64, 62, 64, 92, 3, dark);
                break;
            case SpriteShape.Shirt:
                DrawShirt(grid, main, dark, light);
                break;
            case SpriteShape.Shorts:
                DrawShorts(grid, main, dark, light);
                break;
            case SpriteShape.Boot:
                DrawBoot(grid, main, dark, light);
                break;
            case SpriteShape.Cap:
                // The darker ellipse reaches 79 and the one above it 75, which leaves a thin
                // shaded edge under the peak.
                UiPrimitives.Ellipse(grid.P(70, 70), grid.L(27), grid.L(9), dark);
                UiPrimitives.Ellipse(grid.P(70, 67), grid.L(27), grid.L(8), main);
                Raylib.DrawCircleSector(grid.P(42, 66), grid.L(34), 180f, 360f, 32, main);
                // Spans the dome's full width, 42 less and plus its radius of 34, and closes its
                // flat bottom.
                Raylib.DrawRectangleRec(grid.R(8, 58, 76, 66), dark);
                grid.Stroke(42, 36, 42, 56, 3, light);
                grid.Stroke(24, 46, 32, 36, 3, light);
                grid.Circle(42, 32, 5, dark);
                break;
            case SpriteShape.Glove:
                DrawGlove(grid, main, dark, light);
                break;
        }
    }

    private static void DrawShirt(IconGrid grid, Color main, Color dark, Color light)
    {
        UiPrimitives.Quad(grid.P(32, 18), grid.P(8, 36), grid.P(20, 56), grid.P(32, 46), main);
        // The corners run in another order than on the left sleeve, so that both go anticlockwise
        // on the screen, as raylib expects of triangles.
        UiPrimitives.Quad(grid.P(68, 18), grid.P(68, 46), grid.P(80, 56), grid.P(92, 36), main);
        // Overlaps each sleeve by 4 units, so no seam shows between them.
        grid.Rounded(28, 18, 72, 90, 5, main);
        grid.Stroke(10, 40, 20, 54, 5, light);
        grid.Stroke(90, 40, 80, 54, 5, light);
        Raylib.DrawCircleSector(grid.P(50, 18), grid.L(11), 0f, 180f, 24, dark);
        // The square hem also covers the torso's rounded lower corners.
        Raylib.DrawRectangleRec(grid.R(28, 82, 72, 90), dark);
    }

    private static void DrawShorts(IconGrid grid, Color main, Color dark, Color light)
    {
        // Each leg a convex five-sided piece; the two meet above the crotch and part below it.
        Leg(grid, 22, 50, 16, 46, main);
        // Mirroring the numbers reverses the winding, so one leg always runs clockwise. Both show
        // because UiRenderer turns backface culling off while it draws the UI.
        Leg(grid, 78, 50, 84, 54, main);
        // Drawn after the legs to hide their tops, which start at 32, behind the band's lower edge
        // at 34.
        grid.Rounded(20, 18, 80, 34, 4, dark);
        grid.Stroke(44, 26, 56, 26, 3, light);
        grid.Stroke(20, 74, 46, 80, 4, light);
        grid.Stroke(80, 74, 54, 80, 4, light);
    }

    /// <summary>
    /// A fan of three triangles from the outer top corner. The inner edge is upright down to 56,
    /// then slants to the foot, so legs that share an innerTop of 50 touch above that height and
    /// part below it.
    /// </summary>
    private static void Leg(IconGrid grid, float outerTop, float innerTop, float outerFoot, float innerFoot, Color color)
    {
        grid.Triangle(outerTop, 32, innerTop, 32, innerTop, 56, color);
        grid.Triangle(outerTop, 32, innerTop, 56, innerFoot, 84, color);
        grid.Triangle(outerTop, 32, innerFoot, 84, outerFoot, 80, color);
    }

    private static void DrawBoot(IconGrid grid, Color main, Color dark, Color light)
    {
        grid.Rounded(14, 22, 50, 74, 8, main);
        UiPrimitives.Quad(grid.P(44, 46), grid.P(80, 52), grid.P(92, 72), grid.P(44, 72), main);
        grid.Circle(82, 63, 10, main);
        // The sole starts at 68 and so hides the uneven bottoms of shaft, foot and toe, which end
        // between 72 and 74.
        grid.Rounded(8, 68, 94, 80, 6, dark);
        Raylib.DrawRectangleRec(grid.R(18, 80, 28, 88), dark);
        Raylib.DrawRectangleRec(grid.R(46, 80, 56, 88), dark);
        Raylib.DrawRectangleRec(grid.R(72, 80, 82, 88), dark);
        grid.Stroke(50, 44, 56, 54, 4, light);
        grid.Stroke(58, 46, 64, 56, 4, light);
        grid.Stroke(66, 48, 72, 58, 4, light);
        // Comes last so that the cuff squares off the shaft's rounded top.
        Raylib.DrawRectangleRec(grid.R(14, 22, 50, 30), dark);
    }

    private static void DrawGlove(IconGrid grid, Color main, Color dark, Color light)
    {
        grid.Rounded(26, 22, 38, 60, 6, main);
        grid.Rounded(39, 12, 51, 60, 6, main);
        grid.Rounded(52, 14, 64, 60, 6, main);
        grid.Rounded(65, 24, 76, 60, 5.5f, main);
        grid.Stroke(32, 70, 14, 48, 15, main);
        // The palm covers the fingers' lower ends at 60; the one-unit gaps between them show only
        // above it.
        grid.Rounded(26, 40, 76, 86, 12, main);
        Raylib.DrawRectangleRec(grid.R(28, 78, 74, 94), dark);
        grid.Stroke(34, 86, 68, 86, 3, light);
        grid.Rounded(38, 52, 64, 70, 6, light);
    }
}
