namespace Huck.Engine.Timing;

/// <summary>
/// The three clocks of one scene: scaled frame time, unscaled frame time and real time, plus the fixed
/// physics step. The raw frame time is clamped so that a hitch (a debugger pause, a slow disk) cannot make
/// physics or timed sequences leap; real-time waits follow the unclamped real clock.
/// </summary>
public sealed class GameClock
{
    public const float MaximumDeltaTime = 1f / 3f;
    public const int MaximumStepsPerFrame = 8;

    private float timeScale = 1f;
    private float fixedDeltaTime = 0.02f;
    private float accumulator;

    /// <summary>Scaled seconds of this frame.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Clamped seconds of this frame, ignoring the time scale.</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since the scene started.</summary>
    public double Time { get; private set; }

    /// <summary>Unclamped real seconds since the scene started.</summary>
    public double RealTime { get; private set; }

    public int FrameCount { get; private set; }

    /// <summary>Physics steps run since the scene started.</summary>
    public long StepCount { get; private set; }

    /// <summary>How far the rendered frame lies between the last physics step and the next, in [0, 1).</summary>
    public float InterpolationAlpha => fixedDeltaTime > 0f ? Math.Clamp(accumulator / fixedDeltaTime, 0f, 1f) : 0f;

    /// <summary>Frames a second the game asks of its host; 0 leaves the host's own pace.</summary>
    public int TargetFrameRate { get; set; }

    /// <summary>Multiplies scaled time. Negative or NaN values are refused, keeping the last good value.</summary>
    public float TimeScale
    {
        get => timeScale;
        set
        {
            if (float.IsFinite(value))
            {
                timeScale = Math.Max(0f, value);
            }
        }
    }

    /// <summary>Game seconds per physics step. Zero runs no steps.</summary>
    public float FixedDeltaTime
    {
        get => fixedDeltaTime;
        set
        {
            if (float.IsFinite(value))
            {
                fixedDeltaTime = Math.Max(0f, value);
            }
        }
    }

    /// <summary>Starts a frame from the raw seconds the host measured since the last one.</summary>
    public void BeginFrame(float rawDeltaTime)
    {
        var raw = float.IsFinite(rawDeltaTime) && rawDeltaTime > 0f ? rawDeltaTime : 0f;
        UnscaledDeltaTime = Math.Min(raw, MaximumDeltaTime);
        DeltaTime = UnscaledDeltaTime * timeScale;
        Time += DeltaTime;
        RealTime += raw;
        FrameCount++;
        accumulator += DeltaTime;
    }

    /// <summary>
    /// Takes one physics step's worth of time from the accumulator if there is one due this frame.
    /// After the per-frame maximum the backlog is dropped, so a long hitch slows the game down instead of
    /// making it run many steps to catch up.
    /// </summary>
    public bool TryTakeStep(int stepsTakenThisFrame)
    {
        if (fixedDeltaTime <= 0f || accumulator < fixedDeltaTime)
        {
            return false;
        }

        if (stepsTakenThisFrame >= MaximumStepsPerFrame)
        {
            accumulator %= fixedDeltaTime;
            return false;
        }

        accumulator -= fixedDeltaTime;
        StepCount++;
        return true;
    }
}
