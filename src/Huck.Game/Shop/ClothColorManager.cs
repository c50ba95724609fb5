using Huck.Engine.Core;
using Huck.Game.Core;

namespace Huck.Game.Shop;

/// <summary>
/// Holds the team colour schemes. Their number bounds every colour index of the outfit records, so the
/// opponents' colour choice draws over it.
/// </summary>
public sealed class ClothColorManager : Component
{
    /// <summary>With fewer, a new opponent colour clear of both the old one and the player's may not exist.</summary>
    public const int MinimumSchemes = 4;

    public List<ColorContainer> colorContainers = new();
    public GameData? gameData;

    public IReadOnlyList<ColorContainer> ColorContainers => colorContainers;

    /// <summary>
    /// Repaints both teams from their outfit records. The characters carry no team materials yet, so there
    /// is nothing to paint; the match flow already calls it at the moments a repaint is due.
    /// </summary>
    public void UpdateColors()
    {
    }

    /// <summary>Repaints the player's team; like <see cref="UpdateColors"/>, nothing to paint yet.</summary>
    public void UpdateColorsPlayer()
    {
    }

    protected override void Awake() => gameData ??= GameData.Instance(Scene);

    protected override void Start()
    {
        if (colorContainers.Count < MinimumSchemes)
        {
            throw new InvalidOperationException(
                $"ClothColorManager needs at least {MinimumSchemes} colour schemes, not {colorContainers.Count}.");
        }
    }
}
