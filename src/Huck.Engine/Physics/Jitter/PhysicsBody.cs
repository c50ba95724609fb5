using System.Numerics;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Huck.Engine.Physics;

/// <summary>
/// A rigid body in a <see cref="PhysicsWorld"/>, created by <see cref="PhysicsWorld.CreateBody"/>.
/// Gravity and drag are applied by the facade, not by Jitter, so that toggles act on the very next step and
/// drag is the same per second at any step size.
/// </summary>
public sealed class PhysicsBody
{
    private readonly RigidBody rb;

    // Static for good: a static body cannot switch, nor can another body become static.
    private readonly bool staysPut;

    // Jitter's motion type, kept here as well: every pass of a step asks for it, and Jitter's is two hops away.
    private MotionType motion;
    private readonly List<PhysicsShape> shapes = new();
    private float mass = 1f;
    private float linearDamping;
    private float angularDamping;
    private PhysicsFreeze freeze;
    private PhysicsPose previousPose;
    private PhysicsPose currentPose;

    private bool hasMoveTarget;
    private bool hasRotationTarget;
    private Vector3 moveTarget;
    private Quaternion rotationTarget;
    private Vector3 moveVelocity;
    private Vector3 moveAngularVelocity;
    private Vector3 savedVelocity;
    private Vector3 savedAngularVelocity;
    private bool hasSampledPose;
    private bool teleportedSinceSample;
    private JVector sampledPosition;
    private JQuaternion sampledOrientation;
    private SettledTurn settledTurn;

    internal PhysicsBody(PhysicsWorld world, RigidBody rb, int id, PhysicsBodyType type, Vector3 position, Quaternion rotation)
    {
        World = world;
        this.rb = rb;
        Id = id;
        staysPut = type == PhysicsBodyType.Static;
        rb.Tag = this;
        rb.Damping = (0f, 0f);
        rb.AffectedByGravity = false;
        motion = ToMotionType(type);
        rb.MotionType = motion;
        Teleport(position, rotation);
    }

    public PhysicsWorld World { get; }

    /// <summary>Free slot for the component layer (the rigidbody component or scene object owning this body).</summary>
    public object? Owner { get; set; }

    public bool IsRemoved { get; private set; }

    public bool IsStatic => Rb.MotionType == MotionType.Static;

    /// <summary>Switches between kinematic and dynamic; velocity is kept. Static bodies cannot switch.</summary>
    public bool IsKinematic
    {
        get => Rb.MotionType == MotionType.Kinematic;
        set
        {
            if (IsStatic)
            {
                throw new InvalidOperationException("A static body cannot become kinematic or dynamic.");
            }

            motion = value ? MotionType.Kinematic : MotionType.Dynamic;
            Rb.MotionType = motion;
            ApplyFreeze();
        }
    }

    /// <summary>Whether world gravity accelerates this body (dynamic bodies only); takes effect on the next step.</summary>
    public bool UseGravity { get; set; } = true;

    /// <summary>
    /// Whether the body goes exactly where its moves take it: in a step that follows a
    /// <see cref="MovePosition"/>, its solid contacts are still reported but solved for neither side, so the
    /// speed of the move pushes nothing and bounces nothing back. For a body flown along a path whose
    /// contacts the game answers itself.
    /// </summary>
    public bool PassesThroughWhileMoved { get; set; }

    /// <summary>
    /// Linear drag per second. At the normal 0.02 s step each step does v = v * max(0, 1 - drag * dt); smaller
    /// steps scale v so that it loses exactly as much per simulated second.
    /// </summary>
    public float LinearDamping
    {
        get => linearDamping;
        set => linearDamping = CheckNonNegative(value);
    }

    /// <summary>Angular drag per second, applied like <see cref="LinearDamping"/>.</summary>
    public float AngularDamping
    {
        get => angularDamping;
        set => angularDamping = CheckNonNegative(value);
    }

    /// <summary>Mass in kg (1 for a new body); inertia follows from the enabled shapes.</summary>
    public float Mass
    {
        get => mass;
        set
        {
            if (!(value > 0))
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "Mass must be positive.");
            }

