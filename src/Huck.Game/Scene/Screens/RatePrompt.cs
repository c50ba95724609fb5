/*
 * Builds the rating prompt as a holder with a dimmed panel, and a card that has two faces laid
 * over each other: the question with its buttons, and the thanks. The question starts shown and
 * the thanks hidden, and RateUsPrompt receives both along with the panel and the buttons. When to
 * ask is not decided here.
 */
using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Ui;
using Huck.Game.Ui;

namespace Huck.Game.SceneSetup;

/// <summary>The prompt that asks for a rating after a won match, at most now and then.</summary>
public static class RatePrompt
{
    public static RateUsPrompt Build(Scene scene, Transform canvas)
    {
        var holder = UiParts.Stretch(scene, canvas, "RatePrompt");
        var panel = UiParts.Stretch(scene, holder.Transform, "RatePanel");
        panel.AddComponent(new Image { Sprite = Sprite.Solid, Color = UiPalette.Dim });
        var card = UiParts.Rect(scene, panel.Transform, "RateCard", new Vector2(0.5f, 0.5f), new Vector2(900f, 620f), Vector2.Zero);
        card.AddComponent(new Image { Sprite = Sprite.RoundedRect(48f), Color = UiPalette.Card });
        var question = UiParts.Stretch(scene, card.Transform, "RateQuestion");
        UiParts.Label(scene, question.Transform, "RateTitle", "Enjoying Huck?", 84f, new Vector2(0.5f, 1f), new Vector2(820f, 160f), new Vector2(0f, -120f));
        UiParts.Label(scene, question.Transform, "RateLine", "Tell us with a rating!", 52f, new Vector2(0.5f, 0.5f), new Vector2(820f, 120f), new Vector2(0f, 30f), bold: false);
        // At 340 wide and centred at -200 and 200, the two buttons leave a gap of 60 between them.
        var rate = UiParts.RoundButton(scene, question.Transform, "RateButton", "RATE", UiPalette.Accept, new Vector2(0.5f, 0f), new Vector2(340f, 130f), new Vector2(-200f, 110f), 56f);
        rate.IsMainButton = true;
        var close = UiParts.RoundButton(scene, question.Transform, "RateCloseButton", "NOT NOW", UiPalette.Decline, new Vector2(0.5f, 0f), new Vector2(340f, 130f), new Vector2(200f, 110f), 56f);
        var thanks = UiParts.Stretch(scene, card.Transform, "RateThanks");
        UiParts.Picture(scene, thanks.Transform, "RateThanksStar", new Vector2(0.5f, 0.5f), new Vector2(160f, 160f), new Vector2(0f, 110f), Sprite.Icon(SpriteShape.Star), UiPalette.Coin);
        UiParts.Label(scene, thanks.Transform, "RateThanksText", "THANK YOU!", 84f, new Vector2(0.5f, 0.5f), new Vector2(820f, 120f), new Vector2(0f, -80f));
        thanks.SetActive(false);
        panel.AddComponent<PressBlocker>();
        // Closing clicks NOT NOW instead of hiding the panel, so both ways out run the same
        // handlers.
        panel.AddComponent(new Closable { OnClose = () => close.Click() });
        // Hides the panel and not the holder, so the object that carries the prompt component
        // stays active.
        panel.SetActive(false);
        return holder.AddComponent(new RateUsPrompt { panel = panel, rateButton = rate, closeButton = close, question = question, thanks = thanks });
    }
}
