using Huck.Game.Ads;

namespace Huck.Game.SceneSetup;

/// <summary>
/// The ad manager as the scene holds it: its diagnostics on, and the words each reward break shows for
/// what it pays, short enough to read at a glance in the break's large type.
/// </summary>
public static class AdsTuning
{
    public static AdsManager Create() => new()
    {
        debug = true,
        offers = new RewardOffers
        {
            revive = "REVIVE",
            money = "+$100",
            sectionProgress = "+10% UNLOCK",
            keys = "+3 KEYS",
            moneyMultFormat = "+${0}",
        },
    };
}
