using System.Numerics;

namespace Huck.Engine.Animation;

/// <summary>
/// One value per channel of a <see cref="PoseLayout"/>: joint angles in degrees, or offsets. Allocated once
/// per character and sampled into every frame.
/// </summary>
public sealed class Pose
{
    private readonly Vector3[] values;

    public Pose(PoseLayout layout)
    {
        Layout = layout;
        values = new Vector3[layout.Count];
        ResetToRest();
    }

    public PoseLayout Layout { get; }

    public Vector3 this[int channel]
    {
        get => values[channel];
        set => values[channel] = value;
    }

    public void ResetToRest()
    {
        for (var i = 0; i < values.Length; i++)
        {
            values[i] = Layout.RestOf(i);
        }
    }

    public void CopyFrom(Pose source)
    {
        RequireSameLayout(source);
        Array.Copy(source.values, values, values.Length);
    }

    /// <summary>
    /// This pose becomes from + (to - from) * t per channel, t clamped to [0, 1]. Either argument may be
    /// this pose itself. Angles blend as plain numbers, as the engine's Euler lerp does.
    /// </summary>
    public void SetLerp(Pose from, Pose to, float t)
    {
        RequireSameLayout(from);
        RequireSameLayout(to);
        t = Math.Clamp(t, 0f, 1f);
        for (var i = 0; i < values.Length; i++)
        {
            values[i] = Vector3.Lerp(from.values[i], to.values[i], t);
        }
    }

    internal void RequireSameLayout(Pose other)
    {
        if (!ReferenceEquals(other.Layout, Layout))
        {
            throw new ArgumentException("Poses of different layouts cannot be mixed.", nameof(other));
        }
    }
}
