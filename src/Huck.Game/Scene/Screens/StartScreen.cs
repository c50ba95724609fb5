using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Ui;
using Huck.Game.Throwing;
using Huck.Game.Ui;

namespace Huck.Game.SceneSetup;

/// <summary>
/// The screen before a match point, on the portrait screens' canvas: a click anywhere on the field plays,
/// the team's name sits in a field at the top, the league bar with the league's matches under it and the
/// championship tab comes in below a moment later. The click area lies under everything else, so
/// the name field, the settings corner and the shop bar keep their own presses.
/// </summary>
public static class StartScreen
{
    public const int NameLimit = 16;

    // Between the name field (down to 435 from the top) and the play button (up to 1405 from the top).
    private const float LeagueBarCentreFromTop = 690f;
    private const float ChampionshipTabCentreFromTop = 1105f;

    /// <param name="canvas">The portrait column the panels stand in.</param>
    /// <param name="wholeWindow">A canvas under it that spans the window, so the click area and its dimming reach the window's edges.</param>
    public static StartScreenUI Build(Scene scene, Transform canvas, Transform wholeWindow, GameInput input)
    {
        var root = UiParts.Stretch(scene, canvas, "StartScreen");
        var tap = UiParts.Stretch(scene, wholeWindow, "TapToPlay");
        tap.AddComponent(new Image { Sprite = Sprite.Solid, Color = UiPalette.Dim });
        tap.AddComponent(new Button { IsMainButton = true }).Clicked += input.PlayButtonPressed;
        var prompt = UiParts.Rect(scene, tap.Transform, "PlayPrompt", new Vector2(0.5f, 0f), new Vector2(720f, 170f), new Vector2(0f, 430f));
        prompt.AddComponent(new Image { Sprite = Sprite.RoundedRect(85f), Color = UiPalette.Play }).RaycastTarget = false;
        UiParts.Picture(scene, prompt.Transform, "PlayIcon", new Vector2(0f, 0.5f), new Vector2(90f, 90f), new Vector2(95f, 0f), Sprite.Icon(SpriteShape.Play), UiPalette.Text);
        UiParts.Label(scene, prompt.Transform, "PlayLabel", "CLICK TO PLAY", 72f, new Vector2(0.5f, 0.5f), new Vector2(520f, 130f), new Vector2(45f, 0f));

        var name = BuildNameField(scene, root.Transform, input);
        var league = LeagueProgressPanel.Build(scene, root.Transform, LeagueBarCentreFromTop);
        var championship = ChampionshipProgressPanel.Build(scene, root.Transform, ChampionshipTabCentreFromTop);

        foreach (var tab in new[] { tap, name, league.SceneObject })
        {
            tab.SetActive(false);
        }

        return root.AddComponent(new StartScreenUI
        {
            tapToPlayTab = tap,
            enterNameTab = name,
            leagueProgressBarTab = league.SceneObject,
            leagueProgressBar = league,
            championshipProgressUI = championship,
        });
    }

    private static SceneObject BuildNameField(Scene scene, Transform parent, GameInput input)
    {
        var tab = UiParts.Rect(scene, parent, "EnterName", new Vector2(0.5f, 1f), new Vector2(760f, 210f), new Vector2(0f, -330f));
        UiParts.Label(scene, tab.Transform, "EnterNameTitle", "YOUR TEAM", 44f, new Vector2(0.5f, 1f), new Vector2(600f, 60f), new Vector2(0f, -30f), UiPalette.Hint);
        var box = UiParts.Rect(scene, tab.Transform, "NameField", new Vector2(0.5f, 0f), new Vector2(720f, 130f), new Vector2(0f, 65f));
        box.AddComponent(new Image { Sprite = Sprite.RoundedRect(40f), Color = UiPalette.Field });
        var shown = UiParts.Label(scene, box.Transform, "NameText", "", 64f, new Vector2(0.5f, 0.5f), new Vector2(660f, 110f), Vector2.Zero, UiPalette.FieldText);
        var field = box.AddComponent(new InputField { CharacterLimit = NameLimit, TextComponent = shown });
        tab.AddComponent(new EnterNameUI { inputTextField = field, gameInput = input });
        return tab;
    }
}
