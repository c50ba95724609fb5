using Huck.Desktop.Rendering;
using Huck.Desktop.Ui;
using Huck.Game.Services;

namespace Huck.Desktop.Hosting;

/// <summary>The layers of the picture, back to front: the world, the UI, then the haptic pulse when there is one.</summary>
public static class Drawers
{
    public static readonly string FontsFolder = Path.Combine(AppContext.BaseDirectory, "Assets", "Fonts");

    public static IReadOnlyList<ISceneDrawer> Create(ScreenPulseHaptics? hapticPulse = null)
    {
        var drawers = new List<ISceneDrawer>
        {
            new WorldRenderer(Path.Combine(FontsFolder, "Nunito-ExtraBold.ttf")),
            new UiRenderer(FontsFolder),
        };
        if (hapticPulse is not null)
        {
            drawers.Add(new HapticPulseDrawer(hapticPulse));
        }

        return drawers;
    }
}
