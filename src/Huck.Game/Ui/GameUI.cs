using Huck.Engine.Core;
using Huck.Engine.Ui;
using Huck.Game.Core;
using Huck.Game.Throwing;

namespace Huck.Game.Ui;

/// <summary>
/// The screen hub: it holds every screen and shows the set that belongs to each moment of the match flow,
/// with the pieces that follow a result coming after fixed delays in game time. It decides nothing about the
/// game. After a point the end screen waits for the player's button; nothing goes on by itself.
/// </summary>
public sealed class GameUI : Component
{
    public SceneObject? tournamentCongrats;
    public UI_Score? scoreUI;
    public LevelBarUI? levelBarUI;
    public FlashUI? flashUI;
    public SettingsUI? settingsUI;
    public OnboarindUI? onboarindUI;
    public FeverGainUI? feverGainUI;
    public StartScreenUI? startScreenUI;
    public MoneyUI? moneyUI;
    public MatchAnnouncementUI? matchAnnouncementUI;
    public ShopScreenUI? shopButtonScreen;
    public GameOverUI? gameOverUI;
    public LevelPassedUI? levelPassedUI;
    public AddKeyAnimationU? addKeyAnimationController;
    public ChestRoomUI? chestRoomUI;
    public RewardScreenUI? rewardScreenUI;
    public Shop.UI_ShopScreen? shopScreeUI;
    public Shop.UI_ShopScreen? discShopScreeUI;
    public NeedMoneyUI? needMoneyUI;

    public float menuDelay = 1.5f;
    public float moneyAndSettingsDelay = 3f;
    public float tournamentCongratsDelay = 3f;

    private GameData? gameData;
    private GameInput? gameInput;

    public static GameUI? Instance(Scene scene) => scene.FindSingle<GameUI>();

    public UI_Score? ScoreUI => scoreUI;

    public LevelBarUI? LevelBarUI => levelBarUI;

    public FlashUI? FlashUI => flashUI;

    public SettingsUI? SettingsUI => settingsUI;

    public OnboarindUI? OnboarindUI => onboarindUI;

    public FeverGainUI? FeverGainUI => feverGainUI;

    public StartScreenUI? StartScreenUI => startScreenUI;

    public MoneyUI? MoneyUI => moneyUI;

    public MatchAnnouncementUI? MatchAnnouncementUI => matchAnnouncementUI;

    public ShopScreenUI? ShopButtonScreenUI => shopButtonScreen;

    public GameOverUI? GameOverUI => gameOverUI;

    public LevelPassedUI? LevelPassedUI => levelPassedUI;

    public AddKeyAnimationU? AddKeyAnimationController => addKeyAnimationController;

    public ChestRoomUI? ChestRoomUI => chestRoomUI;

    public RewardScreenUI? RewardScreenUI => rewardScreenUI;

    /// <summary>The congratulation after the last tutorial level is up, waiting for its button.</summary>
    public bool TournamentCongratsShown => tournamentCongrats is { ActiveSelf: true };

    private GameData Data => gameData ?? throw new InvalidOperationException("The UI needs the scene's GameData.");

    public void AcivateInGameUI()
    {
        var withScore = Data.IsLevelWithScore;

        // Play hides the coin bar, the settings and the shop bar; a showing of them still on its way from the
        // last point's end is taken back with it, or a quick next point would have them come up over the field.
        CancelInvoke(nameof(ActivateMoneyAndSettings));
        CancelInvoke(nameof(ActivateMenu));
        ActivateMenu(false);
        startScreenUI?.Activate(false);
        rewardScreenUI?.ActivateTab(false);
        moneyUI?.ActivateTab(false);
        onboarindUI?.ActivateTab();
        scoreUI?.ActivateTab(withScore);
        levelBarUI?.ActivateTab(!withScore);
        levelBarUI?.StartLevelReset();
        settingsUI?.DeactivateTab();
        gameOverUI?.DeactivateTab();
        levelPassedUI?.DeactivateTab();
        feverGainUI?.ActivateTab();
    }

    public void AcivateStartScreenUI()
    {
        discShopScreeUI?.ActivateTab(false);
        shopScreeUI?.ActivateTab(false);
        rewardScreenUI?.ActivateTab(false);
        ActivateMenu();
        startScreenUI?.Activate(true);
        moneyUI?.ActivateTab(true);
        onboarindUI?.DeactivateTab();
        levelBarUI?.ActivateTab(false);
        gameOverUI?.DeactivateTab();
        levelPassedUI?.DeactivateTab();
        feverGainUI?.DeactivateTab();
        settingsUI?.ActivateTab();
        scoreUI?.ActivateTab(false);

        // The quiet panel of the match just ended must not sit beside a league bar that has moved on.
        matchAnnouncementUI?.ActivateTabIdle(false);
    }

