namespace Huck.Game.Services;

/// <summary>Whether the device reports the internet as reachable.</summary>
public interface IInternetReachability
{
    bool IsReachable { get; }
}
