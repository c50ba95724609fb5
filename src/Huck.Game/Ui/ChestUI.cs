using Huck.Engine.Animation;
using Huck.Engine.Core;
using Huck.Engine.Ui;

namespace Huck.Game.Ui;

/// <summary>
/// One chest of the chest room. It comes up closed and hops a moment later; a click opens it with one key
/// and shows what it held (a disc skin or coins, on the plain back or on the best prize's golden one).
/// </summary>
public sealed class ChestUI : Component
{
    public const string JumpTrigger = "Anim";

    public ChestRoomProcessor? chestRoomProcessor;
    public Animator? chestAnimator;
    public SceneObject? lockedImage;
    public SceneObject? unlockedImage;
    public SceneObject? backOrdinar;
    public SceneObject? backBest;
    public SceneObject? discObject;
    public Image? discImage;
    public SceneObject? moneyObject;
    public Text? moneyAmountText;
    public string moneyPrefix = "$";
    public int moneyAmount;
    public bool isBest;
    public bool isDisc;
    public bool isLocked = true;
    public int discIndex;
    public SceneObject? unlockParticle;
    public float chestJumpDelay = 0.1f;

    public void LockChest()
    {
        lockedImage?.SetActive(true);
        unlockedImage?.SetActive(false);
        isLocked = true;
        Invoke(nameof(ChestJump), chestJumpDelay);
    }

    public void ChestJump() => chestAnimator?.SetTrigger(JumpTrigger);

    /// <summary>The chest's click.</summary>
    public void UnlockChest() => chestRoomProcessor?.OpenChest(this);

    public void InitChest(bool best, bool disc, int skinIndex, int amount)
    {
        isBest = best;
        isDisc = disc;
        discIndex = skinIndex;
        moneyAmount = amount;
    }

    /// <summary>Turns the chest over: the open picture with its prize on the back that fits it, and the sparkle.</summary>
    public void ShowOpened(Sprite? discPreview)
    {
        isLocked = false;
        lockedImage?.SetActive(false);
        unlockedImage?.SetActive(true);
        unlockParticle?.SetActive(true);
        backOrdinar?.SetActive(!isBest);
        backBest?.SetActive(isBest);
        discObject?.SetActive(isDisc);
        moneyObject?.SetActive(!isDisc);
        if (moneyAmountText is not null)
        {
            moneyAmountText.Value = moneyPrefix + moneyAmount;
        }

        if (discImage is not null && discPreview is { } preview)
        {
            discImage.Sprite = preview;
        }
    }

    protected override void OnEnable() => LockChest();

    protected override void OnDisable() => unlockParticle?.SetActive(false);
}
