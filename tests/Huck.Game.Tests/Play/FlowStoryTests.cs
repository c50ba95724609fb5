/*
 * Follows what happens around the end of a point: a pending win that cannot be lost or counted
 * twice, a restart that cancels it, and the tutorial and colour changes that come with certain
 * levels. Two further tests cover the fever meter while the disc is held and presses while it
 * flies. The tests read the game data after stepping the host, and the round events in the
 * recorder show how often a point really ended. ShootFromTheFinish skips the passing and goes
 * straight to the scoring throw.
 */
using Huck.Game.Core;
using Huck.Game.SceneSetup;

namespace Huck.Game.Tests.Play;

/// <summary>The match flow around a point: how a point ends, once, and what comes after it.</summary>
public sealed class FlowStoryTests
{
    [Fact]
    public void OnceTheShotIsInNothingLosesThePointAndItIsWonOnce()
    {
        using var play = new PlayWorld();
        var data = play.Data;
        ShootFromTheFinish(play);
        Assert.True(data.isPointWonPending);

        // The loose disc may still bounce into the keeper: that must not end the point a second time.
        play.Core.GameOver();
        // GameOver had no effect: with a win pending the point is still in play, and it ends
        // through the win a little later.
        Assert.True(data.isPlaying);
        Assert.True(play.Host.RunUntil(() => !data.isPlaying, 120));
        // Extra frames give a second ending time to show itself before the events are counted.
        play.Host.Step(30);
        Assert.Single(play.World.Recorder.AppEvents, e => e.Name == "round_end");
        Assert.DoesNotContain(play.World.Recorder.AppEvents, e => e.Name == "round_fail");
    }

    [Fact]
    public void ClearingTheLevelWhileTheWinIsDueCancelsIt()
    {
        using var play = new PlayWorld();
        var data = play.Data;
        ShootFromTheFinish(play);
        play.Core.Restart();
        // The same 120 frames within which the win arrives in the test above, so a win that was
        // not cancelled would have shown up by now.
        play.Host.Step(120);
        Assert.DoesNotContain(play.World.Recorder.AppEvents, e => e.Name == "round_end");
        Assert.Equal(1, data.Level);
    }

    [Fact]
    public void PassingTheLastTutorialLevelEndsOnTheCongratulationWhoseButtonOpensLevel11OnItsStartScreen()
    {
        using var play = new PlayWorld(data => data.Level = 10);
        var data = play.Data;
        var ui = Huck.Game.Ui.GameUI.Instance(play.World.Scene)!;
        var bot = play.AddBot(points: 1);
        Assert.True(play.Host.RunUntil(() => bot.PointsPlayed == 1, 6000));
        // Together with the next wait this brackets the panel's delay: hidden at 2.9 s after the
        // point, shown by 3.1 s.
        play.Host.RunFor(2.9f);
        Assert.False(ui.TournamentCongratsShown);
        play.Host.RunFor(0.2f);
        Assert.True(ui.TournamentCongratsShown);

        // Nothing goes on by itself: the training ends on the panel.
        play.Host.RunFor(3f);
        Assert.Equal(10, data.Level);
        Assert.True(play.Host.Click("PlayTournamentButton"));
        Assert.True(play.Host.RunUntil(() => data.Level == 11, 600));
        // Level 11 is loaded but must wait on its start screen, so a full run of frames passes
        // without play beginning.
        play.Host.Step(60);
        Assert.False(data.isPlaying);
        Assert.False(ui.TournamentCongratsShown);
        Assert.True(play.World.Scene.Find("TapToPlay")!.ActiveInHierarchy);
        Assert.True(play.Host.Click("TapToPlay"));
        Assert.True(data.isPlaying);
    }

    [Fact]
    public void PassingLevel5ChangesTheStadiumColoursOnce()
    {
        using var play = new PlayWorld(data => data.Level = 5);
        var data = play.Data;
        // Kept so the test can check a step of exactly one, whatever index the game starts with.
        var colour = data.ColorIndex;
        var colours = data.colorsManager!;
        var day = StadiumThemes.All[0];
        Assert.Equal((day.Field, day.SkyTop), (colours.fieldMaterial!.Color, colours.sky!.TopColor));
        var bot = play.AddBot(points: 1);
        Assert.True(play.Host.RunUntil(() => bot.PointsPlayed == 1, 6000));
        // The index moves on as soon as the point is won, while the materials are checked after
        // the next level has loaded.
        Assert.Equal(colour + 1, data.ColorIndex);

        // The new theme arrives with the next level, all at once.
        play.PressToGoOn();
        Assert.True(play.Host.RunUntil(() => data.Level == 6 && data.currentLevel is not null, 600));
        var evening = StadiumThemes.All[1];
        Assert.Equal((evening.Field, evening.SkyTop, evening.Crowd[0]), (colours.fieldMaterial.Color, colours.sky.TopColor, colours.fansMatList[0].Color));
    }

    [Fact]
    public void AHeldDiscDrainsTheMeterByAThousandthAFrameAndAFullMeterStaysFull()
    {
        using var play = new PlayWorld();
        var data = play.Data;
        play.WaitUntilReady();
        data.FeverProgression = 0.5f;
        play.Host.Step(10);
        // Ten held frames at 0.001 each take 0.5 down to 0.49.
        Assert.Equal(0.49f, data.FeverProgression, 4);

        // An overfilled meter is cut to 1 on the first held frame, and from there it no longer
        // drains: ten more frames leave it at exactly 1.
        data.FeverProgression = 1.3f;
        play.Host.Step();
        Assert.Equal(1f, data.FeverProgression);
        play.Host.Step(10);
        Assert.Equal(1f, data.FeverProgression);
    }

    [Fact]
    public void APressWhileTheDiscFliesDoesNothing()
    {
        using var play = new PlayWorld();
        var data = play.Data;
        play.Throw();
        // The press must come after the disc has left the hand, because before that it would start
        // an aim.
        Assert.True(play.Host.RunUntil(() => data.CurrentFrisbee!.isThrowed, 120));
        play.Host.PointerDown(play.Centre);
        play.Host.Step();
        Assert.False(data.isAiming);
        // No aim line was begun either, so the ignored press leaves nothing behind for the next
        // throw.
        Assert.Empty(data.lineManager!.pointList);
    }

    private static void ShootFromTheFinish(PlayWorld play)
    {
        // Hand the disc straight to the finish zone's team-mate.
        var data = play.Data;
        play.WaitUntilReady();
        // The zone is switched before CurrentStickman is read below, so the disc goes to the
        // team-mate at the finish and not to the one who held it. Waiting first ensures there is a
        // disc ready to hand over.
        data.CurrentZoneIndex = data.finalIndex;
        data.CurrentFrisbee!.AttachToStickman(data.CurrentStickman!);
        play.ThrowAndWait(aimTravelLeft: 40f);
    }
}
