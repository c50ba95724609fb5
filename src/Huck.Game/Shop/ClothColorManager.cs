using Huck.Engine.Core;
using Huck.Engine.Maths;
using Huck.Engine.Rendering;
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

    /// <summary>
    /// The opponents' schemes, index for index beside <see cref="colorContainers"/>: the opponents' body index is
    /// drawn over the player's list, and the same index picks their flag here.
    /// </summary>
    public List<ColorContainer> opponentColorContainers = new();
    public GameData? gameData;
    public Material? playerMaterial;
    public Material? opponentMaterial;

    public IReadOnlyList<ColorContainer> ColorContainers => colorContainers;

    public Color PlayerFlagColor => PlayerFlagScheme.flagColor;

    public Color PlayerFlagTextColor => PlayerFlagScheme.flagTextColor;

    public Color OpponentFlagColor => OpponentFlagScheme.flagColor;

    public Color OpponentFlagTextColor => OpponentFlagScheme.flagTextColor;

    /// <summary>
    /// Repaints both teams in their body colours. The materials are shared by every athlete of a team, so
    /// one write repaints the whole team; garments arrive with the outfits.
    /// </summary>
    public void UpdateColors()
    {
        UpdateColorsPlayer();
        Paint(opponentMaterial, Data.OpponentClothingState);
    }

    public void UpdateColorsPlayer() => Paint(playerMaterial, Data.UserClothingState);

    private GameData Data => gameData ?? throw new InvalidOperationException("ClothColorManager has no GameData.");

    private ColorContainer PlayerFlagScheme => SchemeOf(colorContainers, Data.UserClothingState, "player");

    private ColorContainer OpponentFlagScheme => SchemeOf(opponentColorContainers, Data.OpponentClothingState, "opponent");

    private void Paint(Material? material, ClothingState? team)
    {
        if (material is null || team is null || colorContainers.Count == 0)
        {
            return;
        }

        material.Color = colorContainers[Wrap(team.Body.ItemIndex, colorContainers.Count)].bodyColor;
    }

    private static ColorContainer SchemeOf(List<ColorContainer> schemes, ClothingState? team, string side)
    {
        if (schemes.Count == 0)
        {
            throw new InvalidOperationException($"ClothColorManager has no {side} colour schemes.");
        }

        return schemes[Wrap(team?.Body.ItemIndex ?? 0, schemes.Count)];
    }

    private static int Wrap(int index, int count) => ((index % count) + count) % count;

    /// <summary>
    /// The records were loaded before the schemes joined the scene, so their outfit indices are checked
    /// against the schemes now, before anything draws with them. A list too short to play is reported by
    /// <see cref="Start"/> instead of cutting the records down to it.
    /// </summary>
    protected override void Awake()
    {
        gameData ??= GameData.Instance(Scene);
        if (gameData is not null && colorContainers.Count >= MinimumSchemes)
        {
            RecordValidation.ApplyToOutfits(gameData, RecordValidation.PieceLimit(colorContainers.Count), Scene.Log);
        }
    }

    protected override void Start()
    {
        if (colorContainers.Count < MinimumSchemes)
        {
            throw new InvalidOperationException(
                $"ClothColorManager needs at least {MinimumSchemes} colour schemes, not {colorContainers.Count}.");
        }
    }
}
