using System.Numerics;
using Huck.Game.Field;
using Huck.Game.Tests.Play;
using Huck.Game.Throwing;

namespace Huck.Game.Tests.Field;

/// <summary>What the play camera shows, checked frame by frame in a tall phone window and a wide desktop one.</summary>
public sealed class GameCameraFramingTests
{
    // Inside this share of the half picture a point keeps a margin from the edge.
    private const float Margin = 0.92f;

    // The most the view may turn from one frame to the next, in degrees: 60 degrees a second, which leaves the
    // camera's own turn limit room for the shown pose catching up with the physics one.
    private const float MaxTurnPerFrame = 1f;

    // Aim travel (the drag as the aim measures it) that bends a short pass about 6 units off its line.
    private const float FullBend = 60f;

    // A figure's head above its feet.
    private static readonly Vector3 Head = new(0f, 1.9f, 0f);

    public static TheoryData<int, int> Windows => new() { { 540, 960 }, { 1280, 720 }, { 1080, 2400 } };

    [Theory]
    [MemberData(nameof(Windows))]
    public void EveryThrowStartsWithTheHolderLowTheReceiverAndTheDefendersBetweenInViewAndTheGoalUnderTheTop(int width, int height)
    {
        var screen = new Vector2(width, height);
        using var play = new PlayWorld(screenSize: screen);
        var camera = Camera(play);
        var bot = play.AddBot(points: 2);
        var starts = 0;
        var wasReady = false;
        for (var frame = 0; frame < 20000 && !bot.Finished; frame++)
        {
            play.Host.Step();
            var ready = play.Data is { isPlaying: true, isPointWonPending: false, CanAim: true, isAiming: false, CurrentStickman.hasFrisbeeAttached: true };
            if (ready && !wasReady)
            {
                // The glide to the holder has settled by the time a player would touch the screen.
                play.Host.Step(30);
                AssertStartFraming(play, camera, screen, $"throw {starts}");
                starts++;
            }

            wasReady = ready;
        }

        Assert.True(bot.Finished && starts >= 6, $"only {starts} throws were framed");
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void ThroughEveryFlightTheDiscAndWhereItGoesStayInViewUnderAHighHorizonAndTheViewTurnsSmoothly(int width, int height)
    {
        var screen = new Vector2(width, height);
        using var play = new PlayWorld(screenSize: screen);
        var camera = Camera(play);
        var bot = play.AddBot(points: 3);
        var flightFrames = 0;
        var lastYaw = CameraView.Yaw(camera);
        for (var frame = 0; frame < 20000 && !bot.Finished; frame++)
        {
            var level = play.Data.Level;
            play.Host.Step();
            var yaw = CameraView.Yaw(camera);
            var sameScene = play.Data.isPlaying && play.Data.Level == level;
            Assert.True(!sameScene || MathF.Abs(yaw - lastYaw) < MaxTurnPerFrame, $"frame {frame}: the view turned from {lastYaw} to {yaw} degrees");
            lastYaw = yaw;
            if (play.Data.CurrentFrisbee is not { IsDestroyed: false, isThrowed: true } disc || play.Data.isPointWonPending || !play.Data.isPlaying)
            {
                continue;
            }

            flightFrames++;
            var where = $"frame {frame}, camera at {camera.Transform.Position} turned {yaw:F1}";
            AssertInView(camera, disc.Transform.Position, screen, $"{where}: the disc");
            if (Destination(play) is { } destination)
            {
                AssertInView(camera, destination, screen, $"{where}: where the disc goes");
                AssertInView(camera, destination + Head, screen, $"{where}: the head of who catches it");
            }

            var horizon = CameraView.Horizon(camera, screen);
            Assert.True(horizon > 0.25f, $"{where}: the horizon sank to {horizon}");
        }

        Assert.True(bot.Finished && flightFrames > 300, $"only {flightFrames} frames of flight");
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void AimingABentThrowEitherWayKeepsTheThrowerTheReceiverAndTheWholeArcInView(int width, int height)
    {
        var screen = new Vector2(width, height);
        using var play = new PlayWorld(PlayWorld.HoldDefenders, screen);
        var camera = Camera(play);
        var data = play.Data;
        var centre = screen / 2f;
        var bend = play.Input.PointerTravelFor(FullBend, screen);
        var throwIndex = 0;
        var widest = 0f;
        for (; throwIndex < 3 && play.WaitUntilReady() && !data.isFinish(); throwIndex++)
        {
            play.Host.PointerDown(centre);
            play.Host.Step();
            var finger = 0f;
            foreach (var side in new[] { 1f, -1f, 0f })
            {
                for (var frame = 0; frame < 90; frame++)
                {
                    // The finger sweeps a full bend's travel every third of a second and holds at each side.
                    finger = MathF.Abs(bend * side - finger) <= bend / 20f ? bend * side : finger + MathF.Sign(bend * side - finger) * bend / 20f;
                    play.Host.PointerMove(centre - new Vector2(finger, 0f));
                    play.Host.Step();
                    var where = $"throw {throwIndex}, bent {side}, frame {frame}";
                    AssertFigureInView(camera, data.CurrentStickman!.Transform.Position, screen, $"{where}: the thrower");
                    AssertFigureInView(camera, data.NextStickman!.Transform.Position, screen, $"{where}: the receiver");
                    foreach (var point in data.lineManager!.pointList)
                    {
                        AssertInView(camera, point, screen, $"{where}: the arc");
                        widest = MathF.Max(widest, OffTheLine(point, data.CurrentStickman.Transform.Position, data.NextStickman.Transform.Position));
                    }
                }
            }

            play.Host.PointerUp(centre);
            var zone = data.CurrentZoneIndex;
            Assert.True(play.Host.RunUntil(() => data.CurrentZoneIndex != zone || !data.isPlaying, 1200), "The straight throw never arrived.");
        }

        Assert.Equal(3, throwIndex);
        Assert.True(widest > 5f, $"the arcs strayed only {widest} units off the straight line");
    }

    // Sideways from the straight line between thrower and receiver, over the ground.
    private static float OffTheLine(Vector3 point, Vector3 from, Vector3 to)
    {
        var along = Vector2.Normalize(new Vector2(to.X - from.X, to.Z - from.Z));
        var offset = new Vector2(point.X - from.X, point.Z - from.Z);
        return MathF.Abs((along.X * offset.Y) - (along.Y * offset.X));
    }

    private static void AssertStartFraming(PlayWorld play, GameCamera camera, Vector2 screen, string when)
    {
        var data = play.Data;
        var holder = data.CurrentStickman!.Transform.Position;
        var target = data.ThrowTarget!.Position;
        AssertFigureInView(camera, holder, screen, $"{when}: the holder");
        AssertFigureInView(camera, target, screen, $"{when}: the target");
        foreach (var defender in DefendersBetween(play, holder.Z, target.Z))
        {
            AssertFigureInView(camera, defender, screen, $"{when}: a defender");
        }

        // The holder stands in the lower part without empty grass below, and the horizon (the goal's
        // crossbar rides just above it) stays clear of the top edge and its score line.
        Assert.InRange(CameraView.Height(camera, holder, screen), -0.8f, -0.35f);
        Assert.InRange(CameraView.Horizon(camera, screen), 0.3f, 0.7f);
    }

    /// <summary>Where the disc is going: the receiver of a pass or the kick point of a shot at goal.</summary>
    private static Vector3? Destination(PlayWorld play)
    {
        var data = play.Data;
        return data.IsLastThrowWasFeverThrow && !data.isFinish() ? data.FeverThrowNextStickman?.Transform.Position : data.ThrowTarget?.Position;
    }

    private static IEnumerable<Vector3> DefendersBetween(PlayWorld play, float fromZ, float toZ) =>
        play.Data.currentLevel!.Zones
            .SelectMany(zone => zone.Opponents)
            .Where(opponent => opponent.SceneObject.ActiveInHierarchy)
            .Select(opponent => opponent.Transform.Position)
            .Where(position => position.Z > fromZ && position.Z < toZ);

    private static void AssertFigureInView(GameCamera camera, Vector3 feet, Vector2 screen, string what)
    {
        AssertInView(camera, feet, screen, $"{what}'s feet");
        AssertInView(camera, feet + Head, screen, $"{what}'s head");
    }

    private static void AssertInView(GameCamera camera, Vector3 point, Vector2 screen, string what)
    {
        var reach = CameraView.Reach(camera, point, screen);
        Assert.True(reach < Margin, $"{what} at {point} is {reach:F2} of the way to the edge");
    }

    private static GameCamera Camera(PlayWorld play) => play.World.Scene.FindObjectOfType<GameCamera>()!;
}
