using System.Numerics;
using Huck.Engine.Animation;
using Huck.Engine.Core;
using Huck.Engine.Maths;
using Huck.Engine.Ui;
using Huck.Game.Ui;

namespace Huck.Game.SceneSetup;

/// <summary>
/// The league bar: a light head with the championship's flag, its name and the league's name in their bar
/// colours, and under it, on the dark panel, the league's four matches as discs on a line that fills as they
/// are won, each named beneath, with a crown over a match won and a cross over a match lost.
/// </summary>
public static class LeagueProgressPanel
{
    public const int StageCount = 4;
    public const float Width = 900f;
    public const float Height = 420f;

    private const float HeadHeight = 150f;
    private const float StageSpacing = 220f;
    private const float DiscSize = 110f;
    private const float StageRowY = -65f;

    /// <summary>By stage: the line's fill while that stage is being played; a whole line reaches the final.</summary>
    public static readonly float[] CompletedFills = { 0f, 0.333f, 0.667f, 1f };

    /// <summary>By stage: where the line starts growing from when that stage comes up.</summary>
    public static readonly float[] ShouldCompleteFills = { 0f, 0f, 0.333f, 0.667f };

    /// <summary>The panel, with its centre <paramref name="centreFromTop"/> below the top of <paramref name="parent"/>.</summary>
    public static LeagueProgressBar Build(Scene scene, Transform parent, float centreFromTop)
    {
        var tab = UiParts.Rect(scene, parent, "LeagueProgress", new Vector2(0.5f, 1f), new Vector2(Width, Height), new Vector2(0f, -centreFromTop));
        tab.AddComponent(new Image { Sprite = Sprite.RoundedRect(50f), Color = UiPalette.Panel, RaycastTarget = false });
        var (flag, championshipName, leagueName) = BuildHead(scene, tab.Transform);

        var lineWidth = StageSpacing * (StageCount - 1);
        var lineSize = new Vector2(lineWidth, 18f);
        var linePosition = new Vector2(0f, StageRowY);
        UiParts.Picture(scene, tab.Transform, "ProgressLineBack", new Vector2(0.5f, 0.5f), lineSize, linePosition, Sprite.RoundedRect(9f), UiPalette.StageLine);
        var line = UiParts.Picture(scene, tab.Transform, "ProgressLine", new Vector2(0.5f, 0.5f), lineSize, linePosition, Sprite.RoundedRect(9f), UiPalette.StagePassed);
        line.Type = ImageType.Filled;
        line.FillMethod = FillMethod.Horizontal;
        line.FillOrigin = FillOrigin.Left;
        line.FillAmount = 0f;

        var stages = new List<LeagueProgressStage>(StageCount);
        for (var i = 0; i < StageCount; i++)
        {
            var x = (i - (StageCount - 1) / 2f) * StageSpacing;
            stages.Add(BuildStage(scene, tab.Transform, "Stage" + i, new Vector2(x, StageRowY)));
        }

        return tab.AddComponent(new LeagueProgressBar
        {
            stages = stages,
            progressLine = line,
            leagueName = leagueName,
            championshipName = championshipName,
            championshipFlag = flag,
            solidProgressLineCompletedStates = (float[])CompletedFills.Clone(),
            solidProgressLineShouldCompleteStates = (float[])ShouldCompleteFills.Clone(),
        });
    }

