using System.Numerics;
using Raylib_cs;

namespace Huck.Desktop.Rendering;

/// <summary>
/// A strip of quads through points in raylib's space, each point with its own width, colour and texture u,
/// turned about its own direction to face the camera. The point buffers are reused, so building one
/// allocates only when a longer ribbon than ever before comes along.
/// </summary>
internal sealed class Ribbon
{
    private Vector3[] points = new Vector3[64];
    private float[] widths = new float[64];
    private float[] us = new float[64];
    private Raylib_cs.Color[] colors = new Raylib_cs.Color[64];

    public int Count { get; private set; }

    public void Clear() => Count = 0;

    public void Add(Vector3 point, float width, float u, Raylib_cs.Color color)
    {
        if (Count == points.Length)
        {
            var size = Count * 2;
            Array.Resize(ref points, size);
            Array.Resize(ref widths, size);
            Array.Resize(ref us, size);
            Array.Resize(ref colors, size);
        }

        points[Count] = point;
        widths[Count] = width;
        us[Count] = u;
        colors[Count] = color;
        Count++;
    }

    /// <summary>Sends the quads to raylib's batch with the texture; v runs from vOffset to vOffset + vScale across.</summary>
    public void Draw(Vector3 cameraPosition, uint textureId, float vOffset, float vScale)
    {
        if (Count < 2)
        {
            return;
        }

        Rlgl.CheckRenderBatchLimit(4 * Count);
        Rlgl.SetTexture(textureId);
        Rlgl.Begin(DrawMode.Quads);
        var previousSide = Side(0, cameraPosition);
        for (var i = 1; i < Count; i++)
        {
            var side = Side(i, cameraPosition);
            Vertex(i - 1, -previousSide, vOffset);
            Vertex(i - 1, previousSide, vOffset + vScale);
            Vertex(i, side, vOffset + vScale);
            Vertex(i, -side, vOffset);
            previousSide = side;
        }

        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private void Vertex(int i, Vector3 offset, float v)
    {
        var c = colors[i];
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.TexCoord2f(us[i], v);
        var p = points[i] + offset;
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }

    /// <summary>Half the width, across the ribbon's direction at point i and across the view.</summary>
    private Vector3 Side(int i, Vector3 cameraPosition)
    {
        var along = points[Math.Min(i + 1, Count - 1)] - points[Math.Max(i - 1, 0)];
        var across = Vector3.Cross(along, cameraPosition - points[i]);
        var length = across.Length();
        return length > 1e-6f ? across * (0.5f * widths[i] / length) : Vector3.Zero;
    }
}
