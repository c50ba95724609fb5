/*
 * Maps each analytics call to one Append on the injected log under a fixed service name, with the
 * kind telling the events apart. Details that do not fit the name and the number travel in the
 * parameters.
 */
namespace Huck.Game.Services;

/// <summary>The desktop stand-in for the game-analytics service: accepts every call and writes it to the analytics log.</summary>
public sealed class DesktopGameAnalytics : IGameAnalytics
{
    public const string ServiceName = "game_analytics";

    private readonly AnalyticsLog log;

    public DesktopGameAnalytics(AnalyticsLog log)
    {
        this.log = log;
    }

    public void Start() => log.Append(ServiceName, "app_event", "start", null, null);

    public void Design(string name) => log.Append(ServiceName, "design", name, null, null);

    public void Design(string name, float value) => log.Append(ServiceName, "design", name, value, null);

    public void Progression(ProgressionStatus status, string progression) =>
        log.Append(ServiceName, "progression", progression, null, new Dictionary<string, object> { ["status"] = status.ToString() });

    /// <summary>
    /// The flow takes the name slot: a Sink of 50 is logged with name "Sink" and value 50, while
    /// the currency and the item go into the parameters.
    /// </summary>
    public void Resource(ResourceFlowType flow, string currency, float amount, string itemType, string itemId) =>
        log.Append(ServiceName, "resource", flow.ToString(), amount, new Dictionary<string, object>
        {
            ["currency"] = currency,
            ["itemType"] = itemType,
            ["itemId"] = itemId,
        });

    public void Error(string text) =>
        log.Append(ServiceName, "error", text, null, new Dictionary<string, object> { ["severity"] = "Error" });
}
