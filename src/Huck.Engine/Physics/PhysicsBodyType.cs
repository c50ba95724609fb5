namespace Huck.Engine.Physics;

/// <summary>How a body takes part in the simulation.</summary>
public enum PhysicsBodyType
{
    /// <summary>Never moves by itself; ground, posts, nets.</summary>
    Static,

    /// <summary>Moved by velocity, gravity, drag and contacts.</summary>
    Dynamic,

    /// <summary>Moved only by its own velocity or by MovePosition/MoveRotation; pushes dynamic bodies but is never pushed.</summary>
    Kinematic,
}
