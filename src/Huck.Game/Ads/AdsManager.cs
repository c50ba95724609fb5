using Huck.Engine.Core;
using Huck.Game.Core;
using Huck.Game.Ui;

namespace Huck.Game.Ads;

/// <summary>
/// The break between a finished point and the next step of the flow. Breaks show no advertisement: the
/// recorded step is carried out at once, under a white flash that hides the cut. Rewarded videos are not
/// offered yet, so a request for one pays nothing and says so in the log.
/// </summary>
public sealed class AdsManager : Component
{
    public bool debug;
    public InterstitialFor interstitialForState = InterstitialFor.NextLevel;
    public RewardFor rewardForState = RewardFor.Revive;

    private GameCore? gameCore;

    public void ShowInterstitial(InterstitialFor state)
    {
        interstitialForState = state;
        ProcessWithoutInterstitial();
    }

    public void ProcessWithoutInterstitial()
    {
        ProcessInterstitial();
        FlashUI.Instance(Scene)?.Flash();
        ProcessAfterInterstitial();
    }

    public void ProcessInterstitial()
    {
        var core = Core;
        switch (interstitialForState)
        {
            case InterstitialFor.NextLevel:
                LogStep("gameCore.GoToStartScreenNextLevel()");
                core.GoToStartScreenNextLevel();
                break;
            case InterstitialFor.NextLevelInstantStart:
                LogStep("gameCore.NextLevel()");
                core.NextLevel();
                break;
            case InterstitialFor.Restart:
                LogStep("gameCore.GoToStartScreenRestart()");
                core.GoToStartScreenRestart();
                break;
            case InterstitialFor.RestartInstantStart:
                LogStep("gameCore.Restart();");
                core.Restart();
                break;
        }
    }

    public void ProcessAfterInterstitial()
    {
        var core = Core;
        switch (interstitialForState)
        {
            case InterstitialFor.NextLevel:
            case InterstitialFor.Restart:
                core.StartGameCheck();
                break;
            case InterstitialFor.NextLevelInstantStart:
            case InterstitialFor.RestartInstantStart:
                core.StartGame();
                break;
        }
    }

    public void ShowRewardedFor(RewardFor reward)
    {
        rewardForState = reward;
        Scene.Log.Info("Rewarded is not loaded");
    }

    protected override void Awake()
    {
        gameCore = GameCore.Instance(Scene);
    }

    private GameCore Core => gameCore is { IsDestroyed: false } core ? core : gameCore = GameCore.Instance(Scene)
        ?? throw new InvalidOperationException("An ad break needs the scene's GameCore.");

    private void LogStep(string step)
    {
        if (debug)
        {
            Scene.Log.Debug(step);
        }
    }
}
