/*
 * Runs the won and lost end screens of a whole game through each outcome of a point and checks
 * which texts, buttons, keys and coins show at which frame. Each test builds an EndScreenWorld,
 * sets the GameState before ActivateTab, because the tab is filled from it, and then steps the
 * host to a frame of the end-of-match chain. Points inside a match and training levels skip the
 * league bar, while a finished match goes through set-up, showing and animation. The last test
 * covers the delayed showing of the tabs instead.
 */
using Huck.Engine.Ui;
using Huck.Game.Core;
using Huck.Game.SceneSetup;
using Huck.Game.Ui;
using static Huck.Game.Tests.Ui.EndScreenWorld;

namespace Huck.Game.Tests.Ui;

/// <summary>The end screens filled from each outcome of a point, with the end-of-match chain swept frame by frame.</summary>
public sealed class EndScreenTests
{
    // At 60 frames a second: the bar's set-up at 0.1 s, its showing 1 s later, its animation 0.5 s after that.
    private const int PartTwoFrame = 6;
    /// <summary>
    /// 6 + 60 = 66, counted from the call to ActivateTab.
    /// </summary>
    private const int ShowBarFrame = PartTwoFrame + 60;
    /// <summary>
    /// 66 + 30 = 96; on a won match this is also the frame of the coin offer, the rating request
    /// and, after a final, the chest room.
    /// </summary>
    private const int AnimateBarFrame = ShowBarFrame + 30;

    [Fact]
    public void AWonPointInsideAMatchShowsItsMessageAndTheNextPointButtonAlone()
    {
        using var world = new EndScreenWorld();
        world.Data.PlayerScore = 1;
        world.Data.GameState = GameState.PlayerScored;
        var ui = world.LevelPassed.endScreenGameStateUpdater!;

        world.LevelPassed.ActivateTab();
        // Two seconds are 120 frames, past the whole chain, so the bar and the offer are shown to
        // stay away and not merely to be late.
        world.Play.Host.RunFor(2f);

        Assert.True(world.LevelPassed.IsShown);
        Assert.Equal("You Scored!", ui.congratsSmileText!.Value);
        Assert.True(Shown(ui.buttonObject));
        Assert.Equal("NEXT POINT", ui.buttonText!.Value);
        Assert.False(Shown(ui.congratsTab));
        Assert.False(Shown(ui.leagueProgressBarObject));
        Assert.False(Shown(ui.buttonMoneyMult));
        Assert.False(Shown(ui.noThanksObject));
    }

    [Fact]
    public void ALostPointInsideAMatchOffersTheReviveAtOnce()
    {
        using var world = new EndScreenWorld();
        world.Data.GameState = GameState.OpponentScored;
        var ui = world.GameOver.endScreenGameStateUpdater!;

        // No frame is stepped after this, so the revive offer has to be set up within the call
        // itself.
        world.GameOver.ActivateTab();

        Assert.Equal("Opponent Scored!", ui.congratsSmileText!.Value);
        Assert.True(Shown(ui.buttonReviveObject));
        Assert.True(Shown(ui.noThanksObject));
        Assert.False(Shown(ui.buttonObject));
        Assert.False(Shown(ui.congratsTab));
        Assert.False(Shown(ui.leagueProgressBarObject));
        Assert.True(world.Play.Host.Click("GameOverNoThanks"));
        Assert.Contains(world.Play.World.Recorder.AppEvents, e => e.Name == "buttonDefendNo");
    }

