namespace Huck.Game.SceneSetup;

/// <summary>
/// The links the game may open in the browser: the store page, the social page and the privacy policy, https
/// only. None is published yet, so all are unset; a button whose address is unset does not show. One value
/// per run, handed to the services, so tests can give their own.
/// </summary>
public sealed class VantorAppConfig
{
    public string RATE_URL { get; init; } = "";

    public string SOCIAL_URL { get; init; } = "";

    public string PRIVACY_URL { get; init; } = "";
}
