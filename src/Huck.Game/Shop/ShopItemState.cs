namespace Huck.Game.Shop;

/// <summary>One piece of a shop tab: not owned, owned, worn, or under the purchase roulette's highlight.</summary>
public enum ShopItemState
{
    Locked = 0,
    Unlocked = 1,
    Picked = 2,
    PickedForUnlock = 3,
}
