using Huck.Engine.Core;

namespace Huck.Game.Ui;

/// <summary>The bar with the shop buttons under the start and end screens, with a notice on it.</summary>
public sealed class ShopScreenUI : Component
{
    public SceneObject? shopScreenTab;
    public SceneObject? shopScreenAnnouncement;

    public void ActivateTab(bool enabled)
    {
        shopScreenTab?.SetActive(enabled);
        if (!enabled)
        {
            shopScreenAnnouncement?.SetActive(false);
        }
    }
}
