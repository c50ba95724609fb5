/*
 * Moves an object frame by frame and checks which positions its trail remembers. The trail adds a
 * sample when the object has moved, ages samples by scaled time, and drops them when they grow
 * older than Time or when its ring is full. Sample 0 is the oldest and the last index the newest.
 * MovingTrail builds the scene, but the tests do the moving, setting the position before each
 * frame so that the frame records it.
 */
using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Rendering;

namespace Huck.Engine.Tests.Rendering;

public class TrailRendererTests
{
    private const float Frame = 1f / 60f;

    /// <summary>
    /// At 60 frames a second, 0.25 s holds 15 samples. At half speed each frame ages them by 1/120
    /// s, so 30 fit in the same time.
    /// </summary>
    [Theory]
    [InlineData(1f, 15)]
    [InlineData(0.5f, 30)]
    public void KeepsOnlySamplesYoungerThanItsTimeInScaledSeconds(float timeScale, int expectedSamples)
    {
        var (scene, obj, trail) = MovingTrail(time: 0.25f);
        scene.Clock.TimeScale = timeScale;

        for (var i = 0; i < 120; i++)
        {
            obj.Transform.Position = new Vector3(0f, 0f, i);
            scene.RunFrame(Frame);
        }

        // One extra is allowed for the sample sitting right at the age limit, where rounding
        // decides.
        Assert.InRange(trail.SampleCount, expectedSamples, expectedSamples + 1);
        for (var i = 0; i < trail.SampleCount; i++)
        {
            Assert.True(trail.GetSample(i).Age <= 0.25f + 1e-5f, $"sample {i} is {trail.GetSample(i).Age} s old");
        }

        // The newest sample is the position set just before the last frame, so the trail does not
        // lag a frame behind its object.
        Assert.Equal(new Vector3(0f, 0f, 119f), trail.GetSample(trail.SampleCount - 1).Position);
    }

    /// <summary>
    /// The sample after clearing is the new position alone; nothing joins it to the path from
    /// before.
    /// </summary>
    [Fact]
    public void ClearEmptiesItAndRecordingResumesNextFrame()
    {
        var (scene, obj, trail) = MovingTrail(time: 1f);
        for (var i = 0; i < 10; i++)
        {
            obj.Transform.Position = new Vector3(i, 0f, 0f);
            scene.RunFrame(Frame);
        }

        trail.Clear();
        Assert.Equal(0, trail.SampleCount);

        obj.Transform.Position = new Vector3(50f, 0f, 0f);
        scene.RunFrame(Frame);
        Assert.Equal(1, trail.SampleCount);
        Assert.Equal(new Vector3(50f, 0f, 0f), trail.GetSample(0).Position);
    }

    [Fact]
    public void FullRingDropsTheOldestAndNotEmittingOnlyAges()
    {
        var scene = new Scene();
        var obj = scene.CreateObject("disc");
        // Ten seconds is far longer than the run, so samples can only be lost to the capacity of
        // 4.
        var trail = obj.AddComponent(new TrailRenderer(new TrailRenderer().Material, capacity: 4) { Time = 10f });
        for (var i = 0; i < 10; i++)
        {
            obj.Transform.Position = new Vector3(i, 0f, 0f);
            scene.RunFrame(Frame);
        }

        Assert.Equal(4, trail.SampleCount);
        // Of the positions 0 to 9, the last four remain: 6, 7, 8 and 9, oldest first.
        Assert.Equal(6f, trail.GetSample(0).Position.X);
        Assert.Equal(9f, trail.GetSample(3).Position.X);

        trail.Emitting = false;
        obj.Transform.Position = new Vector3(20f, 0f, 0f);
        scene.RunFrame(Frame);
        // The object jumped to 20, but with emission off the newest sample stays at 9.
        Assert.Equal(9f, trail.GetSample(3).Position.X);
    }

    /// <summary>
    /// The first frame records the starting point, and the nine after it add nothing, as the
    /// position is unchanged. Time is 1 s, so that sample does not expire during the run.
    /// </summary>
    [Fact]
    public void StandingStillAddsNoSamples()
    {
        var (scene, _, trail) = MovingTrail(time: 1f);
        for (var i = 0; i < 10; i++)
        {
            scene.RunFrame(Frame);
        }

        Assert.Equal(1, trail.SampleCount);
    }

    private static (Scene Scene, SceneObject Obj, TrailRenderer Trail) MovingTrail(float time)
    {
        var scene = new Scene();
        var obj = scene.CreateObject("disc");
        var trail = obj.AddComponent(new TrailRenderer { Time = time });
        return (scene, obj, trail);
    }
}
