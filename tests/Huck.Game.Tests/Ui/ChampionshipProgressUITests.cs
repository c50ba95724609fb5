/*
 * Sets a championship and league index in a LeagueProgressWorld, activates the progress tab and
 * reads back which panels, flags and dots it shows. Three situations are covered: on the way to a
 * world cup, inside one, and with a list that has none. The last test leaves the contents aside
 * and checks when the delayed showing happens and how hiding cancels it.
 */
using Huck.Engine.Diagnostics;
using Huck.Game.SceneSetup;
using Huck.Game.Ui;

namespace Huck.Game.Tests.Ui;

/// <summary>The championship tab on the start screen: the two championships on the way to the next world cup, a dot per league.</summary>
public sealed class ChampionshipProgressUITests
{
    /// <summary>Each dot's state read from its colour, as "p" passed, "c" current, "n" next.</summary>
    private static string Dots(ChampionshipProgressUI tab) => string.Concat(tab.dots.Select(dot =>
        dot.dotStateImage!.Color == dot.passedLeague ? "p" : dot.dotStateImage.Color == dot.currentLeague ? "c" : "n"));

    // The list is A (USA), B (EUROPE), W (the world cup); after W it starts again at A.
    [Theory]
    [InlineData(0, 0, "cnnnnn")]
    [InlineData(0, 1, "pcnnnn")]
    [InlineData(1, 0, "pppcnn")]
    [InlineData(1, 2, "pppppc")]
    [InlineData(3, 1, "pcnnnn")]
    public void OnTheWayToTheWorldCupTheTabShowsBothFlagsAndTheLeaguesPlayed(int championship, int league, string dots)
    {
        using var world = new LeagueProgressWorld();
        world.Data.CurrentChampionshipIndex = championship;
        world.Data.CurrentLeagueIndex = league;
        world.Tab.ActivateTab();

        var list = world.Data.championshipManager!.ChampionshipsList;
        Assert.True(world.Tab.progressToWorldCupTab!.ActiveSelf);
        Assert.False(world.Tab.worldCupTab!.ActiveSelf);
        // The flags stay those of A and B even when B is the current championship; the dots alone
        // show the progress.
        Assert.Same(list[0].ChampionshipFlag, world.Tab.currentFlag!.Sprite.Texture);
        Assert.Same(list[1].ChampionshipFlag, world.Tab.nextFlag!.Sprite.Texture);
        Assert.Equal(dots, Dots(world.Tab));
    }

    [Fact]
    public void InAWorldCupTheTabShowsTheWorldCupPanelAlone()
    {
        using var world = new LeagueProgressWorld();
        // Index 2 is W in the default list.
        world.Data.CurrentChampionshipIndex = 2;
        world.Tab.ActivateTab();
        Assert.True(world.Tab.championshipTab!.ActiveSelf);
        Assert.True(world.Tab.worldCupTab!.ActiveSelf);
        Assert.False(world.Tab.progressToWorldCupTab!.ActiveSelf);
    }

    [Fact]
    public void AListWithoutAWorldCupShowsTheCurrentChampionshipAloneAndSaysWhy()
    {
        // Leaves A and B alone, so index 1 is the last entry and no world cup follows it.
        var championships = ChampionshipAssets.Create().Where(c => !c.IsWorldCap).ToList();
        using var world = new LeagueProgressWorld(championships);
        world.Data.CurrentChampionshipIndex = 1;
        world.Data.CurrentLeagueIndex = 1;
        world.Tab.ActivateTab();

        Assert.Same(championships[1].ChampionshipFlag, world.Tab.currentFlag!.Sprite.Texture);
        Assert.False(world.Tab.nextFlag!.SceneObject.ActiveSelf);
        // Here B takes the first flag and the first three dots, unlike the usual layout where it
        // has the second. The other dots are hidden, so their colours are left out of the
        // comparison.
        Assert.Equal("pcn", Dots(world.Tab)[..3]);
        Assert.All(world.Tab.dots.Skip(ChampionshipProgressUI.SecondFlagFirstDot), dot => Assert.False(dot.SceneObject.ActiveSelf));
        Assert.Equal(1, world.World.Logs.Count(LogLevel.Warning));
    }

    [Fact]
    public void TheTabComesAfterItsDelayAndHidingItTakesBackAShowingOnItsWay()
    {
        using var world = new LeagueProgressWorld();
        var tab = world.Tab.championshipTab!;
        world.Tab.DelayedActivateTab(true, 1.5f);
        world.Host.RunFor(1.4f);
        Assert.False(tab.ActiveSelf);
        // Brings the total to the full 1.5 s, so the delay is bracketed from both sides.
        world.Host.RunFor(0.1f);
        Assert.True(tab.ActiveSelf);

        world.Tab.DelayedActivateTab(false, 1.5f);
        // Hiding ignores the delay it is given and takes effect at once.
        Assert.False(tab.ActiveSelf);
        world.Tab.DelayedActivateTab(true, 1.5f);
        world.Host.RunFor(0.5f);
        world.Tab.DelayedActivateTab(false, 1.5f);
        // By now 2.5 s have passed since the showing was asked for, well over its 1.5 s, so a
        // showing still pending would have appeared.
        world.Host.RunFor(2f);
        Assert.False(tab.ActiveSelf);
    }
}
