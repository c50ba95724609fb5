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
/// Each trigger keeps the step's overlaps beside the last step's, so a step in which no trigger's overlaps
/// changed is told apart by comparing a few shapes per trigger, and the enters and exits of one that did
/// change come out in the order the overlaps were first found.
/// </remarks>
internal sealed class TriggerTracker
{
    private const int HitsCapacity = 16;

    private readonly List<TriggerSlot> slots = new();
    private readonly List<PhysicsShape> movedShapes = new();
    private readonly List<IDynamicTreeProxy> candidates = new();
    private List<TriggerOverlap> lastStep = new();
    private List<TriggerOverlap> step = new();
    private int version;

    // Room for more than a trigger in this game ever holds, so play never grows it.
    public void AddTrigger(PhysicsShape trigger)
    {
        slots.Add(new TriggerSlot(trigger, HitsCapacity));
        lastStep.EnsureCapacity(slots.Count * HitsCapacity);
        step.EnsureCapacity(slots.Count * HitsCapacity);
    }

    /// <summary>Some shape joined or left the broad phase; no trigger's last answer can be trusted.</summary>
    public void ShapesChanged() => version++;

    /// <summary>A query, or the moved shapes of one sample, can hold every shape there is; the lists grow now, not in play.</summary>
    public void Reserve(int shapes)
    {
        candidates.EnsureCapacity(shapes);
        movedShapes.EnsureCapacity(shapes);
    }

    public void Sample(List<PhysicsBody> bodies, DynamicTree tree)
    {
        // The shapes that can be found inside a trigger, of the bodies that moved since the last sample.
        movedShapes.Clear();
        foreach (var body in bodies)
        {
            if (!body.NoteSampledPose())
            {
                continue;
            }

            foreach (var shape in body.ShapeList)
            {
                if (shape.Enabled && !shape.IsTrigger)
                {
                    movedShapes.Add(shape);
                }
            }
        }

        foreach (var slot in slots)
        {
            if (!slot.Trigger.Enabled)
            {
                continue;
            }

            if (slot.HitsVersion == version && !slot.Trigger.Body.MovedSinceSample)
            {
                Update(slot);
            }
            else
            {
                Query(slot, tree);
                slot.HitsVersion = version;
            }

            foreach (var hit in slot.Hits)
            {
                if (slot.NoteInStep(hit))
                {
                    step.Add(new TriggerOverlap(slot, hit));
                }
            }
        }
    }

    /// <summary>Reports what started and stopped overlapping during the step that just ended.</summary>
    public void Finish(List<PhysicsEvent> events)
    {
        var changed = false;
        foreach (var slot in slots)
        {
            changed |= slot.Changed;
        }

        if (changed)
        {
            foreach (var (slot, other) in step)
            {
                if (!TriggerSlot.Holds(slot.LastStepHits, other))
                {
                    events.Add(new PhysicsEvent(PhysicsEventKind.TriggerEnter, slot.Trigger, other));
                }
            }

            foreach (var (slot, other) in lastStep)
            {
                if (!TriggerSlot.Holds(slot.StepHits, other))
                {
                    events.Add(new PhysicsEvent(PhysicsEventKind.TriggerExit, slot.Trigger, other));
                }
            }
        }

        (lastStep, step) = (step, lastStep);
        step.Clear();
        foreach (var slot in slots)
        {
            slot.EndStep();
        }
    }

    /// <summary>Drops every overlap involving the shape without an exit: a disabled or removed shape has not left.</summary>
    public void Forget(PhysicsShape shape)
    {
        ShapesChanged();
        Forget(lastStep, shape);
        Forget(step, shape);
        foreach (var slot in slots)
        {
            slot.Forget(shape);
        }
    }

    public void RemoveTrigger(PhysicsShape trigger)
    {
        for (var i = 0; i < slots.Count; i++)
        {
            if (slots[i].Trigger == trigger)
            {
                slots.RemoveAt(i);
                return;
            }
        }
    }

    private void Query(TriggerSlot slot, DynamicTree tree)
    {
        var trigger = slot.Trigger;
        var hits = slot.Hits;
        hits.Clear();
        var box = trigger.Native.WorldBoundingBox;
        candidates.Clear();
        tree.Query(candidates, box);
        foreach (var proxy in candidates)
        {
            // The tree holds enlarged boxes; the shapes' own boxes rule most candidates out before the exact test.
            if (proxy is NativeShape native && native.Facade is { Enabled: true, IsTrigger: false } other)
            {
                Test(trigger, box, other, hits);
            }
        }
    }

    private void Update(TriggerSlot slot)
    {
        var hits = slot.Hits;
        var kept = 0;
        for (var i = 0; i < hits.Count; i++)
        {
            var other = hits[i];
            if (!other.Body.MovedSinceSample)
            {
                hits[kept++] = other;
            }
        }

        hits.RemoveRange(kept, hits.Count - kept);
        var trigger = slot.Trigger;
        var box = trigger.Native.WorldBoundingBox;
        foreach (var other in movedShapes)
        {
            Test(trigger, box, other, hits);
        }
    }

    // Trigger-trigger pairs are ignored (a trigger has no presence to detect), and at least one side must be a
    // moving body, so static zones never report the static scenery they were placed on.
    private static void Test(PhysicsShape trigger, in JBoundingBox box, PhysicsShape other, List<PhysicsShape> hits)
    {
        if (other.Body != trigger.Body
            && !(trigger.Body.StaysPut && other.Body.StaysPut)
            && !JBoundingBox.Disjoint(box, other.Native.WorldBoundingBox)
            && ShapeOverlap.Test(trigger, other))
        {
            hits.Add(other);
        }
    }

    private static void Forget(List<TriggerOverlap> overlaps, PhysicsShape shape)
    {
        var kept = 0;
        for (var i = 0; i < overlaps.Count; i++)
        {
            var overlap = overlaps[i];
            if (overlap.Slot.Trigger != shape && overlap.Other != shape)
            {
                overlaps[kept++] = overlap;
            }
        }

        overlaps.RemoveRange(kept, overlaps.Count - kept);
    }
}
