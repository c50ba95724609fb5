using System.Numerics;

namespace Huck.Engine.Physics;

public sealed class BoxCollider : Collider
{
    private Vector3 size = Vector3.One;

    /// <summary>Full extents along the object's axes, before its scale.</summary>
    public Vector3 Size
    {
        get => size;
        set
        {
            size = value;
            MarkChanged();
        }
    }

    internal override ShapeDesc Describe(Vector3 scale) => ShapeDesc.Box(Vector3.Abs(size * scale));
}
