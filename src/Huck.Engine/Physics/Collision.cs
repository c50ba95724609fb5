using Huck.Engine.Core;

namespace Huck.Engine.Physics;

/// <summary>
/// A solid contact as one side sees it: the other collider, and the object that carries the other side's
/// body (its rigidbody's object, or the collider's own object when it has none), whose tag decides what was hit.
/// </summary>
public readonly struct Collision
{
    public Collision(Collider other)
    {
        Collider = other;
    }

    public Collider Collider { get; }

    public Rigidbody? Rigidbody => Collider.AttachedRigidbody;

    public SceneObject SceneObject => Rigidbody?.SceneObject ?? Collider.SceneObject;

    public string Tag => SceneObject.Tag;
}
