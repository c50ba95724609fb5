/*
 * Plays the reward screen that follows a won match inside a whole headless scene: the progress
 * toward the next clothing section, the offer to add more, and the ways on to the next match or
 * the shop. Each test builds its own RewardScreenWorld with a given progress and number of open
 * sections, then opens the screen, presses buttons or keys and runs frames. OpenAndSettle uses up
 * the free step of 0.25 that an opening brings, so a test that writes SectionUnlockProgress
 * afterwards starts from exactly that value. Results are read from the screen's widgets, the game
 * data and the saved files.
 */
using Huck.Game.Core;
using Huck.Game.SceneSetup;
using Huck.Game.Shop;
using Huck.Game.Tests.Core;
using Huck.Game.Ui;

namespace Huck.Game.Tests.Ui;

public sealed class RewardScreenTests
{
    /// <summary>
    /// How long one fill of the bar is taken to last. The waits below end just before or after it,
    /// so it has to agree with the screen's own fill time.
    /// </summary>
    private const float FillSeconds = 1.5f;

    [Fact]
    public void AStepThatFillsTheBarOpensTheSectionStoresNothingLeftAndOffersTheShop()
    {
        // 0.85 plus the free step of 0.25 is 1.10, past full, so the first locked section, Shorts,
        // opens.
        using var reward = new RewardScreenWorld(progress: 0.85f);

        reward.OpenAndSettle();

        Assert.Equal("100 %", reward.Percent);
        Assert.Equal(1f, reward.Screen.barProgress!.FillAmount);
        Assert.True(reward.Data.UserClothingState!.Shorts.UnlockedState);
        // The 0.10 past full is dropped, not carried toward the next section, and the saved file
        // has to agree with the data in memory.
        Assert.Equal(0f, reward.Data.SectionUnlockProgress);
        Assert.Equal(0f, (float)reward.Play.World.ReadObject("USER_DATA")["sectionUnlockProgress"]!);
        Assert.True(reward.ShopShown);
        Assert.False(reward.NextShown || reward.Screen.rewardIncrementingButton!.ActiveInHierarchy || reward.Screen.noThanksButton!.ActiveInHierarchy);
        Assert.True(reward.Screen.sectionOpenedCelebration!.ActiveSelf);
        Assert.Equal(RewardScreen.OpenedTitle, reward.Screen.title!.Value);
    }

    [Fact]
    public void AVideoAddsATenthOverTheFillAndNextGameComesAsTheFillEnds()
    {
        using var reward = new RewardScreenWorld();
        reward.OpenAndSettle();
        // Written after the free step has settled, so only the video's 0.10 is added: 0.30 becomes
        // 0.40.
        reward.Data.SectionUnlockProgress = 0.30f;

        reward.WatchVideo();
        reward.Play.Host.Step();
        Assert.False(reward.Screen.rewardIncrementingButton!.ActiveInHierarchy || reward.Screen.noThanksButton!.ActiveInHierarchy);
        // One step and 1.4 s stop short of the 1.5 s fill; the 0.15 s that follow carry it past
        // the end, where the button must have appeared.
        reward.Play.Host.RunFor(FillSeconds - 0.1f);
        Assert.False(reward.NextShown);
        reward.Play.Host.RunFor(0.15f);

        Assert.Equal("40 %", reward.Percent);
        Assert.Equal(0.4f, reward.Data.SectionUnlockProgress, 1e-6f);
        Assert.True(reward.NextShown);
        Assert.False(reward.ShopShown);
    }

    // The video's step completes the bar, and its delayed next-game button is due in the same moment as the
    // fill's end: whichever runs first, the shop is the way on.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFillThatOpensASectionWinsOverTheNextGameButtonInEitherOrder(bool nextGameButtonFirst)
    {
        using var reward = new RewardScreenWorld();
        reward.OpenAndSettle();
        // 0.95 plus the video's 0.10 passes 1, so this fill opens a section.
        reward.Data.SectionUnlockProgress = 0.95f;

        reward.WatchVideo();
        reward.Play.Host.RunFor(FillSeconds - 0.2f);
        // About 1.3 s in, the fill is still under way. Calling the method by hand puts the button
        // ahead of the fill's end; the other case leaves the order to the screen's own timing.
        if (nextGameButtonFirst)
        {
            reward.Screen.EnableNextGameButton();
        }

        reward.Play.Host.RunFor(1f);

        Assert.True(reward.Data.UserClothingState!.Shorts.UnlockedState);
        Assert.True(reward.ShopShown);
        Assert.False(reward.NextShown);
    }

    /// <summary>
    /// 12.5 goes down to 12 and 13.5 up to 14, so neither rounding halves up nor cutting off the
    /// fraction would pass both. The bar itself keeps the unrounded value.
    /// </summary>
    [Theory]
    [InlineData(0.257f, "26 %")]
    [InlineData(0.125f, "12 %")]
    [InlineData(0.135f, "14 %")]
    [InlineData(0f, "0 %")]
    [InlineData(1f, "100 %")]
    public void TheLabelRoundsHalvesToTheEvenNeighbour(float progress, string label)
    {
        using var reward = new RewardScreenWorld();

        reward.Screen.UpdateProgress(progress);

        Assert.Equal(label, reward.Percent);
        Assert.Equal(progress, reward.Screen.barProgress!.FillAmount);
    }