    [Theory]
    [InlineData(GameState.GameWin, 1, "Opponent Defeated!", "NEXT GAME")]
    [InlineData(GameState.LeagueWin, 3, "League Passed!", "NEXT LEAGUE")]
    [InlineData(GameState.ChampionshipWin, 3, "Championship Passed!", "NEXT CHAMPIONSHIP")]
    public void AWonMatchDropsItsBannerInTheWinColourAndHidesEveryButtonUntilTheCoins(GameState state, int pos, string banner, string label)
    {
        using var world = new EndScreenWorld(leaguePos: pos);
        world.Data.GameState = state;
        var ui = world.LevelPassed.endScreenGameStateUpdater!;

        world.LevelPassed.ActivateTab();
        // One frame is well before the offer at frame 96, so all four buttons must still be hidden
        // although the next button's label is already set.
        world.Play.Host.Step();

        Assert.True(Shown(ui.congratsTab));
        Assert.Equal(banner, ui.congratsTabText!.Value);
        Assert.Equal(UiPalette.WinBanner, ui.congratsTabImage!.Color);
        Assert.True(ui.endScreenAnimator!.IsInState(BannerDrop.Drop));
        Assert.Equal(label, ui.buttonText!.Value);
        Assert.Equal(string.Empty, ui.congratsSmileText!.Value);
        Assert.True(Shown(ui.leagueProgressBarObject));
        Assert.False(Shown(ui.buttonObject) || Shown(ui.buttonReviveObject) || Shown(ui.buttonMoneyMult) || Shown(ui.noThanksObject));
    }

    [Fact]
    public void WinningTheQuarterfinalFliesTheSecondKeyAnimatesTheBarAndOffersThreeTimesItsFiftyCoins()
    {
        using var world = new EndScreenWorld(leaguePos: 1);
        world.Data.GameState = GameState.GameWin;
        var money = world.Data.Money;
        var ui = world.LevelPassed.endScreenGameStateUpdater!;
        var host = world.Play.Host;

        world.LevelPassed.ActivateTab();
        // The world starts with as many keys as its league position, here one. Frame 5 still
        // counts one key, and frame 6 awards the second.
        host.Step(PartTwoFrame - 1);
        Assert.Equal(1, world.Data.KeysCount);
        Assert.False(world.FlyingKey.flyingKeyTab!.ActiveSelf);
        host.Step();
        Assert.Equal(2, world.Data.KeysCount);
        Assert.True(world.FlyingKey.flyingKeyTab.ActiveSelf);
        // The flying key has to head for the keys bar inside this screen's league progress bar.
        Assert.Same(ui.leagueProgressBarObject!.GetComponentInChildren<KeysBar>(), world.FlyingKey.CurrentKeysBar);
        // The set-up draws the bar as it stood before the win; it moves on one stage only once the
        // animation has run, which is checked further down.
        Assert.Equal("pc..", LeagueProgressWorld.Stages(ui.leagueProgressBar!));

        // 96 - 6 - 1 = 89 frames lead to frame 95, the last one without the offer.
        host.Step(AnimateBarFrame - PartTwoFrame - 1);
        Assert.False(Shown(ui.buttonMoneyMult));
        host.Step();
        Assert.True(Shown(ui.buttonMoneyMult));
        // Fifty coins times a multiplier of three.
        Assert.Equal("GET $150", ui.moneyMultText!.Value);
        Assert.True(Shown(ui.noThanksObject));
        Assert.Equal("$50 IS ENOUGH", world.Play.World.Scene.Find("LevelPassedNoThanksLabel")!.GetComponent<Text>()!.Value);
        Assert.Equal("$50", ui.earnedMoneyUI!.text3D!.Value);
        Assert.False(Shown(ui.buttonObject));
        // Showing the offer pays nothing yet; the balance is the one read before the tab opened.
        Assert.Equal(money, world.Data.Money);
        // Two keys after the quarterfinal do not open the chest room, unlike the three after a
        // final.
        Assert.False(world.ChestRoom.IsShown);

        // These 90 frames let both the bar's animation and the key's flight finish before their
        // results are read.
        host.RunFor(1.5f);
        Assert.Equal("ppc.", LeagueProgressWorld.Stages(ui.leagueProgressBar!));
        Assert.True(world.LevelPassed.levelPassedTab!.GetComponentInChildren<KeysBar>()!.keys[1].IsShown);

        // Settling the offer takes both of its buttons away, brings in the next button and raises
        // the floating amount from $50 to $150.
        world.LevelPassed.ProcessMoneyMultUI();
        Assert.False(Shown(ui.buttonMoneyMult) || Shown(ui.noThanksObject));
        Assert.True(Shown(ui.buttonObject));
        Assert.Equal("NEXT GAME", ui.buttonText!.Value);
        Assert.Equal("$150", ui.earnedMoneyUI.text3D.Value);
    }

