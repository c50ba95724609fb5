namespace Huck.Engine.Physics;

/// <summary>
/// One trigger's overlaps: the shapes its last sample found, and the shapes it overlapped at some sample of
/// this step and of the last, each in the order first found.
/// </summary>
internal sealed class TriggerSlot
{
    public TriggerSlot(PhysicsShape trigger, int capacity)
    {
        Trigger = trigger;
        Hits = new List<PhysicsShape>(capacity);
        StepHits = new List<PhysicsShape>(capacity);
        LastStepHits = new List<PhysicsShape>(capacity);
    }

    public PhysicsShape Trigger { get; }

    /// <summary>What the last sample found inside the trigger.</summary>
    public List<PhysicsShape> Hits { get; }

    /// <summary>The shape version <see cref="Hits"/> was searched in; a changed version means search again.</summary>
    public int HitsVersion { get; set; } = -1;

    public List<PhysicsShape> StepHits { get; private set; }

    public List<PhysicsShape> LastStepHits { get; private set; }

    /// <summary>Whether this step's overlaps differ from the last step's, so the step has enters or exits here.</summary>
    public bool Changed => StepHits.Count != LastStepHits.Count || !ContainsAll(LastStepHits, StepHits);

    /// <summary>Adds a shape found in a sample; false when an earlier sample of the step already found it.</summary>
    public bool NoteInStep(PhysicsShape shape)
    {
        if (Holds(StepHits, shape))
        {
            return false;
        }

        StepHits.Add(shape);
        return true;
    }

    /// <summary>This step's overlaps become the last step's.</summary>
    public void EndStep()
    {
        (StepHits, LastStepHits) = (LastStepHits, StepHits);
        StepHits.Clear();
    }

    /// <summary>Drops a shape from the overlaps without an exit; dropping the trigger itself drops them all.</summary>
    public void Forget(PhysicsShape shape)
    {
        if (shape == Trigger)
        {
            StepHits.Clear();
            LastStepHits.Clear();
            return;
        }

        StepHits.Remove(shape);
        LastStepHits.Remove(shape);
    }

    public static bool Holds(List<PhysicsShape> shapes, PhysicsShape shape)
    {
        foreach (var held in shapes)
        {
            if (held == shape)
            {
                return true;
            }
        }

        return false;
    }

    private static bool ContainsAll(List<PhysicsShape> shapes, List<PhysicsShape> wanted)
    {
        foreach (var shape in wanted)
        {
            if (!Holds(shapes, shape))
            {
                return false;
            }
        }

        return true;
    }
}
