using System.Numerics;
using Huck.Game.Tests.Play;
using Huck.Game.Throwing;

namespace Huck.Game.Tests.Throwing;

/// <summary>A drag aims by its share of the window's shorter side, whatever the window.</summary>
public sealed class AimDragTests
{
    private static readonly float[] Shares = { 1f / 16f, -1f / 8f, 1f / 4f, -1f / 2f };

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    [InlineData(2560, 600)]
    public void TheSameShareOfTheShortSideAimsAlikeAtAnySize(int width, int height)
    {
        var expected = AimsOfTheFirstPass(new Vector2(1080, 1920), Shares);

        var aims = AimsOfTheFirstPass(new Vector2(width, height), Shares);

        for (var i = 0; i < Shares.Length; i++)
        {
            Assert.Equal(expected[i], aims[i], 3);
        }
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    [InlineData(1280, 720)]
    public void AQuarterOfTheShortSideReachesTheTopOfTheUsefulBend(int width, int height)
    {
        var aims = AimsOfTheFirstPass(new Vector2(width, height), 1f / 16f, 1f / 4f, -1f / 4f);

        // A sixteenth is a gentle curve, a quarter the full bend (about 11) each way, short of a loop.
        Assert.InRange(aims[0], 0.2f, 1.5f);
        Assert.InRange(aims[1], 10f, 12f);
        Assert.Equal(-aims[1], aims[2], 4);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    [InlineData(2560, 600)]
    public void TheBotThrowsTheSameAimsInAnyWindow(int width, int height)
    {
        var expected = BotThrows(new Vector2(1080, 1920));

        var throws = BotThrows(new Vector2(width, height));

        Assert.Equal(expected.Count, throws.Count);
        for (var i = 0; i < expected.Count; i++)
        {
            Assert.Equal(expected[i], throws[i], 2);
        }
    }

    /// <summary>The aim of each throw of the bot's first points: the line's aim on the last frame of the drag.</summary>
    private static List<float> BotThrows(Vector2 screen)
    {
        const int points = 3;
        using var play = new PlayWorld(screenSize: screen);
        var data = play.Data;
        var bot = play.AddBot(points);
        var throws = new List<float>();
        var aim = 0f;
        Assert.True(play.Host.RunUntil(() =>
        {
            if (data.isAiming)
            {
                aim = data.lineXModifier;
            }
            else if (aim != 0f)
            {
                throws.Add(aim);
                aim = 0f;
            }

            return bot.Finished;
        }, 6000 * points));

        Assert.Contains(throws, a => MathF.Abs(a) > 1f);
        return throws;
    }

    private static float[] AimsOfTheFirstPass(Vector2 screen, params float[] shares)
    {
        using var play = new PlayWorld(screenSize: screen);
        return Aims(play, shares);
    }

    /// <summary>Presses at the centre and, in one aim, drags left by each share of the short side in turn.</summary>
    private static float[] Aims(PlayWorld play, params float[] shares)
    {
        Assert.True(play.WaitUntilReady());
        play.Host.PointerDown(play.Centre);
        play.Host.Step();
        var shortSide = MathF.Min(play.Host.ScreenSize.X, play.Host.ScreenSize.Y);
        var aims = new float[shares.Length];
        for (var i = 0; i < shares.Length; i++)
        {
            play.Host.PointerMove(play.Centre - new Vector2(shares[i] * shortSide, 0f));
            play.Host.Step();
            aims[i] = play.Data.lineXModifier;
        }

        return aims;
    }
}
