using Huck.Engine.Core;
using Huck.Engine.Ui;
using Huck.Game.Core;

namespace Huck.Game.Ui;

/// <summary>
/// Where the player stands in the league: the championship and league by name, one stage per match of the
/// league on a line that fills as matches are won, and the step just won or the match just lost animated.
/// </summary>
public sealed class LeagueProgressBar : Component
{
    public List<LeagueProgressStage> stages = new();
    public Image? progressLine;
    public Text? leagueName;
    public Text? championshipName;
    public Image? championshipFlag;

    /// <summary>By stage index: the line's fill while that stage is the current one.</summary>
    public float[] solidProgressLineCompletedStates = new float[3];

    /// <summary>By stage index: the fill the line grows from when that stage becomes the current one.</summary>
    public float[] solidProgressLineShouldCompleteStates = new float[3];

    public float progressLineShiftingTimer = 1f;
    public GameData? gameData;

    /// <summary>The running line animation; a new one stops it.</summary>
    private ProgressLineShift? progressLineShiftingSequence;

    public void UpdateChampionshipSolid()
    {
        if (gameData?.championshipManager is not { } championships)
        {
            return;
        }

        var championship = championships.CurrentChampionship;
        var league = championships.CurrentLeague;
        if (championshipName is not null)
        {
            championshipName.Value = championship.ChampionshipName;
            championshipName.Color = championship.ChampionshipNameBarColor;
        }

        if (championshipFlag is not null && championship.ChampionshipFlag is { } flag)
        {
            championshipFlag.Sprite = Sprite.FromTexture(flag);
        }

        if (leagueName is not null)
        {
            leagueName.Value = league.LeagueName;
            leagueName.Color = league.LeagueNameBarColor;
        }

        for (var i = 0; i < stages.Count && i < league.GameNamePB.Count && i < league.GameNameColorPB.Count; i++)
        {
            stages[i].UpdateStageName(league.GameNamePB[i], league.GameNameColorPB[i]);
        }
    }

    public void ResetBar()
    {
        progressLineShiftingSequence?.Stop();
        foreach (var stage in stages)
        {
            stage.SetStageSolid(LeagueProgressStage.State.Idle);
        }

        SetLine(0f);
    }

    /// <summary>The bar as it stands before a match at league position <paramref name="solidStates"/>.</summary>
    public void UpdateLeagueStagesSolid(int solidStates)
    {
        if (solidStates < 1)
        {
            StageAt(0)?.SetStageSolid(LeagueProgressStage.State.Current);
            return;
        }

        for (var i = 0; i < stages.Count; i++)
        {
            if (i < solidStates)
            {
                stages[i].SetStageSolid(LeagueProgressStage.State.Passed);
            }
            else if (i == solidStates)
            {
                stages[i].SetStageSolid(LeagueProgressStage.State.Current);
                SetLine(FillAt(solidProgressLineCompletedStates, solidStates));
            }
            else
            {
                stages[i].SetStageSolid(LeagueProgressStage.State.Idle);
            }
        }
    }

    /// <summary>A match lost at <paramref name="animateToStage"/>: that stage and the final's are crossed out.</summary>
    public void UpdateLeagueStagesAnimatedLost(int animateToStage)
    {
        StageAt(stages.Count - 1)?.SetStageAnimated(LeagueProgressStage.State.Lost);
        StageAt(Math.Max(animateToStage, 0))?.SetStageAnimated(LeagueProgressStage.State.Lost);
    }

    /// <summary>A match won that was not the final: the match before <paramref name="animateToStage"/> is passed and the line grows to it.</summary>
    public void UpdateLeagueStagesAnimated(int animateToStage)
    {
        if (animateToStage < 1)
        {
            StageAt(0)?.SetStageAnimated(LeagueProgressStage.State.Current);
            return;
        }

        StageAt(animateToStage - 1)?.SetStageAnimated(LeagueProgressStage.State.Passed);
        ShiftLineTowards(animateToStage);
    }

    /// <summary>The league passed: after a won final (<paramref name="animateToStage"/> past the final) its stage is passed and the line stays.</summary>
    public void UpdateLeagueStagesAnimatedPassed(int animateToStage)
    {
        StageAt(Math.Clamp(animateToStage - 1, 0, stages.Count - 1))?.SetStageAnimated(LeagueProgressStage.State.Passed);
        if (gameData?.championshipManager is { } championships && animateToStage < championships.CurrentLeague.FinalLeaguePos)
        {
            ShiftLineTowards(animateToStage);
        }
    }

    protected override void Awake()
    {
        gameData ??= GameData.Instance(Scene);
        progressLineShiftingSequence = new ProgressLineShift(this);
    }

    protected override void OnEnable() => UpdateChampionshipSolid();

    private void ShiftLineTowards(int stage)
    {
        if (progressLine is null || progressLineShiftingSequence is null)
        {
            return;
        }

        progressLineShiftingSequence.Stop();
        progressLineShiftingSequence.Start(progressLine, FillAt(solidProgressLineShouldCompleteStates, stage),
            FillAt(solidProgressLineCompletedStates, stage), progressLineShiftingTimer, StageAt(stage));
    }

    private void SetLine(float fill)
    {
        if (progressLine is not null)
        {
            progressLine.FillAmount = fill;
        }
    }

    private LeagueProgressStage? StageAt(int index) => index >= 0 && index < stages.Count ? stages[index] : null;

    // A short array must not bring the screen down: the last entry stands for the stages past it.
    private static float FillAt(float[] fills, int stage) => fills.Length == 0 ? 0f : fills[Math.Clamp(stage, 0, fills.Length - 1)];
}
