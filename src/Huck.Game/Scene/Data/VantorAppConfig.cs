namespace Huck.Game.SceneSetup;

/// <summary>
/// The links the game opens in the browser. Placeholders until the published pages exist; one value per run,
/// handed to the services, so tests can give their own.
/// </summary>
public sealed class VantorAppConfig
{
    public string RATE_URL { get; init; } = "https://example.com/huck/store";

    public string SOCIAL_URL { get; init; } = "https://example.com/huck/social";

    public string PRIVACY_URL { get; init; } = "https://example.com/huck/privacy";
}
