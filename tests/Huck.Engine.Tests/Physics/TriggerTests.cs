/*
 * Checks when the physics world reports a shape entering or leaving a trigger, working on bodies
 * and shapes directly without scene components. A test places bodies in its own PhysicsTestScene,
 * advances it by fixed steps and reads the events from the scene's log. The log keeps growing over
 * a test, so counts cover everything since the start or since the last clear. Many tests first let
 * the overlap be found and only then change something, because the question is what a later step
 * makes of an overlap already known.
 */
using System.Numerics;
using Huck.Engine.Physics;

namespace Huck.Engine.Tests.Physics;

public class TriggerTests
{
    private const float Dt = 0.02f;

    /// <summary>
    /// Ways for an overlap to end without either body moving apart; they differ in whether the
    /// visitor or the trigger is switched off, and in how much is removed.
    /// </summary>
    public enum Departure
    {
        DisableShape,
        RemoveShape,
        RemoveBody,
        DisableTrigger,
    }

    /// <summary>
    /// What happens inside a trigger that itself stays still: a body moves off, a shape shifts on a
    /// resting body, a new static body arrives, or a body turns without its origin moving.
    /// </summary>
    public enum Change
    {
        OneOfTwoLeaves,
        ShapeMovedOnItsStillBody,
        StaticBodyAppears,
        OtherTurnsOutOfIt,
    }

    /// <summary>
    /// The ball starts at z = -3 and covers 6 m in 60 steps, ending at z = 3, while the overlap
    /// lasts from about -1.1 to 1.1. It therefore begins and ends well clear on both sides.
    /// </summary>
    [Theory]
    [InlineData(PhysicsBodyType.Dynamic, PhysicsBodyType.Static)]
    [InlineData(PhysicsBodyType.Kinematic, PhysicsBodyType.Kinematic)]
    [InlineData(PhysicsBodyType.Kinematic, PhysicsBodyType.Static)]
    [InlineData(PhysicsBodyType.Dynamic, PhysicsBodyType.Kinematic)]
    public void PassingThroughGivesOneEnterAndOneExit(PhysicsBodyType mover, PhysicsBodyType zone)
    {
        using var scene = new PhysicsTestScene();
        var trigger = scene.Body(zone, Vector3.Zero, ShapeDesc.Box(new Vector3(2f, 2f, 2f)) with { IsTrigger = true });
        var ball = scene.Body(mover, new Vector3(0f, 0f, -3f), ShapeDesc.Sphere(0.1f));
        ball.UseGravity = false;
        ball.Velocity = new Vector3(0f, 0f, 5f);

        scene.Step(Dt, 60);

        Assert.Equal(1, scene.Count(PhysicsEventKind.TriggerEnter));
        Assert.Equal(1, scene.Count(PhysicsEventKind.TriggerExit));
        Assert.Equal(0, scene.Count(PhysicsEventKind.ContactEnter));
        // An exact comparison: passing through a trigger must not slow or deflect the ball at all,
        // as a solid contact would.
        Assert.Equal(new Vector3(0f, 0f, 5f), ball.Velocity);
        var enter = scene.Log.Find(e => e.Kind == PhysicsEventKind.TriggerEnter);
        // Shape is the trigger's side of the pair and Other is the visitor's, whichever body was
        // created first.
        Assert.Same(trigger.Shapes[0], enter.Shape);
        Assert.Same(ball.Shapes[0], enter.Other);
    }

