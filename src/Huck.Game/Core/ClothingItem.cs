namespace Huck.Game.Core;

/// <summary>One outfit section of one team, saved in a file of its own.</summary>
public sealed class ClothingItem : SecureData
{
    public const int PieceCount = 1000;

    public bool UnlockedState;
    public int ItemIndex;
    public bool[] UnlockedItemIndex = NewOwnedPieces();

    private static bool[] NewOwnedPieces()
    {
        var owned = new bool[PieceCount];
        owned[0] = true;
        return owned;
    }
}
