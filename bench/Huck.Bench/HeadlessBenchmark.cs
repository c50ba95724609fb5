/*
 * Steps the demo scene on one thread, first against the clock and then against the thread's
 * allocation counter, and yields a row for each.
 */
using System.Diagnostics;
using Huck.Desktop.Demo;
using Huck.Engine.Core;
using Huck.Engine.Hosting;

namespace Huck.Bench;

/// <summary>The demo scene with no window: simulation speed and what a steady frame allocates.</summary>
public static class HeadlessBenchmark
{
    public static IEnumerable<BenchResult> Run()
    {
        using var scene = new Scene(seed: 1);
        DemoScene.Build(scene);
        var host = new HeadlessHost(scene);
        // These frames stay out of both figures, so first-use costs do not count.
        host.Step(300);

        const int measured = 6000;
        var watch = Stopwatch.StartNew();
        host.Step(measured);
        watch.Stop();
        var fps = measured / watch.Elapsed.TotalSeconds;

        const int allocationFrames = 1200;
        // The counter covers this thread only; the rows' strings are built after the second
        // reading.
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(allocationFrames);
        var perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)allocationFrames;

        yield return new BenchResult("headless frames per second (demo scene)", $"{fps:F0}", "as fast as possible", null);
        // One byte in 1200 frames is enough to miss the target.
        yield return new BenchResult("headless bytes allocated per frame", $"{perFrame:F1}", "0", perFrame == 0);
    }

}
