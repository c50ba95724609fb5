using Huck.Engine.Core;

namespace Huck.Game.Field;

/// <summary>
/// A stand full of fans. It moves all of its jumping fans in one loop each frame, and does nothing at all
/// while they are seated; its fans are the active ones below it, gathered on first use.
/// </summary>
public sealed class Tribune : Component
{
    private readonly List<Fan> fans = new();
    private bool gathered;
    private bool fansMoving;

    public IReadOnlyList<Fan> Fans
    {
        get
        {
            if (!gathered)
            {
                gathered = true;
                SceneObject.GetComponentsInChildren(fans);
            }

            return fans;
        }
    }

    public void StartFansJumping()
    {
        var all = Fans;
        for (var i = 0; i < all.Count; i++)
        {
            all[i].StartJumping();
        }
    }

    public void ResetFans()
    {
        var all = Fans;
        for (var i = 0; i < all.Count; i++)
        {
            all[i].ResetFan();
        }
    }

    /// <summary>A fan below has started jumping: from the next frame on the tribune moves its fans again.</summary>
    internal void KeepFansMoving() => fansMoving = true;

    protected override void Update()
    {
        if (!fansMoving)
        {
            return;
        }

        var clock = Scene.Clock;
        var gravity = Scene.Physics.World.Gravity.Y;
        var all = Fans;
        var anyMoving = false;
        for (var i = 0; i < all.Count; i++)
        {
            anyMoving |= all[i].Move(clock, gravity);
        }

        fansMoving = anyMoving;
    }
}
