/*
 * Checks the stock stick-figure clips for usable poses and smooth loops, and the demo controller
 * for the frames on which their events fire. The clip test takes its cases from the clips' names
 * and looks each one up again. The controller test plays 1.5 s from one trigger and compares the
 * events as "frame:name" text.
 */
using System.Numerics;
using Huck.Engine.Animation;
using static Huck.Engine.Tests.Animation.AnimationTestKit;

namespace Huck.Engine.Tests.Animation;

public class StickFigureClipsTests
{
    public static TheoryData<string> ClipNames => new(StockClips().Select(c => c.Name));

    [Theory]
    [MemberData(nameof(ClipNames))]
    public void StockClip_PosesEveryJointWithFiniteAngles_AndLoopsWithoutAJump(string name)
    {
        // Single also demands that stock names are unique.
        var clip = StockClips().Single(c => c.Name == name);
        var pose = new Pose(StickFigure.Layout);
        var start = new Pose(StickFigure.Layout);
        clip.Sample(0f, start);

        for (var time = 0f; time <= clip.Duration; time += Frame)
        {
            clip.Sample(time, pose);
            for (var channel = 0; channel < StickFigure.Layout.Count; channel++)
            {
                // NaN or infinity in one component carries into the sum, so one test covers all
                // three.
                Assert.True(float.IsFinite(pose[channel].X + pose[channel].Y + pose[channel].Z), $"{StickFigure.Layout.NameOf(channel)} at {time}");
            }
        }

        if (clip.Loop)
        {
            // Just short of the end, so that the last pose is compared with the first and not the
            // first with itself.
            clip.Sample(clip.Duration - 1e-4f, pose);
            for (var channel = 0; channel < StickFigure.Layout.Count; channel++)
            {
                Assert.True(Vector3.Distance(start[channel], pose[channel]) < 0.1f, $"{StickFigure.Layout.NameOf(channel)} jumps at the loop");
            }
        }
    }

    /// <summary>
    /// Run repeats every 36 frames, so its left foot falls on 9, 45 and 81. The dive ends on frame
    /// 54, and the waiting catch adds its own 18 and 24 frames to give 72 and 78.
    /// </summary>
    [Theory]
    [InlineData("Throw", "Idle", "12:ThrowFrisbee")]
    [InlineData("Catch", "Catch", "18:FrisbeeCatched", "24:AimAnim")]
    [InlineData("Run", "Run", "9:FootstepLeft", "27:FootstepRight", "45:FootstepLeft", "63:FootstepRight", "81:FootstepLeft")]
    // A catch asked for mid-dive waits for the dive's end, so StopDiving still fires.
    [InlineData("DiveLeft", "Catch", "54:StopDiving", "72:FrisbeeCatched", "78:AimAnim")]
    public void DemoController_FiresTheStockEventsOnTheirFrames(string trigger, string finalState, params string[] expected)
    {
        var runtime = new AnimatorRuntime(StickFigureClips.DemoController());
        runtime.SetTrigger(trigger);

        var fired = Sweep(runtime, 90, beforeFrame: frame =>
        {
            // Frame 20 is well inside the dive, which lasts until frame 54.
            if (frame == 20 && trigger == "DiveLeft")
            {
                runtime.SetTrigger("Catch");
            }
        });

        Assert.Equal(expected, fired.Select(e => $"{e.Frame}:{e.Function}"));
        Assert.True(runtime.IsInState(finalState), runtime.CurrentStateName);
    }

    private static AnimationClip[] StockClips() => new[]
    {
        StickFigureClips.Idle(), StickFigureClips.Run(), StickFigureClips.Aim(), StickFigureClips.Throw(),
        StickFigureClips.Catch(), StickFigureClips.DiveLeft(), StickFigureClips.DiveRight(),
        StickFigureClips.Victory(), StickFigureClips.Sad(),
    };
}
