using System.Numerics;
using Huck.Engine.Ui;
using Raylib_cs;
using EngineColor = Huck.Engine.Maths.Color;

namespace Huck.Desktop.Ui;

/// <summary>
/// Soft drop shadows: the shape drawn several times in the shadow's colour, each layer a little larger than
/// the last, so the stacked alpha falls off across the soft edge (half inside the outline, half outside).
/// Rectangles, rounded rectangles, textures, circles and rings cast their own outline; an icon casts a soft
/// oval beneath it.
/// </summary>
internal static class UiShadowDrawer
{
    private const int SoftLayers = 8;
    private const int RoundSegments = 12;
    private const int CircleSegments = 48;

    /// <param name="area">The image's drawn rectangle in pixels.</param>
    /// <param name="pixelsPerUnit">Pixels per reference unit, for the offset, the softness and the corners.</param>
    /// <param name="alpha">The fade of the image's canvas groups.</param>
    /// <param name="extraDrop">Pixels the shadow lies further down than its offset says; negative under a held button, which sinks towards a shadow that stays put.</param>
    public static void Draw(Sprite sprite, DropShadow shadow, Rectangle area, float pixelsPerUnit, float alpha, float extraDrop)
    {
        var colourAlpha = shadow.Color.A * alpha;
        if (colourAlpha <= 0f)
        {
            return;
        }

        var softness = MathF.Max(0f, shadow.Softness * pixelsPerUnit);
        var layers = softness > 0.5f ? SoftLayers : 1;
        // Each layer's alpha, so that the layers stacked where all of them overlap give the shadow's own alpha.
        var layerAlpha = 1f - MathF.Pow(1f - Math.Clamp(colourAlpha, 0f, 0.999f), 1f / layers);
        var colour = UiPaint.ToRay(new EngineColor(shadow.Color.R, shadow.Color.G, shadow.Color.B, layerAlpha));
        var offset = new Vector2(shadow.Offset.X * pixelsPerUnit, -shadow.Offset.Y * pixelsPerUnit + extraDrop);
        var cast = new Rectangle(area.X + offset.X, area.Y + offset.Y, area.Width, area.Height);
        for (var i = 0; i < layers; i++)
        {
            var grow = layers == 1 ? 0f : softness * ((i + 0.5f) / layers - 0.5f);
            DrawLayer(sprite, cast, grow, pixelsPerUnit, colour);
        }
    }

    private static void DrawLayer(Sprite sprite, Rectangle cast, float grow, float pixelsPerUnit, Color colour)
    {
        var center = new Vector2(cast.X + cast.Width * 0.5f, cast.Y + cast.Height * 0.5f);
        var radius = MathF.Min(cast.Width, cast.Height) * 0.5f;
        switch (sprite.Shape)
        {
            case SpriteShape.Solid or SpriteShape.Texture:
                DrawRounded(cast, grow, 0f, colour);
                break;
            case SpriteShape.RoundedRect:
                DrawRounded(cast, grow, sprite.CornerRadius * pixelsPerUnit, colour);
                break;
            case SpriteShape.Circle:
                Raylib.DrawCircleSector(center, MathF.Max(0f, radius + grow), 0f, 360f, CircleSegments, colour);
                break;
            case SpriteShape.Ring:
                var thickness = sprite.Thickness > 0f ? sprite.Thickness * pixelsPerUnit : radius * 0.25f;
                Raylib.DrawRing(center, MathF.Max(0f, radius - thickness - grow), radius + grow, 0f, 360f, CircleSegments, colour);
                break;
            default:
                // The icon's square: a flat oval under its lower edge.
                var size = radius * 2f;
                var foot = new Vector2(center.X, center.Y + size * 0.42f);
                UiPrimitives.Ellipse(foot, MathF.Max(0f, size * 0.4f + grow), MathF.Max(0f, size * 0.09f + grow * 0.5f), colour);
                break;
        }
    }

    private static void DrawRounded(Rectangle rect, float grow, float corner, Color colour)
    {
        var grown = new Rectangle(rect.X - grow, rect.Y - grow, rect.Width + 2f * grow, rect.Height + 2f * grow);
        if (grown.Width <= 0f || grown.Height <= 0f)
        {
            return;
        }

        var halfSide = MathF.Min(grown.Width, grown.Height) * 0.5f;
        var roundness = Math.Clamp(MathF.Max(0f, corner + grow) / halfSide, 0f, 1f);
        Raylib.DrawRectangleRounded(grown, roundness, RoundSegments, colour);
    }
}
