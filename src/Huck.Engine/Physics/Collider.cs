using System.Numerics;
using Huck.Engine.Core;

namespace Huck.Engine.Physics;

/// <summary>
/// A collision shape on an object. It belongs to the nearest rigidbody on its object or a parent; without
/// one it is fixed in the world where its object stands. Solid or trigger; a disabled or inactive collider
/// takes part in nothing and, leaving, reports no trigger exit.
/// </summary>
public abstract class Collider : Component
{
    private bool isTrigger;
    private Vector3 center;

    public bool IsTrigger
    {
        get => isTrigger;
        set
        {
            isTrigger = value;
            MarkChanged();
        }
    }

    /// <summary>Offset of the shape from the object's origin, in the object's own axes.</summary>
    public Vector3 Center
    {
        get => center;
        set
        {
            center = value;
            MarkChanged();
        }
    }

    public Rigidbody? AttachedRigidbody { get; internal set; }

    internal PhysicsShape? Shape { get; set; }

    /// <summary>The shape at the object's scale, centred at the object's origin.</summary>
    internal abstract ShapeDesc Describe(Vector3 scale);

    internal override void OnEngineEnable() => Scene.Physics.Attach(this);

    internal override void OnEngineDisable() => Scene.Physics.Detach(this);

    // A collider destroyed while disabled still holds its switched-off shape.
    internal override void OnEngineDestroy() => Scene.Physics.Detach(this);

    protected void MarkChanged()
    {
        if (IsActiveAndEnabled)
        {
            Scene.Physics.Attach(this);
        }
    }
}
