/*
 * Plays the hub's flow on a headless host and reads which screens are active at chosen moments. A
 * test builds a PlayWorld, whose callback can set the level and the scores, and finds its screens
 * through GameUI.Instance or a search of the scene. It then drives the game by clicks, a bot or
 * direct calls, and moves time on at 60 frames a second. Several delays are pinned from both
 * sides, with one check shortly before the change and one shortly after. Level 11 is the border
 * the tests use: a tutorial level below it starts at once, a match waits on the start screen.
 */
using Huck.Game.Tests.Play;
using Huck.Game.Ui;

namespace Huck.Game.Tests.Ui;

/// <summary>Which screens the hub shows at each moment of the flow, played through the real scene.</summary>
public sealed class HubStoryTests
{
    /// <summary>
    /// Nothing is clicked or stepped once PlayWorld is built, so the level must already be playing
    /// by then, with the start screen and the coins off.
    /// </summary>
    [Fact]
    public void ATutorialLevelPlaysAtOnceWithTheLevelBarAndTheDragHint()
    {
        using var play = new PlayWorld(data => data.Level = 7);
        var ui = GameUI.Instance(play.World.Scene)!;
        Assert.True(play.Data.isPlaying);
        Assert.True(ui.levelBarUI!.levelBarTab!.ActiveSelf);
        Assert.Equal("LEVEL 7", ui.levelBarUI.currentLevel!.Value);
        Assert.True(ui.onboarindUI!.onboardingTab!.ActiveSelf);
        Assert.False(ui.startScreenUI!.IsShown);
        Assert.False(ui.moneyUI!.IsActive);
    }

    [Fact]
    public void AMatchLevelWaitsOnItsStartScreenAndPlayBringsThePlayScreen()
    {
        using var play = new PlayWorld(data => data.Level = 12);
        var ui = GameUI.Instance(play.World.Scene)!;
        Assert.False(play.Data.isPlaying);
        Assert.True(ui.startScreenUI!.IsShown);
        Assert.True(ui.moneyUI!.IsActive);
        Assert.False(ui.levelBarUI!.levelBarTab!.ActiveSelf);
        Assert.False(ui.startScreenUI.championshipProgressUI!.championshipTab!.ActiveSelf);
        // The championship progress comes up on a delay: off when the start screen opens, on by
        // 1.5 s.
        play.Host.RunFor(1.5f);
        Assert.True(ui.startScreenUI.championshipProgressUI.championshipTab.ActiveSelf);

        Assert.True(play.Host.Click("TapToPlay"));
        play.Host.Step();
        Assert.True(play.Data.isPlaying);
        Assert.False(ui.startScreenUI.IsShown);
        Assert.False(ui.moneyUI.IsActive);
        Assert.False(ui.levelBarUI.levelBarTab.ActiveSelf);
    }

    /// <summary>The screen opens in the first frame; its bar takes the league position six frames (0.1 s) later.</summary>
    [Fact]
    public void TheStartScreenShowsTheLeagueBarAtTheCurrentPositionATenthOfASecondAfterItOpens()
    {
        using var play = new PlayWorld(data =>
        {
            data.Level = 12;
            data.CurrentLeaguePos = 2;
        });
        var start = GameUI.Instance(play.World.Scene)!.startScreenUI!;
        var bar = start.leagueProgressBar!;
        Assert.True(start.leagueProgressBarTab!.ActiveSelf);
        Assert.Equal("....", LeagueProgressWorld.Stages(bar));
        play.Host.Step(5);
        Assert.Equal("....", LeagueProgressWorld.Stages(bar));
        play.Host.Step();
        // Position 2 reads as two stages passed, the third current and the final idle, with the
        // line two thirds full.
        Assert.Equal("ppc.", LeagueProgressWorld.Stages(bar));
        Assert.Equal(0.667f, bar.progressLine!.FillAmount);
        Assert.Equal(play.Data.championshipManager!.CurrentLeague.LeagueName, bar.leagueName!.Value);
    }

    [Fact]
    public void AQuickPlayNeverBringsTheChampionshipProgressOverTheField()
    {
        using var play = new PlayWorld(data => data.Level = 12);
        var ui = GameUI.Instance(play.World.Scene)!;
        // Play is pressed at 0.5 s and the run goes on to 2.5 s, well past the 1.5 s by which the
        // progress shows on an untouched start screen. A delay that outlived the start screen
        // would show up here.
        play.Host.RunFor(0.5f);
        Assert.True(play.Host.Click("TapToPlay"));
        play.Host.RunFor(2f);
        // Read through the parents, so a tab that is on under a hidden start screen still passes:
        // what counts is that nothing covers the field.
        Assert.False(ui.startScreenUI!.championshipProgressUI!.championshipTab!.ActiveInHierarchy);
    }

