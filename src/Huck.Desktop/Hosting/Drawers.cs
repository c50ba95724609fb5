using Huck.Desktop.Rendering;
using Huck.Desktop.Ui;
using Huck.Game.Services;

namespace Huck.Desktop.Hosting;

/// <summary>The layers of the picture, back to front: the world, the UI, then the haptic pulse when there is one.</summary>
public static class Drawers
{
    public static readonly string FontsFolder = Path.Combine(AppContext.BaseDirectory, "Assets", "Fonts");

    /// <param name="world">The world's drawer when the caller made it early (see <see cref="CreateWorld"/>); a new one when null.</param>
    public static IReadOnlyList<ISceneDrawer> Create(ScreenPulseHaptics? hapticPulse = null, WorldRenderer? world = null)
    {
        world ??= CreateWorld();
        var drawers = new List<ISceneDrawer>
        {
            world,
            new UiRenderer(FontsFolder, world),
        };
        if (hapticPulse is not null)
        {
            drawers.Add(new HapticPulseDrawer(hapticPulse));
        }

        return drawers;
    }

    public static WorldRenderer CreateWorld() => new(Path.Combine(FontsFolder, "Nunito-ExtraBold.ttf"));
}
