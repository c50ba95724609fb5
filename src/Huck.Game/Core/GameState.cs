namespace Huck.Game.Core;

/// <summary>Outcome of the last point; set only by the match flow.</summary>
public enum GameState
{
    PlayerScored = 0,
    OpponentScored = 1,
    GameWin = 2,
    GameLoose = 3,
    LeagueWin = 4,
    ChampionshipWin = 5,
}
