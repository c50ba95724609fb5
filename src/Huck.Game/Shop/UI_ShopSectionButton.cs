using Huck.Engine.Core;
using Huck.Engine.Timing;
using Huck.Game.Core;

namespace Huck.Game.Shop;

/// <summary>
/// A shop tab: its icon in the row of tabs, its grid of nine pieces, and the purchase roulette that runs
/// over the pieces not yet owned. The roulette draws the piece it will stop on before its first step, so
/// every locked piece is as likely to be won, and it always reaches its end, the shop locked until then.
/// </summary>
public sealed class UI_ShopSectionButton : Component
{
    public UI_ShopScreen? shopScreenUI;
    public ShopSection section;
    public ShopSectionState state;
    public SceneObject? pickedIcon;
    public SceneObject? unPickedIcon;
    public SceneObject? lockedIcon;
    public List<SceneObject> sectionItems = new();
    public List<UI_ShopItemButton> items = new();
    public ClothingItem? currentClothingItem;
    public List<UI_ShopItemButton> lockedItems = new();
    public GameData? gameData;

    private Sequence? unlockShopItemSequence;
    private UI_ShopItemButton? rouletteWinner;
    private bool rouletteIsFree;
    private bool picturesShown;

    public bool IsDiscShop => section == ShopSection.Disk;

    public ClothingItem? CurrentClothingItem => currentClothingItem;

    public int LockedItemsCount => lockedItems.Count;

    public int ItemsCount => items.Count;

    public ShopSection Section => section;

    /// <summary>The roulette is running on this tab.</summary>
    public bool IsUnlocking => rouletteWinner is not null;

    private GameData Data => gameData ?? throw new InvalidOperationException("A shop tab needs the scene's GameData.");

    private UI_ShopScreen Screen => shopScreenUI ?? throw new InvalidOperationException("A shop tab needs its shop screen.");

    public void UpdateItemsPics()
    {
        picturesShown = true;
        for (var i = 0; i < items.Count; i++)
        {
            if (IsDiscShop)
            {
                var skins = Data.colorsManager?.DiscColorContainers;
                if (skins is not null && i < skins.Count)
                {
                    items[i].UpdateButtonImage(skins[i].shopPreview, Engine.Maths.Color.White, ShopItemTooltip.Wording(skins[i].name));
                }
            }
            else if (Data.clothColorManager?.ColorContainers is { } schemes && i < schemes.Count)
            {
                var picture = PictureOf(schemes[i]);
                items[i].UpdateButtonImage(picture.Sprite, picture.Color, ShopItemTooltip.Wording(schemes[i].name));
            }
        }
    }

    public void ProcessClothingItem()
    {
        if (!IsDiscShop)
        {
            currentClothingItem = RecordOf(Data.UserClothingState, section);
        }
    }

    public void UpdateLockedItems()
    {
        lockedItems.Clear();
        for (var i = 0; i < items.Count; i++)
        {
            if (!IsOwned(i))
            {
                lockedItems.Add(items[i]);
            }
        }
    }

