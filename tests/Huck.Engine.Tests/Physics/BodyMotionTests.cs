/*
 * Checks how single bodies move: damping, gravity, frozen axes, kinematic moves, interpolation and
 * steps of no length. Each test sets up its own scene, places bodies, advances it with fixed steps
 * and compares the resulting pose or velocity with a value worked out by hand. The drag test goes
 * through a helper that runs one simulated second at a chosen step length.
 */
using System.Numerics;
using Huck.Engine.Physics;

namespace Huck.Engine.Tests.Physics;

public class BodyMotionTests
{
    [Theory]
    [InlineData(0.3f)]
    [InlineData(2f)]
    public void DragPerSecondIsTheSameAtNormalAndSlowMotionSteps(float drag)
    {
        float normal = SpeedAfterOneSecond(drag, 0.02f);
        float slow = SpeedAfterOneSecond(drag, 0.0005f);

        // At the normal step the drag is exactly v * (1 - drag * dt) per step.
        Assert.Equal(10f * MathF.Pow(1f - drag * 0.02f, 50), normal, 3);
        // Damping has to be rescaled for short steps. With drag 2 the 0.02 step leaves 10 *
        // 0.96^50, about 1.299; the same per-step formula at 0.0005 would leave 10 * 0.999^2000,
        // about 1.352, a ratio near 1.04 that this range rejects.
        Assert.InRange(slow / normal, 0.99f, 1.01f);
    }

    [Fact]
    public void GravityToggleActsOnTheVeryNextStep()
    {
        using var scene = new PhysicsTestScene();
        var ball = scene.Body(PhysicsBodyType.Dynamic, new Vector3(0f, 10f, 0f), ShapeDesc.Sphere(0.2f));

        scene.Step(0.02f);
        Assert.Equal(-9.81f * 0.02f, ball.Velocity.Y, 4);

        ball.UseGravity = false;
        scene.Step(0.02f);
        // The speed gained in the first step stays, because switching gravity off only stops
        // further gain. The last check therefore expects two steps' worth after three steps.
        Assert.Equal(-9.81f * 0.02f, ball.Velocity.Y, 4);

        ball.UseGravity = true;
        scene.Step(0.02f);
        Assert.Equal(-9.81f * 0.04f, ball.Velocity.Y, 4);
    }

    [Fact]
    public void FrozenCharacterStaysOnItsPlaneWhenHit()
    {
        using var scene = new PhysicsTestScene();
        var character = scene.Body(PhysicsBodyType.Dynamic, new Vector3(0f, 1f, 0f), ShapeDesc.Capsule(0.4f, 2f));
        // There is no ground here, so the frozen y axis also has to hold the character against
        // gravity.
        character.Freeze = PhysicsFreeze.PositionY | PhysicsFreeze.Rotation;
        // The ball comes in off-centre, above the middle and moving down, so without the freeze
        // the hit would spin, tilt and lower the character.
        var ball = scene.Body(PhysicsBodyType.Dynamic, new Vector3(-0.3f, 1.6f, -2f), ShapeDesc.Sphere(0.25f));
        ball.UseGravity = false;
        ball.Velocity = new Vector3(0f, -2f, 10f);

        scene.Step(0.02f, 30);

        Assert.Equal(1f, character.Position.Y, 4);
        Assert.Equal(Quaternion.Identity, character.Rotation);
        Assert.True(character.Position.Z > 0.05f, "the hit should still push it along the ground plane");
    }

