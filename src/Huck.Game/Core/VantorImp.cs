/*
 * Gives the game one object to call for sound, preferences, saved records, store and social pages,
 * round timing and analytics, and forwards most calls straight to a service on the context.
 * Building the instance through `GetInstance` also starts both analytics services, so they are
 * running before a caller can fire an event. The timers hold no state here: starting one writes a
 * time stamp to the preferences, and reading it subtracts that stamp from the current time. Each
 * event method reports to the analytics service first and then to the social one, in the shape
 * each expects.
 */
using System.Globalization;
using Huck.Engine.Audio;
using Huck.Game.Services;

namespace Huck.Game.Core;

/// <summary>
/// The facade over record files, preferences, the point timer and the two analytics services. One per run:
/// <see cref="GetInstance"/> keeps it on the run's <see cref="VantorContext"/>, not in a static field.
/// </summary>
public sealed class VantorImp : Vantor
{
    /// <summary>
    /// These two names are preference keys in the same store `SavePrefData` writes to, so saving
    /// other data under either one replaces that timer's stamp.
    /// </summary>
    public const string roundTimer = "round_time";
    public const string gameTimer = "game_timer";

    private readonly VantorContext context;

    private VantorImp(VantorContext context)
    {
        // Must be set before `Init`, which reads both services from it.
        this.context = context;
        Init();
    }

    /// <summary>
    /// `Instance` is assigned only once the constructor returns, so if starting a service throws,
    /// nothing is kept and the next call builds and starts again.
    /// </summary>
    public static VantorImp GetInstance(VantorContext context) => context.Instance ??= new VantorImp(context);

    public void Init()
    {
        context.Social.Start();
        context.Analytics.Start();
    }

    public bool ToggleSound(AudioSource audioSource) => SettingsUtils.ToggleSound(audioSource);

    public void EnableSound(AudioSource audioSource, bool enable) => SettingsUtils.EnableSound(audioSource, enable);

    public void SavePrefData(string key, string value) => context.Settings.SaveToPref(key, value);

    public void SavePrefData(string key, int value) => context.Settings.SaveToPref(key, value);

    public string GetPrefStringData(string key) => context.Settings.GetStringFromPrefs(key);

    public int GetPrefIntData(string key) => context.Settings.GetIntFromPrefs(key);

    public bool SaveUserData<T>(string key, T value) where T : class, new() => context.Settings.Save(key, value);

    public T? GetUserData<T>(string key) where T : class, new() => context.Settings.Load<T>(key);

    public void NavigateToStorePage() => context.Routing.RequestRate();

    public void NavigateToSocialPage() => context.Routing.RequestSocialPage();

    /// <summary>
    /// Starting again overwrites the old stamp, which restarts the count. Reading leaves the stamp
    /// alone, so the seconds keep growing until the next start.
    /// </summary>
    public void StartRoundTimeStamp() => StoreStamp(roundTimer);

    /// <summary>
    /// The cast drops the fraction: 59.7 elapsed seconds give 59.
    /// </summary>
    public int GetRoundSeconds() => (int)ElapsedSeconds(roundTimer);

    public void StartGameTimer() => StoreStamp(gameTimer);

    public float GetGamePlayInSeconds() => (float)ElapsedSeconds(gameTimer);

    public void FireRoundStartEvent(int level, int attempt) =>
        FireProgression(ProgressionStatus.Start, "round_start", level, new Dictionary<string, object>
        {
            ["level"] = level,
            ["attempt"] = attempt,
        });

    public void FireRoundEndEvent(int level, int attempt, int playSeconds) =>
        FireProgression(ProgressionStatus.Complete, "round_end", level, RoundParameters(level, attempt, playSeconds));

    public void FireRoundFailEvent(int level, int attempt, int playSeconds) =>
        FireProgression(ProgressionStatus.Fail, "round_fail", level, RoundParameters(level, attempt, playSeconds));

    public void FireSingleEvent(string singleEvent)
    {
        context.Analytics.Design(singleEvent);
        context.Social.LogAppEvent(singleEvent, null, null);
    }

    public void FireSingleEvent(string singleEvent, float eventValue)
    {
        context.Analytics.Design(singleEvent, eventValue);
        context.Social.LogAppEvent(singleEvent, eventValue, null);
    }

    /// <summary>
    /// The amount travels among the social event's parameters; its value argument stays null,
    /// unlike in `FireSingleEvent` with a value.
    /// </summary>
    public void FireResourceEvent(ResourceFlowType action, string currency, float amount, string itemType, string itemId)
    {
        context.Analytics.Resource(action, currency, amount, itemType, itemId);
        context.Social.LogAppEvent(action.ToString(), null, new Dictionary<string, object>
        {
            ["action"] = action.ToString(),
            ["currency"] = currency,
            ["amount"] = amount,
            ["itemType"] = itemType,
            ["itemId"] = itemId,
        });
    }

    public void FireErrorEvent(string errorEvent)
    {
        context.Analytics.Error(errorEvent);
        context.Social.LogAppEvent(errorEvent, null, null);
    }

    /// <summary>
    /// Shared by the end and fail events so that both carry the same keys.
    /// </summary>
    private static Dictionary<string, object> RoundParameters(int level, int attempt, int playSeconds) => new()
    {
        ["level"] = level,
        ["attempt"] = attempt,
        ["playSeconds"] = playSeconds,
    };

    private void FireProgression(ProgressionStatus status, string eventName, int level, Dictionary<string, object> parameters)
    {
        // Pads the level to at least five digits, so 7 becomes "00007" and text order matches
        // level order up to 99999; longer numbers are not cut.
        context.Analytics.Progression(status, level.ToString("00000", CultureInfo.InvariantCulture));
        context.Social.LogAppEvent(eventName, null, parameters);
    }

    // Invariant round-trip text: a comma-decimal locale, or one that changed between runs, must not turn
    // every stamp unreadable.
    private void StoreStamp(string key) =>
        context.Settings.SaveToPref(key, SUtils.GetSeconds(context.LocalNow(), 0).ToString("R", CultureInfo.InvariantCulture));

    // A clock moved backwards would report a negative play time; none is better than a wrong one.
    private double ElapsedSeconds(string key)
    {
        // Must measure time exactly as `StoreStamp` does, or the difference means nothing.
        var now = SUtils.GetSeconds(context.LocalNow(), 0);
        // Text such as "NaN" parses successfully, hence the separate finite check. A timer whose
        // stamp is unreadable reports 0.
        if (!double.TryParse(context.Settings.GetStringFromPrefs(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var stored)
            || !double.IsFinite(stored))
        {
            return 0;
        }

        // With a stamp of 100.5, a current time of 160.2 gives 59.7 and one of 90 gives 0.
        return Math.Max(0, now - stored);
    }
}
