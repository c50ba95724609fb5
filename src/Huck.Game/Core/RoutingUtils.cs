using System.ComponentModel;
using Huck.Engine.Diagnostics;
using Huck.Game.SceneSetup;
using Huck.Game.Services;

namespace Huck.Game.Core;

/// <summary>
/// Opens the game's links. The addresses come from settings, so only https is let through to the system
/// browser: anything else could start a program or open a local file.
/// </summary>
public sealed class RoutingUtils
{
    private readonly VantorAppConfig config;
    private readonly IUrlOpener opener;
    private readonly Log log;

    public RoutingUtils(VantorAppConfig config, IUrlOpener opener, Log log)
    {
        this.config = config;
        this.opener = opener;
        this.log = log;
    }

    public bool RequestRate() => OpenLink(config.RATE_URL);

    public bool RequestSocialPage() => OpenLink(config.SOCIAL_URL);

    public bool RequestPrivacyPolicy() => OpenLink(config.PRIVACY_URL);

    public bool HasRateLink => config.RATE_URL.Length > 0;

    public bool HasPrivacyLink => config.PRIVACY_URL.Length > 0;

    /// <summary>True when the address went to the browser.</summary>
    public bool OpenLink(string url)
    {
        if (url.Length == 0)
        {
            log.Debug("Links: no address is set for this link.");
            return false;
        }

        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme != Uri.UriSchemeHttps)
        {
            log.Warning($"Links: refused to open '{url}': only https addresses are opened.");
            return false;
        }

        try
        {
            opener.Open(uri.AbsoluteUri);
            return true;
        }
        catch (Exception exception) when (exception is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            log.Warning($"Links: could not open '{uri.AbsoluteUri}': {exception.Message}");
            return false;
        }
    }
}
