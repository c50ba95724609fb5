/*
 * Builds the coin count as a pill holding a coin picture and a text, and returns the MoneyUI that
 * is given the pill, the text and the coin's pop animation to drive.
 */
using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Ui;
using Huck.Game.Ui;

namespace Huck.Game.SceneSetup;

/// <summary>The coin count in the top-left corner: a coin and the amount on a dark pill.</summary>
public static class CoinBar
{
    private const float PopScale = 1.15f;
    private const float PopSeconds = 0.1f;

    public static MoneyUI Build(Scene scene, Transform canvas)
    {
        // Anchored to the top right: a 330-unit pill centred 205 from the edge leaves a 40-unit
        // margin.
        var tab = UiParts.Rect(scene, canvas, "MoneyBar", new Vector2(1f, 1f), new Vector2(330f, 110f), new Vector2(-205f, -110f));
        tab.AddComponent(new Image { Sprite = Sprite.RoundedRect(55f), Color = UiPalette.BarBack }).RaycastTarget = false;
        var coin = UiParts.Picture(scene, tab.Transform, "MoneyCoin", new Vector2(0f, 0.5f), new Vector2(96f, 96f), new Vector2(58f, 0f), Sprite.Icon(SpriteShape.Coin), UiPalette.Coin);
        var text = UiParts.Label(scene, tab.Transform, "MoneyText", "$0", 60f, new Vector2(0f, 0.5f), new Vector2(210f, 90f), new Vector2(210f, 0f));
        // The pop is on the coin alone, from scale 1 to 1.15, with 0.1 s for each of its two
        // timers.
        var pop = coin.SceneObject.AddComponent(new AppearAnimScript
        {
            appearScaleModifierStage0 = 1f,
            appearScaleModifierStage1 = PopScale,
            appearTimerStage1 = PopSeconds,
            appearTimerStage2 = PopSeconds,
        });
        // MoneyUI lives on the object hidden here, so callers reach it through the returned
        // reference.
        tab.SetActive(false);
        return tab.AddComponent(new MoneyUI { moneyTab = tab, moneyText = text, moneyPopUp = pop });
    }
}
