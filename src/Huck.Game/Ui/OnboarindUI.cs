using Huck.Engine.Core;

namespace Huck.Game.Ui;

/// <summary>The hint that shows how to drag: up with every point, gone at the first press of the point.</summary>
public sealed class OnboarindUI : Component
{
    public SceneObject? onboardingTab;
    public float delayedActivation = 1.5f;

    public void ActivateTab() => onboardingTab?.SetActive(true);

    public void DeactivateTab() => onboardingTab?.SetActive(false);

    public void DelayedActivateTab() => Invoke(nameof(ActivateTab), delayedActivation);

    /// <summary>
    /// Whether the hint is up or not, the same press that starts the aim takes it away; looked at after the
    /// frame's updates, so a press made during them (the bot's) counts as well as the window's.
    /// </summary>
    protected override void LateUpdate()
    {
        if (Scene.Input.PointerDown)
        {
            DeactivateTab();
        }
    }
}
