using Huck.Engine.Maths;

namespace Huck.Game.SceneSetup;

/// <summary>The shops' values: the price ladder, the purchase button's colours and pop, and the words of the progress card.</summary>
public static class ShopTuning
{
    /// <summary>Nine pieces a tab, in a grid of three by three: the nine colour schemes, the nine disc skins.</summary>
    public const int GridSide = 3;
    public const int ItemsPerSection = GridSide * GridSide;

    /// <summary>Entry n is the price when n pieces of the tab are owned; entry 0 is never asked, piece 0 being owned from the start.</summary>
    public static readonly IReadOnlyList<int> Prices = [0, 100, 150, 200, 250, 300, 350, 400, 450];

    public const int GetMoneyAmount = 100;

    public static readonly Color PriceEnough = new(1f, 1f, 1f, 1f);
    public static readonly Color PriceNotEnough = new(1f, 0.35f, 0.35f, 1f);

    /// <summary>The purchase and get-coins buttons' pop: up to 1.15 and back to size in a quarter of a second.</summary>
    public const float PopScale = 1.15f;
    public const float PopHalfSeconds = 0.125f;

    /// <summary>The sparkle over a piece just won.</summary>
    public const float SparkleSeconds = 0.6f;

    public const string PercentSuffix = " %";
    public const string OutfitCondition = "WIN MATCHES TO UNLOCK";
    public const string DiscCondition = "OPEN CHESTS TO WIN NEW DISCS";
}
