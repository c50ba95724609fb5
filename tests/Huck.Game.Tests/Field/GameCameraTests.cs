/*
 * Checks the play camera's arithmetic, its poses and what it keeps in view. The first three tests
 * call GameCamera's calculations directly with plain numbers and need no world. The others find
 * the camera in a PlayWorld, call one of its moves, let time run and compare the pose, field of
 * view or look-at blend with the camera's own settings. The last two use InView to project points
 * into the picture while a bot plays or a finger holds an aim.
 */
using System.Numerics;
using Huck.Engine.Maths;
using Huck.Game.Field;
using Huck.Game.Tests.Play;

namespace Huck.Game.Tests.Field;

public sealed class GameCameraTests
{
    /// <summary>
    /// The shift has the opposite sign to x and grows in proportion: 4.5 is half of 9, so it gives
    /// half of 2.5, or -1.25. Beyond 9 it stays at the full 2.5, as the case of -20 shows.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(4.5f, -1.25f)]
    [InlineData(-4.5f, 1.25f)]
    [InlineData(9f, -2.5f)]
    [InlineData(-20f, 2.5f)]
    public void TheSidewaysShiftLeansTowardsTheMiddleAndIsFullFromNineOut(float x, float shift) =>
        Assert.Equal(shift, GameCamera.XShift(x, 2.5f, 9f), 4);

    /// <summary>
    /// The result is the distance divided by the stacked one, so 18 over 9 gives 2. A stacked
    /// distance of zero or nearly zero, or a distance that is not a number, gives the fallback
    /// instead.
    /// </summary>
    [Theory]
    [InlineData(18f, 9f, 2f)]
    [InlineData(9f, 9f, 1f)]
    [InlineData(4.5f, 9f, 0.5f)]
    [InlineData(5f, 0f, 1f)]
    [InlineData(5f, 0.005f, 1f)]
    [InlineData(float.NaN, 9f, 1f)]
    public void AThrowIsMeasuredAgainstTheStackedDistanceAndNeverByNothing(float distance, float stacked, float coefficient) =>
        Assert.Equal(coefficient, GameCamera.SpeedModifier(distance, stacked, fallback: 1f), 4);

    /// <summary>
    /// In fever, quality 2 or 3 picks the profile of that number. At quality 0, or without fever,
    /// the side counts: a holder at 2 with a target at -3 crosses the middle and gets left, while a
    /// target at 5 stays on the same side and gets middle. A holder standing on the middle also
    /// gets middle.
    /// </summary>
    [Theory]
    [InlineData(1f, 2, 2f, 0f, 5f, "fever2")]
    [InlineData(1.2f, 3, 2f, 0f, 5f, "fever3")]
    [InlineData(1f, 0, 2f, 0f, -3f, "left")]
    [InlineData(1f, 0, -2f, 0f, 3f, "right")]
    [InlineData(0f, 0, 2f, 0f, -3f, "left")]
    [InlineData(0f, 0, 2f, 0f, 5f, "middle")]
    [InlineData(0f, 0, -2f, 0f, 3f, "right")]
    [InlineData(0f, 0, 0f, 0f, -3f, "middle")]
    public void AFinishOrFeverThrowTakesItsProfileAndAFeverThrowGoingNowhereOneByDirection(
        float fever, int quality, float holderX, float middleX, float targetX, string expected)
    {
        // Every key has its own instance, so the comparison by reference tells apart profiles
        // whose settings are equal.
        var profiles = new Dictionary<string, CameraProfile>
        {
            ["left"] = new(),
            ["right"] = new(),
            ["middle"] = new(),
            ["fever1"] = new(),
            ["fever2"] = new(),
            ["fever3"] = new(),
        };
        var camera = new GameCamera
        {
            FinalCamProfileLeft = profiles["left"],
            FinalCamProfileRight = profiles["right"],
            FinalCamProfileMiddle = profiles["middle"],
            FeverCamProfile = new[] { profiles["fever1"], profiles["fever2"], profiles["fever3"] },
        };

        Assert.Same(profiles[expected], camera.FinalProfile(fever, quality, holderX, middleX, targetX));
    }

