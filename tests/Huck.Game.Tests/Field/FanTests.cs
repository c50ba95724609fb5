/*
 * Checks the fans' celebration in a small scene holding one stand with four fans, without the rest
 * of the game. The constructor builds the fans, adds the Tribune that gathers them and runs one
 * frame before any test starts. Tests then start fans singly or through the tribune and advance
 * time in two ways: RunFrame moves only the bounce, seen in Motion, VerticalVelocity and Height,
 * while DrawnFrame also calls PrepareForDrawing, which writes the result to the transforms.
 * Keeping the two apart is what lets the tests tell simulation from drawing.
 */
using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Maths;
using Huck.Engine.Rendering;
using Huck.Game.Field;
using Huck.Game.SceneSetup;

namespace Huck.Game.Tests.Field;

/// <summary>
/// Fans in a small stand of their own: when each style's first jump comes, how the bounce goes, what a
/// reset puts back, and that only a drawn frame moves them. A drawn frame here is a frame followed by the
/// scene's preparation for drawing, as every drawer calls it.
/// </summary>
public sealed class FanTests : IDisposable
{
    /// <summary>A frame of 1/64 s adds up without rounding, so the frame of a first jump is exact.</summary>
    private const float Frame = 1f / 64f;
    private const float SlowMotion = 0.1f;

    private static readonly IReadOnlyList<Mesh> Bodies = FanBodies.Near;

    private readonly Scene scene = new(3);
    private readonly Material[] materials = { new("Red", Color.FromRgb(0xFF0000)), new("Blue", Color.FromRgb(0x0000FF)), new("White", Color.White) };
    private readonly Tribune tribune;

    public FanTests()
    {
        var stand = scene.CreateObject("Stand");
        for (var i = 0; i < 4; i++)
        {
            var fan = scene.CreateObject("Fan", stand.Transform);
            fan.Transform.LocalPosition = new Vector3(15f + i, 0.8f + 0.6f * i, 10f);
            var body = fan.AddComponent(new MeshRenderer(Bodies[0], materials[0]));
            // Each fan is given a different look number, 0 to 3, and all share the same mesh list
            // and material array, which the reset test later compares by reference.
            fan.AddComponent(new Fan { capsules = Bodies, crowdMaterials = materials, humanBody = body }).Wear(i);
        }

        tribune = stand.AddComponent<Tribune>();
        scene.RunFrame(Frame);
    }

    private Fan First => tribune.Fans[0];

    public static TheoryData<int> Styles => new() { 0, 1, 2, 3, 4 };

    [Theory]
    [MemberData(nameof(Styles))]
    public void EachStyleJumpsAfterItsDelayInRealTimeWhateverTheSlowMotion(int style)
    {
        var fan = First;
        var defaults = new Fan();
        // One-entry arrays leave only one style to draw, so the random choice cannot affect the
        // timing.
        OnlyStyle(fan, defaults.jumpPower[style], defaults.jumpDelay[style]);
        // A delay counted in scaled time would take ten times as many frames here, and the loop
        // below would not match.
        scene.Clock.TimeScale = SlowMotion;

        fan.StartJumping();
        // A delay of 0.5 s would be 32 frames. A delay of zero still needs one frame, because the
        // jump is made while a frame runs, hence the lower limit of 1.
        var firstJumpFrame = Math.Max(1, (int)MathF.Round(defaults.jumpDelay[style] / Frame));
        for (var frame = 1; frame < firstJumpFrame; frame++)
        {
            DrawnFrame();
            Assert.Equal(FanMotion.Waiting, fan.Motion);
            Assert.Equal(fan.startPosition, fan.Transform.LocalPosition);
        }

        scene.RunFrame(Frame);
        Assert.Equal(FanMotion.Bouncing, fan.Motion);
        // The velocity equals the full power, so gravity takes nothing off it in the frame of the
        // jump itself.
        Assert.Equal(defaults.jumpPower[style], fan.VerticalVelocity);
    }

