using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Maths;

namespace Huck.Engine.Rendering;

/// <summary>
/// A ribbon behind a moving object. After every frame's movement it records the object's world position
/// (when it has moved far enough since the last sample) and forgets samples older than <see cref="Time"/>
/// seconds of scaled time, so it shortens and freezes with slow motion. Width and colour blend from the
/// newest sample (start) to the oldest (end).
/// </summary>
public sealed class TrailRenderer : Component
{
    private readonly Vector3[] positions;
    private readonly float[] times;
    private int oldest;
    private int count;
    private float clock;

    public TrailRenderer()
        : this(new Material("Trail", Color.White, BlendMode.Additive, unlit: true))
    {
    }

    /// <param name="capacity">The most samples kept; the oldest go first when it is full.</param>
    public TrailRenderer(Material material, int capacity = 128)
    {
        Material = material;
        positions = new Vector3[Math.Max(2, capacity)];
        times = new float[positions.Length];
    }

    public Material Material { get; set; }

    /// <summary>Seconds of scaled time a sample stays.</summary>
    public float Time { get; set; } = 0.25f;

    public float StartWidth { get; set; } = 0.15f;

    public float EndWidth { get; set; }

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White.WithAlpha(0f);

    /// <summary>Records new samples; when false the trail only ages away.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>How far the object moves before a new sample is taken.</summary>
    public float MinVertexDistance { get; set; } = 0.05f;

    public int Capacity => positions.Length;

    public int SampleCount => count;

    /// <summary>Sample i, oldest first.</summary>
    public TrailSample GetSample(int index)
    {
        if ((uint)index >= (uint)count)
        {
            throw new ArgumentOutOfRangeException(nameof(index), $"Sample {index} of {count}.");
        }

        var slot = (oldest + index) % positions.Length;
        return new TrailSample(positions[slot], clock - times[slot]);
    }

    /// <summary>Forgets every sample, so a teleported object leaves no streak behind.</summary>
    public void Clear() => count = 0;

    protected internal override void LateUpdate()
    {
        clock += Scene.Clock.DeltaTime;
        while (count > 0 && clock - times[oldest] > Time)
        {
            oldest = (oldest + 1) % positions.Length;
            count--;
        }

        if (Emitting)
        {
            Record(Transform.Position);
        }
    }

    private void Record(Vector3 position)
    {
        if (count > 0)
        {
            var newest = (oldest + count - 1) % positions.Length;
            if (Vector3.DistanceSquared(positions[newest], position) < MinVertexDistance * MinVertexDistance)
            {
                return;
            }
        }

        if (count == positions.Length)
        {
            oldest = (oldest + 1) % positions.Length;
            count--;
        }

        var slot = (oldest + count) % positions.Length;
        positions[slot] = position;
        times[slot] = clock;
        count++;
    }

    internal override void OnEngineEnable() => Scene.Renderables.TrailRenderers.Add(this);

    internal override void OnEngineDisable() => Scene.Renderables.TrailRenderers.Remove(this);
}
