namespace Huck.Engine.Animation;

/// <summary>
/// The play head of one clip: its time in the current cycle and which of its events that cycle has
/// already fired. Each event fires exactly once per cycle in which playback reaches it.
/// </summary>
internal sealed class ClipPlayback
{
    private int nextEvent;

    public ClipPlayback(AnimationClip clip)
    {
        Clip = clip;
    }

    public AnimationClip Clip { get; private set; }

    /// <summary>Clip seconds into the current cycle: [0, duration) for a loop, up to the duration for a one-shot.</summary>
    public float Time { get; private set; }

    /// <summary>A one-shot clip that has reached its end and holds its last pose.</summary>
    public bool Finished { get; private set; }

    public void Start(AnimationClip clip)
    {
        Clip = clip;
        Time = 0f;
        nextEvent = 0;
        Finished = false;
    }

    /// <summary>
    /// Moves the play head on by <paramref name="delta"/> clip seconds and appends every event it reaches, in
    /// order, through as many loop cycles as the step spans. Returns the clip seconds left over beyond the end
    /// of a one-shot clip that ended during this step, or -1 when it did not end in this step.
    /// </summary>
    public float Advance(float delta, List<AnimationEvent> fired)
    {
        if (Finished)
        {
            return -1f;
        }

        var duration = Clip.Duration;
        var target = Time + delta;
        while (true)
        {
            var reachesEnd = target >= duration - AnimationClip.TimeTolerance;
            Fire(reachesEnd ? float.PositiveInfinity : target + AnimationClip.TimeTolerance, fired);
            if (!reachesEnd)
            {
                Time = target;
                return -1f;
            }

            if (!Clip.Loop)
            {
                Time = duration;
                Finished = true;
                return MathF.Max(0f, target - duration);
            }

            target = MathF.Max(0f, target - duration);
            nextEvent = 0;
        }
    }

    private void Fire(float upTo, List<AnimationEvent> fired)
    {
        var events = Clip.EventArray;
        while (nextEvent < events.Length && events[nextEvent].Time <= upTo)
        {
            fired.Add(events[nextEvent]);
            nextEvent++;
        }
    }
}
