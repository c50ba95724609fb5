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

    /// <summary>Fans of this tribune in the air or landing at the last frame; none while they sit or wait for their first jump.</summary>
    public int BouncingFans { get; private set; }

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

        BouncingFans = 0;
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
        var bouncing = 0;
        for (var i = 0; i < all.Count; i++)
        {
            var fan = all[i];
            anyMoving |= fan.Move(clock, gravity);
            bouncing += fan.Motion == FanMotion.Bouncing ? 1 : 0;
        }

        fansMoving = anyMoving;
        BouncingFans = bouncing;
    }
}
