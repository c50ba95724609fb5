/*
 * Each test starts one point from the end of a match, plays that point through the whole scene and
 * checks score, money, stage and opponent. PlayWorld's callback sets the scores before the first
 * frame. The end state is checked before PressToGoOn, because going on clears the scores.
 */
using Huck.Game.Core;

namespace Huck.Game.Tests.Play;

/// <summary>Points that decide a match, and what the next level's build makes of them.</summary>
public sealed class MatchStoryTests
{
    [Fact]
    public void WinningTheMatchAtTheFirstStagePays25CoinsAndTheNextBuildMovesOnAStage()
    {
        using var play = new PlayWorld(data =>
        {
            data.Level = 12;
            // The bot's single point takes this from 2 to 3, which ends the match as GameWin
            // rather than PlayerScored.
            data.PlayerScore = 2;
        });
        var data = play.Data;
        Assert.False(data.isPlaying);
        Assert.Equal("Sockeye", data.OpponentTeamName);
        var games = data.GameNumber;
        var bot = play.AddBot(points: 1);
        Assert.True(play.Host.RunUntil(() => bot.PointsPlayed == 1, 6000));

        Assert.Equal(GameState.GameWin, data.GameState);
        Assert.Equal(3, data.PlayerScore);
        Assert.Equal(25, data.Money);
        Assert.Equal(0, data.CurrentLeaguePos);

        play.PressToGoOn();
        // A won match has a second screen to leave before the level moves on.
        play.DeclineReward();
        Assert.True(play.Host.RunUntil(() => data.Level == 13, 600));
        Assert.Equal(1, data.CurrentLeaguePos);
        Assert.Equal(games + 1, data.GameNumber);
        Assert.Equal((0, 0), (data.PlayerScore, data.OpponentScore));
        Assert.Equal("Pony", data.OpponentTeamName);
        // Still 25: declining the reward adds nothing to the match's pay.
        Assert.Equal(25, data.Money);
    }

    [Fact]
    public void LosingTheMatchSendsThePlayerBackToTheFirstStageAgainstTheNextTeam()
    {
        using var play = new PlayWorld(data =>
        {
            PlayWorld.HoldDefenders(data);
            data.Level = 12;
            // Starting above stage 0 makes the drop to the first stage visible.
            data.CurrentLeaguePos = 2;
            data.OpponentScore = 2;
        });
        var data = play.Data;
        play.Core.PlayButtonPressed();

        // Straight into the defender on the line.
        play.ThrowAndWait();
        Assert.False(data.isPlaying);
        Assert.Equal(GameState.GameLoose, data.GameState);
        Assert.Contains(play.World.Recorder.AppEvents, e => e.Name == "game_fail");

        play.PressToGoOn();
        Assert.Equal(0, data.CurrentLeaguePos);
        // Unlike a win, a loss keeps the level number.
        Assert.Equal(12, data.Level);
        Assert.Equal((0, 0), (data.PlayerScore, data.OpponentScore));
        Assert.Equal("Pony", data.OpponentTeamName);
        Assert.Equal(0, data.Money);

        // After a lost match the level waits on its start screen.
        play.Host.Step(30);
        // Thirty further frames would expose a point that started by itself.
        Assert.False(data.isPlaying);
        Assert.True(play.World.Scene.Find("TapToPlay")!.ActiveInHierarchy);
    }
}
