using Huck.Engine.Core;

namespace Huck.Engine.Timing;

/// <summary>
/// A piece of work a component repeats once a frame, or once a physics step, while it is switched on. It
/// runs in one sequence for as long as its component is active, so switching it on and off during play (a
/// throw, a catch, an aim) starts no new sequence and allocates nothing. Switched on with a step at once, it
/// does not step again in the same frame or physics step. It can hold for a while in scaled or real time
/// (a side step's pause at each turn, the wait before a slow-down), which is the same as a timed wait inside
/// a sequence: the first step after the pause comes in the first frame (or physics step) at or past its end.
/// </summary>
public sealed class RepeatingStep
{
    private readonly Component owner;
    private readonly Action step;
    private readonly bool perPhysicsStep;
    private long lastTick = -1;
    private double pauseEnd;
    private bool pauseInRealTime;

    public RepeatingStep(Component owner, Action step, bool perPhysicsStep = false)
    {
        this.owner = owner;
        this.step = step;
        this.perPhysicsStep = perPhysicsStep;
    }

    public bool IsOn { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>The sequence the work runs in; it counts as the component's running movement while on.</summary>
    public Sequence? Sequence { get; private set; }

    /// <summary>Starts the sequence if it is not running (the owner calls this when it becomes active).</summary>
    public void Begin()
    {
        if (Sequence is not { IsRunning: true })
        {
            Sequence = owner.StartSequence(Loop());
            Sequence.IsIdle = !IsOn;
        }
    }

    public void TurnOn(bool stepNow)
    {
        IsOn = true;
        IsPaused = false;
        Begin();
        Sequence!.IsIdle = false;
        if (stepNow)
        {
            RunStep();
        }
    }

    public void TurnOff()
    {
        IsOn = false;
        IsPaused = false;

        // Switched off, each resume of the loop would only wait for the next tick again.
        if (Sequence is not null)
        {
            Sequence.IsIdle = true;
        }
    }

    /// <summary>Holds the work for this many seconds of scaled time (or of real time); it stays on.</summary>
    public void PauseFor(float seconds, bool realTime = false)
    {
        var clock = owner.Scene.Clock;
        pauseInRealTime = realTime;
        pauseEnd = (realTime ? clock.RealTime : clock.Time) + (float.IsFinite(seconds) ? Math.Max(0f, seconds) : 0f);
        IsPaused = true;
    }

    private long Tick => perPhysicsStep ? owner.Scene.Clock.StepCount : owner.Scene.Clock.FrameCount;

    private bool HoldsPause()
    {
        if (IsPaused)
        {
            var clock = owner.Scene.Clock;
            IsPaused = (pauseInRealTime ? clock.RealTime : clock.Time) < pauseEnd;
        }

        return IsPaused;
    }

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
            if (IsOn && lastTick != Tick && !HoldsPause())
            {
                RunStep();
            }
        }
    }
}
