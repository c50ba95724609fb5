/*
 * Overwrites chosen values in the scene's GameData with those in a CheatSettings object, so a
 * developer can start from a given level, league place, score, outfit or purse. ProcessCheats
 * checks the master switch and then runs one step per group, and each step checks its own flag
 * before it writes. Steps reach the record through the Data property, which needs gameData to be
 * set beforehand, normally by Awake. The two clothing states are kept between calls and handed to
 * the record, and the shop unlock must follow the player's clothing step because both write the
 * same unlock flags.
 */
using Huck.Engine.Core;

namespace Huck.Game.Core;

/// <summary>
/// Forces parts of the player's record for development. The match flow calls <see cref="ProcessCheats"/> on its
/// first frame and at every level build, so a forced value holds across levels. Indices are clamped into
/// ranges the game can index before they are written; a colour index is clamped in the settings themselves,
/// so the log names it once rather than at every build.
/// </summary>
public sealed class CheatManager : Component
{
    /// <summary>
    /// Upper limit for each ownership array; OwnFirstPieces stops sooner when an array is shorter.
    /// </summary>
    private const int PiecesUnlockedByCheat = 9;

    public CheatSettings settings;
    /// <summary>
    /// Not fixed for the component's life: ProcessUnlockShopFull replaces it with the record's own
    /// state, and later clothing cheats then dress that one.
    /// </summary>
    public ClothingState playerClothingState = new(opponent: false);
    public ClothingState opponentClothingState = new(opponent: true);
    public GameData? gameData;

    public CheatManager(CheatSettings? settings = null)
    {
        this.settings = settings ?? new CheatSettings();
    }

    /// <summary>
    /// Only this method tests cheatsEnabled; a step called directly obeys just its own flag. With
    /// the switch off, Data is not touched, so a missing GameData does not throw.
    /// </summary>
    public void ProcessCheats()
    {
        if (!settings.cheatsEnabled)
        {
            return;
        }

        ProcessLevelCheats();
        ProcessLeagueCheats();
        ProcessScoreCheats();
        ProcessPlayerClothingCheats();
        ProcessOpponentClothingCheats();
        ProcessMoneyCheats();
        ProcessUnlockShopFull();
        // Runs apart from the clothing unlock, since disc skins are held in an array on GameData
        // and not in a clothing state.
        ProcessUnlockBallShopFull();
    }

    public void ProcessLevelCheats()
    {
        if (settings.cheatInLevel)
        {
            // Levels start at 1 here, so a setting of 0 or -4 becomes 1.
            Data.Level = Math.Max(1, settings.level);
        }
    }

    public void ProcessLeagueCheats()
    {
        if (!settings.cheatInLeague)
        {
            return;
        }

        var data = Data;
        data.CurrentChampionshipIndex = Math.Max(0, settings.championship);
        data.CurrentLeagueIndex = Math.Max(0, settings.league);
        // The last valid position is one less than the number of stacks: with 5 of them, a setting
        // of 7 becomes 4. DotsStack must not be empty, because Math.Clamp throws when its maximum
        // is below its minimum.
        data.CurrentLeaguePos = Math.Clamp(settings.leaguePos, 0, data.DotsStack.Length - 1);
    }

    public void ProcessScoreCheats()
    {
        if (settings.cheatInScore)
        {
            Data.PlayerScore = Math.Max(0, settings.playerScore);
            Data.OpponentScore = Math.Max(0, settings.opponentScore);
        }
    }

    public void ProcessPlayerClothingCheats()
    {
        if (!settings.cheatInPlayerClothing)
        {
            return;
        }

        var s = settings;
        // One limit serves all six indices; they must be fitted before Dress, which copies them
        // unchecked.
        var pieces = RecordValidation.PieceLimit(Data);
        FitColorIndex(ref s.playerBodyColorIndex, nameof(s.playerBodyColorIndex), pieces);
        FitColorIndex(ref s.playerBootsColorIndex, nameof(s.playerBootsColorIndex), pieces);
        FitColorIndex(ref s.playerShortsColorIndex, nameof(s.playerShortsColorIndex), pieces);
        FitColorIndex(ref s.playerTShirtColorIndex, nameof(s.playerTShirtColorIndex), pieces);
        FitColorIndex(ref s.playerGlovesColorIndex, nameof(s.playerGlovesColorIndex), pieces);
        FitColorIndex(ref s.playerCapColorIndex, nameof(s.playerCapColorIndex), pieces);
        Dress(playerClothingState, s.playerBodyColorIndex, s.playerBootsEnabled, s.playerBootsColorIndex,
            s.playerShortsEnabled, s.playerShortsColorIndex, s.playerTShirtEnabled, s.playerTShirtColorIndex,
            s.playerGlovesEnabled, s.playerGlovesColorIndex, s.playerCapEnabled, s.playerCapColorIndex);
        Data.UserClothingState = playerClothingState;
    }

