/*
 * Checks that aiming depends on the drag's share of the window's shorter side and on the stored
 * sensitivity, but not on the window's size. Most tests open a PlayWorld of a given size, hold one
 * press at the centre, move it by shares of the short side and read lineXModifier after each
 * frame. The results are compared with those of a reference window or of a longer drag. The bot's
 * throws are recorded separately, to show that neither window nor sensitivity changes them.
 */
using System.Numerics;
using Huck.Engine.Diagnostics;
using Huck.Game.Core;
using Huck.Game.Tests.Play;
using Huck.Game.Throwing;

namespace Huck.Game.Tests.Throwing;

/// <summary>A drag aims by its share of the window's shorter side, whatever the window, scaled by the player's sensitivity.</summary>
public sealed class AimDragTests
{
    /// <summary>
    /// Both signs and growing sizes, so the comparison covers drags to the left and right, from a
    /// gentle bend to a strong one.
    /// </summary>
    private static readonly float[] Shares = { 1f / 16f, -1f / 8f, 1f / 4f, -1f / 2f };

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    [InlineData(2560, 600)]
    public void TheSameShareOfTheShortSideAimsAlikeAtAnySize(int width, int height)
    {
        // The reference is a portrait window with a short side of 1080. A share of 1/16 is 67.5
        // pixels there but 37.5 in the 2560 by 600 window, where the height is the shorter side,
        // and both must give the same aim.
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
    [InlineData("", 1f, false)]
    [InlineData("2", 2f, false)]
    [InlineData("0.5", 0.5f, false)]
    [InlineData("10", 4f, true)]
    [InlineData("0", 0.25f, true)]
    [InlineData("fast", 1f, true)]
    [InlineData("1,5", 1f, true)]
    [InlineData("NaN", 1f, true)]
    [InlineData(2, 2f, false)]
    [InlineData(9, 4f, true)]
    public void TheStoredSensitivityAimsLikeALongerDrag(object stored, float factor, bool reported)
    {
        const float share = 1f / 16f;
        // The expected aim comes from a longer or shorter drag with no sensitivity stored. For "2"
        // that is 1/8 of 540, or 67.5 pixels, against the 33.75 dragged below. Numbers outside
        // 0.25 to 4 are held to the nearer end and text that is no usable number counts as 1, both
        // with a warning.
        var expected = AimsOfTheFirstPass(new Vector2(540, 960), share * factor)[0];
        using var play = new PlayWorld(data => Store(data, stored), new Vector2(540, 960));

        var aim = Aims(play, share)[0];

        Assert.Equal(expected, aim, 3);
        Assert.Equal(reported, play.World.Logs.Entries.Any(e => e.Level == LogLevel.Warning && e.Message.Contains(GameInput.AimSensitivityKey)));
    }

    [Fact]
    public void AChangedSensitivityAppliesFromTheNextAimAndABadOneIsReportedOnce()
    {
        using var play = new PlayWorld(data => data.Vantor.SavePrefData(GameInput.AimSensitivityKey, "lots"));
        // Two throws read the same bad value, yet one log entry is allowed: the warning must not
        // repeat with each aim.
        play.ThrowAndWait();
        play.ThrowAndWait();
        Assert.Single(play.World.Logs.Entries, e => e.Message.Contains(GameInput.AimSensitivityKey));
        Assert.Equal(1f, play.Input.AimSensitivity);

        play.Data.Vantor.SavePrefData(GameInput.AimSensitivityKey, "3");
        play.ThrowAndWait();

        Assert.Equal(3f, play.Input.AimSensitivity);
    }

    [Theory]
    [InlineData(1280, 720, "4")]
    [InlineData(540, 960, "0.25")]
    [InlineData(2560, 600, "")]
    public void TheBotThrowsTheSameAimsInAnyWindowAndAtAnySensitivity(int width, int height, string stored)
    {
        var expected = BotThrows(new Vector2(1080, 1920), "");

        var throws = BotThrows(new Vector2(width, height), stored);

        Assert.Equal(expected.Count, throws.Count);
        for (var i = 0; i < expected.Count; i++)
        {
            Assert.Equal(expected[i], throws[i], 2);
        }
    }

    /// <summary>The aim of each throw of the bot's first points: the line's aim on the last frame of the drag.</summary>
    private static List<float> BotThrows(Vector2 screen, string stored)
    {
        const int points = 3;
        using var play = new PlayWorld(data => data.Vantor.SavePrefData(GameInput.AimSensitivityKey, stored), screen);
        var data = play.Data;
        var bot = play.AddBot(points);
        var throws = new List<float>();
        var aim = 0f;
        // The predicate runs as the game plays and keeps the latest aim while the bot drags. On
        // the first check after the drag it stores that aim once and clears it, so the frames of
        // flight add nothing. A throw whose last aim is exactly 0 is not recorded.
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

        // At least one throw must really bend, or two lists of near-zero aims would match without
        // proving anything.
        Assert.Contains(throws, a => MathF.Abs(a) > 1f);
        return throws;
    }

    /// <summary>Keeps the sensitivity as text, as the game writes it, or as a whole number, as a hand-edited file may.</summary>
    private static void Store(GameData data, object stored)
    {
        // Boxed int rows such as 2 and 9 take this branch; anything else must be a string or the
        // cast below throws.
        if (stored is int whole)
        {
            data.Vantor.SavePrefData(GameInput.AimSensitivityKey, whole);
        }
        else
        {
            data.Vantor.SavePrefData(GameInput.AimSensitivityKey, (string)stored);
        }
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
        // The press gets a frame of its own, so the moves that follow are measured from the
        // centre.
        play.Host.Step();
        var shortSide = MathF.Min(play.Host.ScreenSize.X, play.Host.ScreenSize.Y);
        var aims = new float[shares.Length];
        for (var i = 0; i < shares.Length; i++)
        {
            // Each position is counted from the centre, not from the previous move, so the shares
            // don't add up. A positive share moves left and gives a positive aim.
            play.Host.PointerMove(play.Centre - new Vector2(shares[i] * shortSide, 0f));
            play.Host.Step();
            aims[i] = play.Data.lineXModifier;
        }

        return aims;
    }
}
