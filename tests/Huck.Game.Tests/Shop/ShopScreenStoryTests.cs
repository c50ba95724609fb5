/*
 * Drives the outfit shop through button presses, keys and frames, and checks money, records, saved
 * files, recorded events and what the screen shows. A purchase sets LockShop and starts the
 * roulette; RunRoulette plays it out, after which the piece is owned and worn and the price is
 * paid. The last locked piece skips the roulette, and the rewarded opening runs it for free. Tests
 * prepare records before the first frame or edit them directly, and then let the shop refresh.
 */
using Huck.Engine.Core;
using Huck.Game.Ads;
using Huck.Game.SceneSetup;
using Huck.Game.Services;
using Huck.Game.Shop;

namespace Huck.Game.Tests.Shop;

/// <summary>The outfit shop through the whole scene: opened from the start screen's bar, bought in, closed.</summary>
public sealed class ShopScreenStoryTests
{
    [Fact]
    public void EachPurchaseClimbsThePriceLadder_TheLastPieceComesWithoutTheRoulette_AndThePanelThenHides()
    {
        using var shop = new ShopWorld(money: 5000);
        shop.OpenOutfits();
        Assert.Equal(Engine.Ui.SpriteShape.Body, shop.Item(ShopSection.Body, 0).itemImagePic!.Sprite.Shape);
        var body = shop.Data.UserClothingState!.Body;
        var prices = new List<int>();
        // The panel hides once nothing is left to win, which ends the loop.
        while (shop.Outfits.unlockButtons!.ActiveSelf)
        {
            // Both price and count are read before the press, as the purchase changes them.
            prices.Add(shop.Outfits.currentPrice);
            var ownedBefore = shop.Owned(body).Length;
            shop.Press(shop.Purchase);
            // Eight of the nine pieces are owned, so only one can be won and the shop must not
            // lock.
            if (ownedBefore == 8)
            {
                Assert.False(shop.Data.LockShop);
            }
            else
            {
                shop.RunRoulette();
            }

            Assert.Equal(ownedBefore + 1, shop.Owned(body).Length);
            Assert.True(body.UnlockedItemIndex[body.ItemIndex], "The piece won is not the one worn.");
        }

        // The ladder starts at 100 with one piece owned and climbs by 50. The eight purchases add
        // up to 2200, leaving 2800 of the 5000.
        Assert.Equal(new[] { 100, 150, 200, 250, 300, 350, 400, 450 }, prices);
        Assert.Equal(5000 - prices.Sum(), shop.Data.Money);
        Assert.False(shop.Outfits.unlockRandomButton!.button!.Interactable);
        Assert.Equal(8, shop.Play.World.Recorder.AppEvents.Count(e => e.Name == "buttonUnlockRandom"));
    }

    /// <summary>
    /// 100 is exactly the first price, so having just enough counts as enough.
    /// </summary>
    [Theory]
    [InlineData(80, false)]
    [InlineData(100, true)]
    public void ThePriceTellsWhetherTheCoinsCoverIt_AndShortOfThemThePurchasePopsTheGetCoinsButtonInstead(int money, bool enough)
    {
        using var shop = new ShopWorld(money);
        shop.OpenOutfits();
        // The buttons pop in as the shop opens; once they have settled, a refresh of the price pops only an affordable one.
        shop.Play.Host.RunFor(0.5f);
        var button = shop.Outfits.unlockRandomButton!;
        // Confirms that the opening animation is over; otherwise the check after the refresh could
        // see that pop instead of a new one.
        Assert.False(button.animator!.IsPopping);
        shop.Outfits.UpdateUnlockPrice();
        Assert.Equal("$100", button.priceText!.Value);
        Assert.Equal(enough ? ShopTuning.PriceEnough : ShopTuning.PriceNotEnough, button.priceText.Color);
        Assert.Equal(enough, button.animator.IsPopping);

        var medium = shop.Play.World.Haptics.Count(HapticType.MediumImpact);
        shop.Press(shop.Purchase);
        Assert.Equal(enough, shop.Data.LockShop);
        Assert.Equal(!enough, shop.Outfits.getMoneyAnimator!.IsPopping);
        // Only the refused purchase adds a medium impact at this point.
        Assert.Equal(medium + (enough ? 0 : 1), shop.Play.World.Haptics.Count(HapticType.MediumImpact));
        // The money is untouched in both cases: a refusal costs nothing, and an accepted purchase
        // is paid only when the roulette ends.
        Assert.Equal(money, shop.Data.Money);
    }

