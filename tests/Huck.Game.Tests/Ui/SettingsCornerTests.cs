/*
 * Drives the settings corner through real clicks and the back key, and checks that its sound and
 * vibration toggles reach the game data, the saved file, the audio mixer and the haptics. The
 * tests share one way in: OpenBar presses the gear and checks that the bar unfolded, since the
 * toggles can only be pressed while it is open. Clicks go through the host by object name, and
 * time passes only as the host runs.
 */
using Huck.Engine.Maths;
using Huck.Engine.Ui;
using Huck.Game.Core;
using Huck.Game.SceneSetup;
using Huck.Game.Services;
using Huck.Game.Tests.Play;
using Huck.Game.Ui;

namespace Huck.Game.Tests.Ui;

/// <summary>
/// The settings corner on the screens' canvas, pressed as a player would. A match level opens on its start
/// screen, so nothing is in play and no press lands on the field.
/// </summary>
public sealed class SettingsCornerTests : IDisposable
{
    private readonly PlayWorld play;
    private readonly SettingsUI settings;

    public SettingsCornerTests()
    {
        play = new PlayWorld(data => data.Level = data.startScoringFromLevel + 1);
        settings = GameUI.Instance(play.World.Scene)!.settingsUI!;
        play.Host.Step();
    }

    private GameData Data => play.Data;

    /// <summary>
    /// Looked up anew on each read, and only usable while the bar is open: with the bar folded,
    /// Find gives null for this button.
    /// </summary>
    private Image SoundBack => play.World.Scene.Find("SoundButton")!.GetComponent<Image>()!;

    private Image SoundIcon => play.World.Scene.Find("SoundIcon")!.GetComponent<Image>()!;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TwoQuickTapsOnTheSoundToggleLeaveItAsItWasAndTheFadeTurnsBackFromWhereItHadGot(bool soundAtFirst)
    {
        // Set while the bar is still closed, so the colour and picture it opens with already show
        // this state.
        Data.Sound = soundAtFirst;
        OpenBar();
        var sound = settings.soundButton!;
        var firstBack = sound.soundImageBack!.Color;
        var firstPicture = SoundIcon.Sprite;
        Assert.Equal(soundAtFirst ? sound.soundBackOnColor : sound.soundBackOffColor, firstBack);
        Assert.Equal(soundAtFirst ? sound.soundOnSprite : sound.soundOffSprite, firstPicture);

        Assert.True(play.Host.Click("SoundButton"));
        Assert.Equal(!soundAtFirst, Data.Sound);
        // Read straight after the click with no further frames, so the toggle has to save at once.
        Assert.Equal(!soundAtFirst, play.World.ReadObject(UserData.USER_DATA_KEY)["sound"]!.GetValue<bool>());
        Assert.NotEqual(firstPicture, SoundIcon.Sprite);
        play.Host.RunFor(sound.animTimer / 2f);
        var halfway = SoundBack.Color;
        // Half the fade's time should cover about half the way between the two colours; 30 to 70 %
        // allows for the frames a click takes.
        Assert.InRange(Distance(halfway, firstBack), 0.3f * Distance(sound.soundBackOnColor, sound.soundBackOffColor),
            0.7f * Distance(sound.soundBackOnColor, sound.soundBackOffColor));

        // The second tap takes two frames to land; the fade starts back from about where the first had got.
        Assert.True(play.Host.Click("SoundButton"));
        Assert.Equal(soundAtFirst, Data.Sound);
        Assert.Equal(firstPicture, SoundIcon.Sprite);
        Assert.True(Distance(SoundBack.Color, halfway) < 0.1f * Distance(halfway, firstBack),
            $"The fade jumped from {halfway} to {SoundBack.Color}.");
        // The way back is shorter than a full fade, so one whole animTimer is enough for it to end
        // on exactly the first colour.
        play.Host.RunFor(sound.animTimer);
        Assert.Equal(firstBack, SoundBack.Color);
        Assert.Equal(soundAtFirst ? sound.soundForwOnColor : sound.soundForwOffColor, SoundIcon.Color);
    }

    [Fact]
    public void TheMixerIsMutedExactlyWhileSoundIsOffAndTheToggleIsHeardOnlyWhenItTurnsSoundOn()
    {
        var heard = new List<string>();
        play.Host.Speaker = cues => heard.AddRange(cues.Select(cue => cue.Name));
        OpenBar();
        // Drops whatever opening the bar played, leaving only the toggle's own sounds to be
        // counted.
        heard.Clear();

        play.Host.Click("SoundButton");
        Assert.True(play.World.Scene.Audio.Muted);
        Assert.Empty(heard);
        // A sound asked for while muted must not be kept for later either: after unmuting, the
        // list holds the toggle's tap and no coins.
        Data.audioManager!.Coins();
        play.Host.Step();
        Assert.Empty(heard);

        play.Host.Click("SoundButton");
        Assert.False(play.World.Scene.Audio.Muted);
        Assert.Equal(new[] { "tap" }, heard);
    }

