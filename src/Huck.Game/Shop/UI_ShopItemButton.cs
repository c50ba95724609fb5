using Huck.Engine.Core;
using Huck.Engine.Maths;
using Huck.Engine.Ui;
using Huck.Game.Core;

namespace Huck.Game.Shop;

/// <summary>
/// One piece in a shop tab's grid. Its look tells the piece's state: a lock without picture when not
/// owned, the picture in a white frame when owned, in a yellow frame when worn, and the lock in an orange
/// frame while the purchase roulette passes over it.
/// </summary>
public sealed class UI_ShopItemButton : Component
{
    public SceneObject? lockedMark;
    public SceneObject? itemImage;
    public Image? itemImagePic;
    public SceneObject? strokeUnlocked;
    public SceneObject? strokePicked;
    public SceneObject? strokePickedForUnlock;
    public SceneObject? unlockParticle;
    public ShopItemState state;
    public UI_ShopSectionButton? section;
    public GameData? gameData;

    /// <summary>The piece's name, as the tooltip shows it when the pointer rests on the piece.</summary>
    public string pieceName = "";

    private Button? button;

    /// <summary>The piece's state (Component.State is the component's lifecycle).</summary>
    public ShopItemState ItemState => state;

    /// <summary>The pointer rests on the piece. Asked every frame, so the button is looked up once.</summary>
    public bool IsHovered => (button ??= GetComponent<Button>()) is { IsHovered: true };

    /// <summary>A locked piece shows where pieces are bought; an owned one is put on.</summary>
    public void ShopButtonPressed()
    {
        var data = Data;
        if (data.LockShop)
        {
            return;
        }

        switch (state)
        {
            case ShopItemState.Locked:
                section?.PopUnlockButton();
                data.hapticManager?.HapticMedium();
                break;
            case ShopItemState.Unlocked:
                section?.PickItem(this);
                data.hapticManager?.HapticTap();
                break;
        }
    }

    public void UpdateButtonState(ShopItemState newState)
    {
        state = newState;
        var locked = newState is ShopItemState.Locked or ShopItemState.PickedForUnlock;
        lockedMark?.SetActive(locked);
        itemImage?.SetActive(!locked);
        strokeUnlocked?.SetActive(newState == ShopItemState.Unlocked);
        strokePicked?.SetActive(newState == ShopItemState.Picked);
        strokePickedForUnlock?.SetActive(newState == ShopItemState.PickedForUnlock);
    }

    public void UpdateButtonImage(Sprite sprite, Color colour, string name)
    {
        pieceName = name;
        if (itemImagePic is not null)
        {
            itemImagePic.Sprite = sprite;
            itemImagePic.Color = colour;
        }
    }

    /// <summary>The sparkle of a piece just won; it hides itself when its burst is over.</summary>
    public void UnlockParticle()
    {
        if (unlockParticle is null)
        {
            return;
        }

        // Shown again from hidden, so a second win on the same piece bursts afresh.
        unlockParticle.SetActive(false);
        unlockParticle.SetActive(true);
    }

    protected override void Awake() => gameData ??= GameData.Instance(Scene);

    private GameData Data => gameData ?? throw new InvalidOperationException("A shop piece needs the scene's GameData.");
}
