/*
 * Turns a shape, a rectangle and a colour into raylib draw calls. Draw fits the grid and mixes the
 * shades once, then either passes the shape on to the sign, garment or face drawer or paints it
 * here, with DrawTongue and DrawStar for the flame and star. Pieces are painted back to front, so
 * moving a call changes what is hidden. Nothing is kept between calls, and a shape without a case
 * draws nothing.
 */
using System.Numerics;
using Huck.Engine.Ui;
using Raylib_cs;
using EngineColor = Huck.Engine.Maths.Color;

namespace Huck.Desktop.Ui;

/// <summary>
/// The procedural icons, drawn in the image's colour with darker and lighter shades of it, on a 100 x 100
/// grid fitted to the middle square of the rectangle (so icons keep their aspect). The game's own tokens are
/// drawn here; settings, garments and faces by drawers of their own.
/// </summary>
internal static class UiIconDrawer
{
    public static void Draw(SpriteShape shape, Rectangle rect, EngineColor color)
    {
        var grid = IconGrid.Fit(rect);
        var main = UiPaint.ToRay(color);
        // For a channel of 0.4, dark is 0.4 x 0.65 = 0.26 and light is 0.4 + 0.6 x 0.45 = 0.67.
        var dark = UiPaint.Shade(color, 0.65f);
        var light = UiPaint.Shade(color, 1.45f);
        switch (shape)
        {
            case SpriteShape.Crown or SpriteShape.Check or SpriteShape.Hand or SpriteShape.SpeakerOn or SpriteShape.SpeakerOff
                or SpriteShape.Pulse or SpriteShape.PulseOff:
                UiSignIconDrawer.Draw(shape, grid, color);
                break;
            case SpriteShape.Body or SpriteShape.Shirt or SpriteShape.Shorts or SpriteShape.Boot or SpriteShape.Cap or SpriteShape.Glove:
                // Garments take the shades mixed above; the face drawer gets the plain colour
                // because it mixes shades of its own.
                UiGarmentIconDrawer.Draw(shape, grid, main, dark, light);
                break;
            case SpriteShape.Happy or SpriteShape.Cool or SpriteShape.Wow or SpriteShape.Laugh:
                UiFaceIconDrawer.Draw(shape, grid, color);
                break;
            case SpriteShape.Key:
                Raylib.DrawRing(grid.P(30, 50), grid.L(11), grid.L(22), 0f, 360f, 48, main);
                // The shaft starts at 48, inside the ring's band (41 to 52 on this side), so the
                // two join without a gap.
                Raylib.DrawRectangleRec(grid.R(48, 44, 92, 56), main);
                Raylib.DrawRectangleRec(grid.R(74, 56, 82, 70), main);
                Raylib.DrawRectangleRec(grid.R(85, 56, 92, 66), main);
                break;
            case SpriteShape.Coin:
                Raylib.DrawCircleV(grid.P(50, 50), grid.L(48), dark);
                // Smaller and 2 units higher than the dark disc, so the rim is 6 units thick below
                // and 2 above.
                Raylib.DrawCircleV(grid.P(50, 48), grid.L(44), main);
                Raylib.DrawRing(grid.P(50, 48), grid.L(32), grid.L(36), 0f, 360f, 48, dark);
                Raylib.DrawRectangleRounded(grid.R(44, 28, 56, 68), 1f, 8, light);
                break;
            // Roundness here is raylib's share of half the shorter side, not a radius in grid
            // units as in IconGrid.Rounded: 0.2 on the 50-high body gives 5 units, 0.5 on the
            // 32-high lid gives 8.
            case SpriteShape.Chest:
                // Body and rounded lid, two straps over both, and a light lock plate with its keyhole.
                Raylib.DrawRectangleRounded(grid.R(8, 40, 92, 90), 0.2f, 8, main);
                Raylib.DrawRectangleRounded(grid.R(8, 14, 92, 46), 0.5f, 8, light);
                Raylib.DrawRectangleRec(grid.R(8, 40, 92, 47), dark);
                Raylib.DrawRectangleRec(grid.R(22, 16, 30, 90), dark);
                Raylib.DrawRectangleRec(grid.R(70, 16, 78, 90), dark);
                Raylib.DrawRectangleRounded(grid.R(39, 33, 61, 62), 0.3f, 6, light);
                Raylib.DrawCircleV(grid.P(50, 44), grid.L(4f), dark);
                Raylib.DrawRectangleRec(grid.R(48, 44, 52, 54), dark);
                break;
            case SpriteShape.Disc:
                UiPrimitives.Ellipse(grid.P(50, 56), grid.L(47), grid.L(22), dark);
                UiPrimitives.Ellipse(grid.P(50, 50), grid.L(47), grid.L(20), main);
                UiPrimitives.Ellipse(grid.P(50, 49), grid.L(28), grid.L(10), light);
                break;
            case SpriteShape.Star:
                DrawStar(grid, main);
                break;
            case SpriteShape.Flag:
                Raylib.DrawRectangleRec(grid.R(14, 6, 22, 96), dark);
                Raylib.DrawRectangleRec(grid.R(22, 10, 88, 56), main);
                Raylib.DrawRectangleRec(grid.R(22, 26, 88, 40), light);
                break;
            case SpriteShape.Lock:
                Raylib.DrawRing(grid.P(50, 44), grid.L(17), grid.L(27), 180f, 360f, 32, dark);
                // The shackle's legs continue the half ring: 23 to 33 is 50 less its radii of 27
                // and 17. They start a unit above the ring's cut and end behind the body, which is
                // drawn next.
                Raylib.DrawRectangleRec(grid.R(23, 43, 33, 52), dark);
                Raylib.DrawRectangleRec(grid.R(67, 43, 77, 52), dark);
                Raylib.DrawRectangleRounded(grid.R(14, 48, 86, 94), 0.25f, 8, main);
                Raylib.DrawCircleV(grid.P(50, 66), grid.L(7), dark);
                Raylib.DrawRectangleRec(grid.R(47, 66, 53, 82), dark);
                break;
            case SpriteShape.Gear:
                for (var tooth = 0; tooth < 8; tooth++)
                {
                    var at = grid.P(50, 50);
                    // The rectangle turns about the given origin, which is pinned to the grid's
                    // centre. At 47 units below the tooth's top edge, it puts the tooth between 29
                    // and 47 from the centre, so its root lies under the ring's outer radius of
                    // 35.
                    Raylib.DrawRectanglePro(new Rectangle(at.X, at.Y, grid.L(16), grid.L(18)), new Vector2(grid.L(8), grid.L(47)), tooth * 45f, main);
                }

                Raylib.DrawRing(grid.P(50, 50), grid.L(13), grid.L(35), 0f, 360f, 48, main);
                break;
            case SpriteShape.Play:
                // Corners run anticlockwise on the screen, the order raylib expects.
                Raylib.DrawTriangle(grid.P(30, 16), grid.P(30, 84), grid.P(86, 50), main);
                break;
            case SpriteShape.Cross:
                var c = grid.P(50, 50);
                // The origin is the bar's own middle, so both bars turn about the centre and cross
                // there.
                Raylib.DrawRectanglePro(new Rectangle(c.X, c.Y, grid.L(18), grid.L(96)), new Vector2(grid.L(9), grid.L(48)), 45f, main);
                Raylib.DrawRectanglePro(new Rectangle(c.X, c.Y, grid.L(18), grid.L(96)), new Vector2(grid.L(9), grid.L(48)), -45f, main);
                break;
            case SpriteShape.Flame:
                DrawTongue(grid, 33, 72, 15, 16, 34, main);
                DrawTongue(grid, 67, 74, 13, 84, 40, main);
                DrawTongue(grid, 50, 66, 28, 56, 2, main);
                // The bright core must come last; its circle lies wholly within the big tongue's,
                // since 10 units between centres plus 15 is less than 28.
                DrawTongue(grid, 50, 76, 15, 44, 40, light);
                break;
        }
    }

