/*
 * Drives one teammate in a PlayWorld set up with PlayWorld.HoldDefenders and watches runSequence,
 * the slot naming the move that StopMoving ends. One test shows a run outliving the turn that took
 * its place in the slot; the other shows DiveAnim ending both and putting its own move there.
 */
using Huck.Game.Field;
using Huck.Game.Tests.Play;

namespace Huck.Game.Tests.Field;

/// <summary>A character's slot holds the move its next stop ends; a move it no longer holds goes on.</summary>
public sealed class CharacterMoveTests
{
    [Fact]
    public void ARunLeftGoingUnderALaterTurnStaysGoingAndTheNextStopEndsOnlyTheTurn()
    {
        using var play = new PlayWorld(PlayWorld.HoldDefenders);
        var mate = play.Data.NextStickman!;
        mate.StartRunning();
        Assert.IsType<Run>(mate.runSequence);
        mate.SmoothRotateForward();
        Assert.IsType<SmoothTurn>(mate.runSequence);

        mate.StopMoving();
        Assert.Null(mate.runSequence);
        var z = mate.Transform.Position.Z;
        play.Host.Step(10);
        Assert.True(mate.Transform.Position.Z > z + 0.5f, "The run stopped with the turn.");
    }

    [Fact]
    public void ADiveEndsEveryMoveAndLeavesTheSlotToTheDive()
    {
        using var play = new PlayWorld(PlayWorld.HoldDefenders);
        var mate = play.Data.NextStickman!;
        mate.StartRunning();
        mate.SmoothRotateForward();

        mate.DiveAnim();
        Assert.Same(mate.DiveMove, mate.runSequence);
        Assert.True(play.Host.RunUntil(() => !mate.DiveMove.IsRunning, 120), "The dive never ended.");
        var position = mate.Transform.Position;
        // The position must stay exactly equal over ten frames, because a run that had survived
        // the dive would still carry the figure forward.
        play.Host.Step(10);
        Assert.Equal(position, mate.Transform.Position);
    }
}
