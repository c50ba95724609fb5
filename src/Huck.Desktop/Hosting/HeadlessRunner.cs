using Huck.Engine.Core;
using Huck.Engine.Hosting;

namespace Huck.Desktop.Hosting;

/// <summary>The game loop with no window: fixed 1/60 s frames, as fast as the machine goes.</summary>
public static class HeadlessRunner
{
    /// <summary>Runs the frames (forever when null, until cancelled or told to stop) and returns how many ran.</summary>
    public static long Run(Scene scene, int? frames, CancellationToken cancel, Func<bool>? stop = null)
    {
        var host = new HeadlessHost(scene);
        long ran = 0;
        while ((frames is null || ran < frames) && !cancel.IsCancellationRequested && !(stop?.Invoke() ?? false))
        {
            host.Step();
            ran++;
        }

        return ran;
    }
}
