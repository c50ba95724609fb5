namespace Huck.Engine.Rendering;

/// <summary>
/// The live members of one kind of renderable, in the order they were enabled. The renderer reads it by
/// index every frame; only enabling and disabling change it.
/// </summary>
/// <remarks>
/// A level is built and torn down a thousand renderers at a time, so membership is a set and a removal only
/// leaves its entry behind: the next read closes all the gaps in one pass instead of one search per removal.
/// </remarks>
public sealed class RenderList<T> where T : class
{
    private readonly List<T> items = new();
    private readonly HashSet<T> members = new(ReferenceEqualityComparer.Instance);
    private readonly Predicate<T> isRemoved;
    private bool hasRemovals;

    public RenderList() => isRemoved = item => !members.Contains(item);

    public int Count
    {
        get
        {
            CloseGaps();
            return items.Count;
        }
    }

    public T this[int index]
    {
        get
        {
            CloseGaps();
            return items[index];
        }
    }

    /// <summary>The earliest enabled member, or null when there is none.</summary>
    public T? First => Count > 0 ? items[0] : null;

    public bool Contains(T item) => members.Contains(item);

    internal void Add(T item)
    {
        if (members.Contains(item))
        {
            return;
        }

        // The gaps close first, so a member removed and enabled again goes to the end, like any other.
        CloseGaps();
        members.Add(item);
        items.Add(item);
    }

    internal void Remove(T item) => hasRemovals |= members.Remove(item);

    private void CloseGaps()
    {
        if (!hasRemovals)
        {
            return;
        }

        items.RemoveAll(isRemoved);
        hasRemovals = false;
    }
}
