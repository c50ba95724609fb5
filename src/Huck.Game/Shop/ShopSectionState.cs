namespace Huck.Game.Shop;

/// <summary>
/// How an outfit tab stands against the section-opening ladder, and whether it is the one being viewed:
/// only an open section's pieces can be bought or worn, the pending one shows its progress instead.
/// </summary>
public enum ShopSectionState
{
    /// <summary>After the next section to open: it cannot be viewed.</summary>
    Locked = 0,

    /// <summary>The next section to open, not viewed.</summary>
    Pending = 1,

    /// <summary>The next section to open, viewed: every piece shown locked, with the progress toward it.</summary>
    PendingPicked = 2,

    /// <summary>An open section, not viewed.</summary>
    Unlocked = 3,

    /// <summary>An open section, viewed.</summary>
    Picked = 4,
}
