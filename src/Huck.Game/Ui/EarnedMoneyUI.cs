using Huck.Engine.Core;
using Huck.Engine.Ui;

namespace Huck.Game.Ui;

/// <summary>The end screen's big earned-coins label; showing its tab plays the label's rise-and-fade again.</summary>
public sealed class EarnedMoneyUI : Component
{
    public SceneObject? tab;
    public Text? text3D;
    public SceneObject? text3dObject;
    public string textPrefix = "$";
    public string text = string.Empty;

    public void SpawnText(string earned)
    {
        tab?.SetActive(false);
        tab?.SetActive(true);
        if (text3D is not null)
        {
            text3D.Value = textPrefix + earned;
        }
    }

    /// <summary>The shop and the chest room hide the label while they are open, and show it again as they close.</summary>
    public void ActivateObject(bool enable) => text3dObject?.SetActive(enable);

    public void DeactivateTab() => tab?.SetActive(false);

    protected override void OnDisable() => DeactivateTab();
}
