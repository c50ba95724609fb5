/*
 * Plays through the chest room in a ChestRoomWorld, from the entrance with its best prize to the
 * nine chests, the offer of more keys and the exit. Enter stops at the entrance, while EnterChests
 * goes on to the chests, and Open spends a key on one if there is a key to spend. The tests read
 * the result from the saved data (keys, money, disc skins), from the processor's count of locked
 * chests and from which objects are shown. Several of those objects change after a delay, so the
 * order of opening, running time and checking matters.
 */
using Huck.Game.Ads;
using Huck.Game.Core;
using Huck.Game.SceneSetup;
using Huck.Game.Services;
using Huck.Game.Shop;
using Huck.Game.Tests.Shop;
using Huck.Game.Ui;

namespace Huck.Game.Tests.Ui;

/// <summary>The chest room: what its chests hold, spending keys on them, the offer of more and the way out.</summary>
public sealed class ChestRoomTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheRoomHoldsOneBestFourLowThreeMediumAndOneHighPrize_AndTheChestsShowTheDrawTheEntranceShowed(int keys)
    {
        using var room = new ChestRoomWorld();
        room.Enter(keys);
        Assert.True(ChestRoomWorld.Shown(room.Room.chestRoomEntrance));
        var best = room.Best;
        Assert.Equal(best.isDisc, ChestRoomWorld.Shown(room.Processor.bestPrizeDiscImage!.SceneObject));
        Assert.Equal(!best.isDisc, ChestRoomWorld.Shown(room.Processor.moneyImageObject));
        // ToArray takes the values now. A lazy query would run after the click and compare the
        // chests with themselves.
        var drawn = room.Chests.Select(chest => (chest.isBest, chest.isDisc, chest.discIndex, chest.moneyAmount)).ToArray();

        room.Click("ChestRoomOpenButton");
        Assert.False(ChestRoomWorld.Shown(room.Room.chestRoomEntrance));
        Assert.Equal(drawn, room.Chests.Select(chest => (chest.isBest, chest.isDisc, chest.discIndex, chest.moneyAmount)));
        Assert.Equal(9, room.Processor.LockedChestsCount);
        // The best chest carries one of the best amounts even when its prize is a disc.
        Assert.Contains(best.moneyAmount, ChestRoomTuning.BestAmounts());
        var others = room.Chests.Where(chest => !chest.isBest).ToArray();
        Assert.All(others, chest => Assert.False(chest.isDisc));
        // Four low, three medium and one high make up the eight chests beside the best one.
        Assert.Equal(4, others.Count(chest => ChestRoomTuning.LowAmounts().Contains(chest.moneyAmount)));
        Assert.Equal(3, others.Count(chest => ChestRoomTuning.MediumAmounts().Contains(chest.moneyAmount)));
        Assert.Equal(1, others.Count(chest => ChestRoomTuning.HighAmounts().Contains(chest.moneyAmount)));
        Assert.Equal(keys, room.Processor.keysBar!.Keys.Count(key => key.IsShown));

        room.Play.Host.RunFor(ChestRoomTuning.FirstJumpSeconds + 0.02f);
        Assert.True(room.Chests[0].chestAnimator!.IsInState(ChestRoomMotion.HopState));
        // The chests hop in turn, each one stagger after the last, so the ninth starts eight
        // staggers after the first.
        room.Play.Host.RunFor(ChestRoomTuning.JumpStaggerSeconds * 8f);
        Assert.True(room.Chests[8].chestAnimator!.IsInState(ChestRoomMotion.HopState));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBestPrizeIsAnUnownedDiscInAboutSevenRoomsInTen_AndAlwaysCoinsOnceSkinsZeroToEightAreOwned(bool allOwned)
    {
        using var room = new ChestRoomWorld(data =>
        {
            // One skin is owned in both cases, so the check on unowned discs has something to
            // catch.
            data.DiskSkinUnlockState[3] = true;
            if (allOwned)
            {
                Array.Fill(data.DiskSkinUnlockState, true);
            }
        });
        const int Rooms = 400;
        var discs = 0;
        for (var i = 0; i < Rooms; i++)
        {
            // Draws a new set of prizes without entering the room, which keeps 400 rooms cheap.
            room.Processor.CalculateChestTressure();
            var best = room.Best;
            if (best.isDisc)
            {
                discs++;
                Assert.False(room.Data.DiskSkinUnlockState[best.discIndex]);
                // InRange includes both ends, hence the minus one: maxUnlockDiscIndex itself must
                // not be drawn.
                Assert.InRange(best.discIndex, 0, ChestRoomProcessor.maxUnlockDiscIndex - 1);
            }
        }

        if (allOwned)
        {
            Assert.Equal(0, discs);
        }
        else
        {
            // The band is 252 to 308 discs in 400 rooms, about three standard deviations either
            // side of the 280 expected at seven in ten.
            Assert.InRange(discs / (double)Rooms, 0.63, 0.77);
        }
    }

    [Fact]
    public void WithTwoKeysTwoChestsOpen_ThenClicksOnlyPopTheOffer_WhichComesWithItsRefusalHalfASecondLater()
    {
        using var room = new ChestRoomWorld(data => data.Money = 40);
        room.EnterChests(keys: 2);
        // Disc chests are skipped because the money check below counts on both chests paying
        // coins.
        var coinChests = room.Chests.Where(chest => !chest.isDisc).Take(2).ToArray();
        room.Open(coinChests[0]);
        room.Open(coinChests[1]);
        Assert.Equal(0, room.Data.KeysCount);
        Assert.Equal(40 + coinChests[0].moneyAmount + coinChests[1].moneyAmount, room.Data.Money);
        Assert.Equal("$" + coinChests[1].moneyAmount, coinChests[1].moneyAmountText!.Value);
        Assert.True(ChestRoomWorld.Shown(coinChests[1].unlockedImage) && !ChestRoomWorld.Shown(coinChests[1].lockedImage));
        Assert.True(ChestRoomWorld.Shown(coinChests[1].backOrdinar) || coinChests[1].isBest);

        var medium = room.Play.World.Haptics.Count(HapticType.MediumImpact);
        // With no keys left, one click goes to an open chest and one to a locked one. Both give a
        // haptic, yet seven chests stay locked.
        room.Open(coinChests[0]);
        room.Open(room.Chests.First(chest => chest.isLocked));
        Assert.Equal(7, room.Processor.LockedChestsCount);
        Assert.Equal(medium + 2, room.Play.World.Haptics.Count(HapticType.MediumImpact));

        // Checks just before and just after the delay. The key bar must give way to the offer and
        // its refusal together, and not to the next game button, since chests are still locked.
        room.Play.Host.RunFor(room.Processor.hideKeysBarDelay - 0.1f);
        Assert.True(ChestRoomWorld.Shown(room.Processor.keysBarObject));
        Assert.False(ChestRoomWorld.Shown(room.Processor.getKeysButton));
        room.Play.Host.RunFor(0.15f);
        Assert.False(ChestRoomWorld.Shown(room.Processor.keysBarObject) || ChestRoomWorld.Shown(room.Processor.nextGameButton));
        Assert.True(ChestRoomWorld.Shown(room.Processor.getKeysButton) && ChestRoomWorld.Shown(room.Processor.noThanksButton));

        // Clicking a locked chest without a key now draws attention to the offer instead of
        // opening anything.
        room.Open(room.Chests.First(chest => chest.isLocked));
        Assert.True(room.Processor.getKeysAnimator!.IsPopping);
        room.Click("GetKeysNoThanks");
        Assert.False(room.Room.IsShown || ChestRoomWorld.Shown(room.Room.chestRoomBack));
    }

    // Three keys and two videos open the nine chests with the last key; a league of three matches starts the
    // room with two, and the third video's keys outlast the chests.
    [Theory]
    [InlineData(3, 0)]
    [InlineData(2, 2)]
    public void EachKeysVideoFillsTheBarToThree_AndTheLastChestOpenedBringsNextGameWithOrWithoutKeysToSpare(int keys, int keysLeft)
    {
        using var room = new ChestRoomWorld();
        room.EnterChests(keys);
        for (var video = 0; room.Processor.LockedChestsCount > 0; video++)
        {
            while (room.Data.KeysCount > 0 && room.Processor.LockedChestsCount > 0)
            {
                room.Open(room.Chests.First(chest => chest.isLocked));
            }

            // Once the last chest is open no offer of keys follows, so the loop must leave before
            // it looks for the button.
            if (room.Processor.LockedChestsCount == 0)
            {
                break;
            }

            room.Play.Host.RunFor(room.Processor.hideKeysBarDelay + 0.05f);
            room.Click("GetKeysButton");
            // The break panel counts down first, so its button is clicked after the countdown has
            // run out.
            room.Play.Host.RunFor(RewardBreakPanel.CountdownSeconds + 0.1f);
            room.Click("RewardBreakButton");
            // The bar was empty before the video, so this is a fill to three; a payout on top of
            // leftover keys has its own test.
            Assert.Equal(3, room.Data.KeysCount);
            Assert.True(ChestRoomWorld.Shown(room.Processor.keysBarObject));
            Assert.False(ChestRoomWorld.Shown(room.Processor.getKeysButton));
            Assert.True(video < 3, "More videos than the chests need.");
        }

        Assert.Equal(keysLeft, room.Data.KeysCount);
        // The way out waits for the same delay as the offer does, even when keys are left over.
        Assert.False(ChestRoomWorld.Shown(room.Processor.nextGameButton));
        room.Play.Host.RunFor(room.Processor.hideKeysBarDelay + 0.05f);
        Assert.True(ChestRoomWorld.Shown(room.Processor.nextGameButton));
        Assert.False(ChestRoomWorld.Shown(room.Processor.getKeysButton) || ChestRoomWorld.Shown(room.Processor.keysBarObject));

        room.Click("ChestRoomNextButton");
        Assert.False(room.Room.IsShown);
    }

    [Fact]
    public void TheKeysPayoutSetsThreeKeysWhateverWasLeft()
    {
        using var room = new ChestRoomWorld();
        room.EnterChests(keys: 1);
        // The payout looks at this state to decide what to give, so it is set before the video is
        // reported as watched.
        room.Data.adsManager!.rewardForState = RewardFor.Keys;
        room.Data.adsManager.RewardedWatched();
        room.Play.Host.Step();
        // One key was left, so adding three would have given 4.
        Assert.Equal(3, room.Data.KeysCount);
        room.Play.Host.RunFor(1f);
        Assert.Equal(3, room.Processor.keysBar!.Keys.Count(key => key.IsShown));
    }

    [Fact]
    public void ADiscWonAsTheLastPrizeIsOwnedWornAndPickedInTheDiscShop_AndSurvivesARestart()
    {
        using var room = new ChestRoomWorld();
        room.EnterChests(keys: 1);
        var chest = room.Chests[4];
        // Replaces this chest's draw with a best prize that is disc 5, so the test does not depend
        // on chance.
        chest.InitChest(true, true, 5, 200);
        room.Open(chest);
        Assert.True(room.Data.DiskSkinUnlockState[5]);
        Assert.Equal(5, room.Data.CurrentDiskSkin);
        Assert.True(ChestRoomWorld.Shown(chest.discObject) && ChestRoomWorld.Shown(chest.backBest));
        Assert.False(ChestRoomWorld.Shown(chest.moneyObject) || ChestRoomWorld.Shown(chest.backOrdinar));
        Assert.Equal(DiscSkins.All[5].Trail, room.Data.colorsManager!.trailMaterial!.GetColor(Engine.Rendering.Material.TintColorProperty));

        // The shop is opened after the chest room is closed, and the step lets it bring its items
        // up to date before they are read.
        room.Play.Input.CloseChestRoomButtonPressed();
        room.Play.Input.DiscShopButtonPressed();
        room.Play.Host.Step();
        var discShop = GameUI.Instance(room.Play.World.Scene)!.discShopScreeUI!;
        Assert.Equal(ShopItemState.Picked, discShop.sectionButtons[0].items[5].ItemState);

        using var restarted = new GameWorld();
        Directory.CreateDirectory(restarted.DataPath);
        // The saved files are copied while the first world is still running, so the prize must
        // already be on disk. They must be in place before Start, which loads them.
        foreach (var path in Directory.GetFiles(room.Play.World.DataPath))
        {
            File.Copy(path, Path.Combine(restarted.DataPath, Path.GetFileName(path)));
        }

        var reloaded = restarted.Start();
        Assert.Equal(5, reloaded.CurrentDiskSkin);
        Assert.True(reloaded.DiskSkinUnlockState[5]);
    }

    [Fact]
    public void EnterOpensTheRoomAndEscapeLeavesIt_ShowingTheEndScreensCoinsAgain()
    {
        using var room = new ChestRoomWorld();
        room.Enter(keys: 3);
        var earned = room.Room.earnedMoneyUI!;
        // The end screen's coins are hidden while the room is open, so the last check sees a real
        // change.
        Assert.False(earned.text3dObject!.ActiveSelf);
        room.Play.Host.Enter();
        room.Play.Host.Step();
        Assert.True(ChestRoomWorld.Shown(room.Room.chestRoomUnlock));

        room.Play.Host.Back();
        room.Play.Host.Step();
        Assert.False(room.Room.IsShown || ChestRoomWorld.Shown(room.Room.chestRoomBack));
        Assert.True(earned.text3dObject.ActiveSelf);
    }

    [Fact]
    public void LeavingAndComingBackDrawsAnewWithEveryChestClosed()
    {
        using var room = new ChestRoomWorld();
        room.EnterChests(keys: 3);
        room.Open(room.Chests[0]);
        room.Play.Host.Step();
        // Leaves with one chest open and two keys unspent, so the second visit has old state to
        // clear.
        room.Play.Input.CloseChestRoomButtonPressed();
        room.Play.Host.Step();

        room.EnterChests(keys: 3);
        Assert.Equal(9, room.Processor.LockedChestsCount);
        Assert.All(room.Chests, chest => Assert.False(ChestRoomWorld.Shown(chest.unlockedImage)));
        // Gives anything left over from the first visit time to act; the three new keys must still
        // be there.
        room.Play.Host.RunFor(1f);
        Assert.Equal(3, room.Data.KeysCount);
    }
}