    [Fact]
    public void ABouncingFanRisesAsThrownLandsOnItsSeatAndJumpsAgainForEver()
    {
        var fan = First;
        const float power = 7f;
        OnlyStyle(fan, power, 0f);
        fan.StartJumping();
        var seat = fan.startPosition.Y;
        var highest = seat;
        var landings = 0;
        var previousVelocity = 0f;
        for (var frame = 0; frame < 64 * 20; frame++)
        {
            DrawnFrame();
            var y = fan.Transform.LocalPosition.Y;
            // There is no tolerance below the seat, so a landing must be resolved within its own
            // frame and not drawn sunk first.
            Assert.True(y >= seat, $"Frame {frame}: the fan sank to {y}, below its seat at {seat}.");
            highest = MathF.Max(highest, y);
            // A landing shows as the velocity going from negative to positive between two frames.
            // The first jump is not counted, as the previous velocity starts at zero.
            landings += previousVelocity < 0f && fan.VerticalVelocity > 0f ? 1 : 0;
            previousVelocity = fan.VerticalVelocity;
        }

        // A hop of 7 up under 9.81 down peaks 2.5 above the seat and lasts 1.43 s: 14 in 20 s.
        var peak = power * power / (2f * 9.81f);
        // Heights are sampled once a frame, so the highest sample may fall a little short of the
        // true peak of about 2.5 but should hardly exceed it.
        Assert.InRange(highest - seat, peak - 0.1f, peak + 0.01f);
        Assert.InRange(landings, 13, 14);
        Assert.Equal(FanMotion.Bouncing, fan.Motion);
    }

    [Fact]
    public void SeatedFansStayInTheirSeats()
    {
        var seats = tribune.Fans.Select(f => f.Transform.Position).ToArray();
        for (var frame = 0; frame < 120; frame++)
        {
            DrawnFrame();
        }

        Assert.Equal(seats, tribune.Fans.Select(f => f.Transform.Position));
        Assert.All(tribune.Fans, f => Assert.Equal(FanMotion.Seated, f.Motion));
    }

    [Fact]
    public void JumpingAgainSeatsTheFanAndStartsOverWithAFreshlyDrawnStyle()
    {
        var fan = First;
        // With every delay at zero the jump comes in the first frame, whichever of the five styles
        // was drawn.
        fan.jumpDelay = new[] { 0f, 0f, 0f, 0f, 0f };
        var styles = new HashSet<int>();
        for (var restart = 0; restart < 20; restart++)
        {
            fan.StartJumping();
            // Preparing without running a frame shows the restart itself putting the fan back,
            // after the previous round left it in the air.
            scene.PrepareForDrawing();
            Assert.Equal(FanMotion.Waiting, fan.Motion);
            Assert.Equal(fan.startPosition, fan.Transform.LocalPosition);
            styles.Add(fan.choosedIndex);
            DrawnFrame();
            Assert.Equal(fan.jumpPower[fan.choosedIndex], fan.VerticalVelocity);
            for (var frame = 0; frame < 10; frame++)
            {
                DrawnFrame();
            }

            Assert.True(fan.Transform.LocalPosition.Y > fan.startPosition.Y, "The restarted fan did not leave its seat.");
        }

        Assert.True(styles.Count >= 3, $"Twenty restarts drew only the styles {string.Join(", ", styles)}.");
    }

    [Fact]
    public void AResetSeatsEveryFanInANewLookOfTheSharedMeshesAndMaterials()
    {
        tribune.StartFansJumping();
        for (var frame = 0; frame < 150; frame++)
        {
            DrawnFrame();
        }

        var renderers = tribune.Fans.Select(f => f.humanBody).ToArray();
        // Objects and drawn renderers are counted before the resets and again after ten of them,
        // so a reset that built new bodies instead of reusing the old ones would show as growth.
        var objects = scene.Roots.Sum(r => Count(r.Transform));
        var drawn = scene.Renderables.MeshRenderers.Count;
        for (var reset = 0; reset < 10; reset++)
        {
            var looks = tribune.Fans.Select(f => f.Look).ToArray();
            tribune.ResetFans();
            DrawnFrame();
            for (var i = 0; i < looks.Length; i++)
            {
                var fan = tribune.Fans[i];
                Assert.Equal(FanMotion.Seated, fan.Motion);
                Assert.Equal(fan.startPosition, fan.Transform.LocalPosition);
                Assert.NotEqual(looks[i], fan.Look);
                Assert.Same(renderers[i], fan.humanBody);
                // The look number packs both choices: the quotient by the number of materials
                // picks the mesh and the remainder picks the material. With three materials, look
                // 4 is mesh 1 and material 1.
                Assert.Same(Bodies[fan.Look / materials.Length], fan.humanBody!.Mesh);
                Assert.Same(materials[fan.Look % materials.Length], fan.humanBody.Material);
            }
        }

        Assert.Equal(objects, scene.Roots.Sum(r => Count(r.Transform)));
        Assert.Equal(drawn, scene.Renderables.MeshRenderers.Count);
    }

