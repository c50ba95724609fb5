using Huck.Engine.Core;
using Huck.Game.Core;

namespace Huck.Game.Ui;

/// <summary>
/// A passing notice (the missing-internet hint): shown, it hides its tab after a while, or at once when tapped.
/// </summary>
public sealed class Disabler : Component
{
    public float disableTimer = 2f;
    public SceneObject? tab;

    /// <summary>Hides the tab after the timer, in scaled seconds; the call stays due while the tab is hidden.</summary>
    public void DelayedDisable() => Invoke(nameof(Disable), disableTimer);

    /// <summary>Hides the tab now; every hide still to come from this component is called off.</summary>
    public void Disable()
    {
        CancelInvoke();
        tab?.SetActive(false);
    }

    /// <summary>For a tap button on the tab.</summary>
    public void DisableOnTap()
    {
        Haptics?.HapticTap();
        Disable();
    }

    protected override void OnEnable()
    {
        DelayedDisable();
        Haptics?.HapticTap();
    }

    private HapticManager? Haptics => GameData.Instance(Scene)?.hapticManager;
}
