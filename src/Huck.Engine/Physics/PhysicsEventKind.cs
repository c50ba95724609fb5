namespace Huck.Engine.Physics;

/// <summary>What a <see cref="PhysicsEvent"/> reports.</summary>
public enum PhysicsEventKind
{
    /// <summary>Two bodies started touching (one event per body pair per touching episode).</summary>
    ContactEnter,

    /// <summary>A shape started overlapping a trigger.</summary>
    TriggerEnter,

    /// <summary>A shape stopped overlapping a trigger while both stayed enabled and in the world.</summary>
    TriggerExit,
}
