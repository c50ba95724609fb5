namespace Huck.Engine.Physics;

/// <summary>
/// The static body of a collider that has no rigidbody, and how far its transform had changed when the two
/// were last found in the same place: until the transform changes again, they still are.
/// </summary>
internal sealed class FixedBody(PhysicsBody body)
{
    public PhysicsBody Body { get; } = body;

    /// <summary>The transform's change count when it last stood where the body does; -1 before the first look.</summary>
    public int MatchedChanges { get; set; } = -1;
}
