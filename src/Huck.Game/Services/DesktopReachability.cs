namespace Huck.Game.Services;

/// <summary>
/// Reports the internet as reachable: the desktop's reward break plays in the game itself and needs no
/// network, so there is nothing for a missing connection to stop.
/// </summary>
public sealed class DesktopReachability : IInternetReachability
{
    public bool IsReachable => true;
}
