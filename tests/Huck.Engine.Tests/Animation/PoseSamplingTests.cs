/*
 * Checks the poses that clips and running controllers produce. Clips are sampled directly at
 * chosen times to test interpolation between keys, around a loop's end and with easing. The
 * cross-fade test instead advances a runtime and samples the blended pose, using constant clips so
 * that the arm's X shows the blend weight.
 */
using System.Numerics;
using Huck.Engine.Animation;
using static Huck.Engine.Tests.Animation.AnimationTestKit;

namespace Huck.Engine.Tests.Animation;

public class PoseSamplingTests
{
    /// <summary>
    /// The second array gives each channel its value when a clip has no keys for it.
    /// </summary>
    private static readonly PoseLayout Layout = new(new[] { "arm", "leg" }, new[] { Vector3.Zero, new Vector3(1, 2, 3) });

    /// <summary>
    /// At 0.8 s a loop is a third of the way from the last key back to the first, so two thirds of
    /// its value remain. At 0.1 s it counts as 1.1 s, five sixths of the way, which leaves one
    /// sixth.
    /// </summary>
    [Theory]
    // Keys: 0.2 s -> (0, 0, 0), 0.6 s -> (10, -20, 40) in a 1 s clip.
    [InlineData(false, false, 0.0f, 0f, 0f, 0f)]
    [InlineData(false, false, 0.2f, 0f, 0f, 0f)]
    [InlineData(false, false, 0.4f, 5f, -10f, 20f)]
    [InlineData(false, false, 0.5f, 7.5f, -15f, 30f)]
    [InlineData(false, false, 0.6f, 10f, -20f, 40f)]
    [InlineData(false, false, 0.9f, 10f, -20f, 40f)]
    // A loop runs from its last key back to its first across the clip's end: 0.6 s to 1.2 s.
    [InlineData(true, false, 0.8f, 20f / 3f, -40f / 3f, 80f / 3f)]
    [InlineData(true, false, 0.1f, 10f / 6f, -20f / 6f, 40f / 6f)]
    [InlineData(true, false, 0.4f, 5f, -10f, 20f)]
    // Smooth keys ease: a quarter of the way in time is 3/16 - 2/64 = 0.15625 of the way in value.
    [InlineData(false, true, 0.3f, 1.5625f, -3.125f, 6.25f)]
    [InlineData(false, true, 0.4f, 5f, -10f, 20f)]
    public void Sample_InterpolatesBetweenKeys(bool loop, bool smooth, float time, float x, float y, float z)
    {
        // The later key is added first, so the build has to put keys in time order.
        var builder = Clip("Reach", 1f).Key("arm", 0.6f, new(10, -20, 40)).Key("arm", 0.2f, Vector3.Zero);
        if (loop)
        {
            builder.Looping();
        }

        if (smooth)
        {
            builder.Smooth();
        }

        var pose = new Pose(Layout);
        builder.Build(Layout).Sample(time, pose);

        AssertNear(new Vector3(x, y, z), pose[Layout.IndexOf("arm")]);
        // No key touches the leg, so it must keep the layout's value.
        Assert.Equal(new Vector3(1, 2, 3), pose[Layout.IndexOf("leg")]);
    }

    [Fact]
    public void CrossFade_BlendsFromThePoseShownWhenTheTriggerWasTaken()
    {
        var controller = new AnimatorControllerBuilder(Layout)
            .State("A", Clip("A", 1f).Looping().Key("arm", 0f, new(10, 0, 0)).Build(Layout))
            .State("B", Clip("B", 1f).Looping().Key("arm", 0f, new(30, 0, 0)).Build(Layout))
            .State("C", Clip("C", 1f).Looping().Key("arm", 0f, new(0, 0, 0)).Build(Layout))
            .AnyState("B", "B", fade: 0.2f)
            .AnyState("C", "C", fade: 0.2f)
            .Build();
        var runtime = new AnimatorRuntime(controller);
        var pose = new Pose(Layout);
        var arm = Layout.IndexOf("arm");
        Step(runtime, 0.3f);

        runtime.SetTrigger("B");
        Step(runtime, 0.05f);
        runtime.SamplePose(pose);
        // A quarter of the 0.2 s fade: 10 + 0.25 * (30 - 10) = 15.
        Assert.Equal(15f, pose[arm].X, 4);

        Step(runtime, 0.05f);
        runtime.SamplePose(pose);
        Assert.Equal(20f, pose[arm].X, 4);

        // A fade that cuts into another starts from the half-blended pose, not from either clip.
        runtime.SetTrigger("C");
        Step(runtime, 0.1f);
        runtime.SamplePose(pose);
        // Halfway from the blended 20 to C's 0. Starting from A's 10 would give 5, and from B's 30
        // would give 15.
        Assert.Equal(10f, pose[arm].X, 4);
        Assert.True(runtime.IsFading);

        Step(runtime, 0.1f);
        runtime.SamplePose(pose);
        Assert.Equal(0f, pose[arm].X, 4);
        Assert.False(runtime.IsFading);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual)
    {
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
    }
}