    [Fact]
    public void FastBodyCrossingThinTriggerWithinOneStepIsSeen()
    {
        using var scene = new PhysicsTestScene();
        // Whole-step positions are z = -0.4 and 0.2, both clear of the line; only the sub-steps land on it.
        scene.Body(PhysicsBodyType.Static, Vector3.Zero, ShapeDesc.Box(new Vector3(4f, 4f, 0.02f)) with { IsTrigger = true });
        var disc = scene.Body(PhysicsBodyType.Dynamic, new Vector3(0f, 0f, -1f), ShapeDesc.Sphere(0.1f));
        disc.UseGravity = false;
        // This is 0.6 m a step, against a reach of only 0.11 m to either side of the line (ball
        // radius 0.1 plus half the box's 0.02 m).
        disc.Velocity = new Vector3(0f, 0f, 30f);

        scene.Step(Dt, 10);

        Assert.Equal(1, scene.Count(PhysicsEventKind.TriggerEnter));
        Assert.Equal(1, scene.Count(PhysicsEventKind.TriggerExit));
    }

    [Fact]
    public void EntersAndExitsComeInTheOrderTheOverlapsWereFirstFound()
    {
        using var scene = new PhysicsTestScene();
        // Sub-steps of the second step put the disc at z = -0.2, then 0, then 0.2: the line made second is met first.
        var far = scene.Body(PhysicsBodyType.Static, Vector3.Zero, ShapeDesc.Box(new Vector3(4f, 4f, 0.02f)) with { IsTrigger = true });
        var near = scene.Body(PhysicsBodyType.Static, new Vector3(0f, 0f, -0.2f), ShapeDesc.Box(new Vector3(4f, 4f, 0.02f)) with { IsTrigger = true });
        var disc = scene.Body(PhysicsBodyType.Dynamic, new Vector3(0f, 0f, -1f), ShapeDesc.Sphere(0.1f));
        disc.UseGravity = false;
        disc.Velocity = new Vector3(0f, 0f, 30f);

        scene.Step(Dt, 4);

        var order = scene.Log.Select(e => (e.Kind, e.Shape)).ToArray();
        // Creation order would put the far line first. At z = 0 the disc is already out of the
        // near line's 0.11 m reach, yet both enters are expected before the first exit, so exits
        // do not slip in between the enters of one step.
        Assert.Equal(
            new[]
            {
                (PhysicsEventKind.TriggerEnter, near.Shapes[0]),
                (PhysicsEventKind.TriggerEnter, far.Shapes[0]),
                (PhysicsEventKind.TriggerExit, near.Shapes[0]),
                (PhysicsEventKind.TriggerExit, far.Shapes[0]),
            },
            order);
    }

    /// <summary>
    /// Guards against losing the overlap once the ball stops moving: 250 steps are 5 s, long enough
    /// for a drop this short to come to rest and stay there.
    /// </summary>
    [Fact]
    public void BodyAtRestInsideTriggerStaysInside()
    {
        using var scene = new PhysicsTestScene();
        scene.Ground();
        scene.Body(PhysicsBodyType.Static, new Vector3(0f, 1f, 0f), ShapeDesc.Box(new Vector3(3f, 2f, 3f)) with { IsTrigger = true });
        scene.Body(PhysicsBodyType.Dynamic, new Vector3(0f, 0.5f, 0f), ShapeDesc.Sphere(0.25f));

        scene.Step(Dt, 250);

        Assert.Equal(1, scene.Count(PhysicsEventKind.TriggerEnter));
        Assert.Equal(0, scene.Count(PhysicsEventKind.TriggerExit));
    }

