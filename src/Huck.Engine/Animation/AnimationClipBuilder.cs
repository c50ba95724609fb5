using System.Numerics;

namespace Huck.Engine.Animation;

/// <summary>
/// Declares a clip readably in scene code:
/// <c>new AnimationClipBuilder("Throw", 0.45f).Event(0.2f, "ThrowFrisbee").NotInterruptibleBefore(0.2f).Then("Aim")</c>
/// followed by its keys. Checks the declaration once, at <see cref="Build"/>.
/// </summary>
public sealed class AnimationClipBuilder
{
    /// <summary>Shorter clips are a typo, and a loop this short would spin through many cycles a frame.</summary>
    public const float MinimumDuration = 1e-3f;

    private readonly string name;
    private readonly float duration;
    private readonly List<AnimationEvent> events = new();
    private readonly List<(string Channel, Keyframe Key)> keys = new();
    private bool loop;
    private string? nextState;
    private float nextStateFade;
    private float interruptibleFrom;
    private KeyInterpolation interpolation = KeyInterpolation.Linear;

    public AnimationClipBuilder(string name, float duration)
    {
        if (string.IsNullOrEmpty(name))
        {
            throw new ArgumentException("A clip needs a name.", nameof(name));
        }

        if (!(duration >= MinimumDuration) || float.IsInfinity(duration))
        {
            throw new ArgumentOutOfRangeException(nameof(duration), duration, $"Clip '{name}' needs a finite duration of at least {MinimumDuration} s.");
        }

        this.name = name;
        this.duration = duration;
    }

    public AnimationClipBuilder Looping()
    {
        loop = true;
        return this;
    }

    /// <summary>At its end the clip goes on to <paramref name="stateName"/>, keeping the frame's overshoot.</summary>
    public AnimationClipBuilder Then(string stateName, float fade = 0f)
    {
        if (string.IsNullOrEmpty(stateName))
        {
            throw new ArgumentException("The next state needs a name.", nameof(stateName));
        }

        nextState = stateName;
        nextStateFade = FadeDuration.Require(fade);
        return this;
    }

    /// <summary>Triggers wait (latched) until the clip has played this far, e.g. its release event.</summary>
    public AnimationClipBuilder NotInterruptibleBefore(float time)
    {
        interruptibleFrom = RequireClipTime(time, nameof(time));
        return this;
    }

    /// <summary>No trigger leaves the clip before its end, so its last events always fire.</summary>
    public AnimationClipBuilder Uninterruptible() => NotInterruptibleBefore(duration);

    public AnimationClipBuilder Smooth()
    {
        interpolation = KeyInterpolation.Smooth;
        return this;
    }

    public AnimationClipBuilder Event(float time, string function, string? parameter = null)
    {
        events.Add(new AnimationEvent(RequireClipTime(time, nameof(time)), function, parameter));
        return this;
    }

    /// <summary>A keyframe of one channel; keys may be declared in any order.</summary>
    public AnimationClipBuilder Key(string channel, float time, Vector3 value)
    {
        keys.Add((channel, new Keyframe(RequireClipTime(time, nameof(time)), value)));
        return this;
    }

    public AnimationClip Build(PoseLayout layout)
    {
        if (loop && nextState != null)
        {
            throw new InvalidOperationException($"Clip '{name}' loops, so it never ends and cannot go on to '{nextState}'.");
        }

        // OrderBy is stable: events at one moment keep the order the author gave them.
        var sortedEvents = events.OrderBy(e => e.Time).ToArray();

        return new AnimationClip(name, duration, loop, nextState, nextStateFade, interruptibleFrom, interpolation, sortedEvents, BuildTracks(layout), layout);
    }

    private AnimationTrack[] BuildTracks(PoseLayout layout)
    {
        var tracks = new List<AnimationTrack>();
        foreach (var group in keys.GroupBy(k => k.Channel, StringComparer.Ordinal))
        {
            var channel = layout.IndexOf(group.Key);
            if (channel < 0)
            {
                throw new InvalidOperationException($"Clip '{name}' keys channel '{group.Key}', which its layout does not have.");
            }

            var channelKeys = group.Select(k => k.Key).OrderBy(k => k.Time).ToArray();
            for (var i = 1; i < channelKeys.Length; i++)
            {
                if (channelKeys[i].Time == channelKeys[i - 1].Time)
                {
                    throw new InvalidOperationException($"Clip '{name}' has two keys of '{group.Key}' at {channelKeys[i].Time} s.");
                }
            }

            tracks.Add(new AnimationTrack(channel, channelKeys));
        }

        return tracks.ToArray();
    }

    private float RequireClipTime(float time, string parameterName)
    {
        if (!(time >= 0f && time <= duration))
        {
            throw new ArgumentOutOfRangeException(parameterName, time, $"Clip '{name}' lasts {duration} s; times must lie within it.");
        }

        return time;
    }
}
