/*
 * Checks Move through a small countdown that steps a set number of times and then stops itself.
 * Start runs the first step at once and scene frames run the others. The second test also proves
 * that a move works after its object was switched off and on, and that running it allocates no
 * memory.
 */
using Huck.Engine.Core;
using Huck.Engine.Timing;

namespace Huck.Engine.Tests.Timing;

/// <summary>
/// Tests of one xUnit collection run one after another, which keeps the tests that share this name
/// from overlapping.
/// </summary>
[Collection(nameof(AllocationMeasurements))]
public sealed class MoveTests
{
    private const float Frame = 1f / 60f;

    [Fact]
    public void AMoveStepsAtItsStartAndOnceAFrameUntilItStopsItself()
    {
        using var scene = new Scene();
        var owner = scene.CreateObject("owner").AddComponent<Mover>();
        scene.RunFrame(Frame);

        owner.Countdown.Start(steps: 3);
        Assert.Equal(1, owner.Countdown.Steps);
        // One step at the start and two in frames use up the three; the other frames show that
        // nothing follows.
        for (var i = 0; i < 5; i++)
        {
            scene.RunFrame(Frame);
        }

        Assert.Equal(3, owner.Countdown.Steps);
        Assert.False(owner.Countdown.IsRunning);
    }

    /// <summary>Deactivating an object ends its sequences; the move still runs after it comes back, with no call to restart it.</summary>
    [Fact]
    public void AMoveStartedAfterItsObjectCameBackRunsAndAllocatesNothing()
    {
        using var scene = new Scene();
        var owner = scene.CreateObject("owner").AddComponent<Mover>();
        scene.RunFrame(Frame);
        owner.SceneObject.SetActive(false);
        scene.RunFrame(Frame);
        owner.SceneObject.SetActive(true);
        scene.RunFrame(Frame);

        // The counter covers this thread alone, so setup stays outside the measured span. One step
        // at the start plus two frames make three; the frame after Stop adds none.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        owner.Countdown.Start(steps: 100);
        scene.RunFrame(Frame);
        scene.RunFrame(Frame);
        owner.Countdown.Stop();
        scene.RunFrame(Frame);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
        Assert.Equal(3, owner.Countdown.Steps);
    }

    private sealed class Mover : Component
    {
        public Mover()
        {
            Countdown = new CountdownMove(this);
        }

        public CountdownMove Countdown { get; }
    }

    private sealed class CountdownMove : Move
    {
        private int left;

        public CountdownMove(Component owner)
            : base(owner)
        {
        }

        public int Steps { get; private set; }

        public void Start(int steps)
        {
            // Both fields must be set before Go, which runs the first Step before it returns.
            left = steps;
            Steps = 0;
            Go();
        }

        protected override void Step()
        {
            Steps++;
            // Counts down before comparing, so a start of 3 stops in the third step. The start
            // value must be at least 1, or zero is not met on the way down.
            if (--left == 0)
            {
                Stop();
            }
        }
    }
}
