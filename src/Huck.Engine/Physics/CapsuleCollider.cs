using System.Numerics;

namespace Huck.Engine.Physics;

/// <summary>An upright capsule along the object's y axis; the height runs tip to tip, caps included.</summary>
public sealed class CapsuleCollider : Collider
{
    private float radius = 0.5f;
    private float height = 2f;

    public float Radius
    {
        get => radius;
        set
        {
            radius = value;
            MarkChanged();
        }
    }

    public float Height
    {
        get => height;
        set
        {
            height = value;
            MarkChanged();
        }
    }

    internal override ShapeDesc Describe(Vector3 scale)
    {
        var s = Vector3.Abs(scale);
        var r = radius * MathF.Max(s.X, s.Z);
        return ShapeDesc.Capsule(r, MathF.Max(height * s.Y, 2f * r));
    }
}
