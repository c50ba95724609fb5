using Huck.Engine.Maths;

namespace Huck.Game.Shop;

/// <summary>
/// One team colour scheme. Piece i of every outfit section is drawn with scheme i, and a side's body colour
/// index picks the scheme of its bodies and its flag.
/// </summary>
public sealed class ColorContainer
{
    public string name = "";

    /// <summary>Entry k paints the k-th material of a garment (main, trim).</summary>
    public List<Color> colors = new();
    public Color bodyColor = Color.White;
    public Color flagColor = Color.White;
    public Color flagTextColor = Color.White;
}