    [Theory]
    [InlineData(Departure.DisableShape)]
    [InlineData(Departure.RemoveShape)]
    [InlineData(Departure.RemoveBody)]
    [InlineData(Departure.DisableTrigger)]
    public void LeavingByDisablingOrRemovingSendsNoExit(Departure departure)
    {
        using var scene = new PhysicsTestScene();
        var zone = scene.Body(PhysicsBodyType.Kinematic, Vector3.Zero, ShapeDesc.Sphere(2.5f) with { IsTrigger = true });
        var disc = scene.Body(PhysicsBodyType.Kinematic, new Vector3(0.5f, 0f, 0f), ShapeDesc.Sphere(0.3f));
        scene.Step(Dt, 3);
        // Makes sure the overlap was really found first; otherwise the missing exit below would
        // prove nothing.
        Assert.Equal(1, scene.Count(PhysicsEventKind.TriggerEnter));

        switch (departure)
        {
            case Departure.DisableShape: disc.Shapes[0].SetEnabled(false); break;
            case Departure.RemoveShape: disc.RemoveShape(disc.Shapes[0]); break;
            case Departure.RemoveBody: scene.World.RemoveBody(disc); break;
            case Departure.DisableTrigger: zone.Shapes[0].SetEnabled(false); break;
        }

        // Runs on for several steps so that a late exit, or a repeated enter, would show up too.
        scene.Step(Dt, 10);

        Assert.Equal(1, scene.Count(PhysicsEventKind.TriggerEnter));
        Assert.Equal(0, scene.Count(PhysicsEventKind.TriggerExit));
    }

    [Fact]
    public void ReEnablingInsideReportsAFreshEnterAndLaterExit()
    {
        using var scene = new PhysicsTestScene();
        scene.Body(PhysicsBodyType.Static, Vector3.Zero, ShapeDesc.Sphere(2.5f) with { IsTrigger = true });
        var disc = scene.Body(PhysicsBodyType.Kinematic, Vector3.Zero, ShapeDesc.Sphere(0.3f));
        scene.Step(Dt, 2);
        disc.Shapes[0].SetEnabled(false);
        scene.Step(Dt, 2);
        disc.Shapes[0].SetEnabled(true);
        scene.Step(Dt, 2);
        // Switching off forgets the overlap, so the same pair counts as new when it is switched on
        // again: one enter from before and one from now.
        Assert.Equal(2, scene.Count(PhysicsEventKind.TriggerEnter));

        // 10 m is far beyond the 2.8 m at which the two spheres stop touching, so a single step
        // must give the exit. One exit in the whole log also shows that switching off earlier sent
        // none.
        disc.Teleport(new Vector3(10f, 0f, 0f), Quaternion.Identity);
        scene.Step(Dt);

        Assert.Equal(1, scene.Count(PhysicsEventKind.TriggerExit));
    }

    [Fact]
    public void StaticShapeInsideStaticTriggerIsNotReported()
    {
        using var scene = new PhysicsTestScene();
        scene.Ground();
        scene.Body(PhysicsBodyType.Static, Vector3.Zero, ShapeDesc.Box(new Vector3(2f, 2f, 2f)) with { IsTrigger = true });

        scene.Step(Dt, 5);

        // The whole log must be empty, so neither trigger events nor solid contacts may come from
        // these bodies.
        Assert.Empty(scene.Log);
    }

    /// <summary>A static body moves only when put somewhere by hand; wherever it is put, a trigger must see it there.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AStaticBodyPutElsewhereIsSeenWhereItNowStands(bool theTriggerIsStatic)
    {
        using var scene = new PhysicsTestScene();
        // Exactly one of the two bodies is static in either case, since a static shape in a static
        // trigger is not reported.
        var zoneType = theTriggerIsStatic ? PhysicsBodyType.Static : PhysicsBodyType.Kinematic;
        var zone = scene.Body(zoneType, Vector3.Zero, ShapeDesc.Sphere(1f) with { IsTrigger = true });
        var post = scene.Body(theTriggerIsStatic ? PhysicsBodyType.Kinematic : PhysicsBodyType.Static, new Vector3(5f, 0f, 0f), ShapeDesc.Box(Vector3.One));
        scene.Step(Dt, 3);

        // The static body is always the one carried to the other. It lands on the same spot and
        // then goes to x = -5, which is 5 or 10 m from the other body, far more than the two
        // shapes can span.
        var (carried, meeting) = theTriggerIsStatic ? (zone, post) : (post, zone);
        carried.Teleport(meeting.Position, Quaternion.Identity);
        scene.Step(Dt, 3);
        carried.Teleport(new Vector3(-5f, 0f, 0f), Quaternion.Identity);
        scene.Step(Dt, 3);

        Assert.Equal(new[] { PhysicsEventKind.TriggerEnter, PhysicsEventKind.TriggerExit }, scene.Log.Select(e => e.Kind));
    }

