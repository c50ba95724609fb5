/*
 * Builds the two things that can stand at the foot of a shop, the purchase panel and the progress
 * card, at a position the caller gives. Build makes the panel, places its two buttons side by side
 * and returns their components through out parameters, so that the caller can store them on the
 * screen. A press on the purchase button goes straight to the screen, while a press on the
 * get-coins button goes to its own component, which holds the screen. Condition is independent of
 * Build and returns its card hidden.
 */
using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Ui;
using Huck.Game.Core;
using Huck.Game.Shop;
using Huck.Game.Ui;

namespace Huck.Game.SceneSetup;

/// <summary>
/// The foot of a shop: the purchase button ("RANDOM PIECE", a coin and the price) with the get-coins button
/// beside it (a video sign and "+$100"), or, on a section still to open, the card of its progress.
/// </summary>
public static class ShopScreenPurchase
{
    public static readonly Vector2 PurchaseSize = new(480f, 160f);
    public static readonly Vector2 GetCoinsSize = new(300f, 160f);
    public static readonly Vector2 CardSize = new(900f, 200f);
    private const float Gap = 30f;
    private const float CornerRadius = 50f;

    /// <summary>The panel with both buttons; the get-coins button pays into <paramref name="screen"/>.</summary>
    public static SceneObject Build(Scene scene, Transform column, float centreFromTop, UI_ShopScreen screen, GameData data,
        out UI_UnlockRandomShopButton purchase, out UI_GetMoneyShop getCoins)
    {
        // The pair is centred as one block: 480 + 30 + 300 = 810 wide. Measured from the panel's
        // middle, the purchase button's centre falls at -405 + 240 = -165 and the get-coins
        // button's at 405 - 150 = 255, which leaves the gap of 30 between 75 and 105.
        var width = PurchaseSize.X + Gap + GetCoinsSize.X;
        var panel = UiParts.Rect(scene, column, "UnlockButtons", new Vector2(0.5f, 1f), new Vector2(width, PurchaseSize.Y), new Vector2(0f, -centreFromTop));
        purchase = PurchaseButton(scene, panel.Transform, new Vector2(-width / 2f + PurchaseSize.X / 2f, 0f), screen);
        getCoins = GetCoinsButton(scene, panel.Transform, new Vector2(width / 2f - GetCoinsSize.X / 2f, 0f), screen, data);
        // Found by lookup because GetCoinsButton returns only its own component. This relies on
        // GetCoinsButton having called Pop on the same object; without that call there would be no
        // animation to find.
        screen.getMoneyAnimator = getCoins.SceneObject.GetComponent<AppearAnimScript>();
        return panel;
    }

    /// <summary>The progress card: the whole percent and a bar on top, what fills it beneath.</summary>
    public static UI_ShopSectionUnlockCondition Condition(Scene scene, Transform column, string name, float centreFromTop, string wording, bool showsProgress, GameData data)
    {
        var card = UiParts.Rect(scene, column, name, new Vector2(0.5f, 1f), CardSize, new Vector2(0f, -centreFromTop));
        card.AddComponent(new Image { Sprite = Sprite.RoundedRect(CornerRadius), Color = UiPalette.Card, RaycastTarget = false });
        // Both stay null on a card without progress and are passed on like that, so code that uses
        // percentText or percentLoadBar has to allow for null.
        Text? percent = null;
        Image? fill = null;
        if (showsProgress)
        {
            // The top row shares one line, 60 below the card's edge. The percent hangs from the
            // left corner and spans 40 to 250 of the card's 900, and the bar hangs from the right
            // corner and spans 280 to 860.
            percent = UiParts.Label(scene, card.Transform, name + "Percent", "0 %", 68f, new Vector2(0f, 1f), new Vector2(210f, 90f), new Vector2(145f, -60f), UiPalette.Coin);
            var bar = UiParts.Rect(scene, card.Transform, name + "Bar", new Vector2(1f, 1f), new Vector2(580f, 44f), new Vector2(-330f, -60f));
            bar.AddComponent(new Image { Sprite = Sprite.RoundedRect(22f), Color = UiPalette.BarBack, RaycastTarget = false });
            // The fill is stretched over the whole bar and revealed from the left by its filled
            // type, so progress is shown by changing the fill amount and not the width.
            fill = UiParts.Stretch(scene, bar.Transform, name + "Fill").AddComponent(new Image
            {
                Sprite = Sprite.RoundedRect(22f),
                Color = UiPalette.BarFill,
                Type = ImageType.Filled,
                FillMethod = FillMethod.Horizontal,
                FillOrigin = FillOrigin.Left,
                RaycastTarget = false,
            });
        }

        else
        {
            UiParts.Picture(scene, card.Transform, name + "Chest", new Vector2(0f, 0.5f), new Vector2(120f), new Vector2(110f, 0f), Sprite.Icon(SpriteShape.Chest), UiPalette.Coin)
                .PreserveAspect = true;
        }

        // With progress the words take a wide line under the bar. Without it they share the card
        // with the chest, which ends 170 from the left edge, so they are moved 80 right of the
        // middle and start at 210.
        var words = showsProgress
            ? UiParts.Label(scene, card.Transform, name + "Text", wording, 46f, new Vector2(0.5f, 0f), new Vector2(820f, 70f), new Vector2(0f, 55f), UiPalette.Hint)
            : UiParts.Label(scene, card.Transform, name + "Text", wording, 50f, new Vector2(0.5f), new Vector2(640f, 120f), new Vector2(80f, 0f), UiPalette.Hint);
        card.SetActive(false);
        // The component sits on the very card it is given as conditionTab, which is already
        // switched off here, so others reach it through the returned reference.
        return card.AddComponent(new UI_ShopSectionUnlockCondition
        {
            conditionTab = card,
            percentText = percent,
            percentSufix = ShopTuning.PercentSuffix,
            percentLoadBar = fill,
            conditionText = words,
            gameData = data,
        });
    }

