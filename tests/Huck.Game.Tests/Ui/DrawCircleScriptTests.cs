/*
 * Checks that DrawCircleScript turns the LineRenderer beside it into a closed ring on the first
 * scene frame, and that it logs a single warning when there is none. The scene is built on a log
 * with an in-memory sink, which lets the second test count warnings and errors.
 */
using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Diagnostics;
using Huck.Engine.Rendering;
using Huck.Game.Ui;

namespace Huck.Game.Tests.Ui;

public sealed class DrawCircleScriptTests : IDisposable
{
    private readonly MemoryLogSink logs = new();
    private readonly Scene scene;

    public DrawCircleScriptTests()
    {
        var log = new Log();
        log.AddSink(logs);
        scene = new Scene(0, log);
    }

    public void Dispose() => scene.Dispose();

    [Fact]
    public void TheFirstFrameDrawsAClosedCircleOfOneHundredAndOnePointsRoundTheObject()
    {
        var defender = scene.CreateObject("Defender");
        defender.Transform.Position = new Vector3(3f, 0f, 40f);
        var line = defender.AddComponent<LineRenderer>();
        defender.AddComponent(new DrawCircleScript { lineWidth = 0.05f, radius = 2.5f });
        scene.RunFrame(1f / 60f);

        Assert.Equal((101, 0.05f, 0.05f), (line.PositionCount, line.StartWidth, line.EndWidth));
        // The hundred steps are 3.6 degrees each, from +Z towards +X: point 25 is at 90 degrees,
        // so (2.5, 0, 0), and point 100 falls on point 0 again to close the ring.
        AssertNear(new Vector3(0f, 0f, 2.5f), line.GetPosition(0));
        AssertNear(new Vector3(2.5f, 0f, 0f), line.GetPosition(25));
        AssertNear(new Vector3(0f, 0f, -2.5f), line.GetPosition(50));
        AssertNear(new Vector3(-2.5f, 0f, 0f), line.GetPosition(75));
        AssertNear(line.GetPosition(0), line.GetPosition(100));
        Assert.All(line.Positions.ToArray(), p => Assert.Equal(2.5f, new Vector2(p.X, p.Z).Length(), 4));
        // The points are relative to the object, so its z of 40 plus the radius of 2.5 gives 42.5
        // in the world.
        AssertNear(new Vector3(3f, 0f, 42.5f), line.GetWorldPosition(0));
    }

    [Fact]
    public void WithoutALineRendererTheCircleIsOnlyReported()
    {
        scene.CreateObject("Bare").AddComponent(new DrawCircleScript { lineWidth = 0.05f, radius = 3f });
        scene.RunFrame(1f / 60f);
        Assert.Equal((1, 0), (logs.Count(LogLevel.Warning), logs.Count(LogLevel.Error)));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-5f, $"expected {expected}, got {actual}");
}
