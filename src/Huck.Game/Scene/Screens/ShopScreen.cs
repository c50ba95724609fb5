/*
 * Assembles the object trees of the outfit shop and the disc shop and wires each to its own
 * UI_ShopScreen. Both builders start with Frame, which makes the backdrop, the column, the close
 * button and the display, and returns the screen component. They then add tabs, grids, purchase
 * panel, progress card and tooltip to the column and store them in that component's fields. Later
 * siblings are drawn over earlier ones, so the order of the calls is also the stacking order. Both
 * shops are returned with their panel switched off.
 */
using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Rendering;
using Huck.Engine.Ui;
using Huck.Game.Core;
using Huck.Game.Shop;
using Huck.Game.Throwing;
using Huck.Game.Ui;

namespace Huck.Game.SceneSetup;

/// <summary>
/// The two shop screens, each a dark panel over the whole window that takes every press: the close button
/// top left (Escape closes too), the title, the display of the current choice, then the outfit shop's row
/// of six tabs or the disc shop's keys bar, the grid of nine pieces, and at the foot the purchase and
/// get-coins buttons or the progress card. The top right stays clear for the coin bar.
/// </summary>
public static class ShopScreen
{
    /// <summary>
    /// All shop content is laid out in this centred space, and the FromTop values below run from
    /// its top edge down to the middle of a part. In the outfit shop the display fills 220 to 780,
    /// the tabs 790 to 930, the three by three grid 950 to 1670 and the progress card 1690 to 1890,
    /// so a change to one offset or height must leave room for its neighbours.
    /// </summary>
    public static readonly Vector2 Column = new(1080f, 1920f);
    public const float TopRowFromTop = 110f;
    public const float CloseSize = 140f;
    public static readonly Vector2 TitleSize = new(380f, 110f);
    public static readonly Vector2 OutfitDisplaySize = new(600f, 560f);
    public static readonly Vector2 DiscDisplaySize = new(540f, 540f);
    public const float DisplayCentreFromTop = 500f;
    public const float TabsFromTop = 860f;
    public const float GridFromTop = 1310f;
    public const float FootFromTop = 1790f;
    public static readonly Vector2 TooltipSize = new(300f, 72f);

    /// <summary>
    /// The screen component has to exist before its parts, because the tabs, the purchase panel and
    /// the tooltip are each given a reference to it while they are built.
    /// </summary>
    public static UI_ShopScreen BuildOutfitShop(Scene scene, Transform canvas, GameInput input, GameData data, EarnedMoneyUI? earnedMoney, DisplayStage stage)
    {
        var screen = Frame(scene, canvas, "OutfitShop", "OUTFITS", "ShopDisplay", OutfitDisplaySize, input.CloseShopButtonPressed, data, out var column, out var display);
        screen.CurrentSection = ShopSection.Body;
        screen.demonstrationClothing = stage.DemonstrationClothing;
        stage.AddPuppetView(display);
        screen.earnedMoneyUI = earnedMoney;
        var sections = ShopScreenTabs.OutfitSections;
        for (var i = 0; i < sections.Length; i++)
        {
            // Tabs enter sectionButtons in the order of OutfitSections. Each call also lays that
            // section's grid at the same spot in the column; the grids come back hidden, so they
            // do not cover one another.
            screen.sectionButtons.Add(ShopScreenTabs.Build(scene, column, screen, sections[i].Section, sections[i].Icon, i, sections.Length, TabsFromTop, GridFromTop, data));
        }

        screen.unlockButtons = ShopScreenPurchase.Build(scene, column, FootFromTop, screen, data, out var purchase, out var getCoins);
        screen.unlockRandomButton = purchase;
        screen.condition = ShopScreenPurchase.Condition(scene, column, "OutfitCondition", FootFromTop, ShopTuning.OutfitCondition, showsProgress: true, data);
        AddTooltip(scene, column, screen);
        // The manager is read once, here, so it must already be in the game data when the shop is
        // built; with none, the button is simply not handed on.
        if (data.adsManager is { } ads)
        {
            ads.getMoneyShop = getCoins;
        }

        return screen;
    }