    /// <summary>
    /// Makes the purchase button and the component that holds its price label, lock cover,
    /// animation and two price colours. Pop is added to the button's object, and the shadow is a
    /// sibling outside that object.
    /// </summary>
    private static UI_UnlockRandomShopButton PurchaseButton(Scene scene, Transform panel, Vector2 position, UI_ShopScreen screen)
    {
        var button = ShopScreenParts.ShadowedButton(scene, panel, "UnlockRandomButton", UiPalette.Purchase, new Vector2(0.5f), PurchaseSize, position, CornerRadius);
        button.IsMainButton = true;
        var obj = button.SceneObject;
        UiParts.Label(scene, obj.Transform, "UnlockRandomCaption", "RANDOM PIECE", 38f, new Vector2(0.5f, 1f), new Vector2(400f, 46f), new Vector2(0f, -34f), UiPalette.Hint);
        UiParts.Picture(scene, obj.Transform, "UnlockRandomCoin", new Vector2(0.5f), new Vector2(72f), new Vector2(-110f, -22f), Sprite.Icon(SpriteShape.Coin), UiPalette.Coin);
        var price = UiParts.Label(scene, obj.Transform, "UnlockRandomPrice", "$100", 68f, new Vector2(0.5f), new Vector2(260f, 84f), new Vector2(40f, -22f));
        // Comes after the caption, coin and price so that its dim layer lies over them. The layer
        // takes no presses itself, so it changes the look of the button and does not block it.
        var lockImage = UiParts.Stretch(scene, obj.Transform, "UnlockRandomLock");
        lockImage.AddComponent(new Image { Sprite = Sprite.RoundedRect(CornerRadius), Color = UiPalette.Dim, RaycastTarget = false });
        UiParts.Picture(scene, lockImage.Transform, "UnlockRandomLockIcon", new Vector2(1f, 0.5f), new Vector2(70f), new Vector2(-60f, 0f), Sprite.Icon(SpriteShape.Lock), UiPalette.Text);
        lockImage.SetActive(false);
        var unlock = obj.AddComponent(new UI_UnlockRandomShopButton
        {
            priceText = price,
            animator = ShopScreenParts.Pop(obj),
            button = button,
            lockImage = lockImage,
            priceColorEnough = ShopTuning.PriceEnough,
            priceColorNotEnough = ShopTuning.PriceNotEnough,
        });
        // The press is handled by the screen, not by the component made above.
        button.Clicked += screen.UnlockRandomButtonPressed;
        return unlock;
    }

    private static UI_GetMoneyShop GetCoinsButton(Scene scene, Transform panel, Vector2 position, UI_ShopScreen screen, GameData data)
    {
        var button = ShopScreenParts.ShadowedButton(scene, panel, "GetMoneyButton", UiPalette.GetCoins, new Vector2(0.5f), GetCoinsSize, position, CornerRadius);
        var obj = button.SceneObject;
        UiParts.Label(scene, obj.Transform, "GetMoneyCaption", "WATCH", 38f, new Vector2(0.5f, 1f), new Vector2(240f, 46f), new Vector2(0f, -34f), UiPalette.Hint);
        UiParts.Picture(scene, obj.Transform, "GetMoneyVideo", new Vector2(0.5f), new Vector2(56f), new Vector2(-95f, -22f), Sprite.Icon(SpriteShape.Play), UiPalette.Text);
        // The label and the component's moneyAmount read the same tuning value, so the sum
        // promised and the sum handed over cannot drift apart. The invariant culture keeps the
        // number's format the same on every system.
        UiParts.Label(scene, obj.Transform, "GetMoneyAmount", "+$" + ShopTuning.GetMoneyAmount.ToString(System.Globalization.CultureInfo.InvariantCulture), 60f, new Vector2(0.5f), new Vector2(190f, 80f), new Vector2(28f, -22f));
        ShopScreenParts.Pop(obj);
        // A point without size, 60 above the middle of the button's top edge, that only marks
        // where the coin splash starts.
        var spawn = UiParts.Rect(scene, obj.Transform, "GetMoneySplashPoint", new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(0f, 60f));
        // The splash template is read from the game data at this moment, so it has to be set
        // before the shop is built.
        var getCoins = obj.AddComponent(new UI_GetMoneyShop
        {
            getMoneyParticle = data.moneySplashTemplate,
            particleSpawnPoint = spawn.Transform,
            moneyAmount = ShopTuning.GetMoneyAmount,
            gameData = data,
            shopScreen = screen,
        });
        button.Clicked += getCoins.GetMoneyButtonPressed;
        return getCoins;
    }
}
