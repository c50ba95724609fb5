using Huck.Engine.Maths;

namespace Huck.Game.Shop;

/// <summary>The crowd's shirt colours under one stadium theme: entry k paints the k-th crowd material.</summary>
public sealed class FansColorsContainer
{
    public List<Color> Colors = new();
}