    [Fact]
    public void KinematicMovePositionPushesBallAndRaisesOneContact()
    {
        using var scene = new PhysicsTestScene();
        scene.Ground();
        var pusher = scene.Body(PhysicsBodyType.Kinematic, new Vector3(-1f, 0.5f, 0f), ShapeDesc.Box(new Vector3(0.5f, 1f, 1f)));
        var ball = scene.Body(PhysicsBodyType.Dynamic, new Vector3(0f, 0.25f, 0f), ShapeDesc.Sphere(0.25f));
        // Lets the ball settle on the ground first; clearing the log then drops that landing,
        // which would otherwise break the single-contact check below.
        scene.Step(0.02f, 10);
        scene.Log.Clear();

        for (int i = 1; i <= 50; i++)
        {
            // Each target lies 0.04 m further on, so the pusher moves at 2 m/s and ends at x = 1.
            // Its front face is then at 1.25, which puts the centre of a touching ball near 1.5.
            pusher.MovePosition(new Vector3(-1f + i * 0.04f, 0.5f, 0f));
            scene.Step(0.02f);
        }

        Assert.Equal(1f, pusher.Position.X, 3);
        Assert.Equal(Vector3.Zero, pusher.Velocity);
        Assert.True(ball.Position.X > 1.2f, $"ball at {ball.Position}");
        var contact = Assert.Single(scene.Log, e => e.Kind == PhysicsEventKind.ContactEnter);
        // The test does not rely on which of the two bodies the event lists first.
        Assert.Contains(pusher, new[] { contact.Shape.Body, contact.Other.Body });
        Assert.Contains(ball, new[] { contact.Shape.Body, contact.Other.Body });
    }

    [Fact]
    public void MoveRotationTurnsKinematicBodyToTarget()
    {
        using var scene = new PhysicsTestScene();
        var body = scene.Body(PhysicsBodyType.Kinematic, Vector3.Zero, ShapeDesc.Capsule(0.4f, 2f));
        // The freeze must not block an explicit MoveRotation on a kinematic body.
        body.Freeze = PhysicsFreeze.Rotation;

        var target = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.5f);
        body.MoveRotation(target);
        scene.Step(0.02f);

        // A quaternion and its negative describe the same rotation, so the sign of the dot product
        // is ignored.
        Assert.True(MathF.Abs(Quaternion.Dot(target, body.Rotation)) > 0.99999f, $"rotation {body.Rotation}");
        Assert.Equal(Vector3.Zero, body.AngularVelocity);
    }

    [Fact]
    public void InterpolationBlendsTheLastStepAndTeleportResetsIt()
    {
        using var scene = new PhysicsTestScene();
        var ball = scene.Body(PhysicsBodyType.Dynamic, Vector3.Zero, ShapeDesc.Sphere(0.2f));
        ball.UseGravity = false;
        ball.Velocity = new Vector3(1f, 0f, 0f);

        scene.Step(0.02f, 2);
        // Blend factor 0 gives the pose before the last step and 1 the pose after it, here 0.02
        // and 0.04.
        Assert.Equal(0.02f, ball.InterpolatedPose(0f).Position.X, 5);
        Assert.Equal(0.03f, ball.InterpolatedPose(0.5f).Position.X, 5);
        Assert.Equal(0.04f, ball.InterpolatedPose(1f).Position.X, 5);

        ball.Teleport(new Vector3(5f, 0f, 0f), Quaternion.Identity);
        Assert.Equal(new Vector3(5f, 0f, 0f), ball.InterpolatedPose(0f).Position);
    }

    [Fact]
    public void NonPositiveStepDoesNothing()
    {
        using var scene = new PhysicsTestScene();
        var ball = scene.Body(PhysicsBodyType.Dynamic, new Vector3(0f, 5f, 0f), ShapeDesc.Sphere(0.2f));

        scene.Step(0f);
        // Gravity is on, so a negative step that really ran would show as an upward speed of about
        // 0.196.
        scene.Step(-0.02f);

        Assert.Equal(new Vector3(0f, 5f, 0f), ball.Position);
        Assert.Equal(Vector3.Zero, ball.Velocity);
    }

    private static float SpeedAfterOneSecond(float drag, float dt)
    {
        using var scene = new PhysicsTestScene();
        var disc = scene.Body(PhysicsBodyType.Dynamic, Vector3.Zero, ShapeDesc.Sphere(0.25f));
        disc.UseGravity = false;
        disc.LinearDamping = drag;
        disc.Velocity = new Vector3(10f, 0f, 0f);
        // Rounding keeps a float quotient just under a whole number from losing a step; the counts
        // are 50 and 2000.
        scene.Step(dt, (int)MathF.Round(1f / dt));
        return disc.Velocity.Length();
    }
}
