namespace Huck.Game.Services;

/// <summary>The game-analytics service: design, progression, resource and error events. Results are never used.</summary>
public interface IGameAnalytics
{
    void Start();

    void Design(string name);

    void Design(string name, float value);

    void Progression(ProgressionStatus status, string progression);

    void Resource(ResourceFlowType flow, string currency, float amount, string itemType, string itemId);

    void Error(string text);
}
