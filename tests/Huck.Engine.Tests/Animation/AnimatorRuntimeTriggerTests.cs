/*
 * Checks how triggers are latched, taken, kept waiting and cleared by a runtime shaped like a game
 * character's. Setting a trigger only records it; the change of state happens in the next advance,
 * which also plays the new state for that whole frame. The tests therefore set triggers, sweep
 * some frames, and look at the state, the latch and the fired events. Follow-up sweeps are long
 * enough for a trigger left over by mistake to show itself.
 */
using Huck.Engine.Animation;
using static Huck.Engine.Tests.Animation.AnimationTestKit;

namespace Huck.Engine.Tests.Animation;

public class AnimatorRuntimeTriggerTests
{
    /// <summary>The shape of a character's controller: every trigger reaches its state from any state.</summary>
    private static AnimatorRuntime Character(bool catchToSelf = true, string? defaultState = null)
    {
        // Aim is reached only from Catch, which gives the tests a trigger that other states do not
        // use. HammerThrow can be left from 0.6 s on, DiveLeft not before its end, and Catch has
        // no next state, so it holds its last pose.
        var controller = new AnimatorControllerBuilder(NoChannels)
            .State("Idle", Clip("Idle", 2f).Looping().Build(NoChannels))
            .State("Run", Clip("Run", 0.6f).Looping().Build(NoChannels))
            .State("Catch", Clip("Catch", 0.4f).Event(0.3f, "FrisbeeCatched").Build(NoChannels))
            .State("Aim", Clip("Aim", 1f).Looping().Build(NoChannels))
            .State("HammerThrow", Clip("HammerThrow", 1f).Event(0.6f, "ThrowFrisbee").NotInterruptibleBefore(0.6f).Then("Idle").Build(NoChannels))
            .State("DiveLeft", Clip("DiveLeft", 0.9f).Event(0.9f, "StopDiving").Uninterruptible().Then("Idle").Build(NoChannels))
            .AnyState("Idle", "Idle")
            .AnyState("Run", "Run")
            .AnyState("Catch", "Catch", canTransitionToSelf: catchToSelf)
            .AnyState("HammerThrow", "HammerThrow")
            .AnyState("DiveLeft", "DiveLeft")
            .Transition("Catch", "Aim", "Aim")
            .Default(defaultState ?? "Idle")
            .Build();
        return new AnimatorRuntime(controller);
    }

    [Theory]
    [InlineData("Idle", true, 1)]
    [InlineData("Run", true, 1)]
    [InlineData("Aim", true, 1)]
    // From itself the any-state transition restarts the clip, unless it may not return to itself.
    [InlineData("Catch", true, 1)]
    [InlineData("Catch", false, 7)]
    public void AnyStateTrigger_LeadsToItsStateFromEveryState(string from, bool catchToSelf, int expectedFramesInCatch)
    {
        var runtime = Character(catchToSelf, defaultState: from);
        // Puts 0.1 s on the clock before the trigger. A restarted Catch then shows 1 frame after
        // the next advance, and one that was not restarted shows 6 + 1 = 7.
        Sweep(runtime, 6);

        runtime.SetTrigger("Catch");
        Sweep(runtime, 1);

        Assert.True(runtime.IsInState("Catch"));
        Assert.Equal(expectedFramesInCatch * Frame, runtime.TimeInState, 4);
        // A transition that is not allowed does not use up its trigger, so Catch stays latched in
        // that one case.
        Assert.Equal(!catchToSelf, runtime.IsTriggerSet("Catch"));
    }

    [Theory]
    // A stale loser would be taken a frame later (or right after the throw's release), so the state two
    // seconds on shows that it was really cleared.
    [InlineData("HammerThrow", "Idle", "Catch", "HammerThrow")]
    [InlineData("Catch", "Catch", "HammerThrow", "Catch")]
    [InlineData("Catch", "Catch", "Catch", "HammerThrow", "Catch")]
    [InlineData("Run", "Run", "Run", "Catch", "Idle", "Run")]
    public void SeveralTriggersInOneFrame_TheLastSetWinsAndTheOthersAreCleared(string expected, string expectedLater, params string[] setInOrder)
    {
        var runtime = Character();
        foreach (var trigger in setInOrder)
        {
            runtime.SetTrigger(trigger);
        }

        Sweep(runtime, 1);

        Assert.True(runtime.IsInState(expected));
        // The winner is checked as well, since taking a transition clears its own trigger.
        Assert.All(setInOrder, trigger => Assert.False(runtime.IsTriggerSet(trigger)));

        // After 2 s HammerThrow has passed its 1 s end and gone to Idle, while Catch holds its end
        // and Run loops on.
        Sweep(runtime, 120);

        Assert.True(runtime.IsInState(expectedLater));
    }

