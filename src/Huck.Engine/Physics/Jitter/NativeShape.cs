using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Huck.Engine.Physics;

/// <summary>The Jitter shape behind a <see cref="PhysicsShape"/>; lets filters and tree queries find the facade without a lookup.</summary>
internal sealed class NativeShape : TransformedShape
{
    public NativeShape(PhysicsShape facade, RigidBodyShape primitive, in JVector translation, in JMatrix rotation)
        : base(primitive, translation, rotation)
    {
        Facade = facade;
    }

    public PhysicsShape Facade { get; }
}
