/*
 * Plays out defender and keeper behaviour in a full PlayWorld and checks where and when each move
 * begins and ends. The tests set distances, pauses and radii through the constructor's callback or
 * on the world's data, then step the host frame by frame or wait with RunUntil under a frame
 * limit. The two shuffle tests record one x per frame and hand the list to Turns, which picks out
 * the turning points and the frames held there. Frame turns a speed per second into the distance
 * covered in one step, which sets their tolerances.
 */
using System.Numerics;
using Huck.Engine.Physics;
using Huck.Game.Field;
using Huck.Game.Tests.Play;

namespace Huck.Game.Tests.Field;

/// <summary>Defenders and the keeper at work in the real scene, zone by zone as play reaches them.</summary>
public sealed class DefenderStoryTests
{
    private const float Frame = 1f / 60f;

    [Theory]
    [InlineData(4.5f, 0.1f)]
    [InlineData(2f, 0.5f)]
    public void ASideStepperTurnsAtItsTurnDistanceEitherSideOfItsStartAndPausesAtEachTurn(float distance, float pause)
    {
        // Level 5 starts in a zone whose one defender side-steps, starting to the right.
        using var play = new PlayWorld(data =>
        {
            data.Level = 5;
            data.opponentSideStepDistanceToTurn = distance;
            data.opponentSideStepPause = pause;
        });
        var data = play.Data;
        var defender = Assert.Single(data.currentLevel!.CurrentZone.Opponents);
        Assert.True(defender.isSideStepRight);
        var character = defender.Stickman!;
        var x0 = character.SideStepMove.StartPoint.X;
        // Positions are only seen once a frame, so a turn may show up to one frame's travel away
        // from its exact distance. That travel is the tolerance used below.
        var step = data.opponentSideStepSpeed * Frame;

        var xs = new List<float>();
        for (var i = 0; i < 600; i++)
        {
            xs.Add(character.Transform.Position.X);
            play.Host.Step();
        }

        // Each turn is where the shuffle stops: it holds for the pause, one more frame, then goes back.
        var turns = Turns(xs, out var holds);
        Assert.True(turns.Count >= 3, $"Only {turns.Count} turns in 10 s.");
        for (var t = 0; t < turns.Count; t++)
        {
            // The defender starts to the right, so even turns lie on the right and odd ones on the
            // left. With a distance of 4.5 the expected turns run x0 + 4.5, x0 - 4.5, x0 + 4.5.
            var expected = t % 2 == 0 ? x0 + distance : x0 - distance;
            Assert.InRange(turns[t], expected - step - 1e-3f, expected + step + 1e-3f);
            // A pause of 0.1 s is 6 frames, so 6 or 7 are accepted; 0.5 s gives 30 or 31. Taking
            // 1e-3 off before rounding up stops a float result just over 6 from becoming 7.
            Assert.InRange(holds[t], (int)MathF.Ceiling(pause / Frame - 1e-3f), (int)MathF.Ceiling(pause / Frame - 1e-3f) + 1);
        }
    }

    [Theory]
    [InlineData(2.5f)]
    [InlineData(3.5f)]
    public void ARunnerDivesOnceWithinItsDrawnRadiusOfTheHolderAndTakesTheDisc(float radius)
    {
        // Level 6's start zone has a runner besides its side-stepper.
        using var play = new PlayWorld(data =>
        {
            data.Level = 6;
            // Equal minimum and maximum leave a single possible radius, so the drawn value can be
            // checked exactly.
            data.stickmanDeffenceRadiusMin = radius;
            data.stickmanDeffenceRadiusMax = radius;
        });
        var data = play.Data;
        var holder = data.CurrentStickman!.Transform;
        var runner = data.currentLevel!.CurrentZone.Opponents.Single(o => o.isRunner).Stickman!;
        Assert.True(runner.isRunning);
        Assert.Equal(radius, runner.deffenceRadius);

        var lastDistance = float.PositiveInfinity;
        for (var i = 0; i < 600 && !runner.isDiving; i++)
        {
            Assert.True(data.isPlaying);
            // Measured before the step, so when the loop ends this is the distance on the last
            // frame without a dive. It must lie outside the radius and the distance after that
            // step inside it, which pins the dive to the first frame in range.
            lastDistance = Vector3.Distance(runner.Transform.Position, holder.Position);
            play.Host.Step();
        }

        Assert.True(runner.isDiving, "The runner never dived.");
        Assert.True(lastDistance > radius, $"It ran {lastDistance} from the holder without diving.");
        Assert.True(Vector3.Distance(runner.Transform.Position, holder.Position) <= radius);

        // The dive goes into the holder, who loses the disc to it.
        Assert.True(play.Host.RunUntil(() => !data.isPlaying, 120));
        Assert.Contains(play.World.Recorder.AppEvents, e => e.Name == "round_fail");
    }

