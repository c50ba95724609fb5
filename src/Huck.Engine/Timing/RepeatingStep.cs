using Huck.Engine.Core;

namespace Huck.Engine.Timing;

/// <summary>
/// A piece of work a component repeats once a frame, or once a physics step, while it is switched on: the
/// engine's tool for timed behaviour inside frames of play, where nothing may allocate. A movement with
/// state of its own (a run, a dive, the disc's flight, a camera move) is a <see cref="Move"/>, which steps
/// through one of these; a bare repeating step suits work without such state (the aim line's refresh, a
/// watch). Screens, celebrations and anything between points use sequences and delayed calls instead:
/// they read best as a story of typed waits, but starting one allocates its iterator, so play never does.
/// </summary>
/// <remarks>
/// The step runs in one sequence that lives as long as its component is live: the component starts it
/// whenever it becomes active and enabled, so switching the step on and off during play (a throw, a catch,
/// an aim) starts no new sequence. Switched on with a step at once, it does not step again in the same
/// frame or physics step. It can hold for a while in scaled or real time (a side step's pause at each
/// turn, the wait before a slow-down), which is the same as a timed wait inside a sequence: the first step
/// after the pause comes in the first frame (or physics step) at or past its end.
/// </remarks>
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
        owner.Adopt(this);
    }

    public bool IsOn { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>The sequence the work runs in; it counts as the component's running movement while on.</summary>
    public Sequence? Sequence { get; private set; }

    /// <summary>Starts the sequence if it is not running; the owner calls this as it goes live.</summary>
    internal void Begin()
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
