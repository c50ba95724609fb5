namespace Huck.Engine.Animation;

/// <summary>A named state of a controller: the clip it plays and how fast.</summary>
public sealed class AnimatorState
{
    internal AnimatorState(string name, AnimationClip clip, float speed, int nextState)
    {
        Name = name;
        Clip = clip;
        Speed = speed;
        NextState = nextState;
    }

    public string Name { get; }

    public AnimationClip Clip { get; }

    /// <summary>Clip seconds per second of scaled game time.</summary>
    public float Speed { get; }

    /// <summary>Index of the state the clip's end leads to, or -1 when the clip loops or holds its end.</summary>
    public int NextState { get; }
}
