namespace Huck.Engine.Animation;

/// <summary>Where a trigger leads from a state, and how long the pose blends into it.</summary>
internal sealed class AnimatorTransition
{
    public AnimatorTransition(int target, float fade)
    {
        Target = target;
        Fade = fade;
    }

    public int Target { get; }

    public float Fade { get; }
}
