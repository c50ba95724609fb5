namespace Huck.Engine.Physics;

/// <summary>A shape inside a trigger at some sample of a step.</summary>
internal readonly record struct TriggerOverlap(TriggerSlot Slot, PhysicsShape Other);
