using System.Globalization;
using Huck.Engine.Core;
using Huck.Engine.Ui;

namespace Huck.Game.Ui;

/// <summary>A panel naming the coins still missing for something. Nothing in the game opens it yet.</summary>
public sealed class NeedMoneyUI : Component
{
    public SceneObject? needMoneyTab;
    public Text? needMoneyText;

    public void ActivateTab() => needMoneyTab?.SetActive(true);

    public void DeactivateTab() => needMoneyTab?.SetActive(false);

    public void UpdateNeedMoney(int money)
    {
        if (needMoneyText is not null)
        {
            needMoneyText.Value = "$" + money.ToString(CultureInfo.InvariantCulture);
        }
    }
}
