using Huck.Game.Tests.Play;

namespace Huck.Game.Tests.Autoplay;

public sealed class BotSkillTests
{
    /// <summary>A clumsy bot still plays every point to its end, and loses some of them, as a player would.</summary>
    [Fact]
    public void ALowSkillLosesSomePointsAndStillFinishesThemAll()
    {
        using var play = new PlayWorld(data => data.Level = 14);
        var bot = play.AddBot(points: 10);
        bot.skill = 0.2f;
        Assert.True(play.Host.RunUntil(() => bot.Finished || bot.Stuck, 60000));
        Assert.False(bot.Stuck);
        Assert.InRange(bot.PointsWon, 1, bot.PointsPlayed - 1);
    }
}
