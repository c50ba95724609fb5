using Huck.Engine.Maths;

namespace Huck.Game.Shop;

/// <summary>
/// One team colour scheme. Piece i of every outfit section is drawn with scheme i, and a side's body colour
/// index picks the scheme of its bodies and its flag.
/// </summary>
public sealed class ColorContainer
{
    public string name = "";

    /// <summary>Entry k paints the k-th material of a garment (main, trim).</summary>
    public List<Color> colors = new();
    public Color bodyColor = Color.White;
    public Color flagColor = Color.White;
    public Color flagTextColor = Color.White;

    // The shop's pictures: piece i of a section is shown with the matching picture of scheme i.
    public ShopPicture bodySprite;
    public ShopPicture bootsSprite;
    public ShopPicture shortsSprite;
    public ShopPicture glovesSprite;
    public ShopPicture tShirtSprite;
    public ShopPicture capSprite;

    /// <summary>The garments' main colour: the first of the palette.</summary>
    public Color MainColor => colors.Count > 0 ? colors[0] : bodyColor;
}
