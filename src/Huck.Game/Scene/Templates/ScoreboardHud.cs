using System.Numerics;
using Huck.Engine.Animation;
using Huck.Engine.Core;
using Huck.Engine.Maths;
using Huck.Engine.Ui;
using Huck.Game.Ui;

namespace Huck.Game.SceneSetup;

/// <summary>
/// The scoreboard along the top of the screen: the player's flag on the left, the opponent's on the right,
/// each a rounded banner in the team's colour with the name, the score in a darker disc at the inner end and a
/// row of dots under the banner, one per point needed to win. The flags slide in from their own sides.
/// </summary>
public static class ScoreboardHud
{
    public const float SlideSeconds = 0.35f;
    public const float PopSeconds = 0.25f;
    public const float PopScale = 1.3f;

    /// <summary>The score limits a match can have; a flag holds a row of dots for each.</summary>
    public static readonly int[] DotRows = { 3, 5 };

    private const float FlagWidth = 500f;
    private const float BannerHeight = 140f;
    private const float FlagHeight = 230f;
    private const float TopMargin = 20f;
    private const float ScoreDiscSize = 112f;
    private const float ScoreDiscInset = 16f;
    private const float NameInset = 22f;
    private const float DotSize = 34f;
    private const float DotSpacing = 52f;
    private const float DotRowGap = 18f;

    /// <summary>Canvas units a flag travels to leave the screen by its own side.</summary>
    private const float SlideDistance = 640f;

    private static readonly Color ShadowColour = new(0f, 0f, 0f, 0.28f);
    private static readonly Color ScoreDiscColour = new(0f, 0f, 0f, 0.2f);
    private static readonly Color UnlitDotColour = new(0.05f, 0.07f, 0.15f, 0.45f);
    private static readonly Color DotRimColour = new(1f, 1f, 1f, 0.9f);
    private static readonly Color LitDotColour = Color.FromRgb(0xFFD84A);

    /// <summary>The board's lowest edge below the top of the canvas, for what sits under it.</summary>
    public static float BottomEdge => TopMargin + FlagHeight;

    /// <summary>The board under <paramref name="parent"/> (a canvas object), hidden until the match shows it.</summary>
    public static UI_Score Build(Scene scene, Transform parent)
    {
        var holder = scene.CreateObject("Scoreboard", parent);
        holder.AddComponent<RectTransform>().SetStretch();
        var tab = scene.CreateObject("ScoreUITab", holder.Transform);
        tab.AddComponent<RectTransform>().SetStretch();
        var pop = PopController();
        var player = BuildFlag(scene, tab.Transform, "PlayerFlag", leftSide: true, pop);
        var opponent = BuildFlag(scene, tab.Transform, "OpponentFlag", leftSide: false, pop);
        tab.SetActive(false);
        return holder.AddComponent(new UI_Score { scoreUITab = tab, playerFlag = player, opponentFlag = opponent });
    }

