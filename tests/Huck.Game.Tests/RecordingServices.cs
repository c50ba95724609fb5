/*
 * Writes each event call of both analytics services as one line of text in a shared list, so a
 * test can compare the whole sequence across the two. Start calls are counted instead of listed.
 */
using Huck.Game.Services;

namespace Huck.Game.Tests;

/// <summary>Both analytics services in one fake, recording every call in order.</summary>
public sealed class RecordingServices : IGameAnalytics, ISocialEvents
{
    public List<string> Calls { get; } = new();

    public List<(string Name, float? Value, IReadOnlyDictionary<string, object>? Parameters)> AppEvents { get; } = new();

    public int AnalyticsStarts { get; private set; }

    public int SocialStarts { get; private set; }

    /// <summary>
    /// Both interfaces declare Start, so explicit implementations keep the two counts apart; a
    /// caller needs an interface reference to reach either.
    /// </summary>
    void IGameAnalytics.Start() => AnalyticsStarts++;

    public void Design(string name) => Calls.Add($"design {name}");

    public void Design(string name, float value) => Calls.Add($"design {name} {value}");

    public void Progression(ProgressionStatus status, string progression) => Calls.Add($"progression {status} {progression}");

    public void Resource(ResourceFlowType flow, string currency, float amount, string itemType, string itemId) =>
        Calls.Add($"resource {flow} {currency} {amount} {itemType} {itemId}");

    public void Error(string text) => Calls.Add($"error {text}");

    void ISocialEvents.Start() => SocialStarts++;

    public void LogAppEvent(string name, float? value, IReadOnlyDictionary<string, object>? parameters)
    {
        Calls.Add($"app {name}");
        // The text line holds just the name; value and parameters go here, with the dictionary
        // kept by reference.
        AppEvents.Add((name, value, parameters));
    }
}
