using System.Globalization;
using Huck.Engine.Core;
using Huck.Engine.Ui;
using Huck.Game.Core;

namespace Huck.Game.Ui;

/// <summary>The coin bar of the start screen, the shops and the end screens; it pops whenever it is refreshed.</summary>
public sealed class MoneyUI : Component
{
    public SceneObject? moneyTab;
    public Text? moneyText;
    public string moneyPrefix = "$";
    public AppearAnimScript? moneyPopUp;

    private GameData? gameData;

    public bool IsActive => moneyTab is { ActiveInHierarchy: true };

    /// <summary>Shown, the bar reads the coins as they are, whatever paid them while it was away.</summary>
    public void ActivateTab(bool enable)
    {
        moneyTab?.SetActive(enable);
        if (enable)
        {
            ShowCount();
        }
    }

    public void UpdateMoneyCount()
    {
        ShowCount();
        moneyPopUp?.AppearAnim();
    }

    protected override void Awake() => gameData = GameData.Instance(Scene);

    protected override void Start() => ShowCount();

    private void ShowCount()
    {
        if (moneyText is not null && gameData is not null)
        {
            moneyText.Value = moneyPrefix + gameData.Money.ToString(CultureInfo.InvariantCulture);
        }
    }
}
