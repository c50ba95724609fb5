/*
 * Checks when the rating prompt may appear: by the time since it was last shown, by whether the
 * player has rated, and at which point after a won match. The tests move World.Now by hand for
 * days and the host for seconds, and look the panel up by name, since Find returns null once it
 * has gone.
 */
using Huck.Game.Tests.Play;
using Huck.Game.Ui;

namespace Huck.Game.Tests.Ui;

public sealed class RateUsPromptTests
{
    [Fact]
    public void ThePromptShowsAtMostOnceInThreeDaysAndNeverAgainOnceRated()
    {
        using var play = new PlayWorld();
        var prompt = play.World.Scene.FindObjectOfType<RateUsPrompt>()!;
        var start = play.World.Now;
        Assert.True(prompt.TryShow());
        Assert.True(play.World.Scene.Find("RatePanel")!.ActiveInHierarchy);
        play.Host.Click("RateCloseButton");
        Assert.Null(play.World.Scene.Find("RatePanel"));

        play.World.Now = start.AddDays(2.9);
        // The refused try must not restart the wait, which still counts from the first showing;
        // exactly three days are enough.
        Assert.False(prompt.TryShow());
        play.World.Now = start.AddDays(3);
        Assert.True(prompt.TryShow());

        // With no store page yet the rating is recorded and the player thanked, and the panel goes.
        Assert.True(play.Host.Click("RateButton"));
        Assert.Empty(play.World.Opened);
        Assert.True(play.World.Scene.Find("RateThanks")!.ActiveInHierarchy);
        play.Host.RunFor(1.6f);
        Assert.Null(play.World.Scene.Find("RatePanel"));
        // Far more than three days later, so it is the recorded rating that holds the prompt back.
        play.World.Now = start.AddDays(30);
        Assert.False(prompt.TryShow());
    }

    [Fact]
    public void AWonMatchLeavesTheAskingToTheEndScreenWhichAsksOnce()
    {
        using var play = new PlayWorld(data =>
        {
            data.Level = 12;
            data.PlayerScore = 2;
        });
        var bot = play.AddBot(points: 1);
        Assert.True(play.Host.RunUntil(() => bot.PointsPlayed == 1, 6000));
        play.Host.RunFor(1f);
        Assert.DoesNotContain(play.World.Recorder.AppEvents, e => e.Name == "rate_us_shown");

        // The match alone has recorded no prompt a second after its end. The first call shows it,
        // and the repeated call must not add a second event.
        play.Core.CheckRateUsReady();
        play.Core.CheckRateUsReady();
        Assert.Single(play.World.Recorder.AppEvents, e => e.Name == "rate_us_shown");
        Assert.True(play.World.Scene.Find("RatePanel")!.ActiveInHierarchy);
    }
}
