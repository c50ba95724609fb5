using Huck.Engine.Timing;

namespace Huck.Game.Throwing;

/// <summary>
/// A change of the time scale: a short pause in real time, then a step a frame towards the target, 2 % of
/// the current scale plus a constant, so it is quick at full speed and gentle near a stop. It ends a frame
/// after the step that reached (or passed) the target, so the last value lasts a frame like every other.
/// </summary>
public sealed class TimeScaleRamp : Move
{
    /// <summary>Each step also moves by this share of the current scale.</summary>
    private const float ProportionalStepDivisor = 50f;

    private readonly SlowMotionManager manager;
    private float target;
    private float increment;
    private bool reached;

    public TimeScaleRamp(SlowMotionManager manager)
        : base(manager)
    {
        this.manager = manager;
    }

    public void Start(float timeScale, float stepIncrement, float realTimePause)
    {
        target = timeScale;
        increment = stepIncrement;
        reached = false;
        Go(stepNow: false);
        PauseFor(realTimePause, realTime: true);
    }

    protected override void Step()
    {
        var scale = Clock.TimeScale;
        if (!reached && scale != target)
        {
            var down = scale > target;
            manager.SetTimeScale(scale + (down ? -1f : 1f) * (increment + scale / ProportionalStepDivisor));
            reached = down ? Clock.TimeScale <= target : Clock.TimeScale >= target;
            return;
        }

        Stop();
        manager.RampEnded();
    }
}
