using Huck.Engine.Core;
using Huck.Game.Core;

namespace Huck.Game.Shop;

/// <summary>
/// The five garment pieces on one character's model, shown or hidden by an outfit record. The pieces carry
/// their team's shared garment materials, so what they look like is the colour pass's business; this only
/// decides which of them are on.
/// </summary>
public sealed class ClothingInGame : Component
{
    public SceneObject? boots;
    public SceneObject? shorts;
    public SceneObject? gloves;
    public SceneObject? tShirt;
    public SceneObject? cap;

    /// <summary>Each piece is worn exactly when its section is open and a piece other than 0 (none) is picked.</summary>
    public void UpdateClothing(ClothingState clothingState)
    {
        Show(boots, clothingState.Boots);
        Show(shorts, clothingState.Shorts);
        Show(gloves, clothingState.Gloves);
        Show(tShirt, clothingState.TShirt);
        Show(cap, clothingState.Cap);
    }

    /// <summary>Goalkeepers wear gloves whatever their team's record says.</summary>
    public void ShowGloves() => Wear(gloves, true);

    private static void Show(SceneObject? piece, ClothingItem section) => Wear(piece, section.UnlockedState && section.ItemIndex != 0);

    private static void Wear(SceneObject? piece, bool worn)
    {
        if (piece is null)
        {
            return;
        }

        piece.SetActive(worn);
        if (piece.GetComponent<GarmentPiece>() is { } parts)
        {
            foreach (var part in parts.otherParts)
            {
                part.SetActive(worn);
            }
        }
    }
}
