/*
 * Checks that advancing and sampling an animator allocates nothing once warm: a 600-frame script
 * is played unmeasured first, then again under SteadyAllocation.Of, with the same runtime, pose
 * and event list.
 */
using Huck.Engine.Animation;

namespace Huck.Engine.Tests.Animation;

[Collection(nameof(AllocationMeasurements))]
public class AnimatorRuntimeAllocationTests
{
    [Fact]
    public void SteadyStateFrames_AllocateNothing()
    {
        var runtime = new AnimatorRuntime(StickFigureClips.DemoController());
        var pose = new Pose(StickFigure.Layout);
        var fired = new List<AnimationEvent>(8);
        string[] triggers = { "Run", "Catch", "Aim", "Throw", "DiveRight", "Victory1", "Sad1", "Idle" };
        PlayFrames(runtime, pose, fired, triggers, 600);

        Assert.Equal(0, SteadyAllocation.Of(() => PlayFrames(runtime, pose, fired, triggers, 600)));
    }

    private static void PlayFrames(AnimatorRuntime runtime, Pose pose, List<AnimationEvent> fired, string[] triggers, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            if (frame % 40 == 0)
            {
                // Frame 320 gives 320 / 40 % 8 = 0, so the eight triggers start over; 600 frames
                // set 15.
                runtime.SetTrigger(triggers[frame / 40 % triggers.Length]);
            }

            runtime.Advance(1f / 60f, fired);
            runtime.SamplePose(pose);
        }
    }
}
