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
        var panel = UiParts.Rect(scene, holder.Transform, "RatePanel", new Vector2(0.5f, 0.5f), new Vector2(900f, 620f), Vector2.Zero);
        panel.AddComponent(new Image { Sprite = Sprite.RoundedRect(48f), Color = UiPalette.Panel });
        UiParts.Label(scene, panel.Transform, "RateTitle", "Enjoying Huck?", 84f, new Vector2(0.5f, 1f), new Vector2(820f, 160f), new Vector2(0f, -120f));
        UiParts.Label(scene, panel.Transform, "RateLine", "Tell us with a rating!", 52f, new Vector2(0.5f, 0.5f), new Vector2(820f, 120f), new Vector2(0f, 30f), bold: false);
        var rate = UiParts.RoundButton(scene, panel.Transform, "RateButton", "RATE", UiPalette.Accept, new Vector2(0.5f, 0f), new Vector2(340f, 130f), new Vector2(-200f, 110f), 56f);
        var close = UiParts.RoundButton(scene, panel.Transform, "RateCloseButton", "NOT NOW", UiPalette.Decline, new Vector2(0.5f, 0f), new Vector2(340f, 130f), new Vector2(200f, 110f), 56f);
        panel.AddComponent<PressBlocker>();
        panel.AddComponent(new Closable { OnClose = () => close.Click() });
        panel.SetActive(false);
        return holder.AddComponent(new RateUsPrompt { panel = panel, rateButton = rate, closeButton = close });
    }
}
