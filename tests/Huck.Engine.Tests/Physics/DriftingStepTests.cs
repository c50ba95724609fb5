using System.Numerics;
using Huck.Engine.Physics;

namespace Huck.Engine.Tests.Physics;

/// <summary>
/// Steps in which nothing can touch skip the solver and only tell the broad phase about the bodies that
/// drifted. A body that rested and then drifts far, leaving its enlarged box again and again, must still be
/// found where it is now, and the bodies that kept still must still be found where they are.
/// </summary>
public class DriftingStepTests
{
    private const float Dt = 0.02f;

    public enum Arrival
    {
        Teleport,
        Drift,
    }

    [Theory]
    [InlineData(Arrival.Teleport)]
    [InlineData(Arrival.Drift)]
    public void ATriggerMeetsADriftedBodyAtItsNewPlaceAndAStillOneAtItsOld(Arrival arrival)
    {
        using var scene = new PhysicsTestScene();
        var bystander = scene.Body(PhysicsBodyType.Kinematic, new Vector3(3f, 0f, 0f), ShapeDesc.Sphere(0.25f));
        var mover = scene.Body(PhysicsBodyType.Kinematic, Vector3.Zero, ShapeDesc.Sphere(0.25f));
        var zone = scene.Body(PhysicsBodyType.Kinematic, new Vector3(0f, 10f, 4f), ShapeDesc.Box(Vector3.One) with { IsTrigger = true });
        scene.Step(Dt, 10);

        mover.Velocity = new Vector3(0f, 0f, 2f);
        scene.Step(Dt, 100);
        mover.Velocity = Vector3.Zero;
        scene.Step(Dt, 10);
        Assert.Equal(4f, mover.Position.Z, 3);
        Assert.Equal(0, scene.Count(PhysicsEventKind.TriggerEnter));

        if (arrival == Arrival.Teleport)
        {
            zone.Teleport(new Vector3(0f, 0f, 4f), Quaternion.Identity);
        }
        else
        {
            zone.Velocity = new Vector3(0f, -5f, 0f);
            scene.Step(Dt, 100);
            zone.Velocity = Vector3.Zero;
        }

        scene.Step(Dt, 5);
        Assert.Equal(1, scene.Count(PhysicsEventKind.TriggerEnter));
        Assert.Same(mover.Shapes[0], scene.Log.Find(e => e.Kind == PhysicsEventKind.TriggerEnter).Other);

        zone.Teleport(bystander.Position, Quaternion.Identity);
        scene.Step(Dt, 5);
        Assert.Equal(2, scene.Count(PhysicsEventKind.TriggerEnter));
        Assert.Same(bystander.Shapes[0], scene.Log.FindLast(e => e.Kind == PhysicsEventKind.TriggerEnter).Other);
    }

    [Fact]
    public void ABodyThatDriftsFromFarAwayPushesTheBallResting()
    {
        using var scene = new PhysicsTestScene();
        var ball = scene.Body(PhysicsBodyType.Dynamic, Vector3.Zero, ShapeDesc.Sphere(0.25f));
        ball.UseGravity = false;
        var pusher = scene.Body(PhysicsBodyType.Kinematic, new Vector3(0f, 0f, -5f), ShapeDesc.Box(Vector3.One));
        scene.Step(Dt, 10);

        pusher.Velocity = new Vector3(0f, 0f, 1f);
        scene.Step(Dt, 300);

        Assert.Equal(1, scene.Count(PhysicsEventKind.ContactEnter));
        Assert.True(ball.Position.Z > 0.5f, $"the ball stayed at {ball.Position}");
    }
}
