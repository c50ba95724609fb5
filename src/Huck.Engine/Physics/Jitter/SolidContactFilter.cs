using Jitter2.Collision;

namespace Huck.Engine.Physics;

/// <summary>
/// Keeps triggers out of Jitter's contact pipeline (they are found by <see cref="TriggerTracker"/>) and applies
/// the layer matrix to solid pairs. Jitter keeps an existing contact even when this starts returning false,
/// so shapes are re-attached whenever their layer changes.
/// </summary>
internal sealed class SolidContactFilter(LayerMatrix layers) : IBroadPhaseFilter
{
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (proxyA is not NativeShape a || proxyB is not NativeShape b)
        {
            return true;
        }

        PhysicsShape sa = a.Facade, sb = b.Facade;
        return !sa.IsTrigger && !sb.IsTrigger && layers.Collide(sa.Layer, sb.Layer);
    }
}
