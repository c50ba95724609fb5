using Jitter2.Collision;

namespace Huck.Engine.Physics;

/// <summary>
/// Keeps triggers out of Jitter's contact pipeline (they are found by <see cref="TriggerTracker"/>) and applies
/// the layer matrix to solid pairs. Jitter keeps an existing contact even when this starts returning false,
/// so shapes are re-attached whenever their layer changes.
/// </summary>
/// <remarks>
/// A pair with a body passing through (<see cref="PhysicsBody.PassesThroughWhileMoved"/>) is tested here and
/// kept from Jitter too: Jitter would solve it, taking the speed of the move for an impact. It is reported
/// for the same pairs Jitter would report, those with at least one body that moves by physics.
/// </remarks>
internal sealed class SolidContactFilter(LayerMatrix layers, ContactTracker contacts) : IBroadPhaseFilter
{
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (proxyA is not NativeShape a || proxyB is not NativeShape b)
        {
            return true;
        }

        PhysicsShape sa = a.Facade, sb = b.Facade;
        if (sa.IsTrigger || sb.IsTrigger || !layers.Collide(sa.Layer, sb.Layer))
        {
            return false;
        }

        PhysicsBody ba = sa.Body, bb = sb.Body;
        if (!ba.IsPassingThrough && !bb.IsPassingThrough)
        {
            return true;
        }

        if ((ba.IsDynamic || bb.IsDynamic) && ShapeOverlap.Test(sa, sb))
        {
            // Jitter names the shape with the smaller id first; reports keep that order whoever found them.
            if (a.ShapeId < b.ShapeId)
            {
                contacts.OnTouch(sa, sb);
            }
            else
            {
                contacts.OnTouch(sb, sa);
            }
        }

        return false;
    }
}
