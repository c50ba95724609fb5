/*
 * Checks when a rewarded video pays, what it pays and what it records. Most tests run the
 * RewardBreak panel in a PlayWorld: ShowRewardedFor opens it, the host runs the countdown, and a
 * click or key closes it. Two tests put ScriptedRewardedVideos in its place, to send the reward
 * and the close by hand. Revive serves as the usual reward because its effect is easy to read: it
 * takes one point off OpponentScore.
 */
using Huck.Engine.Diagnostics;
using Huck.Engine.Ui;
using Huck.Game.Ads;
using Huck.Game.SceneSetup;
using Huck.Game.Services;
using Huck.Game.Tests.Play;
using Huck.Game.Ui;

namespace Huck.Game.Tests.Ads;

public sealed class RewardedVideoTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheRewardAndTheClosePayOnceOnWhicheverComesSecond(bool rewardFirst)
    {
        var videos = new ScriptedRewardedVideos();
        // The scripted videos go in through the setup callback, so they are in place before
        // ShowRewardedFor is called.
        using var play = new PlayWorld(data => data.adsManager!.rewardedVideos = videos);
        play.Data.OpponentScore = 2;
        var ads = play.Data.adsManager!;

        ads.ShowRewardedFor(RewardFor.Revive);
        Action first = rewardFirst ? videos.Grant : videos.Close;
        Action second = rewardFirst ? videos.Close : videos.Grant;
        // One signal alone must not pay, whichever it is: the score stays 2 until the other
        // arrives, then drops to 1.
        first();
        Assert.Equal(2, play.Data.OpponentScore);
        second();
        Assert.Equal(1, play.Data.OpponentScore);
        // A repeated close must not pay again; the score stays 1 and rv_watched stays recorded
        // once.
        videos.Close();
        Assert.Equal(1, play.Data.OpponentScore);
        Assert.Single(play.World.Recorder.Calls, "design rv_watched");
    }

    [Fact]
    public void CollectingAfterTheCountdownPaysAsTheBreakGoes()
    {
        using var play = new PlayWorld();
        play.Data.OpponentScore = 2;

        play.Data.adsManager!.ShowRewardedFor(RewardFor.Revive);
        var rewardBreak = Break(play);
        Assert.True(rewardBreak.IsShowing);
        Assert.Equal("REVIVE", rewardBreak.offerLabel!.Value);
        // The end of the countdown pays nothing by itself. The score is still 2 until the button
        // is clicked.
        play.Host.RunFor(RewardBreakPanel.CountdownSeconds);
        Assert.Equal(2, play.Data.OpponentScore);
        Assert.True(play.Host.Click("RewardBreakButton"));

        Assert.False(rewardBreak.IsShowing);
        Assert.Equal(1, play.Data.OpponentScore);
        var calls = play.World.Recorder.Calls;
        // The >= 0 test matters because IndexOf gives -1 for a missing entry, which would
        // otherwise pass as earlier than rv_watched. A missing rv_watched fails the comparison
        // too.
        Assert.True(calls.IndexOf("design rv_shown") is >= 0 and var shown && shown < calls.IndexOf("design rv_watched"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ClosingBeforeTheCountdownEndsPaysNothing(bool withEscape)
    {
        using var play = new PlayWorld();
        play.Data.OpponentScore = 2;

        play.Data.adsManager!.ShowRewardedFor(RewardFor.Revive);
        // Half a second short of the end, the same button only closes the break.
        play.Host.RunFor(RewardBreakPanel.CountdownSeconds - 0.5f);
        if (withEscape)
        {
            play.Host.Back();
            // Back is followed by a step so that a frame can act on the key before the checks.
            play.Host.Step();
        }
        else
        {
            Assert.True(play.Host.Click("RewardBreakButton"));
        }

        Assert.False(Break(play).IsShowing);
        Assert.Equal(2, play.Data.OpponentScore);
        // The prefix covers both events, so a break closed early records neither rv_shown nor
        // rv_watched.
        Assert.DoesNotContain(play.World.Recorder.Calls, call => call.Contains("rv_"));
    }

    [Fact]
    public void ARequestWhileABreakIsOpenIsIgnored()
    {
        using var play = new PlayWorld();
        play.Data.OpponentScore = 2;
        var money = play.Data.Money;
        var ads = play.Data.adsManager!;

        ads.ShowRewardedFor(RewardFor.Revive);
        play.Host.RunFor(1f);
        // The second request asks for another reward, so if it got through it would show in the
        // label, in rewardForState or in Money.
        ads.ShowRewardedFor(RewardFor.MoneyMult);
        Assert.Equal("REVIVE", Break(play).offerLabel!.Value);
        play.Host.RunFor(RewardBreakPanel.CountdownSeconds);
        play.Host.Click("RewardBreakButton");

        Assert.Equal(RewardFor.Revive, ads.rewardForState);
        Assert.Equal(1, play.Data.OpponentScore);
        Assert.Equal(money, play.Data.Money);
    }

    [Fact]
    public void WithoutAConnectionTheHintShowsAndNothingIsPaid()
    {
        using var play = new PlayWorld();
        // With the network out of reach the request must end in the hint: no break opens and the
        // key count stays as it was.
        play.World.Reachability.IsReachable = false;
        var keys = play.Data.KeysCount;

        play.Data.adsManager!.ShowRewardedFor(RewardFor.Keys);

        var hint = play.World.Scene.FindObjectOfType<UI_InternetConnectionErrorUI>()!;
        Assert.True(hint.hint!.ActiveSelf);
        Assert.False(Break(play).IsShowing);
        Assert.Equal(keys, play.Data.KeysCount);
    }

    [Fact]
    public void TheCountdownWaitsWhileTheGameIsPausedAndThenOffersCollect()
    {
        using var play = new PlayWorld();
        var rewardBreak = Break(play);
        play.Data.adsManager!.ShowRewardedFor(RewardFor.Revive);
        Assert.Equal("CLOSE", rewardBreak.buttonLabel!.Value);

        play.Host.RunFor(2f);
        play.World.Scene.SetApplicationPaused(true);
        play.Host.RunFor(5f);
        // Two of three seconds have run, and the five spent paused do not count, so the ring
        // stands at 2/3.
        Assert.Equal(2f / 3f, rewardBreak.ring!.FillAmount, 2);
        Assert.Equal("CLOSE", rewardBreak.buttonLabel.Value);

        play.World.Scene.SetApplicationPaused(false);
        // This brings the countdown to 2.9 s, still CLOSE; the next 0.2 s takes it to 3.1 s, past
        // the end, where the label turns to COLLECT and the ring is full.
        play.Host.RunFor(0.9f);
        Assert.Equal("CLOSE", rewardBreak.buttonLabel.Value);
        play.Host.RunFor(0.2f);
        Assert.Equal("COLLECT", rewardBreak.buttonLabel.Value);
        Assert.Equal(1f, rewardBreak.ring.FillAmount);
    }

    [Fact]
    public void TheCoinMultiplierNamesAndPaysItsExtraCoins()
    {
        using var play = new PlayWorld();
        play.Data.moneyMult = 3;
        // Both amounts are read before the break opens, so the label and the payment are compared
        // with values the payment cannot have changed.
        var extra = play.Core.MoneyOnRewarded;
        var money = play.Data.Money;
        // With nothing extra to pay, the final comparison would hold even if no payment were made.
        Assert.True(extra > 0);

        play.Data.adsManager!.ShowRewardedFor(RewardFor.MoneyMult);
        Assert.Equal($"+${extra}", Break(play).offerLabel!.Value);
        play.Host.RunFor(RewardBreakPanel.CountdownSeconds + 0.1f);
        // Enter stands in for the click here, so this also checks that the break's button answers
        // to the keyboard.
        play.Host.Enter();
        play.Host.Step();

        Assert.False(Break(play).IsShowing);
        Assert.Equal(money + extra, play.Data.Money);
    }

    [Fact]
    public void ARevivePaidAtNoOpponentPointsLeavesTheScoreAtNought()
    {
        var videos = new ScriptedRewardedVideos();
        using var play = new PlayWorld(data => data.adsManager!.rewardedVideos = videos);
        // Taking the usual point off would give -1; the score must stop at 0.
        play.Data.OpponentScore = 0;

        play.Data.adsManager!.ShowRewardedFor(RewardFor.Revive);
        videos.Grant();
        videos.Close();

        Assert.Equal(0, play.Data.OpponentScore);
    }

    [Fact]
    public void TheKeysNeverReachTheLog()
    {
        const string appKey = "c0ffee42";
        const string devKey = "DevKeyOfTwentyTwoChars";
        using var play = new PlayWorld(data =>
        {
            // Debug lets the more detailed messages into the log as well, so the search for the
            // keys covers them.
            data.Scene.Log.MinimumLevel = LogLevel.Debug;
            data.adsManager!.mediationAppKeyAndroid = appKey;
            data.Scene.FindObjectOfType<AttributionStarter>()!.attributionDevKey = devKey;
        });
        var world = play.World;

        play.Data.adsManager!.ShowRewardedFor(RewardFor.Revive);
        play.Host.RunFor(RewardBreakPanel.CountdownSeconds);
        play.Host.Click("RewardBreakButton");

        // This and the two expected messages prove that attribution started and the ad flow ran
        // through to its reward, so the keys are not missing merely because nothing was logged.
        Assert.True(world.Attribution.IsStarted);
        var lines = world.Logs.Entries.Select(entry => entry.Message).ToList();
        Assert.Contains("Initializing ads...", lines);
        Assert.Contains("Reward getted.", lines);
        Assert.DoesNotContain(lines, line => line.Contains(appKey) || line.Contains(devKey));
    }

    /// <summary>
    /// Finds the break while it is closed too, as the tests call this both before opening it and
    /// after closing it.
    /// </summary>
    private static RewardBreak Break(PlayWorld play) => play.World.Scene.FindObjectOfType<RewardBreak>()!;
}
