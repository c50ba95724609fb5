using Huck.Engine.Core;
using Huck.Engine.Diagnostics;

namespace Huck.Engine.Timing;

/// <summary>
/// Resumes timed sequences at their points of the frame. A wait registered in a phase is never satisfied
/// in that same phase, so "next frame" really means the next frame. Timed waits are deadlines: when one
/// wait follows another of the same clock, the new deadline counts from the old one, so the overshoot of
/// the frame that ended the first wait is kept rather than lost.
/// </summary>
public sealed class SequenceScheduler
{
    private const int MaximumImmediateResumes = 1000;

    // The sequences that may be due, in the order they were started: idle ones (most repeating steps of a
    // figure are switched off at any moment) are left out, so a walk visits only what can run.
    private readonly List<Sequence> running = new();
    private long nextSerial;

    // Where a walk stands, so that a sequence woken during it takes its place in starting order: ahead of
    // the walk it is visited in the same walk, behind it it waits for the next, exactly as if it had stayed.
    private bool walking;
    private int walkIndex;
    private int walkKept;
    private int walkEnd;
    private readonly GameClock clock;
    private readonly Log log;

    public SequenceScheduler(GameClock clock, Log log)
    {
        this.clock = clock;
        this.log = log;
    }

    public int RunningCount => running.Count;

    /// <summary>The frame moment now running, kept by the scene: a wait never ends in the moment it began.</summary>
    internal FramePhase CurrentPhase { get; set; } = FramePhase.Update;

    internal Sequence Start(Component owner, IEnumerator<Wait> routine)
    {
        var sequence = new Sequence(owner, routine);
        if (!owner.IsActiveAndEnabled)
        {
            // Nothing runs on an inactive owner; the caller still gets a handle, already ended.
            sequence.State = SequenceState.Stopped;
            log.Debug($"Sequence not started: {owner.GetType().Name} on '{owner.SceneObject.Name}' is inactive.");
            return sequence;
        }

        sequence.Serial = nextSerial++;
        sequence.Scheduler = this;
        sequence.IsListed = true;
        running.Add(sequence);
        owner.TrackSequence(sequence);
        Advance(sequence, previous: null);
        return sequence;
    }

    /// <summary>Runs the waits that end in this phase of the frame, and drops the sequences that ended or went idle.</summary>
    /// <remarks>
    /// An idle sequence's wait, last renewed whenever, still counts from before this pass, exactly as a wait
    /// renewed in the pass before would, so leaving it out changes nothing. The dropped ones are closed up in
    /// the same walk, and sequences started by the steps of this pass keep their places behind.
    /// </remarks>
    internal void RunPhase()
    {
        walking = true;
        walkEnd = running.Count;
        walkKept = 0;
        for (walkIndex = 0; walkIndex < walkEnd; walkIndex++)
        {
            // Most sequences wait for another moment of the frame; one compare passes them by.
            var sequence = running[walkIndex];
            if (sequence.DuePhase == CurrentPhase && !sequence.IsIdle && sequence.IsRunning && IsDue(sequence))
            {
                Advance(sequence, sequence.Current);
            }

            if (sequence.IsRunning && !sequence.IsIdle)
            {
                running[walkKept++] = sequence;
            }
            else
            {
                sequence.IsListed = false;
            }
        }

        walking = false;
        var started = running.Count - walkEnd;
        for (var i = 0; i < started; i++)
        {
            running[walkKept + i] = running[walkEnd + i];
        }

        running.RemoveRange(walkKept + started, walkEnd - walkKept);
    }

    /// <summary>An idle sequence is wanted again: it goes back into the walk list at its place in starting order.</summary>
    internal void Wake(Sequence sequence)
    {
        if (sequence.IsListed || !sequence.IsRunning)
        {
            return;
        }

        sequence.IsListed = true;
        if (!walking)
        {
            running.Insert(PlaceAmong(sequence.Serial, 0, running.Count), sequence);
            return;
        }

        // During a walk the list holds, in starting order: the kept sequences, the slots already walked, the
        // one being walked, the ones still to walk, and those started during the walk (later than any other).
        if (sequence.Serial > running[walkIndex].Serial)
        {
            running.Insert(PlaceAmong(sequence.Serial, walkIndex + 1, walkEnd), sequence);
            walkEnd++;
        }
        else
        {
            running.Insert(PlaceAmong(sequence.Serial, 0, walkKept), sequence);
            walkKept++;
            walkIndex++;
            walkEnd++;
        }
    }

