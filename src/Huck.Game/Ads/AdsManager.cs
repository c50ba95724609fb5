using Huck.Engine.Core;
using Huck.Engine.Timing;
using Huck.Game.Core;
using Huck.Game.Services;
using Huck.Game.Ui;

namespace Huck.Game.Ads;

/// <summary>
/// The game's one line to the ad-mediation service. It shows an opt-in rewarded video when a player asks
/// for one and pays what the request was for once the service has said both that the reward was earned and
/// that the video was closed, in whichever order those come. It is also the ad-break point between a
/// finished point and the next step of the flow: breaks show no advertisement, the recorded step is carried
/// out at once under a white flash that hides the cut.
/// </summary>
public sealed class AdsManager : Component
{
    /// <summary>How long a failed show waits before asking again, in real seconds.</summary>
    public const float ReloadSeconds = 10f;

    public UI_InternetConnectionErrorUI? internetConnectionUI;
    public RewardScreenUI? rewardScreenUI;
    public RewardFor rewardForState = RewardFor.Revive;
    public bool rewardedIsWatched;
    public bool rewardedIsClosed;
    public InterstitialFor interstitialForState = InterstitialFor.NextLevel;

    // Deployment settings: whoever deploys the game sets them. They go to the service and never to the log.
    public string mediationAppKeyIOS = "5e0c2b7a";
    public string mediationAppKeyAndroid = "5e0c2b7a";

    public bool isRewardedWatched = true;
    public bool debug = true;
    public RewardOffers offers = new();

    /// <summary>The outfit shop's get-coins button, which the Money video pays through.</summary>
    public Shop.UI_GetMoneyShop? getMoneyShop;

    /// <summary>The chest room, which the Keys video fills with three keys.</summary>
    public ChestRoomProcessor? chestRoomProcessor;

    /// <summary>The rewarded-video service; the scene's own unless one is set before the first frame.</summary>
    public IRewardedVideos? rewardedVideos;

    private GameData? gameData;
    private GameCore? gameCore;
    private bool subscribed;

    public string MediationAppKey => mediationAppKeyAndroid;

    public bool IsRewardedLoaded
    {
        get
        {
            var loaded = rewardedVideos is { IsAvailable: true };
            LogLine(loaded ? "Rewarded is loaded." : "Rewarded is not loaded.");
            return loaded;
        }
    }

    public bool NoInternet => !Data.Reachability.IsReachable;

    public void InitSDK()
    {
        rewardedVideos?.Init(MediationAppKey, AdUnit.RewardedVideo);
        InitAds();
    }

    public void InitAds() => LogLine("Initializing ads...");

    public void ShowRewardedFor(RewardFor state)
    {
        // A break on screen pays for the request that opened it; a press behind it must not change that.
        if (rewardedVideos is { IsShowing: true })
        {
            return;
        }

        rewardForState = state;
        if (NoInternet)
        {
            LogLine("No internet.");
            internetConnectionUI?.ShowHint();
            return;
        }

        if (IsRewardedLoaded)
        {
            ShowRewardedVideo();
            return;
        }

        LogLine("Rewarded is not loaded");
    }

    public void ShowRewardedVideo()
    {
        LogLine("Showing rewarded...");
        rewardedVideos?.Show(offers.For(rewardForState, rewardForState == RewardFor.MoneyMult ? Core.MoneyOnRewarded : 0));
    }

    public void CheckRewardedWatchedConditions()
    {
        if (!rewardedIsWatched || !rewardedIsClosed)
        {
            return;
        }

        LogLine("Getting reward...");
        RewardedWatched();
        rewardedIsWatched = false;
        rewardedIsClosed = false;
    }

    public void RewardedWatched()
    {
        Data.Vantor.FireSingleEvent("rv_watched");
        isRewardedWatched = true;
        ProcessAfterRewarded();
        LogLine("Reward getted.");
    }

    public void ProcessAfterRewarded()
    {
        if (!isRewardedWatched)
        {
            return;
        }

        switch (rewardForState)
        {
            case RewardFor.Revive:
                Core.Revive();
                break;
            case RewardFor.MoneyMult:
                Core.AddMoneyOnRewarded();
                break;
            case RewardFor.SectionProgress:
                rewardScreenUI?.RewardedProcessing();
                break;
            case RewardFor.Money:
                getMoneyShop?.GetMoneyAfterReward();
                break;
            case RewardFor.Keys:
                chestRoomProcessor?.AddKeys();
                break;
        }

        isRewardedWatched = false;
    }

