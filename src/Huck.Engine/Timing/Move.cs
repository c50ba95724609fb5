using Huck.Engine.Core;

namespace Huck.Engine.Timing;

/// <summary>
/// A movement inside frames of play (a run, a turn, a dive, the disc's flight, a camera move): a small
/// object that owns its state and its step, made with its component and kept in the one slot the
/// component has for it. A subclass offers <c>Start(...)</c> with what the movement needs, which sets its
/// state and calls <see cref="Go"/>; <see cref="Stop"/> ends it; <see cref="Step"/> is one frame (or one
/// physics step) of it. Starting and stopping allocate nothing, which is why play uses moves: a sequence
/// would allocate its iterator each time. Screens, celebrations and anything between points use
/// sequences with typed waits and delayed calls instead.
/// </summary>
/// <remarks>
/// A move that ends by itself calls <see cref="Stop"/> from its step. Several moves of one component may
/// run at once; the component's slot only says which of them its next stop ends.
/// </remarks>
public abstract class Move
{
    private readonly RepeatingStep stepper;

    protected Move(Component owner, bool perPhysicsStep = false)
    {
        Owner = owner;
        stepper = new RepeatingStep(owner, Step, perPhysicsStep);
    }

    public bool IsRunning => stepper.IsOn;

    /// <summary>The move is holding for a pause it took.</summary>
    public bool IsPaused => stepper.IsPaused;

    protected Component Owner { get; }

    protected GameClock Clock => Owner.Scene.Clock;

    public void Stop() => stepper.TurnOff();

    /// <summary>Sets the move going; with <paramref name="stepNow"/> its first step runs at once, not again this frame.</summary>
    protected void Go(bool stepNow = true) => stepper.TurnOn(stepNow);

    /// <summary>Holds the move for this many seconds of scaled (or real) time; it keeps running.</summary>
    protected void PauseFor(float seconds, bool realTime = false) => stepper.PauseFor(seconds, realTime);

    /// <summary>One frame, or one physics step, of the movement.</summary>
    protected abstract void Step();
}
