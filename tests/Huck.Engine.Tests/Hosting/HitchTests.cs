/*
 * Puts a ball at rest on the ground, feeds the scene a single five second frame and checks that
 * game time is capped, the ball stays in place and a repeating sequence ticks only a few times.
 * Thirty normal frames come first, so the ball has settled and the ticker is running before the
 * hitch.
 */
using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Physics;
using Huck.Engine.Timing;

namespace Huck.Engine.Tests.Hosting;

public class HitchTests
{
    [Fact]
    public void AFiveSecondFrameNeitherExplodesPhysicsNorFloodsSequences()
    {
        var scene = new Scene();
        var ground = scene.CreateObject("ground");
        // The box is 1 high and centred at -0.5, so its top is at y = 0 and the ball, with radius
        // 0.5 at height 0.5, just touches it.
        ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
        ground.AddComponent(new BoxCollider { Size = new Vector3(40f, 1f, 40f) });
        var ball = scene.CreateObject("ball");
        ball.Transform.Position = new Vector3(0f, 0.5f, 0f);
        ball.AddComponent(new Rigidbody());
        ball.AddComponent(new SphereCollider { Radius = 0.5f });
        var ticker = ball.AddComponent<Ticker>();
        for (var i = 0; i < 30; i++)
        {
            scene.RunFrame(1f / 60f);
        }

        var ticksBefore = ticker.Ticks;
        scene.RunFrame(5f);

        // A third of a second of game time at most, of which eight physics steps ran.
        Assert.InRange(scene.Clock.DeltaTime, 0.33f, 0.34f);
        // About 0.33 seconds holds three waits of 0.1, with some room for how far the current wait
        // had got; an uncapped frame would hold fifty.
        Assert.InRange(ticker.Ticks - ticksBefore, 1, 4);
        Assert.InRange(ball.Transform.Position.Y, 0.3f, 0.7f);
        Assert.True(float.IsFinite(ball.Transform.Position.X));
        // Speed wrongly gained in the long frame would move the ball here.
        scene.RunFrame(1f / 60f);
        Assert.InRange(ball.Transform.Position.Y, 0.3f, 0.7f);
    }

    private sealed class Ticker : Component
    {
        public int Ticks { get; private set; }

        protected override void Start() => StartSequence(Tick());

        private IEnumerator<Wait> Tick()
        {
            while (true)
            {
                yield return Wait.Seconds(0.1f);
                Ticks++;
            }
        }
    }
}
