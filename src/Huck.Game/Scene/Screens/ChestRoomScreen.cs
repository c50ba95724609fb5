using System.Globalization;
using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Rendering;
using Huck.Engine.Ui;
using Huck.Game.Core;
using Huck.Game.Throwing;
using Huck.Game.Ui;

namespace Huck.Game.SceneSetup;

/// <summary>
/// The chest room after a league's final: a dark room over the whole window that takes every press, with
/// the best prize shown at the top. First its entrance (a large chest in a burst of light, the keys held and
/// OPEN; the close button top left), then the nine chests with the keys bar under them, whose place the
/// "+3 KEYS" offer and its NO THANKS, or NEXT GAME, take once the keys are spent. Escape leaves the room.
/// The top right stays clear for the coin bar, which counts the coins the chests pay.
/// </summary>
public static class ChestRoomScreen
{
    public const float TopRowFromTop = 110f;
    public const float TitleFromTop = 270f;
    public const float PrizeFromTop = 440f;
    public const float GridFromTop = 1030f;
    public const float KeysFromTop = 1590f;
    public const float MainButtonFromTop = 1610f;
    public const float NoThanksFromTop = 1800f;

    private const float CloseSize = 140f;
    private const float EntranceChestSize = 460f;
    private const float EntranceRaysSize = 760f;
    private const float EntranceChestFromTop = 960f;
    private const float EntranceWordsFromTop = 1330f;
    private const float EntranceKeysFromTop = 1440f;
    private const float PrizePictureSize = 150f;
    private const float PrizePictureFromRight = 130f;
    private const float PrizeWordsFromLeft = 210f;
    private static readonly Vector2 Top = new(0.5f, 1f);
    private static readonly Vector2 Middle = new(0.5f);
    private static readonly Vector2 PrizeCardSize = new(640f, 220f);
    private static readonly Vector2 MainButtonSize = new(660f, 170f);
    private static readonly Vector2 NoThanksSize = new(560f, 100f);

    public static ChestRoomUI Build(Scene scene, Transform canvas, GameInput input, GameData data, EarnedMoneyUI? earnedMoney)
    {
        var holder = UiParts.Stretch(scene, canvas, "ChestRoom");
        var back = UiParts.Stretch(scene, holder.Transform, "ChestRoomBack");
        back.AddComponent(new Image { Sprite = Sprite.Solid, Color = UiPalette.ChestRoomBackdrop });
        back.AddComponent<PressBlocker>();
        back.AddComponent<WorldCover>();
        back.AddComponent(new Closable { OnClose = input.CloseChestRoomButtonPressed });
        var tab = UiParts.Rect(scene, holder.Transform, "ChestRoomTab", Middle, ShopScreen.Column, Vector2.Zero);
        UiParts.Label(scene, tab.Transform, "ChestRoomTitle", "CHEST ROOM", 88f, Top, new Vector2(760f, 120f), new Vector2(0f, -TitleFromTop));

        var processor = ChestRoomTuning.Create();
        processor.gameData = data;
        BuildBestPrize(scene, tab.Transform, processor);
        var entrance = BuildEntrance(scene, tab.Transform, input, data);
        var chests = BuildChests(scene, tab.Transform, input, data, processor);

        back.SetActive(false);
        tab.SetActive(false);
        var room = holder.AddComponent(new ChestRoomUI
        {
            chestRoomTab = tab,
            chestRoomBack = back,
            chestRoomEntrance = entrance,
            chestRoomUnlock = chests,
            earnedMoneyUI = earnedMoney,
        });
        if (data.adsManager is { } ads)
        {
            ads.chestRoomProcessor = processor;
        }

        return room;
    }

    /// <summary>
    /// A card at the top saying what the best chest holds: a disc skin, or a large sum. Each picture carries
    /// its line of words under the card's title, so the two come and go together.
    /// </summary>
    private static void BuildBestPrize(Scene scene, Transform tab, ChestRoomProcessor processor)
    {
        var card = UiParts.Rect(scene, tab, "BestPrizeCard", Top, PrizeCardSize, new Vector2(0f, -PrizeFromTop));
        card.AddComponent(new Image { Sprite = Sprite.RoundedRect(60f), Color = UiPalette.ShopStage, RaycastTarget = false });
        UiParts.Label(scene, card.Transform, "BestPrizeTitle", "BEST PRIZE", 52f, new Vector2(0f, 0.5f), new Vector2(340f, 70f), new Vector2(PrizeWordsFromLeft, 34f), UiPalette.Coin);
        var place = new Vector2(-PrizePictureFromRight, 0f);
        UiParts.Picture(scene, card.Transform, "BestPrizeRays", new Vector2(1f, 0.5f), new Vector2(PrizePictureSize * 1.5f), place, Sprite.Icon(SpriteShape.Star), UiPalette.RewardRays);
        var disc = UiParts.Picture(scene, card.Transform, "BestPrizeDisc", new Vector2(1f, 0.5f), new Vector2(PrizePictureSize), place, Sprite.Solid, UiPalette.Text);
        disc.PreserveAspect = true;
        PrizeWords(scene, disc.Transform, "BestPrizeDiscWords", "A NEW DISC");
        var coins = UiParts.Rect(scene, card.Transform, "BestPrizeCoins", new Vector2(1f, 0.5f), new Vector2(PrizePictureSize), place);
        UiParts.Picture(scene, coins.Transform, "BestPrizeCoinBack", Middle, new Vector2(PrizePictureSize * 0.75f), new Vector2(-26f, 16f), Sprite.Icon(SpriteShape.Coin), UiPalette.Coin);
        UiParts.Picture(scene, coins.Transform, "BestPrizeCoinFront", Middle, new Vector2(PrizePictureSize * 0.75f), new Vector2(24f, -14f), Sprite.Icon(SpriteShape.Coin), UiPalette.Coin);
        PrizeWords(scene, coins.Transform, "BestPrizeCoinWords", "UP TO $" + ChestRoomTuning.BestAmounts().Max().ToString(CultureInfo.InvariantCulture));
        processor.bestPrizeDiscImage = disc;
        processor.moneyImageObject = coins;
    }

