using Huck.Engine.Maths;
using Huck.Engine.Rendering;

namespace Huck.Game.SceneSetup;

/// <summary>
/// The shared materials the athletes are drawn with: one body material per team, each team's garments, and
/// one for skin. They are shared on purpose, so repainting a team's colour repaints every athlete of that
/// team at once.
/// </summary>
public sealed class TeamMaterials
{
    public Material Player { get; } = new("PlayerTeam", Color.FromRgb(0x2F6FE0));

    public Material Opponent { get; } = new("OpponentTeam", Color.FromRgb(0xE0402F));

    public TeamOutfitMaterials PlayerOutfit { get; } = new("Player");

    public TeamOutfitMaterials OpponentOutfit { get; } = new("Opponent");

    public Material Skin { get; } = new("Skin", Color.FromRgb(0xF1C9A5));

    /// <summary>The dark rim round every athlete, which lifts both teams off the grass at any distance.</summary>
    public Material Outline { get; } = new("Outline", Color.FromRgb(0x14161F), unlit: true) { Outline = true, OutlineScreenWidth = 0.0035f };
}
