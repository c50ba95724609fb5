using Huck.Engine.Animation;
using Huck.Engine.Core;
using Huck.Engine.Maths;
using Huck.Engine.Ui;
using Huck.Game.Core;

namespace Huck.Game.Ui;

/// <summary>
/// Fills an end screen from the last point's outcome: a short message inside a match; at a match's end the
/// banner, then a timed chain that sets the league bar, awards the key, shows the bar and, after a won match,
/// animates it and offers the coin multiplier; after a lost point or match the revive offer.
/// </summary>
public sealed class EndScreenGameStateUpdater : Component
{
    public Text? congratsSmileText;
    public string playerPointCongratsText = "You Scored!";
    public string opponentPointCongratsText = "Opponent Scored!";
    public string winCongratsText = "Opponent Defeated!";
    public string looseCongratsText = "You Lost!";
    public string leagueEndCongratsText = "League Passed!";
    public string championshipEndCongratsText = "Championship Passed!";
    public SceneObject? congratsTab;
    public Text? congratsTabText;
    public Image? congratsTabImage;
    public Color winColor = Color.White;
    public Color looseColor = Color.White;
    public SceneObject? buttonObject;
    public SceneObject? buttonReviveObject;
    public SceneObject? buttonMoneyMult;
    public Text? moneyMultText;
    public SceneObject? noThanksObject;
    public Text? buttonText;
    public string buttonPlayerPointText = "NEXT POINT";
    public string buttonOpponentPointText = "NEXT POINT";
    public string buttonWinText = "NEXT GAME";
    public string buttonLooseText = "RESTART";
    public string buttonLeagueEndText = "NEXT LEAGUE";
    public string buttonChampionshipEndText = "NEXT CHAMPIONSHIP";
    public Animator? endScreenAnimator;
    public string gameEndKey = "LeaguePassed";
    public SceneObject? leagueProgressBarObject;
    public LeagueProgressBar? leagueProgressBar;
    public float delayForLeagueProgressBarAppearTimer = 1f;
    public float delayForLeagueProgressBarUpdateTimer = 0.5f;
    public EarnedMoneyUI? earnedMoneyUI;

    /// <summary>The flying key's controller; the hub does not hold one, so the scene hands it over.</summary>
    public AddKeyAnimationU? addKeyAnimationController;

    /// <summary>Long enough for the bar to have come on and taken its names before its stages are set.</summary>
    public float progressBarPartTwoDelay = 0.1f;

    private GameData? gameData;
    private GameCore? gameCore;
    private GameUI? gameUI;
    private Text? noThanksText;

    private GameData Data => gameData ?? throw new InvalidOperationException("The end screen needs the scene's GameData.");

    // The hub and the core may join the scene after the screens, so they are looked for on first use.
    private GameCore Core => gameCore ??= GameCore.Instance(Scene) ?? throw new InvalidOperationException("The end screen needs the scene's GameCore.");

    private GameUI? UI => gameUI ??= GameUI.Instance(Scene);

    public void UpdateEndScreenWithGameState()
    {
        var data = Data;
        if (!data.IsLevelWithScore)
        {
            return;
        }

        if (congratsSmileText is not null)
        {
            congratsSmileText.Value = string.Empty;
        }

        buttonObject?.SetActive(false);
        buttonMoneyMult?.SetActive(false);
        noThanksObject?.SetActive(false);

        switch (data.GameState)
        {
            case GameState.PlayerScored:
                ShowPointMessage(playerPointCongratsText, buttonPlayerPointText);
                buttonObject?.SetActive(true);
                break;
            case GameState.OpponentScored:
                ShowPointMessage(opponentPointCongratsText, buttonOpponentPointText);
                ActivateRewardedButton(true);
                break;
            case GameState.GameWin:
                ShowMatchEnd(winCongratsText, winColor, buttonWinText);
                break;
            case GameState.GameLoose:
                ShowMatchEnd(looseCongratsText, looseColor, buttonLooseText);
                break;
            case GameState.LeagueWin:
                ShowMatchEnd(leagueEndCongratsText, winColor, buttonLeagueEndText);
                break;
            case GameState.ChampionshipWin:
                ShowMatchEnd(championshipEndCongratsText, winColor, buttonChampionshipEndText);
                break;
        }
    }

    /// <summary>The revive offer in place of the main button, or the main button back in its place.</summary>
    public void ActivateRewardedButton(bool enable)
    {
        buttonObject?.SetActive(!enable);
        buttonReviveObject?.SetActive(enable);
        noThanksObject?.SetActive(enable);
    }

