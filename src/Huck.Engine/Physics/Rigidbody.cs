using System.Numerics;
using Huck.Engine.Core;

namespace Huck.Engine.Physics;

/// <summary>
/// Puts its object under physics. Settings can be made before the body exists (in a template); they reach
/// the body when it joins the world. After each step the object's transform follows the body; moving the
/// transform by hand puts the body there (a teleport). With <see cref="Interpolate"/> the transform shows
/// the pose between the last two steps, so a body drawn at 60 frames a second moves smoothly at 50 steps.
/// </summary>
public sealed class Rigidbody : Component
{
    private bool isKinematic;
    private bool useGravity = true;
    private bool passesThroughWhileMoved;
    private float drag;
    private float angularDrag = 0.05f;
    private float mass = 1f;
    private float restitution;
    private float friction = 0.2f;
    private PhysicsFreeze constraints;
    private Vector3 velocity;
    private Vector3 angularVelocity;
    private Vector3? pendingPosition;
    private Quaternion? pendingRotation;

    private Matrix4x4 writtenPose;
    private int writtenChanges;
    private PhysicsPose followedPose;
    private int followedChanges = -1;

    internal PhysicsBody? Body { get; private set; }

    /// <summary>
    /// Whether the transform now holds a pose other than the one this component last gave it, so it was set by
    /// hand. A transform untouched since is known to hold it without comparing.
    /// </summary>
    internal bool MovedByHand => Transform.Changes != writtenChanges && Transform.WorldMatrix != writtenPose;

    public bool Interpolate { get; set; }

    public bool IsKinematic
    {
        get => isKinematic;
        set
        {
            isKinematic = value;
            if (Body is not null)
            {
                Body.IsKinematic = value;
            }
        }
    }

    public bool UseGravity
    {
        get => useGravity;
        set
        {
            useGravity = value;
            if (Body is not null)
            {
                Body.UseGravity = value;
            }
        }
    }

    /// <summary>
    /// Whether the body goes exactly where <see cref="MovePosition"/> takes it: contacts met on the way still
    /// reach the components, but push neither this body nor the other one. Its pushes are the game's to give.
    /// </summary>
    public bool PassesThroughWhileMoved
    {
        get => passesThroughWhileMoved;
        set
        {
            passesThroughWhileMoved = value;
            if (Body is not null)
            {
                Body.PassesThroughWhileMoved = value;
            }
        }
    }

    /// <summary>Linear drag per second: each 0.02 s step keeps 1 - drag * 0.02 of the speed.</summary>
    public float Drag
    {
        get => drag;
        set
        {
            drag = Math.Max(0f, value);
            if (Body is not null)
            {
                Body.LinearDamping = drag;
            }
        }
    }

    public float AngularDrag
    {
        get => angularDrag;
        set
        {
            angularDrag = Math.Max(0f, value);
            if (Body is not null)
            {
                Body.AngularDamping = angularDrag;
            }
        }
    }

    public float Mass
    {
        get => mass;
        set
        {
            mass = value > 0f ? value : mass;
            if (Body is not null)
            {
                Body.Mass = mass;
            }
        }
    }

    public float Restitution
    {
        get => restitution;
        set
        {
            restitution = Math.Clamp(value, 0f, 1f);
            if (Body is not null)
            {
                Body.Restitution = restitution;
            }
        }
    }

    public float Friction
    {
        get => friction;
        set
        {
            friction = Math.Max(0f, value);
            if (Body is not null)
            {
                Body.Friction = friction;
            }
        }
    }

    public PhysicsFreeze Constraints
    {
        get => constraints;
        set
        {
            constraints = value;
            if (Body is not null)
            {
                Body.Freeze = value;
            }
        }
    }

    public Vector3 Velocity
    {
        get => Body?.Velocity ?? velocity;
        set
        {
            velocity = value;
            if (Body is not null && !Body.IsStatic)
            {
                Body.Velocity = value;
            }
        }
    }

    public Vector3 AngularVelocity
    {
        get => Body?.AngularVelocity ?? angularVelocity;
        set
        {
            angularVelocity = value;
            if (Body is not null && !Body.IsStatic)
            {
                Body.AngularVelocity = value;
            }
        }
    }

    /// <summary>The body's position, or where a move asked for this frame will take it.</summary>
    public Vector3 Position
    {
        get => pendingPosition ?? Body?.Position ?? Transform.Position;
        set => Teleport(value, Rotation);
    }

    public Quaternion Rotation
    {
        get => pendingRotation ?? Body?.Rotation ?? Transform.Rotation;
        set => Teleport(Position, value);
    }

    /// <summary>
    /// Moves the body through physics at the next step, pushing what is in the way. The transform shows the
    /// target at once, and several moves before one step add up, so per-frame moves keep their full speed.
    /// </summary>
    public void MovePosition(Vector3 target)
    {
        pendingPosition = target;
        Body?.MovePosition(target);
        Transform.Position = target;
        NoteWrittenPose();
    }

    public void MoveRotation(Quaternion target)
    {
        pendingRotation = target;
        Body?.MoveRotation(target);
        Transform.Rotation = target;
        NoteWrittenPose();
    }

    /// <summary>Puts the body and its object straight at a pose, with no sweep and no interpolation from the old one.</summary>
    public void Teleport(Vector3 position, Quaternion rotation)
    {
        pendingPosition = null;
        pendingRotation = null;
        Body?.Teleport(position, rotation);
        Transform.SetPositionAndRotation(position, rotation);
        NoteWrittenPose();
    }

    internal override void OnEngineEnable() => Scene.Physics.Add(this);

    internal override void OnEngineDisable() => Scene.Physics.Remove(this);

    internal void Bind(PhysicsBody? body)
    {
        Body = body;
        if (body is null)
        {
            return;
        }

        body.Owner = this;
        body.IsKinematic = isKinematic;
        body.UseGravity = useGravity;
        body.PassesThroughWhileMoved = passesThroughWhileMoved;
        body.LinearDamping = drag;
        body.AngularDamping = angularDrag;
        body.Mass = mass;
        body.Restitution = restitution;
        body.Friction = friction;
        body.Freeze = constraints;
        body.Velocity = velocity;
        body.AngularVelocity = angularVelocity;
        NoteWrittenPose();
    }

    /// <summary>After a step: pending moves are done, and the transform shows where the body now is.</summary>
    internal void StepEnded()
    {
        pendingPosition = null;
        pendingRotation = null;
        var pose = Body!.CurrentPose;

        // Most bodies stand still in most steps. Writing a transform, untouched since, the same pose it was last
        // given from the body would give it the very same values, so that write is left out; the write works
        // out local values from world ones and dirties the whole hierarchy below.
        if (Transform.Changes == followedChanges && pose.IsIdenticalTo(followedPose))
        {
            return;
        }

        Transform.SetPositionAndRotation(pose.Position, pose.Rotation);
        NoteWrittenPose();
        followedPose = pose;
        followedChanges = Transform.Changes;
    }

    /// <summary>The pose the transform was just given by this component, remembered to tell it from poses set by hand.</summary>
    internal void NoteWrittenPose()
    {
        writtenPose = Transform.WorldMatrix;
        writtenChanges = Transform.Changes;
    }
}
