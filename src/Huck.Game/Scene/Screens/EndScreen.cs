/*
 * Builds the lost and the won screen from one shared set of parts and wires their buttons to the
 * input handlers. Each public method calls BuildCommon for the message, banner, league tab and
 * main button, adds its own offer and decline, then puts an EndScreenGameStateUpdater and its own
 * UI component on the root. The root stays active while the tab under it starts hidden, so these
 * components sit outside what is being shown and hidden. The EndScreenParts record carries the
 * shared pieces between the steps.
 */
using System.Numerics;
using Huck.Engine.Animation;
using Huck.Engine.Core;
using Huck.Engine.Ui;
using Huck.Game.Throwing;
using Huck.Game.Ui;

namespace Huck.Game.SceneSetup;

/// <summary>
/// The two end-of-point screens on the portrait screens' canvas. Top to bottom: the end-of-match banner where
/// the scoreboard was, or inside a match the point's message under the match's quiet panel; the league bar (with the keys bar on the won
/// screen); the earned coins; one place for the main button, the revive offer or the coin multiplier, which
/// never show together; the decline under it as words alone. Everything stays above the shop bar at the
/// bottom. As built, each screen is what a training level shows: its message and its main button.
/// </summary>
public static class EndScreen
{
    private const float BannerFromTop = 380f;
    private const float GapUnderAnnouncement = 40f;
    private const float LeagueBarFromTop = 820f;
    private const float KeysBarFromTop = 1110f;
    private const float EarnedCoinsFromTop = 1290f;
    /// <summary>
    /// These two are measured up from the bottom edge, unlike the distances above. The main button
    /// covers 365 to 535 and the decline 240 to 340, which leaves 25 units between them.
    /// </summary>
    private const float MainButtonFromBottom = 450f;
    private const float NoThanksFromBottom = 290f;

    private static readonly Vector2 Top = new(0.5f, 1f);
    private static readonly Vector2 Bottom = new(0.5f, 0f);
    private static readonly Vector2 Middle = new(0.5f, 0.5f);
    private static readonly Vector2 BannerSize = new(920f, 220f);
    private static readonly Vector2 MessageSize = new(860f, 190f);
    /// <summary>
    /// Static fields are initialised in the order they are written, so this must stay below
    /// MessageSize; placed above it, the height would read as zero and the card would sit 95 units
    /// too high. The result is the announcement's bottom edge plus 40 for the gap and 95 for half
    /// the card.
    /// </summary>
    private static readonly float MessageFromTop = MatchAnnouncementPanel.IdleBottomEdge + GapUnderAnnouncement + MessageSize.Y / 2f;
    private static readonly Vector2 MainButtonSize = new(660f, 170f);
    private static readonly Vector2 NoThanksSize = new(620f, 100f);

    /// <summary>
    /// The lost screen has no multiplier and no earned coins, so the updater gets null for the
    /// multiplier and its earnedMoneyUI is left unset.
    /// </summary>
    public static GameOverUI BuildGameOver(Scene scene, Transform canvas, GameInput input, AddKeyAnimationU flyingKey)
    {
        var parts = BuildCommon(scene, canvas, "GameOver", "Try Again!", SpriteShape.Wow, "RESTART", input.RestartButtonPressed);
        var revive = OfferButton(scene, parts.Tab, "ReviveButton", "REVIVE", input.DefendButtonPressed);
        var noThanks = NoThanksButton(scene, parts.Tab, "GameOverNoThanks", "NO THANKS", input.DefendNoButtonPressed);
        parts.Root.AddComponent(Updater(parts, flyingKey, revive.SceneObject, null, noThanks));
        return parts.Root.AddComponent(new GameOverUI { gameOverTab = parts.Tab.SceneObject, leagueProgressTab = parts.LeagueTab });
    }

