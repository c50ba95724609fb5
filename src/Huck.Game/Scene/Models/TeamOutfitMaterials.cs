using Huck.Engine.Maths;
using Huck.Engine.Rendering;

namespace Huck.Game.SceneSetup;

/// <summary>
/// One team's garment materials, two per garment: the main colour and the trim, in the order the colour
/// schemes' palettes list them. Every athlete of the team wears these same instances, so the colour pass
/// paints a garment once for the whole team, and the renderer draws the garments with the bodies' meshes
/// in the same instanced calls.
/// </summary>
public sealed class TeamOutfitMaterials
{
    public const int Main = 0;
    public const int Trim = 1;

    public TeamOutfitMaterials(string team)
    {
        Boots = Pair(team + "Boots");
        Shorts = Pair(team + "Shorts");
        TShirt = Pair(team + "TShirt");
        Gloves = Pair(team + "Gloves");
        Cap = Pair(team + "Cap");
    }

    public List<Material?> Boots { get; }

    public List<Material?> Shorts { get; }

    public List<Material?> TShirt { get; }

    public List<Material?> Gloves { get; }

    public List<Material?> Cap { get; }

    // White until the colour pass paints them, which it does before a level is first drawn.
    private static List<Material?> Pair(string name) => new()
    {
        new Material(name + "Main", Color.White),
        new Material(name + "Trim", Color.White),
    };
}
