using System.Numerics;
using Huck.Engine.Rendering;

namespace Huck.Desktop.Rendering;

/// <summary>
/// What a draw call needs to share: the mesh and everything of a material except its colour, which travels
/// per instance. Two teams' materials of the same kind then go out in one call.
/// </summary>
internal readonly record struct SurfaceKey(Mesh Mesh, BlendMode Blend, bool Unlit, ProceduralTexture? Texture, Vector2 Offset, Vector2 Scale, float Alpha)
{
    public static SurfaceKey Of(Mesh mesh, Material material) =>
        new(mesh, material.Blend, material.Unlit, material.MainTexture, material.MainTextureOffset, material.MainTextureScale, material.DrawColor.A);
}
