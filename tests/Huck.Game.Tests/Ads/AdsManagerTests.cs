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
        var canvas = scene.CreateObject("FlashCanvas");
        canvas.AddComponent<RectTransform>().SetStretch();
        canvas.AddComponent(new Canvas { ScaleMode = CanvasScaleMode.Expand });
        var flashes = FlashOverlays.Build(scene, canvas.Transform);

        scene.FindObjectOfType<AdsManager>()!.ShowInterstitial(InterstitialFor.NextLevel);

        Assert.True(flashes.flash!.ActiveSelf);
        Assert.False(flashes.blackFlash!.ActiveSelf);
    }
}
