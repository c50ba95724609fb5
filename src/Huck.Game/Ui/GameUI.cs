using Huck.Engine.Core;
using Huck.Engine.Timing;
using Huck.Engine.Ui;
using Huck.Game.Core;
using Huck.Game.Throwing;

namespace Huck.Game.Ui;

/// <summary>
/// The screen hub. Until the real screens exist it keeps a small line of level, score and coins in view,
/// the fever gauge while a point is played and a start panel with a play button before a match point; after
/// a point it goes on by itself through the same button handlers the end screens will call: the next level
/// after a won point, the restart after a lost one.
/// </summary>
public sealed class GameUI : Component
{
    public Text? statusText;
    public SceneObject? startScreen;
    public Text? startScreenText;
    public Button? playButton;
    public FeverGainUI? feverGainUI;
    public ScreenFade? restartFade;
    public float nextLevelDelay = 1.5f;
    public float restartDelay = 2f;
    public float rewardScreenDelay = 0.5f;

    private GameData? gameData;
    private GameInput? gameInput;
    private Sequence? restarting;
    private bool tournamentCongratsShown;
    private int shownLevel = -1;
    private int shownPlayerScore = -1;
    private int shownOpponentScore = -1;
    private int shownMoney = -1;

    public static GameUI? Instance(Scene scene) => scene.FindSingle<GameUI>();

    private GameData Data => gameData ?? throw new InvalidOperationException("The UI needs the scene's GameData.");

    public void AcivateStartScreenUI()
    {
        feverGainUI?.DeactivateTab();
        startScreen?.SetActive(true);
        if (startScreenText is not null)
        {
            var data = Data;
            startScreenText.Value = $"LEVEL {data.Level}\nvs {data.OpponentTeamName}\n\nTAP TO PLAY";
        }
    }

    public void AcivateInGameUI()
    {
        startScreen?.SetActive(false);
        feverGainUI?.ActivateTab();
    }

    public void ActivateGameOverUI()
    {
        feverGainUI?.DeactivateTab();
        StopSequence(restarting);
        restarting = StartSequence(RestartAfterLostPoint());
    }

    /// <summary>After a won match the rate prompt may ask for a rating, as the end screen will.</summary>
    public void ActivateLevelPassedUI()
    {
        feverGainUI?.DeactivateTab();
        if (Data.GameState is GameState.GameWin or GameState.LeagueWin or GameState.ChampionshipWin)
        {
            GameCore.Instance(Scene)?.CheckRateUsReady();
        }

        Invoke(nameof(ContinueAfterWonPoint), nextLevelDelay);
    }

    /// <summary>The reward screen's "next game" comes straight after it for now.</summary>
    public void ActivateRewardScreen() => Invoke(nameof(ContinueAfterWonPoint), rewardScreenDelay);

    public void ActivateShopScreenUIRewarded()
    {
    }

    public void UpdateScore(bool isPlayerPoint) => RefreshStatus();

    /// <summary>The tutorial is over: the point goes on through the congratulation's "play tournament" instead.</summary>
    public void ShowTournamentCongratsDelayed() => tournamentCongratsShown = true;

    public void HideTournamentCongrats() => tournamentCongratsShown = false;

    public void ContinueAfterWonPoint()
    {
        if (tournamentCongratsShown)
        {
            tournamentCongratsShown = false;
            Input?.TryTournament();
        }
        else
        {
            Input?.NextLevelButtonPressed();
        }
    }

    public void ContinueAfterLostPoint() => Input?.RestartButtonPressed();

    protected override void Awake()
    {
        gameData = GameData.Instance(Scene);
        if (playButton is not null)
        {
            playButton.Clicked += PlayPressed;
        }
    }

    // After the updates, so a level or score changed this frame shows in this frame and not the next.
    protected override void LateUpdate() => RefreshStatus();

    private void PlayPressed() => Input?.PlayButtonPressed();

    /// <summary>
    /// The restart rebuilds the field and puts the camera back at the first holder in one frame; behind the
    /// curtain that reads as a new start, not as a jump. The curtain is dark at the restart delay.
    /// </summary>
    private IEnumerator<Wait> RestartAfterLostPoint()
    {
        if (restartFade is null)
        {
            yield return Wait.Seconds(restartDelay);
            ContinueAfterLostPoint();
            yield break;
        }

        yield return Wait.Seconds(Math.Max(0f, restartDelay - restartFade.darkenSeconds));
        yield return Wait.For(restartFade.Darken());
        ContinueAfterLostPoint();
        restartFade.Clear();
    }

    private GameInput? Input => gameInput ??= Scene.FindObjectOfType<GameInput>();

    /// <summary>Builds the line only when a number changed, so a point in play allocates nothing.</summary>
    private void RefreshStatus()
    {
        var data = Data;
        if (statusText is null || (data.Level == shownLevel && data.PlayerScore == shownPlayerScore
            && data.OpponentScore == shownOpponentScore && data.Money == shownMoney))
        {
            return;
        }

        shownLevel = data.Level;
        shownPlayerScore = data.PlayerScore;
        shownOpponentScore = data.OpponentScore;
        shownMoney = data.Money;
        statusText.Value = data.IsLevelWithScore
            ? $"LEVEL {shownLevel}   {data.PlayerTeamName} {shownPlayerScore} : {shownOpponentScore} {data.OpponentTeamName}   ${shownMoney}"
            : $"LEVEL {shownLevel}   ${shownMoney}";
    }
}
