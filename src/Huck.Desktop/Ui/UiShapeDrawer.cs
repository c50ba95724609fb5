/*
 * Paints a sprite with immediate Raylib calls and keeps no state between them. Draw picks the
 * route: a simple image goes whole to DrawShape, a radial fill goes to DrawRadial, and other fills
 * are cut to their linear bounds first. Both drawing methods take a ring's hole from RingInner, so
 * a ring keeps its thickness while it fills.
 */
using System.Numerics;
using Huck.Engine.Ui;
using Raylib_cs;
using EngineColor = Huck.Engine.Maths.Color;
using Image = Huck.Engine.Ui.Image;

namespace Huck.Desktop.Ui;

/// <summary>Draws an image's sprite into a pixel rectangle, whole or by its fill.</summary>
internal static class UiShapeDrawer
{
    private const int CircleSegments = 64;

    /// <summary>Draws the image; linear fills of shaped sprites clip with a scissor, which needs an unrotated rectangle.</summary>
    public static void Draw(Image image, Rectangle rect, EngineColor color, float pixelsPerUnit, bool canClip)
    {
        if (image.Type == ImageType.Simple)
        {
            DrawShape(image.Sprite, rect, color, pixelsPerUnit);
            return;
        }

        if (image.FillMethod == FillMethod.Radial360)
        {
            DrawRadial(image, rect, color, pixelsPerUnit);
            return;
        }

        var (x0, y0, x1, y1) = image.GetLinearFillBounds();
        // Fill fractions run y up and the screen y down, so the top edge comes from y1. With Y 20,
        // height 100 and y from 0 to 0.25, the part starts at 95 and is 25 high.
        var part = new Rectangle(rect.X + x0 * rect.Width, rect.Y + (1f - y1) * rect.Height, (x1 - x0) * rect.Width, (y1 - y0) * rect.Height);
        if (part.Width <= 0f || part.Height <= 0f)
        {
            return;
        }

        // A cropped plain rectangle is just a smaller one, but another shape drawn into the part
        // would be squashed, so it keeps its full rectangle under a scissor. Where clipping is
        // ruled out, it shows whole at any non-empty fill.
        if (image.Sprite.Shape == SpriteShape.Solid || !canClip)
        {
            DrawShape(image.Sprite, image.Sprite.Shape == SpriteShape.Solid ? part : rect, color, pixelsPerUnit);
            return;
        }

        Raylib.BeginScissorMode((int)MathF.Floor(part.X), (int)MathF.Floor(part.Y), (int)MathF.Ceiling(part.Width), (int)MathF.Ceiling(part.Height));
        DrawShape(image.Sprite, rect, color, pixelsPerUnit);
        Raylib.EndScissorMode();
    }

    public static void DrawShape(Sprite sprite, Rectangle rect, EngineColor color, float pixelsPerUnit)
    {
        var ray = UiPaint.ToRay(color);
        var center = new Vector2(rect.X + rect.Width * 0.5f, rect.Y + rect.Height * 0.5f);
        var radius = MathF.Min(rect.Width, rect.Height) * 0.5f;
        switch (sprite.Shape)
        {
            case SpriteShape.Solid:
                Raylib.DrawRectangleRec(rect, ray);
                break;
            case SpriteShape.RoundedRect:
                // Raylib wants the corner as a fraction of half the shorter side: 8 units at 2
                // pixels each on a half side of 40 give 0.4. The test keeps an empty rectangle
                // from dividing by zero.
                var roundness = radius > 0f ? Math.Clamp(sprite.CornerRadius * pixelsPerUnit / radius, 0f, 1f) : 0f;
                Raylib.DrawRectangleRounded(rect, roundness, 12, ray);
                break;
            case SpriteShape.Circle:
                Raylib.DrawCircleSector(center, radius, 0f, 360f, CircleSegments, ray);
                break;
            case SpriteShape.Ring:
                Raylib.DrawRing(center, RingInner(sprite, radius, pixelsPerUnit), radius, 0f, 360f, CircleSegments, ray);
                break;
            default:
                UiIconDrawer.Draw(sprite.Shape, rect, color);
                break;
        }
    }

    private static void DrawRadial(Image image, Rectangle rect, EngineColor color, float pixelsPerUnit)
    {
        var (start, sweep) = image.GetRadialFill();
        if (sweep == 0f)
        {
            return;
        }

        // A negative sweep runs back from the start, so the ends are put in rising order: start 90
        // with sweep -120 becomes -30 to 90.
        var from = MathF.Min(start, start + sweep);
        var to = MathF.Max(start, start + sweep);
        var center = new Vector2(rect.X + rect.Width * 0.5f, rect.Y + rect.Height * 0.5f);
        var radius = MathF.Min(rect.Width, rect.Height) * 0.5f;
        var ray = UiPaint.ToRay(color);
        switch (image.Sprite.Shape)
        {
            // Coin and Disc, which DrawShape leaves to UiIconDrawer, become a one-colour sector
            // here.
            case SpriteShape.Circle or SpriteShape.Coin or SpriteShape.Disc:
                Raylib.DrawCircleSector(center, radius, from, to, CircleSegments, ray);
                break;
            case SpriteShape.Ring:
                Raylib.DrawRing(center, RingInner(image.Sprite, radius, pixelsPerUnit), radius, from, to, CircleSegments, ray);
                break;
            default:
                // Only the half extents reach the fan, so corner radius and icon detail play no
                // part in this fill.
                var triangles = new SolidTriangles(ray);
                RectFan.Make(center, rect.Width * 0.5f, rect.Height * 0.5f, from, to, ref triangles);
                break;
        }
    }

    private static float RingInner(Sprite sprite, float radius, float pixelsPerUnit)
    {
        // Without a thickness the band is a quarter of the radius, so radius 40 leaves a hole of
        // 30. A band wider than the radius closes the hole instead of making it negative.
        var thickness = sprite.Thickness > 0f ? sprite.Thickness * pixelsPerUnit : radius * 0.25f;
        return MathF.Max(0f, radius - thickness);
    }

    /// <summary>Paints a shape's triangles in one colour.</summary>
    private readonly struct SolidTriangles(Color color) : ITriangleSink
    {
        public void Triangle(Vector2 a, Vector2 b, Vector2 c) => Raylib.DrawTriangle(a, b, c, color);
    }
}
