/*
 * Runs all the listed sound and haptic calls through PlayAll once unmeasured, then 100 times
 * between two readings of the thread's allocation counter. The recorded haptics are counted
 * afterwards, which proves the calls really reached the haptics service and were not silently
 * skipped.
 */
using Huck.Game.Core;
using Huck.Game.SceneSetup;
using Huck.Game.Services;

namespace Huck.Game.Tests.Play;

/// <summary>Sounds and haptics are asked for in the middle of play, where nothing may allocate.</summary>
[Collection(nameof(AllocationMeasurements))]
public sealed class FeedbackAllocationTests
{
    /// <summary>
    /// Enum.GetValues creates an array, so it is called once here and not inside the measured
    /// rounds.
    /// </summary>
    private static readonly HapticType[] Types = Enum.GetValues<HapticType>();

    [Fact]
    public void PlayingEverySoundAndEveryHapticAllocatesNothing()
    {
        using var play = new PlayWorld();
        var audio = play.Data.audioManager!;
        var haptics = play.Data.hapticManager!;
        var pulse = new ScreenPulseHaptics(() => play.World.Scene.Clock.RealTime, HapticPulses.For);
        PlayAll(audio, haptics, pulse);
        play.World.Scene.Audio.ClearPending();
        // Drops the warm-up round's entries so that they do not count towards the total below.
        play.World.Haptics.Played.Clear();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var round = 0; round < 100; round++)
        {
            PlayAll(audio, haptics, pulse);
            play.World.Scene.Audio.ClearPending();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Six calls on the haptic manager times 100 rounds. The plays on the separate pulse object
        // are not recorded here.
        Assert.Equal(600, play.World.Haptics.Played.Count);
    }

    private static void PlayAll(AudioManager audio, HapticManager haptics, ScreenPulseHaptics pulse)
    {
        audio.Tap();
        audio.Throw();
        audio.Catch();
        audio.Interception();
        audio.Goal();
        audio.GameOver();
        audio.LevelPassed();
        audio.Fireworks();
        audio.Coins();
        audio.Key();
        audio.Chest();
        audio.RouletteTick();
        haptics.HapticTap();
        haptics.HapticMedium();
        haptics.HapticHeavy();
        haptics.HapticLevelPassed();
        haptics.HapticGameOver();
        haptics.HapticSuperLight();
        foreach (var type in Types)
        {
            pulse.Play(type);
        }

        // Read for its cost alone, so that computing the strength is measured too.
        _ = pulse.Strength;
    }
}