    [Fact]
    public void WinningTheFinalAwardsTheThirdKeyWithoutFlyingOneAndOpensTheChestRoomAsTheCoinsCome()
    {
        using var world = new EndScreenWorld(leaguePos: 3);
        world.Data.GameState = GameState.LeagueWin;
        var ui = world.LevelPassed.endScreenGameStateUpdater!;

        world.LevelPassed.ActivateTab();
        world.Play.Host.Step(PartTwoFrame);
        // The world already starts with three keys at league position 3, so the count stays at
        // three and no key flies.
        Assert.Equal(3, world.Data.KeysCount);
        Assert.False(world.FlyingKey.flyingKeyTab!.ActiveSelf);

        // The chest room must still be closed at frame 95 and open at frame 96, together with the
        // coin offer.
        world.Play.Host.Step(AnimateBarFrame - PartTwoFrame - 1);
        Assert.False(world.ChestRoom.IsShown);
        world.Play.Host.Step();
        Assert.Equal("GET $300", ui.moneyMultText!.Value);
        Assert.True(world.ChestRoom.IsShown && world.ChestRoom.chestRoomEntrance!.ActiveSelf);
        // Only the entrance shows at first; the chests behind it wait for the player to go on.
        Assert.False(world.ChestRoom.chestRoomUnlock!.ActiveSelf);
        world.Play.Host.RunFor(1.5f);
        Assert.Equal("pppp", LeagueProgressWorld.Stages(ui.leagueProgressBar!));

        world.Play.Input.CloseChestRoomButtonPressed();
        Assert.False(world.ChestRoom.IsShown || world.ChestRoom.chestRoomBack!.ActiveSelf);
    }

    [Fact]
    public void LosingTheMatchCrossesTheStageOutAndOffersTheReviveOnTheFrameTheBarShows()
    {
        using var world = new EndScreenWorld(leaguePos: 2);
        world.Data.GameState = GameState.GameLoose;
        var ui = world.GameOver.endScreenGameStateUpdater!;
        var host = world.Play.Host;

        world.GameOver.ActivateTab();
        Assert.Equal("You Lost!", ui.congratsTabText!.Value);
        Assert.Equal(UiPalette.LossBanner, ui.congratsTabImage!.Color);
        Assert.Equal("RESTART", ui.buttonText!.Value);

        // At the frame where a win would add a key, a loss leaves the count at two and flies
        // nothing.
        host.Step(PartTwoFrame);
        Assert.Equal(2, world.Data.KeysCount);
        Assert.False(world.FlyingKey.flyingKeyTab!.ActiveSelf);

        // 66 - 6 - 1 = 59 frames lead to frame 65. The bar already carries the loss there, but the
        // player has no button until the next frame.
        host.Step(ShowBarFrame - PartTwoFrame - 1);
        Assert.False(Shown(ui.buttonReviveObject) || Shown(ui.noThanksObject) || Shown(ui.buttonObject));
        Assert.Equal("ppxx", LeagueProgressWorld.Stages(ui.leagueProgressBar!));
        // Frame 66 brings the revive offer, 30 frames earlier than the coin offer of a won match.
        host.Step();
        Assert.True(Shown(ui.buttonReviveObject));
        Assert.True(Shown(ui.noThanksObject));
        Assert.False(Shown(ui.buttonObject));

        // Another 60 frames reach frame 126, past frame 96 where a first win asks for a rating.
        host.RunFor(1f);
        Assert.DoesNotContain(world.Play.World.Recorder.AppEvents, e => e.Name == "rate_us_shown");
    }

