namespace Huck.Engine.Core;

/// <summary>
/// The one walk over an object's hierarchy: the object, then each child's hierarchy in order. It recurses
/// rather than keeping a stack, and reads each child list as it reaches it, so it allocates nothing and a
/// child that a visit adds (an on-creation building its own children) is visited too.
/// </summary>
internal static class HierarchyWalk
{
    /// <summary>Walks with state the visits share; false when a visit stopped the walk.</summary>
    public static bool Visit<TState>(SceneObject obj, ref TState state, HierarchyVisit<TState> visit)
    {
        var step = visit(obj, ref state);
        if (step != WalkStep.Continue)
        {
            return step == WalkStep.SkipChildren;
        }

        var children = obj.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (!Visit(children[i].SceneObject, ref state, visit))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Walks with a context that every visit reads, such as the scene doing the walk.</summary>
    public static void Visit<TState>(SceneObject obj, TState context, HierarchyVisit<TState> visit) =>
        Visit(obj, ref context, visit);
}
