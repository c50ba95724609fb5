using Huck.Engine.Core;
using Huck.Engine.Randomness;
using Huck.Engine.Ui;
using Huck.Game.Core;

namespace Huck.Game.Ui;

/// <summary>
/// The chests of the chest room and the keys that open them. Each visit draws what the chests hold: one best
/// prize (a disc skin the player lacks, or a large sum) and smaller sums in the others. Every chest opened
/// spends a key; once the keys are spent the room offers a video for three more, or the way out when every
/// chest is open.
/// </summary>
public sealed class ChestRoomProcessor : Component
{
    /// <summary>Disc skins 0 to 8 can be won; the others come only from the shop's full unlock.</summary>
    public const int maxUnlockDiscIndex = 9;

    public List<ChestUI> chests = [];
    public KeysBar? keysBar;
    public SceneObject? keysBarObject;
    public Image? bestPrizeDiscImage;
    public SceneObject? moneyImageObject;
    public float hideKeysBarDelay = 0.5f;
    public SceneObject? getKeysButton;
    public AppearAnimScript? getKeysAnimator;
    public SceneObject? noThanksButton;
    public SceneObject? nextGameButton;
    public float discIsPrizeChance = 0.7f;
    public int[] lowMoneyAmount = [10, 15, 20, 25, 30];
    public int lowMoneyChestsCount = 4;
    public int[] mediumMoneyAmount = [35, 45, 55, 65, 75];
    public int mediumMoneyChestsCount = 3;
    public int[] highMoneyAmount = [105, 110, 115, 120, 125];
    public int highMoneyChestsCount = 1;
    public int[] bestMoneyAmount = [200, 225, 250, 275, 300];
    public GameData? gameData;

    private readonly List<ChestUI> undrawn = [];
    private readonly List<int> candidateSkins = [];
    private GameUI? gameUI;

    // The room draws its prizes as it opens, so its entrance can show the best one; the chests then show
    // that draw rather than a new one.
    private bool drawnForThisVisit;

    public int LockedChestsCount
    {
        get
        {
            var locked = 0;
            foreach (var chest in chests)
            {
                locked += chest.isLocked ? 1 : 0;
            }

            return locked;
        }
    }

    private GameData Data => gameData ??= GameData.Instance(Scene) ?? throw new InvalidOperationException("The chest room needs the scene's GameData.");

    private int KeysCount => Data.KeysCount;

    /// <summary>Draws what every chest holds, in a fixed order of draws from the scene's random source, and shows the best prize.</summary>
    public void CalculateChestTressure()
    {
        var random = Scene.Random;
        undrawn.Clear();
        undrawn.AddRange(chests);
        if (undrawn.Count == 0)
        {
            return;
        }

        var best = TakeRandom(random);
        FindCandidateSkins();
        var isDisc = false;
        var skin = 0;
        if (candidateSkins.Count > 0)
        {
            isDisc = random.Value() < discIsPrizeChance;
            skin = candidateSkins[random.Range(0, candidateSkins.Count)];
        }

        best.InitChest(true, isDisc, skin, Pick(random, bestMoneyAmount));
        ShowBestPrize(best);
        FillWith(random, lowMoneyAmount, lowMoneyChestsCount);
        FillWith(random, mediumMoneyAmount, mediumMoneyChestsCount);
        FillWith(random, highMoneyAmount, highMoneyChestsCount);
        drawnForThisVisit = true;
    }

    public void ShowKeysBar()
    {
        keysBarObject?.SetActive(true);
        getKeysButton?.SetActive(false);
        noThanksButton?.SetActive(false);
        nextGameButton?.SetActive(false);
    }

    public void ShowGetKeysButton()
    {
        keysBarObject?.SetActive(false);
        getKeysButton?.SetActive(true);
        noThanksButton?.SetActive(true);
        nextGameButton?.SetActive(false);
    }

    public void ShowNextGameButton()
    {
        keysBarObject?.SetActive(false);
        getKeysButton?.SetActive(false);
        noThanksButton?.SetActive(false);
        nextGameButton?.SetActive(true);
    }

    public void PopGetKeysButton() => getKeysAnimator?.AppearAnim();

