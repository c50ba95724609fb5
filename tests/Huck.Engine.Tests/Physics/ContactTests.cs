/*
 * Checks when the physics world reports contacts and triggers, and where bodies end up. Each test
 * fills a PhysicsTestScene, steps it with a fixed time step, then counts logged events of one kind
 * and reads positions. ContactEnter marks the start of a touch between two bodies, so a lasting
 * touch counts once and a new one after separation counts again. Resting heights in the
 * expectations follow from a ground surface at height 0.
 */
using System.Numerics;
using Huck.Engine.Physics;

namespace Huck.Engine.Tests.Physics;

public class ContactTests
{
    private const int DiscLayer = 1;
    private const int GroundLayer = 4;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LayerMatrixDecidesWhetherBodiesCollide(bool collide)
    {
        using var scene = new PhysicsTestScene();
        scene.World.SetLayersCollide(DiscLayer, GroundLayer, collide);
        scene.Ground().Shapes[0].SetLayer(GroundLayer);
        var disc = scene.Body(PhysicsBodyType.Dynamic, new Vector3(0f, 1f, 0f), ShapeDesc.Sphere(0.25f) with { Layer = DiscLayer });

        scene.Step(0.02f, 50);

        Assert.Equal(collide ? 1 : 0, scene.Count(PhysicsEventKind.ContactEnter));
        // The sign of the height tells the outcomes apart: a ball held by the ground stays above
        // 0, and one that ignores it has fallen through within the second simulated.
        Assert.Equal(collide, disc.Position.Y > 0f);
    }

    [Fact]
    public void MultiShapeBodyRestingOnGroundGivesOneContact()
    {
        using var scene = new PhysicsTestScene();
        scene.Ground();
        var bar = scene.World.CreateBody(PhysicsBodyType.Dynamic, new Vector3(0f, 0.6f, 0f), Quaternion.Identity);
        // The two spheres reach 0.25 below the centre and the box just 0.05, so the bar rests on
        // both spheres. Contacts are counted per pair of bodies, so two touching shapes still give
        // one event.
        bar.AddShape(ShapeDesc.Sphere(0.25f) with { LocalPosition = new Vector3(-1f, 0f, 0f) });
        bar.AddShape(ShapeDesc.Sphere(0.25f) with { LocalPosition = new Vector3(1f, 0f, 0f) });
        bar.AddShape(ShapeDesc.Box(new Vector3(2f, 0.1f, 0.1f)));

        scene.Step(0.02f, 150);

        Assert.Equal(1, scene.Count(PhysicsEventKind.ContactEnter));
        Assert.Equal(0.25f, bar.Position.Y, 1);
    }

    [Fact]
    public void AHeapOfMorePairsThanTheBroadPhaseStartsWithStillCollides()
    {
        // Forty balls dropped into one metre make some eight hundred overlapping pairs, more than the pair
        // table the world starts with holds, so the broad phase has to grow it in the middle of a step.
        using var scene = new PhysicsTestScene();
        scene.Ground();
        // The balls start on a grid of 4 by 4 with 0.1 spacing, one layer per sixteen. No two
        // centres are more than 0.47 apart, less than the 0.5 diameter, so all 40 * 39 / 2 = 780
        // pairs overlap.
        var balls = Enumerable.Range(0, 40)
            .Select(i => scene.Body(PhysicsBodyType.Dynamic, new Vector3(i % 4 * 0.1f, 0.5f + i / 16 * 0.1f, i / 4 % 4 * 0.1f), ShapeDesc.Sphere(0.25f)))
            .ToList();

        scene.Step(1f / 60f, 240);

        // A resting ball has its centre at 0.25, so the limit of 0.2 tolerates slight sinking but
        // not a ball whose contact was lost.
        Assert.All(balls, ball => Assert.True(ball.Position.Y > 0.2f, $"a ball sank to {ball.Position.Y}"));
        Assert.True(scene.Count(PhysicsEventKind.ContactEnter) >= balls.Count);
    }

    [Fact]
    public void BounceAfterSeparationIsANewContact()
    {
        using var scene = new PhysicsTestScene();
        // The high restitution makes the ball leave the ground after landing. The test asks for at
        // least two contacts, as the exact number depends on how many bounces fit into the two
        // seconds.
        scene.Ground().Restitution = 0.8f;
        scene.Body(PhysicsBodyType.Dynamic, new Vector3(0f, 2f, 0f), ShapeDesc.Sphere(0.25f));

        scene.Step(0.02f, 100);

        Assert.True(scene.Count(PhysicsEventKind.ContactEnter) >= 2, "each bounce starts a new touching episode");
    }

