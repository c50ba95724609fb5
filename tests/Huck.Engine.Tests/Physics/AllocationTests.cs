/*
 * Checks that stepping a warmed-up PhysicsWorld allocates no managed memory while bodies rest,
 * turn and pass through a trigger. The same local function drives the warm-up and the measurement,
 * so both do the same work.
 */
using System.Numerics;
using Huck.Engine.Physics;

namespace Huck.Engine.Tests.Physics;

[Collection(nameof(AllocationMeasurements))]
public class AllocationTests
{
    [Fact]
    public void SteadyStateStepAllocatesNothing()
    {
        using var world = new PhysicsWorld();
        var ground = world.CreateBody(PhysicsBodyType.Static, new Vector3(0f, -0.5f, 0f), Quaternion.Identity);
        ground.AddShape(ShapeDesc.Box(new Vector3(40f, 1f, 40f)));
        var zone = world.CreateBody(PhysicsBodyType.Kinematic, new Vector3(0f, 1f, 0f), Quaternion.Identity);
        zone.AddShape(ShapeDesc.Sphere(2.5f) with { IsTrigger = true });
        zone.AddShape(ShapeDesc.Capsule(0.5f, 3f));
        var ball = world.CreateBody(PhysicsBodyType.Dynamic, new Vector3(1.2f, 0.25f, 0f), Quaternion.Identity);
        ball.AddShape(ShapeDesc.Sphere(0.25f));
        ball.LinearDamping = 0.3f;
        var disc = world.CreateBody(PhysicsBodyType.Dynamic, new Vector3(-8f, 2f, 0f), Quaternion.Identity);
        disc.AddShape(ShapeDesc.Sphere(0.3f));
        disc.UseGravity = false;

        int frame = 0;
        void Frame()
        {
            zone.MoveRotation(Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.01f * frame));
            // The disc goes from x -8 to 9.7 in 60 steps and then jumps back, crossing the zone
            // again on each sweep.
            disc.MovePosition(new Vector3(-8f + 0.3f * (frame % 60), 2f, 0f));
            world.Step(0.02f);
            frame++;
        }

        // These 240 steps make four full sweeps, so each situation of the sweep has occurred
        // before measuring starts.
        for (int i = 0; i < 240; i++)
        {
            Frame();
        }

        Assert.Equal(0L, SteadyAllocation.Of(() =>
        {
            for (int i = 0; i < 240; i++)
            {
                Frame();
            }
        }));
    }
}