    [Fact]
    public void EveryLockedPieceCanBeWon_AndTheHighlightStepsAtTheRoulettesSlowingIntervals()
    {
        using var shop = new ShopWorld(money: 100000);
        shop.OpenOutfits();
        var body = shop.Data.UserClothingState!.Body;
        var won = new HashSet<int>();
        var highlightSteps = new List<int>();
        // Many rounds are needed because the prize is drawn at random, and every piece from 1 to 8
        // has to come up at least once.
        for (var purchase = 0; purchase < 48; purchase++)
        {
            // Puts the section back to its first piece alone, so each round draws from the same
            // eight candidates.
            Array.Clear(body.UnlockedItemIndex);
            (body.UnlockedItemIndex[0], body.ItemIndex) = (true, 0);
            // The record was edited behind the shop's back, so the purchase button has to be
            // refreshed before it is pressed.
            shop.Outfits.CheckUnlockButtonsNeed();
            shop.Press(shop.Purchase);
            var frame = 0;
            // Taken right after the press, so the piece lit at the start is not counted as a step.
            var lastHighlight = Highlighted(shop);
            Assert.True(shop.Play.Host.RunUntil(() =>
            {
                frame++;
                // Only the first round is timed. A frame with no piece highlighted is passed over,
                // so a step is counted when a different piece lights up.
                if (purchase == 0 && Highlighted(shop) is { } now && now != lastHighlight)
                {
                    highlightSteps.Add(frame);
                    lastHighlight = now;
                }

                return !shop.Data.LockShop;
            }, 600));
            won.Add(body.ItemIndex);
        }

        Assert.Equal(Enumerable.Range(1, 8), won.Order());
        var intervals = highlightSteps.Zip(highlightSteps.Skip(1), (a, b) => b - a).ToArray();
        // The list starts at the second wait. The first, 0.58 s or about 35 frames, is the time
        // until the first recorded step and is checked on its own below.
        var expected = new[] { 0.64f, 0.70f, 0.76f, 0.82f, 0.88f };
        // Six steps give five intervals, as many as there are expected values, so this bound also
        // keeps the loop inside the array.
        Assert.InRange(highlightSteps.Count, 4, 6);
        Assert.InRange(highlightSteps[0], 33, 37);
        for (var i = 0; i < intervals.Length; i++)
        {
            // At 60 frames a second, 0.64 s is 38.4 frames, cut to 38, so 37 to 39 pass.
            Assert.InRange(intervals[i], (int)(expected[i] * 60f) - 1, (int)(expected[i] * 60f) + 1);
        }
    }

    [Fact]
    public void EnterBuys_AndWhileTheRouletteRunsTheCloseButtonEscapeTabsAndPiecesDoNothing()
    {
        // Piece 4 is owned beforehand, so a click on it would be a valid pick if the shop were not
        // locked.
        using var shop = new ShopWorld(money: 1000, data => data.UserClothingState!.Body.UnlockedItemIndex[4] = true);
        shop.OpenOutfits();
        shop.Play.Host.Enter();
        shop.Play.Host.Step();
        Assert.True(shop.Data.LockShop, "Enter does not press the purchase button.");

        shop.Press(shop.Outfits.closeButton!);
        shop.Play.Host.Back();
        shop.Play.Host.Step();
        shop.Press(shop.Tab(ShopSection.Shorts));
        shop.Press(shop.Item(ShopSection.Body, 4));

        Assert.True(shop.Outfits.IsOpen);
        Assert.Equal(ShopSection.Body, shop.Outfits.CurrentSection);
        Assert.True(shop.Data.LockShop);
        shop.RunRoulette();
        // The same key that did nothing during the roulette closes the shop now, which shows that
        // the lock was what held it.
        shop.Play.Host.Back();
        shop.Play.Host.Step();
        Assert.False(shop.Outfits.IsOpen);
    }

