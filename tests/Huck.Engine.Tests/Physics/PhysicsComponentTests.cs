/*
 * Drives scene objects that carry rigidbody and collider components through a headless host, then
 * checks what their transforms, bodies and contact callbacks show. A test builds its objects, lets
 * the host run frames or seconds, and compares the results with worked numbers or with the lines
 * that ContactLog gathered from the engine's callbacks. The scene and host are fields, but xUnit
 * builds a new instance of the class for each test case, so nothing carries over between cases.
 * Host frames and physics steps are separate counts: a test that needs an exact number of physics
 * steps reads the scene clock instead of counting frames.
 */
using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Hosting;
using Huck.Engine.Maths;
using Huck.Engine.Physics;

namespace Huck.Engine.Tests.Physics;

public class PhysicsComponentTests
{
    private readonly Scene scene = new();
    private readonly HeadlessHost host;

    /// <summary>
    /// The host is made here because a C# field initializer cannot refer to another instance field
    /// such as the scene.
    /// </summary>
    public PhysicsComponentTests()
    {
        host = new HeadlessHost(scene);
    }

    /// <summary>
    /// The disc has gravity off, so it flies straight along the given velocity and the times and
    /// places in the tests follow from speed alone. Its tag is what the other party's log shows,
    /// and its own log shows the tag of whatever it met.
    /// </summary>
    private SceneObject Disc(Vector3 position, Vector3 velocity)
    {
        var disc = scene.CreateObject("disc");
        disc.Tag = "Frisbee";
        disc.Transform.Position = position;
        disc.AddComponent(new Rigidbody { UseGravity = false, Velocity = velocity, Restitution = 0.5f });
        disc.AddComponent(new SphereCollider { Radius = 0.25f });
        disc.AddComponent<ContactLog>();
        return disc;
    }

    /// <summary>
    /// The radii 0.25 and 0.3 meet when the disc's centre is near z = 5.45, about 0.18 s into the
    /// flight, so half a second leaves ample time for the hit and the bounce.
    /// </summary>
    [Fact]
    public void ASolidHitIsReportedToBothSidesWithTheOtherTag()
    {
        var disc = Disc(new Vector3(0f, 1f, 0f), new Vector3(0f, 0f, 30f));
        var defender = scene.CreateObject("defender");
        defender.Tag = "Opponent";
        defender.Transform.Position = new Vector3(0f, 1f, 6f);
        defender.AddComponent(new Rigidbody { IsKinematic = true });
        defender.AddComponent(new CapsuleCollider { Radius = 0.3f, Height = 2f });
        var defenderLog = defender.AddComponent<ContactLog>();

        host.RunFor(0.5f);
        Assert.Equal(new[] { "hit Opponent" }, disc.GetComponent<ContactLog>()!.Entries);
        Assert.Equal(new[] { "hit Frisbee" }, defenderLog.Entries);
        // Unhindered, the disc would be at z = 15 after 0.5 s, so a place short of the defender
        // shows that it was turned back.
        Assert.True(disc.Transform.Position.Z < 6f, "the disc bounced instead of passing through");
    }

    /// <summary>
    /// The trigger belongs to a child whose parent holds the rigidbody, and the log sits on the
    /// child, so the message must reach the collider's own object. The disc overlaps the 2 m box
    /// from about z = -1.25 to 1.25 and ends near z = 7, well past it.
    /// </summary>
    [Fact]
    public void ATriggerOnAChildReportsOneEnterAndOneExitToTheChildAndTheVisitor()
    {
        var disc = Disc(new Vector3(0f, 1f, -3f), new Vector3(0f, 0f, 10f));
        var defender = scene.CreateObject("defender");
        defender.AddComponent(new Rigidbody { IsKinematic = true });
        var zone = scene.CreateObject("perfect", defender.Transform);
        zone.Tag = "Perfect";
        zone.AddComponent(new BoxCollider { IsTrigger = true, Size = new Vector3(2f, 2f, 2f) });
        var zoneLog = zone.AddComponent<ContactLog>();

        host.RunFor(1f);
        Assert.Equal(new[] { "enter Perfect", "exit Perfect" }, disc.GetComponent<ContactLog>()!.Entries);
        Assert.Equal(new[] { "enter Frisbee", "exit Frisbee" }, zoneLog.Entries);
    }

    [Fact]
    public void TurningAColliderOffInsideATriggerSendsNoExit()
    {
        var disc = Disc(new Vector3(0f, 1f, 0f), Vector3.Zero);
        var zone = scene.CreateObject("zone");
        zone.Tag = "Perfect";
        zone.AddComponent(new BoxCollider { IsTrigger = true, Size = new Vector3(4f, 4f, 4f) });
        host.RunFor(0.2f);
        disc.GetComponent<SphereCollider>()!.SetEnabled(false);
        host.RunFor(0.2f);
        // No frame runs after this switching, so an extra entry could only come from the switching
        // itself. The collider's own switch stays off throughout.
        disc.SetActive(false);
        disc.SetActive(true);
        Assert.Equal(new[] { "enter Perfect" }, disc.GetComponent<ContactLog>()!.Entries);
    }

