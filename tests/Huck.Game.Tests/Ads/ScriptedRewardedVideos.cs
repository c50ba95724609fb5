/*
 * Stands in for the ad service under a test's control: Show records the placement and raises
 * Started at once, and nothing more follows until the test calls Grant, End, Close or Fail, which
 * raise one event apiece.
 */
using Huck.Game.Services;

namespace Huck.Game.Tests.Ads;

/// <summary>A rewarded-video service whose events the test sends, in whatever order it likes.</summary>
public sealed class ScriptedRewardedVideos : IRewardedVideos
{
    public event Action? Closed;

    public event Action? Started;

    public event Action? Ended;

    public event Action<string>? RewardGranted;

    public event Action<string>? ShowFailed;

    public bool IsAvailable => true;

    /// <summary>
    /// Stays false even after Show has raised Started.
    /// </summary>
    public bool IsShowing => false;

    public List<string> Shown { get; } = new();

    public void Init(string appKey, params AdUnit[] units)
    {
    }

    public void Show(string placement)
    {
        Shown.Add(placement);
        Started?.Invoke();
    }

    public void OnPause(bool paused)
    {
    }

    public void Grant() => RewardGranted?.Invoke("placement");

    public void End() => Ended?.Invoke();

    public void Close() => Closed?.Invoke();

    public void Fail() => ShowFailed?.Invoke("no fill");
}
