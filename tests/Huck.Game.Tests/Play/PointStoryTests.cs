using Huck.Engine.Core;
using Huck.Game.Core;
using Huck.Game.Field;
using Huck.Game.SceneSetup;

namespace Huck.Game.Tests.Play;

/// <summary>Whole points played through the real scene, as a player would.</summary>
public sealed class PointStoryTests
{
    /// <summary>
    /// Finger travel, in pixels of the 1920-tall screen, that bends a 15-unit throw about two units off its
    /// line at the middle: clear of a defender standing on it. The aim is sensitive: 30 pixels already bend
    /// a throw as far as the line can.
    /// </summary>
    private const float BendAround = 25f;

    /// <summary>Enough to slide the kick point most of the way to a corner, away from the keeper.</summary>
    private const float ShotToACorner = 40f;

    [Fact]
    public void TheFirstRunPlaysLevelOneToTheGoalAndGoesOnToLevelTwo()
    {
        using var play = new PlayWorld(PlayWorld.HoldDefenders);
        var data = play.Data;
        Assert.True(data.isPlaying);
        Assert.Equal(1, data.Attempt);
        Assert.Equal(data.finalIndex - data.easyLevelsIndexes[0], data.CurrentZoneIndex);
        Assert.Contains(play.World.Recorder.AppEvents, e => e.Name == "round_start" && Equals(e.Parameters?["level"], 1) && Equals(e.Parameters?["attempt"], 1));

        // Plain passes zone by zone; close passes fill the fever meter, whose throws have stories of their
        // own below, so it is kept empty here. The keeper stands in the middle: the shot goes into a corner.
        while (!data.isFinish())
        {
            var zone = data.CurrentZoneIndex;
            data.FeverProgression = 0f;
            play.ThrowAndWait();
            Assert.Equal(zone + 1, data.CurrentZoneIndex);
            Assert.True(data.isPlaying);
        }

        data.FeverProgression = 0f;
        play.ThrowAndWait(ShotToACorner);
        Assert.True(data.isPointWonPending);
        Assert.True(play.Host.RunUntil(() => !data.isPlaying, 120));
        Assert.Equal(GameState.PlayerScored, data.GameState);
        Assert.Contains(play.World.Recorder.AppEvents, e => e.Name == "round_end");
        play.PressToGoOn();
        Assert.True(data.Level == 2 && data.isPlaying);
        Assert.Equal(2, data.Attempt);
        Assert.Equal(data.finalIndex - data.easyLevelsIndexes[1], data.CurrentZoneIndex);
    }

    [Fact]
    public void AnAttemptCountAndAPurseAtTheEndOfTheirRangeStayThere()
    {
        using var play = new PlayWorld(data => (data.Attempt, data.Money) = (int.MaxValue, int.MaxValue));
        Assert.True(play.Data.isPlaying);
        Assert.Equal(int.MaxValue, play.Data.Attempt);
        Assert.Contains(play.World.Recorder.AppEvents, e => e.Name == "round_start" && Equals(e.Parameters?["attempt"], int.MaxValue));

        Assert.True(play.Core.MoneyOnRewarded > 0);
        play.Core.AddMoneyOnRewarded();

        Assert.Equal(int.MaxValue, play.Data.Money);
    }

    [Fact]
    public void AThrowIntoADefenderLosesThePointAndTheLevelRestarts()
    {
        // Level 6 is the first ordinary field: a defender stands on every throw's line.
        using var play = new PlayWorld(data =>
        {
            PlayWorld.HoldDefenders(data);
            data.Level = 6;
        });
        var data = play.Data;
        var start = data.CurrentZoneIndex;
        play.ThrowAndWait();
        Assert.False(data.isPlaying);
        Assert.Equal(start, data.CurrentZoneIndex);
        Assert.Contains(play.World.Recorder.AppEvents, e => e.Name == "round_fail");
        Assert.DoesNotContain(play.World.Recorder.AppEvents, e => e.Name == "round_end");

        play.PressToGoOn();
        Assert.True(data.isPlaying);
        Assert.Equal(6, data.Level);
        Assert.Equal(2, data.Attempt);
        Assert.Equal(start, data.CurrentZoneIndex);
        Assert.True(data.CurrentStickman!.hasFrisbeeAttached);
    }

    [Fact]
    public void ABentThrowPassesTheDefenderOnTheLine()
    {
        using var play = new PlayWorld(data =>
        {
            PlayWorld.HoldDefenders(data);
            data.Level = 6;
        });
        var data = play.Data;
        var start = data.CurrentZoneIndex;
        play.ThrowAndWait(AwayFromPole(play));
        Assert.True(data.isPlaying);
        Assert.Equal(start + 1, data.CurrentZoneIndex);
    }

