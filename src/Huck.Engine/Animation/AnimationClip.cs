namespace Huck.Engine.Animation;

/// <summary>
/// A stretch of animation: how long it lasts, whether it loops or hands over to a next state, the named
/// operations it calls at chosen moments, and the pose of its layout over time. One clip drives both the
/// picture and the game's events. Built with <see cref="AnimationClipBuilder"/>; immutable and shared.
/// </summary>
public sealed class AnimationClip
{
    /// <summary>
    /// Authored times sit on 1/60 s frame boundaries (0.20, 0.35, 0.90) while playback time is a running
    /// float sum, which lands a hair either side of them. Times this close count as reached, so an event at
    /// 0.20 fires on the twelfth 1/60 s frame rather than on the twelfth or the thirteenth by luck.
    /// </summary>
    public const float TimeTolerance = 1e-5f;

    private readonly AnimationEvent[] events;
    private readonly AnimationTrack[] tracks;

    // The channels no track animates, which rest while the clip plays.
    private readonly int[] restingChannels;

    internal AnimationClip(
        string name,
        float duration,
        bool loop,
        string? nextState,
        float nextStateFade,
        float interruptibleFrom,
        KeyInterpolation interpolation,
        AnimationEvent[] events,
        AnimationTrack[] tracks,
        PoseLayout layout)
    {
        Name = name;
        Duration = duration;
        Loop = loop;
        NextState = nextState;
        NextStateFade = nextStateFade;
        InterruptibleFrom = interruptibleFrom;
        Interpolation = interpolation;
        this.events = events;
        this.tracks = tracks;
        Layout = layout;
        restingChannels = Enumerable.Range(0, layout.Count).Where(c => !Array.Exists(tracks, t => t.Channel == c)).ToArray();
    }

    public string Name { get; }

    /// <summary>Length in clip seconds (scaled game time at speed 1).</summary>
    public float Duration { get; }

    public bool Loop { get; }

    /// <summary>The state a one-shot clip goes on to when it ends; null holds its last pose.</summary>
    public string? NextState { get; }

    /// <summary>Seconds of pose blend into <see cref="NextState"/>.</summary>
    public float NextStateFade { get; }

    /// <summary>
    /// Clip time before which no trigger may leave the clip: a throw's release time, or the duration for a
    /// dive that must always reach its end. Zero for clips any trigger may cut short.
    /// </summary>
    public float InterruptibleFrom { get; }

    public KeyInterpolation Interpolation { get; }

    /// <summary>In time order; events at the same time keep the order they were declared in.</summary>
    public IReadOnlyList<AnimationEvent> Events => events;

    public IReadOnlyList<AnimationTrack> Tracks => tracks;

    public PoseLayout Layout { get; }

    internal AnimationEvent[] EventArray => events;

    public bool IsInterruptibleAt(float time) => time >= InterruptibleFrom - TimeTolerance;

    /// <summary>Writes the pose at clip time <paramref name="time"/>; channels the clip leaves alone rest.</summary>
    public void Sample(float time, Pose pose)
    {
        if (!ReferenceEquals(pose.Layout, Layout))
        {
            throw new ArgumentException($"Clip '{Name}' was built for another pose layout.", nameof(pose));
        }

        foreach (var channel in restingChannels)
        {
            pose[channel] = Layout.RestOf(channel);
        }

        for (var i = 0; i < tracks.Length; i++)
        {
            var track = tracks[i];
            pose[track.Channel] = track.Sample(time, Duration, Loop, Interpolation);
        }
    }
}
