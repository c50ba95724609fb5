using Huck.Engine.Diagnostics;
using Huck.Game.Services;

namespace Huck.Game.Core;

/// <summary>
/// Everything one run's facade is built from. The game asks for "the" facade; holding the single instance
/// here instead of in a static field keeps it one per run while letting parallel tests each have their own.
/// </summary>
public sealed class VantorContext
{
    public VantorContext(SettingsUtils settings, RoutingUtils routing, IGameAnalytics analytics, ISocialEvents social,
        IHaptics haptics, IInternetReachability reachability, IAttribution attribution, Log log, Func<DateTime> localNow)
    {
        Settings = settings;
        Routing = routing;
        Analytics = analytics;
        Social = social;
        Haptics = haptics;
        Reachability = reachability;
        Attribution = attribution;
        Log = log;
        LocalNow = localNow;
    }

    public SettingsUtils Settings { get; }

    public RoutingUtils Routing { get; }

    public IGameAnalytics Analytics { get; }

    public ISocialEvents Social { get; }

    public IHaptics Haptics { get; }

    public IInternetReachability Reachability { get; }

    public IAttribution Attribution { get; }

    public Log Log { get; }

    /// <summary>The local clock the point timer reads; tests pass a fixed one.</summary>
    public Func<DateTime> LocalNow { get; }

    /// <summary>The run's facade once made (<see cref="VantorImp.GetInstance"/>).</summary>
    public VantorImp? Instance { get; internal set; }
}