    public void UpdateItems()
    {
        // Resolved every time: the cheats and a repaired file replace whole records.
        ProcessClothingItem();

        // The pictures come with the grid's first showing, not a frame after it, so no blank piece ever shows.
        if (!picturesShown)
        {
            UpdateItemsPics();
        }

        UpdateLockedItems();
        var worn = IsDiscShop ? Data.CurrentDiskSkin : currentClothingItem?.ItemIndex ?? 0;
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (item.ItemState == ShopItemState.PickedForUnlock)
            {
                continue;
            }

            item.UpdateButtonState(i == worn ? ShopItemState.Picked : IsOwned(i) ? ShopItemState.Unlocked : ShopItemState.Locked);
        }
    }

    /// <summary>The tab's own handler: a locked tab only buzzes, any other is viewed.</summary>
    public void SectionPressed()
    {
        var data = Data;
        if (data.LockShop)
        {
            return;
        }

        if (state == ShopSectionState.Locked)
        {
            data.hapticManager?.HapticMedium();
            return;
        }

        Screen.SectionPressed(section);
        data.hapticManager?.HapticTap();
    }

    public void UpdateSectionState(ShopSectionState newState)
    {
        if (IsDiscShop)
        {
            SetPicked(true);
            DisableIcons();
            return;
        }

        state = newState;
        switch (newState)
        {
            case ShopSectionState.Locked:
                SetPicked(false);
                SetLocked();
                break;
            case ShopSectionState.Pending:
            case ShopSectionState.Unlocked:
                SetPicked(false);
                break;
            case ShopSectionState.PendingPicked:
                SetPicked(true);
                foreach (var item in items)
                {
                    item.UpdateButtonState(ShopItemState.Locked);
                }

                break;
            case ShopSectionState.Picked:
                SetPicked(true);
                break;
        }
    }

    public void SetPicked(bool picked)
    {
        if (picked)
        {
            UpdateItems();
        }

        pickedIcon?.SetActive(picked);
        unPickedIcon?.SetActive(!picked);
        foreach (var shown in sectionItems)
        {
            shown.SetActive(picked);
        }

        lockedIcon?.SetActive(false);
    }

    public void DisableIcons()
    {
        pickedIcon?.SetActive(false);
        unPickedIcon?.SetActive(false);
        lockedIcon?.SetActive(false);
    }

    public void SetLocked() => lockedIcon?.SetActive(true);

    public void PickItem(UI_ShopItemButton item)
    {
        if (!Data.LockShop)
        {
            Screen.PickItem(section, items.IndexOf(item));
        }
    }

    /// <summary>
    /// Buys one of the pieces not owned: the last one at once, otherwise through the roulette, which ends on a
    /// piece drawn evenly among them. With nothing left to buy there is nothing to do.
    /// </summary>
    public void UnlockRandomItem(bool isItFree)
    {
        UpdateLockedItems();
        if (lockedItems.Count == 0)
        {
            return;
        }

        if (lockedItems.Count == 1)
        {
            var last = lockedItems[0];
            last.UnlockParticle();
            Screen.UnlockItem(section, items.IndexOf(last), isItFree);
            return;
        }

        StopRoulette();
        var screen = Screen;
        var length = screen.unlockShopSpeedAnimTimer + Scene.Random.Range(0f, screen.unlockShopSpeedAnimTimerRandomizer) * Data.RandomSign;
        var winner = Scene.Random.Range(0, lockedItems.Count);
        rouletteWinner = lockedItems[winner];
        rouletteIsFree = isItFree;
        Data.LockShop = true;
        unlockShopItemSequence = StartSequence(Roulette(winner, length));
    }

    public void PopUnlockButton() => Screen.PopUnlockButton();

    /// <summary>Marks a piece owned in the record this tab reads.</summary>
    public void MarkOwned(int index)
    {
        if (IsDiscShop)
        {
            var owned = Data.DiskSkinUnlockState;
            if (index < owned.Length)
            {
                owned[index] = true;
            }
        }
        else if (currentClothingItem is { } record && index < record.UnlockedItemIndex.Length)
        {
            record.UnlockedItemIndex[index] = true;
        }
    }

    /// <summary>The outfit record's item of a section; none for the disc shop's.</summary>
    public static ClothingItem? RecordOf(ClothingState? outfit, ShopSection section) => section switch
    {
        ShopSection.Body => outfit?.Body,
        ShopSection.Shorts => outfit?.Shorts,
        ShopSection.TShirt => outfit?.TShirt,
        ShopSection.Boots => outfit?.Boots,
        ShopSection.Cap => outfit?.Cap,
        ShopSection.Gloves => outfit?.Gloves,
        _ => null,
    };

    protected override void Awake() => gameData ??= GameData.Instance(Scene);

    /// <summary>A roulette cut off by its tab being hidden still sells the piece drawn and frees the shop.</summary>
    protected override void OnDisable()
    {
        if (IsUnlocking)
        {
            StopSequence(unlockShopItemSequence);
            EndRoulette();
        }
    }

    private IEnumerator<Wait> Roulette(int winner, float length)
    {
        var clock = Screen.RouletteClock;
        var count = lockedItems.Count;
        var steps = clock.StepsWithin(length);
        var highlight = GameData.Modulo(winner - steps, count);
        lockedItems[highlight].UpdateButtonState(ShopItemState.PickedForUnlock);
        var elapsed = 0f;
        var interval = clock.Interval(0, false);
        for (var step = 1; step <= steps; step++)
        {
            yield return Wait.Seconds(interval);
            elapsed += interval;
            lockedItems[highlight].UpdateButtonState(ShopItemState.Locked);
            highlight = (highlight + 1) % count;
            lockedItems[highlight].UpdateButtonState(ShopItemState.PickedForUnlock);
            Data.audioManager?.RouletteTick();
            Data.hapticManager?.HapticTap();
            UpdateItems();
            interval = clock.Interval(step, elapsed > length * 0.5f);
        }

        if (elapsed < length)
        {
            yield return Wait.Seconds(length - elapsed);
        }

        yield return Wait.RealSeconds(interval * 0.5f);

        // The piece under the highlight is the one sold: the highlight was started so as to end on the piece drawn.
        rouletteWinner = lockedItems[highlight];
        EndRoulette();
    }

    private void EndRoulette()
    {
        var won = rouletteWinner!;
        rouletteWinner = null;
        unlockShopItemSequence = null;
        foreach (var item in lockedItems)
        {
            item.UpdateButtonState(ShopItemState.Locked);
        }

        won.UpdateButtonState(ShopItemState.Picked);
        won.UnlockParticle();
        Data.LockShop = false;
        Screen.UnlockItem(section, items.IndexOf(won), rouletteIsFree);
    }

    private void StopRoulette()
    {
        StopSequence(unlockShopItemSequence);
        unlockShopItemSequence = null;
        rouletteWinner = null;
    }

    private bool IsOwned(int index)
    {
        if (IsDiscShop)
        {
            var owned = Data.DiskSkinUnlockState;
            return index == 0 || (index < owned.Length && owned[index]);
        }

        var pieces = currentClothingItem?.UnlockedItemIndex;
        return pieces is not null && index < pieces.Length && pieces[index];
    }

    private ShopPicture PictureOf(ColorContainer scheme) => section switch
    {
        ShopSection.Shorts => scheme.shortsSprite,
        ShopSection.TShirt => scheme.tShirtSprite,
        ShopSection.Boots => scheme.bootsSprite,
        ShopSection.Cap => scheme.capSprite,
        ShopSection.Gloves => scheme.glovesSprite,
        _ => scheme.bodySprite,
    };
}
