using Huck.Engine.Core;
using Huck.Game.Core;
using Huck.Game.Throwing;
using Huck.Game.Ui;

namespace Huck.Game.Shop;

/// <summary>
/// A shop screen: the outfit shop (six tabs, in the order the sections open) or the disc shop (one tab of
/// skins, which are won in the chest room and only picked here). Coins never buy a chosen piece: the
/// purchase button buys a random piece of the open tab, through the roulette, at a price that climbs
/// with the pieces already owned in that tab.
/// </summary>
public sealed class UI_ShopScreen : Component
{
    public ShopSection CurrentSection;
    public List<UI_ShopSectionButton> sectionButtons = new();
    public ClothingInGame? demonstrationClothing;
    public Frisbee? demonstrationFrisbee;
    public SceneObject? shopScreenTab;
    public UI_UnlockRandomShopButton? unlockRandomButton;
    public SceneObject? unlockButtons;
    public SceneObject? keysTab;
    public AppearAnimScript? getMoneyAnimator;
    public UI_ShopSectionUnlockCondition? condition;
    public List<int> prices = new();
    public int currentPrice;
    public UI_ShopSectionButton? currentSectionOpened;
    public float unlockShopAnimSwitchSpeedMaxSt1 = 0.4f;
    public float unlockShopAnimSwitchSpeedMinSt1 = 1f;
    public float unlockShopAnimSwitchSpeedMaxSt2 = 0.4f;
    public float unlockShopAnimSwitchSpeedMinSt2 = 1f;
    public float unlockShopAnimSwitchSpeedModifier = 0.1f;
    public float unlockShopSpeedAnimTimerRandomizer = 1f;
    public float unlockShopSpeedAnimTimer = 4f;
    public bool deactivateMoneyBarOnExit;
    public GameData? gameData;
    public GameUI? gameUI;
    public EarnedMoneyUI? earnedMoneyUI;

    /// <summary>The close button, for whoever presses buttons as a player would (the bot).</summary>
    public Engine.Ui.Button? closeButton;

    public bool IsDiscShop => CurrentSection == ShopSection.Disk;

    public bool IsOpen => shopScreenTab is { ActiveSelf: true };

    public ShopRoulette RouletteClock => new(
        unlockShopAnimSwitchSpeedMaxSt1,
        unlockShopAnimSwitchSpeedMinSt1,
        unlockShopAnimSwitchSpeedMaxSt2,
        unlockShopAnimSwitchSpeedMinSt2,
        unlockShopAnimSwitchSpeedModifier);

    private GameData Data => gameData ?? throw new InvalidOperationException("A shop screen needs the scene's GameData.");

    private MoneyUI? CoinBar => (gameUI ??= GameUI.Instance(Scene))?.MoneyUI;

    /// <summary>The outfit shop brings the coin bar with it, unless it was up already, and takes it away again.</summary>
    public void ActivateTab(bool enable)
    {
        earnedMoneyUI?.ActivateObject(!enable);
        shopScreenTab?.SetActive(enable);
        if (enable)
        {
            UpdateSections();
            UpdateDemonstrationPuppet();
            CheckUnlockButtonsNeed();
            if (!IsDiscShop && CoinBar is { IsActive: false } bar)
            {
                bar.ActivateTab(true);
                bar.UpdateMoneyCount();
                deactivateMoneyBarOnExit = true;
            }
        }
        else if (deactivateMoneyBarOnExit)
        {
            CoinBar?.ActivateTab(false);
            deactivateMoneyBarOnExit = false;
        }
    }

    public void SectionPressed(ShopSection section)
    {
        CurrentSection = section;
        UpdateSections();
        CheckUnlockButtonsNeed();
    }

    public void UpdateSections()
    {
        condition?.ActivateTab(false);
        if (sectionButtons.Count == 0)
        {
            return;
        }

        if (IsDiscShop)
        {
            currentSectionOpened = sectionButtons[0];
            currentSectionOpened.UpdateSectionState(ShopSectionState.Picked);
            return;
        }

        var pending = Data.unlockShopSectionsManager?.NextUnlockingSection() ?? UnlockShopSectionsManager.SectionCount;
        for (var i = 0; i < sectionButtons.Count; i++)
        {
            var tab = sectionButtons[i];
            if (tab.Section == CurrentSection)
            {
                currentSectionOpened = tab;
                tab.UpdateSectionState(i == pending ? ShopSectionState.PendingPicked : ShopSectionState.Picked);
                if (i == pending)
                {
                    condition?.ActivateTab(true);
                }
            }
            else
            {
                tab.UpdateSectionState(i == pending ? ShopSectionState.Pending : i < pending ? ShopSectionState.Unlocked : ShopSectionState.Locked);
            }
        }
    }

    public void UpdateDemonstrationPuppet()
    {
        var data = Data;
        if (IsDiscShop)
        {
            data.colorsManager?.UpdateDiscColor();
            demonstrationFrisbee?.UpdateBallVisual();
        }
        else if (data.UserClothingState is { } outfit)
        {
            demonstrationClothing?.UpdateClothing(outfit);
        }
    }