    public void ReloadRV() => RequestRVDelayed();

    public void RequestRVDelayed() => StartSequence(RequestAfterReload());

    /// <summary>The break is built into the game and always ready, so there is nothing to fetch.</summary>
    public void RequestRV()
    {
    }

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
                LogLine("gameCore.GoToStartScreenNextLevel()");
                core.GoToStartScreenNextLevel();
                break;
            case InterstitialFor.NextLevelInstantStart:
                LogLine("gameCore.NextLevel()");
                core.NextLevel();
                break;
            case InterstitialFor.Restart:
                LogLine("gameCore.GoToStartScreenRestart()");
                core.GoToStartScreenRestart();
                break;
            case InterstitialFor.RestartInstantStart:
                LogLine("gameCore.Restart();");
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

    protected override void Awake()
    {
        gameData = GameData.Instance(Scene);
        gameCore = GameCore.Instance(Scene);
    }

    /// <summary>Again after a disable; the first time, the service is only found on the first frame.</summary>
    protected override void OnEnable() => Subscribe();

    /// <summary>The screens, the break among them, join the scene after this manager, so they are found now.</summary>
    protected override void Start()
    {
        internetConnectionUI ??= Scene.FindObjectOfType<UI_InternetConnectionErrorUI>();
        rewardScreenUI ??= Scene.FindObjectOfType<RewardScreenUI>();
        rewardedVideos ??= Scene.FindObjectOfType<IRewardedVideos>();
        Subscribe();
        InitSDK();
    }

    protected override void OnDisable()
    {
        if (rewardedVideos is null || !subscribed)
        {
            return;
        }

        subscribed = false;
        rewardedVideos.Closed -= OnRewardedVideoClosedEvent;
        rewardedVideos.Started -= OnRewardedVideoAdStartedEvent;
        rewardedVideos.Ended -= OnRewardedVideoShownEvent;
        rewardedVideos.RewardGranted -= OnRewardedVideoReceivedRewardEvent;
        rewardedVideos.ShowFailed -= OnRewardedVideoFailedToPlayEvent;
    }

    protected override void OnApplicationPause(bool paused) => rewardedVideos?.OnPause(paused);

    private void Subscribe()
    {
        if (rewardedVideos is null || subscribed)
        {
            return;
        }

        subscribed = true;
        rewardedVideos.Closed += OnRewardedVideoClosedEvent;
        rewardedVideos.Started += OnRewardedVideoAdStartedEvent;
        rewardedVideos.Ended += OnRewardedVideoShownEvent;
        rewardedVideos.RewardGranted += OnRewardedVideoReceivedRewardEvent;
        rewardedVideos.ShowFailed += OnRewardedVideoFailedToPlayEvent;
    }

    private void OnRewardedVideoReceivedRewardEvent(string placement)
    {
        rewardedIsWatched = true;
        LogLine("Should get reward! (Reward recieved).");
        CheckRewardedWatchedConditions();
    }

    private void OnRewardedVideoClosedEvent()
    {
        LogLine("Rewarded closed.");
        rewardedIsClosed = true;
        CheckRewardedWatchedConditions();
    }

    private void OnRewardedVideoShownEvent()
    {
        Data.Vantor.FireSingleEvent("rv_shown");
        LogLine("Rewarded shown");
    }

    /// <summary>Nothing waits on a video's start; the payout hangs on its reward and its close.</summary>
    private void OnRewardedVideoAdStartedEvent()
    {
    }

    private void OnRewardedVideoFailedToPlayEvent(string error) => ReloadRV();

    private IEnumerator<Wait> RequestAfterReload()
    {
        yield return Wait.RealSeconds(ReloadSeconds);
        RequestRV();
    }

    private GameData Data => gameData is { IsDestroyed: false } data ? data : gameData = GameData.Instance(Scene)
        ?? throw new InvalidOperationException("The ad manager needs the scene's GameData.");

    /// <summary>
    /// Reuses the kept GameCore until it is destroyed, then looks it up again; a null result throws
    /// before the field is assigned.
    /// </summary>
    private GameCore Core => gameCore is { IsDestroyed: false } core ? core : gameCore = GameCore.Instance(Scene)
        ?? throw new InvalidOperationException("An ad break needs the scene's GameCore.");

    private void LogLine(string line)
    {
        if (debug)
        {
            Scene.Log.Debug(line);
        }
    }
}