    /// <summary>The index in [from, to) before which a sequence of this serial belongs.</summary>
    private int PlaceAmong(long serial, int from, int to)
    {
        var low = from;
        var high = to;
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (running[middle].Serial < serial)
            {
                low = middle + 1;
            }
            else
            {
                high = middle;
            }
        }

        return low;
    }

    private bool IsDue(Sequence s)
    {
        var registeredEarlier = s.RegisteredFrame < clock.FrameCount ||
                                (s.RegisteredFrame == clock.FrameCount && s.RegisteredPhase < CurrentPhase);
        var kind = s.Current.Kind;
        switch (CurrentPhase)
        {
            case FramePhase.PhysicsStep:
                return kind == WaitKind.NextPhysicsStep && s.RegisteredStep < clock.StepCount;
            case FramePhase.EndOfFrame:
                return kind == WaitKind.EndOfFrame && registeredEarlier;
            case FramePhase.FrameWaits:
                return kind switch
                {
                    WaitKind.NextFrame => registeredEarlier,
                    WaitKind.Seconds => clock.Time >= s.DueTime,
                    WaitKind.RealSeconds => clock.RealTime >= s.DueTime,
                    WaitKind.Until => registeredEarlier && s.Current.Condition!(),
                    WaitKind.Sequence => registeredEarlier && s.Current.Other is not { IsRunning: true },
                    _ => false,
                };
            default:
                return false;
        }
    }

    private void Advance(Sequence sequence, Wait? previous)
    {
        for (var resumes = 0; resumes < MaximumImmediateResumes; resumes++)
        {
            bool more;
            try
            {
                more = sequence.Routine.MoveNext();
            }
            catch (Exception e)
            {
                log.Error($"Sequence of {sequence.Owner.GetType().Name} on '{sequence.Owner.SceneObject.Name}' failed: {e}");
                more = false;
            }

            if (!more)
            {
                End(sequence, SequenceState.Finished);
                return;
            }

            if (!sequence.IsRunning)
            {
                End(sequence, SequenceState.Stopped);
                return;
            }

            var wait = sequence.Routine.Current;
            var previousDue = sequence.DueTime;
            sequence.Current = wait;
            sequence.DuePhase = PhaseOf(wait.Kind);
            Register(sequence);
            var chained = previous.HasValue && previous.Value.Kind == wait.Kind;
            switch (wait.Kind)
            {
                case WaitKind.Seconds:
                    sequence.DueTime = (chained ? previousDue : clock.Time) + wait.Duration;
                    if (chained && clock.Time >= sequence.DueTime)
                    {
                        previous = wait;
                        continue;
                    }

                    return;
                case WaitKind.RealSeconds:
                    sequence.DueTime = (chained ? previousDue : clock.RealTime) + wait.Duration;
                    if (chained && clock.RealTime >= sequence.DueTime)
                    {
                        previous = wait;
                        continue;
                    }

                    return;
                default:
                    return;
            }
        }

        log.Warning($"Sequence of {sequence.Owner.GetType().Name} resumed {MaximumImmediateResumes} times in one frame; it waits a frame.");
    }

    /// <summary>The wait counts from now, as if the routine had just yielded it.</summary>
    private void Register(Sequence sequence)
    {
        sequence.RegisteredFrame = clock.FrameCount;
        sequence.RegisteredPhase = CurrentPhase;
        sequence.RegisteredStep = clock.StepCount;
    }

    /// <summary>The one moment of the frame in which a wait of this kind can end.</summary>
    private static FramePhase PhaseOf(WaitKind kind) => kind switch
    {
        WaitKind.NextPhysicsStep => FramePhase.PhysicsStep,
        WaitKind.EndOfFrame => FramePhase.EndOfFrame,
        _ => FramePhase.FrameWaits,
    };

    private static void End(Sequence sequence, SequenceState state)
    {
        sequence.State = state;
        sequence.Owner.ForgetSequence(sequence);
    }
}