    [Fact]
    public void KinematicAgainstStaticOrKinematicMakesNoContact()
    {
        using var scene = new PhysicsTestScene();
        scene.Ground();
        var wall = scene.Body(PhysicsBodyType.Kinematic, new Vector3(0f, 1f, 1f), ShapeDesc.Box(Vector3.One));
        var mover = scene.Body(PhysicsBodyType.Kinematic, new Vector3(0f, 0.4f, -1f), ShapeDesc.Capsule(0.5f, 2f));
        // In one second the capsule travels from z -1 to z 1, the wall's own place, and it reaches
        // below the ground surface all the way. Neither overlap may produce an event or move the
        // wall.
        mover.Velocity = new Vector3(0f, 0f, 2f);

        scene.Step(0.02f, 50);

        Assert.Equal(0, scene.Count(PhysicsEventKind.ContactEnter));
        Assert.Equal(new Vector3(0f, 1f, 1f), wall.Position);
    }

    /// <summary>Static shapes are left out of the tree's per-step refresh; one moved by hand must still be met where it now is.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStaticBodyMovedByHandIsMetAtItsNewPlace(bool trigger)
    {
        using var scene = new PhysicsTestScene();
        var slab = scene.Body(PhysicsBodyType.Static, new Vector3(20f, -0.5f, 0f), ShapeDesc.Box(new Vector3(4f, 1f, 4f)) with { IsTrigger = trigger });
        var ball = scene.Body(PhysicsBodyType.Dynamic, new Vector3(0f, 0.5f, 0f), ShapeDesc.Sphere(0.25f));
        ball.UseGravity = true;
        // A few steps with the slab far away let the world settle on its old place. The ball has
        // barely begun to fall, so the slab can still be slipped in beneath it.
        scene.Step(0.02f, 5);
        slab.Teleport(new Vector3(0f, -0.5f, 0f), Quaternion.Identity);

        scene.Step(0.02f, 50);

        Assert.Equal(1, scene.Count(trigger ? PhysicsEventKind.TriggerEnter : PhysicsEventKind.ContactEnter));
        // A solid slab with its top at 0 holds the ball up, while a trigger reports the touch and
        // lets it fall on.
        Assert.Equal(trigger, ball.Position.Y < -0.5f);
    }

    /// <summary>
    /// A small body flown by moves at 30 units a second (0.6 a step, as the disc flies) straight through
    /// something in its path: the contact is reported once, as Jitter would report it (kinematic against
    /// static is silent), and neither side is pushed, however fast the move.
    /// </summary>
    [Theory]
    [InlineData(PhysicsBodyType.Dynamic, PhysicsBodyType.Static, 1)]
    [InlineData(PhysicsBodyType.Dynamic, PhysicsBodyType.Dynamic, 1)]
    [InlineData(PhysicsBodyType.Dynamic, PhysicsBodyType.Kinematic, 1)]
    [InlineData(PhysicsBodyType.Kinematic, PhysicsBodyType.Dynamic, 1)]
    [InlineData(PhysicsBodyType.Kinematic, PhysicsBodyType.Static, 0)]
    public void ABodyPassingThroughReportsItsContactAndPushesNeitherSide(PhysicsBodyType mover, PhysicsBodyType obstacle, int contacts)
    {
        using var scene = new PhysicsTestScene();
        var start = new Vector3(0f, 1.5f, 0f);
        var other = scene.Body(obstacle, start, ShapeDesc.Capsule(0.3f, 3f));
        if (obstacle == PhysicsBodyType.Dynamic)
        {
            // A character: upright on the ground plane, heavier than the disc.
            other.Freeze = PhysicsFreeze.PositionY | PhysicsFreeze.Rotation;
            other.UseGravity = false;
        }

        // The disc starts at x -3 and moves 0.6 a step, reaching the obstacle's x of 0 on step 5.
        // The offset of 0.1 in z keeps the two centres from coinciding there.
        var disc = scene.Body(mover, new Vector3(-3f, 1.5f, 0.1f), ShapeDesc.Sphere(0.3f));
        disc.Mass = 0.2f;
        disc.UseGravity = false;
        // With this flag a moved body must land exactly on its target and keep no velocity, which
        // the loop checks after each step.
        disc.PassesThroughWhileMoved = true;

        for (int i = 1; i <= 10; i++)
        {
            var target = new Vector3(-3f + 0.6f * i, 1.5f, 0.1f);
            disc.MovePosition(target);
            scene.Step(0.02f);

            Assert.True(Vector3.Distance(target, disc.Position) < 1e-4f, $"step {i}: at {disc.Position}, not {target}");
            Assert.Equal(Vector3.Zero, disc.Velocity);
            Assert.Equal(start, other.Position);
            // The velocity is read just for obstacles that are not static; for a static one the
            // position check above is what counts.
            Assert.Equal(Vector3.Zero, other.IsStatic ? Vector3.Zero : other.Velocity);
        }

        Assert.Equal(contacts, scene.Count(PhysicsEventKind.ContactEnter));
    }