    /// <summary>
    /// The won screen passes null for the revive offer, and adds the keys bar and the earned coins
    /// that the lost screen lacks.
    /// </summary>
    public static LevelPassedUI BuildLevelPassed(Scene scene, Transform canvas, GameInput input, AddKeyAnimationU flyingKey)
    {
        var parts = BuildCommon(scene, canvas, "LevelPassed", "Level Passed!", SpriteShape.Cool, "NEXT", input.NextLevelButtonPressed);
        // Parented to the league tab, so the keys bar is shown and hidden with the league bar and
        // needs no switch of its own.
        KeysBarPanel.Build(scene, parts.LeagueTab.Transform, Top, new Vector2(0f, -KeysBarFromTop), KeyStartActivateAnim.Transparent);
        var multiplier = OfferButton(scene, parts.Tab, "MoneyMultButton", "GET $75", input.GetMoneyMultButtonPressed);
        var noThanks = NoThanksButton(scene, parts.Tab, "LevelPassedNoThanks", "$25 IS ENOUGH", input.GetMoneyMultNoButtonPressed);
        var updater = Updater(parts, flyingKey, null, multiplier, noThanks);
        // Set here and not in Updater because only this screen has coins to show; it is in place
        // before the updater joins the root.
        updater.earnedMoneyUI = EarnedCoinsLabel.Build(scene, parts.Tab, Top, new Vector2(0f, -EarnedCoinsFromTop));
        parts.Root.AddComponent(updater);
        return parts.Root.AddComponent(new LevelPassedUI
        {
            levelPassedTab = parts.Tab.SceneObject,
            leagueProgressTab = parts.LeagueTab,
            button = parts.MainButton.SceneObject,
        });
    }

    /// <summary>
    /// Gathers the references one updater needs for either screen. The revive object and the
    /// multiplier may be null, and a null multiplier also leaves its text null, so code reading
    /// these fields has to allow for the missing offer.
    /// </summary>
    private static EndScreenGameStateUpdater Updater(EndScreenParts parts, AddKeyAnimationU flyingKey, SceneObject? revive, Button? multiplier, SceneObject noThanks) => new()
    {
        congratsSmileText = parts.Message,
        congratsTab = parts.Banner.SceneObject,
        congratsTabText = parts.BannerText,
        congratsTabImage = parts.Banner,
        winColor = UiPalette.WinBanner,
        looseColor = UiPalette.LossBanner,
        buttonObject = parts.MainButton.SceneObject,
        buttonText = LabelOf(parts.MainButton),
        buttonReviveObject = revive,
        buttonMoneyMult = multiplier?.SceneObject,
        moneyMultText = multiplier is null ? null : LabelOf(multiplier),
        noThanksObject = noThanks,
        endScreenAnimator = parts.BannerAnimator,
        gameEndKey = BannerDrop.Trigger,
        leagueProgressBarObject = parts.LeagueTab,
        leagueProgressBar = parts.LeagueBar,
        addKeyAnimationController = flyingKey,
    };

    /// <summary>
    /// Makes the pieces both screens share, prefixing object names with the screen's name. The
    /// banner and the league tab are each hidden on their own, while the message card and the main
    /// button stay active, so switching on the tab alone brings up just those two of the shared
    /// parts.
    /// </summary>
    private static EndScreenParts BuildCommon(Scene scene, Transform canvas, string name, string message, SpriteShape face, string mainLabel, Action mainPressed)
    {
        var root = UiParts.Stretch(scene, canvas, name + "Screen");
        var tab = UiParts.Stretch(scene, root.Transform, name + "Tab");

        var card = UiParts.Rect(scene, tab.Transform, name + "Message", Top, MessageSize, new Vector2(0f, -MessageFromTop));
        card.AddComponent(new Image { Sprite = Sprite.RoundedRect(MessageSize.Y / 2f), Color = UiPalette.Panel, RaycastTarget = false });
        UiParts.Picture(scene, card.Transform, name + "Face", new Vector2(0f, 0.5f), new Vector2(130f, 130f), new Vector2(105f, 0f), Sprite.Icon(face), UiPalette.Coin);
        // The 640-unit text is shifted 60 to the right so that it starts where the face ends: both
        // edges fall 170 units from the card's left side.
        var text = UiParts.Label(scene, card.Transform, name + "MessageText", message, 92f, Middle, new Vector2(640f, 150f), new Vector2(60f, 0f));
        // Placed on the tab and not on the card, so switching the card off does not deactivate the
        // object that carries this component.
        tab.AddComponent(new ShownWithText { panel = card, text = text });

        var (banner, bannerText, animator) = BuildBanner(scene, tab.Transform, name);

        var leagueTab = UiParts.Stretch(scene, tab.Transform, name + "LeagueProgressTab");
        var leagueBar = LeagueProgressPanel.Build(scene, leagueTab.Transform, LeagueBarFromTop);
        leagueTab.SetActive(false);

        var main = UiParts.RoundButton(scene, tab.Transform, name + "MainButton", mainLabel, UiPalette.Play, Bottom, MainButtonSize, new Vector2(0f, MainButtonFromBottom), 68f);
        main.IsMainButton = true;
        main.Clicked += mainPressed;

        // Hidden last, once all the shared children are in place; the callers go on adding their
        // own buttons to the hidden tab.
        tab.SetActive(false);
        return new EndScreenParts(root, tab.Transform, text, banner, bannerText, animator, leagueTab, leagueBar, main);
    }

