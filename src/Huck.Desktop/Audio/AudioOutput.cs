using System.Runtime.InteropServices;
using Huck.Engine.Audio;
using Huck.Engine.Diagnostics;
using Raylib_cs;

namespace Huck.Desktop.Audio;

/// <summary>
/// Plays the scene's sound requests on the sound device. Without a device the game is silent and says so
/// once; every call stays harmless.
/// </summary>
public sealed class AudioOutput : IDisposable
{
    private readonly Dictionary<string, Sound> sounds = new(StringComparer.Ordinal);
    private readonly Log log;

    public AudioOutput(Log log)
    {
        this.log = log;
    }

    public bool IsReady { get; private set; }

    /// <summary>
    /// Opens the sound device. The sound libraries' own reports of a missing device are held back, so a
    /// player without one reads the one line below.
    /// </summary>
    public void Open()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        using (SilencedNativeErrors.Begin())
        {
            Raylib.InitAudioDevice();
        }

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        IsReady = Raylib.IsAudioDeviceReady();
        if (!IsReady)
        {
            log.Warning("No sound device could be opened: the game runs silent.");
        }
    }

    /// <summary>Plays and forgets what the scene asked for this frame.</summary>
    public void PlayPending(AudioMixer mixer)
    {
        if (IsReady && !mixer.Muted)
        {
            foreach (var cue in mixer.Pending)
            {
                Raylib.PlaySound(SoundFor(cue));
            }
        }

        // Cleared even when muted or silent, or old requests would pile up and all sound at once
        // later.
        mixer.ClearPending();
    }

    /// <summary>Stops the sounds where they are, for <see cref="ResumeAll"/> to carry on.</summary>
    public void PauseAll()
    {
        foreach (var sound in sounds.Values)
        {
            Raylib.PauseSound(sound);
        }
    }

    /// <summary>Carries on the sounds that <see cref="PauseAll"/> stopped; finished ones stay silent.</summary>
    public void ResumeAll()
    {
        foreach (var sound in sounds.Values)
        {
            Raylib.ResumeSound(sound);
        }
    }

    public void Dispose()
    {
        // Sounds are unloaded while the device is still open.
        foreach (var sound in sounds.Values)
        {
            Raylib.UnloadSound(sound);
        }

        sounds.Clear();
        if (IsReady)
        {
            Raylib.CloseAudioDevice();
            IsReady = false;
        }
    }

    private unsafe Sound SoundFor(SoundCue cue)
    {
        // The name alone is the key: a later cue with the same name but another pitch plays the
        // first one's sound.
        if (sounds.TryGetValue(cue.Name, out var sound))
        {
            return sound;
        }

        var samples = ToneSynthesizer.Render(cue);
        var data = (short*)NativeMemory.Alloc((nuint)(samples.Length * sizeof(short)));
        samples.AsSpan().CopyTo(new Span<short>(data, samples.Length));
        var wave = new Wave
        {
            SampleCount = (uint)samples.Length,
            SampleRate = ToneSynthesizer.SampleRate,
            SampleSize = 16,
            Channels = 1,
            Data = data,
        };
        sound = Raylib.LoadSoundFromWave(wave);
        // LoadSoundFromWave makes its own copy of the samples, so the native buffer can go at
        // once.
        NativeMemory.Free(data);
        sounds[cue.Name] = sound;
        return sound;
    }
}