    public void ProcessOpponentClothingCheats()
    {
        if (!settings.cheatInOpponentClothing)
        {
            return;
        }

        var s = settings;
        var pieces = RecordValidation.PieceLimit(Data);
        FitColorIndex(ref s.opponentBodyColorIndex, nameof(s.opponentBodyColorIndex), pieces);
        FitColorIndex(ref s.opponentBootsColorIndex, nameof(s.opponentBootsColorIndex), pieces);
        FitColorIndex(ref s.opponentShortsColorIndex, nameof(s.opponentShortsColorIndex), pieces);
        FitColorIndex(ref s.opponentTShirtColorIndex, nameof(s.opponentTShirtColorIndex), pieces);
        FitColorIndex(ref s.opponentGlovesColorIndex, nameof(s.opponentGlovesColorIndex), pieces);
        FitColorIndex(ref s.opponentCapColorIndex, nameof(s.opponentCapColorIndex), pieces);
        Dress(opponentClothingState, s.opponentBodyColorIndex, s.opponentBootsEnabled, s.opponentBootsColorIndex,
            s.opponentShortsEnabled, s.opponentShortsColorIndex, s.opponentTShirtEnabled, s.opponentTShirtColorIndex,
            s.opponentGlovesEnabled, s.opponentGlovesColorIndex, s.opponentCapEnabled, s.opponentCapColorIndex);
        Data.OpponentClothingState = opponentClothingState;
    }

    public void ProcessMoneyCheats()
    {
        if (settings.cheatInMoney)
        {
            // Sets the balance and does not add to it: with a setting of 500, a player who has
            // spent 200 is back at 500 after the next call.
            Data.Money = Math.Max(0, settings.money);
        }
    }

    public void ProcessUnlockShopFull()
    {
        if (!settings.unlockShopFull)
        {
            return;
        }

        var data = Data;
        // Starts from the record's outfit so that the pieces being worn stay as they are; a fresh
        // player state is used only when the record has none.
        playerClothingState = data.UserClothingState ?? new ClothingState(opponent: false);
        var state = playerClothingState;
        // Wear may have just set these flags to false for kinds the clothing cheat leaves off, so
        // they are raised after it. Body gets no flag here, only its pieces below.
        state.Boots.UnlockedState = true;
        state.Gloves.UnlockedState = true;
        state.Shorts.UnlockedState = true;
        state.TShirt.UnlockedState = true;
        state.Cap.UnlockedState = true;
        OwnFirstPieces(state.Boots.UnlockedItemIndex);
        OwnFirstPieces(state.Body.UnlockedItemIndex);
        OwnFirstPieces(state.Gloves.UnlockedItemIndex);
        OwnFirstPieces(state.Shorts.UnlockedItemIndex);
        OwnFirstPieces(state.TShirt.UnlockedItemIndex);
        OwnFirstPieces(state.Cap.UnlockedItemIndex);
        data.UserClothingState = state;
        data.SaveUserClothes();
    }

    public void ProcessUnlockBallShopFull()
    {
        if (settings.unlockBallShopFull)
        {
            OwnFirstPieces(Data.DiskSkinUnlockState);
        }
    }

    protected override void Awake()
    {
        // A GameData assigned before Awake is kept; the scene is asked only when there is none.
        gameData ??= GameData.Instance(Scene);
    }

    private GameData Data => gameData ?? throw new InvalidOperationException("Cheats need the scene's GameData.");

    /// <summary>
    /// Arguments go by position in on/index pairs, with shorts before gloves. Swapping two pairs
    /// still compiles but dresses the wrong kind, so both callers must keep this order.
    /// </summary>
    private static void Dress(ClothingState state, int body, bool boots, int bootsIndex, bool shorts, int shortsIndex,
        bool tShirt, int tShirtIndex, bool gloves, int glovesIndex, bool cap, int capIndex)
    {
        state.Body.ItemIndex = body;
        Wear(state.Boots, boots, bootsIndex);
        Wear(state.Gloves, gloves, glovesIndex);
        Wear(state.TShirt, tShirt, tShirtIndex);
        Wear(state.Shorts, shorts, shortsIndex);
        Wear(state.Cap, cap, capIndex);
    }

    private static void Wear(ClothingItem item, bool enabled, int index)
    {
        // The index is stored even when the kind is disabled.
        item.UnlockedState = enabled;
        item.ItemIndex = index;
    }

    private void FitColorIndex(ref int index, string name, int pieces)
    {
        // With 9 pieces, 12 becomes 8 and -3 becomes 0, while 0 to 8 pass silently. The limit must
        // be at least 1.
        var fitted = Math.Clamp(index, 0, pieces - 1);
        if (fitted != index)
        {
            Scene.Log.Warning($"Cheats: {name} {index} is not one of the {pieces} pieces; using {fitted}.");
            index = fitted;
        }
    }

    private static void OwnFirstPieces(bool[] owned)
    {
        // Only ever sets true, so pieces owned beyond the limit stay owned and repeated calls
        // change nothing more. An array of 6 is filled whole; one of 12 gets indices 0 to 8.
        for (var i = 0; i < PiecesUnlockedByCheat && i < owned.Length; i++)
        {
            owned[i] = true;
        }
    }
}
