using System.Numerics;
using Huck.Engine.Physics;

namespace Huck.Engine.Tests.Physics;

public class SubStepPlannerTests
{
    private const float Dt = 0.02f;
    private const int DiscLayer = 1;
    private const int OtherLayer = 2;

    public enum Neighbour
    {
        None,
        SolidOnCollidingLayer,
        SolidOnIgnoredLayer,
        Trigger,
    }

    /// <summary>A disc at 30 m/s (0.6 m a step, so three sub-steps when anything is near) with one neighbour 0.5 m ahead of it.</summary>
    [Theory]
    [InlineData(Neighbour.None, 1)]
    [InlineData(Neighbour.SolidOnIgnoredLayer, 1)]
    [InlineData(Neighbour.SolidOnCollidingLayer, 3)]
    [InlineData(Neighbour.Trigger, 3)]
    public void AFastBodySubStepsOnlyWithSomethingWithinReach(Neighbour neighbour, int expectedSubSteps)
    {
        using var scene = new PhysicsTestScene();
        scene.World.SetLayersCollide(DiscLayer, OtherLayer, false);
        if (neighbour != Neighbour.None)
        {
            var layer = neighbour == Neighbour.SolidOnIgnoredLayer ? OtherLayer : DiscLayer;
            scene.Body(PhysicsBodyType.Kinematic, new Vector3(0f, 0f, 1f), ShapeDesc.Capsule(0.3f, 1.2f) with
            {
                Layer = layer,
                IsTrigger = neighbour == Neighbour.Trigger,
            });
        }

        var disc = scene.Body(PhysicsBodyType.Dynamic, Vector3.Zero, ShapeDesc.Sphere(0.25f) with { Layer = DiscLayer });
        disc.UseGravity = false;
        disc.Velocity = new Vector3(0f, 0f, 30f);

        scene.Step(Dt);

        Assert.Equal(expectedSubSteps, scene.World.LastSubStepCount);
        Assert.Equal(0.6f, disc.Position.Z, 4);
    }

    [Fact]
    public void AnObstacleBehindTheDiscDoesNotSplitItsStep()
    {
        using var scene = new PhysicsTestScene();
        scene.Body(PhysicsBodyType.Kinematic, new Vector3(0f, 0f, -2f), ShapeDesc.Capsule(0.3f, 1.2f));
        var disc = scene.Body(PhysicsBodyType.Dynamic, Vector3.Zero, ShapeDesc.Sphere(0.25f));
        disc.UseGravity = false;
        disc.Velocity = new Vector3(0f, 0f, 30f);

        scene.Step(Dt);

        Assert.Equal(1, scene.World.LastSubStepCount);
    }

    [Fact]
    public void TwoFastBodiesAlwaysSubStep()
    {
        using var scene = new PhysicsTestScene();
        foreach (var x in new[] { -20f, 20f })
        {
            var disc = scene.Body(PhysicsBodyType.Dynamic, new Vector3(x, 0f, 0f), ShapeDesc.Sphere(0.25f));
            disc.UseGravity = false;
            disc.Velocity = new Vector3(0f, 0f, 30f);
        }

        scene.Step(Dt);

        Assert.Equal(3, scene.World.LastSubStepCount);
    }

    /// <summary>
    /// A character held upright (position y and every rotation frozen) walks as a dynamic body; its frozen axes
    /// must not pull every step into the solver, nor come out of a drift differently.
    /// </summary>
    [Theory]
    [InlineData(PhysicsBodyType.Kinematic, PhysicsFreeze.None)]
    [InlineData(PhysicsBodyType.Dynamic, PhysicsFreeze.None)]
    [InlineData(PhysicsBodyType.Dynamic, PhysicsFreeze.PositionY | PhysicsFreeze.Rotation)]
    public void ABodyWithNothingNearMovesExactlyAsJittersSolverWouldMoveIt(PhysicsBodyType type, PhysicsFreeze freeze)
    {
        // The second world keeps the solver busy far away (a ball resting on a slab), so its mover is integrated
        // by Jitter; the first world's mover has nothing near and drifts on its own.
        using var alone = new PhysicsTestScene();
        using var busy = new PhysicsTestScene();
        busy.Body(PhysicsBodyType.Static, new Vector3(100f, -0.5f, 0f), ShapeDesc.Box(new Vector3(4f, 1f, 4f)));
        busy.Body(PhysicsBodyType.Dynamic, new Vector3(100f, 0.2f, 0f), ShapeDesc.Sphere(0.25f));
        var movers = new[] { Mover(alone, type, freeze), Mover(busy, type, freeze) };

        for (var i = 0; i < 60; i++)
        {
            foreach (var mover in movers)
            {
                if (type == PhysicsBodyType.Kinematic || freeze != PhysicsFreeze.None)
                {
                    mover.MovePosition(mover.Position + new Vector3(0.05f, 0.02f, 0.1f));
                }

                // A change of spin axis makes the order of turns matter; a stop leaves a turned pose that the
                // solver still renormalises on every step.
                if (i == 25)
                {
                    mover.AngularVelocity = new Vector3(-2f, 0.5f, 1f);
                }

                if (i == 45)
                {
                    mover.AngularVelocity = Vector3.Zero;
                }
            }

            alone.Step(Dt);
            busy.Step(Dt);
        }

        Assert.Equal(movers[1].Position, movers[0].Position);
        Assert.Equal(movers[1].Rotation, movers[0].Rotation);
        Assert.Equal(movers[1].Velocity, movers[0].Velocity);
        Assert.NotEqual(Vector3.Zero, movers[0].Position);
    }

    private static PhysicsBody Mover(PhysicsTestScene scene, PhysicsBodyType type, PhysicsFreeze freeze)
    {
        var mover = scene.Body(type, Vector3.Zero, ShapeDesc.Capsule(0.3f, 1.2f));
        mover.Freeze = freeze;
        mover.UseGravity = type == PhysicsBodyType.Dynamic;
        mover.LinearDamping = 0.5f;
        mover.Velocity = new Vector3(1f, 2f, 3f);
        mover.AngularVelocity = new Vector3(0.5f, 2f, -1f);
        return mover;
    }
}
