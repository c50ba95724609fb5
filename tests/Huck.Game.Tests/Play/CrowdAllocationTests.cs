/*
 * Measures the bytes the current thread allocates while the crowd celebrates, first with bare
 * stands in a scene and then inside a full game. Both tests run the celebration up to a warm state
 * before reading the counter, so one-time costs stay out of the measurement. The first also covers
 * starting and resetting the fans through Celebrate; the second measures only frames in which the
 * whole crowd is already bouncing.
 */
using Huck.Engine.Core;
using Huck.Game.Field;
using Huck.Game.SceneSetup;

namespace Huck.Game.Tests.Play;

/// <summary>The whole stadium's crowd bouncing, drawn, sitting down and standing up again allocates nothing.</summary>
[Collection(nameof(AllocationMeasurements))]
public sealed class CrowdAllocationTests
{
    private const float Frame = 1f / 60f;
    private const float ShotToACorner = 40f;

    [Fact]
    public void FramesOfTheWholeCrowdBouncingAndItsStartsAndResetsAllocateNothing()
    {
        using var scene = new Scene(5);
        var stadium = Stadium.Build(scene);
        var tribunes = new[] { stadium.LeftStand.AddComponent<Tribune>(), stadium.RightStand.AddComponent<Tribune>() };
        // A full unmeasured round, so that first-use work such as JIT compilation is done before
        // the counter is read.
        Celebrate(scene, tribunes);

        var before = GC.GetAllocatedBytesForCurrentThread();
        var bouncing = Celebrate(scene, tribunes);
        // The difference is stored before any assertion, because the assertions and their lambdas
        // allocate.
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, bytes);
        Assert.True(bouncing > 700, $"Only {bouncing} fans were bouncing.");
        Assert.All(tribunes, t => Assert.All(t.Fans, f => Assert.Equal(FanMotion.Seated, f.Motion)));
    }

    [Fact]
    public void FramesOfTheCelebrationWithTheWholeCrowdBouncingAllocateNothing()
    {
        using var play = new PlayWorld(PlayWorld.HoldDefenders);
        var data = play.Data;
        var fans = data.Tribunes.Sum(t => t.Fans.Count);
        while (!data.isFinish())
        {
            // Emptied before each throw so that catches do not add up to a fever throw on the way
            // to the finish.
            data.FeverProgression = 0f;
            play.ThrowAndWait();
        }

        data.FeverProgression = 0f;
        play.ThrowAndWait(ShotToACorner);
        Assert.True(play.Host.RunUntil(() => data.Tribunes.Sum(t => t.BouncingFans) == fans, 200), "The whole crowd never bounced.");

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 120; frame++)
        {
            play.Host.Step();
            play.Host.Scene.PrepareForDrawing();
        }

        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.False(data.isPlaying);
        Assert.Equal(fans, data.Tribunes.Sum(t => t.BouncingFans));
        Assert.Equal(0, bytes);
    }

    /// <summary>Drawn frames, long enough for the latest first jump and a few hops after it; how many fans were bouncing at the end.</summary>
    private static int Celebrate(Scene scene, Tribune[] tribunes)
    {
        foreach (var tribune in tribunes)
        {
            tribune.StartFansJumping();
        }

        // 300 frames of 1/60 s make 5 s of celebration.
        for (var frame = 0; frame < 300; frame++)
        {
            scene.RunFrame(Frame);
            scene.PrepareForDrawing();
        }

        var bouncing = 0;
        foreach (var tribune in tribunes)
        {
            // This loop runs inside the measured span, so it counts by index rather than with
            // LINQ, which would allocate.
            for (var i = 0; i < tribune.Fans.Count; i++)
            {
                bouncing += tribune.Fans[i].Motion == FanMotion.Bouncing ? 1 : 0;
            }

            tribune.ResetFans();
        }

        scene.RunFrame(Frame);
        return bouncing;
    }
}
