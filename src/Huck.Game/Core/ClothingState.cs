namespace Huck.Game.Core;

/// <summary>
/// A team's outfit: six sections. Saved whole it holds only <c>dataVersion</c>, because the serialiser leaves
/// nested records out; the sections are saved one file each.
/// </summary>
public sealed class ClothingState : SecureData
{
    public ClothingItem Body = new();
    public ClothingItem Shorts = new();
    public ClothingItem Boots = new();
    public ClothingItem TShirt = new();
    public ClothingItem Cap = new();
    public ClothingItem Gloves = new();

    public ClothingState()
    {
        Body.UnlockedState = true;
    }

    /// <summary>A team's starting outfit; the opponents wear body colour 1 so the two teams differ.</summary>
    public ClothingState(bool opponent)
        : this()
    {
        if (opponent)
        {
            Body.ItemIndex = 1;
        }
    }
}