    private static Flag BuildFlag(Scene scene, Transform parent, string name, bool leftSide, AnimatorController pop)
    {
        // Towards the middle of the screen: the score discs face each other across it.
        var inward = leftSide ? 1f : -1f;
        var root = UiParts.Rect(scene, parent, name, new Vector2(0.5f, 1f), new Vector2(FlagWidth, FlagHeight),
            new Vector2(-inward * (FlagWidth / 2f + 15f), -(TopMargin + FlagHeight / 2f)));
        root.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        var flagAnimator = root.AddComponent(new Animator { Controller = SlideInOut.Controller("Intro", "Outro", new Vector3(-inward * SlideDistance, 0f, 0f), SlideSeconds) });
        root.AddComponent<AnimatedRect>();

        var bannerAnchor = new Vector2(0.5f, 1f);
        UiParts.Picture(scene, root.Transform, name + "Shadow", bannerAnchor, new Vector2(FlagWidth, BannerHeight),
            new Vector2(0f, -BannerHeight / 2f - 8f), Sprite.RoundedRect(44f), ShadowColour);
        var banner = UiParts.Picture(scene, root.Transform, name + "Banner", bannerAnchor, new Vector2(FlagWidth, BannerHeight),
            new Vector2(0f, -BannerHeight / 2f), Sprite.RoundedRect(44f), Color.White);

        var innerEnd = new Vector2(leftSide ? 1f : 0f, 0.5f);
        var disc = UiParts.Picture(scene, banner.Transform, name + "ScoreDisc", innerEnd, new Vector2(ScoreDiscSize, ScoreDiscSize),
            new Vector2(-inward * (ScoreDiscInset + ScoreDiscSize / 2f), 0f), Sprite.Circle, ScoreDiscColour);
        var scoreAnimator = disc.SceneObject.AddComponent(new Animator { Controller = pop });
        disc.SceneObject.AddComponent<AnimatedRect>();
        var score = UiParts.Label(scene, disc.Transform, name + "Score", new Vector2(0.5f, 0.5f), new Vector2(ScoreDiscSize, ScoreDiscSize),
            Vector2.Zero, new Text { FontSize = 84f, Bold = true });

        var nameWidth = FlagWidth - NameInset - 2f * ScoreDiscInset - ScoreDiscSize;
        var outerEnd = new Vector2(leftSide ? 0f : 1f, 0.5f);
        var teamName = UiParts.Label(scene, banner.Transform, name + "TeamName", outerEnd, new Vector2(nameWidth, BannerHeight - 24f),
            new Vector2(inward * (NameInset + nameWidth / 2f), 0f),
            new Text { FontSize = 58f, Bold = true, BestFit = true, MinFontSize = 16f, Wrap = true });

        var rows = new List<FlagDots>();
        foreach (var count in DotRows)
        {
            rows.Add(BuildDotRow(scene, root.Transform, name, count));
        }

        return root.AddComponent(new Flag
        {
            flagAnimator = flagAnimator,
            teamName = teamName,
            scoreAnimator = scoreAnimator,
            scoreText = score,
            flagDotsList = rows,
            flag = banner,
        });
    }

    private static FlagDots BuildDotRow(Scene scene, Transform flag, string name, int count)
    {
        var width = (count - 1) * DotSpacing + DotSize;
        var row = UiParts.Rect(scene, flag, $"{name}Dots{count}", new Vector2(0.5f, 1f), new Vector2(width, DotSize),
            new Vector2(0f, -(BannerHeight + DotRowGap + DotSize / 2f)));
        var dots = new List<FlagDot>();
        for (var i = 0; i < count; i++)
        {
            var dot = UiParts.Rect(scene, row.Transform, $"{name}Dot{i + 1}", new Vector2(0f, 0.5f), new Vector2(DotSize, DotSize),
                new Vector2(DotSize / 2f + i * DotSpacing, 0f));
            var passive = UiParts.Picture(scene, dot.Transform, "Unlit", new Vector2(0.5f, 0.5f), new Vector2(DotSize, DotSize), Vector2.Zero,
                Sprite.Circle, UnlitDotColour);
            UiParts.Picture(scene, passive.Transform, "Rim", new Vector2(0.5f, 0.5f), new Vector2(DotSize, DotSize), Vector2.Zero,
                Sprite.Ring(5f), DotRimColour);
            var active = UiParts.Picture(scene, dot.Transform, "Lit", new Vector2(0.5f, 0.5f), new Vector2(DotSize, DotSize), Vector2.Zero,
                Sprite.Circle, LitDotColour);
            active.SceneObject.SetActive(false);
            dots.Add(dot.AddComponent(new FlagDot { passiveDot = passive.SceneObject, activeDot = active.SceneObject }));
        }

        return row.AddComponent(new FlagDots { flagDots = dots });
    }

    /// <summary>The score disc swells and settles; a new point restarts the pop.</summary>
    private static AnimatorController PopController()
    {
        var layout = AnimatedRect.LayoutFor(string.Empty);
        var scale = AnimatedRect.ScaleChannel;
        var rest = new AnimationClipBuilder("Rest", 1f).Looping().Build(layout);
        var popped = new Vector3(PopScale, PopScale, 1f);
        var pop = new AnimationClipBuilder("Pop", PopSeconds).Smooth()
            .Key(scale, 0f, Vector3.One).Key(scale, PopSeconds / 2f, popped).Key(scale, PopSeconds, Vector3.One)
            .Then("Rest").Build(layout);
        return new AnimatorControllerBuilder(layout)
            .State("Rest", rest).State("Pop", pop)
            .AnyState("Pop", "Pop")
            .Build();
    }
}