    [Fact]
    public void ARunnerThatMissesItsDiveGetsUpAndChasesTheHolderAgain()
    {
        using var play = new PlayWorld(data => data.Level = 6);
        var data = play.Data;
        var holder = data.CurrentStickman!;
        var runner = data.currentLevel!.CurrentZone.Opponents.Single(o => o.isRunner).Stickman!;
        Assert.True(play.Host.RunUntil(() => runner.isDiving, 600), "The runner never dived.");

        // The holder steps aside as the dive begins, so it slides into empty grass.
        var body = holder.GetComponent<Rigidbody>()!;
        // The body is moved after the dive has begun, so the dive's course is already set when the
        // holder leaves it.
        body.Teleport(body.Position + new Vector3(6f, 0f, 0f), body.Rotation);
        Assert.True(play.Host.RunUntil(() => !runner.isDiving, 120), "The dive never ended.");
        // A hit would end the round, so play still going on is what proves the miss before the
        // second chase is tested.
        Assert.True(data.isPlaying, "The dive should have missed.");

        Assert.True(play.Host.RunUntil(() => runner.isRunning, 60), "The runner stayed down after its dive.");
        // The second chase has to end as a normal catch does, with play over and a round_fail
        // event recorded.
        Assert.True(play.Host.RunUntil(() => !data.isPlaying, 600), "The runner never caught up with the holder.");
        Assert.Contains(play.World.Recorder.AppEvents, e => e.Name == "round_fail");
    }

    [Fact]
    public void TheKeeperFollowingAKickPointAt4TurnsBeyond5AndBelow3()
    {
        using var play = new PlayWorld();
        var data = play.Data;
        var kickPoint = data.FootballGoal!.KickPoint!;
        // Only x is changed. It places the limits at 3 and 5, one unit either side of the kick
        // point.
        kickPoint.Position = new Vector3(4f, kickPoint.Position.Y, kickPoint.Position.Z);
        var keeper = data.FootballGoal.GoalKeeper!;
        keeper.Activate();
        keeper.GoalKeeperStartFollowKickPoint();
        var character = keeper.Stickman!;
        var step = data.goalKeeperSideStepSpeed * Frame;

        var xs = new List<float>();
        for (var i = 0; i < 600; i++)
        {
            xs.Add(character.Transform.Position.X);
            play.Host.Step();
        }

        // From the middle of the goal it first makes its way to the kick point, then swings round it.
        var turns = Turns(xs, out _).Where(x => x > 2.5f).ToList();
        Assert.True(turns.Count >= 4, $"Only {turns.Count} turns round the kick point.");
        foreach (var x in turns)
        {
            // The keeper turns only after passing a limit, so the turning x lies strictly outside
            // 3 to 5 and at most one frame's travel beyond.
            Assert.True((x > 5f && x <= 5f + step + 1e-3f) || (x < 3f && x >= 3f - step - 1e-3f), $"Turned at {x}.");
        }

        // The loop would also accept turns that were all on one side, so each side is asked for by
        // itself.
        Assert.Contains(turns, x => x > 5f);
        Assert.Contains(turns, x => x < 3f);
    }

