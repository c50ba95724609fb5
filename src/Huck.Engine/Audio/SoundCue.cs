namespace Huck.Engine.Audio;

/// <summary>
/// A short generated sound: a tone sliding from one pitch to another with a quick fade, or a burst of
/// noise. The game names its cues; the desktop turns each into samples once.
/// </summary>
public sealed record SoundCue(string Name, Waveform Waveform, float StartHz, float EndHz, float Seconds, float Volume = 0.5f);
