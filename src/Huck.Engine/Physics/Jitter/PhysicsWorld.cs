using System.Numerics;
using System.Runtime.InteropServices;
using Jitter2;
using Jitter2.Dynamics;

namespace Huck.Engine.Physics;

/// <summary>
/// The physics simulation of one scene, over a Jitter world. Step it with the engine's fixed step; read
/// <see cref="Events"/> after each step. Single-threaded and deterministic: the same bodies, calls and steps
/// give bit-identical results.
/// </summary>
/// <remarks>
/// Solid contacts obey the layer matrix. Triggers ignore it: a trigger reports every enabled solid shape of
/// another body, on any layer, as long as at least one of the two bodies is not static (kinematic against
/// kinematic or static included). Trigger-trigger overlaps are not reported.
/// </remarks>
public sealed class PhysicsWorld : IDisposable
{
    /// <summary>The engine's normal fixed step; drag is defined against it.</summary>
    public const float ReferenceStep = 0.02f;

    /// <summary>Largest distance the fastest body may travel in one sub-step; keeps a 0.25 disc from tunnelling through a 0.3 capsule.</summary>
    public const float MaxTravelPerSubStep = 0.2f;

    /// <summary>Upper bound on sub-steps per step, so a huge kinematic jump cannot stall the frame.</summary>
    public const int MaxSubSteps = 32;

    private readonly World world;
    private readonly List<PhysicsBody> bodies = new();

    // The bodies that can move, in the order of bodies. A static body moves only by a teleport, so the per-step
    // passes over velocities, drift and poses leave the ground, the posts and the nets out.
    private readonly List<PhysicsBody> movingBodies = new();
    private readonly List<PhysicsEvent> events = new();
    private readonly LayerMatrix layers = new();
    private readonly TriggerTracker triggers = new();
    private readonly ContactTracker contacts;
    private readonly SubStepPlanner subSteps;
    private readonly Action<Arbiter> onBeginCollide;
    private int nextBodyId;
    private int nextShapeId;
    private int liveShapes;

    public PhysicsWorld()
    {
        contacts = new ContactTracker(events);
        world = new World
        {
            Gravity = Vector3.Zero,
            BroadPhaseFilter = new SolidContactFilter(layers, contacts),
            // A sleeping body stops being visited by the broad phase, and a body switched from kinematic to
            // dynamic with zero velocity would stay asleep in mid-air; the game's scenes are small enough.
            AllowDeactivation = false,
        };
        JitterReserve.Reserve(world);
        JitterPairTable.Size(world);

        // The tree's rebalancing on every update costs more than the game's few dozen shapes gain from it.
        world.DynamicTree.EnableAutomaticOptimization = false;
        subSteps = new SubStepPlanner(layers);
        onBeginCollide = contacts.OnBeginCollide;
    }

    /// <summary>Acceleration applied to dynamic bodies that use gravity.</summary>
    public Vector3 Gravity { get; set; } = new(0f, -9.81f, 0f);

    /// <summary>Contact and trigger reports of the last step, in the order they happened (trigger exits last).</summary>
    public ReadOnlySpan<PhysicsEvent> Events => CollectionsMarshal.AsSpan(events);

    /// <summary>How many Jitter steps the last step was split into.</summary>
    public int LastSubStepCount { get; private set; }

    public IReadOnlyList<PhysicsBody> Bodies => bodies;

    public PhysicsBody CreateBody(PhysicsBodyType type, Vector3 position, Quaternion rotation)
    {
        var rb = world.CreateRigidBody();
        JitterReserve.Reserve(rb);
        var body = new PhysicsBody(this, rb, nextBodyId++, type, position, rotation);
        rb.BeginCollide += onBeginCollide;
        bodies.Add(body);
        if (type != PhysicsBodyType.Static)
        {
            movingBodies.Add(body);
        }

        return body;
    }

