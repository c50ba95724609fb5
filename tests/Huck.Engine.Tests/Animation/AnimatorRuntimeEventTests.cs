/*
 * Checks which events a runtime fires, in what order and on which frame, as time passes through
 * loops, chained clips, held ends and a disabled spell. Each test builds a small controller,
 * advances it in frames or in large uneven steps, and compares the fired names with times worked
 * out by hand. Where it matters, the state and its clock are checked too, since events alone would
 * not show lost or doubled time.
 */
using Huck.Engine.Animation;
using static Huck.Engine.Tests.Animation.AnimationTestKit;

namespace Huck.Engine.Tests.Animation;

public class AnimatorRuntimeEventTests
{
    /// <summary>
    /// An event at 0.205 s lies between frame 12 (0.2 s) and frame 13 (0.217 s), so it fires on 13.
    /// One at 0.2 s takes 0.4 s at half speed, frame 24, and 0.8 s at a quarter of the time scale,
    /// frame 48.
    /// </summary>
    [Theory]
    // Authored times on exact 1/60 s boundaries fire on that frame, not one late through float drift.
    [InlineData(0.45f, 0.2f, 1f, 1f, false, 12)]
    [InlineData(0.45f, 0.205f, 1f, 1f, false, 13)]
    [InlineData(1.0f, 0.6f, 1f, 1f, false, 36)]
    [InlineData(0.45f, 0f, 1f, 1f, false, 1)]
    [InlineData(0.45f, 0.45f, 1f, 1f, false, 27)]
    [InlineData(0.45f, 0.2f, 0.5f, 1f, false, 24)]
    [InlineData(0.45f, 0.2f, 1f, 0.25f, false, 48)]
    // Entered by a trigger: the state plays the whole frame it was entered on.
    [InlineData(0.45f, 0.2f, 1f, 1f, true, 12)]
    [InlineData(0.45f, 0f, 1f, 1f, true, 1)]
    public void ClockSweep_FiresEventOnceOnTheFrameThatReachesIt(float duration, float eventTime, float speed, float timeScale, bool viaTrigger, int expectedFrame)
    {
        var clip = Clip("Release", duration).Event(eventTime, "ThrowFrisbee").Build(NoChannels);
        var idle = Clip("Idle", 1f).Looping().Build(NoChannels);
        var controller = new AnimatorControllerBuilder(NoChannels)
            .State("Idle", idle)
            .State("Release", clip, speed)
            .AnyState("Throw", "Release")
            .Default(viaTrigger ? "Idle" : "Release")
            .Build();
        var runtime = new AnimatorRuntime(controller);
        // Set in both cases. When Release is already the default state, a restart could only
        // happen at time zero, so the expected frame stays the same.
        runtime.SetTrigger("Throw");

        // Even at a quarter of the time scale this is 1 s, well past the clip's end, so a second
        // firing would show up.
        var fired = Sweep(runtime, 240, Frame * timeScale);

        Assert.Equal(new[] { (expectedFrame, "ThrowFrisbee") }, fired);
    }

    /// <summary>
    /// Each split adds up to 2.0 s, and steps such as 0.9 s cross the loop's end within one
    /// advance.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2.0f })]
    [InlineData(new[] { 0.5f, 0.5f, 0.5f, 0.5f })]
    [InlineData(new[] { 0.9f, 0.05f, 1.05f })]
    public void LoopedClip_FiresEveryCrossingInOrder_HoweverTheTimeIsSplit(float[] steps)
    {
        var run = Clip("Run", 0.6f).Looping()
            .Event(0f, "Stride")
            .Event(0.15f, "FootstepLeft")
            .Event(0.45f, "FootstepRight")
            .Build(NoChannels);
        var runtime = new AnimatorRuntime(new AnimatorControllerBuilder(NoChannels).State("Run", run).Build());

        var fired = steps.SelectMany(dt => Step(runtime, dt)).ToList();

        // 2.0 s of a 0.6 s loop: cycles start at 0, 0.6, 1.2 and 1.8; the fourth reaches its left foot only.
        var cycle = new[] { "Stride", "FootstepLeft", "FootstepRight" };
        Assert.Equal(cycle.Concat(cycle).Concat(cycle).Concat(new[] { "Stride", "FootstepLeft" }), fired);
        // 2.0 - 3 * 0.6 leaves 0.2 s in the fourth cycle. The normalised time wraps with the loop,
        // but the time in the state runs on.
        Assert.Equal(0.2f / 0.6f, runtime.NormalizedTime, 4);
        Assert.Equal(2.0f, runtime.TimeInState, 4);
    }

    [Fact]
    public void FrameSweepOfALoop_MatchesOneLargeStep()
    {
        var run = Clip("Run", 0.6f).Looping().Event(0.15f, "FootstepLeft").Event(0.45f, "FootstepRight").Build(NoChannels);
        var controller = new AnimatorControllerBuilder(NoChannels).State("Run", run).Build();

        var swept = Sweep(new AnimatorRuntime(controller), 120).Select(e => e.Function);
        var oneStep = Step(new AnimatorRuntime(controller), 2.0f);

        Assert.Equal(oneStep, swept);
        // Left foot at 0.15, 0.75, 1.35 and 1.95 s, right foot at 0.45, 1.05 and 1.65 s.
        Assert.Equal(7, oneStep.Count);
    }

