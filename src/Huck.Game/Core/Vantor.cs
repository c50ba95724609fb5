/*
 * Gathers sound, preferences, saved records, links, timers and event reporting behind one
 * contract, so game code needs no concrete store or service. Round events take their play time as
 * an argument, so the caller supplies it.
 */
using Huck.Engine.Audio;
using Huck.Game.Services;

namespace Huck.Game.Core;

/// <summary>The game's one way to storage and the outside services.</summary>
public interface Vantor
{
    void Init();

    bool ToggleSound(AudioSource audioSource);

    void EnableSound(AudioSource audioSource, bool enable);

    void SavePrefData(string key, string value);

    void SavePrefData(string key, int value);

    string GetPrefStringData(string key);

    int GetPrefIntData(string key);

    /// <summary>
    /// The constraints on T match those of SettingsUtils.Save and Load, which lets an
    /// implementation pass T straight through.
    /// </summary>
    bool SaveUserData<T>(string key, T value) where T : class, new();

    T? GetUserData<T>(string key) where T : class, new();

    /// <summary>
    /// Returns nothing, so unlike with RoutingUtils.RequestRate, the caller cannot learn whether
    /// the link opened.
    /// </summary>
    void NavigateToStorePage();

    void NavigateToSocialPage();

    void StartRoundTimeStamp();

    int GetRoundSeconds();

    void StartGameTimer();

    float GetGamePlayInSeconds();

    void FireRoundStartEvent(int level, int attempt);

    void FireRoundEndEvent(int level, int attempt, int playSeconds);

    void FireRoundFailEvent(int level, int attempt, int playSeconds);

    void FireSingleEvent(string singleEvent);

    void FireSingleEvent(string singleEvent, float eventValue);

    void FireResourceEvent(ResourceFlowType action, string currency, float amount, string itemType, string itemId);

    void FireErrorEvent(string errorEvent);
}
