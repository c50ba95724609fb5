using Huck.Desktop.Hosting;
using Huck.Desktop.Rendering;
using Huck.Engine.Core;
using Huck.Game.Services;
using Raylib_cs;

namespace Huck.Desktop.Ui;

/// <summary>
/// Draws the haptics stand-in's pulse over the whole picture: a glow that fades inwards from the four edges
/// of the window, as strong as the pulse is now. It is drawn after the UI and belongs to no canvas, so it
/// never catches a press.
/// </summary>
public sealed class HapticPulseDrawer : ISceneDrawer
{
    private const float Faintest = 0.004f;

    private readonly ScreenPulseHaptics pulse;

    public HapticPulseDrawer(ScreenPulseHaptics pulse)
    {
        this.pulse = pulse;
    }

    public void Load()
    {
    }

    public void Draw(Scene scene, int width, int height)
    {
        var strength = pulse.Strength;
        if (strength < Faintest)
        {
            return;
        }

        var look = pulse.Current;
        var edge = look.Colour.WithAlpha(look.Colour.A * strength).ToRaylib();
        var clear = look.Colour.WithAlpha(0f).ToRaylib();
        var depth = Math.Max(1, (int)(look.EdgeShare * Math.Min(width, height)));
        Raylib.DrawRectangleGradientV(0, 0, width, depth, edge, clear);
        Raylib.DrawRectangleGradientV(0, height - depth, width, depth, clear, edge);
        Raylib.DrawRectangleGradientH(0, 0, depth, height, edge, clear);
        Raylib.DrawRectangleGradientH(width - depth, 0, depth, height, clear, edge);
    }

    public void Dispose()
    {
    }
}