    [Fact]
    public void AMeterFilledInFlightTurnsTheCatchIntoAScissorsKickAndAFeverThrow()
    {
        using var play = new PlayWorld();
        var data = play.Data;
        var start = data.CurrentZoneIndex;
        play.Throw();
        Assert.True(play.Host.RunUntil(() => data.CurrentFrisbee!.isThrowed, 120));
        data.FeverProgression = 1f;

        Assert.True(play.Host.RunUntil(() => data.CurrentZoneIndex == start + 1, 300));
        var kicker = data.CurrentStickman!;
        Assert.False(data.CanAim);
        Assert.True(play.Host.RunUntil(() => kicker.Animator!.IsInState("scissorsKick"), 30));
        Assert.True(play.Host.RunUntil(() => data.IsLastThrowWasFeverThrow && data.CurrentFrisbee!.isThrowed, 120));

        // The fever throw lands as many zones ahead as its quality, and the meter starts again.
        var quality = data.FeverThrowQuality;
        Assert.Equal(3, quality);
        Assert.True(play.Host.RunUntil(() => data.CurrentZoneIndex == start + 1 + quality, 600));
        Assert.False(data.IsLastThrowWasFeverThrow);
        Assert.InRange(data.FeverProgression, 0.1f, data.FeverIncrementPerThrow);
        Assert.True(data.CurrentStickman!.hasFrisbeeAttached);
    }

    [Fact]
    public void ACatchThatFillsTheMeterSendsTheDiscOnAtOnceAsAFeverThrow()
    {
        using var play = new PlayWorld();
        var data = play.Data;
        var start = data.CurrentZoneIndex;
        play.Throw();
        Assert.True(play.Host.RunUntil(() => data.CurrentFrisbee!.isThrowed, 120));

        // Full only once the catch adds its share, after the flight's kick window.
        data.FeverProgression = 0.85f;
        Assert.True(play.Host.RunUntil(() => data.CurrentZoneIndex == start + 1, 300));
        Assert.False(data.CanAim);
        Assert.True(play.Host.RunUntil(() => data.IsLastThrowWasFeverThrow, 120));
        Assert.True(play.Host.RunUntil(() => data.CurrentZoneIndex == start + 4, 600));
    }

    [Fact]
    public void AHolderWhoRunsPastTheReceiverTakesOverTheNextZone()
    {
        using var play = new PlayWorld();
        var data = play.Data;
        play.WaitUntilReady();
        var start = data.CurrentZoneIndex;
        var runner = data.CurrentStickman!;
        var passed = data.NextStickman!;
        runner.StartRunning();
        Assert.True(play.Host.RunUntil(() => data.CurrentZoneIndex == start + 1, 300));
        Assert.Same(runner, data.CurrentStickman);
        Assert.NotSame(passed, data.CurrentStickman);
        Assert.True(runner.hasFrisbeeAttached);
    }

    [Fact]
    public void AReviveResumesThePointAtTheZoneWhereTheDiscWasLost()
    {
        using var play = new PlayWorld(data =>
        {
            PlayWorld.HoldDefenders(data);
            data.Level = 12;
            data.OpponentScore = 1;
        });
        var data = play.Data;
        Assert.True(play.Host.RunUntil(() => play.World.Scene.Find("StartScreen") is not null, 10));
        play.Core.PlayButtonPressed();
        play.ThrowAndWait(AwayFromPole(play));
        var lostAt = data.CurrentZoneIndex;
        Assert.True(data.isPlaying);
        play.ThrowAndWait();
        Assert.False(data.isPlaying);
        Assert.Equal(2, data.OpponentScore);

        play.Core.Revive();
        Assert.True(data.isPlaying);
        Assert.Equal(1, data.OpponentScore);
        Assert.Equal(lostAt, data.CurrentZoneIndex);
        Assert.False(data.IsLastThrowWasFeverThrow);
        play.Host.Step(2);
        Assert.True(data.CurrentStickman!.hasFrisbeeAttached);
        Assert.False(data.currentLevel!.Zones[lostAt - 1].SceneObject.ActiveInHierarchy);
    }

    /// <summary>Drag that bends the throw to the side where no pole stands beside its line.</summary>
    private static float AwayFromPole(PlayWorld play)
    {
        var data = play.Data;
        var holder = data.CurrentStickman!.Transform.Position;
        var receiver = data.NextStickman!.Transform.Position;
        var right = LevelLayouts.RightOf(holder, receiver);
        var poles = new List<SceneObject>();
        play.World.Scene.FindObjectsWithTag(GameData.ObstackleTag, poles);
        foreach (var pole in poles)
        {
            var p = pole.Transform.Position;
            if (LevelLayouts.DistanceToSegment(p, holder, receiver) < 4f)
            {
                // A positive aim (finger to the left) bends to the throw's right.
                return System.Numerics.Vector3.Dot(p - holder, right) > 0 ? -BendAround : BendAround;
            }
        }

        return BendAround;
    }
}
