using System.Runtime.CompilerServices;
using Huck.Desktop.Hosting;

namespace Huck.Desktop.Tests.Window;

/// <summary>
/// One connection to the display for the whole test run, as the program and the benchmarks keep one. Each
/// test opens and closes windows of its own; with no client left between two of them the X server resets,
/// and on a busy machine a window opened meanwhile crashed the test process in raylib's GL setup.
/// </summary>
internal static class DisplayHoldForTheRun
{
    /// <summary>Never released: the process's exit closes it.</summary>
    internal static IDisposable? Connection { get; private set; }

    [ModuleInitializer]
    internal static void Hold()
    {
        if (Display.Available)
        {
            Connection = DisplayProbe.HoldDisplay(TimeSpan.FromSeconds(5));
        }
    }
}
