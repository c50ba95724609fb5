using System.Numerics;
using Huck.Engine.Core;

namespace Huck.Engine.Physics;

/// <summary>
/// The scene's side of physics: it keeps bodies and shapes in step with the rigidbodies and colliders of
/// the scene, runs the world's step, moves objects to their bodies' poses and delivers contact and trigger
/// calls to the components on both sides. The world is made on first use, so a scene without physics
/// costs nothing.
/// </summary>
public sealed class PhysicsSystem : IDisposable
{
    private const float PlacementTolerance = 1e-5f;

    private readonly List<Rigidbody> rigidbodies = new();
    private readonly List<Collider> colliders = new();
    private readonly List<Collider> toAttach = new();
    private readonly Dictionary<Collider, FixedBody> fixedBodies = new();
    private readonly List<Component> recipients = new();
    private PhysicsWorld? world;

    /// <summary>The world, for settings such as the layer matrix and gravity.</summary>
    public PhysicsWorld World => world ??= new PhysicsWorld();

    public void Dispose() => world?.Dispose();

    internal void Add(Rigidbody rigidbody)
    {
        var t = rigidbody.Transform;
        var body = World.CreateBody(rigidbody.IsKinematic ? PhysicsBodyType.Kinematic : PhysicsBodyType.Dynamic, t.Position, t.Rotation);
        rigidbody.Bind(body);
        rigidbodies.Add(rigidbody);
        ReattachBelow(rigidbody.SceneObject);
    }

    internal void Remove(Rigidbody rigidbody)
    {
        if (rigidbody.Body is { } body)
        {
            rigidbody.Velocity = body.Velocity;
            rigidbody.AngularVelocity = body.AngularVelocity;
            World.RemoveBody(body);
        }

        rigidbody.Bind(null);
        rigidbodies.Remove(rigidbody);
        foreach (var collider in colliders)
        {
            if (collider.AttachedRigidbody == rigidbody)
            {
                collider.Shape = null;
                collider.AttachedRigidbody = null;
                Queue(collider);
            }
        }
    }

    /// <summary>Queues a collider to (re)join the world at the next step, when every body it may belong to exists.</summary>
    internal void Attach(Collider collider)
    {
        if (!colliders.Contains(collider))
        {
            colliders.Add(collider);
        }

        Queue(collider);
    }

    /// <summary>
    /// Takes a disabled or destroyed collider out of the world. A disabled collider on a rigidbody keeps its
    /// shape, switched off, so the disc caught and thrown again on every pass re-enters the world without a
    /// new native shape.
    /// </summary>
    internal void Detach(Collider collider)
    {
        colliders.Remove(collider);
        toAttach.Remove(collider);
        if (collider.Shape is { IsAttached: true } shape && collider.AttachedRigidbody is not null && !collider.IsDestroyed)
        {
            shape.SetEnabled(false);
            collider.AttachedRigidbody = null;
            return;
        }

        // Switched off before it ever joined the world (a new disc goes straight into a hand): build its shape
        // now, switched off, so that switching it on later in play costs nothing.
        if (collider.Shape is null && !collider.IsDestroyed && world is not null && FindRigidbody(collider) is { } owner)
        {
            BuildShape(collider, owner);
            collider.Shape!.SetEnabled(false);
            collider.AttachedRigidbody = null;
            return;
        }

        DropShape(collider);
    }

    /// <summary>One physics step: bring bodies up to date, step, move objects, deliver the step's events.</summary>
    internal void Step(float deltaTime)
    {
        if (world is null)
        {
            return;
        }

        AttachQueued();
        SyncFromTransforms();
        world.Step(deltaTime);
        foreach (var rigidbody in rigidbodies)
        {
            rigidbody.StepEnded();
        }

        foreach (var e in world.Events)
        {
            Deliver(e);
        }
    }

    /// <summary>After the frame's steps: interpolating bodies show the pose between their last two steps.</summary>
    internal void ShowInterpolated(float alpha)
    {
        foreach (var rigidbody in rigidbodies)
        {
            if (!rigidbody.Interpolate || rigidbody.Body is not { IsStatic: false } body)
            {
                continue;
            }

            // A transform set by hand since the last step wins over interpolation.
            if (rigidbody.MovedByHand)
            {
                continue;
            }

            var pose = body.InterpolatedPose(alpha);
            rigidbody.Transform.SetPositionAndRotation(pose.Position, pose.Rotation);
            rigidbody.NoteWrittenPose();
        }
    }

    private void Queue(Collider collider)
    {
        if (!toAttach.Contains(collider))
        {
            toAttach.Add(collider);
        }
    }

    private void ReattachBelow(SceneObject obj)
    {
        foreach (var collider in colliders)
        {
            if (collider.Transform.IsChildOf(obj.Transform))
            {
                Queue(collider);
            }
        }
    }

    /// <summary>Builds or switches on the shapes of the colliders queued since the last call.</summary>
    internal void AttachQueued()
    {
        if (toAttach.Count == 0 || world is null)
        {
            return;
        }

        foreach (var collider in toAttach)
        {
            if (!collider.IsActiveAndEnabled || collider.IsDestroyed)
            {
                continue;
            }

            var rigidbody = FindRigidbody(collider);
            if (rigidbody is not null && TryKeepShape(collider, rigidbody))
            {
                continue;
            }

            BuildShape(collider, rigidbody);
        }

        toAttach.Clear();
    }

