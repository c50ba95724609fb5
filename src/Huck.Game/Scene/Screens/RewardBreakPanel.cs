using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Ui;
using Huck.Game.Services;

namespace Huck.Game.SceneSetup;

/// <summary>
/// The reward break: a card over the dimmed game that names what it pays, a countdown ring filling round
/// from the top with the seconds left inside it, and the one button, CLOSE until the ring is full and then
/// COLLECT. It says plainly that it is a break, not an advert. Escape works its button, as Enter does.
/// </summary>
public static class RewardBreakPanel
{
    /// <summary>Long enough to feel earned, short enough not to be a chore.</summary>
    public const float CountdownSeconds = 3f;

    private const float RingSize = 360f;

    public static RewardBreak Build(Scene scene, Transform canvas)
    {
        var holder = UiParts.Stretch(scene, canvas, "RewardBreak");
        var panel = UiParts.Stretch(scene, holder.Transform, "RewardBreakPanel");
        panel.AddComponent(new Image { Sprite = Sprite.Solid, Color = UiPalette.Dim });
        var card = UiParts.Rect(scene, panel.Transform, "RewardBreakCard", new Vector2(0.5f, 0.5f), new Vector2(900f, 1040f), Vector2.Zero);
        card.AddComponent(new Image { Sprite = Sprite.RoundedRect(48f), Color = UiPalette.Card });
        UiParts.Label(scene, card.Transform, "RewardBreakTitle", "REWARD BREAK", 60f, new Vector2(0.5f, 1f), new Vector2(820f, 100f), new Vector2(0f, -100f), UiPalette.Hint, bold: false);
        var offer = UiParts.Label(scene, card.Transform, "RewardBreakOffer", "", 110f, new Vector2(0.5f, 1f), new Vector2(820f, 150f), new Vector2(0f, -220f), UiPalette.Coin);

        UiParts.Picture(scene, card.Transform, "RewardBreakRingBack", new Vector2(0.5f, 0.5f), new Vector2(RingSize, RingSize), new Vector2(0f, 20f), Sprite.Ring(28f), UiPalette.BarBack);
        var ring = UiParts.Picture(scene, card.Transform, "RewardBreakRing", new Vector2(0.5f, 0.5f), new Vector2(RingSize, RingSize), new Vector2(0f, 20f), Sprite.Ring(28f), UiPalette.BarFill);
        ring.Type = ImageType.Filled;
        ring.FillMethod = FillMethod.Radial360;
        ring.FillOrigin = FillOrigin.Top;
        ring.FillClockwise = true;
        var seconds = UiParts.Label(scene, card.Transform, "RewardBreakSeconds", "", 140f, new Vector2(0.5f, 0.5f), new Vector2(240f, 200f), new Vector2(0f, 20f));

        var button = UiParts.RoundButton(scene, card.Transform, "RewardBreakButton", "", UiPalette.Decline, new Vector2(0.5f, 0f), new Vector2(520f, 150f), new Vector2(0f, 150f), 64f);
        button.IsMainButton = true;
        panel.AddComponent<PressBlocker>();
        panel.AddComponent(new Closable { OnClose = () => button.Click() });
        panel.SetActive(false);
        return holder.AddComponent(new RewardBreak
        {
            panel = panel,
            offerLabel = offer,
            ring = ring,
            secondsLabel = seconds,
            button = button,
            buttonImage = button.GetComponent<Image>(),
            buttonLabel = button.SceneObject.GetComponentInChildren<Text>(includeInactive: true),
            countdownSeconds = CountdownSeconds,
            closeColour = UiPalette.Decline,
            collectColour = UiPalette.Accept,
        });
    }
}
