using System.Numerics;
using Huck.Engine.Rendering;

namespace Huck.Desktop.Rendering;

/// <summary>This frame's renderers sharing one mesh and material look: their raylib model matrices and colours.</summary>
internal sealed class MeshBatch
{
    private Matrix4x4[] transforms = new Matrix4x4[16];
    private Vector4[] colors = new Vector4[16];

    public MeshBatch(Mesh mesh)
    {
        Mesh = mesh;
        Material = null!;
    }

    public Mesh Mesh { get; }

    /// <summary>The first member's material this frame; all members' materials look the same but for colour.</summary>
    public Material Material { get; set; }

    public int Count { get; private set; }

    public Matrix4x4[] Transforms => transforms;

    public Vector4[] Colors => colors;

    public void Clear() => Count = 0;

    public void Add(in Matrix4x4 model, Huck.Engine.Maths.Color color)
    {
        if (Count == transforms.Length)
        {
            Array.Resize(ref transforms, Count * 2);
            Array.Resize(ref colors, Count * 2);
        }

        transforms[Count] = model;
        colors[Count] = new Vector4(color.R, color.G, color.B, color.A);
        Count++;
    }

    /// <summary>Writes each colour into the unused bottom row of its matrix, opacity last, where the instanced shader reads it.</summary>
    public void PackColors()
    {
        for (var i = 0; i < Count; i++)
        {
            transforms[i].M41 = colors[i].X;
            transforms[i].M42 = colors[i].Y;
            transforms[i].M43 = colors[i].Z;
            transforms[i].M44 = colors[i].W;
        }
    }
}
