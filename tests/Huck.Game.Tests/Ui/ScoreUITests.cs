/*
 * Checks the running score counter on its own canvas, without the rest of the game's screens. The
 * constructor starts the game data, builds and shows the counter and runs one frame; each test
 * then writes game.Score and calls UpdateScore, which takes the number from there.
 */
using System.Numerics;
using Huck.Engine.Hosting;
using Huck.Game.Core;
using Huck.Game.SceneSetup;
using Huck.Game.Ui;

namespace Huck.Game.Tests.Ui;

public sealed class ScoreUITests : IDisposable
{
    private readonly GameWorld world = new();
    private readonly GameData game;
    private readonly ScoreUI counter;
    private readonly HeadlessHost host;

    public ScoreUITests()
    {
        game = world.Start();
        counter = ScoreCounterPanel.Build(world.Scene, world.Scene.CreateObject("Canvas").Transform);
        host = new HeadlessHost(world.Scene);
        counter.ActivateTab();
        host.Step();
    }

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(0, "")]
    [InlineData(-3, "")]
    [InlineData(12, "12")]
    public void TheCounterIsBlankUntilThereIsAScore(int score, string shown)
    {
        game.Score = score;
        counter.UpdateScore();
        Assert.Equal(shown, counter.scoreText!.scoreText!.Value);
    }

    [Fact]
    public void EachNewScorePopsTheNumberAndItShrinksBackOverItsTime()
    {
        var number = counter.scoreText!.Transform;
        game.Score = 1;
        counter.UpdateScore();
        host.Step(10);
        game.Score = 2;
        counter.UpdateScore();
        // Ten frames into the first pop the number has already shrunk, so a scale above 1.18 shows
        // that the second score started a new one. That pop lasts 17 frames from here: still
        // running after 16, back at exactly 1 after one more.
        Assert.True(number.LocalScale.X > 1.18f, "A second pop does not start over.");

        host.Step(16);
        Assert.True(counter.scoreText.IsPopping);
        host.Step();
        Assert.Equal(Vector3.One, number.LocalScale);
        Assert.False(counter.scoreText.IsPopping);
    }
}
