using System.Numerics;
using System.Runtime.Intrinsics;

namespace Huck.Engine.Physics;

/// <summary>A world position and rotation.</summary>
public readonly record struct PhysicsPose(Vector3 Position, Quaternion Rotation)
{
    /// <summary>Blends two poses; <paramref name="alpha"/> is clamped to [0, 1] and rotations take the shorter arc.</summary>
    public static PhysicsPose Lerp(in PhysicsPose from, in PhysicsPose to, float alpha)
    {
        float t = Math.Clamp(alpha, 0f, 1f);
        return new PhysicsPose(Vector3.Lerp(from.Position, to.Position, t), Quaternion.Slerp(from.Rotation, to.Rotation, t));
    }

    /// <summary>Whether both poses hold the very same numbers, bit for bit: unlike equality, 0 and -0 differ.</summary>
    public bool IsIdenticalTo(in PhysicsPose other) =>
        Vector128.EqualsAll(Position.AsVector128().AsInt32(), other.Position.AsVector128().AsInt32())
        && Vector128.EqualsAll(Rotation.AsVector128().AsInt32(), other.Rotation.AsVector128().AsInt32());
}
