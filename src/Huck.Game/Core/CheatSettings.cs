/*
 * Holds the values CheatManager writes into the game's record. cheatsEnabled gates ProcessCheats
 * as a whole; below it, each cheat has its own switch, and the values that belong to it count only
 * while that switch is on.
 */
namespace Huck.Game.Core;

/// <summary>
/// The developer switches of <see cref="CheatManager"/>, kept apart so a cheats file with the same field names
/// can fill them. Everything is off by default.
/// </summary>
public sealed class CheatSettings
{
    public bool cheatsEnabled;
    public bool cheatInLevel;
    public int level = 1;
    public bool cheatInLeague;
    public int championship = 1;
    public int league = 1;
    /// <summary>
    /// Zero-based, and clamped to the last index of the record's DotsStack when applied.
    /// </summary>
    public int leaguePos = 1;
    public bool cheatInScore;
    public int playerScore;
    public int opponentScore;
    public bool cheatInMoney;
    public int money = 1000;
    public bool unlockShopFull;
    public bool unlockBallShopFull;
    public bool cheatInPlayerClothing;
    public int playerBodyColorIndex;
    /// <summary>
    /// While cheatInPlayerClothing is on, false locks the boots instead of keeping the player's
    /// present state; the other Enabled fields work the same way for their items.
    /// </summary>
    public bool playerBootsEnabled;
    public int playerBootsColorIndex;
    public bool playerShortsEnabled;
    public int playerShortsColorIndex;
    public bool playerTShirtEnabled;
    public int playerTShirtColorIndex;
    public bool playerGlovesEnabled;
    public int playerGlovesColorIndex;
    public bool playerCapEnabled;
    public int playerCapColorIndex;
    public bool cheatInOpponentClothing;
    public int opponentBodyColorIndex;
    public bool opponentBootsEnabled;
    public int opponentBootsColorIndex;
    public bool opponentShortsEnabled;
    public int opponentShortsColorIndex;
    public bool opponentTShirtEnabled;
    public int opponentTShirtColorIndex;
    public bool opponentGlovesEnabled;
    public int opponentGlovesColorIndex;
    public bool opponentCapEnabled;
    public int opponentCapColorIndex;
}
