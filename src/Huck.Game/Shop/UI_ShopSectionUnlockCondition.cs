using System.Globalization;
using Huck.Engine.Core;
using Huck.Engine.Ui;
using Huck.Game.Core;

namespace Huck.Game.Shop;

/// <summary>
/// The shop's card on the section still to open: how far the progress toward it has come, as a bar and a
/// whole percentage cut down rather than rounded (so 25 % until a full 26 is reached), with what fills it.
/// </summary>
public sealed class UI_ShopSectionUnlockCondition : Component
{
    public SceneObject? conditionTab;
    public Text? percentText;
    public string percentSufix = "%";
    public Image? percentLoadBar;
    public Text? conditionText;
    public GameData? gameData;

    public bool IsShown => conditionTab is { ActiveSelf: true };

    public void ActivateTab(bool enable)
    {
        conditionTab?.SetActive(enable);
        if (enable)
        {
            UpdateCondition();
        }
    }

    public void UpdateCondition()
    {
        var progress = Data.SectionUnlockProgress;
        if (percentLoadBar is not null)
        {
            percentLoadBar.FillAmount = progress;
        }

        if (percentText is not null)
        {
            percentText.Value = PercentOf(progress).ToString(CultureInfo.InvariantCulture) + percentSufix;
        }
    }

    /// <summary>The whole percent reached; the product is taken in double so 0.29 is not cut to 28.</summary>
    public static int PercentOf(float progress) => (int)Math.Truncate(Math.Round(progress * 100.0, 4));

    protected override void Awake() => gameData ??= GameData.Instance(Scene);

    private GameData Data => gameData ?? throw new InvalidOperationException("The unlock condition needs the scene's GameData.");
}
