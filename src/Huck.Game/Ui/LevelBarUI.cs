/*
 * Follows the disc by polling GameData.LevelProgress each frame during play and passing it to
 * UpdateProgress, which moves the stripe and the icon. The stopChecking flag latches at full
 * progress and makes UpdateProgress return early, so after a finished level ActivateTab has to
 * clear it before StartLevelReset can move the icon back.
 */
using System.Globalization;
using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Ui;
using Huck.Game.Core;

namespace Huck.Game.Ui;

/// <summary>
/// The bar of a tutorial level: "LEVEL n", and a stripe with the disc's icon that moves towards the goal as the
/// disc does. The stripe never shrinks during a point; the bar stops following once the disc is home.
/// </summary>
public sealed class LevelBarUI : Component
{
    public SceneObject? levelBarTab;
    public Image? progressStripe;
    public Text? currentLevel;
    public string levelWord = "LEVEL ";
    public RectTransform? frisbee;
    public RectTransform? startPoint;
    public RectTransform? finishPoint;
    public bool stopChecking;

    private GameData? gameData;

    public void ActivateTab(bool enable)
    {
        stopChecking = false;
        SetFill(0f);
        levelBarTab?.SetActive(enable);
    }

    public void DeactivateTab() => levelBarTab?.SetActive(false);

    public void StartLevelReset()
    {
        if (currentLevel is not null && gameData is not null)
        {
            currentLevel.Value = levelWord + gameData.Level.ToString(CultureInfo.InvariantCulture);
        }

        UpdateProgress(0f);
    }

    /// <summary>
    /// Fills the stripe only: the icon and stopChecking keep their state, and later progress cannot
    /// lower the fill.
    /// </summary>
    public void LevelPassed() => SetFill(1f);

    public void UpdateProgress(float progress)
    {
        if (stopChecking)
        {
            return;
        }

        // NaN would pass through Math.Clamp, so any non-finite progress, infinity included, counts
        // as 0.
        var clamped = float.IsFinite(progress) ? Math.Clamp(progress, 0f, 1f) : 0f;
        // Only the stripe holds its maximum. If progress goes from 0.6 to 0.4, the fill stays at
        // 0.6 while the icon moves back to 0.4.
        if (progressStripe is not null && clamped > progressStripe.FillAmount)
        {
            progressStripe.FillAmount = clamped;
        }

        if (frisbee is not null && startPoint is not null && finishPoint is not null)
        {
            frisbee.AnchoredPosition = Vector2.Lerp(startPoint.AnchoredPosition, finishPoint.AnchoredPosition, clamped);
        }

        if (clamped >= 1f)
        {
            stopChecking = true;
        }
    }

    protected override void Awake() => gameData = GameData.Instance(Scene);

    protected override void Update()
    {
        if (gameData is { isPlaying: true, CurrentFrisbee: not null } && !stopChecking)
        {
            UpdateProgress(gameData.LevelProgress);
        }
    }

    private void SetFill(float fill)
    {
        if (progressStripe is not null)
        {
            progressStripe.FillAmount = fill;
        }
    }
}
