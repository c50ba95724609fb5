using Huck.Desktop.Rendering;

namespace Huck.Desktop.Hosting;

/// <summary>The layers of the picture, back to front.</summary>
public static class Drawers
{
    public static IReadOnlyList<ISceneDrawer> Create() => new ISceneDrawer[] { new WorldLayer() };
}