    /// <summary>
    /// Offsets of 5.4 and 7.2 make a distance of 9, so the coefficient is 1 and the sideways offset
    /// selects the right-hand pose. Half a stacked distance gives 72.5 degrees and a whole one 80;
    /// at double the distance the view is still 80.
    /// </summary>
    [Theory]
    [InlineData(0f, 18f, 9f, 2f, 80f, false)]
    [InlineData(5.4f, 7.2f, 9f, 1f, 80f, true)]
    [InlineData(0f, 4.5f, 9f, 0.5f, 72.5f, false)]
    public void ThePreThrowWidensTheViewAndStepsAsideByHowLongTheThrowIs(
        float dx, float dz, float stacked, float coefficient, float fov, bool right)
    {
        using var play = new PlayWorld();
        var camera = Camera(play);
        var holder = play.Holder.Transform.Position;
        play.Data.NextStickman!.Transform.Position = holder + new Vector3(dx, 0f, dz);
        // Set by hand so that the coefficient depends only on the test's numbers and not on the
        // distance in the scene.
        camera.stackedDistance = stacked;

        camera.PreThrowFov();
        // The coefficient is ready as soon as the call returns, while the view and pose need the
        // following 0.6 s to arrive.
        Assert.Equal(coefficient, camera.SpeedModifierCoeff, 4);
        play.Host.RunFor(0.6f);

        Assert.Equal(fov, camera.Camera!.FieldOfView, 3);
        var side = right ? camera.cameraPreThrowPosRight : camera.cameraPreThrowPosLeft;
        var turn = right ? camera.cameraPreThrowRotRight : camera.cameraPreThrowRotLeft;
        AssertNear(holder + Interpolation.Lerp(camera.cameraFollowPos, side, coefficient), camera.Transform.Position);
        Assert.True(Rotations.Angle(Rotations.Euler(Interpolation.Lerp(camera.cameraFollowRot, turn, coefficient)), camera.Transform.Rotation) < 0.1f);
    }

    [Fact]
    public void AFollowOfAHolderStandingOnTheReceiverKeepsTheLastStackedDistance()
    {
        using var play = new PlayWorld();
        var camera = Camera(play);
        play.Host.RunFor(1f);
        var stacked = camera.StackedDistance;

        // Just ahead, so the holder does not count as having run past the receiver.
        play.Data.NextStickman!.Transform.Position = play.Holder.Transform.Position + new Vector3(0f, 0f, 0.005f);
        camera.FollowCurrentPlayer();
        play.Host.RunFor(1f);
        // Exact equality shows that 0.005 did not replace the stored distance. Had it done so, the
        // coefficient below would not come out as 0.005 divided by the old value, which is close
        // to zero and leaves the view almost at its follow width.
        Assert.Equal(stacked, camera.StackedDistance);

        camera.PreThrowFov();
        play.Host.RunFor(0.6f);
        Assert.Equal(0.005f / stacked, camera.SpeedModifierCoeff, 5);
        Assert.Equal(camera.cameraFollowFov, camera.Camera!.FieldOfView, 1);
    }

    [Fact]
    public void FollowingTheHolderBeforePlayLeavesTheStartPose()
    {
        using var play = new PlayWorld(data => data.Level = data.startScoringFromLevel);
        Assert.False(play.Data.isPlaying);
        var camera = Camera(play);
        var start = play.Holder.Transform.Position + camera.cameraAimPos;

        camera.FollowCurrentPlayer();
        play.Host.RunFor(1f);

        // The position must match exactly after a whole second, so the call may not start even a
        // small glide.
        Assert.Equal(start, camera.Transform.Position);
        Assert.True(Rotations.Angle(Rotations.Euler(camera.cameraAimRot), camera.Transform.Rotation) < 0.01f);
        Assert.Equal(camera.cameraFollowFov, camera.Camera!.FieldOfView);
    }

