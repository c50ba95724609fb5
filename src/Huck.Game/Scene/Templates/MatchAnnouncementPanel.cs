using System.Numerics;
using Huck.Engine.Animation;
using Huck.Engine.Core;
using Huck.Engine.Maths;
using Huck.Engine.Ui;
using Huck.Game.Ui;

namespace Huck.Game.SceneSetup;

/// <summary>
/// The match announcement: a dark rounded panel with the championship's flag on the left and three lines
/// beside it, the championship, the league and the stage. Between points it rests small under the
/// scoreboard; at the start of a match it sweeps in large across the middle of the screen, holds, sweeps out
/// and takes itself away.
/// </summary>
public static class MatchAnnouncementPanel
{
    public const float EntranceSeconds = 0.4f;
    public const float HoldSeconds = 1.6f;
    public const float ExitSeconds = 0.4f;
    public const float AnimSeconds = EntranceSeconds + HoldSeconds + ExitSeconds;

    /// <summary>The panel's size between points, as a share of its size in the full announcement.</summary>
    public const float IdleScale = 0.72f;
    public const float FullScale = 1.2f;

    private const float Width = 720f;
    private const float Height = 260f;
    private const float GapUnderScoreboard = 18f;
    private const float FlagPictureWidth = 190f;
    private const float FlagPictureHeight = 128f;
    private const float Inset = 28f;

    /// <summary>From the resting place under the scoreboard to a little above the middle of the screen.</summary>
    private static readonly Vector3 Centre = new(0f, -440f, 0f);

    /// <summary>Far enough sideways to take the large panel off the screen.</summary>
    private static readonly Vector3 Sideways = new(1100f, 0f, 0f);

    private static readonly Color ShadowColour = new(0f, 0f, 0f, 0.3f);

    /// <summary>How far below the top of the canvas the panel reaches between points; the end screen's message goes below it.</summary>
    public static float IdleBottomEdge => ScoreboardHud.BottomEdge + GapUnderScoreboard + Height * IdleScale;

    private static float IdleCentreY => -(IdleBottomEdge - Height * IdleScale / 2f);

    /// <summary>The announcement under <paramref name="parent"/> (a canvas object), hidden until the match flow shows it.</summary>
    public static MatchAnnouncementUI Build(Scene scene, Transform parent)
    {
        var holder = scene.CreateObject("MatchAnnouncement", parent);
        holder.AddComponent<RectTransform>().SetStretch();
        var tab = UiParts.Rect(scene, holder.Transform, "MatchAnnouncementTab", new Vector2(0.5f, 1f), new Vector2(Width, Height),
            new Vector2(0f, IdleCentreY));
        tab.Transform.LocalScale = new Vector3(IdleScale, IdleScale, 1f);
        tab.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        var animator = tab.AddComponent(new Animator { Controller = Controller() });
        tab.AddComponent<AnimatedRect>();
        var helper = tab.AddComponent<MatchAnnouncementHelper>();

        var centre = new Vector2(0.5f, 0.5f);
        var size = new Vector2(Width, Height);
        UiParts.Picture(scene, tab.Transform, "AnnouncementShadow", centre, size, new Vector2(0f, -10f), Sprite.RoundedRect(48f), ShadowColour);
        UiParts.Picture(scene, tab.Transform, "AnnouncementBack", centre, size, Vector2.Zero, Sprite.RoundedRect(48f), GameTuning.PanelColour);

        var flagSize = new Vector2(FlagPictureWidth, FlagPictureHeight);
        var flag = UiParts.Picture(scene, tab.Transform, "ChampionshipFlag", new Vector2(0f, 0.5f), flagSize,
            new Vector2(Inset + FlagPictureWidth / 2f, 0f), Sprite.RoundedRect(20f), Color.White);
        flag.PreserveAspect = true;

        var linesLeft = Inset + FlagPictureWidth + Inset;
        var lineWidth = Width - linesLeft - Inset;
        var championship = Line(scene, tab.Transform, "ChampionshipName", linesLeft, lineWidth, 80f, 74f, 60f);
        var league = Line(scene, tab.Transform, "LeagueName", linesLeft, lineWidth, 0f, 64f, 48f);
        var stage = Line(scene, tab.Transform, "MatchName", linesLeft, lineWidth, -80f, 84f, 68f);

        tab.SetActive(false);
        var announcement = holder.AddComponent(new MatchAnnouncementUI
        {
            matchAnnouncementTab = tab,
            countyName = championship,
            countryFlag = flag,
            leagueName = league,
            matchName = stage,
            animator = animator,
        });
        helper.matchAnnouncementUI = announcement;
        return announcement;
    }

    private static Text Line(Scene scene, Transform panel, string name, float left, float width, float y, float height, float fontSize) =>
        UiParts.Label(scene, panel, name, new Vector2(0f, 0.5f), new Vector2(width, height), new Vector2(left + width / 2f, y),
            new Text { FontSize = fontSize, Bold = true, BestFit = true, MinFontSize = 16f, Wrap = false });

    /// <summary>
    /// Hidden; the full announcement, which ends by calling the helper to take the panel away; the small panel
    /// at rest. Either trigger is taken in every state, and the last one set in a frame wins.
    /// </summary>
    private static AnimatorController Controller()
    {
        var layout = AnimatedRect.LayoutFor(string.Empty);
        var position = AnimatedRect.PositionChannel;
        var scale = AnimatedRect.ScaleChannel;
        var alpha = AnimatedRect.AlphaChannel;
        var idleSize = new Vector3(IdleScale, IdleScale, 1f);
        var fullSize = new Vector3(FullScale, FullScale, 1f);
        var held = EntranceSeconds + HoldSeconds;
        var hidden = new AnimationClipBuilder("Hidden", 1f).Looping()
            .Key(scale, 0f, idleSize).Key(alpha, 0f, Vector3.Zero).Build(layout);
        var idle = new AnimationClipBuilder("Idle", 1f).Looping().Key(scale, 0f, idleSize).Build(layout);
        var anim = new AnimationClipBuilder("Anim", AnimSeconds).Smooth()
            .Key(position, 0f, Centre + Sideways).Key(position, EntranceSeconds, Centre)
            .Key(position, held, Centre).Key(position, AnimSeconds, Centre - Sideways)
            .Key(scale, 0f, fullSize)
            .Key(alpha, 0f, Vector3.Zero).Key(alpha, EntranceSeconds, Vector3.One)
            .Key(alpha, held, Vector3.One).Key(alpha, AnimSeconds, Vector3.Zero)
            .Event(AnimSeconds, nameof(MatchAnnouncementHelper.DeactivateMatchAnnouncement))
            .Then("Hidden").Build(layout);
        return new AnimatorControllerBuilder(layout)
            .State("Hidden", hidden).State("Anim", anim).State("Idle", idle)
            .AnyState("Anim", "Anim").AnyState("Idle", "Idle")
            .Build();
    }
}
