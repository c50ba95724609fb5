using Jitter2.Dynamics;

namespace Huck.Engine.Physics;

/// <summary>
/// Turns Jitter's per-shape-pair contact starts into one enter per body pair per touching episode.
/// An episode lasts while the pair had a contact at some point in each whole step, so contacts that flicker
/// between sub-steps, or several shapes of one body touching, do not repeat the enter.
/// Jitter raises nothing when a shape or body goes away, so the live contacts are re-read after each step.
/// </summary>
internal sealed class ContactTracker(List<PhysicsEvent> events)
{
    private readonly List<ulong> forgotten = new();
    private HashSet<ulong> touching = new();
    private HashSet<ulong> touchedThisStep = new();

    public void OnBeginCollide(Arbiter arbiter)
    {
        if (arbiter.Body1.Tag is not PhysicsBody a || arbiter.Body2.Tag is not PhysicsBody b || !Begins(a, b))
        {
            return;
        }

        var ids = arbiter.Handle.Data.Key;
        var first = FindShape(a, b, ids.Key1);
        var second = FindShape(a, b, ids.Key2);
        if (first != null && second != null)
        {
            events.Add(new PhysicsEvent(PhysicsEventKind.ContactEnter, first, second));
        }
    }

    /// <summary>A contact that is reported but not solved, found outside Jitter (a body passing through).</summary>
    public void OnTouch(PhysicsShape first, PhysicsShape second)
    {
        if (Begins(first.Body, second.Body))
        {
            events.Add(new PhysicsEvent(PhysicsEventKind.ContactEnter, first, second));
        }
    }

    public void Finish(List<PhysicsBody> bodies)
    {
        foreach (var body in bodies)
        {
            if (body.StaysPut)
            {
                continue;
            }

            foreach (var arbiter in body.Native.Contacts)
            {
                if (arbiter.Body1.Tag is PhysicsBody a && arbiter.Body2.Tag is PhysicsBody b)
                {
                    touchedThisStep.Add(Key(a, b));
                }
            }
        }

        (touching, touchedThisStep) = (touchedThisStep, touching);
        touchedThisStep.Clear();
    }

    public void Forget(PhysicsBody body)
    {
        int id = body.Id;
        forgotten.Clear();
        foreach (ulong key in touching)
        {
            if ((int)(key >> 32) == id || (int)(uint)key == id)
            {
                forgotten.Add(key);
            }
        }

        foreach (ulong key in forgotten)
        {
            touching.Remove(key);
        }
    }

    /// <summary>Notes that the pair touches in this step; true when that starts a touching episode.</summary>
    private bool Begins(PhysicsBody a, PhysicsBody b)
    {
        ulong key = Key(a, b);
        return touchedThisStep.Add(key) && !touching.Contains(key);
    }

    private static PhysicsShape? FindShape(PhysicsBody a, PhysicsBody b, ulong nativeShapeId) =>
        a.FindShape(nativeShapeId) ?? b.FindShape(nativeShapeId);

    private static ulong Key(PhysicsBody a, PhysicsBody b)
    {
        uint lo = (uint)Math.Min(a.Id, b.Id), hi = (uint)Math.Max(a.Id, b.Id);
        return ((ulong)lo << 32) | hi;
    }
}
