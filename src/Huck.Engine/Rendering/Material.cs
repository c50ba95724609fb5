using System.Numerics;
using Huck.Engine.Maths;

namespace Huck.Engine.Rendering;

/// <summary>
/// How a surface looks. Shared on purpose: every renderer holding this instance follows a change to it,
/// so painting a team's material repaints the whole team. Colour properties are looked up by name
/// ("_Color" is the main colour, "_TintColor" tints effects); a property never set reads as white.
/// </summary>
public sealed class Material
{
    public const string MainColorProperty = "_Color";
    public const string TintColorProperty = "_TintColor";

    private readonly Dictionary<string, Color> colors = new(StringComparer.Ordinal);

    public Material(string name, Color color, BlendMode blend = BlendMode.Opaque, bool unlit = false)
    {
        Name = name;
        Color = color;
        Blend = blend;
        Unlit = unlit;
    }

    public string Name { get; set; }

    public Color Color
    {
        get => GetColor(MainColorProperty);
        set => colors[MainColorProperty] = value;
    }

    public BlendMode Blend { get; set; }

    /// <summary>Drawn at full colour regardless of the light.</summary>
    public bool Unlit { get; set; }

    /// <summary>
    /// Drawn from its inner faces only, unlit: a mesh drawn with it over a slightly larger copy of itself (or
    /// grown by <see cref="OutlineScreenWidth"/>) shows as a rim round the mesh's silhouette and nowhere else.
    /// </summary>
    public bool Outline { get; set; }

    /// <summary>
    /// With <see cref="Outline"/>, how far the rim is pushed out beyond its mesh on screen, as a share of the
    /// picture's shorter side, so a figure far down the field keeps a rim as clear as one close by.
    /// </summary>
    public float OutlineScreenWidth { get; set; }

    public ProceduralTexture? MainTexture { get; set; }

    /// <summary>Added to the uvs after scaling; scrolling it moves the texture along the surface.</summary>
    public Vector2 MainTextureOffset { get; set; }

    public Vector2 MainTextureScale { get; set; } = Vector2.One;

    /// <summary>The colour the surface is drawn with: the main colour times the tint.</summary>
    public Color DrawColor => Color * GetColor(TintColorProperty);

    public bool HasColor(string property) => colors.ContainsKey(property);

    public Color GetColor(string property) => colors.TryGetValue(property, out var color) ? color : Color.White;

    public void SetColor(string property, Color color) => colors[property] = color;

    public override string ToString() => Name;
}