    public void ActivateGameOverUI()
    {
        onboarindUI?.DeactivateTab();
        rewardScreenUI?.ActivateTab(false);
        if (Data.GameState == GameState.GameLoose)
        {
            DelayedActivateMoneyAndSettings();
            scoreUI?.DelayedHideFlags();
            ActivateAnnouncement(false);
        }
        else if (Data.GameState is GameState.PlayerScored or GameState.OpponentScored)
        {
            DelayedActivateSettingsOnTutorial();
            ActivateAnnouncement(true);
        }

        ActivateMenuDelayed();
        startScreenUI?.Activate(false);
        levelPassedUI?.DeactivateTab();
        gameOverUI?.DelayedActivateTab();
        feverGainUI?.DeactivateTab();
    }

    public void ActivateLevelPassedUI()
    {
        rewardScreenUI?.ActivateTab(false);
        if (Data.GameState is GameState.GameWin or GameState.LeagueWin or GameState.ChampionshipWin)
        {
            // As after a lost match: the banner takes the quiet panel's place, and the panel names a match now over.
            DelayedActivateMoneyAndSettings();
            scoreUI?.DelayedHideFlags();
            ActivateAnnouncement(false);
        }
        else
        {
            DelayedActivateSettingsOnTutorial();
            ActivateAnnouncement(true);
        }

        ActivateMenuDelayed();
        startScreenUI?.Activate(false);
        gameOverUI?.DeactivateTab();
        levelPassedUI?.DelayedActivateTab();
        feverGainUI?.DeactivateTab();
        levelBarUI?.LevelPassed();
    }

    public void ActivateRewardScreen()
    {
        // The coin bar, the settings and the shop bar due from the match's end would come up over the screen.
        CancelInvoke(nameof(ActivateMoneyAndSettings));
        CancelInvoke(nameof(ActivateMenu));
        ActivateMenu(false);
        rewardScreenUI?.ActivateTab(true);
        startScreenUI?.Activate(false);
        moneyUI?.ActivateTab(false);
        shopScreeUI?.ActivateTab(false);
        onboarindUI?.DeactivateTab();
        settingsUI?.DeactivateTab();
        gameOverUI?.DeactivateTab();
        levelPassedUI?.DeactivateTab();
    }

    /// <summary>For a button that opens the outfit shop on its own, with nothing of the start screen beneath it.</summary>
    public void ActivateShopScreenUI()
    {
        startScreenUI?.Activate(false);
        rewardScreenUI?.ActivateTab(false);
        moneyUI?.ActivateTab(true);
        shopScreeUI?.ActivateTab(true);
        onboarindUI?.DeactivateTab();
        ActivateMenu(false);
        settingsUI?.DeactivateTab();
        gameOverUI?.DeactivateTab();
        levelPassedUI?.DeactivateTab();
    }

    /// <summary>The outfit shop opening on the section just opened, with a piece of it as a gift.</summary>
    public void ActivateShopScreenUIRewarded() => shopScreeUI?.RewardedOpening();

    public void ActivateMenu(bool enable) => shopButtonScreen?.ActivateTab(enable);

    /// <summary>The shop-buttons bar comes only with a match; on a tutorial level it stays as it is.</summary>
    public void ActivateMenu()
    {
        if (Data.IsLevelWithScore)
        {
            ActivateMenu(true);
        }
    }

    public void ActivateMenuDelayed() => Invoke(nameof(ActivateMenu), menuDelay);

    public void DelayedActivateMoneyAndSettings() => Invoke(nameof(ActivateMoneyAndSettings), moneyAndSettingsDelay);

    public void ActivateMoneyAndSettings()
    {
        moneyUI?.ActivateTab(true);
        settingsUI?.ActivateTab();
    }

    /// <summary>The quiet match panel between points; only a match has one.</summary>
    public void ActivateAnnouncement(bool enable)
    {
        if (Data.IsLevelWithScore)
        {
            matchAnnouncementUI?.ActivateTabIdle(enable);
        }
    }

    public void UpdateScore(bool isPlayerPoint)
    {
        if (Data.IsLevelWithScore)
        {
            scoreUI?.UpdateScoreAnimated(isPlayerPoint);
        }
    }

    public void ShowTournamentCongratsDelayed() => Invoke(nameof(ShowTournamentCongrats), tournamentCongratsDelay);

    public void ShowTournamentCongrats() => tournamentCongrats?.SetActive(true);

    public void HideTournamentCongrats() => tournamentCongrats?.SetActive(false);

    protected override void Awake() => gameData = GameData.Instance(Scene);

    /// <summary>A tutorial point's end brings the settings corner back a moment later; a match keeps it for its end.</summary>
    private void DelayedActivateSettingsOnTutorial()
    {
        if (!Data.IsLevelWithScore)
        {
            settingsUI?.DelayedActivateTab();
        }
    }

    private GameInput? Input => gameInput ??= Scene.FindSingle<GameInput>();
}