            mass = value;
            Rb.SetMassInertia(mass);
        }
    }

    /// <summary>Bounciness 0..1; a contact uses the larger value of the two bodies.</summary>
    public float Restitution
    {
        get => Rb.Restitution;
        set => Rb.Restitution = value;
    }

    /// <summary>Friction coefficient; a contact uses the larger value of the two bodies.</summary>
    public float Friction
    {
        get => Rb.Friction;
        set => Rb.Friction = value;
    }

    /// <summary>Axes a dynamic body may not move along or turn about (characters: position y and all rotation).</summary>
    public PhysicsFreeze Freeze
    {
        get => freeze;
        set
        {
            freeze = value;
            ApplyFreeze();
        }
    }

    public Vector3 Position => Rb.Position;

    public Quaternion Rotation => Rb.Orientation;

    /// <summary>World-space linear velocity in units per second. Static bodies have none.</summary>
    public Vector3 Velocity
    {
        get => Rb.Velocity;
        set => Rb.Velocity = value;
    }

    /// <summary>World-space angular velocity in radians per second.</summary>
    public Vector3 AngularVelocity
    {
        get => Rb.AngularVelocity;
        set => Rb.AngularVelocity = value;
    }

    public IReadOnlyList<PhysicsShape> Shapes => shapes;

    /// <summary>The shapes as the list itself, for the world's per-step loops.</summary>
    internal List<PhysicsShape> ShapeList => shapes;

    internal int Id { get; }

    /// <summary>Whether the body is static, known without asking Jitter (and without the removed-body check).</summary>
    internal bool StaysPut => staysPut;

    internal bool IsDynamic => motion == MotionType.Dynamic;

    /// <summary>Whether this step's contacts of the body are to be reported without being solved.</summary>
    internal bool IsPassingThrough => hasMoveTarget && PassesThroughWhileMoved;

    internal RigidBody Native => Rb;

    private RigidBody Rb => IsRemoved ? throw new InvalidOperationException("The body was removed from its world.") : rb;

    public PhysicsShape AddShape(in ShapeDesc desc)
    {
        LayerMatrix.Check(desc.Layer);
        var shape = World.CreateShape(this, desc);
        shapes.Add(shape);
        AttachNative(shape);
        return shape;
    }

    /// <summary>Removes a shape for good; its overlaps and contacts end silently.</summary>
    public void RemoveShape(PhysicsShape shape)
    {
        if (shape.Body != this || !shape.IsAttached)
        {
            throw new ArgumentException("The shape is not attached to this body.", nameof(shape));
        }

        if (shape.Enabled)
        {
            DetachNative(shape);
        }

        World.UnregisterShape(shape);
        shapes.Remove(shape);
        shape.IsAttached = false;
    }

    /// <summary>
    /// Moves the body to <paramref name="target"/> over the next step through the solver, so it pushes what is
    /// in the way and raises contacts. The last call before a step wins.
    /// </summary>
    public void MovePosition(Vector3 target)
    {
        CheckMovable();
        moveTarget = target;
        hasMoveTarget = true;
    }

    /// <summary>Turns the body to <paramref name="target"/> over the next step, like <see cref="MovePosition"/>.</summary>
    public void MoveRotation(Quaternion target)
    {
        CheckMovable();
        rotationTarget = Quaternion.Normalize(target);
        hasRotationTarget = true;
    }

    /// <summary>Puts the body straight at a pose (no sweep, cached contacts dropped) and restarts interpolation there.</summary>
    public void Teleport(Vector3 position, Quaternion rotation)
    {
        var r = Rb;
        r.Position = position;
        r.Orientation = Quaternion.Normalize(rotation);
        teleportedSinceSample = true;
        hasMoveTarget = false;
        hasRotationTarget = false;
        currentPose = new PhysicsPose(r.Position, r.Orientation);
        previousPose = currentPose;
    }

    /// <summary>Where the last step, or a teleport since, left the body.</summary>
    internal PhysicsPose CurrentPose => currentPose;

    /// <summary>The pose between the last two whole steps: 0 gives the pose before the last step, 1 the pose after it.</summary>
    public PhysicsPose InterpolatedPose(float alpha) => PhysicsPose.Lerp(previousPose, currentPose, alpha);

    internal PhysicsShape? FindShape(ulong nativeShapeId)
    {
        foreach (var shape in shapes)
        {
            if (shape.Enabled && shape.Native.ShapeId == nativeShapeId)
            {
                return shape;
            }
        }

        return null;
    }

    internal void AttachNative(PhysicsShape shape)
    {
        World.ShapesChanged();
        rb.AddShape(shape.Native, MassInertiaUpdateMode.Preserve);
        rb.SetMassInertia(mass);
        if (IsStatic)
        {
            World.ShapeStaysPut(shape);
        }
    }

    internal void DetachNative(PhysicsShape shape, bool forgetOverlaps = true)
    {
        World.ShapesChanged();
        rb.RemoveShape(shape.Native, MassInertiaUpdateMode.Preserve);
        if (forgetOverlaps)
        {
            World.ForgetShape(shape);
        }

        rb.SetMassInertia(mass);
    }

    internal void MarkRemoved() => IsRemoved = true;

    /// <summary>Whether the pose changed between the last two trigger samples (a body never sampled counts as moved).</summary>
    internal bool MovedSinceSample { get; private set; }

    /// <summary>Compares the pose with the one the last trigger sample saw and remembers it; true when it moved.</summary>
    internal bool NoteSampledPose()
    {
        // A static body moves only by a teleport, so its pose needs no look unless one came.
        if (staysPut && hasSampledPose && !teleportedSinceSample)
        {
            MovedSinceSample = false;
            return false;
        }

        teleportedSinceSample = false;
        ref var data = ref rb.Data;
        JVector position = data.Position;
        JQuaternion orientation = data.Orientation;
        MovedSinceSample = !hasSampledPose || !position.Equals(sampledPosition) || !orientation.Equals(sampledOrientation);
        sampledPosition = position;
        sampledOrientation = orientation;
        hasSampledPose = true;
        return MovedSinceSample;
    }

    /// <summary>Turns pending moves into velocities for the coming step and remembers the pose it starts from.</summary>
    internal void BeginStep(float dt)
    {
        previousPose = currentPose;
        if (staysPut)
        {
            return;
        }

        if (hasMoveTarget)
        {
            savedVelocity = rb.Velocity;
            moveVelocity = (moveTarget - (Vector3)rb.Position) * (1f / dt);
            rb.Velocity = moveVelocity;
        }

        if (hasRotationTarget)
        {
            savedAngularVelocity = rb.AngularVelocity;
            moveAngularVelocity = AngularVelocityTowards(rb.Orientation, rotationTarget, dt);
            rb.AngularVelocity = moveAngularVelocity;
        }
    }

    /// <summary>Gravity and drag for one sub-step; a body being moved follows its move instead.</summary>
    internal void ApplyForces(float h, Vector3 gravity)
    {
        if (!IsDynamic)
        {
            return;
        }

        if (!hasMoveTarget && (UseGravity || linearDamping > 0f))
        {
            Vector3 v = rb.Velocity;
            if (UseGravity)
            {
                v += gravity * h;
            }

            rb.Velocity = v * DragFactor(linearDamping, h);
        }

        if (!hasRotationTarget && angularDamping > 0f)
        {
            rb.AngularVelocity = (Vector3)rb.AngularVelocity * DragFactor(angularDamping, h);
        }
    }

    /// <summary>Removes the move velocities again (keeping what contacts added) and records the pose for interpolation.</summary>
    internal void EndStep()
    {
        if (hasMoveTarget)
        {
            rb.Velocity = savedVelocity + ((Vector3)rb.Velocity - moveVelocity);
            hasMoveTarget = false;
        }

        if (hasRotationTarget)
        {
            rb.AngularVelocity = savedAngularVelocity + ((Vector3)rb.AngularVelocity - moveAngularVelocity);
            hasRotationTarget = false;
        }

        currentPose = new PhysicsPose(rb.Position, rb.Orientation);
    }

    /// <summary>
    /// Carries the body along its velocities for <paramref name="h"/> seconds the way a Jitter step integrates a
    /// body that touches nothing; used for steps in which nothing can touch. Velocities hold no motion along
    /// frozen axes (Jitter drops it as they are set), so a frozen body drifts as the solver would move it.
    /// </summary>
    /// <returns>Whether the pose changed without the broad phase being told (see <see cref="RefreshBroadPhase"/>).</returns>
    internal bool Drift(float h)
    {
        if (staysPut)
        {
            return false;
        }

        ref var data = ref rb.Data;
        JVector v = data.Velocity;
        var moved = false;
        if (!v.Equals(JVector.Zero))
        {
            data.Position += v * h;
            moved = true;
        }

        // Jitter turns and renormalises every moving body on every step, spin or not; renormalising shifts the
        // last bit of a quaternion that an earlier turn left, so skipping it would drift apart from the solver.
        // Once a turn has settled, though, the same spin and step leave the same orientation as it is.
        JQuaternion orientation = data.Orientation;
        JVector spin = data.AngularVelocity;
        if (settledTurn.Matches(spin, h, orientation))
        {
            return moved;
        }

        var turned = JQuaternion.Normalize(MathHelper.RotationQuaternion(spin, h) * orientation);
        if (turned.Equals(orientation))
        {
            settledTurn = new SettledTurn(spin, h, orientation);
            return moved;
        }

        // A dynamic body's world inertia follows its orientation, and only the property keeps it in step.
        // A kinematic body has none.
        if (IsDynamic)
        {
            rb.Orientation = turned;
            return moved;
        }

        data.Orientation = turned;
        return true;
    }

    /// <summary>Brings this body's shapes up to date in the broad phase after a pose change it was not told of.</summary>
    internal void RefreshBroadPhase(DynamicTree tree, float h)
    {
        var bodyShapes = rb.Shapes;
        for (var i = 0; i < bodyShapes.Count; i++)
        {
            tree.Update(bodyShapes[i], h);
        }
    }

    /// <summary>Whether Jitter still holds a contact of this body, which only its own step can end.</summary>
    internal bool HasContacts => rb.Contacts.Count > 0;

    internal float SpeedSquared() => staysPut ? 0f : ((Vector3)rb.Velocity).LengthSquared();

    // The game's drag was tuned as v *= 1 - drag * dt at a 0.02 s step; raising that factor to the power
    // h / 0.02 keeps exactly that decay per second in slow motion, where the step shrinks to 0.0005 s.
    private static float DragFactor(float drag, float h)
    {
        if (drag <= 0f)
        {
            return 1f;
        }

        float perReferenceStep = 1f - drag * PhysicsWorld.ReferenceStep;
        return perReferenceStep <= 0f ? 0f : MathF.Pow(perReferenceStep, h / PhysicsWorld.ReferenceStep);
    }

    private static Vector3 AngularVelocityTowards(JQuaternion current, JQuaternion target, float dt)
    {
        var dq = target * JQuaternion.Conjugate(current);
        if (dq.W < 0f)
        {
            dq = -1f * dq;
        }

        JQuaternion.ToAxisAngle(dq, out var axis, out float angle);
        return angle > 1e-6f ? (Vector3)axis * (angle / dt) : Vector3.Zero;
    }

    private static MotionType ToMotionType(PhysicsBodyType type) => type switch
    {
        PhysicsBodyType.Static => MotionType.Static,
        PhysicsBodyType.Dynamic => MotionType.Dynamic,
        PhysicsBodyType.Kinematic => MotionType.Kinematic,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "Unknown body type."),
    };

    private static float CheckNonNegative(float value) =>
        value >= 0f ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "Drag cannot be negative.");

    // Kinematic motion follows its moves exactly, as in the engine the game was designed for.
    private void ApplyFreeze()
    {
        var r = Rb;
        if (r.MotionType != MotionType.Dynamic)
        {
            r.AllowedMotion = MotionAxes.All;
            return;
        }

        var allowed = MotionAxes.All;
        if ((freeze & PhysicsFreeze.PositionX) != 0) allowed &= ~MotionAxes.LinearX;
        if ((freeze & PhysicsFreeze.PositionY) != 0) allowed &= ~MotionAxes.LinearY;
        if ((freeze & PhysicsFreeze.PositionZ) != 0) allowed &= ~MotionAxes.LinearZ;
        if ((freeze & PhysicsFreeze.RotationX) != 0) allowed &= ~MotionAxes.AngularX;
        if ((freeze & PhysicsFreeze.RotationY) != 0) allowed &= ~MotionAxes.AngularY;
        if ((freeze & PhysicsFreeze.RotationZ) != 0) allowed &= ~MotionAxes.AngularZ;
        r.AllowedMotion = allowed;
    }

    private void CheckMovable()
    {
        if (IsStatic)
        {
            throw new InvalidOperationException("Static bodies cannot be moved through physics; use Teleport.");
        }
    }
}
