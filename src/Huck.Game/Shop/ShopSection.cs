namespace Huck.Game.Shop;

/// <summary>A shop tab: the six outfit sections in the order they open, then the disc shop's one section.</summary>
public enum ShopSection
{
    Body = 0,
    Shorts = 1,
    TShirt = 2,
    Boots = 3,
    Cap = 4,
    Gloves = 5,
    Disk = 6,
}
