using System.Numerics;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Huck.Engine.Physics;

/// <summary>
/// Whether two shapes overlap where their bodies are now. Pairs with a sphere, which are most of the
/// game's trigger tests (a defender's ball around everything near it), are answered in closed form; the rest
/// go to Jitter's general test, which costs far more and runs for every candidate after every sub-step.
/// </summary>
internal static class ShapeOverlap
{
    public static bool Test(PhysicsShape a, PhysicsShape b)
    {
        if (a.Kind == ShapeKind.Sphere)
        {
            return SphereAgainst(a, b);
        }

        if (b.Kind == ShapeKind.Sphere)
        {
            return SphereAgainst(b, a);
        }

        var ra = a.Body.Native;
        var rb = b.Body.Native;
        JQuaternion oa = ra.Orientation, ob = rb.Orientation;
        JVector pa = ra.Position, pb = rb.Position;
        return NarrowPhase.Overlap(a.Native, b.Native, oa, ob, pa, pb);
    }

    private static bool SphereAgainst(PhysicsShape sphere, PhysicsShape other)
    {
        var centre = Pose(sphere, out _);
        var radius = sphere.Desc.Radius;
        var otherCentre = Pose(other, out var otherRotation);
        var d = other.Desc;
        switch (other.Kind)
        {
            case ShapeKind.Sphere:
                var reach = radius + d.Radius;
                return Vector3.DistanceSquared(centre, otherCentre) <= reach * reach;
            case ShapeKind.Capsule:
                var half = Vector3.Transform(new Vector3(0f, d.Height * 0.5f - d.Radius, 0f), otherRotation);
                var closest = ClosestOnSegment(centre, otherCentre - half, otherCentre + half);
                var capsuleReach = radius + d.Radius;
                return Vector3.DistanceSquared(centre, closest) <= capsuleReach * capsuleReach;
            default:
                var local = Vector3.Transform(centre - otherCentre, Quaternion.Conjugate(otherRotation));
                var extent = d.Size * 0.5f;
                var inside = Vector3.Clamp(local, -extent, extent);
                return Vector3.DistanceSquared(local, inside) <= radius * radius;
        }
    }

    private static Vector3 Pose(PhysicsShape shape, out Quaternion rotation)
    {
        var body = shape.Body.Native;
        Quaternion bodyRotation = body.Orientation;
        Vector3 bodyPosition = body.Position;
        var d = shape.Desc;
        rotation = bodyRotation * Quaternion.Normalize(d.LocalRotation);
        return bodyPosition + Vector3.Transform(d.LocalPosition, bodyRotation);
    }

    private static Vector3 ClosestOnSegment(Vector3 point, Vector3 from, Vector3 to)
    {
        var along = to - from;
        var lengthSquared = along.LengthSquared();
        if (lengthSquared <= 0f)
        {
            return from;
        }

        var t = Math.Clamp(Vector3.Dot(point - from, along) / lengthSquared, 0f, 1f);
        return from + along * t;
    }
}
