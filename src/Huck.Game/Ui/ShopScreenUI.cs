using Huck.Engine.Core;
using Huck.Game.Shop;

namespace Huck.Game.Ui;

/// <summary>The bar with the shop buttons under the start and end screens, with a notice on it.</summary>
public sealed class ShopScreenUI : Component
{
    public SceneObject? shopScreenTab;
    public SceneObject? shopScreenAnnouncement;

    /// <summary>The shop whose news the notice tells: a piece the coins can buy.</summary>
    public UI_ShopScreen? outfitShop;

    /// <summary>The bar's two buttons, for whoever presses buttons as a player would (the bot).</summary>
    public Engine.Ui.Button? outfitShopButton;
    public Engine.Ui.Button? discShopButton;

    public void ActivateTab(bool enabled)
    {
        shopScreenTab?.SetActive(enabled);
        shopScreenAnnouncement?.SetActive(enabled && outfitShop is not null && outfitShop.CanBuyAPiece());
    }
}
