namespace Huck.Engine.Rendering;

/// <summary>
/// Coarser meshes a scene asks to be drawn instead of fuller ones wherever a part is so small on the picture
/// that the extra facets would fall inside a pixel or two. The scene says which meshes have one and below
/// what size; the renderer only swaps them. Empty, nothing is swapped.
/// </summary>
public sealed class DistantStandIns
{
    private readonly Dictionary<Mesh, Mesh> standIns = new(ReferenceEqualityComparer.Instance);

    /// <summary>A part whose bounding sphere is smaller than this many pixels across on the picture goes out as its stand-in.</summary>
    public float BelowPixels { get; set; }

    public int Count => standIns.Count;

    public void Add(Mesh near, Mesh far) => standIns[near] = far;

    /// <summary>The stand-in of a mesh that has one.</summary>
    public bool TryGet(Mesh near, out Mesh far) => standIns.TryGetValue(near, out far!);
}
