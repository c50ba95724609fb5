/*
 * Selects which Wait payload applies; NextFrame is zero, so default(Wait) means NextFrame.
 */
namespace Huck.Engine.Timing;

public enum WaitKind
{
    NextFrame,
    NextPhysicsStep,
    Seconds,
    RealSeconds,
    EndOfFrame,
    Until,
    Sequence,
}
