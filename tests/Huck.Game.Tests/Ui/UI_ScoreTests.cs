/*
 * Checks the two team flags on the scoreboard: their dot rows, numbers, names, colours, the pop of
 * a new point and the slide in and out. Each test writes to the game data first and then calls the
 * board, because ActivateTab and UpdateFlags draw the data as it stands, while UpdateScoreAnimated
 * plays the change for one flag. Animations advance only with Host.Step, so the tests count frames
 * of 1/60 s.
 */
using System.Numerics;
using Huck.Game.SceneSetup;
using Huck.Game.Ui;

namespace Huck.Game.Tests.Ui;

public sealed class UI_ScoreTests : IDisposable
{
    private readonly ScoreboardWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(0, 3)]
    [InlineData(2, 3)]
    [InlineData(3, 5)] // the final
    public void EachFlagShowsOnlyTheDotRowOfTheMatchsScoreLimit(int leaguePos, int dots)
    {
        // Set before the board is shown, since showing it is what chooses the row. Position 3
        // moves both flags from three dots to five.
        world.Data.CurrentLeaguePos = leaguePos;
        world.Board.ActivateTab(true);

        foreach (var flag in new[] { world.Player, world.Opponent })
        {
            Assert.Equal(dots, flag.CurrentDots!.DotsCount);
            // Each flag carries a row for every limit, and exactly the current one may be active.
            Assert.All(flag.flagDotsList, row => Assert.Equal(row == flag.CurrentDots, row.SceneObject.ActiveSelf));
        }
    }

    /// <summary>Cheats and hand-edited files can carry any score: the number shows it, the dots stop at their ends.</summary>
    [Theory]
    [InlineData(0, "0", "...")]
    [InlineData(1, "1", "x..")]
    [InlineData(3, "3", "xxx")]
    [InlineData(-2, "-2", "...")]
    [InlineData(7, "7", "xxx")]
    public void AFlagShowsItsScoreAsANumberAndAsLitDots(int score, string number, string dots)
    {
        world.Data.OpponentScore = score;
        world.Board.ActivateTab(true);
        Assert.Equal((number, dots), (world.Opponent.scoreText!.Value, ScoreboardWorld.LitDots(world.Opponent)));

        // The same score drawn with animation has to end up the same as drawn at once. Forty
        // frames outlast the 30-frame pop.
        world.Opponent.UpdateScoreAnimated(score);
        world.Host.Step(40);
        Assert.Equal((number, dots), (world.Opponent.scoreText!.Value, ScoreboardWorld.LitDots(world.Opponent)));
    }

    [Fact]
    public void TheSecondPointLightsTheSecondDotGrowingPastItsSizeAndSettlingWhileTheNumberPops()
    {
        world.Data.PlayerScore = 1;
        world.Board.ActivateTab(true);
        // Lets the board settle with one point, so that only the second dot moves afterwards.
        world.Host.Step(30);
        var dot = world.Player.CurrentDots!.flagDots[1].activeDot!.Transform;
        var disc = world.Board.playerFlag!.scoreAnimator!;
        Assert.Equal("1", world.Player.scoreText!.Value);

        world.Data.PlayerScore = 2;
        world.Board.UpdateScoreAnimated(isPlayerFlag: true);
        Assert.Equal(("2", "xx."), (world.Player.scoreText!.Value, ScoreboardWorld.LitDots(world.Player)));
        // The dot of the first point stays at full size; only the new one starts from small.
        Assert.Equal(Vector3.One, world.Player.CurrentDots.flagDots[0].activeDot!.Transform.LocalScale);

        // 0.25 s each way is 15 frames of 1/60 s; the call's frame is the first of the grow.
        var sizes = new List<float> { dot.LocalScale.X };
        for (var frame = 1; frame <= 30; frame++)
        {
            world.Host.Step();
            sizes.Add(dot.LocalScale.X);
            if (frame == 7)
            {
                Assert.True(disc.SceneObject.Transform.LocalScale.X > 1.25f, "The number does not pop.");
            }
        }

        Assert.Equal(1.1f / 15f, sizes[0], 5);
        Assert.Equal(1.1f * 14f / 15f, sizes[13], 5);
        Assert.Equal(1.1f, sizes[14], 5);
        Assert.Equal(1.1f - 0.1f / 15f, sizes[15], 5);
        Assert.Equal(1f + 0.1f / 15f, sizes[28], 5);
        Assert.Equal(1f, sizes[29]);
        Assert.False(world.Player.CurrentDots.flagDots[1].IsLighting);
        Assert.Equal(Vector3.One, disc.SceneObject.Transform.LocalScale);
    }

    /// <summary>The pop follows game time: in a slow-motion moment the dot grows as slowly as the play around it.</summary>
    [Fact]
    public void TheDotGrowsInGameTime()
    {
        world.Board.ActivateTab(true);
        world.Data.OpponentScore = 1;
        world.World.Scene.Clock.TimeScale = 0.5f;
        // Lets the halved speed take hold before the call, whose own frame already counts toward
        // the growth.
        world.Host.Step();
        world.Board.UpdateScoreAnimated(isPlayerFlag: false);
        world.Host.Step(29); // at full speed the dot would be at rest by now

        Assert.True(world.Opponent.CurrentDots!.flagDots[0].IsLighting);
        // The call's frame and 29 steps are 30 frames at half speed, or 0.25 s of game time, which
        // is exactly the peak of the grow.
        Assert.Equal(1.1f, world.Opponent.CurrentDots.flagDots[0].activeDot!.Transform.LocalScale.X, 4);
    }

    /// <summary>A revive takes the opponents' last point back while its dot may still be lighting up.</summary>
    [Fact]
    public void UpdatingTheFlagsAfterALoweredScoreRedrawsThemWithoutAnimation()
    {
        world.Data.OpponentScore = 1;
        world.Board.ActivateTab(true);
        world.Host.Step(30);
        world.Data.OpponentScore = 2;
        world.Board.UpdateScoreAnimated(isPlayerFlag: false);
        // Five frames in, the second dot is still growing, so the redraw has to stop a running
        // animation.
        world.Host.Step(5);

        world.Data.OpponentScore = 1;
        world.Board.UpdateFlags();
        var dots = world.Opponent.CurrentDots!.flagDots;
        Assert.Equal(("1", "x.."), (world.Opponent.scoreText!.Value, ScoreboardWorld.LitDots(world.Opponent)));
        Assert.False(dots[1].IsLighting);
        // Longer than a whole pop: an animation that was only hidden and not stopped would light
        // the dot again by now.
        world.Host.Step(40);
        Assert.Equal("x..", ScoreboardWorld.LitDots(world.Opponent));
        Assert.Equal(Vector3.One, dots[0].activeDot!.Transform.LocalScale);
        Assert.Equal(Vector3.One, dots[1].activeDot!.Transform.LocalScale);
    }

    [Theory]
    [InlineData("istanbul", "ISTANBUL")]
    [InlineData("Ñandú fc", "ÑANDÚ FC")]
    [InlineData("<b>Bold</b>", "<B>BOLD</B>")] // plain text: markup shows as typed
    public void ANewTeamNameShowsUpperCasedAtOnce(string name, string shown)
    {
        world.Board.ActivateTab(true);
        world.Data.PlayerTeamName = name;
        world.Board.UpdateFlags();
        Assert.Equal(shown, world.Player.teamName!.Value);
    }

    [Fact]
    public void EachFlagWearsItsTeamsFlagColours()
    {
        // The two indexes point into separate lists, 3 into the player's colours and 8 into the
        // opponents'. Both are set before the board is shown, which is when the flags take their
        // colours.
        world.Data.UserClothingState!.Body.ItemIndex = 3;
        world.Data.OpponentClothingState!.Body.ItemIndex = 8;
        world.Board.ActivateTab(true);

        var player = world.Colors.colorContainers[3];
        var opponent = world.Colors.opponentColorContainers[8];
        Assert.Equal(player.flagColor, world.Player.flag!.Color);
        Assert.Equal((player.flagTextColor, player.flagTextColor), (world.Player.scoreText!.Color, world.Player.teamName!.Color));
        Assert.Equal(opponent.flagColor, world.Opponent.flag!.Color);
        Assert.Equal((opponent.flagTextColor, opponent.flagTextColor), (world.Opponent.scoreText!.Color, world.Opponent.teamName!.Color));
    }

    [Fact]
    public void TheFlagsComeInOnceWithTheBoardAndGoASecondAfterTheMatch()
    {
        world.Board.ActivateTab(true);
        // 0.35 s is 21 frames, so 22 finish the slide.
        world.Host.Step(22); // 0.35 s of slide
        Assert.True(world.Player.flagAnimator!.IsInState(SlideInOut.Shown));
        Assert.True(world.Opponent.flagAnimator!.IsInState(SlideInOut.Shown));

        // Showing the board again between points keeps the flags where they are.
        world.Board.ActivateTab(true);
        world.Host.Step();
        Assert.True(world.Player.flagAnimator.IsInState(SlideInOut.Shown));

        world.Board.DelayedHideFlags();
        // 59 frames fall just short of the one-second delay and two more pass it, so the flags
        // must stay until then and be on their way out after.
        world.Host.Step(59);
        Assert.True(world.Player.flagAnimator.IsInState(SlideInOut.Shown));
        world.Host.Step(2);
        Assert.True(world.Player.flagAnimator.IsInState("Outro"));
        Assert.False(world.Board.FlagsAreActive);
    }

    /// <summary>Hidden, the board counts its flags as in, so the next entrance has to come from the flags' own enabling.</summary>
    [Fact]
    public void FlagsSlideInAgainWhenTheBoardIsShownAfterBeingHidden()
    {
        world.Board.ActivateTab(true);
        world.Host.Step(30);
        world.Board.ActivateTab(false);
        // The board still reports its flags as in while hidden, so this value alone cannot tell
        // whether an entrance is due.
        Assert.True(world.Board.FlagsAreActive);

        world.Board.ActivateTab(true);
        // A single frame is well inside the 21-frame slide, so a flag that started over is still
        // in Intro, and one that kept its place would be in Shown.
        world.Host.Step();
        Assert.True(world.Player.flagAnimator!.IsInState("Intro"));
        Assert.True(world.Opponent.flagAnimator!.IsInState("Intro"));
    }
}
