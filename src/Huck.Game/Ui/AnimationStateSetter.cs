using Huck.Engine.Animation;
using Huck.Engine.Core;

namespace Huck.Game.Ui;

/// <summary>Passes a trigger from a UI or animation event on to an animator elsewhere.</summary>
public sealed class AnimationStateSetter : Component
{
    public Animator? animator;

    public void SetTrigger(string trigger)
    {
        if (animator is { IsDestroyed: false })
        {
            animator.SetTrigger(trigger);
        }
        else
        {
            Scene.Log.Warning($"animator not set up (AnimationStateSetter on '{SceneObject.Name}', trigger '{trigger}')");
        }
    }
}