    /// <summary>
    /// With A at speed 2 its 0.5 s clip ends after 0.25 s, so steps of 0.2 and 0.1 s leave 0.05 s
    /// for B. With B at speed 2, 0.05 s left over becomes 0.1 s of clip time, which passes BLater
    /// at 0.08 s.
    /// </summary>
    [Theory]
    // Overshoot past A's end, in real seconds, becomes B's time at B's own speed.
    [InlineData(1f, 1f, 0.45f, 0.1f, 0.05f, new[] { "AEnd", "BStart" })]
    [InlineData(1f, 2f, 0.45f, 0.1f, 0.1f, new[] { "AEnd", "BStart", "BLater" })]
    [InlineData(2f, 1f, 0.2f, 0.1f, 0.05f, new[] { "AEnd", "BStart" })]
    [InlineData(1f, 1f, 0.45f, 0.05f, 0f, new[] { "AEnd", "BStart" })]
    public void OneShotClip_GoesToItsNextStateAtItsEnd_KeepingTheOvershoot(float speedA, float speedB, float firstStep, float secondStep, float expectedBTime, string[] expectedEvents)
    {
        var a = Clip("A", 0.5f).Event(0.5f, "AEnd").Then("B").Build(NoChannels);
        var b = Clip("B", 1f).Event(0f, "BStart").Event(0.08f, "BLater").Build(NoChannels);
        var runtime = new AnimatorRuntime(new AnimatorControllerBuilder(NoChannels).State("A", a, speedA).State("B", b, speedB).Build());

        // The first step stops short of A's end in each row, so the second one makes the change of
        // state.
        Assert.Empty(Step(runtime, firstStep));
        var fired = Step(runtime, secondStep);

        Assert.True(runtime.IsInState("B"));
        Assert.Equal(expectedEvents, fired);
        // B lasts 1 s, so its normalised time equals its clip time. Dividing by its speed gives
        // the real seconds spent in the state.
        Assert.Equal(expectedBTime, runtime.NormalizedTime, 4);
        Assert.Equal(expectedBTime / speedB, runtime.TimeInState, 4);
    }

    [Fact]
    public void OneLargeStep_RunsThroughAChainOfOneShotClips()
    {
        var a = Clip("A", 0.3f).Event(0.3f, "AEnd").Then("B").Build(NoChannels);
        var b = Clip("B", 0.2f).Event(0.1f, "BMid").Then("C").Build(NoChannels);
        var c = Clip("C", 1f).Event(0.4f, "CMid").Build(NoChannels);
        var runtime = new AnimatorRuntime(new AnimatorControllerBuilder(NoChannels).State("A", a).State("B", b).State("C", c).Build());

        // A uses 0.3 s and B 0.2 s, which leaves 0.5 s for C, beyond its event at 0.4 s.
        var fired = Step(runtime, 1.0f);

        Assert.Equal(new[] { "AEnd", "BMid", "CMid" }, fired);
        Assert.True(runtime.IsInState("C"));
        Assert.Equal(0.5f, runtime.NormalizedTime, 4);
    }

    [Fact]
    public void OneShotClipWithoutNextState_HoldsItsEnd_AndNeverFiresAgain()
    {
        var catchClip = Clip("Catch", 0.4f).Event(0.3f, "FrisbeeCatched").Event(0.4f, "AimAnim").Build(NoChannels);
        var runtime = new AnimatorRuntime(new AnimatorControllerBuilder(NoChannels).State("Catch", catchClip).Build());

        // 2 s is five times the clip's length: the clip position stays at 1 while the time in the
        // state keeps counting.
        var fired = Sweep(runtime, 120);

        Assert.Equal(new[] { (18, "FrisbeeCatched"), (24, "AimAnim") }, fired);
        Assert.Equal(1f, runtime.NormalizedTime);
        Assert.Equal(2f, runtime.TimeInState, 3);
    }

    [Fact]
    public void DisabledRuntime_StandsStillFiresNothingAndDropsTriggers_ThenEnablingRestarts()
    {
        var idle = Clip("Idle", 1f).Looping().Event(0.5f, "Breathe").Build(NoChannels);
        var throwClip = Clip("Throw", 0.45f).Event(0.2f, "ThrowFrisbee").Build(NoChannels);
        var runtime = new AnimatorRuntime(new AnimatorControllerBuilder(NoChannels)
            .State("Idle", idle).State("Throw", throwClip).AnyState("Throw", "Throw").Build());
        runtime.Play("Throw");
        // 0.1 s into the throw, so its event at 0.2 s is still due when the runtime is disabled.
        Sweep(runtime, 6);
        var timeWhenDisabled = runtime.TimeInState;

        runtime.Disable();
        var firedWhileDisabled = Sweep(runtime, 60);
        var triggerTaken = runtime.SetTrigger("Throw");

        Assert.Empty(firedWhileDisabled);
        Assert.False(triggerTaken);
        Assert.Equal(timeWhenDisabled, runtime.TimeInState);
        Assert.True(runtime.IsInState("Throw"));

        runtime.Enable();
        // Idle is entered afresh, so Breathe at 0.5 s fires on frame 30. A throw that resumed, or
        // a trigger that was kept, would add ThrowFrisbee.
        var firedAfter = Sweep(runtime, 60);

        Assert.True(runtime.IsInState("Idle"));
        Assert.Equal(new[] { (30, "Breathe") }, firedAfter);
    }
}
