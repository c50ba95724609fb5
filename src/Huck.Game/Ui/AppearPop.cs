using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Maths;
using Huck.Engine.Timing;

namespace Huck.Game.Ui;

/// <summary>
/// The pop of an <see cref="AppearAnimScript"/>: from the stage-0 size, after its pause, to the stage-1 size,
/// then after the second pause to the stage-2 size. It steps once per physics step by the physics step's
/// time, so it stalls while physics does (at time scale 0).
/// </summary>
public sealed class AppearPop : Move
{
    private readonly AppearAnimScript script;
    private Transform? target;
    private Vector3 scale;
    private AppearStage stage;
    private float elapsed;

    public AppearPop(AppearAnimScript owner)
        : base(owner, perPhysicsStep: true)
    {
        script = owner;
    }

    public void Start(Transform popped, Vector3 startScale)
    {
        target = popped;
        scale = startScale;
        stage = AppearStage.Holding;
        elapsed = 0f;
        target.LocalScale = scale * script.appearScaleModifierStage0;

        // The step taken at once only starts the first pause, so stage 1's first step is a later physics step
        // even when the pop starts inside one.
        Go();
    }

    protected override void Step()
    {
        switch (stage)
        {
            case AppearStage.Holding:
                stage = AppearStage.Growing;
                PauseFor(script.appearPause);
                break;
            case AppearStage.Growing:
                if (Advance(script.appearScaleModifierStage0, script.appearScaleModifierStage1, script.appearTimerStage1))
                {
                    stage = AppearStage.Settling;
                    elapsed = 0f;
                    PauseFor(script.appearPauseStage1);
                }

                break;
            case AppearStage.Settling:
                if (Advance(script.appearScaleModifierStage1, script.appearScaleModifierStage2, script.appearTimerStage2))
                {
                    Stop();
                }

                break;
        }
    }

    /// <summary>One physics step of a stage; true once the stage has reached its end.</summary>
    private bool Advance(float fromFactor, float toFactor, float seconds)
    {
        elapsed += Clock.FixedDeltaTime;
        target!.LocalScale = Interpolation.Lerp(scale * fromFactor, scale * toFactor, elapsed / seconds);
        return !(elapsed < seconds);
    }
}
