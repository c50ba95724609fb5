namespace Huck.Engine.Timing;

/// <summary>What a timed sequence waits for before its next step.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float seconds = 0f, Func<bool>? condition = null, Sequence? other = null)
    {
        Kind = kind;
        Duration = seconds;
        Condition = condition;
        Other = other;
    }

    public WaitKind Kind { get; }

    public float Duration { get; }

    public Func<bool>? Condition { get; }

    public Sequence? Other { get; }

    /// <summary>Resume after the next rendered frame's updates.</summary>
    public static Wait NextFrame => new(WaitKind.NextFrame);

    /// <summary>Resume right after the next physics step.</summary>
    public static Wait NextPhysicsStep => new(WaitKind.NextPhysicsStep);

    /// <summary>Resume at the end of the frame, after every late update.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    /// <summary>Resume after this many seconds of scaled time (never at time scale 0).</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    /// <summary>Resume after this many seconds of real time, whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Resume on the first frame the condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, condition: condition);

    /// <summary>Resume once another sequence has ended (finished or stopped).</summary>
    public static Wait For(Sequence other) => new(WaitKind.Sequence, other: other);
}
