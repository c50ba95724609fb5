using Huck.Engine.Core;
using Huck.Engine.Maths;
using Huck.Game.Core;
using Huck.Game.Field;

namespace Huck.Game.Throwing;

/// <summary>
/// Owns the time scale. Every change is a <see cref="TimeScaleRamp"/>; a big throw ramps down, holds, and
/// ramps back. The fixed step always follows the time scale, so physics
/// stays smooth in slow motion and the disc keeps its speed in game time.
/// </summary>
public sealed class SlowMotionManager : Component
{
    public const float FixedStepAtNormalSpeed = 0.02f;

    private const float StopTimeScale = 0.1f;

    public float slowMotionTimeScale = 0.03f;
    public float slowMotionPause = 0.4f;
    public float slowMotionTimeScaleIncrement = 0.005f;
    public float feverSlowMotionTimeScale = 0.03f;
    public float feverSlowMotionPause = 0.4f;
    public float feverSlowMotionTimeScaleIncrement = 0.005f;
    public float slowMotionAimingTimeScale = 0.03f;
    public float slowMotionAimingOnFinishTimeScale = 0.03f;
    public float slowMotionAimingPause = 0.4f;
    public float slowMotionAimingTimeScaleIncrement = 0.005f;
    public float normalTimeScale = 0.03f;
    public float normalTimePause = 0.4f;
    public float normalTimeScaleIncrement = 0.005f;

    private readonly TimeScaleRamp ramp;
    private ThrowStage throwStage;
    private GameData? gameData;
    private GameCamera? gameCamera;

    /// <summary>Where a throw's slow motion is: none, sinking to its depth, or coming back.</summary>
    private enum ThrowStage
    {
        None,
        Down,
        Back,
    }

    public SlowMotionManager()
    {
        ramp = new TimeScaleRamp(this);
    }

    /// <summary>A ramp is waiting or stepping.</summary>
    public bool IsRamping => ramp.IsRunning;

    public void NormalTime()
    {
        StopSlowMotion();
        SetTimeScale(1f);
    }

    public void SlowMotionAiming()
    {
        StopSlowMotion();
        var finish = gameData?.isFinish() ?? false;
        ChangeSlowMotion(finish ? slowMotionAimingOnFinishTimeScale : slowMotionAimingTimeScale, slowMotionAimingTimeScaleIncrement, slowMotionAimingPause);
    }

    public void SlowMotionOnThrow() => StartThrowSlowMotion(slowMotionTimeScale, slowMotionTimeScaleIncrement, slowMotionPause);

    public void SlowMotionOnFever() => StartThrowSlowMotion(feverSlowMotionTimeScale, feverSlowMotionTimeScaleIncrement, feverSlowMotionPause);

    public void SlowMotionFinal()
    {
        StopSlowMotion();
        ChangeSlowMotion(slowMotionAimingTimeScale, slowMotionAimingTimeScaleIncrement, slowMotionAimingPause);
    }

    public void NormalTimeSlowly()
    {
        StopSlowMotion();
        ChangeSlowMotion(normalTimeScale, normalTimeScaleIncrement, normalTimePause);
    }

    public void StopTime()
    {
        StopSlowMotion();
        SetTimeScale(StopTimeScale);
    }

    /// <summary>Ends whatever ramp runs; time stays at the scale it has reached.</summary>
    public void StopSlowMotion()
    {
        throwStage = ThrowStage.None;
        ramp.Stop();
    }

    public void SetTimeScale(float scale)
    {
        Scene.Clock.TimeScale = scale;
        Scene.Clock.FixedDeltaTime = FixedStepAtNormalSpeed * Scene.Clock.TimeScale;
    }

    protected override void Awake()
    {
        gameData = GameData.Instance(Scene);
        gameCamera = Scene.FindObjectOfType<GameCamera>();
    }

    protected override void Start() => NormalTime();

    /// <summary>A longer throw than the usual pass gets deeper slow motion.</summary>
    private void StartThrowSlowMotion(float slowTimeScale, float increment, float pause)
    {
        StopSlowMotion();
        var depth = gameCamera is { IsDestroyed: false } camera ? camera.SpeedModifierCoeff : 1f;
        ChangeSlowMotion(Interpolation.Lerp(normalTimeScale, slowTimeScale, depth), increment, pause);
        throwStage = ThrowStage.Down;
    }

    private void ChangeSlowMotion(float timeScale, float increment, float pause) => ramp.Start(timeScale, increment, pause);

    /// <summary>A throw's ramp down is followed by the ramp back, and that by normal time.</summary>
    internal void RampEnded()
    {
        switch (throwStage)
        {
            case ThrowStage.Down:
                ChangeSlowMotion(normalTimeScale, normalTimeScaleIncrement, normalTimePause);
                throwStage = ThrowStage.Back;
                break;
            case ThrowStage.Back:
                NormalTime();
                break;
        }
    }
}