    private static (Image Flag, Text Championship, Text League) BuildHead(Scene scene, Transform panel)
    {
        var head = UiParts.Rect(scene, panel, "LeagueHead", new Vector2(0.5f, 1f), new Vector2(Width - 30f, HeadHeight - 15f), new Vector2(0f, -HeadHeight / 2f));
        head.AddComponent(new Image { Sprite = Sprite.RoundedRect(40f), Color = UiPalette.BarHead, RaycastTarget = false });
        var flag = UiParts.Picture(scene, head.Transform, "ChampionshipFlag", new Vector2(0f, 0.5f), new Vector2(150f, 100f), new Vector2(110f, 0f), Sprite.RoundedRect(16f), Color.White);
        flag.PreserveAspect = true;
        var textLeft = 210f;
        var textWidth = Width - 30f - textLeft - 30f;
        var championship = UiParts.Label(scene, head.Transform, "ChampionshipName", "", 58f, new Vector2(0f, 0.5f), new Vector2(textWidth, 66f), new Vector2(textLeft + textWidth / 2f, 28f));
        var league = UiParts.Label(scene, head.Transform, "LeagueName", "", 46f, new Vector2(0f, 0.5f), new Vector2(textWidth, 54f), new Vector2(textLeft + textWidth / 2f, -32f));
        return (flag, championship, league);
    }

    /// <summary>
    /// A stage pops as a whole; its disc pulses while it is being played; the crown drops in above it when won.
    /// The ring and the disc are tinted by the stage's state.
    /// </summary>
    private static LeagueProgressStage BuildStage(Scene scene, Transform panel, string name, Vector2 position)
    {
        var centre = new Vector2(0.5f, 0.5f);
        var stage = UiParts.Rect(scene, panel, name, centre, new Vector2(DiscSize, DiscSize), position);
        var popAnimator = stage.AddComponent(new Animator { Controller = LeagueStageMotion.Pop() });
        stage.AddComponent<AnimatedRect>();

        var pulse = UiParts.Rect(scene, stage.Transform, name + "Disc", centre, new Vector2(DiscSize, DiscSize), Vector2.Zero);
        var pulseAnimator = pulse.AddComponent(new Animator { Controller = LeagueStageMotion.Pulse() });
        pulse.AddComponent<AnimatedRect>();
        UiParts.Picture(scene, pulse.Transform, name + "Back", centre, new Vector2(DiscSize, DiscSize), Vector2.Zero, Sprite.Circle, UiPalette.Card);
        var ring = UiParts.Picture(scene, pulse.Transform, name + "Ring", centre, new Vector2(DiscSize, DiscSize), Vector2.Zero, Sprite.Ring(12f), UiPalette.StageIdle);
        var disc = UiParts.Picture(scene, pulse.Transform, name + "Fill", centre, new Vector2(DiscSize * 0.62f, DiscSize * 0.62f), Vector2.Zero, Sprite.Circle, UiPalette.StageIdle);

        var crown = UiParts.Rect(scene, stage.Transform, name + "Crown", centre, new Vector2(78f, 58f), new Vector2(0f, DiscSize * 0.5f + 30f));
        crown.AddComponent(new CanvasGroup { BlocksRaycasts = false });
        var crownAnimator = crown.AddComponent(new Animator { Controller = LeagueStageMotion.Crown() });
        crown.AddComponent<AnimatedRect>();
        UiParts.Picture(scene, crown.Transform, name + "CrownIcon", centre, new Vector2(78f, 58f), Vector2.Zero, Sprite.Icon(SpriteShape.Crown), UiPalette.Coin);
        crown.SetActive(false);

        var cross = UiParts.Picture(scene, stage.Transform, name + "Cross", centre, new Vector2(80f, 80f), Vector2.Zero, Sprite.Icon(SpriteShape.Cross), UiPalette.StageLost).SceneObject;
        cross.SetActive(false);
        var label = UiParts.Label(scene, stage.Transform, name + "Name", "", 46f, centre, new Vector2(StageSpacing - 20f, 56f), new Vector2(0f, -DiscSize * 0.5f - 38f));

        return stage.AddComponent(new LeagueProgressStage
        {
            stageAnimator = popAnimator,
            animatedStroke = pulse.Transform,
            currentStateAnimators = new List<Animator> { pulseAnimator },
            animatedImages = new List<Image> { ring, disc },
            idleColor = UiPalette.StageIdle,
            currentColor = UiPalette.StageCurrent,
            passedColor = UiPalette.StagePassed,
            crownAnimator = crownAnimator,
            stageName = label,
            cross = cross,
        });
    }
}
