using System.Globalization;
using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Maths;
using Huck.Engine.Timing;
using Huck.Game.Ads;
using Huck.Game.Core;
using Huck.Game.Field;
using Huck.Game.Ui;

namespace Huck.Game.Throwing;

/// <summary>
/// The one input component: turns the finger's sideways travel into the aim of the current throw and its
/// release into the throw, and is the target of every button of the screens.
/// </summary>
public sealed class GameInput : Component
{
    /// <summary>The player's preference, a number stored as invariant text: 2 aims as far with half the drag.</summary>
    public const string AimSensitivityKey = "aimSensitivity";

    /// <summary>Finger positions in aim pixels (see <see cref="aimTravelPerShortSide"/>), not window pixels.</summary>
    public Vector3 fingerCurrentPosition;
    public Vector3 fingerStartPosition;

    /// <summary>
    /// The aim travel of a drag across the window's shorter side: its width when it stands as a phone
    /// does, its height when it lies on its side. Window pixels would make a small window twitchy and a
    /// big one sluggish, so a drag is measured as a share of the window. The shorter side rather than the
    /// width, because a hand's comfortable travel does not grow with a wide window: at 1280 x 720 the full
    /// bend takes a quarter of 720 pixels (180) instead of a quarter of 1280 (320), and the picture, whose
    /// field of view is vertical, is drawn at the scale of that height anyway.
    /// </summary>
    public float aimTravelPerShortSide = 1080f;
    public float aimSensitivityMin = 0.25f;
    public float aimSensitivityMax = 4f;
    public float inputMagnitudeModifier = 0.1f;
    public float inputMagnitudeModifierMin = 0.055f;
    public float inputMagnitudeModifierMax = 0.12f;
    public float maxDistanceBetweenBoys = 30;
    public float modifier = 5;
    public float limit = 500;

    private Sequence? touchSequence;
    private string storedAimSensitivity = "";
    private int storedWholeAimSensitivity;
    private GameData? gameData;
    private GameCore? gameCore;
    private GameUI? gameUI;
    private AdsManager? adsManager;
    private SettingsUI? settingsUI;

    /// <summary>The sensitivity that scales this aim's drag, read from the preferences when the aim began.</summary>
    public float AimSensitivity { get; private set; } = 1f;

    /// <summary>The screens are built after the input, so they are looked up on first use.</summary>
    private GameUI? UI => gameUI ??= GameUI.Instance(Scene);

    /// <summary>The settings corner is built with the screens, after the input.</summary>
    private SettingsUI? Settings => settingsUI is { IsDestroyed: false } settings ? settings : settingsUI = Scene.FindSingle<SettingsUI>();

    private GameData Data => gameData ?? throw new InvalidOperationException("Input needs the scene's GameData.");

    /// <summary>Looked up on first use: the input is created before the match flow that it drives.</summary>
    private GameCore Core => gameCore is { IsDestroyed: false } core ? core : gameCore = GameCore.Instance(Scene)
        ?? throw new InvalidOperationException("Input needs the scene's GameCore.");

    public void ActivateController()
    {
        DeactivateController();
        touchSequence = StartSequence(Touches());
    }

    public void DeactivateController()
    {
        StopSequence(touchSequence);
        touchSequence = null;
    }

    public void ProcessTouch()
    {
        var data = Data;
        fingerCurrentPosition = GetMousePositionOnScreen();
        var dx = (fingerStartPosition.X - fingerCurrentPosition.X) * AimSensitivity;
        data.lineXModifier = AimValue(dx, limit, modifier) * LerpedInputModifier();
        if (data.isFinish())
        {
            data.FootballGoal?.UpdateKickPointPosition();
        }
    }

    /// <summary>The window pixels a drag must travel for the given aim travel (see <see cref="AimValue"/>) at the current sensitivity.</summary>
    public float PointerTravelFor(float aimTravel, Vector2 windowSize) =>
        aimTravel / (AimPixelsPerWindowPixel(windowSize) * AimSensitivity);

    /// <summary>
    /// The sensitivity a stored preference asks for: 1 when there is none, else the number clamped to
    /// [min, max]. <paramref name="problem"/> says why a stored value was not taken as it stands.
    /// </summary>
    public static float SensitivityFrom(string stored, float min, float max, out string? problem)
    {
        problem = null;
        if (stored.Length == 0)
        {
            return 1f;
        }

        if (!float.TryParse(stored, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) || !float.IsFinite(value))
        {
            problem = "is not a number";
            return 1f;
        }

        if (value < min || value > max)
        {
            problem = $"is outside {min.ToString(CultureInfo.InvariantCulture)} to {max.ToString(CultureInfo.InvariantCulture)}";
            return Math.Clamp(value, min, max);
        }

        return value;
    }

