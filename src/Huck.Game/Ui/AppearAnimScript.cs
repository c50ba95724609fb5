using System.Numerics;
using Huck.Engine.Core;

namespace Huck.Game.Ui;

/// <summary>
/// Pops its object into view whenever it is shown: from nothing to a little over its size and back (with the
/// defaults). The size it pops to is the one the object had when first shown, so a pop cut short by hiding the
/// object does not shrink the next one.
/// </summary>
public sealed class AppearAnimScript : Component
{
    public float appearPause;
    public float appearPauseStage1;
    public float appearTimerStage1 = 1f;
    public float appearTimerStage2 = 0.5f;
    public float appearScaleModifierStage0;
    public float appearScaleModifierStage1 = 1.2f;
    public float appearScaleModifierStage2 = 1f;
    public Vector3 startScale;
    public bool inited;

    private readonly AppearPop appearAnim;

    public AppearAnimScript()
    {
        appearAnim = new AppearPop(this);
    }

    public bool IsPopping => appearAnim.IsRunning;

    /// <summary>Starts the pop again from the stage-0 size; a hidden object pops when it is next shown instead.</summary>
    public void AppearAnim()
    {
        appearAnim.Stop();
        if (IsActiveAndEnabled)
        {
            appearAnim.Start(Transform, startScale);
        }
    }

    protected override void OnEnable()
    {
        if (!inited)
        {
            startScale = Transform.LocalScale;
            inited = true;
        }

        AppearAnim();
    }

    /// <summary>The object keeps the size the pop had reached.</summary>
    protected override void OnDisable() => appearAnim.Stop();
}