    /// <summary>
    /// The zone's near face is at x = 1.5. A ball of radius 0.25 at x = 0 falls short of it, one
    /// whose centre is moved to x = 2 sits inside, and one of radius 2 reaches past the face. The
    /// settings change while the collider is off, so switching it on must apply them rather than
    /// bring back the old shape.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.25f, false)]
    [InlineData(2f, 0.25f, true)]
    [InlineData(0f, 2f, true)]
    public void AColliderSwitchedBackOnIsWhereItsSettingsNowPutIt(float centreX, float radius, bool reachesZone)
    {
        var disc = Disc(new Vector3(0f, 1f, 0f), Vector3.Zero);
        var zone = scene.CreateObject("zone");
        zone.Tag = "Perfect";
        zone.Transform.Position = new Vector3(2f, 1f, 0f);
        zone.AddComponent(new BoxCollider { IsTrigger = true, Size = new Vector3(1f, 1f, 1f) });
        var collider = disc.GetComponent<SphereCollider>()!;
        host.RunFor(0.2f);
        collider.SetEnabled(false);
        host.RunFor(0.2f);

        collider.Center = new Vector3(centreX, 0f, 0f);
        collider.Radius = radius;
        collider.SetEnabled(true);
        host.RunFor(0.2f);
        Assert.Equal(reachesZone ? new[] { "enter Perfect" } : Array.Empty<string>(), disc.GetComponent<ContactLog>()!.Entries);
    }

    /// <summary>
    /// Takes the collider through off, on, off and destroyed with a frame after each change, so
    /// that every change is carried out before the next one.
    /// </summary>
    [Fact]
    public void AColliderDestroyedWhileOffLeavesNoShapeOnItsBody()
    {
        var holder = scene.CreateObject("holder");
        var rigidbody = holder.AddComponent(new Rigidbody { IsKinematic = true });
        var child = scene.CreateObject("collider", holder.Transform);
        child.AddComponent(new SphereCollider()).SetEnabled(false);
        host.Step();
        child.GetComponent<SphereCollider>()!.SetEnabled(true);
        host.Step();
        child.GetComponent<SphereCollider>()!.SetEnabled(false);
        host.Step();
        scene.Destroy(child);
        host.Step();
        // Single also fails when the rigidbody owns no body or more than one, so the holder's body
        // must outlive its child's collider.
        Assert.Empty(scene.Physics.World.Bodies.Single(b => b.Owner == rigidbody).Shapes);
    }

    /// <summary>
    /// Moves are asked for once a frame while physics advances in its own steps, so a frame may
    /// pass without a step. The full 10 m comes out only if a move asked for in such a frame is not
    /// lost.
    /// </summary>
    [Fact]
    public void PerFrameMovesKeepTheirFullSpeed()
    {
        var runner = scene.CreateObject("runner");
        var body = runner.AddComponent(new Rigidbody { IsKinematic = true });
        runner.AddComponent(new CapsuleCollider());
        runner.AddComponent(new Mover(body, new Vector3(0f, 0f, 10f)));
        host.Step(60);
        Assert.Equal(10f, runner.Transform.Position.Z, 1);
    }

