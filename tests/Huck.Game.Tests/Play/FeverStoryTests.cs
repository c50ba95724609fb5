using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Rendering;
using Huck.Game.Core;
using Huck.Game.SceneSetup;
using Huck.Game.Ui;

namespace Huck.Game.Tests.Play;

/// <summary>The fever meter, its flames on the disc and its gauge, played through the real scene.</summary>
public sealed class FeverStoryTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void FiveCatchesFillTheMeterOnlyWithARiskyMomentToHelp(bool risky)
    {
        using var play = new PlayWorld();
        var data = play.Data;

        // The defenders' reaches go, so no throw slips past one unless the story says so.
        var reaches = new List<SceneObject>();
        play.World.Scene.FindObjectsWithTag(GameData.PerfectTag, reaches);
        foreach (var reach in reaches)
        {
            reach.SetActive(false);
        }

        for (var catches = 0; catches < 5; catches++)
        {
            play.ThrowAndWait();
            if (risky && catches == 0)
            {
                play.Core.RiskyMoment();
            }
        }

        // The held frames between the catches drained a little of the five catches' 1.0.
        Assert.True(data.isPlaying);
        Assert.Equal(risky, data.IsFeverThrowReady);
        Assert.Equal(risky, play.Host.RunUntil(() => data.IsLastThrowWasFeverThrow, 120));
    }

    [Fact]
    public void SlippingPastADefenderAt0Point95OverfillsTheMeterAndTheReceiverKicksNearTheEnd()
    {
        // Level 1's throws pass through its defenders' reaches untouched.
        using var play = new PlayWorld();
        var data = play.Data;
        var hud = play.World.Scene.FindObjectOfType<FeverGainUI>()!;
        var start = data.CurrentZoneIndex;
        play.Throw();
        Assert.True(play.Host.RunUntil(() => data.CurrentFrisbee!.isThrowed, 120));
        var disc = data.CurrentFrisbee!;
        var flames = disc.feverTrail!.GetComponent<ParticleSystem>()!;
        var end = data.NextStickman!.AttachPosition.Position;
        data.FeverProgression = 0.95f;
        Assert.True(play.Host.RunUntil(() => data.FeverProgression > 1f, 120));

        // Not clamped in flight; the gauge pops, a word floats up and the flames glow at 60 %.
        Assert.Equal(1.05f, data.FeverProgression, 5);
        Assert.True(hud.IsPopping);
        Assert.Single(data.CurrentPerfectWords);
        Assert.Equal(0.6f * DiscFeverTrails.FlameRateOverTime, flames.RateOverTime, 3);
        Assert.Equal(0.6f * DiscFeverTrails.FlameRateOverDistance, flames.RateOverDistance, 3);

        Assert.True(play.Host.RunUntil(() => data.CurrentZoneIndex == start + 1, 300));
        Assert.InRange(Vector3.Distance(disc.Transform.Position, end), 0f, data.scissorsKickDistance + 1f);
        var kicker = data.CurrentStickman!;
        Assert.True(play.Host.RunUntil(() => kicker.Animator!.IsInState("scissorsKick"), 30));
        Assert.True(play.Host.RunUntil(() => data.IsLastThrowWasFeverThrow && disc.isThrowed, 120));
    }

    [Fact]
    public void TheFlamesFollowTheMeterAndTheGaugeTurnsOnForTheFeverFlight()
    {
        using var play = new PlayWorld();
        var data = play.Data;
        var hud = play.World.Scene.FindObjectOfType<FeverGainUI>()!;
        var start = data.CurrentZoneIndex;
        play.WaitUntilReady();
        var flames = data.CurrentFrisbee!.feverTrail!.GetComponent<ParticleSystem>()!;
        Assert.Equal((0f, 0f), (flames.RateOverTime, flames.RateOverDistance));
        Assert.True(play.Host.RunUntil(() => hud.feverTab!.IsInState("Shown"), 60));

        // The catch fills the meter and the disc goes straight on as a fever throw, in full fire.
        play.Throw();
        Assert.True(play.Host.RunUntil(() => data.CurrentFrisbee!.isThrowed, 120));
        data.FeverProgression = 0.75f;
        Assert.True(play.Host.RunUntil(() => data.CurrentZoneIndex == start + 1, 300));

        Assert.True(play.Host.RunUntil(() => data.IsLastThrowWasFeverThrow && data.CurrentFrisbee!.isThrowed, 120));
        Assert.Equal(DiscFeverTrails.FlameRateOverTime, flames.RateOverTime);
        Assert.Equal(DiscFeverTrails.FlameRateOverDistance, flames.RateOverDistance);
        Assert.False(data.CurrentFrisbee!.trails!.ActiveSelf);
        play.Host.Step();
        Assert.True(hud.feverGainAnimator!.IsInState("On"));
        Assert.Equal(1f, hud.blueCircle!.FillAmount);
        Assert.InRange(hud.redFlame!.FillAmount, 0.5f, 1f);
        Assert.True(play.Host.RunUntil(() => play.World.Scene.Clock.TimeScale < 0.5f, 120), "The fever flight never slowed down.");

        // Out at the catch that ends it, and the gauge gains again from 0.2.
        Assert.True(play.Host.RunUntil(() => data.CurrentZoneIndex == start + 4, 900));
        Assert.Equal((0f, 0f), (flames.RateOverTime, flames.RateOverDistance));
        play.Host.Step();
        Assert.True(hud.feverGainAnimator.IsInState("Gain"));
        Assert.Equal(data.FeverProgression, hud.blueCircle.FillAmount, 2);
    }

    [Fact]
    public void TheGaugeLeavesWithALostPointAndComesBackWithTheNext()
    {
        // The defender on level 6's first line, held still, takes a straight throw.
        using var play = new PlayWorld(data =>
        {
            data.Level = 6;
            PlayWorld.HoldDefenders(data);
        });
        var hud = play.World.Scene.FindObjectOfType<FeverGainUI>()!;
        var data = play.Data;
        Assert.True(play.Host.RunUntil(() => hud.feverTab!.IsInState("Shown"), 60));
        play.ThrowAndWait();
        Assert.False(data.isPlaying);
        Assert.True(play.Host.RunUntil(() => hud.feverTab!.IsInState("Hidden"), 60));
        play.PressToGoOn();
        Assert.True(data.isPlaying);
        Assert.True(play.Host.RunUntil(() => hud.feverTab!.IsInState("Shown"), 60));
    }
}
