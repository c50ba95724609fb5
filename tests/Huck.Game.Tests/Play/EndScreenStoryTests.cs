/*
 * Plays two end-screen offers by clicking named buttons and stepping the game: the revive after a
 * lost match point and the coin multiplier after a won match. Each test sets the score one point
 * short of the end, so a single point brings up the screen. Both offers lead to the reward break,
 * which pays when its button is pressed after the countdown and not when it is closed earlier.
 * Clicks are followed by a frame before their effect is checked.
 */
using Huck.Game.Core;
using Huck.Game.SceneSetup;
using Huck.Game.Services;
using Huck.Game.Ui;

namespace Huck.Game.Tests.Play;

/// <summary>The end screens' offers pressed as a player presses them, through the reward break and back into the game.</summary>
public sealed class EndScreenStoryTests
{
    [Fact]
    public void TheReviveTakesTheOpponentsPointBackAndPlayGoesOnFromTheSameThrow()
    {
        using var play = new PlayWorld(data =>
        {
            PlayWorld.HoldDefenders(data);
            data.Level = 12;
            // One point already lost: GameOver raises it to 2, and the revive must bring it back
            // to 1.
            data.OpponentScore = 1;
        });
        var data = play.Data;
        var ui = GameUI.Instance(play.World.Scene)!;
        Assert.True(play.Host.Click("TapToPlay"));
        Assert.True(play.WaitUntilReady());
        // Remembered before the loss, to show that play resumes from this zone and not from the
        // start of the level.
        var zone = data.CurrentZoneIndex;
        play.Core.GameOver();
        Assert.Equal(2, data.OpponentScore);

        // The screen comes 2 s after the point and waits; the offer stands in the main button's place.
        play.Host.RunFor(1.9f);
        Assert.False(ui.GameOverUI!.IsShown);
        play.Host.RunFor(0.2f);
        Assert.True(ui.GameOverUI.IsShown);
        // Waiting much longer changes nothing: the match stays stopped until the player chooses.
        play.Host.RunFor(5f);
        Assert.False(data.isPlaying);

        Assert.True(play.Host.Click("ReviveButton"));
        play.Host.Step();
        var rewardBreak = play.World.Scene.FindObjectOfType<RewardBreak>()!;
        Assert.True(rewardBreak.IsShowing);
        // The extra 0.1 s carries the break just past its countdown, so the next press collects
        // the reward.
        play.Host.RunFor(RewardBreakPanel.CountdownSeconds + 0.1f);
        Assert.True(play.Host.Click("RewardBreakButton"));
        play.Host.Step();

        Assert.False(rewardBreak.IsShowing || ui.GameOverUI.IsShown);
        Assert.True(data.isPlaying);
        Assert.Equal(1, data.OpponentScore);
        Assert.Equal(zone, data.CurrentZoneIndex);
        Assert.True(play.WaitUntilReady());
    }

    [Fact]
    public void ABreakClosedEarlyPaysNothingAndLeavesTheOfferASatThroughOneTriplesTheCoinsAndNextGameGoesOn()
    {
        using var play = new PlayWorld(data =>
        {
            data.Level = 12;
            // With two points already won, the bot's single point wins the match.
            data.PlayerScore = 2;
        });
        var data = play.Data;
        var ui = GameUI.Instance(play.World.Scene)!;
        var bot = play.AddBot(points: 1);
        Assert.True(play.Host.RunUntil(() => bot.PointsPlayed == 1, 6000));
        Assert.Equal(GameState.GameWin, data.GameState);
        Assert.Equal(25, data.Money);
        var screen = ui.LevelPassedUI!.endScreenGameStateUpdater!;
        // The offer appears some time after the win, so the test waits for its button before
        // reading the label.
        Assert.True(play.Host.RunUntil(() => screen.buttonMoneyMult!.ActiveInHierarchy, 600));
        // Three times the 25 coins earned. The 25 are already in the balance, so accepting adds 50
        // and leaves 75, not 100.
        Assert.Equal("GET $75", screen.moneyMultText!.Value);

        // The first match won asks for a rating over the offer; the prompt is seen to first.
        Assert.True(play.Host.Click("MoneyMultButton"));
        play.Host.Step();
        Assert.False(play.World.Scene.FindObjectOfType<RewardBreak>()!.IsShowing);
        Assert.True(play.Host.Click("RateCloseButton"));
        play.Host.Step();
        Assert.True(play.Host.Click("MoneyMultButton"));
        // One second is short of the countdown, so this press closes the break without a reward.
        play.Host.RunFor(1f);
        Assert.True(play.Host.Click("RewardBreakButton"));
        play.Host.Step();
        Assert.Equal(25, data.Money);
        // The offer and its refusal are both still up and the main button still hidden, so the
        // player can try again.
        Assert.True(screen.buttonMoneyMult!.ActiveInHierarchy && screen.noThanksObject!.ActiveInHierarchy);
        Assert.False(screen.buttonObject!.ActiveInHierarchy);

        Assert.True(play.Host.Click("MoneyMultButton"));
        play.Host.RunFor(RewardBreakPanel.CountdownSeconds + 0.1f);
        Assert.True(play.Host.Click("RewardBreakButton"));
        play.Host.Step();
        Assert.Equal(75, data.Money);
        Assert.Equal("$75", screen.earnedMoneyUI!.text3D!.Value);
        Assert.False(screen.buttonMoneyMult.ActiveInHierarchy || screen.noThanksObject.ActiveInHierarchy);
        Assert.True(screen.buttonObject.ActiveInHierarchy);
        Assert.Equal("NEXT GAME", screen.buttonText!.Value);

        // Read before moving on, since the next game is expected to raise it by exactly one.
        var level = data.Level;
        Assert.True(play.Host.Click("LevelPassedMainButton"));
        play.DeclineReward();
        Assert.True(play.Host.RunUntil(() => data.Level == level + 1 && data.isPlaying, 600));
        Assert.False(ui.LevelPassedUI.IsShown);
        Assert.Equal(1, data.CurrentLeaguePos);
        // The balance is unchanged, so moving on neither repeats nor takes back the tripled
        // reward.
        Assert.Equal(75, data.Money);
    }
}