    /// <summary>The words under the card's title, placed from the picture they belong to.</summary>
    private static void PrizeWords(Scene scene, Transform picture, string name, string words) =>
        UiParts.Label(scene, picture, name, words, 44f, Middle, new Vector2(340f, 60f),
            new Vector2(PrizeWordsFromLeft - PrizeCardSize.X + PrizePictureFromRight, -38f));

    /// <summary>The room's first view: the large chest in its burst of light, the keys held, and the way in or out.</summary>
    private static SceneObject BuildEntrance(Scene scene, Transform tab, GameInput input, GameData data)
    {
        var entrance = UiParts.Stretch(scene, tab, "ChestRoomEntrance");
        var close = ShopScreenParts.ShadowedButton(scene, entrance.Transform, "ChestRoomCloseButton", UiPalette.PanelLight, new Vector2(0f, 1f), new Vector2(CloseSize),
            new Vector2(40f + CloseSize / 2f, -TopRowFromTop), CloseSize / 2f);
        UiParts.Picture(scene, close.Transform, "ChestRoomCloseIcon", Middle, new Vector2(CloseSize * 0.45f), Vector2.Zero, Sprite.Icon(SpriteShape.Cross), UiPalette.Text);
        close.Clicked += input.CloseChestRoomButtonPressed;

        CelebrationBurst.Build(scene, entrance.Transform, "EntranceBurst", Top, EntranceRaysSize, new Vector2(0f, -EntranceChestFromTop));

        var chest = UiParts.Picture(scene, entrance.Transform, "EntranceChest", Top, new Vector2(EntranceChestSize), new Vector2(0f, -EntranceChestFromTop), Sprite.Icon(SpriteShape.Chest), UiPalette.ChestWood);
        chest.Shadow = UiParts.ButtonShadow;
        UiParts.Label(scene, entrance.Transform, "EntranceWords", "EACH KEY OPENS A CHEST", 54f, Top, new Vector2(900f, 80f), new Vector2(0f, -EntranceWordsFromTop), UiPalette.Hint);
        KeysBarPanel.Build(scene, entrance.Transform, Top, new Vector2(0f, -EntranceKeysFromTop), KeyStartActivateAnim.Pop);
        var open = MainButton(scene, entrance.Transform, "ChestRoomOpenButton", "OPEN", UiPalette.Play);
        open.Clicked += input.OpenChestRoomButtonPressed;
        open.SceneObject.SetActive(true);
        entrance.SetActive(false);
        return entrance;
    }

    /// <summary>The chests panel, with its processor: the grid, the keys bar and the buttons that take its place.</summary>
    private static SceneObject BuildChests(Scene scene, Transform tab, GameInput input, GameData data, ChestRoomProcessor processor)
    {
        var panel = UiParts.Stretch(scene, tab, "ChestRoomChests");
        panel.SetActive(false);
        processor.chests = ChestRoomGrid.Build(scene, panel.Transform, GridFromTop, processor);
        var bar = KeysBarPanel.Build(scene, panel.Transform, Top, new Vector2(0f, -KeysFromTop), KeyStartActivateAnim.Pop);
        processor.keysBar = bar;
        processor.keysBarObject = bar.SceneObject;

        var getKeys = MainButton(scene, panel.Transform, "GetKeysButton", "+3 KEYS", UiPalette.Accept);
        UiParts.Picture(scene, getKeys.Transform, "GetKeysVideoMark", new Vector2(0f, 0.5f), new Vector2(80f), new Vector2(90f, 0f), Sprite.Icon(SpriteShape.Play), UiPalette.Text);
        getKeys.Clicked += input.GetKeysButtonPressed;
        processor.getKeysButton = getKeys.SceneObject;
        processor.getKeysAnimator = ShopScreenParts.Pop(getKeys.SceneObject);
        processor.noThanksButton = NoThanks(scene, panel.Transform, input.GetKeysNoButtonPressed);
        var next = MainButton(scene, panel.Transform, "ChestRoomNextButton", "NEXT GAME", UiPalette.Play);
        next.Clicked += input.CloseChestRoomButtonPressed;
        processor.nextGameButton = next.SceneObject;
        panel.AddComponent(processor);
        return panel;
    }

    private static Button MainButton(Scene scene, Transform parent, string name, string label, Engine.Maths.Color colour)
    {
        var button = UiParts.RoundButton(scene, parent, name, label, colour, Top, MainButtonSize, new Vector2(0f, -MainButtonFromTop), 68f);
        button.GetComponent<Image>()!.Shadow = UiParts.ButtonShadow;
        button.IsMainButton = true;
        button.SceneObject.SetActive(false);
        return button;
    }

    private static SceneObject NoThanks(Scene scene, Transform parent, Action pressed)
    {
        var button = UiParts.WordsButton(scene, parent, "GetKeysNoThanks", "NO THANKS", Top, NoThanksSize, new Vector2(0f, -NoThanksFromTop));
        button.Clicked += pressed;
        return button.SceneObject;
    }
}
