/*
 * Asks the AdsManager of a full play world for an interstitial and checks, with no frame stepped
 * in between, that the white flash is on and the black one off.
 */
using Huck.Engine.Ui;
using Huck.Game.Ads;
using Huck.Game.SceneSetup;
using Huck.Game.Tests.Play;

namespace Huck.Game.Tests.Ads;

public sealed class AdsManagerTests
{
    [Fact]
    public void AnAdBreakShowsTheWhiteFlash()
    {
        using var play = new PlayWorld();
        var scene = play.World.Scene;
        var flashes = Huck.Game.Ui.GameUI.Instance(scene)!.flashUI!;

        scene.FindObjectOfType<AdsManager>()!.ShowInterstitial(InterstitialFor.NextLevel);

        Assert.True(flashes.flash!.ActiveSelf);
        Assert.False(flashes.blackFlash!.ActiveSelf);
    }
}
