/*
 * Checks RepeatingStep, which calls an action once a frame, or once per physics step, while it is
 * switched on. Each test ties one or more of them to a component in a fresh scene, switches them
 * with TurnOn, TurnOff or PauseFor, and counts calls after whole frames. Much of it concerns the
 * exact frame in which a step resumes, because switching on can happen outside a frame, inside a
 * component's callback or inside another step.
 */
using Huck.Engine.Core;
using Huck.Engine.Timing;

namespace Huck.Engine.Tests.Timing;

[Collection(nameof(AllocationMeasurements))]
public sealed class RepeatingStepTests
{
    private const float Frame = 1f / 60f;

    [Fact]
    public void ItStepsOnceAFrameWhileOnAndAStepNowIsNotRepeatedInThatFrame()
    {
        using var scene = new Scene();
        var owner = scene.CreateObject("owner").AddComponent<Counter>();
        var repeat = new RepeatingStep(owner, owner.Count);
        scene.RunFrame(Frame);
        Assert.Equal(0, owner.Steps);

        // This step runs inside TurnOn itself; the two frames after it add one each, giving 3.
        repeat.TurnOn(stepNow: true);
        Assert.Equal(1, owner.Steps);
        scene.RunFrame(Frame);
        scene.RunFrame(Frame);
        Assert.Equal(3, owner.Steps);

        // Kept to show that switching off and on again reuses the same sequence.
        var sequence = repeat.Sequence;
        repeat.TurnOff();
        scene.RunFrame(Frame);
        Assert.Equal(3, owner.Steps);
        repeat.TurnOn(stepNow: false);
        scene.RunFrame(Frame);
        Assert.Equal(4, owner.Steps);
        Assert.Same(sequence, repeat.Sequence);
    }

    [Fact]
    public void PerPhysicsStepItFollowsTheStepsAndComesBackAfterItsSequencesWereStopped()
    {
        using var scene = new Scene();
        var owner = scene.CreateObject("owner").AddComponent<Counter>();
        var repeat = new RepeatingStep(owner, owner.Count, perPhysicsStep: true);
        repeat.TurnOn(stepNow: false);
        var steps = scene.Clock.StepCount;
        // A frame of 0.1 s holds several physics steps, so the count is compared with the clock's
        // own; the minimum of 4 keeps the comparison from passing on zero.
        scene.RunFrame(0.1f);
        Assert.Equal(scene.Clock.StepCount - steps, owner.Steps);
        Assert.True(owner.Steps >= 4);

        // This ends the sequence behind the repeat's back, without TurnOff. TurnOn must notice and
        // get a sequence running again, not just set a flag.
        owner.StopAllSequences();
        var before = owner.Steps;
        scene.RunFrame(0.1f);
        Assert.Equal(before, owner.Steps);
        repeat.TurnOn(stepNow: true);
        Assert.True(repeat.Sequence!.IsRunning);
        Assert.Equal(before + 1, owner.Steps);
    }

    [Fact]
    public void SwitchingItOnAndOffAllocatesNothing()
    {
        using var scene = new Scene();
        var owner = scene.CreateObject("owner").AddComponent<Counter>();
        var repeat = new RepeatingStep(owner, owner.Count);
        // The first switch-on and its frame happen before measuring, so what is set up once does
        // not count against the loop.
        repeat.TurnOn(stepNow: true);
        scene.RunFrame(Frame);
        Assert.Equal(0, SteadyAllocation.Of(() =>
        {
            for (var i = 0; i < 100; i++)
            {
                repeat.TurnOff();
                scene.RunFrame(Frame);
                repeat.TurnOn(stepNow: true);
                scene.RunFrame(Frame);
            }
        }));
    }

    [Theory]
    [InlineData(false, 0.5f, 0.1f)]
    [InlineData(true, 0.1f, 0.1f)]
    public void APauseHoldsTheStepsUntilItsEndOnItsOwnClock(bool realTime, float timeScale, float pause)
    {
        using var scene = new Scene();
        var owner = scene.CreateObject("owner").AddComponent<Counter>();
        var repeat = new RepeatingStep(owner, owner.Count);
        scene.Clock.TimeScale = timeScale;
        repeat.TurnOn(stepNow: true);
        repeat.PauseFor(pause, realTime);
        var pausedFrames = 0;
        while (repeat.IsPaused)
        {
            scene.RunFrame(Frame);
            // Steps stays at 1 while the pause holds. The frame that ends it raises Steps to 2 and
            // is not counted, hence expectedFrames - 1 below: 5 in real time, 11 at half speed.
            pausedFrames += owner.Steps == 1 ? 1 : 0;
        }

        // The frame that ends the pause steps: six frames of real time, or twelve of half-speed time.
        var expectedFrames = (int)MathF.Ceiling(pause / (Frame * (realTime ? 1f : timeScale)) - 1e-3f);
        Assert.Equal(expectedFrames - 1, pausedFrames);
        Assert.Equal(2, owner.Steps);
        scene.RunFrame(Frame);
        Assert.Equal(3, owner.Steps);
    }