    /// <summary>The disc shop computes a price as the outfit shop does, so it has a purchase panel too, never shown.</summary>
    public static UI_ShopScreen BuildDiscShop(Scene scene, Transform canvas, GameInput input, GameData data, EarnedMoneyUI? earnedMoney, DisplayStage stage)
    {
        var screen = Frame(scene, canvas, "DiscShop", "DISCS", "DiscShopDisplay", DiscDisplaySize, input.CloseDiscShopButtonPressed, data, out var column, out var display);
        screen.CurrentSection = ShopSection.Disk;
        screen.demonstrationFrisbee = stage.DemonstrationFrisbee;
        stage.AddDiscView(display);
        screen.earnedMoneyUI = earnedMoney;
        // The disc shop has a single section, so its tab is a zero-size object with nothing to see
        // or press. It only carries the component that the grid's cells and the screen refer to,
        // and unlike a tab of the outfit row it is given no picked, unpicked or locked icon.
        var tab = UiParts.Rect(scene, column, "DiskTab", new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(0f, -TabsFromTop)).AddComponent(new UI_ShopSectionButton
        {
            shopScreenUI = screen,
            section = ShopSection.Disk,
            gameData = data,
        });
        tab.sectionItems.Add(ShopScreenGrid.Build(scene, column, "DiskItems", GridFromTop, tab, data));
        screen.sectionButtons.Add(tab);
        screen.keysTab = KeysBarPanel.Build(scene, column, new Vector2(0.5f, 1f), new Vector2(0f, -TabsFromTop), KeyStartActivateAnim.Solid).SceneObject;
        screen.unlockButtons = ShopScreenPurchase.Build(scene, column, FootFromTop, screen, data, out var purchase, out _);
        screen.unlockButtons.SetActive(false);
        screen.unlockRandomButton = purchase;
        screen.condition = ShopScreenPurchase.Condition(scene, column, "DiscCondition", FootFromTop, ShopTuning.DiscCondition, showsProgress: false, data);
        AddTooltip(scene, column, screen);
        return screen;
    }

    /// <summary>Built last, so the label lies over the pieces around the one it names.</summary>
    private static void AddTooltip(Scene scene, Transform column, UI_ShopScreen screen)
    {
        var tab = UiParts.Rect(scene, column, "PieceTooltip", new Vector2(0.5f, 1f), TooltipSize, Vector2.Zero);
        tab.AddComponent(new Image { Sprite = Sprite.RoundedRect(TooltipSize.Y / 2f), Color = UiPalette.Card, RaycastTarget = false });
        var text = UiParts.Label(scene, tab.Transform, "PieceTooltipText", "", 40f, new Vector2(0.5f), TooltipSize - new Vector2(30f, 10f), Vector2.Zero);
        tab.SetActive(false);
        // The component sits on the column, not on the label, so hiding the label does not switch
        // it off too. The grid centre is given from the column's top middle, the same anchor the
        // label has. The height comes to 110 + 36 - 10 = 136 above a piece's centre, which lets
        // the label overlap the cell's top edge by 10.
        column.SceneObject.AddComponent(new ShopItemTooltip
        {
            shopScreen = screen,
            tooltipTab = tab,
            tooltipText = text,
            gridCentre = new Vector2(0f, -GridFromTop),
            heightAbovePiece = ShopScreenGrid.CellSize / 2f + TooltipSize.Y / 2f - 10f,
        });
    }

    /// <summary>
    /// Builds what both shops have in common. The outer holder stays active and carries the
    /// UI_ShopScreen, while the tab inside it holds everything visible and is the part switched on
    /// and off.
    /// </summary>
    private static UI_ShopScreen Frame(Scene scene, Transform canvas, string name, string title, string displayName, Vector2 displaySize, Action close, GameData data, out Transform column, out SceneObject display)
    {
        var holder = UiParts.Stretch(scene, canvas, name);
        var tab = UiParts.Stretch(scene, holder.Transform, name + "Tab");
        tab.AddComponent(new Image { Sprite = Sprite.Solid, Color = UiPalette.ShopBackdrop });
        tab.AddComponent<PressBlocker>();
        tab.AddComponent<WorldCover>();
        // The same close action serves here and on the close button below, so both ways out of the
        // shop behave alike.
        tab.AddComponent(new Closable { OnClose = close });
        column = UiParts.Rect(scene, tab.Transform, name + "Column", new Vector2(0.5f), Column, Vector2.Zero).Transform;

        var closeButton = ShopScreenParts.ShadowedButton(scene, column, name + "CloseButton", UiPalette.PanelLight, new Vector2(0f, 1f), new Vector2(CloseSize),
            new Vector2(40f + CloseSize / 2f, -TopRowFromTop), CloseSize / 2f);
        UiParts.Picture(scene, closeButton.Transform, name + "CloseIcon", new Vector2(0.5f), new Vector2(CloseSize * 0.45f), Vector2.Zero, Sprite.Icon(SpriteShape.Cross), UiPalette.Text);
        closeButton.Clicked += close;
        UiParts.Label(scene, column, name + "Title", title, 80f, new Vector2(0.5f, 1f), TitleSize, new Vector2(0f, -TopRowFromTop));

        // A soft stage behind the figure or the disc shown in the display, so the choice stands on something.
        UiParts.Rect(scene, column, displayName + "Stage", new Vector2(0.5f, 1f), displaySize, new Vector2(0f, -DisplayCentreFromTop))
            .AddComponent(new Image { Sprite = Sprite.RoundedRect(80f), Color = UiPalette.ShopStage, RaycastTarget = false });
        // Has the same place and size as the stage above but comes after it, so whatever is shown
        // in it lies over the stage.
        display = UiParts.Rect(scene, column, displayName, new Vector2(0.5f, 1f), displaySize, new Vector2(0f, -DisplayCentreFromTop));
        tab.SetActive(false);
        return holder.AddComponent(new UI_ShopScreen
        {
            shopScreenTab = tab,
            prices = ShopTuning.Prices.ToList(),
            gameData = data,
            closeButton = closeButton,
        });
    }
}