    /// <summary>A round bottom drawn up to a leaning point: the flame's tongues and its bright core.</summary>
    private static void DrawTongue(IconGrid grid, float x, float y, float radius, float tipX, float tipY, Color color)
    {
        Raylib.DrawCircleV(grid.P(x, y), grid.L(radius), color);
        // The base is the circle's level diameter, so the point grows out of the round part
        // without a step. The tip must lie above y to keep the corners anticlockwise.
        Raylib.DrawTriangle(grid.P(tipX, tipY), grid.P(x - radius, y), grid.P(x + radius, y), color);
    }

    private static void DrawStar(IconGrid grid, Color color)
    {
        // The centre sits below 50 because the star reaches 50 units up but only about 40 down,
        // its lowest points being at 54 degrees; it thus spans about 4 to 94.
        var center = grid.P(50, 54);
        var previous = StarPoint(center, grid, 0);
        // Index 10 is a full turn from index 0, so the last triangle closes the outline.
        for (var i = 1; i <= 10; i++)
        {
            var point = StarPoint(center, grid, i);
            Raylib.DrawTriangle(center, point, previous, color);
            previous = point;
        }
    }

    /// <summary>
    /// Even indices are tips and odd ones notches, 36 degrees apart from straight up: index 0 is
    /// the top tip, index 5 the notch straight below. The centre is already in pixels; the grid
    /// only scales the radius.
    /// </summary>
    private static Vector2 StarPoint(Vector2 center, IconGrid grid, int index)
    {
        var radius = index % 2 == 0 ? grid.L(50) : grid.L(21);
        var (sin, cos) = MathF.SinCos((-90f + index * 36f) * (MathF.PI / 180f));
        return center + new Vector2(cos, sin) * radius;
    }
}