    [Fact]
    public void TheLookAtBlendGrowsAPhysicsStepAFrameUpToTheProfileMaximumAndRestartsWithEachMove()
    {
        using var play = new PlayWorld();
        var camera = Camera(play);
        var profile = camera.OrdinarCamProfile!;
        // The expected 0.02 a frame holds at normal speed, so the time scale is checked first.
        Assert.Equal(1f, play.World.Scene.Clock.TimeScale);
        camera.CamProfile = profile;
        camera.GeneralFollowFrisbee();
        Assert.Equal(0f, profile.followFrisbeeLookAtCoeff);
        camera.LookAtOn();

        for (var frame = 1; frame <= 30; frame++)
        {
            play.Host.Step();
            // After 10 frames the blend should be 0.2. Once the profile's maximum is reached the
            // expected value stays there for the remaining frames.
            Assert.Equal(Math.Min(0.02f * frame, profile.followFrisbeeLookAtCoeffMax), profile.followFrisbeeLookAtCoeff, 4);
        }

        camera.AimPosition();
        Assert.False(camera.lookAt);
        Assert.Equal(0f, profile.followFrisbeeLookAtCoeff);
    }

    [Fact]
    public void TheDiscStaysInViewThroughEveryFlightOfAPoint()
    {
        using var play = new PlayWorld();
        var camera = Camera(play);
        var bot = play.AddBot(points: 1);
        var aspect = play.Host.ScreenSize.X / play.Host.ScreenSize.Y;
        var flightFrames = 0;
        for (var frame = 0; frame < 6000 && !bot.Finished; frame++)
        {
            play.Host.Step();
            // Only frames with a live disc in flight during play are judged; the count of them is
            // checked at the end, so the test cannot pass by skipping them all.
            if (play.Data.CurrentFrisbee is not { IsDestroyed: false, isThrowed: true } disc || play.Data.isPointWonPending || !play.Data.isPlaying)
            {
                continue;
            }

            flightFrames++;
            Assert.True(InView(camera, disc.Transform.Position, aspect), $"frame {frame}: the disc at {disc.Transform.Position} is out of view");
        }

        Assert.True(bot.Finished && flightFrames > 100, $"only {flightFrames} frames of flight");
    }

    [Fact]
    public void WhileAimingTheWholeArchAndTheReceiverAreInView()
    {
        using var play = new PlayWorld();
        var camera = Camera(play);
        var aspect = play.Host.ScreenSize.X / play.Host.ScreenSize.Y;
        Assert.True(play.WaitUntilReady());
        // The pointer is not released, so the aim is still held when the arc is read 1.5 s later.
        play.Host.PointerDown(play.Centre);
        play.Host.RunFor(1.5f);

        var receiver = play.Data.NextStickman!.Transform.Position;
        var points = play.Data.lineManager!.pointList;
        // Assert.All passes on an empty list, so the points must be shown to exist first.
        Assert.NotEmpty(points);
        Assert.All(points, point => Assert.True(InView(camera, point, aspect), $"the aim point {point} is out of view"));
        Assert.True(InView(camera, receiver, aspect) && InView(camera, receiver + new Vector3(0f, 2f, 0f), aspect), "the receiver is out of view");
    }

    private static bool InView(GameCamera camera, Vector3 point, float aspect)
    {
        // Undoing the camera's position and rotation gives the point in camera space, with z as
        // the depth along the view.
        var seen = Vector3.Transform(point - camera.Transform.Position, Quaternion.Inverse(camera.Transform.Rotation));
        // The field of view is the full vertical angle in degrees, so dividing by 360 both halves
        // it and converts it. At 90 degrees the result is 1, and a point 10 units deep is in view
        // up to 10 units above or below the centre.
        var halfHeight = MathF.Tan(camera.Camera!.FieldOfView * MathF.PI / 360f);
        // The depth test comes first, so points behind the camera or within one unit of it are
        // rejected before anything is divided by z.
        return seen.Z > 1f && MathF.Abs(seen.Y / seen.Z) < halfHeight && MathF.Abs(seen.X / seen.Z) < halfHeight * aspect;
    }

    private static GameCamera Camera(PlayWorld play) => play.World.Scene.FindObjectOfType<GameCamera>()!;

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"expected {expected}, got {actual}");
}
