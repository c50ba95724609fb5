namespace Huck.Game.Services;

/// <summary>The social service's event logger: named app events with an optional value and parameters.</summary>
public interface ISocialEvents
{
    void Start();

    void LogAppEvent(string name, float? value, IReadOnlyDictionary<string, object>? parameters);
}