    /// <summary>
    /// The newest key fades from the bar. With the last key gone the buttons change a moment later, and so
    /// they do once the last chest is open with keys to spare (a league of fewer matches starts the room with
    /// fewer keys, so a video's three can outlast the chests), or the room would offer no way on.
    /// </summary>
    public void RemoveKey()
    {
        var data = Data;
        if (keysBar is { } bar && data.KeysCount > 0 && data.KeysCount <= bar.Keys.Count)
        {
            bar.Keys[data.KeysCount - 1].HideTransparent();
        }

        data.KeysCount--;
        var allOpen = LockedChestsCount == 0;
        if (data.KeysCount == 0 || allOpen)
        {
            Invoke(allOpen ? nameof(ShowNextGameButton) : nameof(ShowGetKeysButton), hideKeysBarDelay);
        }
    }

    /// <summary>The keys video's payout: a full bar whatever was left, and the bar back in place of the offer.</summary>
    public void AddKeys()
    {
        Data.KeysCount = 3;

        // Shown again from hidden, so a bar still up with keys left shows all three anew.
        keysBarObject?.SetActive(false);
        ShowKeysBar();
    }

    /// <summary>A click on a chest: a closed one opens with a key; otherwise the offer of keys pops to show where more come from.</summary>
    public void OpenChest(ChestUI chest)
    {
        var data = Data;
        if (!chest.isLocked || KeysCount == 0)
        {
            data.hapticManager?.HapticMedium();
            PopGetKeysButton();
            return;
        }

        data.hapticManager?.HapticLevelPassed();
        data.audioManager?.Chest();
        chest.ShowOpened(chest.isDisc ? DiscPreview(chest.discIndex) : null);
        RemoveKey();
        if (chest.isDisc)
        {
            WinDisc(data, chest.discIndex);
        }
        else
        {
            data.Money += chest.moneyAmount;
            UI?.MoneyUI?.UpdateMoneyCount();
        }
    }

    protected override void OnEnable()
    {
        if (!drawnForThisVisit)
        {
            CalculateChestTressure();
        }

        drawnForThisVisit = false;
        ShowKeysBar();
    }

    protected override void OnDisable() => CancelInvoke();

    private GameUI? UI => gameUI ??= GameUI.Instance(Scene);

    /// <summary>The skin is owned and worn at once, and saved at once: a skin won as the last prize survives quitting.</summary>
    private void WinDisc(GameData data, int skin)
    {
        var owned = data.DiskSkinUnlockState;
        if (skin >= 0 && skin < owned.Length)
        {
            owned[skin] = true;
        }

        data.CurrentDiskSkin = skin;
        data.colorsManager?.UpdateDiscColor();
        data.SaveUserData();
    }

    private void FindCandidateSkins()
    {
        candidateSkins.Clear();
        var owned = Data.DiskSkinUnlockState;
        var winnable = Math.Min(maxUnlockDiscIndex, owned.Length);
        if (Data.colorsManager is { } colours)
        {
            winnable = Math.Min(winnable, colours.DiscColorContainers.Count);
        }

        for (var i = 0; i < winnable; i++)
        {
            if (!owned[i])
            {
                candidateSkins.Add(i);
            }
        }
    }

    private void ShowBestPrize(ChestUI best)
    {
        var preview = best.isDisc ? DiscPreview(best.discIndex) : null;
        if (bestPrizeDiscImage is not null)
        {
            bestPrizeDiscImage.SceneObject.SetActive(best.isDisc);
            if (preview is { } sprite)
            {
                bestPrizeDiscImage.Sprite = sprite;
            }
        }

        moneyImageObject?.SetActive(!best.isDisc);
    }

    private void FillWith(RandomSource random, int[] amounts, int count)
    {
        for (var i = 0; i < count && undrawn.Count > 0; i++)
        {
            TakeRandom(random).InitChest(false, false, 0, Pick(random, amounts));
        }
    }

    private ChestUI TakeRandom(RandomSource random)
    {
        var index = random.Range(0, undrawn.Count);
        var chest = undrawn[index];
        undrawn.RemoveAt(index);
        return chest;
    }

    private static int Pick(RandomSource random, int[] amounts) => amounts.Length == 0 ? 0 : amounts[random.Range(0, amounts.Length)];

    private Sprite? DiscPreview(int skin) =>
        Data.colorsManager?.DiscColorContainers is { } skins && skin >= 0 && skin < skins.Count ? skins[skin].shopPreview : null;
}
