using Huck.Game.Throwing;

namespace Huck.Game.SceneSetup;

/// <summary>
/// How deep and how long each slow motion goes. Normal time is really normal (1), aiming sinks to 0.15 (and
/// to 0.05 at the goal, so the keeper's lag can be beaten), a finish throw plays at 0.25 and a fever throw at
/// 0.2 for a moment before time comes back, and the final slow-down after a goal stays short enough that the
/// win shows within about 2.5 s.
/// </summary>
public static class SlowMotionTuning
{
    public static SlowMotionManager Create() => new()
    {
        slowMotionTimeScale = 0.25f,
        slowMotionPause = 0.4f,
        slowMotionTimeScaleIncrement = 0.005f,
        feverSlowMotionTimeScale = 0.2f,
        feverSlowMotionPause = 0.2f,
        feverSlowMotionTimeScaleIncrement = 0.005f,
        slowMotionAimingTimeScale = 0.15f,
        slowMotionAimingOnFinishTimeScale = 0.05f,
        slowMotionAimingPause = 0.4f,
        slowMotionAimingTimeScaleIncrement = 0.005f,
        normalTimeScale = 1f,
        normalTimePause = 0.6f,
        normalTimeScaleIncrement = 0.01f,
    };
}
