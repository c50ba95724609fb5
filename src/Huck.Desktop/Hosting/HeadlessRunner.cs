using Huck.Engine.Core;

namespace Huck.Desktop.Hosting;

/// <summary>The game loop with no window: fixed 1/60 s frames, as fast as the machine goes.</summary>
public static class HeadlessRunner
{
    public const float FrameSeconds = 1f / 60f;

    /// <summary>Runs the frames (forever when null, until cancelled) and returns how many ran.</summary>
    public static long Run(Scene scene, int? frames, CancellationToken cancel)
    {
        long ran = 0;
        while ((frames is null || ran < frames) && !cancel.IsCancellationRequested)
        {
            scene.RunFrame(FrameSeconds);
            scene.Audio.ClearPending();
            scene.Input.EndFrame();
            ran++;
        }

        return ran;
    }
}