    public void CheckUnlockButtonsNeed()
    {
        var tab = currentSectionOpened;
        if (IsDiscShop)
        {
            unlockButtons?.SetActive(false);
            tab?.UpdateLockedItems();
            var anyLocked = tab is { LockedItemsCount: > 0 };
            condition?.ActivateTab(anyLocked);
            keysTab?.SetActive(anyLocked);
        }
        else
        {
            var canBuy = tab is { state: ShopSectionState.Picked, LockedItemsCount: > 0 };
            unlockButtons?.SetActive(canBuy);
            unlockRandomButton?.Activate(canBuy);
        }

        UpdateUnlockPrice();
    }

    /// <summary>The k-th piece bought in a tab costs the k-th price: piece 0 is owned from the start.</summary>
    public void UpdateUnlockPrice()
    {
        if (currentSectionOpened is not { ItemsCount: > 0 } tab || prices.Count == 0)
        {
            return;
        }

        currentPrice = PriceFor(tab);
        unlockRandomButton?.UpdatePrice(currentPrice);
        unlockRandomButton?.UpdatePriceColor(Data.Money >= currentPrice);
    }

    /// <summary>Some open section has a piece left that the coins cover: the start screen's notice.</summary>
    public bool CanBuyAPiece()
    {
        var pending = Data.unlockShopSectionsManager?.NextUnlockingSection() ?? UnlockShopSectionsManager.SectionCount;
        for (var i = 0; i < sectionButtons.Count && i < pending; i++)
        {
            var tab = sectionButtons[i];
            if (tab.IsDiscShop || prices.Count == 0)
            {
                continue;
            }

            tab.ProcessClothingItem();
            tab.UpdateLockedItems();
            if (tab.LockedItemsCount > 0 && Data.Money >= PriceFor(tab))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>A piece is put on at once: on the display puppet, on every team-mate on the field, and in the saved outfit.</summary>
    public void PickItem(ShopSection section, int index)
    {
        if (section == ShopSection.Disk)
        {
            DiscItemPicked(index);
            return;
        }

        var data = Data;
        if (UI_ShopSectionButton.RecordOf(data.UserClothingState, section) is not { } record)
        {
            return;
        }

        record.ItemIndex = index;
        UpdateDemonstrationPuppet();
        UpdateSections();
        data.clothColorManager?.UpdateColorsPlayer();
        DressTeamMates(data);
        data.SaveUserClothes();
    }

    /// <summary>The skin is saved at once, so quitting straight after keeps it.</summary>
    public void DiscItemPicked(int index)
    {
        var data = Data;
        data.CurrentDiskSkin = index;
        UpdateSections();
        data.colorsManager?.UpdateDiscColor();
        UpdateDemonstrationPuppet();
        data.SaveUserData();
    }

    /// <summary>The end of a purchase: the piece is owned and worn, and paid for unless it was a gift.</summary>
    public void UnlockItem(ShopSection section, int index, bool isItFree)
    {
        var data = Data;
        currentSectionOpened?.MarkOwned(index);
        data.hapticManager?.HapticLevelPassed();
        PickItem(section, index);
        unlockRandomButton?.Activate(true);
        if (!isItFree)
        {
            data.Money = Math.Max(0, data.Money - currentPrice);
            CoinBar?.UpdateMoneyCount();
        }

        CheckUnlockButtonsNeed();
    }

    /// <summary>The purchase button: short of coins, the get-coins button pops to show where more come from.</summary>
    public void UnlockRandomButtonPressed()
    {
        var data = Data;
        if (data.LockShop)
        {
            return;
        }

        if (data.Money < currentPrice)
        {
            getMoneyAnimator?.AppearAnim();
            data.hapticManager?.HapticMedium();
            return;
        }

        UnlockRandomButtonPressed(false);
    }

    public void UnlockRandomButtonPressed(bool isItFree)
    {
        if (!isItFree)
        {
            Data.Vantor.FireSingleEvent("buttonUnlockRandom");
        }

        // Switched off before the roulette starts, so that a purchase completed at once switches it back on.
        unlockRandomButton?.Activate(false);
        currentSectionOpened?.UnlockRandomItem(isItFree);
    }

    /// <summary>
    /// Opens on the section opened last, with one of its pieces as a gift; a section already owned in full
    /// (through the cheats or an edited file) is simply shown.
    /// </summary>
    public void RewardedOpening()
    {
        var opened = (Data.unlockShopSectionsManager?.NextUnlockingSection() ?? UnlockShopSectionsManager.SectionCount) - 1;
        if (opened < 0 || opened >= sectionButtons.Count)
        {
            return;
        }

        var tab = sectionButtons[opened];
        currentSectionOpened = tab;
        CurrentSection = tab.Section;
        ActivateTab(true);
        tab.UpdateLockedItems();
        if (tab.LockedItemsCount > 0)
        {
            UnlockRandomButtonPressed(true);
        }
    }

    public void PopUnlockButton() => unlockRandomButton?.PopUp();

    protected override void Awake()
    {
        gameData ??= GameData.Instance(Scene);
    }

    private int PriceFor(UI_ShopSectionButton tab)
    {
        var owned = Math.Clamp(tab.ItemsCount - tab.LockedItemsCount, 0, tab.ItemsCount - 1);
        return prices[Math.Min(owned, prices.Count - 1)];
    }

    private static void DressTeamMates(GameData data)
    {
        if (data.currentLevel is not { } level)
        {
            return;
        }

        foreach (var zone in level.Zones)
        {
            zone.Stickman?.UpdateOutfit();
        }
    }
}