    [Fact]
    public void ThePendingSectionShowsEveryPieceLockedAndItsProgressCutDown_AndTheSectionAfterItCannotBeViewed()
    {
        // 0.257 tells cutting from rounding: the shop must show 25 %, where rounding would give 26
        // %.
        using var shop = new ShopWorld(money: 1000, data => data.SectionUnlockProgress = 0.257f);
        shop.OpenOutfits();
        Assert.Equal(
            new[] { ShopSectionState.Picked, ShopSectionState.Pending, ShopSectionState.Locked, ShopSectionState.Locked, ShopSectionState.Locked, ShopSectionState.Locked },
            shop.Outfits.sectionButtons.Select(tab => tab.state));

        // A pending section can be viewed, but nothing in it can be bought: the progress takes the
        // place of the purchase panel.
        shop.Press(shop.Tab(ShopSection.Shorts));
        var shorts = shop.Tab(ShopSection.Shorts);
        Assert.Equal(ShopSectionState.PendingPicked, shorts.state);
        Assert.All(shorts.items, item => Assert.Equal(ShopItemState.Locked, item.ItemState));
        Assert.True(shop.Outfits.condition!.IsShown);
        Assert.Equal("25 %", shop.Outfits.condition.percentText!.Value);
        Assert.False(shop.Outfits.unlockButtons!.ActiveSelf);

        shop.Press(shop.Tab(ShopSection.TShirt));
        // The press on a locked tab leaves the view where it was.
        Assert.Equal(ShopSection.Shorts, shop.Outfits.CurrentSection);
        Assert.Equal(ShopSectionState.Locked, shop.Tab(ShopSection.TShirt).state);
    }

    [Fact]
    public void ClickingAnOwnedPieceDressesThePuppetAndEveryTeamMateAtOnceAndSavesIt()
    {
        using var shop = new ShopWorld(beforeFirstFrame: data =>
        {
            var shorts = data.UserClothingState!.Shorts;
            (shorts.UnlockedState, shorts.UnlockedItemIndex[3]) = (true, true);
        });
        var puppet = PuppetFixture(shop.Play.World.Scene);
        // The puppet is put in before the shop opens and has only shorts, so those are the only
        // garment it can show.
        shop.Outfits.demonstrationClothing = puppet;
        shop.OpenOutfits();
        shop.Press(shop.Tab(ShopSection.Shorts));
        // The count is taken before the first click and compared after the second, so neither
        // click may record an event.
        var worn = shop.Play.World.Recorder.AppEvents.Count;
        shop.Press(shop.Item(ShopSection.Shorts, 3));

        Assert.Equal(3, shop.Data.UserClothingState!.Shorts.ItemIndex);
        Assert.Equal(ShopItemState.Picked, shop.Item(ShopSection.Shorts, 3).ItemState);
        Assert.True(puppet.shorts!.ActiveSelf);
        // OfType also drops the zones that have no stickman.
        var teamMates = shop.Data.currentLevel!.Zones.Select(zone => zone.Stickman).OfType<Huck.Game.Field.Stickman>().Where(s => !s.isOpponent).ToList();
        Assert.NotEmpty(teamMates);
        Assert.All(teamMates, mate => Assert.True(mate.clothing!.shorts!.ActiveSelf));
        // Read from the file, so the pick must be saved at once and not on closing.
        Assert.Equal(3, shop.Play.World.ReadObject("uShorts")["ItemIndex"]!.GetValue<int>());

        // A second click on the piece already worn must not take it off.
        shop.Press(shop.Item(ShopSection.Shorts, 3));
        Assert.Equal(worn, shop.Play.World.Recorder.AppEvents.Count);
        Assert.Equal(3, shop.Data.UserClothingState.Shorts.ItemIndex);
    }

