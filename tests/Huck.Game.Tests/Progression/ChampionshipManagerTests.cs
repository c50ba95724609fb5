/*
 * Checks how the championship manager turns the player's two indexes into a championship and a
 * league, and what the start-up checks log. Each test builds its own ProgressionWorld, from sound
 * lists or from damaged ones, then either reads the manager directly or runs one frame and looks
 * through the log.
 */
using Huck.Engine.Diagnostics;
using Huck.Game.Progression;
using Huck.Game.SceneSetup;

namespace Huck.Game.Tests.Progression;

public sealed class ChampionshipManagerTests
{
    /// <summary>
    /// Both indexes wrap on lists of three, below zero as well: championship 4 reads as 1 and its
    /// league 5 as 2, while championship -1 reads as 2 and its league -2 as 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "USA", "EUROPE", "AMATEUR LEAGUE")]
    [InlineData(2, 2, "WORLD CUP", "USA", "GRAND FINAL")]
    [InlineData(4, 5, "EUROPE", "WORLD CUP", "MASTER LEAGUE")]
    [InlineData(-1, -2, "WORLD CUP", "USA", "KNOCKOUT STAGE")]
    public void ThePlayersPlaceWrapsRoundTheLists(int championship, int league, string current, string next, string leagueName)
    {
        using var world = new ProgressionWorld();
        (world.Game.CurrentChampionshipIndex, world.Game.CurrentLeagueIndex) = (championship, league);
        var manager = world.Game.championshipManager!;

        Assert.Equal((current, next, leagueName),
            (manager.CurrentChampionship.ChampionshipName, manager.NextChampionship.ChampionshipName, manager.CurrentLeague.LeagueName));
        Assert.Equal(3, manager.FinalChampionship);
    }

    [Fact]
    public void TheScenesAssetsPassTheStartUpChecks()
    {
        using var world = new ProgressionWorld();

        world.World.Scene.RunFrame(1 / 60f);

        Assert.Equal(0, world.World.Logs.Count(LogLevel.Error));
    }

    [Theory]
    [InlineData("no championships", "at least one championship")]
    [InlineData("no leagues", "at least one league")]
    [InlineData("no names", "one opponent name")]
    [InlineData("three coin amounts", "needs 4 stage labels")]
    [InlineData("three colour schemes", "at least 4 colour schemes")]
    public void ABrokenSceneSaysWhatIsMissingAtStartUp(string fault, string message)
    {
        // The damage is done before the world is built, because the constructor hands this list to
        // the manager. Two of the faults sit in championships 1 and 2, where a check of the first
        // championship alone would miss them.
        var championships = ChampionshipAssets.Create();
        var schemes = 9;
        switch (fault)
        {
            case "no championships": championships.Clear(); break;
            case "no leagues": championships[1].Leagues.Clear(); break;
            case "no names": championships[2].OpponentTeamsNames.Clear(); break;
            case "three coin amounts": championships[0].Leagues[1].MoneyForAGame.RemoveAt(3); break;
            default: schemes = 3; break;
        }

        using var world = new ProgressionWorld(championships, schemes);

        world.World.Scene.RunFrame(1 / 60f);

        Assert.Contains(world.World.Logs.Entries, e => e.Level == LogLevel.Error && e.Message.Contains(message));
    }
}
