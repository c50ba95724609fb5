using System.Text.Json;
using Huck.Engine.Diagnostics;
using Huck.Engine.Storage;
using Huck.Game.Core;
using Huck.Game.Shop;

namespace Huck.Bench;

/// <summary>
/// The records a game saved, read back from its data folder by the game's own record store into fresh
/// objects and held, member by member in the saved shape, against the records the game holds in memory.
/// </summary>
public static class SavedRecords
{
    /// <summary>The player's record and the player's six outfit sections: every member that differs, as "key.member".</summary>
    public static List<string> PlayerDifferences(DataFolder folder, GameData data)
    {
        var store = RecordStore.InDataFolder(folder, new Log());
        var differences = Compare(store, UserData.USER_DATA_KEY, data.userData);
        differences.AddRange(Sections(store, data.UserClothingState, data.userBody, data.userShorts, data.userTShirt, data.userBoots, data.userCap, data.userGloves));
        return differences;
    }

    /// <summary>The opponents' six outfit sections, which the match flow recolours in memory only, by design.</summary>
    public static List<string> OpponentDifferences(DataFolder folder, GameData data) =>
        Sections(RecordStore.InDataFolder(folder, new Log()), data.OpponentClothingState, data.opBody, data.opShorts, data.opTShirt, data.opBoots, data.opCap, data.opGloves);

    /// <summary>The members compared for the player: the record's and its six sections'.</summary>
    public static int PlayerMembers(GameData data) =>
        Members(data.userData) + (data.UserClothingState is { } state ? UnlockShopSectionsManager.SectionCount * Members(state.Body) : 0);

    private static List<string> Sections(RecordStore store, ClothingState? state, string body, string shorts, string tShirt, string boots, string cap, string gloves)
    {
        if (state is null)
        {
            return new List<string> { "the outfit is not in memory" };
        }

        return Compare(store, body, state.Body)
            .Concat(Compare(store, shorts, state.Shorts))
            .Concat(Compare(store, tShirt, state.TShirt))
            .Concat(Compare(store, boots, state.Boots))
            .Concat(Compare(store, cap, state.Cap))
            .Concat(Compare(store, gloves, state.Gloves))
            .ToList();
    }

    private static List<string> Compare<T>(RecordStore store, string key, T inMemory)
        where T : class, new()
    {
        if (store.Load<T>(key) is not { } saved)
        {
            return new List<string> { $"{key}: no readable file" };
        }

        using var savedShape = JsonDocument.Parse(JsonRecords.Serialize(saved));
        using var memoryShape = JsonDocument.Parse(JsonRecords.Serialize(inMemory));
        var differences = new List<string>();
        foreach (var member in memoryShape.RootElement.EnumerateObject())
        {
            if (!savedShape.RootElement.TryGetProperty(member.Name, out var savedValue) || savedValue.GetRawText() != member.Value.GetRawText())
            {
                differences.Add($"{key}.{member.Name}");
            }
        }

        return differences;
    }

    private static int Members<T>(T record)
        where T : class
    {
        using var shape = JsonDocument.Parse(JsonRecords.Serialize(record));
        return shape.RootElement.EnumerateObject().Count();
    }
}
