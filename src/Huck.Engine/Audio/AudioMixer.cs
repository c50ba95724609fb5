namespace Huck.Engine.Audio;

/// <summary>
/// The scene's sound requests. Components ask for cues by name; the host plays what was asked each
/// frame (or nothing, when there is no sound device or the game is muted).
/// </summary>
public sealed class AudioMixer
{
    private readonly Dictionary<string, SoundCue> cues = new(StringComparer.Ordinal);
    // Room for a busy frame's requests from the start, so the first sound asked for allocates nothing.
    private readonly List<SoundCue> pending = new(32);

    /// <summary>Silences everything, whatever individual sources say (the game's sound setting).</summary>
    public bool Muted { get; set; }

    public IReadOnlyCollection<SoundCue> Cues => cues.Values;

    /// <summary>Cues asked for since the host last took them.</summary>
    public IReadOnlyList<SoundCue> Pending => pending;

    public void Register(SoundCue cue) => cues[cue.Name] = cue;

    /// <summary>Asks for a cue; unknown names and muted requests are dropped. Returns whether it will play.</summary>
    public bool Play(string cueName)
    {
        if (Muted || !cues.TryGetValue(cueName, out var cue))
        {
            return false;
        }

        pending.Add(cue);
        return true;
    }

    public void ClearPending() => pending.Clear();
}
