namespace Huck.Engine.Audio;

/// <summary>
/// One voice of a cue: a wave sliding from one pitch to another, entering after a delay, rising over its
/// attack and dying away exponentially (the decay rate per layer length: 4 leaves about 2 % at the end). For
/// noise the two pitches are the edge of a low-pass filter, so noise can hiss, rush or rumble. A tremolo
/// makes it waver, which is what turns filtered noise into a crowd.
/// </summary>
public readonly record struct SoundLayer(
    Waveform Waveform,
    float StartHz,
    float EndHz,
    float Seconds,
    float Volume = 0.5f,
    float Delay = 0f,
    float Attack = 0.005f,
    float Decay = 4f,
    float TremoloHz = 0f,
    float TremoloDepth = 0f)
{
    /// <summary>When the layer has ended, from the start of its cue.</summary>
    public float End => Math.Max(0f, Delay) + Math.Max(0f, Seconds);
}
