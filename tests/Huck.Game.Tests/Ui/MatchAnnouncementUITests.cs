/*
 * Checks the two forms of the match announcement, the full one that animates and leaves by itself
 * and the idle one that stays until it is turned off, and the names and colours on the panel.
 * ScoreboardWorld supplies the panel, the game data and the host. The animation tests ask for a
 * form, step the host and read the result through Shown, the tab's own active flag, and IsIn, the
 * animator's state.
 */
using Huck.Game.SceneSetup;

namespace Huck.Game.Tests.Ui;

public sealed class MatchAnnouncementUITests : IDisposable
{
    private readonly ScoreboardWorld world = new();

    public void Dispose() => world.Dispose();

    private bool Shown => world.Announcement.matchAnnouncementTab!.ActiveSelf;

    private bool IsIn(string state) => world.Announcement.animator!.IsInState(state);

    [Fact]
    public void ATutorialLevelShowsNeitherAnnouncement()
    {
        // One below the first scored level is the highest level that still counts as a tutorial.
        world.Data.Level = world.Data.startScoringFromLevel - 1;
        world.Announcement.ActivateTabMainAnim(true);
        world.Announcement.ActivateTabIdle(true);
        world.Host.Step();
        Assert.False(Shown);
    }

    /// <summary>The full announcement takes itself away at the end of its 2.4 s, through the event its animation calls.</summary>
    [Fact]
    public void TheFullAnnouncementPlaysThroughAndHidesItself()
    {
        world.Announcement.ActivateTabMainAnim(true);
        world.Host.Step();
        Assert.True(IsIn("Anim"));
        // With the step above that makes 143 frames, one short of the 144 that fill 2.4 s.
        world.Host.Step(142);
        Assert.True(Shown);
        world.Host.Step();
        Assert.False(Shown);
    }

    /// <summary>
    /// 200 frames in all are more than the 144 of one run, so the tab can only still be on if the
    /// second call began from the start; it is then 100 frames in.
    /// </summary>
    [Fact]
    public void ShownAgainTheFullAnnouncementStartsOver()
    {
        world.Announcement.ActivateTabMainAnim(true);
        world.Host.Step(100);
        world.Announcement.ActivateTabMainAnim(true);
        world.Host.Step(100);
        Assert.True(Shown);
        Assert.True(IsIn("Anim"));
    }

    /// <summary>Play pressed on a match resumed at 1-0 asks for the full announcement and, in the same frame, the idle one.</summary>
    [Fact]
    public void TheIdlePanelAskedForInTheSameFrameAsTheFullOneIsWhatShowsAndItStays()
    {
        world.Announcement.ActivateTabMainAnim(true);
        world.Announcement.ActivateTabIdle(true);
        world.Host.Step();
        Assert.True(IsIn("Idle"));
        // Longer than the 2.4 s of the full announcement, so a hide event left over from it would
        // have taken the panel away by now.
        world.Host.RunFor(5f);
        Assert.True(Shown);
        Assert.True(IsIn("Idle"));

        world.Announcement.ActivateTabIdle(false);
        Assert.False(Shown);
    }

    [Theory]
    [InlineData(0, 0, 0, "1/8")]
    [InlineData(0, 1, 3, "FINAL")]
    [InlineData(2, 2, 1, "QUARTERFINAL")]
    [InlineData(4, 0, 2, "SEMIFINAL")] // past the world cup the championships start again
    public void ThePanelNamesTheChampionshipTheLeagueAndTheStageInTheirColours(int championship, int league, int stage, string stageName)
    {
        world.Data.CurrentChampionshipIndex = championship;
        world.Data.CurrentLeagueIndex = league;
        world.Data.CurrentLeaguePos = stage;
        world.Announcement.ActivateTabIdle(true);

        // Index 4 wraps to 1 with three championships. The expected names and colours come from a
        // freshly created set, so they are compared by value.
        var expected = ChampionshipAssets.Create()[championship % 3];
        var expectedLeague = expected.Leagues[league];
        var panel = world.Announcement;
        Assert.Equal((expected.ChampionshipName, expected.ChampionshipNameColor), (panel.countyName!.Value, panel.countyName.Color));
        Assert.Equal((expectedLeague.LeagueName, expectedLeague.LeagueNameColor), (panel.leagueName!.Value, panel.leagueName.Color));
        Assert.Equal((stageName, expectedLeague.GameNameColorPreview[stage]), (panel.matchName!.Value, panel.matchName.Color));
        // The flag is compared by reference, so the expected one is taken from the live manager
        // and not from the fresh set above.
        Assert.Same(world.Data.championshipManager!.CurrentChampionship.ChampionshipFlag, panel.CountryFlagPicture);
    }
}
