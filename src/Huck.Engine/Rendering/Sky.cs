using Huck.Engine.Core;
using Huck.Engine.Maths;

namespace Huck.Engine.Rendering;

/// <summary>
/// The scene's backdrop: a gradient from the top of the sky through the horizon to below it, read from a
/// material's colour properties, so a theme swaps the whole sky by swapping the material.
/// </summary>
public sealed class Sky : Component
{
    public const string TopColorProperty = "_SkyTint";
    public const string HorizonColorProperty = "_HorizonColor";
    public const string BottomColorProperty = "_GroundColor";

    /// <summary>Stars over the sky in this colour; a material without it has none.</summary>
    public const string StarColorProperty = "_StarColor";

    public Sky()
        : this(CreateMaterial("Sky", Color.FromRgb(0x3A7BD5), Color.FromRgb(0xCFE6F5), Color.FromRgb(0x5D6B52)))
    {
    }

    public Sky(Material material)
    {
        Material = material;
    }

    public Material Material { get; set; }

    /// <summary>
    /// How far below the horizon the sky can show between the scene's objects, as a share of the screen's
    /// height; the rest is ground that the scene covers, cleared to the gradient's colour there. The whole
    /// screen unless a scene says so.
    /// </summary>
    public float ShowsBelowHorizon { get; set; } = 1f;

    /// <summary>How many stars a starry sky shows, scattered at fixed places over the part above the horizon.</summary>
    public int StarCount { get; set; }

    public Color TopColor => Material.GetColor(TopColorProperty);

    public Color HorizonColor => Material.GetColor(HorizonColorProperty);

    public Color BottomColor => Material.GetColor(BottomColorProperty);

    public Color StarColor => Material.HasColor(StarColorProperty) ? Material.GetColor(StarColorProperty) : Color.Clear;

    /// <summary>A sky material with the three gradient colours set.</summary>
    public static Material CreateMaterial(string name, Color top, Color horizon, Color bottom)
    {
        var material = new Material(name, top, BlendMode.Opaque, unlit: true);
        material.SetColor(TopColorProperty, top);
        material.SetColor(HorizonColorProperty, horizon);
        material.SetColor(BottomColorProperty, bottom);
        return material;
    }

    internal override void OnEngineEnable() => Scene.Renderables.Skies.Add(this);

    internal override void OnEngineDisable() => Scene.Renderables.Skies.Remove(this);
}
