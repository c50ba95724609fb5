using Huck.Engine.Core;

namespace Huck.Game.Throwing;

/// <summary>
/// Owns the time scale. Every moment of the point runs at normal speed for now; the slow-downs of aiming
/// and of the big throws come with the slow-motion tuning. The fixed step always follows the time scale,
/// so the disc keeps its speed in game time.
/// </summary>
public sealed class SlowMotionManager : Component
{
    public const float FixedStepAtNormalSpeed = 0.02f;

    public float normalTimeScale = 1f;

    public void NormalTime() => SetTimeScale(normalTimeScale);

    public void SlowMotionAiming() => NormalTime();

    public void SlowMotionOnThrow() => NormalTime();

    public void SlowMotionOnFever() => NormalTime();

    public void SlowMotionFinal() => NormalTime();

    public void SetTimeScale(float scale)
    {
        Scene.Clock.TimeScale = scale;
        Scene.Clock.FixedDeltaTime = FixedStepAtNormalSpeed * Scene.Clock.TimeScale;
    }

    protected override void Start() => NormalTime();
}
