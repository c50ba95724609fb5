using Huck.Engine.Core;
using Huck.Engine.Ui;
using Huck.Game.Core;
using Huck.Game.Shop;
using Huck.Game.Ui;

namespace Huck.Game.Autoplay;

/// <summary>
/// What the bot does with the shops: on some showings of the shop bar under the start and end screens (a
/// draw from the scene's random source, once a showing) it opens the outfit shop or the disc shop; inside,
/// it now and then puts on a piece it owns, buys a random piece while the coins cover the price (up to a
/// few a visit), waits out the roulette and closes the shop. A shop opened by the reward screen is closed
/// once its gift has been won.
/// </summary>
public sealed class ShopChoices
{
    /// <summary>The share of the shop bar's showings on which a shop is opened.</summary>
    public float openShare = 0.25f;

    /// <summary>The share of shop visits on which an owned piece is put on.</summary>
    public float pickShare = 0.5f;

    /// <summary>The most pieces bought in one visit, so a rich bot still gets back to playing.</summary>
    public int purchasesPerVisit = 2;

    private readonly Scene scene;
    private readonly GameUI ui;
    private readonly List<UI_ShopItemButton> owned = new();
    private readonly HashSet<ShopSection> tabsViewed = new();

    // A decision holds while its screen stays up, so each is drawn once per showing.
    private bool barDecided;
    private Button? shopToOpen;
    private UI_ShopScreen? visited;
    private bool pickDue;
    private Button? pieceToPick;
    private int purchasesLeft;

    public ShopChoices(Scene scene, GameUI ui)
    {
        this.scene = scene;
        this.ui = ui;
    }

    public int ShopsOpened { get; private set; }

    public int PiecesPicked { get; private set; }

    public int PiecesBought { get; private set; }

    public int ShopsClosed { get; private set; }

    /// <summary>A shop is up: while it is, nothing beneath it can be pressed.</summary>
    public bool ShopIsOpen => OpenShop is not null;

    private UI_ShopScreen? OpenShop =>
        ui.shopScreeUI is { IsOpen: true } outfits ? outfits
        : ui.discShopScreeUI is { IsOpen: true } discs ? discs
        : null;

    /// <summary>The button to press in the open shop, or null while the roulette runs.</summary>
    public Button? ShopButton()
    {
        var shop = OpenShop;
        if (shop is null)
        {
            visited = null;
            return null;
        }

        if (shop != visited)
        {
            visited = shop;
            pickDue = scene.Random.Value() < pickShare;
            pieceToPick = null;
            purchasesLeft = purchasesPerVisit;
            tabsViewed.Clear();
        }

        tabsViewed.Add(shop.CurrentSection);

        var data = GameData.Instance(scene);
        if (data is null || data.LockShop)
        {
            return null;
        }

        if (pickDue && (pieceToPick ??= OwnedPiece(shop)) is { } piece)
        {
            return piece;
        }

        if (!data.ShopOpenedByReward && purchasesLeft > 0)
        {
            if (shop.unlockButtons is { ActiveInHierarchy: true } && shop.unlockRandomButton?.button is { IsInteractable: true } buy)
            {
                if (data.Money >= shop.currentPrice)
                {
                    return buy;
                }
            }
            else if (OpenTabNotViewed(shop) is { } otherTab)
            {
                return otherTab;
            }
        }

        return shop.closeButton;
    }

    /// <summary>On a new showing of the shop bar (under the start and end screens), now and then one of its two buttons.</summary>
    public Button? ShopBarButton()
    {
        if (ui.shopButtonScreen is not { shopScreenTab.ActiveInHierarchy: true } bar)
        {
            barDecided = false;
            shopToOpen = null;
            return null;
        }

        if (!barDecided)
        {
            barDecided = true;
            if (scene.Random.Value() < openShare)
            {
                shopToOpen = scene.Random.Value() < 0.5f ? bar.outfitShopButton : bar.discShopButton;
            }
        }

        return shopToOpen is { IsInteractable: true } open ? open : null;
    }

    /// <summary>Counts the press of a button this helper chose, once it was made.</summary>
    public void Pressed(Button button)
    {
        if (button == shopToOpen)
        {
            shopToOpen = null;
            ShopsOpened++;
        }
        else if (visited is { } shop && button == shop.closeButton)
        {
            ShopsClosed++;
        }
        else if (visited is { } bought && button == bought.unlockRandomButton?.button)
        {
            purchasesLeft--;
            PiecesBought++;
        }
        else if (button == pieceToPick)
        {
            pickDue = false;
            pieceToPick = null;
            PiecesPicked++;
        }
    }

    /// <summary>With nothing to buy in the tab in view, another open section of this visit's shop may have something.</summary>
    private Button? OpenTabNotViewed(UI_ShopScreen shop)
    {
        foreach (var tab in shop.sectionButtons)
        {
            if (tab.state == ShopSectionState.Unlocked && !tabsViewed.Contains(tab.Section))
            {
                return tab.SceneObject.GetComponent<Button>();
            }
        }

        return null;
    }

    private Button? OwnedPiece(UI_ShopScreen shop)
    {
        owned.Clear();
        if (shop.currentSectionOpened is { } tab)
        {
            foreach (var item in tab.items)
            {
                if (item.ItemState == ShopItemState.Unlocked)
                {
                    owned.Add(item);
                }
            }
        }

        if (owned.Count == 0)
        {
            pickDue = false;
            return null;
        }

        return owned[scene.Random.Range(0, owned.Count)].GetComponent<Button>();
    }
}
