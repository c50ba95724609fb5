/*
 * Throws loose discs at a freshly built stadium and checks where physics leaves them: on the
 * ground, inside the net or outside it. The constructor configures the layers and builds the
 * stadium in a new scene for each case. Each test then places a disc with LooseDisc, advances the
 * scene with Run and looks only at the final position, not at the path.
 */
using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Physics;
using Huck.Game.SceneSetup;

namespace Huck.Game.Tests.SceneSetup;

public sealed class StadiumTests : IDisposable
{
    private const float Frame = 1f / 60f;
    /// <summary>
    /// Serves as both the collider's size and the expected resting height, so ground at y = 0
    /// leaves the centre at 0.3.
    /// </summary>
    private const float DiscRadius = 0.3f;

    private readonly Scene scene = new(3);

    public StadiumTests()
    {
        // The layers are configured before the stadium and disc exist, so everything built
        // afterwards meets a world that is already set up.
        Layers.Configure(scene.Physics.World);
        Parts = Stadium.Build(scene);
    }

    private StadiumParts Parts { get; }

    public void Dispose() => scene.Dispose();

    [Fact]
    public void ADroppedDiscComesToRestOnTheGroundAtItsRadius()
    {
        var disc = LooseDisc(new Vector3(3f, 2f, 40f), Vector3.Zero);

        Run(2f);

        Assert.Equal(DiscRadius, disc.Transform.Position.Y, 0.02f);
    }

    /// <summary>Shots into the mouth from the kick range, at the slowest and fastest speeds and into the corners.</summary>
    [Theory]
    [InlineData(0f, 3f, 110f, 0f, 0f, 30f)]
    [InlineData(0f, 2f, 123f, 0f, 0f, 30f)]
    [InlineData(-9f, 4f, 118f, -3f, 2f, 28f)]
    [InlineData(9f, 3f, 114f, 4f, 4f, 29f)]
    [InlineData(2f, 4f, 120f, 0f, 5f, 10f)]
    [InlineData(-5f, 2f, 123f, 0f, 0f, 10f)]
    [InlineData(0f, 3f, 115f, 0f, 1f, 20f)]
    public void AShotIntoTheMouthEndsInsideTheNet(float x, float y, float z, float vx, float vy, float vz)
    {
        var disc = LooseDisc(new Vector3(x, y, z), new Vector3(vx, vy, vz));

        Run(3f);

        var p = disc.Transform.Position;
        Assert.InRange(p.X, -11f, 11f);
        Assert.InRange(p.Z, 124f, 127f);
        Assert.InRange(p.Y, 0f, 7f);
    }

    /// <summary>Wide of a post, over the bar, and into the side netting from outside.</summary>
    [Theory]
    [InlineData(12.5f, 3f, 112f, 0f, 0f, 30f)]
    [InlineData(-14f, 2f, 115f, 0f, 0f, 30f)]
    [InlineData(0f, 8f, 118f, 0f, 0f, 30f)]
    [InlineData(14f, 3f, 125.5f, -30f, 0f, 0f)]
    public void AShotThatMissesTheMouthDoesNotEndInside(float x, float y, float z, float vx, float vy, float vz)
    {
        var disc = LooseDisc(new Vector3(x, y, z), new Vector3(vx, vy, vz));

        Run(3f);

        var p = disc.Transform.Position;
        // The box matches the net's width and depth above but has no ceiling, so a disc left lying
        // on top of the net counts as inside and fails the test.
        var inside = p.X is > -11f and < 11f && p.Z is > 124f and < 127f && p.Y >= 0f;
        Assert.False(inside, $"The disc ended at {p}.");
    }

    private SceneObject LooseDisc(Vector3 position, Vector3 velocity)
    {
        var disc = scene.CreateObject("Disc");
        disc.Layer = Layers.Disc;
        disc.Transform.Position = position;
        // At 30 units a second the disc covers 0.5 a frame, more than its radius, so its centre
        // can pass from one side of a thin wall to the other between frames.
        disc.AddComponent(new Rigidbody { Mass = 0.2f, Velocity = velocity });
        disc.AddComponent(new SphereCollider { Radius = DiscRadius });
        return disc;
    }

    private void Run(float seconds)
    {
        // Fixed steps keep each run repeatable; rounding in the float sum may shift the count by a
        // frame, so callers allow time for the disc to settle.
        for (var t = 0f; t < seconds; t += Frame)
        {
            scene.RunFrame(Frame);
        }
    }
}
