/*
 * Picks a SoundCue's tone shape, or noise instead of a tone.
 */
namespace Huck.Engine.Audio;

public enum Waveform
{
    Sine,
    Square,
    Triangle,
    Noise,
}