    [Fact]
    public void MoneyTakenAwayDuringTheRouletteLeavesNoDebt()
    {
        using var shop = new ShopWorld(money: 100);
        shop.OpenOutfits();
        shop.Press(shop.Purchase);
        // The coins covered the price at the press but no longer do when it is charged. 30 - 100
        // would be -70, so the balance has to stop at 0.
        shop.Data.Money = 30;
        shop.RunRoulette();
        Assert.Equal(0, shop.Data.Money);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheOutfitShopTakesAwayOnClosingOnlyTheCoinBarItBroughtUp(bool barUpBefore)
    {
        using var shop = new ShopWorld(money: 40);
        var bar = shop.UI.moneyUI!;
        // Sets whether the bar was already up; closing the shop must bring back exactly that
        // state.
        bar.ActivateTab(barUpBefore);
        shop.OpenOutfits();
        Assert.True(bar.IsActive);
        shop.Press(shop.Outfits.closeButton!);
        Assert.False(shop.Outfits.IsOpen);
        Assert.Equal(barUpBefore, bar.IsActive);
    }

    [Fact]
    public void TheGetCoinsVideoPaysAHundredWithASplashAndTurnsThePriceToEnough()
    {
        using var shop = new ShopWorld(money: 80);
        shop.OpenOutfits();
        var getCoins = shop.Data.adsManager!.getMoneyShop!;
        shop.Press(getCoins.SceneObject.GetComponent<Engine.Ui.Button>()!);
        Assert.Contains(shop.Play.World.Recorder.AppEvents, e => e.Name == "buttonGet100");
        // The reward is noted when the button is pressed, because the video's end is reported by a
        // call that does not say what to pay.
        Assert.Equal(RewardFor.Money, shop.Data.adsManager.rewardForState);

        // Plays the part of a video watched to its end. 80 + 100 gives 180, which covers the price
        // of 100.
        shop.Data.adsManager.RewardedWatched();
        shop.Play.Host.Step();
        Assert.Equal(180, shop.Data.Money);
        Assert.Equal("$180", shop.UI.moneyUI!.moneyText!.Value);
        Assert.Equal(ShopTuning.PriceEnough, shop.Outfits.unlockRandomButton!.priceText!.Color);
        var splashes = new List<Huck.Game.Ui.MoneyEarnSplash>();
        getCoins.SceneObject.GetComponentsInChildren(splashes);
        Assert.Equal("$100", Assert.Single(splashes).moneyAmount!.Value);
    }

    [Fact]
    public void TheRewardedOpeningGivesAPieceOfTheSectionJustOpenedForFreeAndClosesToTheStartScreen_AndOnAFullSectionOnlyShowsIt()
    {
        using var shop = new ShopWorld(money: 500, data => data.UserClothingState!.Shorts.UnlockedState = true);
        // The flag is set before the screen is opened, as the rewarded opening and the closing
        // afterwards belong to it.
        shop.Data.ShopOpenedByReward = true;
        shop.UI.ActivateShopScreenUIRewarded();
        Assert.True(shop.Outfits.IsOpen);
        Assert.Equal(ShopSection.Shorts, shop.Outfits.CurrentSection);
        Assert.True(shop.Data.LockShop);
        shop.RunRoulette();
        // The piece owned from the start and the one just won.
        Assert.Equal(2, shop.Owned(shop.Data.UserClothingState!.Shorts).Length);
        Assert.Equal(500, shop.Data.Money);
        Assert.DoesNotContain(shop.Play.World.Recorder.AppEvents, e => e.Name == "buttonUnlockRandom");
        shop.Press(shop.Outfits.closeButton!);
        Assert.False(shop.Data.ShopOpenedByReward);
        Assert.True(shop.UI.startScreenUI!.IsShown);

        // Closing cleared the flag, so it is set again for the second opening.
        shop.Data.ShopOpenedByReward = true;

        // With nothing left to win, the opening must not start a roulette, which would leave the
        // shop locked.
        Array.Fill(shop.Data.UserClothingState.Shorts.UnlockedItemIndex, true);
        shop.UI.ActivateShopScreenUIRewarded();
        Assert.True(shop.Outfits.IsOpen);
        Assert.False(shop.Data.LockShop);
        Assert.Equal(ShopSection.Shorts, shop.Outfits.CurrentSection);
    }

    /// <summary>
    /// Null when no piece is lit, which callers have to allow for.
    /// </summary>
    private static UI_ShopItemButton? Highlighted(ShopWorld shop) =>
        shop.Tab(ShopSection.Body).items.FirstOrDefault(item => item.ItemState == ShopItemState.PickedForUnlock);

    private static ClothingInGame PuppetFixture(Scene scene)
    {
        var puppet = scene.CreateObject("Puppet");
        var shorts = scene.CreateObject("PuppetShorts", puppet.Transform);
        // Hidden at first, so that finding the shorts active later proves the shop dressed the
        // puppet.
        shorts.SetActive(false);
        return puppet.AddComponent(new ClothingInGame { shorts = shorts });
    }
}
