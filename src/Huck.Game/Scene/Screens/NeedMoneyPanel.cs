/*
 * Builds a hidden card in the middle of the canvas and hands its object and amount label to
 * NeedMoneyUI, which sits on the card itself.
 */
using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Ui;
using Huck.Game.Ui;

namespace Huck.Game.SceneSetup;

/// <summary>A small card over the shops naming the coins still missing: a coin and "$50" above "MORE COINS NEEDED". Nothing opens it yet.</summary>
public static class NeedMoneyPanel
{
    public static readonly Vector2 Size = new(560f, 220f);

    public static NeedMoneyUI Build(Scene scene, Transform canvas)
    {
        var tab = UiParts.Rect(scene, canvas, "NeedMoney", new Vector2(0.5f), Size, Vector2.Zero);
        tab.AddComponent(new Image { Sprite = Sprite.RoundedRect(60f), Color = UiPalette.Card, RaycastTarget = false });
        UiParts.Picture(scene, tab.Transform, "NeedMoneyCoin", new Vector2(0.5f, 1f), new Vector2(84f), new Vector2(-90f, -75f), Sprite.Icon(SpriteShape.Coin), UiPalette.Coin);
        // The label is 220 wide and centred at 60, so it starts at -50, right where the 84-wide
        // coin centred at -90 ends (-48); a longer amount needs both moved.
        var amount = UiParts.Label(scene, tab.Transform, "NeedMoneyText", "$0", 70f, new Vector2(0.5f, 1f), new Vector2(220f, 90f), new Vector2(60f, -75f));
        UiParts.Label(scene, tab.Transform, "NeedMoneyWords", "MORE COINS NEEDED", 42f, new Vector2(0.5f, 0f), new Vector2(500f, 60f), new Vector2(0f, 55f), UiPalette.Hint);
        tab.SetActive(false);
        return tab.AddComponent(new NeedMoneyUI { needMoneyTab = tab, needMoneyText = amount });
    }
}
