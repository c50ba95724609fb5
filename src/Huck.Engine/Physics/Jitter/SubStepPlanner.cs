using System.Numerics;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Huck.Engine.Physics;

/// <summary>
/// Decides how many Jitter steps a physics step takes, and whether it needs Jitter at all. Sub-steps exist so that a fast body cannot pass through
/// something it should hit or a trigger it should enter; every Jitter step has a fixed cost of its own, so a
/// step whose fast bodies have nothing within reach takes one Jitter step instead. "Within reach" is measured
/// generously: the space a fast body can sweep this step whatever it turns, grown by the distance any slow
/// body may travel, checked against every shape it could touch (a solid on a layer it collides with, or any
/// trigger). Two fast bodies always sub-step, since neither starts where the other's sweep is looked for.
/// </summary>
internal sealed class SubStepPlanner(LayerMatrix layers)
{
    private readonly List<IDynamicTreeProxy> candidates = new();

    public void Reserve(int shapes) => candidates.EnsureCapacity(shapes);

    public int Plan(List<PhysicsBody> bodies, float dt, DynamicTree tree)
    {
        var fastest = 0f;
        foreach (var body in bodies)
        {
            fastest = MathF.Max(fastest, body.SpeedSquared());
        }

        var n = Count(MathF.Sqrt(fastest) * dt);
        if (n == 1)
        {
            return 1;
        }

        PhysicsBody? fast = null;
        foreach (var body in bodies)
        {
            if (IsFast(body, dt))
            {
                if (fast is not null)
                {
                    return n;
                }

                fast = body;
            }
        }

        return fast is not null && AnythingWithinReach(fast, dt, tree, solidsOnly: false) ? n : 1;
    }

    /// <summary>
    /// Whether the step needs Jitter's solver: some body that moves by physics (dynamic), or any fast body, has a
    /// solid it collides with within reach, or a contact Jitter has yet to end. Without that, every body just
    /// drifts along its velocities, and the step can skip the solver's fixed cost.
    /// </summary>
    public bool NeedsSolver(List<PhysicsBody> bodies, float dt, DynamicTree tree)
    {
        foreach (var body in bodies)
        {
            if (body.StaysPut)
            {
                continue;
            }

            var dynamic = body.IsDynamic;
            if (dynamic && body.HasContacts)
            {
                return true;
            }

            if ((dynamic || IsFast(body, dt)) && AnythingWithinReach(body, dt, tree, solidsOnly: true))
            {
                return true;
            }
        }

        return false;
    }

    private static int Count(float travel)
    {
        float n = MathF.Ceiling(travel / PhysicsWorld.MaxTravelPerSubStep);
        return n >= PhysicsWorld.MaxSubSteps ? PhysicsWorld.MaxSubSteps : Math.Max(1, (int)n);
    }

    private static bool IsFast(PhysicsBody body, float dt) => Count(MathF.Sqrt(body.SpeedSquared()) * dt) > 1;

    private bool AnythingWithinReach(PhysicsBody body, float dt, DynamicTree tree, bool solidsOnly)
    {
        var native = body.Native;
        Vector3 start = native.Position;
        Vector3 end = start + (Vector3)native.Velocity * dt;
        var shapes = body.ShapeList;
        for (var i = 0; i < shapes.Count; i++)
        {
            var shape = shapes[i];

            // A trigger meets no solid, so looking for solids around one would find nothing to count.
            if (!shape.Enabled || (solidsOnly && shape.IsTrigger))
            {
                continue;
            }

            var reach = Reach(shape, start) + PhysicsWorld.MaxTravelPerSubStep;
            var grow = new Vector3(reach);
            var box = new JBoundingBox(Vector3.Min(start, end) - grow, Vector3.Max(start, end) + grow);
            candidates.Clear();
            tree.Query(candidates, box);
            foreach (var proxy in candidates)
            {
                if (proxy is NativeShape other && other.Facade.Body != body && other.Facade.Enabled && MayMeet(shape, other.Facade, solidsOnly))
                {
                    return true;
                }
            }
        }

        return false;
    }

    private bool MayMeet(PhysicsShape shape, PhysicsShape other, bool solidsOnly) =>
        shape.IsTrigger || other.IsTrigger ? !solidsOnly : layers.Collide(shape.Layer, other.Layer);

    /// <summary>The radius of a ball around the body's origin that holds the shape at any orientation.</summary>
    private static float Reach(PhysicsShape shape, Vector3 bodyPosition)
    {
        var native = shape.Body.Native;
        JQuaternion orientation = native.Orientation;
        JVector position = native.Position;
        shape.Native.CalculateBoundingBox(orientation, position, out var box);
        Vector3 min = box.Min, max = box.Max;
        return Vector3.Distance((min + max) * 0.5f, bodyPosition) + Vector3.Distance(min, max) * 0.5f;
    }
}
