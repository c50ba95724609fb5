using Huck.Game.Tests.Play;

namespace Huck.Game.Tests.Autoplay;

public sealed class BotSkillTests
{
    /// <summary>
    /// A clumsy bot still plays every point to its end through the screens between them, loses some, and both
    /// takes and declines the offers that come with the outcomes, as a player would.
    /// </summary>
    [Fact]
    public void ALowSkillLosesSomePointsAndGoesOnThroughEveryScreenBetweenThem()
    {
        using var play = new PlayWorld(data => data.Level = 14);
        var bot = play.AddBot(points: 16);
        bot.skill = 0.2f;
        Assert.True(play.Host.RunUntil(() => bot.Finished || bot.Stuck, 90000));
        Assert.False(bot.Stuck);
        Assert.InRange(bot.PointsWon, 1, bot.PointsPlayed - 1);
        var choices = bot.Choices!;
        var taken = choices.RevivesTaken + choices.MultipliersTaken;
        var declined = choices.RevivesDeclined + choices.MultipliersDeclined;
        Assert.True(taken > 0 && declined > 0, $"{taken} offers taken, {declined} declined.");
        Assert.True(choices.BreaksCollected > 0, "No break was sat through.");
    }

    /// <summary>Before scoring starts only a won point moves the level on, so the levels climbed are the points won.</summary>
    [Fact]
    public void OnTheFirstLevelsALostPointIsCountedLost()
    {
        using var play = new PlayWorld(data => data.Level = 1);
        var bot = play.AddBot(points: 9);
        bot.skill = 0.3f;

        // Read as the ninth point starts, once the eighth has moved the level on or not.
        Assert.True(play.Host.RunUntil(() => (bot.PointsPlayed == 8 && play.Data.isPlaying) || bot.Stuck, 90000));
        Assert.False(bot.Stuck);
        Assert.InRange(bot.PointsWon, 1, bot.PointsPlayed - 1);
        Assert.Equal(play.Data.Level - 1, bot.PointsWon);
    }

    /// <summary>With nothing to press and no point going on, the bot gives up loudly instead of waiting for ever.</summary>
    [Fact]
    public void NothingToPressBetweenPointsStopsTheBotWithAnError()
    {
        using var play = new PlayWorld(data => data.Level = 12);
        var bot = play.AddBot(points: 1);
        play.World.Scene.Find("TapToPlay")!.SetActive(false);
        Assert.True(play.Host.RunUntil(() => bot.Stuck, 60 * 200));
        Assert.Contains(play.World.Logs.Entries, e => e.Level == Engine.Diagnostics.LogLevel.Error && e.Message.Contains("nothing to press"));
    }
}
