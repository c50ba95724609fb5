namespace Huck.Engine.Audio;

/// <summary>
/// A short generated sound made of layers that sound together (a chime and its thump, the notes of a
/// jingle). The game names its cues; the desktop turns each into samples once.
/// </summary>
public sealed record SoundCue(string Name, params SoundLayer[] Layers)
{
    /// <summary>From the start until the last layer has died away.</summary>
    public float Seconds
    {
        get
        {
            var end = 0f;
            foreach (var layer in Layers)
            {
                end = Math.Max(end, layer.End);
            }

            return end;
        }
    }
}
