namespace Huck.Game.Services;

/// <summary>The desktop stand-in for the social service's event logger: every app event goes to the analytics log.</summary>
public sealed class DesktopSocialEvents : ISocialEvents
{
    public const string ServiceName = "social";

    private readonly AnalyticsLog log;

    public DesktopSocialEvents(AnalyticsLog log)
    {
        this.log = log;
    }

    public void Start() => log.Append(ServiceName, "app_event", "start", null, null);

    public void LogAppEvent(string name, float? value, IReadOnlyDictionary<string, object>? parameters) =>
        log.Append(ServiceName, "app_event", name, value, parameters);
}