    /// <summary>
    /// The aim from sideways finger travel in aim pixels (start minus now): 0 without travel, approaching the
    /// limit as the travel grows, positive when the finger moved left.
    /// </summary>
    public static float AimValue(float dx, float limit, float gain)
    {
        var u = limit / (limit + MathF.Abs(dx) * gain);
        var magnitude = Interpolation.SmoothStep(limit, 0f, u);
        return dx >= 0f ? magnitude : -magnitude;
    }

    /// <summary>Short throws are more sensitive than long ones.</summary>
    public float LerpedInputModifier()
    {
        var distance = Data.DistanceToThrowTarget;
        inputMagnitudeModifier = Interpolation.Lerp(inputMagnitudeModifierMax, inputMagnitudeModifierMin, distance / maxDistanceBetweenBoys);
        return inputMagnitudeModifier;
    }

    /// <summary>The pointer in aim pixels, both axes scaled alike so that the finger's path keeps its shape.</summary>
    public Vector3 GetMousePositionOnScreen()
    {
        var input = Scene.Input;
        var scale = AimPixelsPerWindowPixel(input.ScreenSize);
        return new Vector3(input.PointerPosition.X * scale, input.PointerPosition.Y * scale, 0f);
    }

    // Buttons.
    public void PlayButtonPressed()
    {
        Core.PlayButtonPressed();
        Haptic();
    }

    public void TryTournament()
    {
        Core.UpdateOpponentsOutfit();
        adsManager?.ShowInterstitial(InterstitialFor.NextLevel);
        Haptic();
    }

    public void RestartButtonPressed()
    {
        var data = Data;
        TapSound();
        var lostMatch = data.Level >= data.startScoringFromLevel && data.GameState == GameState.GameLoose;
        adsManager?.ShowInterstitial(lostMatch ? InterstitialFor.Restart : InterstitialFor.RestartInstantStart);
        Haptic();
    }

    public void DefendButtonPressed()
    {
        TapSound();
        Data.Vantor.FireSingleEvent("buttonDefend");
        Haptic();
        adsManager?.ShowRewardedFor(RewardFor.Revive);
    }

    public void DefendNoButtonPressed()
    {
        Data.Vantor.FireSingleEvent("buttonDefendNo");
        RestartButtonPressed();
    }

    public void NextLevelButtonPressed()
    {
        var data = Data;
        TapSound();
        Haptic();
        if (data.CanGetReward)
        {
            data.canGetReward = false;
            UI?.ActivateRewardScreen();
            return;
        }

        var bigWin = data.GameState is GameState.LeagueWin or GameState.ChampionshipWin;
        var toStartScreen = data.Level >= data.startScoringFromLevel && bigWin;
        adsManager?.ShowInterstitial(toStartScreen ? InterstitialFor.NextLevel : InterstitialFor.NextLevelInstantStart);
    }

    /// <summary>The tap is heard only when the press turned sound on: the mixer follows the setting first.</summary>
    public void SoundButtonPressed()
    {
        var data = Data;
        data.Sound = !data.userData.sound;
        data.audioManager?.ApplySoundSetting();
        Settings?.UpdateSoundButton();
        TapSound();
        Haptic();
    }

    /// <summary>The press is felt only when it turned vibration on: the setting changes first.</summary>
    public void VibrationButtonPressed()
    {
        var data = Data;
        data.Vibration = !data.userData.vibration;
        Settings?.UpdateVibrationButton();
        TapSound();
        Haptic();
    }

    public void ChangePlayerTeamName(string newName)
    {
        if (newName.Length == 0)
        {
            return;
        }

        Data.PlayerTeamName = newName;
        Core.ChangePlayerName(newName);
        Haptic();
    }

    public void ShopButtonPressed()
    {
        Data.Vantor.FireSingleEvent("buttonStore");
        UI?.shopScreeUI?.ActivateTab(true);
        Haptic();
    }

    public void DiscShopButtonPressed()
    {
        Data.Vantor.FireSingleEvent("buttonStoreDisc");
        UI?.discShopScreeUI?.ActivateTab(true);
        Haptic();
    }

    public void CloseShopButtonPressed()
    {
        if (CloseShopCommon())
        {
            Core.UpdateColorsOutOfShop();
            UI?.shopScreeUI?.ActivateTab(false);
            Haptic();
        }
    }

    public void CloseDiscShopButtonPressed()
    {
        if (CloseShopCommon())
        {
            UI?.discShopScreeUI?.ActivateTab(false);
            Haptic();
        }
    }

    public void RewardShopOpen()
    {
        Data.ShopOpenedByReward = true;
        UI?.ActivateShopScreenUIRewarded();
        Haptic();
    }

    public void RewardSectionProgressButtonPressed()
    {
        Data.Vantor.FireSingleEvent("button10");
        adsManager?.ShowRewardedFor(RewardFor.SectionProgress);
        Haptic();
    }

