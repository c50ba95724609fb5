namespace Huck.Engine.Physics;

/// <summary>World axes along or about which a dynamic body may not move. Kinematic bodies ignore them.</summary>
[Flags]
public enum PhysicsFreeze
{
    None = 0,
    PositionX = 1 << 0,
    PositionY = 1 << 1,
    PositionZ = 1 << 2,
    RotationX = 1 << 3,
    RotationY = 1 << 4,
    RotationZ = 1 << 5,
    Position = PositionX | PositionY | PositionZ,
    Rotation = RotationX | RotationY | RotationZ,
}
