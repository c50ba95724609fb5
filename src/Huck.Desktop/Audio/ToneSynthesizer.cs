using Huck.Engine.Audio;

namespace Huck.Desktop.Audio;

/// <summary>
/// Turns a cue into 16-bit mono samples: each layer rendered on its own and mixed in, the mix held within
/// full scale. A cue is at most <see cref="LongestSeconds"/> long, whatever its layers ask for.
/// </summary>
public static class ToneSynthesizer
{
    public const int SampleRate = 44100;
    public const float LongestSeconds = 5f;

    /// <summary>Every layer fades out over its last few milliseconds, so none ends on a click.</summary>
    private const float ReleaseSeconds = 0.008f;

    private const float NoiseLoudness = 0.6f;

    public static short[] Render(SoundCue cue, int seed = 1)
    {
        var count = Math.Max(1, (int)(Math.Clamp(cue.Seconds, 0.001f, LongestSeconds) * SampleRate));
        var mix = new float[count];
        var noise = new Random(seed);
        foreach (var layer in cue.Layers)
        {
            AddLayer(mix, layer, noise);
        }

        var samples = new short[count];
        for (var i = 0; i < count; i++)
        {
            samples[i] = (short)(Math.Clamp(mix[i], -1f, 1f) * short.MaxValue);
        }

        return samples;
    }

    private static void AddLayer(float[] mix, SoundLayer layer, Random noise)
    {
        var start = (int)(Math.Max(0f, layer.Delay) * SampleRate);
        var length = Math.Min((int)(Math.Max(0f, layer.Seconds) * SampleRate), mix.Length - start);
        if (length <= 0)
        {
            return;
        }

        var volume = Math.Clamp(layer.Volume, 0f, 1f);
        var attack = Math.Max(1f, layer.Attack * SampleRate);
        var release = ReleaseSeconds * SampleRate;
        var depth = Math.Clamp(layer.TremoloDepth, 0f, 1f);
        var phase = 0.0;
        var filtered = 0f;
        for (var i = 0; i < length; i++)
        {
            var t = i / (float)length;
            var hz = layer.StartHz + (layer.EndHz - layer.StartHz) * t;
            float wave;
            if (layer.Waveform == Waveform.Noise)
            {
                var white = (float)(noise.NextDouble() * 2.0 - 1.0);
                var a = LowPassCoefficient(hz);
                filtered += a * (white - filtered);
                // A narrower filter lets less through; this keeps noise as loud whatever its edge, with its
                // peaks seldom much above the layer's volume.
                wave = filtered * MathF.Sqrt((2f - a) / a) * NoiseLoudness;
            }
            else
            {
                phase += hz / SampleRate;
                wave = Periodic(layer.Waveform, (float)(phase - Math.Floor(phase)));
            }

            var seconds = i / (float)SampleRate;
            var tremolo = 1f - depth * 0.5f * (1f - MathF.Cos(seconds * layer.TremoloHz * MathF.Tau));
            var envelope = MathF.Min(1f, i / attack) * MathF.Exp(-layer.Decay * t) * MathF.Min(1f, (length - i) / release);
            mix[start + i] += wave * envelope * tremolo * volume;
        }
    }

    private static float Periodic(Waveform waveform, float cycle) => waveform switch
    {
        Waveform.Square => cycle < 0.5f ? 1f : -1f,
        Waveform.Triangle => 1f - 4f * MathF.Abs(cycle - 0.5f),
        _ => MathF.Sin(cycle * MathF.Tau),
    };

    /// <summary>A one-pole low-pass at this edge; with no edge, or one at half the sample rate or above, the noise passes whole.</summary>
    private static float LowPassCoefficient(float hz) =>
        hz <= 0f || hz >= SampleRate / 2f ? 1f : 1f - MathF.Exp(-MathF.Tau * hz / SampleRate);
}