    /// <summary>
    /// settingsAfter is only tested for being above zero: 2 means the settings come between 1.9 and
    /// 2.1 s after the loss, 0 that they are still off at 2.1 s. The times themselves sit in the
    /// RunFor calls below, so changing the number alone does not move them.
    /// </summary>
    [Theory]
    [InlineData(7, 2f)]
    [InlineData(12, 0f)]
    public void ALostPointBringsTheSettingsTwoSecondsLaterOnATutorialLevelAndTheQuietAnnouncementAtOnceInAMatch(int level, float settingsAfter)
    {
        using var play = new PlayWorld(data =>
        {
            PlayWorld.HoldDefenders(data);
            data.Level = level;
        });
        var ui = GameUI.Instance(play.World.Scene)!;
        // Level 7 is already playing here; level 12 waits on its start screen for the click.
        if (!play.Data.isPlaying)
        {
            Assert.True(play.Host.Click("TapToPlay"));
        }

        Assert.True(play.WaitUntilReady());
        play.Host.RunFor(3f);
        // Sampled before the loss, so a tutorial level is known to have no announcement either
        // before or after it. For a match the earlier state is left open.
        var announcementShownBefore = ui.matchAnnouncementUI!.matchAnnouncementTab!.ActiveSelf;
        play.Core.GameOver();
        var settings = ui.settingsUI!.settingsTab!;
        var announcement = ui.matchAnnouncementUI.matchAnnouncementTab;
        Assert.False(settings.ActiveSelf);
        Assert.Equal(level >= 11, announcement.ActiveSelf);
        Assert.False(announcementShownBefore && level < 11);

        // The waits add up from the loss: at 1.4 s the shop button is off, at 1.6 s it is on in a
        // match, at 1.9 s no settings have come, and at 2.1 s they are on for a tutorial level.
        play.Host.RunFor(1.4f);
        Assert.False(ui.shopButtonScreen!.shopScreenTab!.ActiveSelf);
        play.Host.RunFor(0.2f);
        Assert.Equal(level >= 11, ui.shopButtonScreen.shopScreenTab.ActiveSelf);
        play.Host.RunFor(0.3f);
        Assert.False(settings.ActiveSelf);
        play.Host.RunFor(0.2f);
        Assert.Equal(settingsAfter > 0f, settings.ActiveSelf);
    }

    /// <summary>
    /// The player starts with two points, so the one point the bot plays wins the match. The flags
    /// are still on at that moment and have to be gone 1.05 s later, which leaves three frames
    /// beyond the full second.
    /// </summary>
    [Fact]
    public void AWonMatchTakesTheFlagsOutASecondAfterItsLastPoint()
    {
        using var play = new PlayWorld(data =>
        {
            data.Level = 12;
            data.PlayerScore = 2;
        });
        var score = GameUI.Instance(play.World.Scene)!.scoreUI!;
        var bot = play.AddBot(points: 1);
        Assert.True(play.Host.RunUntil(() => bot.PointsPlayed == 1, 6000));
        Assert.True(score.FlagsAreActive);
        play.Host.RunFor(1.05f);
        Assert.False(score.FlagsAreActive);
    }

    /// <summary>
    /// The opponent starts with two points, so a single GameOver loses the whole match and not just
    /// a point.
    /// </summary>
    [Fact]
    public void ALostMatchEndsOnTheStartScreenWithoutTheQuietAnnouncementOfTheMatchBefore()
    {
        using var play = new PlayWorld(data =>
        {
            PlayWorld.HoldDefenders(data);
            data.Level = 12;
            data.OpponentScore = 2;
        });
        var ui = GameUI.Instance(play.World.Scene)!;
        Assert.True(play.Host.Click("TapToPlay"));
        Assert.True(play.WaitUntilReady());
        play.Core.GameOver();

        // The lost match brings the coins and the settings 3 s later; declining the revive, the start screen.
        play.Host.RunFor(2.9f);
        // Both must be off at 2.9 s and both on at 3.1 s, hence the "or" here and the "and" below.
        Assert.False(ui.moneyUI!.IsActive || ui.settingsUI!.settingsTab!.ActiveSelf);
        play.Host.RunFor(0.2f);
        Assert.True(ui.moneyUI.IsActive && ui.settingsUI.settingsTab.ActiveSelf);
        play.PressToGoOn();
        Assert.True(ui.startScreenUI!.IsShown);
        Assert.False(ui.matchAnnouncementUI!.matchAnnouncementTab!.ActiveSelf);
        Assert.False(ui.scoreUI!.scoreUITab!.ActiveSelf);
    }

    /// <summary>
    /// The hint leaves between 2.4 and 2.6 s after its first frame. The second showing proves that
    /// it can come back after timing out, and the click takes it away without a frame in between.
    /// </summary>
    [Fact]
    public void TheConnectionHintGoesByItselfOrAtAClick()
    {
        using var play = new PlayWorld();
        var hint = play.World.Scene.FindSingle<UI_InternetConnectionErrorUI>()!;
        hint.ShowHint();
        play.Host.Step();
        Assert.True(hint.hint!.ActiveSelf);
        play.Host.RunFor(2.4f);
        Assert.True(hint.hint.ActiveSelf);
        play.Host.RunFor(0.2f);
        Assert.False(hint.hint.ActiveSelf);

        hint.ShowHint();
        play.Host.Step();
        Assert.True(play.Host.Click("InternetHintPill"));
        Assert.False(hint.hint.ActiveSelf);
    }

    /// <summary>
    /// AddMoney is called directly on the stage the search returns, and the splash is looked for
    /// from that same stage downwards, so it has to be attached to the stage that pays.
    /// </summary>
    [Fact]
    public void AStageOfTheLeagueBarPaysItsCoinsWithASplashOverIt()
    {
        using var play = new PlayWorld(data => data.Level = 12);
        var stage = play.World.Scene.FindObjectOfType<LeagueProgressStage>()!;
        stage.AddMoney();
        var splash = stage.SceneObject.GetComponentInChildren<MoneyEarnSplash>()!;
        Assert.Equal("$25", splash.moneyAmount!.Value);
    }
}
