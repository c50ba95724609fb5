using Huck.Game.Services;

namespace Huck.Game.Tests;

/// <summary>Reachable until a test takes the connection away.</summary>
public sealed class SwitchableReachability : IInternetReachability
{
    public bool IsReachable { get; set; } = true;
}