    [Fact]
    public void TheFreeStepIsTakenOncePerOpeningHoweverOftenTheEntrancePlays()
    {
        using var reward = new RewardScreenWorld(progress: 0.1f);
        reward.OpenAndSettle();
        Assert.Equal(0.35f, reward.Data.SectionUnlockProgress, 1e-6f);

        // Replaying the entrance without closing the screen must add nothing. The wait is longer
        // than a fill, so a second step would have reached the progress by the check.
        reward.Screen.animator!.SetTrigger(RewardScreenMotion.Anim);
        reward.Play.Host.RunFor(FillSeconds + 0.5f);
        Assert.Equal(0.35f, reward.Data.SectionUnlockProgress, 1e-6f);

        // Closing and opening the tab is what grants another step: 0.35 + 0.25 = 0.60.
        reward.Screen.ActivateTab(false);
        reward.Screen.ActivateTab(true);
        reward.Play.Host.RunFor(FillSeconds + 0.5f);
        Assert.Equal(0.6f, reward.Data.SectionUnlockProgress, 1e-6f);
        Assert.Equal("60 %", reward.Percent);
    }

    [Fact]
    public void ASectionOpenedOnTheScreenIsStillOpenAfterARestartBeforeTheShopsFreePiece()
    {
        // With pending at 2, section 1 is already open and section 2, the T-shirt, is the one
        // being filled: 0.90 + 0.25 passes 1.
        using var reward = new RewardScreenWorld(progress: 0.9f, pending: 2);
        reward.OpenAndSettle();
        Assert.True(reward.ShopShown);

        // The restart is a second world started on a copy of the first one's files, so only what
        // was already saved can reach it. The copy has to be in place before Start.
        using var restarted = new GameWorld();
        Directory.CreateDirectory(restarted.DataPath);
        foreach (var path in Directory.GetFiles(reward.Play.World.DataPath))
        {
            File.Copy(path, Path.Combine(restarted.DataPath, Path.GetFileName(path)));
        }

        var game = restarted.Start();
        Assert.True(game.UserClothingState!.TShirt.UnlockedState);
        Assert.False(game.UserClothingState.Boots.UnlockedState);
        Assert.Equal(0f, game.SectionUnlockProgress);
        Assert.True((bool)restarted.ReadObject(OutfitFiles.Keys[2])["UnlockedState"]!);
    }

    // After a lost match the next-level press is the restart's business; with every section open there is
    // nothing to fill. Either way the press goes straight on.
    [Theory]
    [InlineData(GameState.GameWin, 1, true)]
    [InlineData(GameState.LeagueWin, 5, true)]
    [InlineData(GameState.ChampionshipWin, 3, true)]
    [InlineData(GameState.GameLoose, 1, false)]
    [InlineData(GameState.GameWin, 6, false)]
    public void TheScreenComesOnlyAfterAWonMatchWhileASectionIsLeft(GameState state, int pending, bool shown)
    {
        using var reward = new RewardScreenWorld(pending: pending);
        // The world begins with GameWin, so the state is replaced before the press. Open is used
        // because OpenAndSettle would fail in the cases where no screen comes.
        reward.Data.GameState = state;

        reward.Open();

        Assert.Equal(shown, reward.Screen.IsShown);
    }

    // Enter presses the one main button up (the video's offer, later NEXT GAME or SHOP NOW); Escape goes on
    // without the video, or once the section is open into its shop, the only way on.
    [Fact]
    public void EnterTakesTheOfferAndEscapeGoesOnWithoutIt()
    {
        using var reward = new RewardScreenWorld();
        reward.OpenAndSettle();
        var rewardBreak = reward.Play.World.Scene.FindObjectOfType<Huck.Game.Services.RewardBreak>()!;

        reward.Play.Host.Enter();
        reward.Play.Host.Step();
        Assert.True(rewardBreak.IsShowing);
        // The first Escape belongs to the break on top: it closes that and leaves the reward
        // screen up. Only the second one goes on to the next level.
        reward.Play.Host.Back();
        reward.Play.Host.Step();
        Assert.False(rewardBreak.IsShowing);
        Assert.True(reward.Screen.IsShown);

        var level = reward.Data.Level;
        reward.Play.Host.Back();
        Assert.True(reward.Play.Host.RunUntil(() => reward.Data.Level == level + 1 && !reward.Screen.IsShown, 600));
    }

    [Fact]
    public void EscapeOnAnOpenedSectionOpensItsShopWhoseCloseLeadsBackToTheStartOfTheLevel()
    {
        using var reward = new RewardScreenWorld(progress: 0.85f);
        reward.OpenAndSettle();
        var level = reward.Data.Level;
        var ui = GameUI.Instance(reward.Play.World.Scene)!;

        reward.Play.Host.Back();
        reward.Play.Host.Step();

        var shop = ui.shopScreeUI!;
        Assert.True(shop.IsOpen);
        Assert.Equal(ShopSection.Shorts, shop.CurrentSection);
        Assert.True(reward.Data.ShopOpenedByReward);
        // The next Escape is sent only once LockShop has cleared, so that it can close the shop.
        Assert.True(reward.Play.Host.RunUntil(() => !reward.Data.LockShop, 600));

        reward.Play.Host.Back();
        reward.Play.Host.Step();

        Assert.False(shop.IsOpen);
        Assert.False(reward.Screen.IsShown);
        Assert.False(reward.Data.ShopOpenedByReward);
        Assert.True(ui.StartScreenUI!.IsShown);
        // Unlike going on without the video, the way through the shop does not raise the level.
        Assert.Equal(level, reward.Data.Level);
    }

    [Fact]
    public void NoThanksGoesOnToTheNextMatchAndHidesTheScreen()
    {
        using var reward = new RewardScreenWorld();
        var level = reward.Data.Level;
        reward.Open();

        reward.Play.DeclineReward();

        Assert.True(reward.Play.Host.RunUntil(() => reward.Data.Level == level + 1 && reward.Data.isPlaying, 600));
        Assert.False(reward.Screen.IsShown);
    }
}
