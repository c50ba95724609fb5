using Huck.Engine.Core;
using Huck.Engine.Maths;
using Huck.Engine.Rendering;
using Huck.Game.Core;

namespace Huck.Game.Shop;

/// <summary>
/// Paints the stadium in the colour theme the player's colour counter has reached (field, ground, stands,
/// lines, fence, sky and crowd), and the disc's trail in the colour of the current skin; it also holds the
/// list of disc skins. Every colour list, the skies and the crowd palettes hold one entry per theme.
/// </summary>
public sealed class ColorsManager : Component
{
    public List<DiscColorContainer> discColorContainers = new();

    /// <summary>Only its length counts: the number of steps after which the next theme comes round again.</summary>
    public List<Color> disk1Colors = new();

    /// <summary>Shared by every disc's trails, so one tint recolours whichever disc is in play.</summary>
    public Material? trailMaterial;

    public List<Color> fieldColors = new();
    public Material? fieldMaterial;

    /// <summary>Its length is the number of themes.</summary>
    public List<Color> groundColors = new();
    public List<Color> groundColors2 = new();
    public Material? groundMaterial;
    public Material? groundMaterial2;
    public List<Color> platformsColors = new();
    public Material? platformMaterial;
    public List<Color> sit1Colors = new();
    public Material? sit1Material;
    public List<Color> sit2Colors = new();
    public Material? sit2Material;
    public List<Color> stageColors = new();
    public Material? stageMaterial;
    public List<Color> stairsColors = new();
    public Material? stairsMaterial;
    public List<Color> stripesColors = new();
    public Material? stripesMaterial;
    public List<Color> zaborColors = new();
    public Material? zaborMaterial;

    /// <summary>The sky per theme, and the scene's sky that wears it.</summary>
    public List<Material> skyBoxes = new();
    public Sky? sky;

    public List<Material> fansMatList = new();
    public List<FansColorsContainer> fansColorsContainers = new();
    public GameData? gameData;

    public IReadOnlyList<DiscColorContainer> DiscColorContainers => discColorContainers;

    public int CurrentColorIndex => Wrap(Data.ColorIndex, groundColors.Count);

    public int CalculateNextColorIndex() => Wrap(CurrentColorIndex + 1, disk1Colors.Count);

    public Color GetNextPlatformColor() => fieldColors[CalculateNextColorIndex()];

    /// <summary>The skin at the player's index, or the first one when the index is not on the list.</summary>
    public DiscColorContainer CurrentDiscColorContainer => discColorContainers[SkinIndex(Data.CurrentDiskSkin)];

    public void UpdateColors()
    {
        SetColorsTo(CurrentColorIndex);
        UpdateDiscColor();
    }

    /// <summary>The crowd always takes the current theme's palette, whichever theme the stands are given.</summary>
    public void SetColorsTo(int index)
    {
        if (index < 0 || index >= groundColors.Count)
        {
            Scene.Log.Warning($"There is no stadium colour theme {index} among the {groundColors.Count}; the stadium keeps its colours.");
            return;
        }

        UpdateFansColors();
        Paint(fieldMaterial, fieldColors, index);
        Paint(groundMaterial, groundColors, index);
        Paint(groundMaterial2, groundColors2, index);
        Paint(platformMaterial, platformsColors, index);
        Paint(sit1Material, sit1Colors, index);
        Paint(sit2Material, sit2Colors, index);
        Paint(stageMaterial, stageColors, index);
        Paint(stairsMaterial, stairsColors, index);
        Paint(stripesMaterial, stripesColors, index);
        Paint(zaborMaterial, zaborColors, index);
        if (sky is not null)
        {
            sky.Material = skyBoxes[index];
        }
    }

    public void UpdateFansColors()
    {
        var palette = fansColorsContainers[CurrentColorIndex].Colors;
        for (var k = 0; k < fansMatList.Count; k++)
        {
            fansMatList[k].Color = palette[k];
        }
    }

    public void UpdateDiscColor() => UpdateDiscColorByIndex(Data.CurrentDiskSkin);

    public void UpdateDiscColorByIndex(int index) => UpdateDiscColor(discColorContainers[SkinIndex(index)].trailColor);

    public void UpdateDiscColor(Color trailColor) => trailMaterial?.SetColor(Material.TintColorProperty, trailColor);

    protected override void Awake()
    {
        gameData ??= GameData.Instance(Scene);
    }

    private GameData Data => gameData ?? throw new InvalidOperationException("The stadium's colours need the scene's GameData.");

    /// <summary>The counter only grows, but a list of no themes still gives theme 0 rather than a division by zero.</summary>
    private static int Wrap(int counter, int count) => count > 0 ? GameData.Modulo(counter, count) : 0;

    private int SkinIndex(int index)
    {
        if (index >= 0 && index < discColorContainers.Count)
        {
            return index;
        }

        Scene.Log.Warning($"There is no disc skin {index} among the {discColorContainers.Count}; the disc wears skin 0.");
        return 0;
    }

    private static void Paint(Material? material, List<Color> colors, int index)
    {
        if (material is not null)
        {
            material.Color = colors[index];
        }
    }
}
