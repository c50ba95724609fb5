namespace Huck.Game.Core;

/// <summary>
/// The player's saved record. The member order is the file's order and must not change. The two outfit
/// records ride along in memory only: the serialiser leaves nested records out, they have files of their own.
/// </summary>
public sealed class UserData : SecureData
{
    public const string USER_DATA_KEY = "USER_DATA";
    public const int DiskSkinCount = 1000;

    public int level = 1;
    public int gameNumber = 1;
    public int tournamentNumber = 1;
    public int zone = 1;
    public int bestScore;
    public int attempt;
    public int money;
    public bool sound = true;
    public bool vibration = true;
    public int colorIndex;
    public int currentLeaguePos;
    public int currentLeagueIndex;
    public int currentChampionshipIndex;
    public string playerTeamName = "MY TEAM";
    public string opponentTeamName = "OPPONENT";
    public int playerScore;
    public int opponentScore;
    public float sectionUnlockProgress;
    public bool[] diskSkinUnlockState = new bool[DiskSkinCount];
    public int currentDiskSkin;
    public int keysCount;

    public ClothingState? clothingState;
    public ClothingState? opponentClothingState;
}
