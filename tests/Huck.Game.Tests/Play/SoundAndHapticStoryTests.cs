using Huck.Game.Services;

namespace Huck.Game.Tests.Play;

/// <summary>What a player hears and feels through whole points: each moment of play has its sound and its feedback.</summary>
public sealed class SoundAndHapticStoryTests
{
    private const float ShotToACorner = 40f;

    [Fact]
    public void AWonPointIsHeardAndFeltFromThrowToCatchToGoalToTheWin()
    {
        using var play = new PlayWorld(PlayWorld.HoldDefenders);
        var data = play.Data;
        var heard = Listen(play);
        var felt = play.World.Haptics.Played;
        Assert.True(play.WaitUntilReady());
        heard.Clear();
        felt.Clear();

        data.FeverProgression = 0f;
        play.ThrowAndWait();
        Assert.False(data.isFinish(), "The first pass of level 1 is not yet the shot.");
        Assert.Equal(new[] { "throw", "catch" }, heard);
        // The release and the catch are each felt as a medium knock; a flight past a dive zone is risky,
        // and each zone left behind is felt as a tap.
        Assert.Equal(new[] { HapticType.MediumImpact, HapticType.MediumImpact }, Knocks(felt));

        while (!data.isFinish())
        {
            data.FeverProgression = 0f;
            play.ThrowAndWait();
        }

        heard.Clear();
        felt.Clear();
        data.FeverProgression = 0f;
        play.ThrowAndWait(ShotToACorner);
        Assert.True(play.Host.RunUntil(() => !data.isPlaying, 300));
        Assert.Equal(new[] { "throw", "goal", "levelPassed1", "levelPassed2", "fireworks" }, heard);
        Assert.Equal(new[] { HapticType.MediumImpact, HapticType.Success }, Knocks(felt));
    }

    [Fact]
    public void ALostPointIsHeardAsTheDefendersCatchAndTheLossAndFeltAsAHeavyKnockAndAFailure()
    {
        // Level 6 is the first ordinary field: a defender stands on every throw's line.
        using var play = new PlayWorld(data =>
        {
            PlayWorld.HoldDefenders(data);
            data.Level = 6;
        });
        var data = play.Data;
        var heard = Listen(play);
        var felt = play.World.Haptics.Played;
        Assert.True(play.WaitUntilReady());
        heard.Clear();
        felt.Clear();

        data.FeverProgression = 0f;
        play.Throw();
        Assert.True(play.Host.RunUntil(() => !data.isPlaying, 300), "The throw never met the defender.");
        play.Host.Step();
        Assert.Equal(new[] { "throw", "interception", "gameOver" }, heard);
        Assert.Equal(new[] { HapticType.MediumImpact, HapticType.HeavyImpact, HapticType.Failure }, Knocks(felt));
    }

    /// <summary>Everything felt but the taps of risky moments.</summary>
    private static IEnumerable<HapticType> Knocks(List<HapticType> felt) => felt.Where(type => type != HapticType.LightImpact);

    private static List<string> Listen(PlayWorld play)
    {
        var heard = new List<string>();
        play.Host.Speaker = cues =>
        {
            foreach (var cue in cues)
            {
                heard.Add(cue.Name);
            }
        };
        return heard;
    }
}
