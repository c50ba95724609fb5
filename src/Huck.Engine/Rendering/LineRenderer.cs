using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Maths;

namespace Huck.Engine.Rendering;

/// <summary>
/// A ribbon through a list of points, turned to face the camera. Width and colour blend from the start to
/// the end; the material's texture offset scrolls its pattern along it.
/// </summary>
public sealed class LineRenderer : Component
{
    private Vector3[] positions = new Vector3[8];
    private int positionCount;

    public LineRenderer()
        : this(new Material("Line", Color.White, BlendMode.Transparent, unlit: true))
    {
    }

    public LineRenderer(Material material)
    {
        Material = material;
    }

    public Material Material { get; set; }

    /// <summary>Points are world positions; otherwise they are in the object's local space.</summary>
    public bool UseWorldSpace { get; set; } = true;

    public float StartWidth { get; set; } = 0.1f;

    public float EndWidth { get; set; } = 0.1f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    public LineTextureMode TextureMode { get; set; } = LineTextureMode.Tile;

    /// <summary>The number of points; growing it keeps the points so far and adds points at the origin.</summary>
    public int PositionCount
    {
        get => positionCount;
        set
        {
            var count = Math.Max(0, value);
            if (count > positions.Length)
            {
                Array.Resize(ref positions, Math.Max(count, positions.Length * 2));
            }

            for (var i = positionCount; i < count; i++)
            {
                positions[i] = Vector3.Zero;
            }

            positionCount = count;
        }
    }

    /// <summary>The points as set, in the space <see cref="UseWorldSpace"/> names.</summary>
    public ReadOnlySpan<Vector3> Positions => positions.AsSpan(0, positionCount);

    public Vector3 GetPosition(int index) => Positions[index];

    public void SetPosition(int index, Vector3 position)
    {
        if ((uint)index >= (uint)positionCount)
        {
            throw new ArgumentOutOfRangeException(nameof(index), $"Point {index} of a line with {positionCount}.");
        }

        positions[index] = position;
    }

    /// <summary>Replaces every point, setting the count to match.</summary>
    public void SetPositions(ReadOnlySpan<Vector3> points)
    {
        PositionCount = points.Length;
        points.CopyTo(positions);
    }

    /// <summary>Point i in world space.</summary>
    public Vector3 GetWorldPosition(int index) => UseWorldSpace ? Positions[index] : Transform.TransformPoint(Positions[index]);

    internal override void OnEngineEnable() => Scene.Renderables.LineRenderers.Add(this);

    internal override void OnEngineDisable() => Scene.Renderables.LineRenderers.Remove(this);
}
