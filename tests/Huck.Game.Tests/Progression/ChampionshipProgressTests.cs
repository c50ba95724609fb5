/*
 * Checks what a won match does to the player's place, the counters and the opponents' name, both
 * in the game data and in the USER_DATA file. Tests set a starting place by hand, call
 * ChampionshipProgress once or twice and compare the outcome. xUnit makes a new instance for each
 * test case, so the shared field is a fresh world every time; the name test builds its own world
 * around a one-championship list.
 */
using Huck.Game.Progression;

namespace Huck.Game.Tests.Progression;

public sealed class ChampionshipProgressTests : IDisposable
{
    private readonly ProgressionWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The place counts like an odometer: position 3 is the final, so winning it resets the
    /// position and carries into the league, and league 2 carries on into the championship. From
    /// (0, 2, 3) that gives (1, 0, 0). Only this last carry adds a tournament, while the game
    /// number and colour index grow with every win.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 0, 1, 0)]
    [InlineData(1, 1, 2, 1, 1, 3, 0)]
    // The final of league 0 opens league 1 of the same championship.
    [InlineData(0, 0, 3, 0, 1, 0, 0)]
    [InlineData(1, 1, 3, 1, 2, 0, 0)]
    // The final of the last league opens the next championship.
    [InlineData(0, 2, 3, 1, 0, 0, 1)]
    // After the last championship the first comes round again.
    [InlineData(2, 2, 3, 0, 0, 0, 1)]
    public void AWonMatchMovesThePlayerOn(int championship, int league, int position,
        int nextChampionship, int nextLeague, int nextPosition, int tournamentsAdded)
    {
        var game = world.Game;
        (game.CurrentChampionshipIndex, game.CurrentLeagueIndex, game.CurrentLeaguePos) = (championship, league, position);
        var (games, tournaments, colors) = (game.GameNumber, game.TournamentNumber, game.ColorIndex);

        world.Progress.ProcessUserChampionshipProgress();

        Assert.Equal((nextChampionship, nextLeague, nextPosition),
            (game.CurrentChampionshipIndex, game.CurrentLeagueIndex, game.CurrentLeaguePos));
        Assert.Equal((games + 1, tournaments + tournamentsAdded, colors + 1), (game.GameNumber, game.TournamentNumber, game.ColorIndex));
        // Reading the file back shows that the call itself saved the new place, with no separate
        // save by the caller.
        var file = world.World.ReadObject("USER_DATA");
        Assert.Equal((nextChampionship, nextLeague, nextPosition, games + 1),
            ((int)file["currentChampionshipIndex"]!, (int)file["currentLeagueIndex"]!, (int)file["currentLeaguePos"]!, (int)file["gameNumber"]!));
    }

    [Fact]
    public void CountersAtTheEndOfTheirRangeStayThereRatherThanTurnNegative()
    {
        // The final of the last league is the one match that raises all three counters, so a
        // single call tries each limit. A plain increment of int.MaxValue would wrap to
        // int.MinValue.
        var game = world.Game;
        (game.CurrentChampionshipIndex, game.CurrentLeagueIndex, game.CurrentLeaguePos) = (0, 2, 3);
        (game.GameNumber, game.TournamentNumber, game.ColorIndex) = (int.MaxValue, int.MaxValue, int.MaxValue);

        world.Progress.ProcessUserChampionshipProgress();

        Assert.Equal((int.MaxValue, int.MaxValue, int.MaxValue), (game.GameNumber, game.TournamentNumber, game.ColorIndex));
    }

    /// <summary>
    /// The next name follows the first match in the list, so "A" in "A,B,A" leads to "B". The last
    /// name wraps to the first, and a name not in the list also gives the first. The once variant
    /// keeps a name that is already listed and replaces only an unlisted one.
    /// </summary>
    [Theory]
    [InlineData("A,B,C", "C", false, "A")]
    [InlineData("A,B,C", "A", false, "B")]
    [InlineData("A,B,A", "A", false, "B")]
    [InlineData("A,B,C", "OPPONENT", false, "A")]
    [InlineData("A,B,C", "B", true, "B")]
    [InlineData("A,B,C", "OPPONENT", true, "A")]
    public void TheOpponentNameComesFromTheChampionshipsList(string names, string current, bool once, string expected)
    {
        var championship = new Championship { Leagues = { new League() }, OpponentTeamsNames = names.Split(',').ToList() };
        using var named = new ProgressionWorld(new List<Championship> { championship });
        named.Game.OpponentTeamName = current;

        if (once)
        {
            named.Progress.UpdateOpponentTeamNameOnce();
        }
        else
        {
            named.Progress.UpdateOpponentTeamName();
        }

        Assert.Equal(expected, named.Game.OpponentTeamName);
        Assert.Equal(expected, (string)named.World.ReadObject("USER_DATA")["opponentTeamName"]!);
    }

    [Fact]
    public void TheFirstMatchOfANewChampionshipMeetsItsFirstTeam()
    {
        var game = world.Game;
        (game.CurrentChampionshipIndex, game.CurrentLeagueIndex, game.CurrentLeaguePos) = (0, 2, 3);
        game.OpponentTeamName = "Riot";

        // The place has to move first, since the name is taken from the championship that is
        // current at the time of the second call.
        world.Progress.ProcessUserChampionshipProgress();
        world.Progress.UpdateOpponentTeamName();

        Assert.Equal("Northwind", game.OpponentTeamName);
    }
}
