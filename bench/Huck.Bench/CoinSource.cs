namespace Huck.Bench;

/// <summary>Where a rise of the player's coins came from, as far as the frame it happened in tells.</summary>
public enum CoinSource
{
    /// <summary>A won match's own pay, added as the point that won it ends.</summary>
    MatchPay,

    /// <summary>The end screen's coin-multiplier video.</summary>
    Multiplier,

    /// <summary>The outfit shop's get-coins video.</summary>
    GetCoins,

    /// <summary>A chest opened in the chest room after a league's final.</summary>
    Chests,

    /// <summary>Any other rise: nothing in its frame names a source.</summary>
    Other,
}
