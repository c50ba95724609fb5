namespace Huck.Game.Services;

/// <summary>
/// The ad-mediation service as far as rewarded videos go. Every event arrives on the game's main thread,
/// during a frame, so listeners may touch game state directly.
/// </summary>
public interface IRewardedVideos
{
    /// <summary>The video was closed, whether or not it earned its reward.</summary>
    event Action? Closed;

    event Action? Started;

    /// <summary>The video played to its end.</summary>
    event Action? Ended;

    /// <summary>The reward was earned; carries the placement it was earned for.</summary>
    event Action<string>? RewardGranted;

    /// <summary>The video could not be shown; carries the reason.</summary>
    event Action<string>? ShowFailed;

    /// <summary>A video could be shown now.</summary>
    bool IsAvailable { get; }

    /// <summary>A video is on screen; requests made meanwhile are not for it.</summary>
    bool IsShowing { get; }

    /// <summary>Starts the service with the game's application key for the given units only.</summary>
    void Init(string appKey, params AdUnit[] units);

    /// <summary>Shows a video for the placement, whose words name what it pays.</summary>
    void Show(string placement);

    /// <summary>The application was paused or resumed; a video on screen waits for the player's return.</summary>
    void OnPause(bool paused);
}