    /// <summary>
    /// Builds the banner hidden, with its text empty and the winning colour as a start; the updater
    /// receives the image, the text and both colours. Presses are not blocked by its CanvasGroup,
    /// so it cannot get in the way of buttons.
    /// </summary>
    private static (Image Banner, Text Text, Animator Animator) BuildBanner(Scene scene, Transform tab, string name)
    {
        var banner = UiParts.Rect(scene, tab, name + "Banner", Top, BannerSize, new Vector2(0f, -BannerFromTop));
        banner.AddComponent(new CanvasGroup { BlocksRaycasts = false });
        // This controller and the trigger name handed over as gameEndKey both come from BannerDrop
        // and must stay a pair, or the trigger would not start the drop.
        var animator = banner.AddComponent(new Animator { Controller = BannerDrop.Controller() });
        banner.AddComponent<AnimatedRect>();
        var image = banner.AddComponent(new Image { Sprite = Sprite.RoundedRect(60f), Color = UiPalette.WinBanner, RaycastTarget = false });
        var text = UiParts.Label(scene, banner.Transform, name + "BannerText", "", 96f, Middle, BannerSize - new Vector2(60f, 40f), Vector2.Zero);
        banner.SetActive(false);
        return (image, text, animator);
    }

    /// <summary>An offer paid by a video: the play mark at its left says so.</summary>
    private static Button OfferButton(Scene scene, Transform tab, string name, string label, Action pressed)
    {
        // Same anchor, size and offset as the main button, so an offer covers it exactly. It
        // starts hidden, and whatever shows it must hide the main button.
        var button = UiParts.RoundButton(scene, tab, name, label, UiPalette.Accept, Bottom, MainButtonSize, new Vector2(0f, MainButtonFromBottom), 68f);
        UiParts.Picture(scene, button.Transform, name + "VideoMark", new Vector2(0f, 0.5f), new Vector2(80f, 80f), new Vector2(80f, 0f), Sprite.Icon(SpriteShape.Play), UiPalette.Text);
        button.Clicked += pressed;
        button.SceneObject.SetActive(false);
        return button;
    }

    /// <summary>
    /// Returns the scene object and not the button, because the click is already wired here and the
    /// updater takes only the object.
    /// </summary>
    private static SceneObject NoThanksButton(Scene scene, Transform tab, string name, string label, Action pressed)
    {
        var button = UiParts.WordsButton(scene, tab, name, label, Bottom, NoThanksSize, new Vector2(0f, NoThanksFromBottom));
        button.Clicked += pressed;
        return button.SceneObject;
    }

    /// <summary>
    /// Inactive objects must be included: offers are switched off before Updater asks for their
    /// labels, and the whole tab is hidden by then. The null-forgiving mark relies on the button
    /// having a Text beneath it.
    /// </summary>
    private static Text LabelOf(Button button) => button.SceneObject.GetComponentInChildren<Text>(includeInactive: true)!;

    /// <summary>
    /// Lives only while a screen is being built. Tab is kept as a Transform because the callers
    /// mostly use it as a parent, and they go through its SceneObject when the UI component needs
    /// the object.
    /// </summary>
    private sealed record EndScreenParts(
        SceneObject Root,
        Transform Tab,
        Text Message,
        Image Banner,
        Text BannerText,
        Animator BannerAnimator,
        SceneObject LeagueTab,
        LeagueProgressBar LeagueBar,
        Button MainButton);
}
