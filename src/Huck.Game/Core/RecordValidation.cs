using Huck.Engine.Diagnostics;

namespace Huck.Game.Core;

/// <summary>
/// The record files are the player's to edit, and their values become indices: bring each into the range the
/// game can index, without changing the files' layout, and say in the log what was changed. Skin 0 is always
/// owned.
/// </summary>
internal static class RecordValidation
{
    public static void Apply(GameData gameData, Log log)
    {
        var data = gameData.userData;
        var file = UserData.USER_DATA_KEY;
        data.level = Checked(log, file, "level", data.level, Math.Max(1, data.level));
        data.currentLeaguePos = Checked(log, file, "currentLeaguePos", data.currentLeaguePos,
            Math.Clamp(data.currentLeaguePos, 0, gameData.DotsStack.Length - 1));
        data.currentLeagueIndex = Checked(log, file, "currentLeagueIndex", data.currentLeagueIndex, Math.Max(0, data.currentLeagueIndex));
        data.currentChampionshipIndex = Checked(log, file, "currentChampionshipIndex", data.currentChampionshipIndex,
            Math.Max(0, data.currentChampionshipIndex));
        data.colorIndex = Checked(log, file, "colorIndex", data.colorIndex, Math.Max(0, data.colorIndex));
        data.sectionUnlockProgress = Checked(log, file, "sectionUnlockProgress", data.sectionUnlockProgress,
            float.IsNaN(data.sectionUnlockProgress) ? 0 : Math.Clamp(data.sectionUnlockProgress, 0f, 1f));

        data.diskSkinUnlockState = PadOwned(data.diskSkinUnlockState, UserData.DiskSkinCount);
        data.diskSkinUnlockState[0] = true;
        var skin = data.currentDiskSkin;
        var usable = skin >= 0 && skin < data.diskSkinUnlockState.Length && data.diskSkinUnlockState[skin];
        data.currentDiskSkin = Checked(log, file, "currentDiskSkin", skin, usable ? skin : 0);

        ApplyToOutfits(gameData, PieceLimit(gameData), log);
    }

    /// <summary>
    /// Brings every outfit index below <paramref name="pieces"/>. The records load before the colour schemes
    /// join the scene, so the schemes' manager calls this again with their number once it arrives.
    /// </summary>
    public static void ApplyToOutfits(GameData gameData, int pieces, Log log)
    {
        var d = gameData;
        ValidateTeam(log, d.UserClothingState, pieces, 0, d.userBody, d.userShorts, d.userTShirt, d.userBoots, d.userCap, d.userGloves);
        ValidateTeam(log, d.OpponentClothingState, pieces, 1, d.opBody, d.opShorts, d.opTShirt, d.opBoots, d.opCap, d.opGloves);
    }

    /// <summary>
    /// How many pieces an outfit index may pick from: piece i is drawn with colour scheme i, so the schemes
    /// bound it, and so does every section's list of owned pieces.
    /// </summary>
    public static int PieceLimit(int colorSchemes) => Math.Clamp(colorSchemes, 1, ClothingItem.PieceCount);

    /// <summary>The limit as far as the scene knows it yet: before the schemes arrive, only the owned-piece lists bound it.</summary>
    public static int PieceLimit(GameData gameData) =>
        PieceLimit(gameData.clothColorManager?.ColorContainers.Count ?? ClothingItem.PieceCount);

    /// <summary>A shorter array from the file would crash the first index past its end: pad it with false.</summary>
    public static bool[] PadOwned(bool[] owned, int length)
    {
        if (owned.Length >= length)
        {
            return owned;
        }

        var padded = new bool[length];
        Array.Copy(owned, padded, owned.Length);
        return padded;
    }

    // An index the game cannot draw falls back to the team's starting piece, which is always there to wear.
    private static void ValidateTeam(Log log, ClothingState? state, int pieces, int defaultBody,
        string body, string shorts, string tShirt, string boots, string cap, string gloves)
    {
        if (state is null)
        {
            return;
        }

        ValidatePiece(log, state.Body, pieces, defaultBody, body);
        ValidatePiece(log, state.Shorts, pieces, 0, shorts);
        ValidatePiece(log, state.TShirt, pieces, 0, tShirt);
        ValidatePiece(log, state.Boots, pieces, 0, boots);
        ValidatePiece(log, state.Cap, pieces, 0, cap);
        ValidatePiece(log, state.Gloves, pieces, 0, gloves);
    }

    private static void ValidatePiece(Log log, ClothingItem item, int pieces, int fallback, string file)
    {
        var index = item.ItemIndex;
        item.ItemIndex = Checked(log, file, "ItemIndex", index, index >= 0 && index < pieces ? index : fallback);
    }

    private static T Checked<T>(Log log, string file, string member, T value, T valid)
    {
        if (!EqualityComparer<T>.Default.Equals(value, valid))
        {
            log.Warning($"Records: '{file}' holds {member} {value}, which the game cannot use; loaded as {valid}.");
        }

        return valid;
    }
}
