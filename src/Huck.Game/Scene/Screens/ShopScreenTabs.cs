/*
 * Builds one tab of the outfit shop's row together with the grid of pieces that belongs to it. The
 * caller goes through OutfitSections and calls Build once per entry, passing the index as the
 * place in the row. Both looks of the tab are made up front and given to its UI_ShopSectionButton,
 * which also receives the presses.
 */
using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Ui;
using Huck.Game.Core;
using Huck.Game.Shop;

namespace Huck.Game.SceneSetup;

/// <summary>
/// The outfit shop's row of six tabs, one garment icon each: light with an orange icon while viewed, dark
/// with a grey icon otherwise, and a padlock badge on a section that cannot be viewed yet.
/// </summary>
public static class ShopScreenTabs
{
    public const float TabWidth = 150f;
    public const float TabHeight = 140f;
    public const float TabSpacing = 166f;
    private const float CornerRadius = 36f;
    private const float IconShare = 0.62f;
    private const float BadgeSize = 58f;

    /// <summary>
    /// The order here is the order of the row from left to right. Six tabs take 5 × 166 + 150 = 980
    /// of the column's 1080; a seventh would need 1146 and run over its edges.
    /// </summary>
    public static readonly (ShopSection Section, SpriteShape Icon)[] OutfitSections =
    [
        (ShopSection.Body, SpriteShape.Body),
        (ShopSection.Shorts, SpriteShape.Shorts),
        (ShopSection.TShirt, SpriteShape.Shirt),
        (ShopSection.Boots, SpriteShape.Boot),
        (ShopSection.Cap, SpriteShape.Cap),
        (ShopSection.Gloves, SpriteShape.Glove),
    ];

    /// <summary>A tab of the row, at its place among <paramref name="count"/> tabs, with its grid under the row.</summary>
    public static UI_ShopSectionButton Build(Scene scene, Transform column, UI_ShopScreen screen, ShopSection section, SpriteShape icon,
        int place, int count, float rowFromTop, float gridFromTop, GameData data)
    {
        // Centres the row on the column: with six tabs, place 0 gives (0 - 2.5) × 166 = -415 and
        // place 5 gives 415.
        var x = (place - (count - 1) / 2f) * TabSpacing;
        var button = ShopScreenParts.ShadowedButton(scene, column, section + "Tab", UiPalette.PanelLight, new Vector2(0.5f, 1f), new Vector2(TabWidth, TabHeight), new Vector2(x, -rowFromTop), CornerRadius);
        var tabObject = button.SceneObject;
        // The two looks cover the same area and both are left active here, with the picked one on
        // top.
        var unpicked = Look(scene, tabObject.Transform, "UnPicked", UiPalette.PanelLight, icon, UiPalette.TabIcon);
        var picked = Look(scene, tabObject.Transform, "Picked", UiPalette.TabViewed, icon, UiPalette.TabIconViewed);
        var badge = UiParts.Rect(scene, tabObject.Transform, "LockedBadge", new Vector2(1f, 1f), new Vector2(BadgeSize), new Vector2(-12f, -12f));
        badge.AddComponent(new Image { Sprite = Sprite.Circle, Color = UiPalette.Panel, RaycastTarget = false });
        UiParts.Picture(scene, badge.Transform, "LockIcon", new Vector2(0.5f), new Vector2(BadgeSize * 0.6f), Vector2.Zero, Sprite.Icon(SpriteShape.Lock), UiPalette.Text);
        badge.SetActive(false);
        var tab = tabObject.AddComponent(new UI_ShopSectionButton
        {
            shopScreenUI = screen,
            section = section,
            pickedIcon = picked,
            unPickedIcon = unpicked,
            lockedIcon = badge,
            gameData = data,
        });
        // The grid needs the finished tab, since its cells refer to it. It is placed under the
        // column, not the tab, so its position does not shift with the tab's place in the row.
        tab.sectionItems.Add(ShopScreenGrid.Build(scene, column, section + "Items", gridFromTop, tab, data));
        button.Clicked += tab.SectionPressed;
        return tab;
    }

    /// <summary>
    /// One full-size face of a tab. Its background takes no presses, so they fall through to the
    /// button's own image.
    /// </summary>
    private static SceneObject Look(Scene scene, Transform tab, string name, Engine.Maths.Color back, SpriteShape icon, Engine.Maths.Color iconColour)
    {
        var look = UiParts.Stretch(scene, tab, name);
        look.AddComponent(new Image { Sprite = Sprite.RoundedRect(CornerRadius), Color = back, RaycastTarget = false });
        UiParts.Picture(scene, look.Transform, name + "Icon", new Vector2(0.5f), new Vector2(TabHeight * IconShare), Vector2.Zero, Sprite.Icon(icon), iconColour)
            .PreserveAspect = true;
        return look;
    }
}
