using System.Numerics;
using Huck.Engine.Rendering;

namespace Huck.Desktop.Rendering;

/// <summary>
/// What a draw call needs to share: the mesh and everything of a material except its colour and opacity,
/// which travel per instance. Two teams' materials of the same kind then go out in one call, and so do shadows
/// of every depth.
/// </summary>
internal readonly record struct SurfaceKey(Mesh Mesh, BlendMode Blend, bool Unlit, bool Outline, float OutlineScreenWidth, ProceduralTexture? Texture, Vector2 Offset, Vector2 Scale)
{
    public static SurfaceKey Of(Mesh mesh, Material material) =>
        new(mesh, material.Blend, material.Unlit, material.Outline, material.OutlineScreenWidth, material.MainTexture, material.MainTextureOffset, material.MainTextureScale);
}
