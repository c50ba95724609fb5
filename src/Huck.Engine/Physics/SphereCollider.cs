/*
 * Turns a radius and a scale into the sphere description physics uses.
 */
using System.Numerics;

namespace Huck.Engine.Physics;

public sealed class SphereCollider : Collider
{
    private float radius = 0.5f;

    public float Radius
    {
        get => radius;
        set
        {
            radius = value;
            MarkChanged();
        }
    }

    internal override ShapeDesc Describe(Vector3 scale)
    {
        // Signs are dropped and the largest axis wins: radius 0.5 at scale (1, -3, 2) gives 1.5.
        var s = Vector3.Abs(scale);
        return ShapeDesc.Sphere(radius * MathF.Max(s.X, MathF.Max(s.Y, s.Z)));
    }
}
