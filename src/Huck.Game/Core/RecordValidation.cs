namespace Huck.Game.Core;

/// <summary>
/// The record file is the player's to edit, and its values become indices: bring each into the range the
/// game can index, without changing the file's layout. Skin 0 is always owned.
/// </summary>
internal static class RecordValidation
{
    public static void Apply(GameData gameData)
    {
        var data = gameData.userData;
        data.level = Math.Max(1, data.level);
        data.currentLeaguePos = Math.Clamp(data.currentLeaguePos, 0, gameData.DotsStack.Length - 1);
        data.currentLeagueIndex = Math.Max(0, data.currentLeagueIndex);
        data.currentChampionshipIndex = Math.Max(0, data.currentChampionshipIndex);
        data.colorIndex = Math.Max(0, data.colorIndex);
        data.sectionUnlockProgress = float.IsNaN(data.sectionUnlockProgress) ? 0 : Math.Clamp(data.sectionUnlockProgress, 0f, 1f);

        data.diskSkinUnlockState = PadOwned(data.diskSkinUnlockState, UserData.DiskSkinCount);
        data.diskSkinUnlockState[0] = true;
        if (data.currentDiskSkin < 0 || data.currentDiskSkin >= data.diskSkinUnlockState.Length
            || !data.diskSkinUnlockState[data.currentDiskSkin])
        {
            data.currentDiskSkin = 0;
        }

        ValidateTeam(data.clothingState, defaultBody: 0);
        ValidateTeam(data.opponentClothingState, defaultBody: 1);
    }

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

    private static void ValidateTeam(ClothingState? state, int defaultBody)
    {
        if (state is null)
        {
            return;
        }

        if (state.Body.ItemIndex < 0)
        {
            state.Body.ItemIndex = defaultBody;
        }

        ClampPiece(state.Shorts);
        ClampPiece(state.Boots);
        ClampPiece(state.TShirt);
        ClampPiece(state.Cap);
        ClampPiece(state.Gloves);
    }

    private static void ClampPiece(ClothingItem item)
    {
        if (item.ItemIndex < 0)
        {
            item.ItemIndex = 0;
        }
    }
}
