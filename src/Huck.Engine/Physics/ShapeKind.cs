namespace Huck.Engine.Physics;

/// <summary>The primitive a <see cref="PhysicsShape"/> is built from.</summary>
public enum ShapeKind
{
    Box,
    Sphere,
    Capsule,
}