    public void DelayedProgressBarEnable()
    {
        endScreenAnimator?.SetTrigger(gameEndKey);
        buttonObject?.SetActive(false);
        buttonReviveObject?.SetActive(false);
        noThanksObject?.SetActive(false);
        leagueProgressBarObject?.SetActive(true);
        Invoke(nameof(DelayedProgressBarEnablePartTwo), progressBarPartTwoDelay);
    }

    public void DelayedProgressBarEnablePartTwo()
    {
        var data = Data;
        var pos = data.CurrentLeaguePos;
        leagueProgressBar?.ResetBar();
        leagueProgressBar?.UpdateLeagueStagesSolid(pos);
        if (data.GameState == GameState.GameLoose)
        {
            leagueProgressBar?.UpdateLeagueStagesAnimatedLost(pos);
        }
        else
        {
            data.KeysCount = Math.Clamp(pos + 1, 0, 3);
            if (pos != FinalLeaguePos(data))
            {
                addKeyAnimationController?.ShowFlyingKey();
            }
        }

        Invoke(nameof(EnableProgressBar), delayForLeagueProgressBarAppearTimer);
    }

    public void EnableProgressBar()
    {
        leagueProgressBarObject?.SetActive(true);
        UpdateProgressBarDelayed();
    }

    public void UpdateProgressBarDelayed()
    {
        if (Data.GameState is GameState.GameLoose or GameState.OpponentScored)
        {
            ActivateRewardedButton(true);
            return;
        }

        Invoke(nameof(UpdateProgressBar), delayForLeagueProgressBarUpdateTimer);
    }

    public void UpdateProgressBar()
    {
        var data = Data;
        Core.CheckRateUsReady();
        var pos = data.CurrentLeaguePos;
        var finalPos = FinalLeaguePos(data);
        if (pos < finalPos)
        {
            if (pos + 1 < data.DotsStack.Length)
            {
                leagueProgressBar?.UpdateLeagueStagesAnimated(pos + 1);
            }
            else
            {
                leagueProgressBar?.UpdateLeagueStagesAnimatedPassed(pos);
            }
        }
        else
        {
            leagueProgressBar?.UpdateLeagueStagesAnimatedPassed(finalPos + 1);
        }

        if (data.IsLevelWithScore)
        {
            AddMoney();
        }
    }

    /// <summary>
    /// Shows the coins the match already paid and offers to multiply them; after a league's final the chest
    /// room opens over it. Without the floating label only the label is skipped: the offer and its decline are
    /// the only way on from here.
    /// </summary>
    public void AddMoney()
    {
        var data = Data;
        var earned = Core.MoneyForThisMatch;
        earnedMoneyUI?.SpawnText(earned.ToString());
        buttonMoneyMult?.SetActive(true);
        if (moneyMultText is not null)
        {
            moneyMultText.Value = "GET $" + (earned * data.moneyMult);
        }

        buttonObject?.SetActive(false);
        noThanksObject?.SetActive(true);
        if (noThanksText is not null)
        {
            noThanksText.Value = "$" + earned + " IS ENOUGH";
        }

        UI?.MoneyUI?.UpdateMoneyCount();
        if (data.CurrentLeaguePos == FinalLeaguePos(data))
        {
            UI?.ChestRoomUI?.Activate(true);
        }
    }

    public void MoneyAddedByMult()
    {
        var data = Data;
        buttonMoneyMult?.SetActive(false);
        noThanksObject?.SetActive(false);
        buttonObject?.SetActive(true);
        earnedMoneyUI?.SpawnText((Core.MoneyForThisMatch * data.moneyMult).ToString());
    }

    protected override void Awake()
    {
        gameData = GameData.Instance(Scene);
        noThanksText = noThanksObject?.GetComponentInChildren<Text>(includeInactive: true);
    }

    /// <summary>Without the championships the league is the stack of match dots.</summary>
    private static int FinalLeaguePos(GameData data) => data.championshipManager?.CurrentLeague.FinalLeaguePos ?? data.DotsStack.Length - 1;

    private void ShowPointMessage(string message, string buttonLabel)
    {
        leagueProgressBarObject?.SetActive(false);
        congratsTab?.SetActive(false);
        if (congratsSmileText is not null)
        {
            congratsSmileText.Value = message;
        }

        SetButtonLabel(buttonLabel);
    }

    private void ShowMatchEnd(string banner, Color colour, string buttonLabel)
    {
        congratsTab?.SetActive(true);
        if (congratsTabText is not null)
        {
            congratsTabText.Value = banner;
        }

        if (congratsTabImage is not null)
        {
            congratsTabImage.Color = colour;
        }

        SetButtonLabel(buttonLabel);
        DelayedProgressBarEnable();
    }

    private void SetButtonLabel(string label)
    {
        if (buttonText is not null)
        {
            buttonText.Value = label;
        }
    }
}
