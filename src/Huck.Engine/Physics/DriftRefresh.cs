using System.Runtime.CompilerServices;
using Jitter2.Collision;

namespace Huck.Engine.Physics;

/// <summary>
/// Brings the broad-phase tree up to date after a drifting sub-step at the cost of what drifted, leaving it
/// exactly as the tree's own full update would. That update recomputes the box of every active proxy, yet
/// after it (and after every Jitter step, which ends with one) each proxy's box matches its body's pose and
/// lies inside its enlarged box; teleports and turns through Jitter's setters re-insert their proxies on the
/// spot and keep that true. So only the shapes of drifted bodies can have a stale box. When all their new
/// boxes stay inside their enlarged boxes the full update would re-insert nothing, and all it would still
/// do is its share of pruning the pair cache, which decides which stale pairs go when, and so the order of
/// the pairs the next Jitter step meets. Otherwise the full update runs, so re-insertion keeps the tree's
/// own order and random enlargements.
/// </summary>
internal sealed class DriftRefresh
{
    private readonly List<PhysicsBody> drifted = new();

    /// <summary>Makes room to list every body of the world, so that play never grows the list.</summary>
    public void Reserve(int bodies) => drifted.EnsureCapacity(bodies);

    public void Clear() => drifted.Clear();

    /// <summary>Notes a body whose pose changed behind the broad phase's back.</summary>
    public void Add(PhysicsBody body) => drifted.Add(body);

    public void Refresh(DynamicTree tree, float h)
    {
        if (drifted.Count == 0)
        {
            return;
        }

        var escaped = false;
        foreach (var body in drifted)
        {
            var shapes = body.Shapes;
            for (var i = 0; i < shapes.Count; i++)
            {
                var shape = shapes[i];
                if (!shape.Enabled)
                {
                    continue;
                }

                var native = shape.Native;
                native.UpdateWorldBoundingBox(h);
                escaped |= !tree.Nodes[((IDynamicTreeProxy)native).NodePtr].ExpandedBox.Contains(native.WorldBoundingBox);
            }
        }

        if (escaped)
        {
            tree.Update(false, h);
        }
        else
        {
            PruneInvalidPairs(tree);
        }
    }

    // Jitter offers no public way to prune without a full update; a rename fails loudly on the first drift.
    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "PruneInvalidPairs")]
    private static extern void PruneInvalidPairs(DynamicTree tree);
}