    [Fact]
    public void CatchAndHammerThrowInOneFrame_TheThrowStillReleasesTheDisc()
    {
        // The automatic fever throw: a restart, "Catch", then "HammerThrow", all before the next update.
        var runtime = Character();
        runtime.Restart();
        runtime.SetTrigger("Catch");
        runtime.SetTrigger("HammerThrow");

        // The release at 0.6 s falls on frame 36, and the clip's end at 1 s leads to Idle. A Catch
        // still latched would be taken after the release and end the run in Catch.
        var fired = Sweep(runtime, 120);

        Assert.Equal(new[] { (36, "ThrowFrisbee") }, fired);
        Assert.True(runtime.IsInState("Idle"));
    }

    [Theory]
    // The hammer throw may be left once its release at 0.6 s (frame 36) has fired.
    [InlineData("HammerThrow", "ThrowFrisbee", 36, 37)]
    // The dive may never be cut short: it ends at 0.9 s into Idle, and only then is the catch taken.
    [InlineData("DiveLeft", "StopDiving", 54, 55)]
    public void NonInterruptibleClip_KeepsTheTriggerLatchedUntilItMayBeLeft(string state, string lastEvent, int eventFrame, int expectedCatchFrame)
    {
        var runtime = Character(defaultState: state);
        // Zero means that Catch has not been seen yet; frames count from 1.
        var catchFrame = 0;
        var latchedEveryFrameBefore = true;

        var fired = Sweep(runtime, 90, beforeFrame: frame =>
        {
            if (frame == 6)
            {
                runtime.SetTrigger("Catch");
            }

            // The callback runs before its frame is advanced, so a state first seen here was
            // entered on the frame before.
            if (catchFrame == 0 && runtime.IsInState("Catch"))
            {
                catchFrame = frame - 1;
            }

            // Starts at frame 7, after the trigger was set. The check above must come first, or
            // the frame on which the trigger was rightly used would count as a lost latch.
            if (frame > 6 && catchFrame == 0)
            {
                latchedEveryFrameBefore &= runtime.IsTriggerSet("Catch");
            }
        });

        Assert.Contains((eventFrame, lastEvent), fired);
        Assert.Equal(expectedCatchFrame, catchFrame);
        Assert.True(latchedEveryFrameBefore);
        Assert.False(runtime.IsTriggerSet("Catch"));
    }

    [Fact]
    public void TriggerWithoutATransitionHere_StaysLatched_AndFiresOnceAStateThatUsesItIsEntered()
    {
        var runtime = Character();
        runtime.SetTrigger("Aim");
        Sweep(runtime, 30);

        Assert.True(runtime.IsInState("Idle"));
        Assert.True(runtime.IsTriggerSet("Aim"));

        // Play enters Catch without a trigger. Catch has its own transition for Aim, so the
        // waiting trigger is taken in the next advance.
        runtime.Play("Catch");
        Sweep(runtime, 1);

        Assert.True(runtime.IsInState("Aim"));
        Assert.False(runtime.IsTriggerSet("Aim"));
    }

    [Fact]
    public void Restart_ReturnsToTheDefaultStateAndClearsTriggers_AndATriggerSetRightAfterAppliesAtTheNextAdvance()
    {
        var runtime = Character();
        runtime.SetTrigger("DiveLeft");
        Sweep(runtime, 10);
        runtime.SetTrigger("Catch");

        // Leaves the dive at once, although no trigger could interrupt it.
        runtime.Restart();

        Assert.True(runtime.IsInState("Idle"));
        Assert.Equal(0f, runtime.TimeInState);
        Assert.False(runtime.IsTriggerSet("Catch"));
        // 1 s covers the dive's end at 0.9 s and the catch event at 0.3 s, so silence shows that
        // neither survived.
        Assert.Empty(Sweep(runtime, 60));
        Assert.True(runtime.IsInState("Idle"));

        runtime.Restart();
        runtime.SetTrigger("Run");

        // The trigger is only latched so far; the state changes in the sweep below.
        Assert.True(runtime.IsInState("Idle"));
        Sweep(runtime, 1);
        Assert.True(runtime.IsInState("Run"));
        Assert.Equal(Frame, runtime.TimeInState, 5);
    }

    [Fact]
    public void ResetTrigger_UnlatchesIt()
    {
        var runtime = Character(defaultState: "DiveLeft");
        runtime.SetTrigger("Catch");
        // The dive cannot be interrupted, so Catch is still latched when it is reset.
        Sweep(runtime, 10);

        runtime.ResetTrigger("Catch");
        // The dive ends on frame 54 of 100. A Catch still latched would be taken then, and its
        // held end would keep the runtime out of Idle.
        Sweep(runtime, 90);

        Assert.True(runtime.IsInState("Idle"));
    }

    [Fact]
    public void UnknownNames_AreRefusedWithoutChangingAnything()
    {
        var runtime = Character();

        // Refusal is a false result rather than an exception.
        Assert.False(runtime.SetTrigger("Jump"));
        Assert.False(runtime.ResetTrigger("Jump"));
        Assert.False(runtime.Play("Jump"));
        Assert.True(runtime.IsInState("Idle"));
    }
}
