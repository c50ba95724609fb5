using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Huck.Engine.Physics;

/// <summary>
/// A box, sphere or capsule attached to a <see cref="PhysicsBody"/>, solid or trigger. Created by
/// <see cref="PhysicsBody.AddShape"/>. A disabled shape stays listed on its body but makes no contacts and
/// no trigger reports; disabling never sends a trigger exit.
/// </summary>
public sealed class PhysicsShape
{
    private ShapeDesc desc;

    internal PhysicsShape(PhysicsBody body, int id, in ShapeDesc desc)
    {
        Body = body;
        Id = id;
        this.desc = desc;
        Native = CreateNative(desc);
    }

    public PhysicsBody Body { get; }

    /// <summary>Free slot for the component layer (the collider component that owns this shape).</summary>
    public object? Owner { get; set; }

    /// <summary>The description the shape now has, including later layer and local pose changes.</summary>
    public ShapeDesc Desc => desc;

    public ShapeKind Kind => desc.Kind;

    public bool IsTrigger => desc.IsTrigger;

    public int Layer => desc.Layer;

    public bool Enabled { get; private set; } = true;

    /// <summary>False once removed from its body (or the body from its world).</summary>
    public bool IsAttached { get; internal set; } = true;

    internal int Id { get; }

    internal NativeShape Native { get; private set; }

    /// <summary>Turns the shape on or off. Overlaps it had are forgotten silently; re-enabling inside a trigger reports a new enter.</summary>
    public void SetEnabled(bool enabled)
    {
        CheckAttached();
        if (enabled == Enabled)
        {
            return;
        }

        Enabled = enabled;
        if (enabled)
        {
            Body.AttachNative(this);
        }
        else
        {
            Body.DetachNative(this);
        }
    }

    /// <summary>Moves the shape relative to its body (its collider object moved under the body object).</summary>
    public void SetLocalPose(Vector3 localPosition, Quaternion localRotation)
    {
        CheckAttached();
        Replace(desc with { LocalPosition = localPosition, LocalRotation = localRotation });
    }

    /// <summary>Changes the collision layer; current contacts of this shape are dropped so the matrix applies at once.</summary>
    public void SetLayer(int layer)
    {
        CheckAttached();
        LayerMatrix.Check(layer);
        Replace(desc with { Layer = layer });
    }

    // Jitter caches contacts per shape and keeps them even when the filter later rejects the pair,
    // so any change that matters to collision goes through a fresh native shape.
    private void Replace(in ShapeDesc changed)
    {
        if (Enabled)
        {
            Body.DetachNative(this, forgetOverlaps: false);
        }

        desc = changed;
        Native = CreateNative(desc);
        if (Enabled)
        {
            Body.AttachNative(this);
        }
    }

    private void CheckAttached()
    {
        if (!IsAttached)
        {
            throw new InvalidOperationException("The shape was removed from its body.");
        }
    }

    private NativeShape CreateNative(in ShapeDesc d)
    {
        RigidBodyShape primitive = d.Kind switch
        {
            ShapeKind.Box => new BoxShape(d.Size),
            ShapeKind.Sphere => new SphereShape(d.Radius),
            ShapeKind.Capsule => new CapsuleShape(d.Radius, d.Height - 2f * d.Radius),
            _ => throw new ArgumentOutOfRangeException(nameof(d), d.Kind, "Unknown shape kind."),
        };
        JVector translation = d.LocalPosition;
        JMatrix rotation = JMatrix.CreateFromQuaternion(Quaternion.Normalize(d.LocalRotation));
        return new NativeShape(this, primitive, translation, rotation);
    }
}
