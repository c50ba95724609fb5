/*
 * Wraps a physics world for the tests and gathers the events of many steps in one log, which tests
 * can count, search or clear. Bodies are placed first, then the scene is stepped, and the log is
 * read afterwards.
 */
using System.Numerics;
using Huck.Engine.Physics;

namespace Huck.Engine.Tests.Physics;

/// <summary>A world plus the few helpers the physics tests share; counts events across steps.</summary>
internal sealed class PhysicsTestScene : IDisposable
{
    public PhysicsWorld World { get; } = new();

    public List<PhysicsEvent> Log { get; } = new();

    public PhysicsBody Ground()
    {
        // Top face at y = 0.
        var ground = World.CreateBody(PhysicsBodyType.Static, new Vector3(0f, -0.5f, 0f), Quaternion.Identity);
        ground.AddShape(ShapeDesc.Box(new Vector3(40f, 1f, 40f)));
        return ground;
    }

    /// <summary>
    /// Places the body unrotated with a single shape; tests that need a turned or multi-shape body
    /// go through World directly.
    /// </summary>
    public PhysicsBody Body(PhysicsBodyType type, Vector3 position, ShapeDesc shape)
    {
        var body = World.CreateBody(type, position, Quaternion.Identity);
        body.AddShape(shape);
        return body;
    }

    public void Step(float dt, int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            World.Step(dt);
            // World.Events covers just the latest step, so it has to be collected after each one
            // or earlier events would be missed.
            Log.AddRange(World.Events);
        }
    }

    public int Count(PhysicsEventKind kind)
    {
        int n = 0;
        foreach (var e in Log)
        {
            if (e.Kind == kind)
            {
                n++;
            }
        }

        return n;
    }

    public void Dispose() => World.Dispose();
}