    /// <summary>Once the moves stop the body is solved again: it rests where it was flown in, and the touch it flew into stays one contact.</summary>
    [Fact]
    public void ABodyLeftWhereItPassedThroughIsSolvedAgainInTheSameContact()
    {
        using var scene = new PhysicsTestScene();
        scene.Ground();
        var disc = scene.Body(PhysicsBodyType.Dynamic, new Vector3(0f, 1.5f, 0f), ShapeDesc.Sphere(0.3f));
        disc.PassesThroughWhileMoved = true;
        for (int i = 1; i <= 3; i++)
        {
            // Three moves take the centre from 1.5 to 0.15, half a radius into the ground.
            disc.MovePosition(new Vector3(0f, 1.5f - 0.45f * i, 0f));
            scene.Step(0.02f);
        }

        Assert.True(disc.Position.Y < 0.3f, "the moves carry it into the ground");

        // With no further moves the solver pushes the disc out until its centre is near its radius
        // of 0.3. The touch began during the moves and does not break, so the count stays at 1.
        scene.Step(0.02f, 100);

        Assert.Equal(0.3f, disc.Position.Y, 1);
        Assert.Equal(1, scene.Count(PhysicsEventKind.ContactEnter));
    }

    /// <summary>
    /// Two worlds built in the same order and stepped alike must agree to the last bit, so
    /// positions and rotations are compared without tolerance. Building or stepping one of them
    /// differently would void the comparison.
    /// </summary>
    [Fact]
    public void TwoIdenticalWorldsStayBitIdentical()
    {
        using var a = new PhysicsTestScene();
        using var b = new PhysicsTestScene();
        var bodiesA = BuildPile(a);
        var bodiesB = BuildPile(b);

        for (int i = 0; i < 300; i++)
        {
            // The step length changes halfway, so that agreement must also survive a new time
            // step.
            float dt = i < 150 ? 0.02f : 0.005f;
            a.Step(dt);
            b.Step(dt);
        }

        for (int i = 0; i < bodiesA.Count; i++)
        {
            Assert.Equal(bodiesA[i].Position, bodiesB[i].Position);
            Assert.Equal(bodiesA[i].Rotation, bodiesB[i].Rotation);
        }

        Assert.Equal(a.Log.Count, b.Log.Count);
    }

    /// <summary>
    /// Builds a crowded scene that is the same each time: a ground, a trigger volume for falling
    /// bodies to cross, twelve mixed dynamic bodies and a kinematic sweeper. The order of creation
    /// is part of the setup, and callers compare the returned lists index by index.
    /// </summary>
    private static List<PhysicsBody> BuildPile(PhysicsTestScene scene)
    {
        scene.Ground();
        scene.Body(PhysicsBodyType.Static, new Vector3(0f, 1f, 0f), ShapeDesc.Box(new Vector3(3f, 2f, 3f)) with { IsTrigger = true });
        var bodies = new List<PhysicsBody>();
        for (int i = 0; i < 12; i++)
        {
            // The shapes cycle through box, sphere and capsule. For i = 4 this gives a sphere at
            // (0.4, 2.3, -0.2); the sideways shifts and tilts make the pile tumble instead of
            // stacking neatly.
            var shape = i % 3 == 0 ? ShapeDesc.Box(new Vector3(0.4f, 0.3f, 0.5f)) : i % 3 == 1 ? ShapeDesc.Sphere(0.2f) : ShapeDesc.Capsule(0.15f, 0.6f);
            var body = scene.World.CreateBody(PhysicsBodyType.Dynamic, new Vector3(0.1f * i, 0.5f + 0.45f * i, -0.05f * i), Quaternion.CreateFromYawPitchRoll(0.3f * i, 0.2f, 0.1f));
            body.AddShape(shape);
            body.Restitution = 0.3f;
            body.LinearDamping = 0.1f;
            bodies.Add(body);
        }

        // The sweeper moves at 1 unit a second from x -3, so over the 3.75 seconds simulated it
        // reaches about 0.75 and ploughs into the pile.
        var sweeper = scene.Body(PhysicsBodyType.Kinematic, new Vector3(-3f, 0.5f, 0f), ShapeDesc.Capsule(0.4f, 2f));
        sweeper.Velocity = new Vector3(1f, 0f, 0f);
        bodies.Add(sweeper);
        return bodies;
    }
}
