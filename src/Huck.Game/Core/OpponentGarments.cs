using Huck.Engine.Diagnostics;

namespace Huck.Game.Core;

/// <summary>
/// The opponents wear all their garments in one colour, chosen afresh for every match and saved one file per
/// garment. A save cut short between those files leaves garments of two colours; since the colour is the
/// match's choice and no one's progress, the loader simply gives every garment the shirt's colour, the one
/// the next match's choice steps on from.
/// </summary>
internal static class OpponentGarments
{
    /// <summary>True when the garments disagreed and now agree.</summary>
    public static bool MatchColours(ClothingState? opponents, Log log)
    {
        if (opponents is null)
        {
            return false;
        }

        var colour = opponents.TShirt.ItemIndex;
        if (opponents.Shorts.ItemIndex == colour && opponents.Boots.ItemIndex == colour
            && opponents.Cap.ItemIndex == colour && opponents.Gloves.ItemIndex == colour)
        {
            return false;
        }

        log.Warning($"Records: the opponents' garment files disagree on their colour, as an outfit save cut short leaves them; all wear the shirt's colour {colour}.");
        opponents.Shorts.ItemIndex = colour;
        opponents.Boots.ItemIndex = colour;
        opponents.Cap.ItemIndex = colour;
        opponents.Gloves.ItemIndex = colour;
        return true;
    }
}
