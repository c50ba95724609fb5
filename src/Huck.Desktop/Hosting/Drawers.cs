using Huck.Desktop.Rendering;
using Huck.Desktop.Ui;

namespace Huck.Desktop.Hosting;

/// <summary>The layers of the picture, back to front: the world, then the UI.</summary>
public static class Drawers
{
    public static readonly string FontsFolder = Path.Combine(AppContext.BaseDirectory, "Assets", "Fonts");

    public static IReadOnlyList<ISceneDrawer> Create() => new ISceneDrawer[]
    {
        new WorldRenderer(Path.Combine(FontsFolder, "Nunito-ExtraBold.ttf")),
        new UiRenderer(FontsFolder),
    };
}
