/*
 * Drives the league bar through its solid, animated, lost and passed updates and reads the result
 * as a string of stage looks and the fill of the line. LeagueProgressWorld supplies the bar, the
 * game data and a headless host that steps 60 frames a second. ShowBefore puts the bar in its
 * state before a match; the result tests then call one of the animated updates and step the host
 * to the frames where something has to change.
 */
using Huck.Game.Ui;

namespace Huck.Game.Tests.Ui;

/// <summary>The league bar as the end screen drives it: the state before the match at once, then the result animated.</summary>
public sealed class LeagueProgressBarTests : IDisposable
{
    private readonly LeagueProgressWorld world = new();

    public void Dispose() => world.Dispose();

    private LeagueProgressBar Bar => world.Bar;

    private float Line => Bar.progressLine!.FillAmount;

    /// <summary>
    /// Reset and solid update together must leave nothing of an earlier result, neither looks nor a
    /// line still growing; tests rely on this when they call it a second time.
    /// </summary>
    private void ShowBefore(int leaguePos)
    {
        Bar.ResetBar();
        Bar.UpdateLeagueStagesSolid(leaguePos);
    }

    [Theory]
    [InlineData(0, "c...", 0f)]
    [InlineData(1, "pc..", 0.333f)]
    [InlineData(2, "ppc.", 0.667f)]
    [InlineData(3, "pppc", 1f)]
    public void TheBarBeforeAMatchShowsTheMatchesWonTheOneToPlayAndTheLineUpToIt(int leaguePos, string stages, float line)
    {
        // Filling the bar up to the final first makes sure the second call also takes stages and
        // line back, not just forward.
        ShowBefore(3);
        ShowBefore(leaguePos);
        Assert.Equal(stages, world.Stages());
        Assert.Equal(line, Line);
    }

    /// <summary>The semifinal's colour blend ends on frame 30 (0.5 s) and the line's growth on frame 60 (1 s), where the final comes up.</summary>
    [Fact]
    public void AfterWinningTheSemifinalItsStageTurnsPassedAndTheLineGrowsToTheFinalInOneSecond()
    {
        // Positions count from 0, so 2 is the semifinal. The argument 3 is the new position, and
        // the stage that turns passed is the one before it.
        ShowBefore(2);
        Bar.UpdateLeagueStagesAnimated(3);
        var semifinal = Bar.stages[2];
        Assert.Equal(0.667f, Line);
        Assert.True(semifinal.crownAnimator!.SceneObject.ActiveSelf);

        world.Host.Step();
        Assert.True(semifinal.crownAnimator.IsInState(LeagueProgressStage.apperCrownKey));
        Assert.True(semifinal.stageAnimator!.IsInState("AnimPop"));
        world.Host.Step(28);
        Assert.NotEqual(semifinal.passedColor, semifinal.animatedImages[0].Color);
        world.Host.Step();
        Assert.Equal(semifinal.passedColor, semifinal.animatedImages[0].Color);

        // Frame 45 of 60: three quarters of the growth from 0.667 to 1, about 0.917, with one per
        // cent of the growth allowed either way.
        world.Host.Step(15);
        Assert.InRange(Line, 0.667f + 0.333f * 0.74f, 0.667f + 0.333f * 0.76f);
        // Frame 59, the last before the line is full, where the final must still be idle. The next
        // frame fills the line and starts the final's animation, and 30 frames later it reads as
        // current.
        world.Host.Step(14);
        Assert.True(Line < 1f);
        Assert.Equal("ppp.", world.Stages());
        Assert.True(Bar.stages[3].currentStateAnimators[0].IsInState("Idle"));
        world.Host.Step();
        Assert.Equal(1f, Line);
        Assert.True(Bar.stages[3].currentStateAnimators[0].IsInState("AnimCurrent"));
        world.Host.Step(30);
        Assert.Equal("pppc", world.Stages());
    }

    [Fact]
    public void AfterLosingTheQuarterfinalItAndTheFinalAreCrossedOut()
    {
        ShowBefore(1);
        // Here the argument is the position of the match lost, not the next one. The semifinal in
        // between stays idle without a cross.
        Bar.UpdateLeagueStagesAnimatedLost(1);
        world.Host.RunFor(1f);
        Assert.Equal("px.x", world.Stages());
        // Stages reports a cross before it looks at the colour, so the lost stage's return to its
        // idle colour needs a check of its own.
        Assert.Equal(Bar.stages[1].idleColor, Bar.stages[1].animatedImages[0].Color);
        Assert.Equal(0.333f, Line);
    }

    [Fact]
    public void AfterWinningTheFinalItsStageTurnsPassedWithItsCrownAndTheLineStays()
    {
        ShowBefore(3);
        // 4 is one past the last stage index, so no stage is left to become current, and the line
        // is already full at position 3.
        Bar.UpdateLeagueStagesAnimatedPassed(4);
        world.Host.Step();
        Assert.True(Bar.stages[3].crownAnimator!.IsInState(LeagueProgressStage.apperCrownKey));
        world.Host.RunFor(1.5f);
        Assert.Equal("pppp", world.Stages());
        Assert.Equal(1f, Line);
    }

    [Fact]
    public void ANewResultStopsTheLineStillGrowing()
    {
        ShowBefore(1);
        Bar.UpdateLeagueStagesAnimated(2);
        // Half a second leaves the line halfway. The later run is long enough for the old growth
        // to have ended, so a line still at 0 shows that it was stopped.
        world.Host.RunFor(0.5f);
        ShowBefore(0);
        world.Host.RunFor(1f);
        Assert.Equal("c...", world.Stages());
        Assert.Equal(0f, Line);
    }

    [Fact]
    public void TheBarNamesTheChampionshipTheLeagueAndTheStagesInTheirBarColoursWhenItComesOn()
    {
        world.Data.CurrentChampionshipIndex = 1;
        world.Data.CurrentLeagueIndex = 2;
        // The bar came on when the world was built, before the indices changed, so it is switched
        // off and on again to make it read them.
        Bar.SceneObject.SetActive(false);
        Bar.SceneObject.SetActive(true);

        var championship = world.Data.championshipManager!.ChampionshipsList[1];
        var league = championship.Leagues[2];
        Assert.Equal((championship.ChampionshipName, championship.ChampionshipNameBarColor), (Bar.championshipName!.Value, Bar.championshipName.Color));
        Assert.Equal((league.LeagueName, league.LeagueNameBarColor), (Bar.leagueName!.Value, Bar.leagueName.Color));
        Assert.Same(championship.ChampionshipFlag, Bar.championshipFlag!.Sprite.Texture);
        Assert.Equal(new[] { "1/8", "1/4", "1/2", "FINAL" }, Bar.stages.Select(s => s.stageName!.Value));
        Assert.Equal(league.GameNameColorPB, Bar.stages.Select(s => s.stageName!.Color));
    }

    [Fact]
    public void ABarWithShortFillArraysTakesTheLastFillForTheFinal()
    {
        // Position 3 would need a fourth entry and the array has three, so the last one, 0.9, is
        // used.
        Bar.solidProgressLineCompletedStates = new[] { 0f, 0.5f, 0.9f };
        ShowBefore(3);
        Assert.Equal(0.9f, Line);
    }
}
