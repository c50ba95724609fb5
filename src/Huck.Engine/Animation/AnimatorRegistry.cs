/*
 * Keeps the animators in a list that may change while it is walked: Remove blanks a slot instead
 * of shifting later ones, and AdvanceAll drops the blanks after its loop.
 */
namespace Huck.Engine.Animation;

/// <summary>The scene's playing animators, advanced together once a frame in the order they were enabled.</summary>
public sealed class AnimatorRegistry
{
    private readonly List<Animator?> animators = new();
    private bool hasHoles;

    public int Count => animators.Count;

    internal void Add(Animator animator) => animators.Add(animator);

    internal void Remove(Animator animator)
    {
        var index = animators.IndexOf(animator);
        if (index >= 0)
        {
            animators[index] = null;
            hasHoles = true;
        }
    }

    internal void AdvanceAll(float deltaTime)
    {
        // Count is read again at each step, so an animator added during the pass is advanced in it
        // too.
        for (var i = 0; i < animators.Count; i++)
        {
            animators[i]?.Advance(deltaTime);
        }

        if (hasHoles)
        {
            animators.RemoveAll(static a => a is null);
            hasHoles = false;
        }
    }
}
