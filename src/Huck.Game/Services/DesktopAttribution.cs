namespace Huck.Game.Services;

/// <summary>
/// The desktop's attribution: there is no store install to attribute, so it sends nothing and keeps nothing,
/// the key least of all; it only knows that the game started it.
/// </summary>
public sealed class DesktopAttribution : IAttribution
{
    public bool IsStarted { get; private set; }

    public void Start(string devKey, string callbackReceiver) => IsStarted = true;
}