    private void BuildShape(Collider collider, Rigidbody? rigidbody)
    {
        DropShape(collider);
        PhysicsBody body;
        Matrix4x4 bodyPose;
        if (rigidbody is not null)
        {
            body = rigidbody.Body!;
            bodyPose = rigidbody.Transform.WorldMatrix;
        }
        else
        {
            var t = collider.Transform;
            body = World.CreateBody(PhysicsBodyType.Static, t.Position, t.Rotation);
            body.Owner = collider;
            fixedBodies[collider] = new FixedBody(body);
            bodyPose = t.WorldMatrix;
        }

        collider.AttachedRigidbody = rigidbody;
        collider.Shape = body.AddShape(DescribeOnBody(collider, bodyPose));
        collider.Shape.Owner = collider;
    }

    /// <summary>Switches the collider's kept shape back on when it still sits on that body as the collider now describes it.</summary>
    private static bool TryKeepShape(Collider collider, Rigidbody rigidbody)
    {
        if (collider.Shape is not { IsAttached: true } shape || shape.Body != rigidbody.Body
            || !SamePlacement(shape.Desc, DescribeOnBody(collider, rigidbody.Transform.WorldMatrix)))
        {
            return false;
        }

        shape.SetEnabled(true);
        collider.AttachedRigidbody = rigidbody;
        return true;
    }

    // The local pose is worked out from world poses, so an unchanged collider comes out a rounding error
    // away from its last description wherever its body now stands.
    private static bool SamePlacement(in ShapeDesc kept, in ShapeDesc wanted) =>
        kept == (wanted with { LocalPosition = kept.LocalPosition, LocalRotation = kept.LocalRotation })
        && Vector3.DistanceSquared(kept.LocalPosition, wanted.LocalPosition) < PlacementTolerance * PlacementTolerance
        && MathF.Abs(Quaternion.Dot(kept.LocalRotation, wanted.LocalRotation)) > 1f - PlacementTolerance;

    private static Rigidbody? FindRigidbody(Collider collider)
    {
        for (var t = collider.Transform; t is not null; t = t.Parent)
        {
            var rigidbody = t.SceneObject.GetComponent<Rigidbody>();
            if (rigidbody is { Body: not null })
            {
                return rigidbody;
            }
        }

        return null;
    }

    /// <summary>The collider's shape placed relative to the pose of the body it belongs to.</summary>
    private static ShapeDesc DescribeOnBody(Collider collider, Matrix4x4 bodyPose)
    {
        var t = collider.Transform;
        var worldCentre = t.TransformPoint(collider.Center);
        Matrix4x4.Decompose(bodyPose, out _, out var bodyRotation, out var bodyPosition);
        var inverse = Quaternion.Inverse(bodyRotation);
        return collider.Describe(t.LossyScale) with
        {
            LocalPosition = Vector3.Transform(worldCentre - bodyPosition, inverse),
            LocalRotation = Quaternion.Normalize(inverse * t.Rotation),
            IsTrigger = collider.IsTrigger,
            Layer = Math.Clamp(collider.SceneObject.Layer, 0, 31),
        };
    }

    private void DropShape(Collider collider)
    {
        if (collider.Shape is { IsAttached: true } shape)
        {
            shape.Body.RemoveShape(shape);
        }

        collider.Shape = null;
        collider.AttachedRigidbody = null;
        if (fixedBodies.Remove(collider, out var fixedBody) && world is not null)
        {
            world.RemoveBody(fixedBody.Body);
        }
    }

    /// <summary>Objects moved by hand since the last step take their bodies with them.</summary>
    private void SyncFromTransforms()
    {
        foreach (var rigidbody in rigidbodies)
        {
            if (rigidbody.MovedByHand)
            {
                var t = rigidbody.Transform;
                rigidbody.Teleport(t.Position, t.Rotation);
            }
        }

        // A posted goal or a net stays put for a whole level: looked at once, it needs no look while untouched.
        foreach (var (collider, fixedBody) in fixedBodies)
        {
            var t = collider.Transform;
            if (t.Changes == fixedBody.MatchedChanges)
            {
                continue;
            }

            var body = fixedBody.Body;
            if (t.Position != body.Position || t.Rotation != body.Rotation)
            {
                body.Teleport(t.Position, t.Rotation);
            }
            else
            {
                fixedBody.MatchedChanges = t.Changes;
            }
        }
    }

    private void Deliver(PhysicsEvent e)
    {
        if (e.Shape.Owner is not Collider a || e.Other.Owner is not Collider b || a.IsDestroyed || b.IsDestroyed)
        {
            return;
        }

        switch (e.Kind)
        {
            case PhysicsEventKind.ContactEnter:
                Send(a, b, static (c, other) => c.OnCollisionEnter(new Collision(other)));
                Send(b, a, static (c, other) => c.OnCollisionEnter(new Collision(other)));
                break;
            case PhysicsEventKind.TriggerEnter:
                Send(a, b, static (c, other) => c.OnTriggerEnter(other));
                Send(b, a, static (c, other) => c.OnTriggerEnter(other));
                break;
            case PhysicsEventKind.TriggerExit:
                Send(a, b, static (c, other) => c.OnTriggerExit(other));
                Send(b, a, static (c, other) => c.OnTriggerExit(other));
                break;
        }
    }

    /// <summary>Calls every live component on the collider's object and, if different, on its rigidbody's object.</summary>
    private void Send(Collider self, Collider other, Action<Component, Collider> call)
    {
        recipients.Clear();
        self.SceneObject.GetComponents(recipients);
        if (self.AttachedRigidbody is { } rigidbody && rigidbody.SceneObject != self.SceneObject)
        {
            rigidbody.SceneObject.GetComponents(recipients);
        }

        var scene = self.Scene;
        for (var i = 0; i < recipients.Count; i++)
        {
            var component = recipients[i];
            if (component.SceneObject.ActiveInHierarchy && component.State is ComponentState.Awake or ComponentState.Started)
            {
                scene.Deliver(component, other, call);
            }
        }
    }
}
