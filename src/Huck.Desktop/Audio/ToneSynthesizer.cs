/*
 * Renders a cue sample by sample: the pitch moves in a straight line from StartHz to EndHz and
 * drives a running phase, the phase picks the point on the waveform, and an envelope and the
 * volume scale the result.
 */
using Huck.Engine.Audio;

namespace Huck.Desktop.Audio;

/// <summary>Turns a cue into 16-bit mono samples: a pitch slide with a 5 ms attack and an exponential tail.</summary>
public static class ToneSynthesizer
{
    public const int SampleRate = 44100;

    public static short[] Render(SoundCue cue, int seed = 1)
    {
        var count = Math.Max(1, (int)(Math.Clamp(cue.Seconds, 0.001f, 5f) * SampleRate));
        var samples = new short[count];
        var volume = Math.Clamp(cue.Volume, 0f, 1f);
        var noise = new Random(seed);
        var attack = 0.005f * SampleRate;
        var phase = 0.0;
        for (var i = 0; i < count; i++)
        {
            var t = i / (float)count;
            var hz = cue.StartHz + (cue.EndHz - cue.StartHz) * t;
            // Summed step by step, not computed as hz times time, so the sliding pitch does not
            // make the wave jump.
            phase += hz / SampleRate;
            var cycle = (float)(phase - Math.Floor(phase));
            var wave = cue.Waveform switch
            {
                Waveform.Square => cycle < 0.5f ? 1f : -1f,
                Waveform.Triangle => 1f - 4f * MathF.Abs(cycle - 0.5f),
                Waveform.Noise => (float)(noise.NextDouble() * 2.0 - 1.0),
                _ => MathF.Sin(cycle * MathF.Tau),
            };
            // Sample 0 is silent, the attack is complete at about sample 220, and the tail ends
            // near exp(-4), 0.018.
            var envelope = MathF.Min(1f, i / attack) * MathF.Exp(-4f * t);
            samples[i] = (short)(wave * envelope * volume * short.MaxValue);
        }

        return samples;
    }
}