    /// <summary>The label follows the multiplier the payout uses, and a screen built without the floating coins still offers a way on.</summary>
    [Theory]
    [InlineData(3, true, "GET $150")]
    [InlineData(4, true, "GET $200")]
    [InlineData(3, false, "GET $150")]
    public void TheMultiplierOfferNamesWhatItPaysAndComesWithOrWithoutTheFloatingCoins(int multiplier, bool floatingCoins, string label)
    {
        using var world = new EndScreenWorld(leaguePos: 1);
        world.Data.GameState = GameState.GameWin;
        world.Data.moneyMult = multiplier;
        var ui = world.LevelPassed.endScreenGameStateUpdater!;
        if (!floatingCoins)
        {
            // The field has to be cleared before ActivateTab so that the whole chain runs without
            // the floating coins.
            ui.earnedMoneyUI = null;
        }

        world.LevelPassed.ActivateTab();
        world.Play.Host.Step(AnimateBarFrame);

        Assert.Equal(label, ui.moneyMultText!.Value);
        Assert.True(Shown(ui.buttonMoneyMult) && Shown(ui.noThanksObject));
        var money = world.Data.Money;
        world.Play.Core.AddMoneyOnRewarded();
        // The rewarded payment adds only what the multiplier brings on top of the base 50: 100
        // coins at three, 150 at four.
        Assert.Equal(money + 50 * (multiplier - 1), world.Data.Money);
        Assert.True(Shown(ui.buttonObject));
    }

    [Fact]
    public void TheFirstMatchWonAsksForARatingAsTheBarAnimates()
    {
        // The default league position of 0 makes this the first match of the league.
        using var world = new EndScreenWorld();
        world.Data.GameState = GameState.GameWin;

        world.LevelPassed.ActivateTab();
        // Frame 95 must not have asked yet; the single event belongs to frame 96.
        world.Play.Host.Step(AnimateBarFrame - 1);
        Assert.DoesNotContain(world.Play.World.Recorder.AppEvents, e => e.Name == "rate_us_shown");
        world.Play.Host.Step();
        Assert.Single(world.Play.World.Recorder.AppEvents, e => e.Name == "rate_us_shown");
    }

    [Theory]
    [InlineData(9, true)]
    [InlineData(10, false)]
    public void OnTrainingLevelsTheWonTabKeepsItsSetUpAndTheLastHidesItsNextButton(int level, bool nextShown)
    {
        using var world = new EndScreenWorld(level);
        world.Data.GameState = GameState.PlayerScored;
        var ui = world.LevelPassed.endScreenGameStateUpdater!;

        world.LevelPassed.ActivateTab();

        // The tab's own button and the updater's are one object, so hiding it on level 10 leaves
        // no next button from either side.
        Assert.Equal(nextShown, Shown(world.LevelPassed.button));
        Assert.Same(ui.buttonObject, world.LevelPassed.button);
        Assert.Equal("NEXT", ui.buttonText!.Value);
        Assert.False(Shown(ui.congratsTab) || Shown(ui.leagueProgressBarObject) || Shown(ui.buttonMoneyMult) || Shown(ui.noThanksObject));
    }

    [Fact]
    public void TheTabsComeTwoAndOneAndAHalfSecondsAfterThePointAndAHideTakesBackAShowStillOnItsWay()
    {
        using var world = new EndScreenWorld();
        var host = world.Play.Host;
        // The game-over tab is asked for first but comes later: 120 frames against 90 for the won
        // tab, so the two delays must run independently.
        world.GameOver.DelayedActivateTab();
        world.LevelPassed.DelayedActivateTab();

        host.Step(89);
        Assert.False(world.LevelPassed.IsShown);
        host.Step();
        Assert.True(world.LevelPassed.IsShown);
        // 90 + 29 = 119 frames, one short of the game-over tab's two seconds.
        host.Step(29);
        Assert.False(world.GameOver.IsShown);
        host.Step();
        Assert.True(world.GameOver.IsShown);

        world.GameOver.DeactivateTab();
        world.LevelPassed.DeactivateTab();
        world.GameOver.DelayedActivateTab();
        // Sixty frames are half of the delay, so the hide meets a show that is still pending.
        host.Step(60);
        world.GameOver.DeactivateTab();
        // Another 120 frames run well past the moment the cancelled show was due.
        host.RunFor(2f);
        Assert.False(world.GameOver.IsShown || world.LevelPassed.IsShown);
    }
}
