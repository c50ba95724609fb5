using Huck.Engine.Core;
using Huck.Engine.Maths;

namespace Huck.Engine.Rendering;

/// <summary>Draws a mesh at its object's world pose with a (usually shared) material.</summary>
public sealed class MeshRenderer : Component
{
    public MeshRenderer()
        : this(Mesh.Box, new Material("Default", Color.White))
    {
    }

    public MeshRenderer(Mesh mesh, Material material)
    {
        Mesh = mesh;
        Material = material;
    }

    public Mesh Mesh { get; set; }

    public Material Material { get; set; }

    /// <summary>Replaces the material's colour, opacity included, for this renderer only.</summary>
    public Color? ColorOverride { get; set; }

    /// <summary>
    /// A rim round this renderer's mesh, drawn with this material (one with <see cref="Material.Outline"/> set)
    /// at the same pose: the outline grows it on screen. None when null.
    /// </summary>
    public Material? Outline { get; set; }

    /// <summary>The colour this renderer is drawn with.</summary>
    public Color DrawColor => ColorOverride ?? Material.DrawColor;

    internal override void OnEngineEnable() => Scene.Renderables.MeshRenderers.Add(this);

    internal override void OnEngineDisable() => Scene.Renderables.MeshRenderers.Remove(this);
}
