namespace Huck.Game.Services;

/// <summary>The kinds of advert unit an ad-mediation service can be started with.</summary>
public enum AdUnit
{
    RewardedVideo,
}
