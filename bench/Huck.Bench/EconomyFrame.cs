using Huck.Game.Ads;
using Huck.Game.Core;
using Huck.Game.Shop;
using Huck.Game.Ui;

namespace Huck.Bench;

/// <summary>What the economy's ledger reads of the game after a frame.</summary>
/// <param name="Playing">A point is being played.</param>
/// <param name="ShotIn">The point's winning shot is in, its end pending.</param>
/// <param name="VideoShowing">A rewarded video is on screen.</param>
/// <param name="VideoFor">What the latest rewarded video was asked for.</param>
/// <param name="AllSectionsOpen">Every outfit section of the player is open.</param>
/// <param name="ChestRoomShown">The chest room is up, its chests paying as they open.</param>
public readonly record struct EconomyFrame(bool Playing, bool ShotIn, int Level, int Money, GameState State, int OpponentScore,
    bool VideoShowing, RewardFor VideoFor, bool AllSectionsOpen, bool ChestRoomShown = false)
{
    public static EconomyFrame Read(GameData data) => new(
        data.isPlaying,
        data.isPointWonPending,
        data.Level,
        data.Money,
        data.GameState,
        data.OpponentScore,
        data.adsManager?.rewardedVideos is { IsShowing: true },
        data.adsManager?.rewardForState ?? RewardFor.Revive,
        data.unlockShopSectionsManager is { } sections && sections.NextUnlockingSection() == UnlockShopSectionsManager.SectionCount,
        GameUI.Instance(data.Scene)?.ChestRoomUI is { IsShown: true });
}
