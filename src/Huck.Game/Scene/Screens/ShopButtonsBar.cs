using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Ui;
using Huck.Game.Shop;
using Huck.Game.Throwing;
using Huck.Game.Ui;

namespace Huck.Game.SceneSetup;

/// <summary>
/// The bar at the foot of the start screen with the two shop buttons, outfits and discs, each an icon and
/// its word on a rounded button; a red "NEW!" badge on the outfit button says a piece can be bought. It
/// sits below the play prompt, clear of it and of the name field.
/// </summary>
public static class ShopButtonsBar
{
    public static readonly Vector2 Size = new(1000f, 200f);
    public const float CentreFromBottom = 140f;
    public static readonly Vector2 ButtonSize = new(440f, 150f);
    private const float ButtonSpacing = 470f;
    private const float CornerRadius = 50f;
    private static readonly Vector2 BadgeSize = new(150f, 64f);

    public static ShopScreenUI Build(Scene scene, Transform canvas, GameInput input, UI_ShopScreen outfitShop)
    {
        var bar = UiParts.Rect(scene, canvas, "ShopButtonsBar", new Vector2(0.5f, 0f), Size, new Vector2(0f, CentreFromBottom));
        var outfits = Button(scene, bar.Transform, "OutfitShopButton", "OUTFITS", SpriteShape.Shirt, -ButtonSpacing / 2f, input.ShopButtonPressed);
        var discs = Button(scene, bar.Transform, "DiscShopButton", "DISCS", SpriteShape.Disc, ButtonSpacing / 2f, input.DiscShopButtonPressed);
        var badge = UiParts.Rect(scene, outfits.Transform, "ShopNewBadge", new Vector2(1f, 1f), BadgeSize, new Vector2(-40f, 0f));
        badge.AddComponent(new Image { Sprite = Sprite.RoundedRect(BadgeSize.Y / 2f), Color = UiPalette.Badge, RaycastTarget = false });
        UiParts.Label(scene, badge.Transform, "ShopNewText", "NEW!", 40f, new Vector2(0.5f), BadgeSize - new Vector2(20f, 8f), Vector2.Zero);
        badge.SetActive(false);
        bar.SetActive(false);
        return bar.AddComponent(new ShopScreenUI
        {
            shopScreenTab = bar,
            shopScreenAnnouncement = badge,
            outfitShop = outfitShop,
            outfitShopButton = outfits,
            discShopButton = discs,
        });
    }

    private static Button Button(Scene scene, Transform bar, string name, string word, SpriteShape icon, float x, Action pressed)
    {
        var button = ShopScreenParts.ShadowedButton(scene, bar, name, UiPalette.PanelLight, new Vector2(0.5f), ButtonSize, new Vector2(x, 0f), CornerRadius);
        UiParts.Picture(scene, button.Transform, name + "Icon", new Vector2(0f, 0.5f), new Vector2(96f), new Vector2(90f, 0f), Sprite.Icon(icon), UiPalette.TabIconViewed)
            .PreserveAspect = true;
        UiParts.Label(scene, button.Transform, name + "Label", word, 60f, new Vector2(0f, 0.5f), new Vector2(260f, 90f), new Vector2(280f, 0f));
        button.Clicked += pressed;
        return button;
    }
}
