using Huck.Game.Ui;

namespace Huck.Game.SceneSetup;

/// <summary>
/// What the chest room's nine chests hold and how it paces itself. One best chest (a disc skin the player
/// lacks seven times in ten, else a large sum), four low, three medium and one high sum. A chest holds 40
/// coins on average when the best prize is a disc and 68 when it is coins, so the three keys of a league's
/// final open 120 to 200 coins, and a video's three more as many again.
/// </summary>
public static class ChestRoomTuning
{
    public const int Chests = 9;
    public const float DiscIsPrizeChance = 0.7f;
    public const float HideKeysBarSeconds = 0.5f;

    /// <summary>The chests hop one after another, left to right and top to bottom, as the panel comes up.</summary>
    public const float FirstJumpSeconds = 0.1f;
    public const float JumpStaggerSeconds = 0.06f;

    public static int[] LowAmounts() => [10, 15, 20, 25, 30];

    public static int[] MediumAmounts() => [35, 45, 55, 65, 75];

    public static int[] HighAmounts() => [105, 110, 115, 120, 125];

    public static int[] BestAmounts() => [200, 225, 250, 275, 300];

    /// <summary>The room's prizes; the chests and bars are placed by the screen.</summary>
    public static ChestRoomProcessor Create() => new()
    {
        discIsPrizeChance = DiscIsPrizeChance,
        hideKeysBarDelay = HideKeysBarSeconds,
        lowMoneyAmount = LowAmounts(),
        lowMoneyChestsCount = 4,
        mediumMoneyAmount = MediumAmounts(),
        mediumMoneyChestsCount = 3,
        highMoneyAmount = HighAmounts(),
        highMoneyChestsCount = 1,
        bestMoneyAmount = BestAmounts(),
    };
}
