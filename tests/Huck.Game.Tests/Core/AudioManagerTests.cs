/*
 * Checks which cues the audio manager queues for the game's moments and how the stored sound
 * setting silences them. Nothing is really heard: the tests read the names of the pending cues
 * from the scene's audio, after starting a fresh world for each case.
 */
using Huck.Game.Core;

namespace Huck.Game.Tests.Core;

public sealed class AudioManagerTests : IDisposable
{
    private readonly GameWorld world = new();

    public static TheoryData<string, Action<AudioManager>> Moments => new()
    {
        { "tap", audio => audio.Tap() },
        { "gameOver", audio => audio.GameOver() },
        { "fireworks", audio => audio.Fireworks() },
        { "throw", audio => audio.Throw() },
        { "catch", audio => audio.Catch() },
        { "interception", audio => audio.Interception() },
        { "goal", audio => audio.Goal() },
        { "coins", audio => audio.Coins() },
        { "key", audio => audio.Key() },
        { "chest", audio => audio.Chest() },
        { "rouletteTick", audio => audio.RouletteTick() },
    };

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheMixerFollowsTheStoredSoundSettingFromTheStart(bool sound)
    {
        // The words are written out because a C# bool prints as "True", which is not JSON.
        world.WriteFile(UserData.USER_DATA_KEY, $$"""{"dataVersion": 5, "sound": {{(sound ? "true" : "false")}}}""");
        world.Start();
        Assert.Equal(!sound, world.Scene.Audio.Muted);
    }

    [Theory]
    [MemberData(nameof(Moments))]
    public void EachMomentPlaysItsOwnCueAndNothingWhileSoundIsOff(string cue, Action<AudioManager> moment)
    {
        var game = world.Start();
        var audio = game.audioManager!;
        moment(audio);
        Assert.Equal(new[] { cue }, world.Scene.Audio.Pending.Select(played => played.Name));

        // Without this the cue from the first call would still be pending and the last check would
        // fail.
        world.Scene.Audio.ClearPending();
        game.Sound = false;
        audio.ApplySoundSetting();
        moment(audio);
        Assert.Empty(world.Scene.Audio.Pending);
    }

    [Fact]
    public void APassedLevelPlaysTheFanfareOverItsChord()
    {
        world.Start().audioManager!.LevelPassed();
        Assert.Equal(new[] { "levelPassed1", "levelPassed2" }, world.Scene.Audio.Pending.Select(played => played.Name));
    }

    [Fact]
    public void EverySoundIsShortOnlyTheGoalsCheerLastingUpToOneAndAHalfSeconds()
    {
        world.Start();
        var cues = world.Scene.Audio.Cues;
        // Eleven cues belong to the single moments listed above and two to the level-passed
        // fanfare, so a new cue changes this count.
        Assert.Equal(13, cues.Count);
        Assert.All(cues, cue => Assert.InRange(cue.Seconds, 0.02f, cue.Name == "goal" ? 1.5f : 1f));
    }

    public void Dispose() => world.Dispose();
}
