using Huck.Engine.Core;
using Huck.Engine.Ui;
using Huck.Game.Ui;

namespace Huck.Game.Autoplay;

/// <summary>
/// What the bot presses in the chest room: OPEN at its entrance, then closed chests picked at random while
/// keys last; when they run out, the video for three more keys or NO THANKS by a draw from the scene's
/// random source, and NEXT GAME once every chest is open. Nothing while the buttons are changing.
/// </summary>
public sealed class ChestRoomChoices
{
    private readonly Scene scene;
    private readonly GameUI ui;
    private Button? openButton;
    private Core.GameData? gameData;
    private ChestRoomProcessor? processorFound;
    private ChestUI? chestChosen;
    private bool decided;
    private bool takeKeys;

    public ChestRoomChoices(Scene scene, GameUI ui)
    {
        this.scene = scene;
        this.ui = ui;
    }

    public int RoomsEntered { get; private set; }

    public int ChestsOpened { get; private set; }

    public int KeysOffersTaken { get; private set; }

    public int KeysOffersDeclined { get; private set; }

    public bool IsShown => ui.chestRoomUI is { IsShown: true };

    /// <summary>The button to press now, or null while nothing in the room can be pressed yet.</summary>
    /// <param name="offerShare">The share of keys offers taken; the rest are declined.</param>
    public Button? ButtonToPress(float offerShare)
    {
        if (ui.chestRoomUI is not { IsShown: true } room)
        {
            return null;
        }

        if (room.chestRoomEntrance is { ActiveInHierarchy: true } entrance)
        {
            return openButton ??= MainButtonOf(entrance);
        }

        if (Processor(room) is not { IsActiveAndEnabled: true } processor)
        {
            return null;
        }

        if (ShownButton.On(processor.nextGameButton) is { } next)
        {
            return next;
        }

        if (ShownButton.On(processor.getKeysButton) is { } getKeys)
        {
            if (!decided)
            {
                decided = true;
                takeKeys = scene.Random.Value() < offerShare;
            }

            return takeKeys ? getKeys : ShownButton.On(processor.noThanksButton);
        }

        if (processor.keysBarObject is not { ActiveInHierarchy: true } || KeysHeld == 0)
        {
            return null;
        }

        if (chestChosen is not { isLocked: true })
        {
            chestChosen = RandomLockedChest(processor);
        }

        return chestChosen?.GetComponent<Button>();
    }

    /// <summary>A break has gone: a video that paid nothing leaves the offer up, to be weighed afresh.</summary>
    public void Reconsider() => decided = false;

    /// <summary>Counts the press of a button this helper chose, once it was made.</summary>
    public void Pressed(Button button)
    {
        if (ui.chestRoomUI is not { } room || Processor(room) is not { } processor)
        {
            return;
        }

        var pressed = button.SceneObject;
        if (button == openButton)
        {
            RoomsEntered++;
        }
        else if (chestChosen is not null && pressed == chestChosen.SceneObject)
        {
            ChestsOpened++;
            chestChosen = null;
        }
        else if (pressed == processor.getKeysButton)
        {
            KeysOffersTaken++;
            decided = false;
        }
        else if (pressed == processor.noThanksButton)
        {
            KeysOffersDeclined++;
            decided = false;
        }
    }

    private ChestRoomProcessor? Processor(ChestRoomUI room) => processorFound ??= room.chestRoomUnlock?.GetComponent<ChestRoomProcessor>();

    private int KeysHeld => (gameData ??= Core.GameData.Instance(scene))?.KeysCount ?? 0;

    private static Button? MainButtonOf(SceneObject panel)
    {
        var buttons = new List<Button>();
        panel.GetComponentsInChildren(buttons);
        return buttons.Find(button => button.IsMainButton);
    }

    private ChestUI? RandomLockedChest(ChestRoomProcessor processor)
    {
        var locked = processor.LockedChestsCount;
        if (locked == 0)
        {
            return null;
        }

        var pick = scene.Random.Range(0, locked);
        foreach (var chest in processor.chests)
        {
            if (chest.isLocked && pick-- == 0)
            {
                return chest;
            }
        }

        return null;
    }
}
