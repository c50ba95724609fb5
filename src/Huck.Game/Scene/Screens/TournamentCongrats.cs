/*
 * Builds the panel that closes the training: a backdrop stretched over the canvas, and on it a
 * card with a crown, two texts and a button that calls the input's TryTournament. The whole tree
 * comes back switched off, so the caller has to keep the returned holder and activate it to show
 * the panel.
 */
using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Ui;
using Huck.Game.Throwing;

namespace Huck.Game.SceneSetup;

/// <summary>The panel after the last training level: the training is over, and its button starts the tournament.</summary>
public static class TournamentCongrats
{
    public static SceneObject Build(Scene scene, Transform canvas, GameInput input)
    {
        var holder = UiParts.Stretch(scene, canvas, "TournamentCongrats");
        holder.AddComponent(new Image { Sprite = Sprite.Solid, Color = UiPalette.Dim });
        // Sits on the stretched backdrop, so the whole canvas behind the card is covered and not
        // just the card's own area.
        holder.AddComponent<PressBlocker>();
        var panel = UiParts.Rect(scene, holder.Transform, "CongratsPanel", new Vector2(0.5f, 0.5f), new Vector2(900f, 760f), Vector2.Zero);
        panel.AddComponent(new Image { Sprite = Sprite.RoundedRect(60f), Color = UiPalette.Card });
        UiParts.Picture(scene, panel.Transform, "CongratsCrown", new Vector2(0.5f, 1f), new Vector2(170f, 170f), new Vector2(0f, -120f), Sprite.Icon(SpriteShape.Crown), UiPalette.Coin);
        UiParts.Label(scene, panel.Transform, "CongratsTitle", "TRAINING DONE!", 84f, new Vector2(0.5f, 1f), new Vector2(820f, 110f), new Vector2(0f, -270f));
        UiParts.Label(scene, panel.Transform, "CongratsLine", "Your team is ready. Win matches, climb the leagues and take the championship.", 48f, new Vector2(0.5f, 0.5f), new Vector2(780f, 170f), new Vector2(0f, -10f), bold: false);
        // Anchored to the card's bottom edge: centred 130 up and 150 high, it spans 55 to 205
        // above that edge.
        var play = UiParts.RoundButton(scene, panel.Transform, "PlayTournamentButton", "PLAY TOURNAMENT", UiPalette.Play, new Vector2(0.5f, 0f), new Vector2(640f, 150f), new Vector2(0f, 130f), 64f);
        play.IsMainButton = true;
        play.Clicked += input.TryTournament;
        holder.SetActive(false);
        return holder;
    }
}
