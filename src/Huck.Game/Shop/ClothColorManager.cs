using Huck.Engine.Core;
using Huck.Engine.Maths;
using Huck.Engine.Rendering;
using Huck.Game.Core;
using Huck.Game.Progression;

namespace Huck.Game.Shop;

/// <summary>
/// Paints both teams from their outfit records: each garment's shared materials from the colour scheme of
/// the piece the team wears, and the team's body material from its body scheme. Every athlete of a team
/// draws with the same materials, so one paint recolours the whole team at once. The schemes' number
/// bounds every colour index of the outfit records, so the opponents' colour choice draws over it.
/// </summary>
public sealed class ClothColorManager : Component
{
    /// <summary>With fewer, a new opponent colour clear of both the old one and the player's may not exist.</summary>
    public const int MinimumSchemes = 4;

    private const string PlayerSide = "player's";
    private const string OpponentSide = "opponents'";

    public List<ColorContainer> colorContainers = new();
    public List<Material?> playerBoots = new();
    public List<Material?> playerShorts = new();
    public List<Material?> playerTShirt = new();
    public List<Material?> playerGloves = new();
    public List<Material?> playerCap = new();
    public Material? playerBody;

    /// <summary>
    /// The opponents' schemes, index for index beside <see cref="colorContainers"/>: the opponents' body index is
    /// drawn over the player's list and paints their bodies from it, while the same index picks their flag
    /// here, and their garment index picks their garments' palette here.
    /// </summary>
    public List<ColorContainer> opponentColorContainers = new();
    public List<Material?> opponentBoots = new();
    public List<Material?> opponentShorts = new();
    public List<Material?> opponentTShirt = new();
    public List<Material?> opponentGloves = new();
    public List<Material?> opponentCap = new();
    public Material? opponentBody;

    /// <summary>How far the opponents' colours must stand from the player's team (the opponents' choice reads it).</summary>
    public TeamContrast teamContrast = TeamContrast.IdenticalOnly;

    /// <summary>The grass of every stadium theme: an opponent body colour must stand apart from it as well, or the opponents melt into the field.</summary>
    public List<Color> grassColors = new();

    /// <summary>How far an opponent body colour must stand from the grass: less than from a team, since the figures' rims already part them from the field.</summary>
    public TeamContrast grassContrast = TeamContrast.IdenticalOnly;
    public GameData? gameData;

    public IReadOnlyList<ColorContainer> ColorContainers => colorContainers;

    public Color PlayerFlagColor => PlayerFlagScheme.flagColor;

    public Color PlayerFlagTextColor => PlayerFlagScheme.flagTextColor;

    public Color OpponentFlagColor => OpponentFlagScheme.flagColor;

    public Color OpponentFlagTextColor => OpponentFlagScheme.flagTextColor;

    private GameData Data => gameData ?? throw new InvalidOperationException("ClothColorManager has no GameData.");

    private ColorContainer PlayerFlagScheme => SchemeAt(colorContainers, Data.UserClothingState?.Body, PlayerSide, nameof(ClothingState.Body));

    private ColorContainer OpponentFlagScheme => SchemeAt(opponentColorContainers, Data.OpponentClothingState?.Body, OpponentSide, nameof(ClothingState.Body));

    public void UpdateColors()
    {
        UpdateColorsPlayer();
        UpdateOpponentColors();
    }

    public void UpdateColorsPlayer() =>
        PaintTeam(Data.UserClothingState, colorContainers, playerBoots, playerShorts, playerTShirt, playerGloves, playerCap, playerBody, PlayerSide);

    public void UpdateOpponentColors() =>
        PaintTeam(Data.OpponentClothingState, opponentColorContainers, opponentBoots, opponentShorts, opponentTShirt, opponentGloves, opponentCap, opponentBody, OpponentSide);

    /// <summary>Material k of <paramref name="clothes"/> takes palette entry k; an empty slot is skipped.</summary>
    public void SetColors(List<Material?> clothes, ColorContainer colors)
    {
        for (var k = 0; k < clothes.Count; k++)
        {
            if (clothes[k] is { } material)
            {
                material.Color = colors.colors[k];
            }
        }
    }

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

    /// <summary>The schemes are the scene's own data: a list that cannot serve every record is a fault in the scene, found at once.</summary>
    protected override void Start()
    {
        if (colorContainers.Count < MinimumSchemes)
        {
            throw new InvalidOperationException(
                $"ClothColorManager needs at least {MinimumSchemes} colour schemes, not {colorContainers.Count}.");
        }

        if (opponentColorContainers.Count < colorContainers.Count)
        {
            throw new InvalidOperationException(
                $"ClothColorManager has {opponentColorContainers.Count} opponent schemes for {colorContainers.Count} body colours.");
        }

        var garmentMaterials = LongestGarmentList();
        foreach (var scheme in colorContainers.Concat(opponentColorContainers))
        {
            if (scheme.colors.Count < garmentMaterials)
            {
                throw new InvalidOperationException(
                    $"The colour scheme \"{scheme.name}\" has {scheme.colors.Count} colours for garments of {garmentMaterials} materials.");
            }
        }
    }

    // Boots, shorts, shirt, gloves, cap, then the body: the garments are painted whether or not they are worn,
    // so a piece put on later is already in its colours.
    private void PaintTeam(ClothingState? team, List<ColorContainer> garmentSchemes, List<Material?> boots, List<Material?> shorts,
        List<Material?> tShirt, List<Material?> gloves, List<Material?> cap, Material? body, string side)
    {
        if (team is null)
        {
            return;
        }

        SetColors(boots, SchemeAt(garmentSchemes, team.Boots, side, nameof(team.Boots)));
        SetColors(shorts, SchemeAt(garmentSchemes, team.Shorts, side, nameof(team.Shorts)));
        SetColors(tShirt, SchemeAt(garmentSchemes, team.TShirt, side, nameof(team.TShirt)));
        SetColors(gloves, SchemeAt(garmentSchemes, team.Gloves, side, nameof(team.Gloves)));
        SetColors(cap, SchemeAt(garmentSchemes, team.Cap, side, nameof(team.Cap)));
        if (body is not null)
        {
            // Both teams' bodies take their colour from the player's list, over which the opponents' body index is drawn.
            body.Color = SchemeAt(colorContainers, team.Body, side, nameof(team.Body)).bodyColor;
        }
    }

    /// <summary>
    /// The scheme a record's piece is drawn with. Records are checked as they load, but the cheats or a later
    /// replacement can still carry an index past the list: that draws with the first scheme and says so.
    /// </summary>
    private ColorContainer SchemeAt(List<ColorContainer> schemes, ClothingItem? item, string side, string section)
    {
        if (schemes.Count == 0)
        {
            throw new InvalidOperationException($"ClothColorManager has no colour schemes for the {side} {section}.");
        }

        var index = item?.ItemIndex ?? 0;
        if (index >= 0 && index < schemes.Count)
        {
            return schemes[index];
        }

        Scene.Log.Warning($"Outfits: the {side} {section} picks colour scheme {index}, but there are {schemes.Count}; it is drawn with scheme 0.");
        return schemes[0];
    }

    private int LongestGarmentList()
    {
        var longest = 0;
        foreach (var list in new[] { playerBoots, playerShorts, playerTShirt, playerGloves, playerCap, opponentBoots, opponentShorts, opponentTShirt, opponentGloves, opponentCap })
        {
            longest = Math.Max(longest, list.Count);
        }

        return longest;
    }
}
