/*
 * Builds the privacy notice as a holder with a dimmed full-size panel inside it, and a card with
 * the text and two buttons on that panel. The panel is what gets hidden, while the holder stays
 * active and carries PrivacyPanelUI. The buttons get no click handlers here; they are passed to
 * that component.
 */
using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Ui;
using Huck.Game.Ui;

namespace Huck.Game.SceneSetup;

/// <summary>The privacy panel over everything else on the screens: what the game keeps, and that it sends nothing.</summary>
public static class PrivacyPanel
{
    public const string Text =
        "Huck keeps your progress, your settings and a log of what happened in the game (with the events it " +
        "would report) in its data folder on this computer. It sends nothing anywhere.";

    public static PrivacyPanelUI Build(Scene scene, Transform canvas)
    {
        var holder = UiParts.Stretch(scene, canvas, "Privacy");
        var panel = UiParts.Stretch(scene, holder.Transform, "PrivacyPanel");
        panel.AddComponent(new Image { Sprite = Sprite.Solid, Color = UiPalette.Dim });
        panel.AddComponent<PressBlocker>();
        var card = UiParts.Rect(scene, panel.Transform, "PrivacyCard", new Vector2(0.5f, 0.5f), new Vector2(900f, 900f), Vector2.Zero);
        card.AddComponent(new Image { Sprite = Sprite.RoundedRect(60f), Color = UiPalette.Card });
        UiParts.Label(scene, card.Transform, "PrivacyTitle", "YOUR DATA", 80f, new Vector2(0.5f, 1f), new Vector2(820f, 110f), new Vector2(0f, -100f));
        // The text has no line breaks of its own, so Wrap breaks it to the 800 width. Its box ends
        // 340 above the card's bottom and READ MORE reaches up to 305, which leaves 35 for a
        // taller box.
        var text = UiParts.Label(scene, card.Transform, "PrivacyText", Text, 46f, new Vector2(0.5f, 0.5f), new Vector2(800f, 380f), new Vector2(0f, 80f), bold: false);
        text.Wrap = true;
        var ok = UiParts.RoundButton(scene, card.Transform, "PrivacyOkButton", "OK", UiPalette.Play, new Vector2(0.5f, 0f), new Vector2(340f, 130f), new Vector2(0f, 110f), 60f);
        ok.IsMainButton = true;
        var more = UiParts.RoundButton(scene, card.Transform, "PrivacyMoreButton", "READ MORE", UiPalette.Decline, new Vector2(0.5f, 0f), new Vector2(340f, 100f), new Vector2(0f, 255f), 44f);
        var ui = holder.AddComponent(new PrivacyPanelUI { panel = panel, okButton = ok, readMoreButton = more });
        // Comes after the component is made because closing calls its Hide.
        panel.AddComponent(new Closable { OnClose = ui.Hide });
        panel.SetActive(false);
        return ui;
    }
}
