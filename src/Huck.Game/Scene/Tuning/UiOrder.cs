namespace Huck.Game.SceneSetup;

/// <summary>
/// The sorting orders of the game's canvases, lowest drawn first. A higher order draws above and takes
/// presses and keys first, so the order says what covers what: a screen covers the HUD, a shop covers the
/// screen it was opened from, a reward break covers whatever asked for it, and the haptic pulse lies over
/// everything without taking presses. The gaps leave room for a layer in between.
/// </summary>
public static class UiOrder
{
    /// <summary>The play HUD: fever gauge, status line, scoreboard.</summary>
    public const int Hud = 0;

    /// <summary>Whole screens between points: the start screen and the end-of-point screens.</summary>
    public const int Screens = 10;

    /// <summary>The shop buttons bar and the settings corner, which sit on the start screen.</summary>
    public const int ScreenCorners = 20;

    /// <summary>The reward screen after a won match: over the corners it dims, under the shop it leads to.</summary>
    public const int RewardScreen = 25;

    /// <summary>The outfit shop and the disc shop.</summary>
    public const int Shops = 30;

    /// <summary>The chest room after a league's final, over the end screen's coin offer, which waits beneath it.</summary>
    public const int ChestRoom = 32;

    /// <summary>The coin bar, which the outfit shop and the chest room show over themselves.</summary>
    public const int Coins = 35;

    /// <summary>Prompts asked over any of the above: the rate prompt, congratulations, the privacy panel.</summary>
    public const int Prompts = 50;

    /// <summary>The reward break, above whichever screen, shop or prompt asked for it.</summary>
    public const int RewardBreak = 60;

    /// <summary>The flashes that cover a change of screen.</summary>
    public const int Flash = 70;

    /// <summary>The haptic pulse of the window's edges, over everything.</summary>
    public const int HapticPulse = 80;
}
