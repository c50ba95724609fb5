using Huck.Game.Tests.Play;

namespace Huck.Game.Tests.Autoplay;

public sealed class RewardScreenChoicesTests
{
    /// <summary>
    /// From a bar nearly full, the first won match opens Shorts and the bot takes the shop; the wins after it
    /// fill TShirt's bar, where the bot takes or declines the video by its draws and goes on to the next game.
    /// </summary>
    [Fact]
    public void ASeededBotPassesRewardScreensAndOpensASection()
    {
        using var play = new PlayWorld(data =>
        {
            data.Level = 12;
            data.PlayerScore = 2;
            data.SectionUnlockProgress = 0.8f;
        });
        var bot = play.AddBot(points: 40);
        var reward = bot.Choices!.Reward;

        Assert.True(play.Host.RunUntil(() => reward.ShopsOpened == 1 && reward.VideosTaken + reward.VideosDeclined >= 3 || bot.Finished || bot.Stuck, 200000),
            "The bot never got through the reward screens.");

        Assert.False(bot.Stuck);
        Assert.Equal(1, reward.ShopsOpened);
        Assert.True(reward.VideosTaken > 0 && reward.VideosDeclined > 0, $"{reward.VideosTaken} videos taken, {reward.VideosDeclined} declined.");
        Assert.True(play.Data.UserClothingState!.Shorts.UnlockedState);
        Assert.False(play.Data.UserClothingState.TShirt.UnlockedState);
        Assert.InRange(play.Data.SectionUnlockProgress, 0.2f, 0.99f);
    }
}
