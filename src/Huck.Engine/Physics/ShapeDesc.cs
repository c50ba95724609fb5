using System.Numerics;

namespace Huck.Engine.Physics;

/// <summary>
/// Everything needed to add a shape to a body. Start from <see cref="Box"/>, <see cref="Sphere"/> or
/// <see cref="Capsule"/> and adjust with <c>with { ... }</c>.
/// </summary>
public readonly record struct ShapeDesc
{
    private ShapeDesc(ShapeKind kind, Vector3 size, float radius, float height)
    {
        Kind = kind;
        Size = size;
        Radius = radius;
        Height = height;
        LocalRotation = Quaternion.Identity;
    }

    public ShapeKind Kind { get; }

    /// <summary>Full edge lengths of a box.</summary>
    public Vector3 Size { get; }

    /// <summary>Radius of a sphere or capsule.</summary>
    public float Radius { get; }

    /// <summary>Capsule height from tip to tip, caps included (so a capsule is never shorter than 2 x radius).</summary>
    public float Height { get; }

    /// <summary>Pose of the shape relative to its body, for colliders that sit on a child object.</summary>
    public Vector3 LocalPosition { get; init; }

    public Quaternion LocalRotation { get; init; }

    /// <summary>Triggers make no contacts; they only report enter and exit.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>Collision layer 0..31, checked against the world's layer matrix for solid contacts.</summary>
    public int Layer { get; init; }

    public static ShapeDesc Box(Vector3 size)
    {
        if (!(size.X > 0 && size.Y > 0 && size.Z > 0))
        {
            throw new ArgumentOutOfRangeException(nameof(size), size, "Box edges must be positive.");
        }

        return new ShapeDesc(ShapeKind.Box, size, 0f, 0f);
    }

    public static ShapeDesc Sphere(float radius)
    {
        CheckRadius(radius);
        return new ShapeDesc(ShapeKind.Sphere, Vector3.Zero, radius, 0f);
    }

    /// <summary>A capsule along the local y axis.</summary>
    public static ShapeDesc Capsule(float radius, float height)
    {
        CheckRadius(radius);
        if (!(height >= 2f * radius))
        {
            throw new ArgumentOutOfRangeException(nameof(height), height, "Capsule height includes both caps and must be at least 2 x radius.");
        }

        return new ShapeDesc(ShapeKind.Capsule, Vector3.Zero, radius, height);
    }

    private static void CheckRadius(float radius)
    {
        if (!(radius > 0))
        {
            throw new ArgumentOutOfRangeException(nameof(radius), radius, "Radius must be positive.");
        }
    }
}