    /// <summary>
    /// A trigger that stands still keeps its last answer for the bodies that stood still too; whatever did
    /// change inside it must still be seen, and what did not must not be reported again.
    /// </summary>
    [Theory]
    [InlineData(Change.OneOfTwoLeaves, 0, 1)]
    [InlineData(Change.ShapeMovedOnItsStillBody, 0, 1)]
    [InlineData(Change.StaticBodyAppears, 1, 0)]
    [InlineData(Change.OtherTurnsOutOfIt, 0, 1)]
    public void AStillTriggerSeesWhatChangesInsideIt(Change change, int enters, int exits)
    {
        using var scene = new PhysicsTestScene();
        scene.Body(PhysicsBodyType.Kinematic, Vector3.Zero, ShapeDesc.Sphere(2.5f) with { IsTrigger = true });
        var stayer = scene.Body(PhysicsBodyType.Kinematic, new Vector3(-1f, 0f, 0f), ShapeDesc.Sphere(0.3f));
        var other = scene.Body(PhysicsBodyType.Kinematic, new Vector3(1f, 0f, 0f), ShapeDesc.Capsule(0.3f, 1.2f));
        scene.Step(Dt, 3);
        Assert.Equal(2, scene.Count(PhysicsEventKind.TriggerEnter));
        // The two enters of the setup are dropped, so the expected numbers count only what the
        // change brings about.
        scene.Log.Clear();

        switch (change)
        {
            case Change.OneOfTwoLeaves:
                // 10 m/s for 20 steps is 4 m, taking the capsule from x = 1 to x = 5, past the 2.8
                // m at which it leaves the ball.
                other.Velocity = new Vector3(10f, 0f, 0f);
                break;
            case Change.ShapeMovedOnItsStillBody:
                // The body stays at x = 1 while its shape goes to x = 6, so looking only at
                // whether the body moved would miss this.
                other.Shapes[0].SetLocalPose(new Vector3(5f, 0f, 0f), Quaternion.Identity);
                break;
            case Change.StaticBodyAppears:
                scene.Body(PhysicsBodyType.Static, new Vector3(0f, 1f, 0f), ShapeDesc.Box(new Vector3(0.5f, 0.5f, 0.5f)));
                break;
            case Change.OtherTurnsOutOfIt:
                // Its capsule hangs off to the side of its origin, so half a turn swings it out of the ball.
                other.Teleport(new Vector3(2.4f, 0f, 0f), Quaternion.Identity);
                // Body at 2.4 and offset -1.2 put the capsule at x = 1.2, inside the ball. Half a
                // turn brings it to x = 3.6, outside.
                other.Shapes[0].SetLocalPose(new Vector3(-1.2f, 0f, 0f), Quaternion.Identity);
                // Lets the new pose take effect before the turn starts; clearing the log
                // afterwards keeps events from the rearranging out of the count.
                scene.Step(Dt);
                scene.Log.Clear();
                // Half a turn spread over the 20 steps below, so this divisor and that step count
                // must change together.
                other.AngularVelocity = new Vector3(0f, MathF.PI / (20 * Dt), 0f);
                break;
        }

        scene.Step(Dt, 20);

        Assert.Equal(enters, scene.Count(PhysicsEventKind.TriggerEnter));
        Assert.Equal(exits, scene.Count(PhysicsEventKind.TriggerExit));
        // The stayer did not move, so it may appear neither as a new enter nor as an exit, even
        // while the trigger looks again at its neighbour.
        Assert.DoesNotContain(scene.Log, e => e.Other.Body == stayer);
    }
}
