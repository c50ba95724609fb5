namespace Huck.Engine.Rendering;

/// <summary>
/// The live members of one kind of renderable, in the order they were enabled. The renderer reads it by
/// index every frame; only enabling and disabling change it.
/// </summary>
public sealed class RenderList<T> where T : class
{
    private readonly List<T> items = new();

    public int Count => items.Count;

    public T this[int index] => items[index];

    /// <summary>The earliest enabled member, or null when there is none.</summary>
    public T? First => items.Count > 0 ? items[0] : null;

    public bool Contains(T item) => items.Contains(item);

    internal void Add(T item)
    {
        if (!items.Contains(item))
        {
            items.Add(item);
        }
    }

    internal void Remove(T item) => items.Remove(item);
}
