using Huck.Engine.Audio;
using Huck.Game.Core;

namespace Huck.Game.SceneSetup;

/// <summary>
/// The game's sounds, made in code: soft pops and chimes in C major, whooshes and cheers of filtered noise.
/// They are mixed low, the frequent ones lowest (taps, throws, catches, ticks), so that a pass, a catch and
/// a press in the same moment never add up to a blare; only the goal's cheer and the win's fanfare stand
/// out, and the cheer is the longest at 1.5 s.
/// </summary>
public static class SoundCues
{
    private const float C4 = 261.63f;
    private const float G4 = 392f;
    private const float EFlat4 = 311.13f;
    private const float C5 = 523.25f;
    private const float E5 = 659.25f;
    private const float G5 = 783.99f;
    private const float B5 = 987.77f;
    private const float C6 = 1046.5f;
    private const float E6 = 1318.51f;
    private const float G6 = 1567.98f;
    private const float C7 = 2093f;
    private const float E7 = 2637.02f;

    public static AudioManager Create() => new()
    {
        tap = new SoundCue("tap",
            new SoundLayer(Waveform.Sine, 1100f, 700f, 0.06f, 0.18f, Decay: 6f),
            new SoundLayer(Waveform.Triangle, 2200f, 1800f, 0.03f, 0.04f, Decay: 8f)),

        throwDisc = new SoundCue("throw",
            new SoundLayer(Waveform.Noise, 600f, 2400f, 0.28f, 0.2f, Attack: 0.08f, Decay: 3f),
            new SoundLayer(Waveform.Sine, 320f, 520f, 0.12f, 0.04f, Attack: 0.03f)),

        catchDisc = new SoundCue("catch",
            new SoundLayer(Waveform.Sine, 180f, 90f, 0.12f, 0.28f, Decay: 5f),
            new SoundLayer(Waveform.Triangle, 880f, 660f, 0.07f, 0.08f, Decay: 6f),
            new SoundLayer(Waveform.Noise, 3000f, 2000f, 0.03f, 0.07f, Decay: 8f)),

        interception = new SoundCue("interception",
            new SoundLayer(Waveform.Sine, 140f, 60f, 0.2f, 0.32f, Decay: 4f),
            new SoundLayer(Waveform.Square, 330f, 196f, 0.25f, 0.05f, Decay: 4f),
            new SoundLayer(Waveform.Noise, 1200f, 400f, 0.15f, 0.12f, Decay: 5f)),

        // The net's swish and a bright chime, under a crowd that swells and dies away: two bands of
        // noise wavering at unrelated rates, so no single beat can be heard.
        goal = new SoundCue("goal",
            new SoundLayer(Waveform.Noise, 4000f, 1500f, 0.35f, 0.16f, Attack: 0.01f, Decay: 4f),
            new SoundLayer(Waveform.Sine, G5, G5, 0.5f, 0.09f, Delay: 0.02f, Decay: 5f),
            new SoundLayer(Waveform.Sine, C6, C6, 0.5f, 0.1f, Delay: 0.06f, Decay: 5f),
            new SoundLayer(Waveform.Noise, 1400f, 1100f, 1.5f, 0.16f, Attack: 0.25f, Decay: 2.2f, TremoloHz: 6.5f, TremoloDepth: 0.35f),
            new SoundLayer(Waveform.Noise, 2600f, 2000f, 1.3f, 0.08f, Delay: 0.05f, Attack: 0.3f, Decay: 2.5f, TremoloHz: 9.3f, TremoloDepth: 0.5f)),

        // A falling minor third and a low sigh from the stands.
        gameOver = new SoundCue("gameOver",
            new SoundLayer(Waveform.Triangle, G4, 380f, 0.22f, 0.15f, Decay: 2f),
            new SoundLayer(Waveform.Triangle, EFlat4, 290f, 0.45f, 0.15f, Delay: 0.2f, Decay: 3f),
            new SoundLayer(Waveform.Sine, 196f, 150f, 0.5f, 0.1f, Delay: 0.2f, Decay: 3f),
            new SoundLayer(Waveform.Noise, 700f, 450f, 0.8f, 0.06f, Attack: 0.2f, Decay: 3f, TremoloHz: 5f, TremoloDepth: 0.4f)),

        // The fanfare climbs the chord and rests on its top; the second cue is the chord held under it.
        levelPassed1 = new SoundCue("levelPassed1",
            new SoundLayer(Waveform.Triangle, C5, C5, 0.16f, 0.13f, Decay: 2f),
            new SoundLayer(Waveform.Triangle, E5, E5, 0.16f, 0.13f, Delay: 0.12f, Decay: 2f),
            new SoundLayer(Waveform.Triangle, G5, G5, 0.16f, 0.13f, Delay: 0.24f, Decay: 2f),
            new SoundLayer(Waveform.Triangle, C6, C6, 0.5f, 0.14f, Delay: 0.36f, Decay: 3f),
            new SoundLayer(Waveform.Sine, C7, C7, 0.4f, 0.03f, Delay: 0.36f, Decay: 4f)),
        levelPassed2 = new SoundCue("levelPassed2",
            new SoundLayer(Waveform.Sine, C4, C4, 0.85f, 0.07f, Attack: 0.05f, Decay: 2.5f),
            new SoundLayer(Waveform.Sine, G4, G4, 0.85f, 0.05f, Attack: 0.05f, Decay: 2.5f)),

        // A soft boom, the burst's rush and a crackle as the sparks fall.
        fireworks = new SoundCue("fireworks",
            new SoundLayer(Waveform.Sine, 90f, 50f, 0.25f, 0.16f, Decay: 4f),
            new SoundLayer(Waveform.Noise, 1800f, 600f, 0.5f, 0.12f, Decay: 6f),
            new SoundLayer(Waveform.Noise, 8000f, 6000f, 0.35f, 0.05f, Delay: 0.1f, Decay: 3f, TremoloHz: 23f, TremoloDepth: 0.9f)),

        coins = new SoundCue("coins",
            new SoundLayer(Waveform.Triangle, B5, B5, 0.07f, 0.11f, Decay: 2f),
            new SoundLayer(Waveform.Triangle, E6, E6, 0.3f, 0.12f, Delay: 0.07f, Decay: 5f),
            new SoundLayer(Waveform.Sine, E7, E7, 0.25f, 0.03f, Delay: 0.07f, Decay: 6f)),

        key = new SoundCue("key",
            new SoundLayer(Waveform.Triangle, G5, G5, 0.2f, 0.06f, Decay: 5f),
            new SoundLayer(Waveform.Sine, G6, G6, 0.25f, 0.08f, Decay: 6f),
            new SoundLayer(Waveform.Sine, C7, C7, 0.3f, 0.07f, Delay: 0.05f, Decay: 6f),
            new SoundLayer(Waveform.Sine, E7, E7, 0.3f, 0.06f, Delay: 0.1f, Decay: 6f)),

        // The lid creaks, knocks open, and the treasure chimes.
        chest = new SoundCue("chest",
            new SoundLayer(Waveform.Square, 110f, 160f, 0.25f, 0.035f, Attack: 0.04f, Decay: 1f, TremoloHz: 18f, TremoloDepth: 0.7f),
            new SoundLayer(Waveform.Noise, 500f, 300f, 0.1f, 0.1f, Delay: 0.22f, Decay: 5f),
            new SoundLayer(Waveform.Sine, C6, C6, 0.4f, 0.08f, Delay: 0.25f, Decay: 5f),
            new SoundLayer(Waveform.Sine, E6, E6, 0.4f, 0.08f, Delay: 0.32f, Decay: 5f),
            new SoundLayer(Waveform.Sine, G6, G6, 0.4f, 0.08f, Delay: 0.39f, Decay: 5f)),

        rouletteTick = new SoundCue("rouletteTick",
            new SoundLayer(Waveform.Triangle, 1800f, 1500f, 0.025f, 0.09f, Decay: 8f),
            new SoundLayer(Waveform.Noise, 6000f, 6000f, 0.01f, 0.03f)),
    };
}