    public void Reward10NoButtonPressed()
    {
        Data.Vantor.FireSingleEvent("button10No");
        NextLevelButtonPressed();
    }

    public void GetMoneyMultButtonPressed()
    {
        Data.Vantor.FireSingleEvent("moneyMult");
        Haptic();
        adsManager?.ShowRewardedFor(RewardFor.MoneyMult);
    }

    /// <summary>Felt twice: once for this press and once for the next-level press it makes.</summary>
    public void GetMoneyMultNoButtonPressed()
    {
        Data.Vantor.FireSingleEvent("moneyMultNo");
        Haptic();
        NextLevelButtonPressed();
    }

    public void GetKeysButtonPressed()
    {
        Data.Vantor.FireSingleEvent("getKeys");
        Haptic();
        adsManager?.ShowRewardedFor(RewardFor.Keys);
    }

    public void GetKeysNoButtonPressed()
    {
        Data.Vantor.FireSingleEvent("getKeysNo");
        Haptic();
        UI?.ChestRoomUI?.DeacivateTab();
    }

    public void SettinsButtonPressed()
    {
        Haptic();
        Settings?.ShowSettings();
    }

    public void CloseChestRoomButtonPressed()
    {
        Haptic();
        UI?.ChestRoomUI?.DeacivateTab();
    }

    public void OpenChestRoomButtonPressed()
    {
        Haptic();
        UI?.ChestRoomUI?.GoToChests();
    }

    /// <summary>The privacy button opens the game's own panel, which says what the game keeps.</summary>
    public void PrivacyPolicyButtonPressed()
    {
        Haptic();
        TapSound();
        Scene.FindSingle<PrivacyPanelUI>()?.Show();
    }

    protected override void Awake()
    {
        gameData = GameData.Instance(Scene);
        adsManager = Scene.FindObjectOfType<AdsManager>();
    }

    private float AimPixelsPerWindowPixel(Vector2 windowSize)
    {
        var shortSide = MathF.Min(windowSize.X, windowSize.Y);
        return shortSide > 0f ? aimTravelPerShortSide / shortSide : 1f;
    }

    /// <summary>
    /// Read at every press, so a changed preference applies from the next aim; a bad one is reported once.
    /// A whole number kept as a number (a hand-edited preferences file) counts as well as text.
    /// </summary>
    public void ReadAimSensitivity()
    {
        var prefs = Data.Vantor;
        var text = prefs.GetPrefStringData(AimSensitivityKey);
        var whole = text.Length == 0 ? prefs.GetPrefIntData(AimSensitivityKey) : 0;
        if (text == storedAimSensitivity && whole == storedWholeAimSensitivity)
        {
            return;
        }

        storedAimSensitivity = text;
        storedWholeAimSensitivity = whole;
        var stored = whole != 0 ? whole.ToString(CultureInfo.InvariantCulture) : text;
        AimSensitivity = SensitivityFrom(stored, aimSensitivityMin, aimSensitivityMax, out var problem);
        if (problem is not null)
        {
            Scene.Log.Warning($"Preferences: {AimSensitivityKey} '{stored}' {problem}; aiming with {AimSensitivity.ToString(CultureInfo.InvariantCulture)}.");
        }
    }

    /// <summary>The light feedback of a button press.</summary>
    private void Haptic() => Data.hapticManager?.HapticTap();

    /// <summary>The sound of a button press.</summary>
    private void TapSound() => Data.audioManager?.Tap();

    /// <summary>Closing a shop opened from the reward screen goes back to the start of the level.</summary>
    private bool CloseShopCommon()
    {
        var data = Data;
        if (data.LockShop)
        {
            return false;
        }

        if (data.ShopOpenedByReward)
        {
            data.ShopOpenedByReward = false;
            UI?.AcivateStartScreenUI();
            Core.ResetLevel();
        }

        return true;
    }

    private IEnumerator<Wait> Touches()
    {
        var input = Scene.Input;
        while (true)
        {
            var data = Data;
            // A press on a button, a field or a panel is the screen's, never an aim: the event system has
            // already flagged it, for the whole gesture, by the time this runs.
            if (input.PointerDown && !input.PointerOverUi && data.isPlaying && data.CanAim)
            {
                if (data.isFinish())
                {
                    data.FootballGoal?.UpdateKickPointPosition();
                }

                Core.StartAiming();
                ReadAimSensitivity();
                fingerCurrentPosition = fingerStartPosition = GetMousePositionOnScreen();
            }

            if (input.PointerHeld && data.isPlaying && data.isAiming)
            {
                ProcessTouch();
            }

            if (input.PointerUp && data.isPlaying && data.isAiming)
            {
                Core.StartFrisbeeThrow();
            }

            yield return Wait.NextFrame;
        }
    }
}
