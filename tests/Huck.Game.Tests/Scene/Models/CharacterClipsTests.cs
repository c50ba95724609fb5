/*
 * Pins down every animation clip of the character controller: a table lists the expected timing,
 * looping, follow-up state and events, and the tests hold the controller against it. The table
 * also supplies the state names for a check that each clip visibly moves the figure and that loops
 * close smoothly. Changing a clip therefore means changing its row here as well.
 */
using System.Numerics;
using Huck.Engine.Animation;
using Huck.Game.SceneSetup;

namespace Huck.Game.Tests.SceneSetup;

public class CharacterClipsTests
{
    /// <summary>Name, length, loops, next state, time before which no trigger cuts in, events as "time:name".</summary>
    public static TheoryData<string, float, bool, string?, float, string[]> Clips => new()
    {
        { "Run", 0.6f, true, null, 0f, new[] { "0.15:FootstepLeft", "0.45:FootstepRight" } },
        { "Idle", 2.0f, true, null, 0f, new[] { "0.05:OpponentBehaviorCheck" } },
        { "Catch", 0.4f, false, null, 0f, new[] { "0.3:FrisbeeCatched", "0.4:AimAnim" } },
        { "Aim", 1.0f, true, null, 0f, Array.Empty<string>() },
        { "Throw", 0.45f, false, "Idle", 0.2f, new[] { "0.2:ThrowFrisbee" } },
        { "ThrowSlow", 0.8f, false, "Idle", 0.35f, new[] { "0.35:ThrowFrisbee" } },
        { "HammerThrow", 1.0f, false, "Idle", 0.6f, new[] { "0.6:ThrowFrisbee" } },
        { "scissorsKick", 0.9f, false, "Idle", 0.5f, new[] { "0.5:ThrowFrisbee" } },
        { "VictoryThrow", 0.8f, false, "Idle", 0f, new[] { "0.35:ThrowFrisbeeVictory" } },
        { "backFlip", 1.1f, false, "Victory1", 0f, Array.Empty<string>() },
        { "Victory1", 0.8f, true, null, 0f, Array.Empty<string>() },
        { "Victory2", 0.6f, true, null, 0f, Array.Empty<string>() },
        { "Victory3", 1.0f, true, null, 0f, Array.Empty<string>() },
        { "Sad1", 2.0f, true, null, 0f, Array.Empty<string>() },
        { "Sad2", 2.0f, true, null, 0f, Array.Empty<string>() },
        { "Sad3", 2.0f, true, null, 0f, Array.Empty<string>() },
        { "DiveLeft", 0.9f, false, "Idle", 0.9f, new[] { "0.9:StopDiving" } },
        { "DiveRight", 0.9f, false, "Idle", 0.9f, new[] { "0.9:StopDiving" } },
        { "SideStepRight", 0.5f, true, null, 0f, Array.Empty<string>() },
        { "SideStepLeft", 0.5f, true, null, 0f, Array.Empty<string>() },
    };

    /// <summary>
    /// In the table, four throws and both dives open to triggers exactly when their event fires, so
    /// ThrowFrisbee or StopDiving cannot be skipped. VictoryThrow differs: it can be cut into from
    /// 0, before its release at 0.35. Catch neither loops nor names a next state.
    /// </summary>
    [Theory]
    [MemberData(nameof(Clips))]
    public void EachStateOfTheController_PlaysItsClipWithItsLengthLoopAndEvents(
        string state, float duration, bool loop, string? next, float interruptibleFrom, string[] events)
    {
        var controller = CharacterFixture.Controller;
        // A negative index means that the controller has no state of this name; checking it first
        // gives a failure that names the state.
        var index = controller.StateIndex(state);
        Assert.True(index >= 0, state);
        var clip = controller.StateAt(index).Clip;

        Assert.Equal(duration, clip.Duration, 1e-5f);
        Assert.Equal(loop, clip.Loop);
        Assert.Equal(next, clip.NextState);
        Assert.Equal(interruptibleFrom, clip.InterruptibleFrom, 1e-5f);
        // Invariant formatting keeps the decimal point on machines whose culture writes a comma.
        // Comparing sequences also checks the order of the events and that there are no extra
        // ones.
        Assert.Equal(events, clip.Events.Select(e => FormattableString.Invariant($"{e.Time}:{e.Function}")));
    }

    [Fact]
    public void TheControllerHasNoStateBeyondTheTable_AndStartsInIdle()
    {
        var controller = CharacterFixture.Controller;
        // The theory above finds each row's state in the controller, so equal counts leave no room
        // for a state the table lacks.
        Assert.Equal(Clips.Count, controller.StateCount);
        Assert.Equal("Idle", controller.StateAt(controller.DefaultState).Name);
    }

    /// <summary>
    /// Takes the first column of each row, so a clip added to the table is covered by the movement
    /// test too.
    /// </summary>
    public static TheoryData<string> StateNames => new(Clips.Select(row => (string)row[0]));

    [Theory]
    [MemberData(nameof(StateNames))]
    public void EveryClipMovesTheFigure_AndALoopJoinsUpWithoutAJump(string state)
    {
        var clip = CharacterFixture.Controller.StateAt(CharacterFixture.Controller.StateIndex(state)).Clip;
        var duration = clip.Duration;
        // The first pose is kept apart from the one that is sampled again and again, since both
        // are needed for each comparison.
        var start = new Pose(StickFigure.Layout);
        var pose = new Pose(StickFigure.Layout);
        clip.Sample(0f, start);

        var largestChange = 0f;
        for (var time = 0f; time < duration; time += 1f / 60f)
        {
            clip.Sample(time, pose);
            for (var channel = 0; channel < StickFigure.Layout.Count; channel++)
            {
                // Keeps the largest distance of any channel from its starting value at any sampled
                // frame; one channel that moves enough is sufficient.
                largestChange = MathF.Max(largestChange, Vector3.Distance(start[channel], pose[channel]));
            }
        }

        Assert.True(largestChange > 5f, $"{state} barely moves");
        if (clip.Loop)
        {
            // Samples just short of the end, because a looping clip asked for its full duration
            // could return the first pose and hide a jump. Here every channel has to be back
            // within 0.5 of its start, not just the one that moved most.
            clip.Sample(duration - 1e-4f, pose);
            for (var channel = 0; channel < StickFigure.Layout.Count; channel++)
            {
                Assert.True(Vector3.Distance(start[channel], pose[channel]) < 0.5f, $"{state} jumps at the loop in {StickFigure.Layout.NameOf(channel)}");
            }
        }
    }
}
