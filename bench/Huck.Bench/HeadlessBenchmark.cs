using System.Diagnostics;
using Huck.Desktop.Demo;
using Huck.Engine.Core;

namespace Huck.Bench;

/// <summary>The demo scene with no window: simulation speed and what a steady frame allocates.</summary>
public static class HeadlessBenchmark
{
    private const float FrameSeconds = 1f / 60f;

    public static IEnumerable<BenchResult> Run()
    {
        using var scene = new Scene(seed: 1);
        DemoScene.Build(scene);
        Frames(scene, 300);

        const int measured = 6000;
        var watch = Stopwatch.StartNew();
        Frames(scene, measured);
        watch.Stop();
        var fps = measured / watch.Elapsed.TotalSeconds;

        const int allocationFrames = 1200;
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames(scene, allocationFrames);
        var perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)allocationFrames;

        yield return new BenchResult("headless frames per second (demo scene)", $"{fps:F0}", "as fast as possible", null);
        yield return new BenchResult("headless bytes allocated per frame", $"{perFrame:F1}", "0", perFrame == 0);
    }

    private static void Frames(Scene scene, int count)
    {
        for (var i = 0; i < count; i++)
        {
            scene.RunFrame(FrameSeconds);
            scene.Audio.ClearPending();
            scene.Input.EndFrame();
        }
    }
}
