/*
 * Tests GameClock by feeding it raw frame times through BeginFrame, without a scene. One part
 * checks how the raw time is limited and scaled into DeltaTime. The other part drives the physics
 * loop the way a caller must: begin a frame, then ask TryTakeStep until it refuses, passing the
 * number of steps already taken in that frame.
 */
using Huck.Engine.Timing;

namespace Huck.Engine.Tests.Timing;

public class GameClockTests
{
    [Theory]
    [InlineData(1f / 60f, 1f, 1f / 60f)]
    [InlineData(1f / 60f, 0.5f, 1f / 120f)]
    [InlineData(5f, 1f, 1f / 3f)] // a five-second hitch counts as a third of a second
    [InlineData(-1f, 1f, 0f)]
    [InlineData(float.NaN, 1f, 0f)]
    [InlineData(float.PositiveInfinity, 1f, 0f)]
    public void FrameTimeIsClampedAndScaled(float raw, float scale, float expected)
    {
        var clock = new GameClock { TimeScale = scale };
        clock.BeginFrame(raw);
        Assert.Equal(expected, clock.DeltaTime, 6);
    }

    [Fact]
    public void BadTimeScalesAreRefused()
    {
        var clock = new GameClock { TimeScale = 0.5f };
        // NaN is ignored and the old scale stays, while a negative value is accepted as zero.
        clock.TimeScale = float.NaN;
        Assert.Equal(0.5f, clock.TimeScale);
        clock.TimeScale = -0.01f;
        Assert.Equal(0f, clock.TimeScale);
    }

    [Theory]
    [InlineData(1f, 0.02f, 60, 50)] // one real second at normal speed: 50 steps
    [InlineData(0.1f, 0.002f, 60, 50)] // slow motion with the matching step: still 50 a second
    [InlineData(0f, 0.02f, 60, 0)] // paused: no steps
    [InlineData(1f, 0f, 60, 0)] // no step size: no steps, no division by zero
    public void PhysicsStepsFollowTheAccumulatedScaledTime(float scale, float fixedStep, int frames, int expectedSteps)
    {
        var clock = new GameClock { TimeScale = scale, FixedDeltaTime = fixedStep };
        var steps = 0;
        for (var f = 0; f < frames; f++)
        {
            clock.BeginFrame(1f / 60f);
            // Counted anew for every frame, because the step limit applies per frame.
            var thisFrame = 0;
            while (clock.TryTakeStep(thisFrame))
            {
                thisFrame++;
            }

            steps += thisFrame;
        }

        // One step fewer is allowed, since sixty rounded additions of 1/60 can end just below the
        // last step. For the rows that expect zero, the range still admits only zero.
        Assert.InRange(steps, expectedSteps - 1, expectedSteps);
    }

    [Fact]
    public void AHitchRunsAtMostEightStepsAndDropsTheBacklog()
    {
        var clock = new GameClock { FixedDeltaTime = 0.02f };
        // The hitch counts as a third of a second, which holds 16 steps of 0.02 s, more than one
        // frame may take.
        clock.BeginFrame(5f);
        var steps = 0;
        while (clock.TryTakeStep(steps))
        {
            steps++;
        }

        Assert.Equal(GameClock.MaximumStepsPerFrame, steps);
        clock.BeginFrame(1f / 60f);
        // One frame adds 0.0167 s, less than a step, so at most one step may be due. If the
        // backlog had been kept, a second would follow at once.
        Assert.True(clock.TryTakeStep(0) ? !clock.TryTakeStep(1) : true);
        // Real time counts the full five seconds, although the frame time was cut.
        Assert.Equal(5f + 1f / 60f, clock.RealTime, 4);
    }
}
