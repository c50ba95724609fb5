using System.Numerics;

namespace Huck.Engine.Animation;

/// <summary>The keyframes of one channel of a clip, in time order, with no two at the same time.</summary>
public sealed class AnimationTrack
{
    private readonly Keyframe[] keys;

    internal AnimationTrack(int channel, Keyframe[] keys)
    {
        Channel = channel;
        this.keys = keys;
    }

    public int Channel { get; }

    public IReadOnlyList<Keyframe> Keys => keys;

    /// <summary>
    /// The channel's value at <paramref name="time"/>. Outside its keys a one-shot clip holds the first or
    /// last key; a looping clip carries on from its last key back to its first, so a loop need not repeat
    /// its first key at the end.
    /// </summary>
    public Vector3 Sample(float time, float duration, bool loop, KeyInterpolation interpolation)
    {
        var first = keys[0];
        var last = keys[^1];
        if (keys.Length == 1)
        {
            return first.Value;
        }

        if (time < first.Time || time >= last.Time)
        {
            if (!loop)
            {
                return time < first.Time ? first.Value : last.Value;
            }

            var span = duration - last.Time + first.Time;
            var sinceLast = time >= last.Time ? time - last.Time : time + duration - last.Time;
            return span > 0f ? Blend(last.Value, first.Value, sinceLast / span, interpolation) : first.Value;
        }

        var next = 1;
        while (keys[next].Time <= time)
        {
            next++;
        }

        var from = keys[next - 1];
        var to = keys[next];
        return Blend(from.Value, to.Value, (time - from.Time) / (to.Time - from.Time), interpolation);
    }

    private static Vector3 Blend(Vector3 from, Vector3 to, float u, KeyInterpolation interpolation)
    {
        u = Math.Clamp(u, 0f, 1f);
        if (interpolation == KeyInterpolation.Smooth)
        {
            u = u * u * (3f - 2f * u);
        }

        return Vector3.Lerp(from, to, u);
    }
}
