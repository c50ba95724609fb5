using Huck.Game.Autoplay;

namespace Huck.Bench;

/// <summary>The bot's habits that move the coins, as a run played with them: a player with other habits earns and spends otherwise.</summary>
/// <param name="OfferShare">The share of video offers (revives, coin multipliers) taken.</param>
/// <param name="SitThroughShare">The share of reward breaks sat through to their payout.</param>
/// <param name="ShopOpenShare">The share of the shop bar's showings on which a shop is opened.</param>
/// <param name="PurchasesPerVisit">The most pieces bought in one visit.</param>
public sealed record BotHabits(float OfferShare, float SitThroughShare, float ShopOpenShare, int PurchasesPerVisit)
{
    public static BotHabits Of(AutoPlayer bot)
    {
        var shops = bot.Choices?.Shops;
        return new(bot.offerShare, bot.sitThroughShare, shops?.openShare ?? 0, shops?.purchasesPerVisit ?? 0);
    }
}
