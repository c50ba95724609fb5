namespace Huck.Game.Core;

/// <summary>
/// Brings a stored record of any version into the live record: each version adds the members it introduced.
/// The ladder tests "at least", so a record from a newer build loads like version 5.
/// </summary>
internal sealed class UserDataMigration
{
    private readonly GameData gameData;

    public UserDataMigration(GameData gameData)
    {
        this.gameData = gameData;
    }

    /// <summary>Copies what the record's version holds and names, for the log, what it carried over.</summary>
    public List<string> Apply(UserData loaded)
    {
        var v = loaded.dataVersion;
        var carried = new List<string> { "level, zone, best score, attempt, sound and vibration" };
        gameData.Level = loaded.level;
        gameData.Zone = loaded.zone;
        gameData.BestScore = loaded.bestScore;
        gameData.Attempt = loaded.attempt;
        gameData.Sound = loaded.sound;
        gameData.Vibration = loaded.vibration;
        if (v <= 1)
        {
            return carried;
        }

        carried.Add("colour, championship and league, team names, coins, match score, game and tournament numbers");
        gameData.ColorIndex = loaded.colorIndex;
        gameData.CurrentChampionshipIndex = loaded.currentChampionshipIndex;
        gameData.CurrentLeagueIndex = loaded.currentLeagueIndex;
        gameData.CurrentLeaguePos = loaded.currentLeaguePos;
        gameData.PlayerTeamName = loaded.playerTeamName;
        gameData.OpponentTeamName = loaded.opponentTeamName;
        gameData.Money = loaded.money;
        gameData.PlayerScore = loaded.playerScore;
        gameData.OpponentScore = loaded.opponentScore;
        gameData.GameNumber = loaded.gameNumber;
        gameData.TournamentNumber = loaded.tournamentNumber;
        if (v < 3)
        {
            return carried;
        }

        carried.Add("outfits and section progress");
        gameData.LoadUserClothes();
        gameData.SectionUnlockProgress = loaded.sectionUnlockProgress;
        if (v < 5)
        {
            return carried;
        }

        carried.Add("disc skins");
        gameData.userData.currentDiskSkin = loaded.currentDiskSkin;
        gameData.userData.diskSkinUnlockState = loaded.diskSkinUnlockState;
        return carried;
    }
}
