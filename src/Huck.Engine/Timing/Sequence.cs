using Huck.Engine.Core;

namespace Huck.Engine.Timing;

/// <summary>
/// A running timed sequence: a C# iterator that yields <see cref="Wait"/> values. The handle stops it;
/// its owner stops it too when the owner is disabled, deactivated or destroyed.
/// </summary>
public sealed class Sequence
{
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
    /// off); the scheduler then passes it by instead of running the routine.
    /// </summary>
    internal bool IsIdle { get; set; }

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