    [Fact]
    public void GravityDragAndHandPlacementBehaveAsSet()
    {
        var ball = scene.CreateObject("ball");
        ball.Transform.Position = new Vector3(0f, 100f, 0f);
        var body = ball.AddComponent(new Rigidbody());
        ball.AddComponent(new SphereCollider());
        host.Step(60);
        // Free fall from rest covers about 4.9 m in one second; the range leaves room for how the
        // steps add up and fall within the frames.
        Assert.InRange(ball.Transform.Position.Y, 100f - 5.2f, 100f - 4.6f);

        ball.Transform.Position = new Vector3(3f, 50f, 0f);
        // Without this the speed gained in the fall, nearly 10 m/s, would carry the ball some 0.3
        // m in two frames and out of the narrow range below.
        body.Velocity = Vector3.Zero;
        host.Step(2);
        Assert.InRange(ball.Transform.Position.Y, 49.9f, 50f);
        Assert.Equal(3f, ball.Transform.Position.X, 3);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABodyWithoutColliderCoastsUnderDragAndAPlacedPoseShowsAtOnce(bool withOtherBodies)
    {
        if (withOtherBodies)
        {
            // Something solid in the world makes the library step for real instead of the facade's drift.
            Disc(new Vector3(0f, 50f, 0f), Vector3.Zero);
        }

        var rig = scene.CreateObject("rig");
        var body = rig.AddComponent(new Rigidbody { UseGravity = false, Drag = 2f, Interpolate = true });
        host.Step();
        body.Velocity = new Vector3(0f, 0f, 10f);
        var start = scene.Clock.StepCount;
        // Stops on the physics step count, not on frames, because the formulas below hold for
        // exactly 25 steps.
        host.RunUntil(() => scene.Clock.StepCount - start == 25);
        // Drag 2 over a 0.02 s step leaves 0.96 of the speed, so 25 steps bring 10 m/s down to
        // about 3.6 m/s.
        Assert.Equal(10f * MathF.Pow(1f - 2f * 0.02f, 25), body.Velocity.Z, 3);
        var travelled = 0f;
        // The sum starts at k = 1 because drag slows the body before it moves in a step. It comes
        // to about 3.07 m; starting at 0 would give about 3.2 m and fail.
        for (var k = 1; k <= 25; k++)
        {
            travelled += 10f * MathF.Pow(1f - 2f * 0.02f, k) * 0.02f;
        }

        Assert.Equal(travelled, body.Position.Z, 3);
        // With interpolation the object may trail its body but not lead it. Even the longest step
        // here is 0.192 m, so a lag of up to one step fits within 0.2 m.
        Assert.InRange(rig.Transform.Position.Z, travelled - 0.2f, travelled);
        Assert.Equal(0f, rig.Transform.Position.Y, 4);

        // A pose set by hand shows in the next frame as it is, not blended back towards the old one.
        body.Velocity = Vector3.Zero;
        body.Position = new Vector3(5f, 0f, 0f);
        host.Step();
        Assert.Equal(new Vector3(5f, 0f, 0f), rig.Transform.Position);
        host.Step();
        Assert.Equal(new Vector3(5f, 0f, 0f), rig.Transform.Position);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AfterAStepAStillBodysObjectShowsTheBodysOwnRotation(bool setByHandAsTheSameTurn)
    {
        var holder = scene.CreateObject("holder");
        holder.Transform.Position = new Vector3(1f, 0f, 2f);
        var post = scene.CreateObject("post", holder.Transform);
        post.Transform.Rotation = Rotations.Euler(0f, 30f, 0f);
        var body = post.AddComponent(new Rigidbody { IsKinematic = true });
        post.AddComponent(new CapsuleCollider());
        host.Step(3);
        var still = body.Rotation;

        if (setByHandAsTheSameTurn)
        {
            // The negated quaternion is the same turn and the same matrix: not a move, yet not the body's numbers.
            post.Transform.Rotation = -still;
        }
        else
        {
            // Far too small a turn for the body to follow; the object shows the target until the step.
            body.MoveRotation(still * Rotations.AngleAxis(0.006f, Vector3.UnitY));
        }

        host.Step();
        Assert.Equal(still, body.Rotation);
        var shown = post.Transform.Rotation;
        // Compares the four components, not the turn they stand for: a unit quaternion and its
        // negation are the same turn yet lie 2 apart, so a transform left at the negated value
        // fails.
        Assert.True(Vector4.Distance(still.AsVector4(), shown.AsVector4()) < 1e-6f, $"shows {shown}, the body is at {still}");
    }

    /// <summary>
    /// The post has no rigidbody and starts 5 m from the zone. Moving the stand by -5 or the post
    /// to the origin puts the post in the same place, inside the zone, and the last move takes it
    /// out either way: to (5, 0, 8) with the stand, to (0, 0, 8) on its own.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AColliderWithoutRigidbodyGoesWhereverItsObjectIsPut(bool byItsParent)
    {
        var zone = scene.CreateObject("zone");
        zone.AddComponent(new Rigidbody { IsKinematic = true });
        zone.AddComponent(new SphereCollider { Radius = 1f, IsTrigger = true });
        var zoneLog = zone.AddComponent<ContactLog>();
        var stand = scene.CreateObject("stand");
        var post = scene.CreateObject("post", stand.Transform);
        post.Tag = "Post";
        post.Transform.Position = new Vector3(5f, 0f, 0f);
        post.AddComponent(new BoxCollider());
        host.RunFor(0.2f);

        var moved = byItsParent ? stand.Transform : post.Transform;
        moved.Position = byItsParent ? new Vector3(-5f, 0f, 0f) : Vector3.Zero;
        host.RunFor(0.2f);
        moved.Position = new Vector3(0f, 0f, 8f);
        host.RunFor(0.2f);

        Assert.Equal(new[] { "enter Post", "exit Post" }, zoneLog.Entries);
    }

    /// <summary>
    /// Aims from the body's own position rather than the object's transform, and scales by the
    /// frame's time so that the distance covered does not hang on the frame rate.
    /// </summary>
    private sealed class Mover(Rigidbody body, Vector3 velocity) : Component
    {
        protected override void Update() => body.MovePosition(body.Position + velocity * Scene.Clock.DeltaTime);
    }

    /// <summary>
    /// Writes callbacks down in the order they arrive, so comparing the whole list checks order,
    /// number and the other party's tag at once.
    /// </summary>
    private sealed class ContactLog : Component
    {
        public List<string> Entries { get; } = new();

        protected override void OnCollisionEnter(Collision collision) => Entries.Add($"hit {collision.Tag}");

        protected override void OnTriggerEnter(Collider other) => Entries.Add($"enter {other.Tag}");

        protected override void OnTriggerExit(Collider other) => Entries.Add($"exit {other.Tag}");
    }
}
