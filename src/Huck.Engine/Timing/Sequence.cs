using Huck.Engine.Core;

namespace Huck.Engine.Timing;

/// <summary>
/// A running timed sequence: a C# iterator that yields <see cref="Wait"/> values. The handle stops it;
/// its owner stops it too when the owner is disabled, deactivated or destroyed.
/// </summary>
public sealed class Sequence
{
    private bool isIdle;

    internal Sequence(Component owner, IEnumerator<Wait> routine)
    {
        Owner = owner;
        Routine = routine;
    }

    public Component Owner { get; }

    public SequenceState State { get; internal set; }

    public bool IsRunning => State == SequenceState.Running;

    internal IEnumerator<Wait> Routine { get; }

    internal Wait Current { get; set; }

    /// <summary>The moment of the frame in which <see cref="Current"/> can end.</summary>
    internal FramePhase DuePhase { get; set; }

    /// <summary>
    /// Set while resuming the routine would only make it wait the same way again (a repeating step switched
    /// off); the scheduler then leaves it out of its walks until it is wanted again.
    /// </summary>
    internal bool IsIdle
    {
        get => isIdle;
        set
        {
            if (isIdle == value)
            {
                return;
            }

            isIdle = value;
            if (!value)
            {
                Scheduler?.Wake(this);
            }
        }
    }

    /// <summary>The order of starting, which is the order every walk of the scheduler visits its sequences in.</summary>
    internal long Serial { get; set; }

    /// <summary>The sequence is in the scheduler's walk list (an idle one leaves it at the next walk).</summary>
    internal bool IsListed { get; set; }

    internal SequenceScheduler? Scheduler { get; set; }

    /// <summary>The clock value (scaled or real) at which a timed wait is due.</summary>
    internal double DueTime { get; set; }

    internal int RegisteredFrame { get; set; }

    internal FramePhase RegisteredPhase { get; set; }

    internal long RegisteredStep { get; set; }

    /// <summary>Ends the sequence. Called from inside it, the current step runs on to its next wait.</summary>
    public void Stop()
    {
        if (State == SequenceState.Running)
        {
            State = SequenceState.Stopped;
        }
    }
}
