/*
 * Renders sound cues to 16-bit samples with ToneSynthesizer and checks the result by measurement:
 * length, silence at the edges, peak level, delay and tremolo. No audio device takes part, since
 * the tests only look at the returned array.
 */
using Huck.Desktop.Audio;
using Huck.Engine.Audio;

namespace Huck.Desktop.Tests.Audio;

public class ToneSynthesizerTests
{
    [Theory]
    [InlineData(Waveform.Sine, 440f, 0.1f, 0.5f)]
    [InlineData(Waveform.Square, 440f, 0.05f, 1f)]
    [InlineData(Waveform.Noise, 0f, 0.2f, 0.25f)]
    [InlineData(Waveform.Noise, 800f, 0.3f, 0.25f)]
    public void ACueBecomesItsLengthOfSamplesWithinItsVolume(Waveform wave, float hz, float seconds, float volume)
    {
        var samples = ToneSynthesizer.Render(new SoundCue("cue", new SoundLayer(wave, hz, hz / 2f, seconds, volume)));
        Assert.Equal((int)(seconds * ToneSynthesizer.SampleRate), samples.Length);
        Assert.Equal(0, samples[0]); // the attack starts from silence: no click
        Assert.True(Math.Abs((int)samples[^1]) < short.MaxValue * 0.01f, "the release ends in silence: no click");
        // Widened to int first, because Math.Abs throws on the lowest short, which has no positive
        // counterpart.
        var peak = samples.Max(s => Math.Abs((int)s));
        // The bounds are loose, as the peak depends on the waveform and on the noise. At volume 1
        // the upper one lies beyond what a short can hold, so only the lower one tests anything
        // there.
        Assert.InRange(peak, short.MaxValue * volume * 0.3f, short.MaxValue * volume * 1.5f + 1);
    }

    [Fact]
    public void OutOfRangeSettingsAreHeldToSaneBounds()
    {
        // Two layers, each asking for 60 seconds at volume 3, overrun both the length limit and,
        // added together, the sample range.
        var samples = ToneSynthesizer.Render(new SoundCue("wild",
            new SoundLayer(Waveform.Triangle, 440f, 440f, 60f, 3f),
            new SoundLayer(Waveform.Square, 220f, 220f, 60f, 3f)));
        Assert.Equal((int)(ToneSynthesizer.LongestSeconds * ToneSynthesizer.SampleRate), samples.Length);
        // A sample that wrapped round to -32768 would fail here, as its size is one above
        // short.MaxValue.
        Assert.True(samples.Max(s => Math.Abs((int)s)) <= short.MaxValue);
    }

    [Fact]
    public void ALayerSoundsOnlyFromItsDelayUntilItsEnd()
    {
        var cue = new SoundCue("late", new SoundLayer(Waveform.Sine, 440f, 440f, 0.1f, Delay: 0.2f));
        var samples = ToneSynthesizer.Render(cue);
        var delay = (int)(0.2f * ToneSynthesizer.SampleRate);
        // The delay counts towards the length: 0.2 s of silence and 0.1 s of tone make 0.3 s.
        Assert.Equal((int)(0.3f * ToneSynthesizer.SampleRate), samples.Length);
        Assert.All(samples[..delay], s => Assert.Equal(0, s));
        Assert.Contains(samples[delay..], s => Math.Abs((int)s) > short.MaxValue / 4);
    }

    [Fact]
    public void ATremoloMakesTheSoundWaverAtItsRate()
    {
        // The two cues differ only in their tremolo, so comparing them at the same moment cancels
        // whatever else shapes the level.
        var steady = ToneSynthesizer.Render(new SoundCue("steady", new SoundLayer(Waveform.Sine, 1000f, 1000f, 1f, Decay: 0f)));
        var wavering = ToneSynthesizer.Render(new SoundCue("crowd", new SoundLayer(Waveform.Sine, 1000f, 1000f, 1f, Decay: 0f, TremoloHz: 4f, TremoloDepth: 1f)));
        // A 4 Hz tremolo at full depth is full at every quarter second and silent halfway between.
        var crest = (int)(0.25f * ToneSynthesizer.SampleRate);
        var trough = (int)(0.375f * ToneSynthesizer.SampleRate);
        Assert.True(PeakAround(wavering, trough) < 0.05f * PeakAround(steady, trough));
        Assert.True(PeakAround(wavering, crest) > 0.9f * PeakAround(steady, crest));
    }

    /// <summary>
    /// Takes the loudest of 100 samples, since a single one may fall where the wave crosses zero.
    /// The index must lie at least 50 samples from either end.
    /// </summary>
    private static int PeakAround(short[] samples, int index) =>
        samples[(index - 50)..(index + 50)].Max(s => Math.Abs((int)s));
}
