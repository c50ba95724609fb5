using Huck.Engine.Maths;

namespace Huck.Engine.Timing;

/// <summary>
/// A timed change from one value to another as a pure function of the time elapsed since it began: it
/// holds at <see cref="From"/> for <see cref="Delay"/>, then goes linearly to <see cref="To"/> over
/// <see cref="Duration"/>. A change of no duration is at its end at once, so nothing divides by zero.
/// </summary>
public readonly record struct Blend(float From, float To, float Duration, float Delay = 0f)
{
    /// <summary>A share of the way from 0 to 1, the usual factor of a position or rotation blend.</summary>
    public static Blend Progress(float duration, float delay = 0f) => new(0f, 1f, duration, delay);

    /// <summary>When the change is over, counted from its start.</summary>
    public float End => Delay + Duration;

    public float ValueAt(float elapsed) =>
        Duration > 0f ? Interpolation.Lerp(From, To, (elapsed - Delay) / Duration) : IsDoneAt(elapsed) ? To : From;

    /// <summary>The change has begun: past its delay (a move that is still holds while this is false).</summary>
    public bool HasBegunAt(float elapsed) => elapsed > Delay;

    public bool IsDoneAt(float elapsed) => elapsed >= End;
}