    [Fact]
    public void TurningItOnAgainEndsAPause()
    {
        using var scene = new Scene();
        var owner = scene.CreateObject("owner").AddComponent<Counter>();
        var repeat = new RepeatingStep(owner, owner.Count);
        repeat.TurnOn(stepNow: false);
        repeat.PauseFor(10f);
        scene.RunFrame(Frame);
        Assert.Equal(0, owner.Steps);
        // The ten-second pause has barely started; a step in the very next frame shows that TurnOn
        // dropped it.
        repeat.TurnOn(stepNow: false);
        scene.RunFrame(Frame);
        Assert.Equal(1, owner.Steps);
    }

    /// <summary>
    /// Switched off, its loop is not run at all, yet switched on again (without a step now) it must step
    /// exactly where its loop would have: in this frame when switched on before the frame's waits end (or in
    /// this physics step from a fixed update), in the next one when switched on after them.
    /// </summary>
    [Theory]
    [InlineData(FramePhase.Update, false, 1)]
    [InlineData(FramePhase.LateUpdate, false, 0)]
    [InlineData(FramePhase.PhysicsStep, true, 1)]
    public void SwitchedOnAgainItStepsWhereItsLoopWouldHave(FramePhase switchedOnIn, bool perPhysicsStep, int stepsInThatFrame)
    {
        using var scene = new Scene();
        var owner = scene.CreateObject("owner").AddComponent<Switcher>();
        var repeat = new RepeatingStep(owner, owner.Count, perPhysicsStep);
        // The repeat has to have run once and then been idle for some frames, so that the switch
        // below resumes an existing loop instead of starting a first one.
        repeat.TurnOn(stepNow: true);
        scene.RunFrame(Frame);
        repeat.TurnOff();
        for (var i = 0; i < 3; i++)
        {
            scene.RunFrame(Frame);
        }

        // Cleared so that the counts below cover only what happens after the repeat is armed.
        owner.Steps = 0;
        owner.Arm(repeat, switchedOnIn);
        var stepsBefore = scene.Clock.StepCount;
        scene.RunFrame(Frame);
        // The physics case expects exactly one step in the frame, which holds only if the frame
        // contains a single physics step.
        Assert.Equal(1, scene.Clock.StepCount - stepsBefore);
        Assert.Equal(stepsInThatFrame, owner.Steps);
        scene.RunFrame(Frame);
        Assert.Equal(stepsInThatFrame + 1, owner.Steps);
    }

    /// <summary>
    /// Steps switched on by another step of the same pass run in the order the steps were made: one made later
    /// than the step that switched it on runs in that pass, one made earlier in the next frame, and the order
    /// of a frame's steps is their order of making whatever was switched off and on in between.
    /// </summary>
    [Fact]
    public void StepsSwitchedOnDuringAFrameKeepTheOrderTheyWereMadeIn()
    {
        using var scene = new Scene();
        var owner = scene.CreateObject("owner").AddComponent<Counter>();
        var order = new List<string>();
        // Declared up front because the middle step's lambda captures both. It reads late only
        // when it runs, which is after the assignment below.
        RepeatingStep? early = null, late = null;
        early = new RepeatingStep(owner, () => order.Add("early"));
        var middle = new RepeatingStep(owner, () =>
        {
            order.Add("middle");
            early.TurnOn(stepNow: false);
            late!.TurnOn(stepNow: false);
        });
        late = new RepeatingStep(owner, () => order.Add("late"));
        scene.RunFrame(Frame);
        middle.TurnOn(stepNow: false);

        // When middle runs, the place of early has already passed and that of late is still to
        // come. So late joins this frame and early waits for the next.
        scene.RunFrame(Frame);
        Assert.Equal(new[] { "middle", "late" }, order);
        order.Clear();
        scene.RunFrame(Frame);
        Assert.Equal(new[] { "early", "middle", "late" }, order);

        // The first of the two frames runs middle and late, since middle switches both on again;
        // the second runs all three in order of making. That gives the five entries asserted.
        order.Clear();
        late.TurnOff();
        early.TurnOff();
        scene.RunFrame(Frame);
        scene.RunFrame(Frame);
        Assert.Equal(new[] { "middle", "late", "early", "middle", "late" }, order);
    }

    private sealed class Switcher : Component
    {
        private RepeatingStep? armed;
        private FramePhase moment;

        public int Steps { get; set; }

        public void Count() => Steps++;

        /// <summary>
        /// Only stores the request; the switch happens in the next frame, from inside the callback
        /// that matches the phase.
        /// </summary>
        public void Arm(RepeatingStep repeat, FramePhase at)
        {
            armed = repeat;
            moment = at;
        }

        protected override void FixedUpdate() => SwitchOnIn(FramePhase.PhysicsStep);

        protected override void Update() => SwitchOnIn(FramePhase.Update);

        protected override void LateUpdate() => SwitchOnIn(FramePhase.LateUpdate);

        private void SwitchOnIn(FramePhase now)
        {
            if (armed is not null && moment == now)
            {
                armed.TurnOn(stepNow: false);
                // Cleared so the repeat is switched on once; otherwise the callback would do it
                // again in later frames.
                armed = null;
            }
        }
    }

    private sealed class Counter : Component
    {
        public int Steps { get; private set; }

        public void Count() => Steps++;
    }
}
