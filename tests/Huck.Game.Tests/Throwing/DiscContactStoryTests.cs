using System.Numerics;
using Huck.Engine.Physics;
using Huck.Engine.Timing;
using Huck.Game.Field;
using Huck.Game.SceneSetup;
using Huck.Game.Tests.Play;

namespace Huck.Game.Tests.Throwing;

/// <summary>
/// What the flying disc's contacts do in the real scene. The flight carries the disc along its path with no
/// speed of its own, so a contact gives exactly the push the game gives it and nothing else.
/// </summary>
public sealed class DiscContactStoryTests
{
    [Fact]
    public void APoleHitPushesTheDiscOnTheWayItFlewAndHarderLateInTheFlightThanEarly()
    {
        var early = HitAPole(2.5f);
        var late = HitAPole(10f);

        foreach (var hit in new[] { early, late })
        {
            Assert.True(Vector3.Distance(hit.Push, hit.Velocity) < 1e-3f, $"It left at {hit.Velocity}, not pushed by {hit.Push}.");
            Assert.True(hit.Forward > 0f, $"It bounced back towards the thrower at {hit.Velocity}.");
        }

        Assert.True(late.Forward > 3f * early.Forward, $"Early {early.Forward}, late {late.Forward}.");
    }

    /// <summary>
    /// A throw straight at a defender on its line (level 6) and a shot straight at the keeper in the middle of
    /// the goal: the diver takes the point and goes where its dive takes it, not where the disc would shove it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADefenderHitByTheFlyingDiscMovesOnlyAsItsDiveTakesIt(bool keeper)
    {
        using var play = new PlayWorld(data =>
        {
            PlayWorld.HoldDefenders(data);
            data.Level = keeper ? 1 : 6;
        });
        var data = play.Data;
        if (keeper)
        {
            while (!data.isFinish())
            {
                data.FeverProgression = 0f;
                play.ThrowAndWait();
            }
        }

        Assert.True(play.WaitUntilReady());
        var defenders = keeper
            ? new List<Stickman> { data.FootballGoal!.GoalKeeper!.Stickman! }
            : data.currentLevel!.CurrentZone.Opponents.Select(o => o.Stickman!).ToList();
        var watch = new DefenderWatch(defenders, data.opponentDiveSpeed, play.World.Scene.Clock);
        data.FeverProgression = 0f;
        play.Throw();
        var disc = data.CurrentFrisbee!;
        Assert.True(play.Host.RunUntil(() => watch.Frame() && !data.isPlaying, 600), "The disc never reached a defender.");

        Assert.Contains(play.World.Recorder.AppEvents, e => e.Name == "round_fail");
        Assert.Contains(defenders, d => d.isDiving);
        if (keeper)
        {
            Assert.True(defenders[0].hasFrisbeeAttached, "The keeper should hold the disc.");
        }
        else
        {
            var speed = disc.GetComponent<Rigidbody>()!.Velocity.Length();
            Assert.True(MathF.Abs(speed - 5f) < 1e-3f, $"A field defender knocks the disc away at 5, not {speed}.");
        }

        for (var i = 0; i < 90; i++)
        {
            play.Host.Step();
            watch.Frame();
        }

        Assert.All(defenders, d => Assert.False(d.isDiving));
    }

    private static PoleHit HitAPole(float along)
    {
        using var play = new PlayWorld(PlayWorld.HoldDefenders);
        var data = play.Data;
        Assert.True(play.WaitUntilReady());

        // The zone's defender steps aside, so only the pole stands in the way.
        foreach (var defender in data.currentLevel!.CurrentZone.Opponents)
        {
            defender.SceneObject.SetActive(false);
        }

        var holder = data.CurrentStickman!.Transform.Position;
        var line = Vector3.Normalize(data.NextStickman!.Transform.Position - holder);
        var foot = holder + line * along;
        play.World.Scene.Instantiate(Obstacles.CreatePillar(), foot with { Y = 0f }, Quaternion.Identity);
        data.FeverProgression = 0f;
        play.Throw();
        Assert.True(play.Host.RunUntil(() => !data.isPlaying, 300), "The disc never hit the pole.");

        Assert.Contains(play.World.Recorder.AppEvents, e => e.Name == "round_fail");
        var disc = data.CurrentFrisbee!;
        var velocity = disc.GetComponent<Rigidbody>()!.Velocity;
        return new PoleHit(disc.movementVector * disc.pushOnCollisionPower, velocity, Vector3.Dot(velocity, line));
    }

    private readonly record struct PoleHit(Vector3 Push, Vector3 Velocity, float Forward);

    /// <summary>
    /// Checks every frame that no defender moves farther than a dive carries it in that frame's game time,
    /// that none keeps a speed of its own from a contact, and that one whose dive is over stands still.
    /// </summary>
    private sealed class DefenderWatch
    {
        private readonly List<Stickman> defenders;
        private readonly List<Vector3> last;
        private readonly float diveSpeed;
        private readonly GameClock clock;

        public DefenderWatch(List<Stickman> defenders, float diveSpeed, GameClock clock)
        {
            this.defenders = defenders;
            last = defenders.Select(d => d.Transform.Position).ToList();
            this.diveSpeed = diveSpeed;
            this.clock = clock;
        }

        /// <summary>Checks the frame just played; always true, to be folded into a wait.</summary>
        public bool Frame()
        {
            var reach = diveSpeed * clock.DeltaTime + 1e-3f;
            for (var i = 0; i < defenders.Count; i++)
            {
                var defender = defenders[i];
                var position = defender.Transform.Position;
                var moved = Vector3.Distance(position, last[i]);
                Assert.True(moved <= reach, $"{defender.SceneObject.Name} moved {moved} in one frame.");
                Assert.True(defender.isDiving || moved == 0f, $"{defender.SceneObject.Name} slid {moved} without diving.");
                Assert.Equal(Vector3.Zero, defender.GetComponent<Rigidbody>()!.Velocity);
                last[i] = position;
            }

            return true;
        }
    }
}
