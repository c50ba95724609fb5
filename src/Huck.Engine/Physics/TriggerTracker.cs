using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Huck.Engine.Physics;

/// <summary>
/// Finds trigger overlaps by querying the broad-phase tree around every enabled trigger after each sub-step,
/// rather than through Jitter's pair list: that list stops visiting resting bodies and never pairs
/// kinematic or static bodies, and triggers must see both.
/// Overlaps seen in any sub-step count for the whole step, so a fast body crossing a thin trigger within one
/// step still gets its enter (and its exit on the next step).
/// </summary>
internal sealed class TriggerTracker
{
    private readonly List<PhysicsShape> triggers = new();
    private readonly List<IDynamicTreeProxy> candidates = new();
    private readonly List<ulong> forgotten = new();
    private Dictionary<ulong, PhysicsEvent> previous = new();
    private Dictionary<ulong, PhysicsEvent> current = new();

    public void AddTrigger(PhysicsShape trigger) => triggers.Add(trigger);

    public void Sample(DynamicTree tree)
    {
        foreach (var trigger in triggers)
        {
            if (!trigger.Enabled)
            {
                continue;
            }

            var box = trigger.Native.WorldBoundingBox;
            candidates.Clear();
            tree.Query(candidates, box);
            foreach (var proxy in candidates)
            {
                // The tree holds enlarged boxes; the shapes' own boxes rule most candidates out before the exact test.
                if (proxy is NativeShape native && !JBoundingBox.Disjoint(box, native.WorldBoundingBox)
                    && Counts(trigger, native.Facade) && ShapeOverlap.Test(trigger, native.Facade))
                {
                    current.TryAdd(Key(trigger, native.Facade), new PhysicsEvent(PhysicsEventKind.TriggerEnter, trigger, native.Facade));
                }
            }
        }
    }

    /// <summary>Reports what started and stopped overlapping during the step that just ended.</summary>
    public void Reserve(int shapes) => candidates.EnsureCapacity(shapes);

    public void Finish(List<PhysicsEvent> events)
    {
        foreach (var (key, pair) in current)
        {
            if (!previous.ContainsKey(key))
            {
                events.Add(pair);
            }
        }

        foreach (var (key, pair) in previous)
        {
            if (!current.ContainsKey(key))
            {
                events.Add(pair with { Kind = PhysicsEventKind.TriggerExit });
            }
        }

        (previous, current) = (current, previous);
        current.Clear();
    }

    /// <summary>Drops every overlap involving the shape without an exit: a disabled or removed shape has not left.</summary>
    public void Forget(PhysicsShape shape)
    {
        Forget(previous, shape);
        Forget(current, shape);
    }

    public void RemoveTrigger(PhysicsShape trigger) => triggers.Remove(trigger);

    private void Forget(Dictionary<ulong, PhysicsEvent> pairs, PhysicsShape shape)
    {
        forgotten.Clear();
        foreach (var (key, pair) in pairs)
        {
            if (pair.Shape == shape || pair.Other == shape)
            {
                forgotten.Add(key);
            }
        }

        foreach (ulong key in forgotten)
        {
            pairs.Remove(key);
        }
    }

    // Trigger-trigger pairs are ignored (a trigger has no presence to detect), and at least one side must be a
    // moving body, so static zones never report the static scenery they were placed on.
    private static bool Counts(PhysicsShape trigger, PhysicsShape other) =>
        other.Body != trigger.Body
        && other.Enabled
        && !other.IsTrigger
        && !(trigger.Body.IsStatic && other.Body.IsStatic);

    private static ulong Key(PhysicsShape trigger, PhysicsShape other) => ((ulong)(uint)trigger.Id << 32) | (uint)other.Id;
}
