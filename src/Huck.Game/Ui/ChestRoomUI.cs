using Huck.Engine.Core;

namespace Huck.Game.Ui;

/// <summary>
/// The chest room's screens: an entrance over a backdrop that opens after a league's final is won, and the
/// chests behind it. Every change of room happens under a white flash, and the end screen's floating coins
/// keep out of the way while the room is up.
/// </summary>
public sealed class ChestRoomUI : Component
{
    public SceneObject? chestRoomTab;
    public SceneObject? chestRoomBack;
    public SceneObject? chestRoomEntrance;
    public SceneObject? chestRoomUnlock;
    public EarnedMoneyUI? earnedMoneyUI;
    public GameUI? gameUI;

    public bool IsShown => chestRoomTab is { ActiveSelf: true };

    public void Activate(bool enable)
    {
        UI?.FlashUI?.Flash();

        // The prizes are drawn as the room opens, so the entrance can show the best one.
        if (enable)
        {
            Processor?.CalculateChestTressure();
        }

        ActivateEntrance(enable);
        chestRoomUnlock?.SetActive(false);
        earnedMoneyUI?.ActivateObject(false);
    }

    public void ActivateEntrance(bool enable)
    {
        chestRoomBack?.SetActive(enable);
        chestRoomTab?.SetActive(enable);
        chestRoomEntrance?.SetActive(enable);
    }

    public void GoToChests()
    {
        chestRoomEntrance?.SetActive(false);
        chestRoomUnlock?.SetActive(true);
        UI?.FlashUI?.Flash();
    }

    public void DeacivateTab()
    {
        UI?.FlashUI?.Flash();
        Activate(false);
        earnedMoneyUI?.ActivateObject(true);
    }

    private GameUI? UI => gameUI ??= GameUI.Instance(Scene);

    private ChestRoomProcessor? Processor => chestRoomUnlock?.GetComponent<ChestRoomProcessor>();
}
