using Huck.Engine.Core;

namespace Huck.Game.Ui;

/// <summary>
/// The settings corner: a button that folds a bar open and shut, the bar holding the sound and vibration
/// toggles. Whenever the corner goes, the bar closes with it, so the corner always comes back closed. Its
/// own hide also calls off a show it had scheduled. The back key folds an open bar before anything else
/// hears it. Lives on an object that stays active, so the corner can be found and shown while hidden.
/// </summary>
public sealed class SettingsUI : Component
{
    public SceneObject? settingsTab;
    public SceneObject? settingsBar;
    public SoundButton? soundButton;
    public VibrationButton? vibrationButton;
    public float activateTabDelay = 2f;

    private bool settingsShowed;

    /// <summary>The bar is open.</summary>
    public bool SettingsShowed => settingsShowed;

    public void ActivateTab() => settingsTab?.SetActive(true);

    /// <summary>Shows the corner after <see cref="activateTabDelay"/> game seconds.</summary>
    public void DelayedActivateTab() => Invoke(nameof(ActivateTab), activateTabDelay);

    public void DeactivateTab()
    {
        CancelInvoke(nameof(ActivateTab));
        settingsTab?.SetActive(false);
        HideSettings();
    }

    /// <summary>Opens the bar when it is shut and shuts it when it is open.</summary>
    public void ShowSettings()
    {
        settingsShowed = !settingsShowed;
        settingsBar?.SetActive(settingsShowed);
    }

    public void HideSettings()
    {
        settingsShowed = false;
        settingsBar?.SetActive(false);
    }

    public void UpdateSoundButton() => soundButton?.UpdateButton();

    public void UpdateVibrationButton() => vibrationButton?.UpdateButton();

    protected override void Awake() => HideSettings();
}
