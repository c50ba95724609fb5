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
/// <remarks>
/// Most triggers stand still most of the time (a defender's ball while the defender waits), and a pair whose
/// two bodies kept their poses overlaps exactly as it did. So a trigger that did not move keeps its last
/// answer for every body that did not move either and only tests the shapes of the bodies that did, instead
/// of a tree query per trigger and sub-step. Any shape switched on or off, added or removed, sends every
/// trigger back to a full query.
/// </remarks>
internal sealed class TriggerTracker
{
    private const int HitsCapacity = 16;

    private readonly List<PhysicsShape> triggers = new();
    private readonly List<List<PhysicsShape>> lastHits = new();
    private readonly List<int> lastHitsVersion = new();
    private readonly List<PhysicsBody> moved = new();
    private readonly List<IDynamicTreeProxy> candidates = new();
    private readonly List<ulong> forgotten = new();
    private Dictionary<ulong, PhysicsEvent> previous = new();
    private Dictionary<ulong, PhysicsEvent> current = new();
    private int version;

    public void AddTrigger(PhysicsShape trigger)
    {
        triggers.Add(trigger);

        // Room for more than a trigger in this game ever holds, so play never grows it.
        lastHits.Add(new List<PhysicsShape>(HitsCapacity));
        lastHitsVersion.Add(-1);
    }

    /// <summary>Makes room to list every body of the world as moved, so that sampling never grows the list.</summary>
    public void ReserveBodies(int count) => moved.EnsureCapacity(count);

    /// <summary>Some shape joined or left the broad phase; no trigger's last answer can be trusted.</summary>
    public void ShapesChanged() => version++;

    public void Sample(List<PhysicsBody> bodies, DynamicTree tree)
    {
        moved.Clear();
        foreach (var body in bodies)
        {
            if (body.NoteSampledPose())
            {
                moved.Add(body);
            }
        }

        for (var i = 0; i < triggers.Count; i++)
        {
            var trigger = triggers[i];
            if (!trigger.Enabled)
            {
                continue;
            }

            var hits = lastHits[i];
            if (lastHitsVersion[i] == version && !trigger.Body.MovedSinceSample)
            {
                Update(trigger, hits);
            }
            else
            {
                Query(trigger, hits, tree);
                lastHitsVersion[i] = version;
            }
        }
    }

    private void Query(PhysicsShape trigger, List<PhysicsShape> hits, DynamicTree tree)
    {
        hits.Clear();
        var box = trigger.Native.WorldBoundingBox;
        candidates.Clear();
        tree.Query(candidates, box);
        foreach (var proxy in candidates)
        {
            // The tree holds enlarged boxes; the shapes' own boxes rule most candidates out before the exact test.
            if (proxy is NativeShape native)
            {
                Test(trigger, box, native.Facade, hits);
            }
        }
    }

    private void Update(PhysicsShape trigger, List<PhysicsShape> hits)
    {
        var kept = 0;
        for (var i = 0; i < hits.Count; i++)
        {
            var other = hits[i];
            if (!other.Body.MovedSinceSample)
            {
                hits[kept++] = other;
                current.TryAdd(Key(trigger, other), new PhysicsEvent(PhysicsEventKind.TriggerEnter, trigger, other));
            }
        }

        hits.RemoveRange(kept, hits.Count - kept);
        var box = trigger.Native.WorldBoundingBox;
        foreach (var body in moved)
        {
            var shapes = body.ShapeList;
            for (var i = 0; i < shapes.Count; i++)
            {
                Test(trigger, box, shapes[i], hits);
            }
        }
    }

    private void Test(PhysicsShape trigger, in JBoundingBox box, PhysicsShape other, List<PhysicsShape> hits)
    {
        if (Counts(trigger, other) && !JBoundingBox.Disjoint(box, other.Native.WorldBoundingBox) && ShapeOverlap.Test(trigger, other))
        {
            hits.Add(other);
            current.TryAdd(Key(trigger, other), new PhysicsEvent(PhysicsEventKind.TriggerEnter, trigger, other));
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
        ShapesChanged();
        Forget(previous, shape);
        Forget(current, shape);
    }

    public void RemoveTrigger(PhysicsShape trigger)
    {
        var i = triggers.IndexOf(trigger);
        if (i >= 0)
        {
            triggers.RemoveAt(i);
            lastHits.RemoveAt(i);
            lastHitsVersion.RemoveAt(i);
        }
    }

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
