using System.Numerics;
using Huck.Engine.Physics;

namespace Huck.Engine.Tests.Physics;

/// <summary>Which shapes a ball-shaped trigger reports, at poses where turning or offsetting the shape decides it.</summary>
public class TriggerShapeTests
{
    public static TheoryData<string, ShapeDesc, Vector3, float, bool> Cases() => new()
    {
        // A 4 m bar 2.5 m ahead: lying across it misses the ball, turned along z its end reaches in.
        { "bar across", ShapeDesc.Box(new Vector3(4f, 0.2f, 0.2f)), new Vector3(0f, 0f, 2.5f), 0f, false },
        { "bar along", ShapeDesc.Box(new Vector3(4f, 0.2f, 0.2f)), new Vector3(0f, 0f, 2.5f), 90f, true },
        // Off to the side, the sense of the turn decides whether the bar points at the ball or past it.
        { "bar pointing at it", ShapeDesc.Box(new Vector3(4f, 0.2f, 0.2f)), new Vector3(1.5f, 0f, 1.5f), -45f, true },
        { "bar pointing past it", ShapeDesc.Box(new Vector3(4f, 0.2f, 0.2f)), new Vector3(1.5f, 0f, 1.5f), 45f, false },
        { "box corner just out", ShapeDesc.Box(Vector3.One), new Vector3(1.3f, 0f, 1.3f), 0f, false },
        { "box turned 45, corner in", ShapeDesc.Box(Vector3.One), new Vector3(0f, 0f, 1.65f), 45f, true },
        { "box turned 45, corner out", ShapeDesc.Box(Vector3.One), new Vector3(0f, 0f, 1.75f), 45f, false },
        // An upright capsule 1.2 m to the side touches; laid along z by its pose it is 1.2 m off too.
        { "capsule beside", ShapeDesc.Capsule(0.3f, 3f), new Vector3(1.2f, 0f, 0f), 0f, true },
        { "capsule beside, far", ShapeDesc.Capsule(0.3f, 3f), new Vector3(1.35f, 0f, 0f), 0f, false },
        { "capsule offset on its body", ShapeDesc.Capsule(0.3f, 3f) with { LocalPosition = new Vector3(-1f, 0f, 0f) }, new Vector3(2.2f, 0f, 0f), 0f, true },
        { "capsule tip above", ShapeDesc.Capsule(0.3f, 3f), new Vector3(0f, 2.45f, 0f), 0f, true },
        { "capsule tip high above", ShapeDesc.Capsule(0.3f, 3f), new Vector3(0f, 2.55f, 0f), 0f, false },
        { "capsule laid down by its pose", ShapeDesc.Capsule(0.3f, 3f) with { LocalRotation = Quaternion.CreateFromYawPitchRoll(0f, MathF.PI / 2f, 0f) }, new Vector3(0f, 0f, 2.45f), 0f, true },
        { "ball", ShapeDesc.Sphere(0.5f), new Vector3(0f, 1.45f, 0f), 0f, true },
        { "ball, far", ShapeDesc.Sphere(0.5f), new Vector3(0f, 1.55f, 0f), 0f, false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void ABallTriggerOfRadiusOneSeesWhatReallyReachesIt(string name, ShapeDesc other, Vector3 position, float yawDegrees, bool expected)
    {
        using var scene = new PhysicsTestScene();
        scene.Body(PhysicsBodyType.Kinematic, Vector3.Zero, ShapeDesc.Sphere(1f) with { IsTrigger = true });
        var body = scene.World.CreateBody(PhysicsBodyType.Static, position, Quaternion.CreateFromAxisAngle(Vector3.UnitY, yawDegrees * MathF.PI / 180f));
        body.AddShape(other);

        scene.Step(0.02f);

        Assert.True(expected == (scene.Count(PhysicsEventKind.TriggerEnter) == 1), name);
    }

    [Theory]
    [InlineData(1.45f, true)]
    [InlineData(1.55f, false)]
    public void ABoxTriggerTurnedOnItsBodySeesABallAtItsCorner(float distance, bool expected)
    {
        // The 2 m trigger cube turned 45 degrees reaches 1.414 m along z; a 0.1 m ball beyond that is out.
        using var scene = new PhysicsTestScene();
        var zone = scene.World.CreateBody(PhysicsBodyType.Static, Vector3.Zero, Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 4f));
        zone.AddShape(ShapeDesc.Box(new Vector3(2f, 2f, 2f)) with { IsTrigger = true });
        scene.Body(PhysicsBodyType.Kinematic, new Vector3(0f, 0f, distance), ShapeDesc.Sphere(0.1f));

        scene.Step(0.02f);

        Assert.Equal(expected, scene.Count(PhysicsEventKind.TriggerEnter) == 1);
    }
}
