using Huck.Game.Core;

namespace Huck.Game.Tests.Core;

/// <summary>The twelve outfit item files, each named by its team's letter and its section.</summary>
public static class OutfitFiles
{
    public static readonly string[] Keys =
        { "uBody", "uShorts", "uTShirt", "uBoots", "uCap", "uGloves", "oBody", "oShorts", "oTShirt", "oBoots", "oCap", "oGloves" };

    /// <summary>The opponents' garments, which always share one colour.</summary>
    public static readonly string[] OpponentGarments = { "oShorts", "oTShirt", "oBoots", "oCap", "oGloves" };

    public static ClothingItem Item(GameData game, string key)
    {
        var team = key[0] == 'u' ? game.UserClothingState! : game.OpponentClothingState!;
        return (ClothingItem)typeof(ClothingState).GetField(key[1..])!.GetValue(team)!;
    }
}
