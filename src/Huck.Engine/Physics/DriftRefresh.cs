using System.Diagnostics;
using System.Runtime.CompilerServices;
using Jitter2.Collision;
using Jitter2.DataStructures;

namespace Huck.Engine.Physics;

/// <summary>
/// Brings the broad-phase tree up to date after a drifting sub-step at the cost of what drifted, leaving it
/// exactly as the tree's own full update would: the same boxes, the same leaves re-inserted in the same
/// order with the same random enlargements, the same pairs cached and pruned.
/// </summary>
/// <remarks>
/// The full update recomputes the box of every active proxy and re-inserts those that left their enlarged
/// box. Yet after it (and after every Jitter step, which ends with one) each proxy's box matches its body's
/// pose and lies inside its enlarged box, and teleports and turns through Jitter's setters re-insert their
/// proxies on the spot and keep that true. So only the shapes of drifted bodies can have a stale box, and
/// only those can need re-inserting. The tree offers no public way to do just that part, so its own steps
/// are reached by name; a Jitter update that renames them fails loudly on the first drift. The tree's
/// automatic rebalancing must stay off (the world turns it off), since the full update would run it
/// between re-inserting and looking for new pairs.
/// </remarks>
internal sealed class DriftRefresh
{
    private readonly List<PhysicsBody> drifted = new();
    private readonly List<NativeShape> escaped = new();

    /// <summary>Makes room to list every body of the world, so that play never grows the list.</summary>
    public void ReserveBodies(int bodies) => drifted.EnsureCapacity(bodies);

    /// <summary>Makes room to list every shape as having left its box, so that play never grows the list.</summary>
    public void ReserveShapes(int shapes) => escaped.EnsureCapacity(shapes);

    public void Clear() => drifted.Clear();

    /// <summary>Notes a body whose pose changed behind the broad phase's back.</summary>
    public void Add(PhysicsBody body) => drifted.Add(body);

    public void Refresh(DynamicTree tree, float h)
    {
        if (drifted.Count == 0)
        {
            return;
        }

        Debug.Assert(!tree.EnableAutomaticOptimization, "The full update would rebalance the tree as well.");

        // The pair cache is pruned a slice per update, and which stale pairs go when decides the order of
        // the pairs the next Jitter step meets.
        PruneInvalidPairs(tree);
        escaped.Clear();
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
                if (!tree.Nodes[((IDynamicTreeProxy)native).NodePtr].ExpandedBox.Contains(native.WorldBoundingBox))
                {
                    AddInTreeOrder(native);
                }
            }
        }

        // The full update re-inserts in the order it keeps its proxies, each drawing its enlargement from the
        // tree's random sequence, and looks for new pairs once all are in place.
        foreach (var native in escaped)
        {
            Reinsert(tree, native);
        }

        foreach (var native in escaped)
        {
            FindPairs(tree, tree.Root, ((IDynamicTreeProxy)native).NodePtr);
        }
    }

    private void AddInTreeOrder(NativeShape native)
    {
        var index = ((IPartitionedSetIndex)native).SetIndex;
        var at = escaped.Count;
        while (at > 0 && ((IPartitionedSetIndex)escaped[at - 1]).SetIndex > index)
        {
            at--;
        }

        escaped.Insert(at, native);
    }

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "PruneInvalidPairs")]
    private static extern void PruneInvalidPairs(DynamicTree tree);

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "InternalAddRemoveProxy")]
    private static extern void Reinsert(DynamicTree tree, IDynamicTreeProxy proxy);

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "OverlapCheckAdd")]
    private static extern void FindPairs(DynamicTree tree, int index, int node);
}
