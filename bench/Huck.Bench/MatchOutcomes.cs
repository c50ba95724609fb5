using Huck.Game.Core;

namespace Huck.Bench;

/// <summary>Counts the matches a run won and lost, from the outcome each ended point leaves behind.</summary>
public sealed class MatchOutcomes
{
    private int pointsSeen;

    public int MatchesWon { get; private set; }

    public int MatchesLost { get; private set; }

    /// <summary>Looks once at every point that has ended since the last call.</summary>
    public void Note(AutoplayedMatch match)
    {
        if (match.Bot.PointsPlayed == pointsSeen)
        {
            return;
        }

        pointsSeen = match.Bot.PointsPlayed;
        switch (match.Data.GameState)
        {
            case GameState.GameWin or GameState.LeagueWin or GameState.ChampionshipWin:
                MatchesWon++;
                break;
            case GameState.GameLoose:
                MatchesLost++;
                break;
        }
    }
}