    [Theory]
    [InlineData(10f, false)]
    [InlineData(1000f, true)]
    public void TheKeepersWatchRunsAtAHolderWhoComesNearAndEndsOnceTheDiscIsThrown(float runDistance, bool runs)
    {
        using var play = new PlayWorld(data => data.distanceForGoalKeeperToRun = runDistance);
        var data = play.Data;
        var keeper = data.FootballGoal!.GoalKeeper!;
        keeper.Activate();
        Assert.True(keeper.IsCheckingGoalkeeperRun);
        // One step is enough for the watch to decide. At a run distance of 1000 the keeper runs
        // and the watch ends with that; at 10 the holder is too far off and the watch goes on.
        play.Host.Step();
        Assert.Equal(runs, keeper.Stickman!.isRunning);
        Assert.Equal(!runs, keeper.IsCheckingGoalkeeperRun);
        if (runs)
        {
            Assert.Same(data.CurrentStickman!.Transform, keeper.Stickman.runToTarget);
            return;
        }

        play.Throw();
        Assert.True(play.Host.RunUntil(() => data.CurrentFrisbee!.isThrowed, 120));
        // The watch is still on when the disc has just been marked as thrown; the next step ends
        // it without a run.
        Assert.True(keeper.IsCheckingGoalkeeperRun);
        play.Host.Step();
        Assert.False(keeper.IsCheckingGoalkeeperRun);
        Assert.False(keeper.Stickman.isRunning);
    }

    [Theory]
    [InlineData(false, 2f)]
    [InlineData(true, 0f)]
    public void ADiveWhileTheDiscFliesAimsTwoUnitsAheadOfItExceptForTheKeeper(bool keeper, float lead)
    {
        using var play = new PlayWorld();
        var data = play.Data;
        play.Throw();
        Assert.True(play.Host.RunUntil(() => data.CurrentFrisbee!.isThrowed, 120));

        // A defender well away from this throw, so the disc cannot reach its zone first.
        var diver = keeper ? data.FootballGoal!.GoalKeeper!.Stickman! : data.currentLevel!.Zones[0].Opponents[0].Stickman!;
        // The start and the disc's position are read before DiveAnim, since the expected target is
        // worked out from where both are at the moment of the call.
        var start = diver.Transform.Position;
        var disc = data.CurrentFrisbee!.Transform.Position;
        diver.DiveAnim();

        Assert.True(diver.isDiving);
        // Line is the offset from the start to the dive's target. For a disc at z 20 a defender's
        // target is z 22 and the keeper's z 20, while y stays at the diver's own height so the
        // dive is level.
        var target = start + diver.DiveMove.Line;
        Assert.Equal(disc.X, target.X, 3);
        Assert.Equal(start.Y, target.Y, 3);
        Assert.Equal(disc.Z + lead, target.Z, 3);
    }

    [Fact]
    public void ADefenderWithoutARoleStandsStillUntilTheDiscEntersItsZoneAndThenDives()
    {
        // Level 1 starts in a zone whose defender stands just off the throw's line.
        using var play = new PlayWorld();
        var data = play.Data;
        var defender = Assert.Single(data.currentLevel!.CurrentZone.Opponents);
        // This guards the choice of level: a runner or side-stepper would move by itself, and
        // standing still would prove nothing.
        Assert.False(defender.isRunner || defender.isSideStepRight || defender.isSideStepLeft);
        var character = defender.Stickman!;
        var stand = character.Transform.Position;
        play.Host.Step(120);
        Assert.Equal(stand, character.Transform.Position);
        Assert.False(character.isRunning || character.isDiving);

        data.FeverProgression = 0f;
        play.Throw();
        Assert.True(play.Host.RunUntil(() => character.isDiving, 120), "The defender never dived at the passing disc.");
        // The dive starts while the round is still on, so it is the passing disc that sets it off
        // and not the end of play.
        Assert.True(data.isPlaying);
    }

    /// <summary>The x of each turn of a shuffle sampled once a frame, and how many frames it held still there.</summary>
    private static List<float> Turns(List<float> xs, out List<int> holds)
    {
        var turns = new List<float>();
        holds = new List<int>();
        // Zero means no movement has been seen yet, so the first movement only sets the direction
        // and is not counted as a turn.
        var direction = 0;
        for (var i = 1; i < xs.Count; i++)
        {
            var moved = Math.Sign(xs[i] - xs[i - 1]);
            if (moved == 0)
            {
                continue;
            }

            if (direction != 0 && moved != direction)
            {
                // Walks back from the last sample before the reversal to the first one at the same
                // x. For 0, 1, 2, 2, 2, 1 the reversal is seen at i = 5, the walk goes from index
                // 4 to 2, and the result is a turn at 2 held for 2 frames.
                var still = i - 1;
                while (still > 0 && xs[still - 1] == xs[still])
                {
                    still--;
                }

                turns.Add(xs[still]);
                holds.Add(i - 1 - still);
            }

            direction = moved;
        }

        return turns;
    }
}
