using Huck.Desktop.Hosting;
using Raylib_cs;

namespace Huck.Bench;

/// <summary>
/// A window opened as the game opens its own: the flags it is given, the display held while it lives, and
/// a size the screen cannot hold cut down to the screen. Raylib's flags only ever add up within a process,
/// so a process opens one of these and no other.
/// </summary>
public sealed class BenchWindow : IDisposable
{
    private static readonly TimeSpan DisplayWait = TimeSpan.FromSeconds(20);

    private static bool opened;

    private readonly IDisposable display;
    private readonly WindowSize asked;

    public BenchWindow(WindowSize size, ConfigFlags flags)
    {
        if (opened)
        {
            throw new InvalidOperationException("This process has opened a window already; its flags would carry over into this one.");
        }

        opened = true;
        asked = size;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        display = DisplayProbe.HoldDisplay(DisplayWait)
            ?? throw new InvalidOperationException("The display does not answer; no window can be opened.");
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(size.Width, size.Height, "Huck benchmark");
        var monitor = Raylib.GetCurrentMonitor();
        var (width, height) = WindowFit.ToScreen(size.Width, size.Height, Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (width != size.Width || height != size.Height)
        {
            Raylib.SetWindowSize(width, height);
            Raylib.SetWindowPosition(0, 0);
        }

        Raylib.SetTargetFPS(0);
    }

    public int Width => Raylib.GetScreenWidth();

    public int Height => Raylib.GetScreenHeight();

    /// <summary>Read after some frames, once the window system has answered any change of size.</summary>
    public WindowFacts Facts() =>
        new(asked, new WindowSize(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()), GlQueries.FramebufferSamples(), $"{Rlgl.GetVersion()} / {GlQueries.RendererName()}");

    public void Dispose()
    {
        Raylib.CloseWindow();
        display.Dispose();
    }
}
