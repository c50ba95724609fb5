namespace Huck.Game.Ads;

/// <summary>The words a reward break shows for what it pays; the coin multiplier's carries its amount.</summary>
public sealed class RewardOffers
{
    public string revive = "";
    public string money = "";
    public string sectionProgress = "";
    public string keys = "";

    /// <summary>A format whose one argument is the coins the video adds.</summary>
    public string moneyMultFormat = "{0}";

    public string For(RewardFor reward, int moneyMultCoins) => reward switch
    {
        RewardFor.Revive => revive,
        RewardFor.Money => money,
        RewardFor.SectionProgress => sectionProgress,
        RewardFor.MoneyMult => string.Format(System.Globalization.CultureInfo.InvariantCulture, moneyMultFormat, moneyMultCoins),
        _ => keys,
    };
}
