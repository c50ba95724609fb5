using Huck.Engine.Rendering;

namespace Huck.Engine.Ui;

/// <summary>
/// What an image shows, drawn procedurally in the image's colour, or a texture tinted by it. CornerRadius
/// (rounded rectangles) and Thickness (rings) are reference units, so they scale with the canvas like
/// everything else. Texture is only read for the Texture shape.
/// </summary>
public readonly record struct Sprite(SpriteShape Shape, float CornerRadius = 0f, float Thickness = 0f, ProceduralTexture? Texture = null)
{
    public static Sprite Solid => new(SpriteShape.Solid);

    public static Sprite Circle => new(SpriteShape.Circle);

    public static Sprite RoundedRect(float cornerRadius) => new(SpriteShape.RoundedRect, cornerRadius);

    public static Sprite Ring(float thickness) => new(SpriteShape.Ring, 0f, thickness);

    public static Sprite Icon(SpriteShape shape) => new(shape);

    /// <summary>The texture stretched over the rectangle (or fitted, with the image's PreserveAspect), its top row at the top.</summary>
    public static Sprite FromTexture(ProceduralTexture texture) => new(SpriteShape.Texture, Texture: texture);
}
