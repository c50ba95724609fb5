/*
 * Measures the managed memory allocated while a Flash and an AppearAnimScript run and the pop is
 * started again midway. Both effects are warmed up first, then the thread's allocation counter is
 * read before and after 120 frames.
 */
using Huck.Engine.Core;
using Huck.Engine.Maths;
using Huck.Engine.Ui;
using Huck.Game.Tests.Play;
using Huck.Game.Ui;

namespace Huck.Game.Tests.Ui;

/// <summary>A flash or a pop may run through the frames of a point (a coin pop at every coin), so neither may allocate.</summary>
[Collection(nameof(AllocationMeasurements))]
public sealed class EffectAllocationTests
{
    [Fact]
    public void ARunningFlashAndPopAndAPopStartedAgainAllocateNothing()
    {
        using var scene = new Scene();
        var overlay = scene.CreateObject("Overlay");
        overlay.SetActive(false);
        var image = overlay.AddComponent(new Image());
        overlay.AddComponent(new Flash { flash = image, startColor = Color.White, finishColor = Color.Clear, flashTimer = 10f });
        var coins = scene.CreateObject("Coins");
        coins.SetActive(false);
        var pop = coins.AddComponent(new AppearAnimScript { appearTimerStage1 = 3f, appearTimerStage2 = 3f });

        overlay.SetActive(true);
        coins.SetActive(true);
        Run(scene, 30);
        // One restart before the measurement keeps the first-call costs of AppearAnim out of the
        // count.
        pop.AppearAnim();
        Run(scene, 10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(scene, 60);
        pop.AppearAnim();
        Run(scene, 60);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, bytes);
        // Zero bytes would prove nothing if an effect had already ended; the 160 frames last under
        // 3 s, inside both timers.
        Assert.True(overlay.ActiveSelf && pop.IsPopping, "both should still be running");
        Assert.NotEqual(Color.White, image.Color);
    }

    private static void Run(Scene scene, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            scene.RunFrame(1f / 60f);
        }
    }
}
