/*
 * Checks how slow motion moves the scene clock's time scale, first on a bare Scene holding one
 * SlowMotionManager, then through a PlayWorld with real presses and throws. The bare tests advance
 * time with RunFrame, while the play tests use Host.Step, and both watch Scene.Clock.TimeScale
 * from frame to frame. The fixed step has to follow the scale, so two tests compare FixedDeltaTime
 * as well.
 */
using Huck.Engine.Core;
using Huck.Game.Core;
using Huck.Game.Tests.Play;
using Huck.Game.Throwing;

namespace Huck.Game.Tests.Throwing;

public sealed class SlowMotionTests
{
    private const float Frame = 1f / 60f;

    /// <summary>
    /// The end values lie just past the targets: 0.0247 is under 0.03 and 1.011 is over 1. The ramp
    /// therefore finishes on a step that crosses its target instead of being clamped to it.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.03f, 75, 0.0247f)]
    [InlineData(0.03f, 1f, 76, 1.011f)]
    public void ARampStepsEveryFrameAfterItsPauseHoldsItsLastValueAFrameAndTheFixedStepFollows(float from, float to, int steps, float end)
    {
        using var scene = new Scene();
        var manager = scene.CreateObject("managers").AddComponent<SlowMotionManager>();
        manager.normalTimeScale = to;
        scene.RunFrame(Frame);
        manager.SetTimeScale(from);
        manager.NormalTimeSlowly();

        var changes = 0;
        // Read after SetTimeScale, so the jump to the start value is not counted as a ramp step.
        var last = scene.Clock.TimeScale;
        int lastChangeFrame = -1, endFrame = -1;
        // Thirty frames run even if no ramp is reported yet, and 300 is the cap should the ramp
        // fail to end.
        for (var frame = 0; frame < 300 && (manager.IsRamping || frame < 30); frame++)
        {
            scene.RunFrame(Frame);
            if (scene.Clock.TimeScale != last)
            {
                changes++;
                last = scene.Clock.TimeScale;
                lastChangeFrame = frame;
            }

            // Needs an earlier change, so a frame before the ramp's first step cannot pass for its
            // end.
            if (!manager.IsRamping && endFrame < 0 && changes > 0)
            {
                endFrame = frame;
            }

            Assert.Equal(SlowMotionManager.FixedStepAtNormalSpeed * scene.Clock.TimeScale, scene.Clock.FixedDeltaTime, 6);
        }

        Assert.Equal(steps, changes);
        Assert.Equal(end, scene.Clock.TimeScale, 3);
        Assert.Equal(lastChangeFrame + 1, endFrame);
    }

    [Fact]
    public void ANewModeStopsTheRunningRampWhereItIs()
    {
        using var scene = new Scene();
        var manager = scene.CreateObject("managers").AddComponent<SlowMotionManager>();
        scene.RunFrame(Frame);
        manager.SlowMotionFinal();
        RunFrames(scene, 40);
        var reached = scene.Clock.TimeScale;
        // Proves the stop comes midway; at 1 or at the ramp's floor the next check would hold for
        // nothing.
        Assert.InRange(reached, 0.2f, 0.9f);

        manager.StopSlowMotion();
        RunFrames(scene, 40);
        Assert.Equal(reached, scene.Clock.TimeScale);
        manager.NormalTime();
        Assert.Equal(1f, scene.Clock.TimeScale);
        Assert.Equal(0.02f, scene.Clock.FixedDeltaTime, 6);
    }

    /// <summary>
    /// A hold of 0.3 s is 18 frames and must change nothing; 1 s is 60 frames with about 36
    /// changes, which leaves some 24 for the pause. One step either way is tolerated.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0)]
    [InlineData(1.0f, 36)]
    public void HoldingAnAimSlowsTimeOnlyAfterThePause(float holdSeconds, int rampSteps)
    {
        using var play = new PlayWorld();
        Assert.True(play.WaitUntilReady());
        play.Host.PointerDown(play.Centre);
        var frames = (int)MathF.Round(holdSeconds / Frame);
        var changes = 0;
        var last = play.World.Scene.Clock.TimeScale;
        for (var i = 0; i < frames; i++)
        {
            play.Host.Step();
            changes += play.World.Scene.Clock.TimeScale != last ? 1 : 0;
            last = play.World.Scene.Clock.TimeScale;
        }

        play.Host.PointerUp(play.Centre);
        play.Host.Step();
        Assert.InRange(changes, Math.Max(0, rampSteps - 1), rampSteps + 1);
        Assert.Equal(1f, play.World.Scene.Clock.TimeScale);
    }

    [Fact]
    public void AFinishThrowSinksHoldsAndComesBackToNormalTime()
    {
        using var play = new PlayWorld(PlayWorld.HoldDefenders);
        while (play.WaitUntilReady() && !play.Data.isFinish())
        {
            play.ThrowAndWait();
        }

        Assert.True(play.Data.isFinish(), "Level 1 should reach its finish zone with straight throws.");
        play.Throw(aimTravelLeft: 200f);
        var lowest = 1f;
        var backToNormal = false;
        for (var i = 0; i < 600 && !backToNormal; i++)
        {
            play.Host.Step();
            var scale = play.World.Scene.Clock.TimeScale;
            lowest = Math.Min(lowest, scale);
            // The scale starts at 1, so a return counts once it has first dropped below 0.5.
            backToNormal = lowest < 0.5f && scale == 1f;
        }

        Assert.InRange(lowest, 0.2f, 0.5f);
        Assert.True(backToNormal, "The throw's slow motion never came back to normal time.");
    }

    private static void RunFrames(Scene scene, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            scene.RunFrame(Frame);
        }
    }
}
