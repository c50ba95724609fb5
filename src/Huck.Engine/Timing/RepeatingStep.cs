using Huck.Engine.Core;

namespace Huck.Engine.Timing;

/// <summary>
/// A piece of work a component repeats once a frame, or once a physics step, while it is switched on. It
/// runs in one sequence for as long as its component is active, so switching it on and off during play (a
/// throw, a catch, an aim) starts no new sequence and allocates nothing. Switched on with a step at once, it
/// does not step again in the same frame or physics step.
/// </summary>
public sealed class RepeatingStep
{
    private readonly Component owner;
    private readonly Action step;
    private readonly bool perPhysicsStep;
    private long lastTick = -1;

    public RepeatingStep(Component owner, Action step, bool perPhysicsStep = false)
    {
        this.owner = owner;
        this.step = step;
        this.perPhysicsStep = perPhysicsStep;
    }

    public bool IsOn { get; private set; }

    /// <summary>The sequence the work runs in; it counts as the component's running movement while on.</summary>
    public Sequence? Sequence { get; private set; }

    /// <summary>Starts the sequence if it is not running (the owner calls this when it becomes active).</summary>
    public void Begin()
    {
        if (Sequence is not { IsRunning: true })
        {
            Sequence = owner.StartSequence(Loop());
        }
    }

    public void TurnOn(bool stepNow)
    {
        IsOn = true;
        Begin();
        if (stepNow)
        {
            RunStep();
        }
    }

    public void TurnOff() => IsOn = false;

    private long Tick => perPhysicsStep ? owner.Scene.Clock.StepCount : owner.Scene.Clock.FrameCount;

    private void RunStep()
    {
        lastTick = Tick;
        step();
    }

    private IEnumerator<Wait> Loop()
    {
        while (true)
        {
            yield return perPhysicsStep ? Wait.NextPhysicsStep : Wait.NextFrame;
            if (IsOn && lastTick != Tick)
            {
                RunStep();
            }
        }
    }
}
