using Huck.Engine.Diagnostics;
using Huck.Game.SceneSetup;

namespace Huck.Game.Core;

/// <summary>
/// The record files are the player's to edit, and their values become indices, sums and text on screen: bring
/// each into the range the game can use, without changing the files' layout, and say in the log what was
/// changed. Counts never go below where a new record starts, names fit the name field, lists fit their size,
/// skin 0 and piece 0 are always owned, and so is the piece a team wears.
/// </summary>
internal static class RecordValidation
{
    /// <summary>True when the user record held a value the game had to change.</summary>
    public static bool Apply(GameData gameData, Log log)
    {
        var data = gameData.userData;
        var repair = new RecordRepair(log, UserData.USER_DATA_KEY);
        data.level = repair.AtLeast("level", data.level, 1);
        data.gameNumber = repair.AtLeast("gameNumber", data.gameNumber, 1);
        data.tournamentNumber = repair.AtLeast("tournamentNumber", data.tournamentNumber, 1);
        data.bestScore = repair.AtLeast("bestScore", data.bestScore, 0);
        data.attempt = repair.AtLeast("attempt", data.attempt, 0);
        data.money = repair.AtLeast("money", data.money, 0);
        data.colorIndex = repair.AtLeast("colorIndex", data.colorIndex, 0);
        data.currentLeaguePos = repair.Checked("currentLeaguePos", data.currentLeaguePos,
            Math.Clamp(data.currentLeaguePos, 0, gameData.DotsStack.Length - 1));
        data.currentLeagueIndex = repair.AtLeast("currentLeagueIndex", data.currentLeagueIndex, 0);
        data.currentChampionshipIndex = repair.AtLeast("currentChampionshipIndex", data.currentChampionshipIndex, 0);
        data.playerTeamName = repair.Name("playerTeamName", data.playerTeamName, StartScreen.NameLimit);
        data.opponentTeamName = repair.Name("opponentTeamName", data.opponentTeamName, StartScreen.NameLimit);
        data.playerScore = repair.AtLeast("playerScore", data.playerScore, 0);
        data.opponentScore = repair.AtLeast("opponentScore", data.opponentScore, 0);
        data.sectionUnlockProgress = repair.Checked("sectionUnlockProgress", data.sectionUnlockProgress,
            float.IsNaN(data.sectionUnlockProgress) ? 0 : Math.Clamp(data.sectionUnlockProgress, 0f, 1f));

        data.diskSkinUnlockState = repair.Sized("diskSkinUnlockState", data.diskSkinUnlockState, UserData.DiskSkinCount);
        data.diskSkinUnlockState[0] = true;
        var skin = data.currentDiskSkin;
        var usable = skin >= 0 && skin < DiscSkins.All.Count && data.diskSkinUnlockState[skin];
        data.currentDiskSkin = repair.Checked("currentDiskSkin", skin, usable ? skin : 0);
        return repair.Changed;
    }

    /// <summary>
    /// Brings every outfit index below <paramref name="pieces"/> and makes the opponents' garments agree on one
    /// colour; true when an item had to change. The records load before the colour schemes join the scene, so
    /// the schemes' manager calls this again with their number once it arrives.
    /// </summary>
    public static bool ApplyToOutfits(GameData gameData, int pieces, Log log)
    {
        var d = gameData;
        var changed = ValidateTeam(log, d.UserClothingState, pieces, 0, d.userBody, d.userShorts, d.userTShirt, d.userBoots, d.userCap, d.userGloves);
        changed |= ValidateTeam(log, d.OpponentClothingState, pieces, 1, d.opBody, d.opShorts, d.opTShirt, d.opBoots, d.opCap, d.opGloves);
        changed |= OpponentGarments.MatchColours(d.OpponentClothingState, log);
        return changed;
    }

    /// <summary>
    /// How many pieces an outfit index may pick from: piece i is drawn with colour scheme i, so the schemes
    /// bound it, and so does every section's list of owned pieces.
    /// </summary>
    public static int PieceLimit(int colorSchemes) => Math.Clamp(colorSchemes, 1, ClothingItem.PieceCount);

    /// <summary>The limit as far as the scene knows it yet: before the schemes arrive, only the owned-piece lists bound it.</summary>
    public static int PieceLimit(GameData gameData) =>
        PieceLimit(gameData.clothColorManager?.ColorContainers.Count ?? ClothingItem.PieceCount);

    // An index the game cannot draw falls back to the team's starting piece, which is always there to wear.
    private static bool ValidateTeam(Log log, ClothingState? state, int pieces, int startingBody,
        string body, string shorts, string tShirt, string boots, string cap, string gloves)
    {
        if (state is null)
        {
            return false;
        }

        var changed = ValidateItem(new RecordRepair(log, body), state.Body, pieces, startingBody);
        changed |= ValidateItem(new RecordRepair(log, shorts), state.Shorts, pieces, 0);
        changed |= ValidateItem(new RecordRepair(log, tShirt), state.TShirt, pieces, 0);
        changed |= ValidateItem(new RecordRepair(log, boots), state.Boots, pieces, 0);
        changed |= ValidateItem(new RecordRepair(log, cap), state.Cap, pieces, 0);
        changed |= ValidateItem(new RecordRepair(log, gloves), state.Gloves, pieces, 0);
        return changed;
    }

    private static bool ValidateItem(RecordRepair repair, ClothingItem item, int pieces, int startingPiece)
    {
        var storedPieces = item.UnlockedItemIndex.Length;
        var owned = repair.Sized("UnlockedItemIndex", item.UnlockedItemIndex, ClothingItem.PieceCount);
        item.UnlockedItemIndex = owned;
        var index = item.ItemIndex;
        item.ItemIndex = repair.Checked("ItemIndex", index, index >= 0 && index < pieces ? index : startingPiece);

        owned[0] = true;
        if (!owned[item.ItemIndex] && item.ItemIndex >= storedPieces)
        {
            repair.Report($"holds UnlockedItemIndex with {storedPieces} entries, which ends before the worn piece {item.ItemIndex}; it is owned");
        }

        owned[item.ItemIndex] = true;
        return repair.Changed;
    }
}