    /// <summary>Takes a body out of the world; its contacts and trigger overlaps end without any event.</summary>
    public void RemoveBody(PhysicsBody body)
    {
        if (body.World != this || body.IsRemoved)
        {
            throw new ArgumentException("The body is not in this world.", nameof(body));
        }

        var shapes = body.ShapeList;
        for (var i = 0; i < shapes.Count; i++)
        {
            UnregisterShape(shapes[i]);
            shapes[i].IsAttached = false;
        }

        contacts.Forget(body);
        world.Remove(body.Native);
        body.MarkRemoved();
        bodies.Remove(body);
        movingBodies.Remove(body);
    }

    /// <summary>Whether shapes on layers a and b make solid contacts. Triggers are not affected.</summary>
    public bool LayersCollide(int a, int b)
    {
        LayerMatrix.Check(a);
        LayerMatrix.Check(b);
        return layers.Collide(a, b);
    }

    /// <summary>Sets one symmetric entry of the layer matrix; contacts already touching stay until they separate.</summary>
    public void SetLayersCollide(int a, int b, bool collide) => layers.Set(a, b, collide);

    /// <summary>
    /// Advances the simulation by <paramref name="dt"/> seconds. When a fast body has something within reach, the
    /// step is split into equal sub-steps so the fastest body moves at most <see cref="MaxTravelPerSubStep"/> per
    /// sub-step. A step of zero or less does nothing and leaves no events.
    /// </summary>
    public void Step(float dt)
    {
        events.Clear();
        if (!(dt > 0f))
        {
            return;
        }

        foreach (var body in movingBodies)
        {
            body.BeginStep(dt);
        }

        int n = subSteps.Plan(movingBodies, dt, world.DynamicTree);
        bool solve = subSteps.NeedsSolver(movingBodies, dt, world.DynamicTree);
        float h = dt / n;
        for (int i = 0; i < n; i++)
        {
            foreach (var body in movingBodies)
            {
                body.ApplyForces(h, Gravity);
            }

            // A Jitter step costs about 25 us even in an empty world; most steps of a match touch nothing.
            if (solve)
            {
                world.Step(h, false);
            }
            else
            {
                // The trigger queries below and the next plan read the tree. Only the bodies that drifted are
                // refreshed in it: a whole-tree update walks every proxy, and a held or walking body drifts
                // on nearly every step.
                foreach (var body in movingBodies)
                {
                    if (body.Drift(h))
                    {
                        body.RefreshBroadPhase(world.DynamicTree, h);
                    }
                }
            }

            triggers.Sample(bodies, world.DynamicTree);
        }

        LastSubStepCount = n;
        contacts.Finish(movingBodies);
        triggers.Finish(events);
        foreach (var body in movingBodies)
        {
            body.EndStep();
        }
    }

    public void Dispose() => world.Dispose();

    internal PhysicsShape CreateShape(PhysicsBody body, in ShapeDesc desc)
    {
        var shape = new PhysicsShape(body, nextShapeId++, desc);
        if (shape.IsTrigger)
        {
            triggers.AddTrigger(shape);
        }

        // A query can meet every shape there is; its lists grow now, while shapes are made, not in play.
        liveShapes++;
        subSteps.Reserve(liveShapes);
        triggers.Reserve(liveShapes);
        return shape;
    }

    internal void ForgetShape(PhysicsShape shape) => triggers.Forget(shape);

    internal void ShapesChanged() => triggers.ShapesChanged();

    /// <summary>
    /// A static shape moves only by a teleport, which updates its place in the tree at once, so the tree need
    /// not refresh its box on every update (with sleeping switched off it would, for every static shape).
    /// </summary>
    internal void ShapeStaysPut(PhysicsShape shape) => world.DynamicTree.DeactivateProxy(shape.Native);

    internal void UnregisterShape(PhysicsShape shape)
    {
        liveShapes--;
        triggers.Forget(shape);
        if (shape.IsTrigger)
        {
            triggers.RemoveTrigger(shape);
        }
    }
}
