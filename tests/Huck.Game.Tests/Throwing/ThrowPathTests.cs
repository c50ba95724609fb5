/*
 * Holds the line's two ways of producing a path to the same result: UpdateLine, which fills
 * pointList, and TryPathFor, which fills a list the caller supplies. The second test lets a bot
 * aim and watches the line material's offset, where an extra line update during weighing would
 * show as an extra scroll.
 */
using System.Numerics;
using Huck.Game.Tests.Play;

namespace Huck.Game.Tests.Throwing;

/// <summary>The aim line and whoever weighs aims before choosing one see the same path, and weighing it changes nothing.</summary>
public sealed class ThrowPathTests
{
    [Theory]
    [InlineData(0f)]
    [InlineData(-30f)]
    [InlineData(17f)]
    public void APathWeighedForAnAimIsThePathTheLineDrawsForIt(float aim)
    {
        using var play = new PlayWorld(PlayWorld.HoldDefenders);
        var data = play.Data;
        var line = data.lineManager!;
        Assert.True(play.WaitUntilReady());
        data.lineXModifier = aim;
        line.UpdateLine();
        var drawn = new List<Vector3>(line.pointList);

        var weighed = new List<Vector3>();
        Assert.True(line.TryPathFor(aim, weighed));
        Assert.Equal(drawn, weighed);
        // Two empty lists would be equal too, so the path must have real points.
        Assert.True(drawn.Count > 2);
    }

    [Fact]
    public void WhileTheBotWeighsItsAimsTheDashesScrollOneStepAFrame()
    {
        using var play = new PlayWorld(PlayWorld.HoldDefenders);
        var data = play.Data;
        var line = data.lineManager!;
        var material = line.lineMaterial!;
        play.AddBot(points: 1);
        Assert.True(play.Host.RunUntil(() => data.isAiming, 600), "The bot never aimed.");

        var frames = 0;
        var last = material.MainTextureOffset.X;
        while (data.isAiming && frames < 120)
        {
            play.Host.Step();
            var offset = material.MainTextureOffset.X;
            // Checked again because the step just taken may have ended the aim, and that frame's
            // offset is not held to the rule.
            if (data.isAiming)
            {
                Assert.Equal(line.materialOffxetSpeed, offset - last, 3);
                frames++;
            }

            last = offset;
        }

        // Guards against an aim so short that the loop compared almost nothing.
        Assert.True(frames >= 5, $"Only {frames} frames of aiming were seen.");
    }
}
