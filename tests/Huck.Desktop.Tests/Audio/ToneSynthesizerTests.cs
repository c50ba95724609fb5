/*
 * Renders sound cues to samples and checks their length, silent start and peak, first for ordinary
 * settings and then for a 60-second cue that must be cut to five.
 */
using Huck.Desktop.Audio;
using Huck.Engine.Audio;

namespace Huck.Desktop.Tests.Audio;

public class ToneSynthesizerTests
{
    [Theory]
    [InlineData(Waveform.Sine, 0.1f, 0.5f)]
    [InlineData(Waveform.Square, 0.05f, 1f)]
    [InlineData(Waveform.Noise, 0.2f, 0.25f)]
    public void ACueBecomesItsLengthOfSamplesWithinItsVolume(Waveform wave, float seconds, float volume)
    {
        var samples = ToneSynthesizer.Render(new SoundCue("cue", wave, 440f, 220f, seconds, volume));
        Assert.Equal((int)(seconds * ToneSynthesizer.SampleRate), samples.Length);
        Assert.Equal(0, samples[0]); // the attack starts from silence: no click
        // Widened to int because Math.Abs throws on the lowest short, which has no positive
        // counterpart.
        var peak = samples.Max(s => Math.Abs((int)s));
        // At volume 0.5 the peak must lie between about 4915 and 16384.5.
        Assert.InRange(peak, short.MaxValue * volume * 0.3f, short.MaxValue * volume + 1);
    }

    [Fact]
    public void OutOfRangeSettingsAreHeldToSaneBounds()
    {
        var samples = ToneSynthesizer.Render(new SoundCue("wild", Waveform.Triangle, 440f, 440f, 60f, 3f));
        Assert.Equal(5 * ToneSynthesizer.SampleRate, samples.Length);
        Assert.True(samples.Max(s => Math.Abs((int)s)) <= short.MaxValue);
    }
}
