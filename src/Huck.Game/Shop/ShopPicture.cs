using Huck.Engine.Maths;
using Huck.Engine.Ui;

namespace Huck.Game.Shop;

/// <summary>
/// The shop's picture of one piece: a flat icon of the piece, which the UI draws in the piece's colour with
/// darker and lighter shades of it (an image with this sprite and this colour), so a picture needs no texture.
/// </summary>
public readonly record struct ShopPicture(Sprite Sprite, Color Color)
{
    public static ShopPicture Of(SpriteShape shape, Color color) => new(Sprite.Icon(shape), color);
}
