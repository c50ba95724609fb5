/*
 * Checks which configured links RoutingUtils passes on to be opened: the https address is opened
 * and its requests return true, while the other values tried here are refused. GameWorld serves
 * both as the opener that records the links and as the source of the log. The second test goes
 * through the facade that CREATOR returns, with the links of the world's own context.
 */
using Huck.Engine.Diagnostics;
using Huck.Game.Core;
using Huck.Game.SceneSetup;
using Huck.Game.Services;

namespace Huck.Game.Tests.Core;

public sealed class RoutingUtilsTests : IDisposable
{
    private readonly GameWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("https://example.com/store?id=1", true)]
    [InlineData("http://example.com/store", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("/usr/bin/calc", false)]
    [InlineData("", false)]
    public void OnlyHttpsLinksReachTheBrowser(string url, bool opened)
    {
        // One address fills all three settings, so each row expects three opened links, three
        // warnings, or neither for the empty one.
        var routing = new RoutingUtils(new VantorAppConfig { RATE_URL = url, SOCIAL_URL = url, PRIVACY_URL = url }, world, world.Log);

        Assert.Equal(opened, routing.RequestRate());
        Assert.Equal(opened, routing.RequestSocialPage());
        Assert.Equal(opened, routing.RequestPrivacyPolicy());

        // An unset link is no fault: the game has no such page yet.
        Assert.Equal(opened ? 3 : 0, world.Opened.Count);
        Assert.Equal(opened || url.Length == 0 ? 0 : 3, world.Logs.Count(LogLevel.Warning));
    }

    [Fact]
    public void WhileNoPageIsPublishedTheFacadeOpensNothingAndSaysNothingIsWrong()
    {
        var vantor = CREATOR.GetVantor(world.Context);
        vantor.NavigateToStorePage();
        vantor.NavigateToSocialPage();

        Assert.Empty(world.Opened);
        Assert.Equal(0, world.Logs.Count(LogLevel.Warning));
        Assert.False(world.Context.Routing.HasRateLink || world.Context.Routing.HasPrivacyLink);
    }
}
