using Huck.Engine.Core;

namespace Huck.Engine.Audio;

/// <summary>A sound emitter on an object, with its own mute switch.</summary>
public sealed class AudioSource : Component
{
    public bool Mute { get; set; }

    /// <summary>Plays the named cue unless this source, the mixer or the object is silenced.</summary>
    public bool Play(string cueName) => !Mute && IsActiveAndEnabled && Scene.Audio.Play(cueName);
}
