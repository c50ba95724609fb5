namespace Huck.Game.Ads;

/// <summary>The step of the match flow that follows an ad-break point.</summary>
public enum InterstitialFor
{
    NextLevel = 0,
    NextLevelInstantStart = 1,
    Restart = 2,
    OutOfShop = 3,
    OutOfDiscShop = 4,
    RestartInstantStart = 5,
}
