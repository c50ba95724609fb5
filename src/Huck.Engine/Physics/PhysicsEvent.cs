namespace Huck.Engine.Physics;

/// <summary>
/// One contact or trigger report of the last <see cref="PhysicsWorld.Step"/>.
/// For trigger events <see cref="Shape"/> is the trigger and <see cref="Other"/> the shape inside it;
/// for contacts the two shapes that touched first, in no particular order.
/// </summary>
public readonly record struct PhysicsEvent(PhysicsEventKind Kind, PhysicsShape Shape, PhysicsShape Other);