    [Fact]
    public void WithVibrationOffNothingIsFeltNotEvenTheTapThatTurnsItOffAndTurningItOnIsFeltOnce()
    {
        // One live list that the haptics keep adding to, so it is cleared before each part that is
        // counted.
        var felt = play.World.Haptics.Played;
        OpenBar();
        felt.Clear();

        play.Host.Click("VibrationButton");
        Assert.False(Data.Vibration);
        PlayEveryHaptic(Data.hapticManager!);
        // With vibration off even the gear's press is silent. It folds the bar, which is why the
        // gear is pressed again before the vibration toggle.
        play.Host.Click("SettingsButton");
        Assert.Empty(felt);

        play.Host.Click("SettingsButton");
        play.Host.Click("VibrationButton");
        Assert.True(Data.Vibration);
        Assert.Equal(new[] { HapticType.LightImpact }, felt);
        felt.Clear();
        PlayEveryHaptic(Data.hapticManager!);
        // In the order of the calls in PlayEveryHaptic: a passed level gives Success, a lost game
        // Failure and the super light one Selection. Changing that order means changing this list.
        Assert.Equal(
            new[] { HapticType.LightImpact, HapticType.MediumImpact, HapticType.HeavyImpact, HapticType.Success, HapticType.Failure, HapticType.Selection },
            felt);
    }

    [Fact]
    public void TheBarIsClosedWheneverTheCornerIsHiddenSoItComesBackClosed()
    {
        OpenBar();
        // Hidden with the bar still open, which is the case that could bring the corner back
        // unfolded.
        settings.DeactivateTab();
        Assert.False(settings.settingsTab!.ActiveInHierarchy);
        Assert.False(settings.SettingsShowed);
        settings.ActivateTab();
        Assert.True(play.World.Scene.Find("SettingsButton")!.ActiveInHierarchy);
        Assert.Null(play.World.Scene.Find("SoundButton"));

        // The gear folds the bar open and shut, and the back key folds an open bar before anything else hears it.
        OpenBar();
        play.Host.Click("SettingsButton");
        Assert.False(settings.SettingsShowed);
        OpenBar();
        play.Host.Back();
        play.Host.Step();
        Assert.False(settings.SettingsShowed);
        Assert.False(settings.settingsBar!.ActiveInHierarchy);
    }

    [Fact]
    public void ADelayedShowComesTwoSecondsLaterUnlessTheCornerIsHiddenFirst()
    {
        // The checks at 1.9 s and 2.1 s stand on either side of the two-second delay.
        settings.DeactivateTab();
        settings.DelayedActivateTab();
        play.Host.RunFor(1.9f);
        Assert.False(settings.settingsTab!.ActiveInHierarchy);
        play.Host.RunFor(0.2f);
        Assert.True(settings.settingsTab.ActiveInHierarchy);

        settings.DeactivateTab();
        settings.DelayedActivateTab();
        play.Host.RunFor(1f);
        // Hiding one second in has to cancel the waiting show. Two more seconds run well past the
        // moment it was due, so a show left waiting would have appeared.
        settings.DeactivateTab();
        play.Host.RunFor(2f);
        Assert.False(settings.settingsTab.ActiveInHierarchy);
    }

    public void Dispose() => play.Dispose();

    /// <summary>
    /// The gear toggles, so this must be called with the bar folded; on an open bar the click would
    /// close it and the checks would fail.
    /// </summary>
    private void OpenBar()
    {
        Assert.True(play.Host.Click("SettingsButton"));
        Assert.True(settings.SettingsShowed);
        Assert.True(settings.settingsBar!.ActiveInHierarchy);
    }

    private static void PlayEveryHaptic(HapticManager haptics)
    {
        haptics.HapticTap();
        haptics.HapticMedium();
        haptics.HapticHeavy();
        haptics.HapticLevelPassed();
        haptics.HapticGameOver();
        haptics.HapticSuperLight();
    }

    /// <summary>
    /// Straight-line distance between two colours in red, green and blue, with alpha left out.
    /// Black to white gives the square root of 3, about 1.73.
    /// </summary>
    private static float Distance(Color a, Color b) =>
        MathF.Sqrt((a.R - b.R) * (a.R - b.R) + (a.G - b.G) * (a.G - b.G) + (a.B - b.B) * (a.B - b.B));
}