    /// <summary>Frames after the jump, the time scale, and the height 7 up under 9.81 down gives, worked by hand.</summary>
    [Theory]
    [InlineData(0, 1f, 0f)]
    [InlineData(32, 1f, 2.27375f)]
    [InlineData(64, 1f, 2.095f)]
    [InlineData(64, 0.25f, 1.4434375f)]
    [InlineData(100, 1f, 0.8577897f)]
    [InlineData(640, 1f, 0.0708461f)]
    public void ADrawnFrameShowsABouncingFanWhereItsBounceHasItInScaledTime(int frames, float timeScale, float height)
    {
        var fan = First;
        OnlyStyle(fan, 7f, 0f);
        fan.StartJumping();
        // This frame only makes the jump, so the frames counted below begin at height zero. The
        // time scale is set after it for the same reason.
        scene.RunFrame(Frame);
        Assert.Equal(FanMotion.Bouncing, fan.Motion);
        scene.Clock.TimeScale = timeScale;

        // 32 frames are 0.5 s, giving 7 * 0.5 - 4.905 * 0.25 = 2.27375. 64 frames at a scale of
        // 0.25 are 0.25 s, giving 1.4434375. The cases of 100 and 640 frames run past the first
        // landing, so they also check that no time is lost there.
        for (var frame = 0; frame < frames; frame++)
        {
            scene.RunFrame(Frame);
        }

        scene.PrepareForDrawing();
        Assert.Equal(height, fan.Height, 1e-4f);
        var expected = fan.startPosition + new Vector3(0f, height, 0f);
        Assert.True(Vector3.Distance(expected, fan.Transform.LocalPosition) < 1e-4f, $"Drawn at {fan.Transform.LocalPosition}, not {expected}.");
    }

    [Fact]
    public void FramesThatAreNeverDrawnLeaveTheFansTransformsAloneWhileTheirCelebrationGoesOn()
    {
        var poses = tribune.Fans.Select(f => f.Transform.LocalPosition).ToArray();
        tribune.StartFansJumping();
        var highest = 0f;
        for (var frame = 0; frame < 64 * 3; frame++)
        {
            scene.RunFrame(Frame);
            // Height is read from the bounce and not from the transform, so it rises although
            // nothing is drawn.
            highest = MathF.Max(highest, tribune.Fans.Max(f => f.Height));
        }

        Assert.All(tribune.Fans, f => Assert.Equal(FanMotion.Bouncing, f.Motion));
        Assert.Equal(tribune.Fans.Count, tribune.BouncingFans);
        Assert.True(highest > 1f, $"No fan rose above {highest} while undrawn.");
        Assert.Equal(poses, tribune.Fans.Select(f => f.Transform.LocalPosition));

        // One preparation must bring every transform straight to the current height, however many
        // frames went undrawn.
        scene.PrepareForDrawing();
        Assert.All(tribune.Fans, f => Assert.Equal(f.startPosition + new Vector3(0f, f.Height, 0f), f.Transform.LocalPosition));
    }

    /// <summary>
    /// xUnit creates the class anew for each test case, so each case has its own scene and disposes
    /// of it here.
    /// </summary>
    public void Dispose() => scene.Dispose();

    private void DrawnFrame()
    {
        scene.RunFrame(Frame);
        scene.PrepareForDrawing();
    }

    private static void OnlyStyle(Fan fan, float power, float delay)
    {
        fan.jumpPower = new[] { power };
        fan.jumpDelay = new[] { delay };
    }

    private static int Count(Transform transform)
    {
        // Counts the transform itself and then everything beneath it, so a childless object gives
        // 1 and the stand with its four fans 5.
        var count = 1;
        for (var i = 0; i < transform.ChildCount; i++)
        {
            count += Count(transform.GetChild(i));
        }

        return count;
    }
}
