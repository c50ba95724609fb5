using System.Numerics;
using Huck.Engine.Ui;
using Huck.Game.Tests.Play;
using Huck.Game.Ui;

namespace Huck.Game.Tests.Ui;

public sealed class FeverGainUITests : IDisposable
{
    private readonly PlayWorld play = new();

    private FeverGainUI Hud => play.World.Scene.FindObjectOfType<FeverGainUI>()!;

    public void Dispose() => play.Dispose();

    [Fact]
    public void APopGrowsTheCircleAndShrinksItBackOverItsTime()
    {
        var circle = Hud.feverPopObject!;
        var size = circle.LocalScale;
        Hud.PopUpFever();
        Assert.True(circle.LocalScale.X > size.X * 1.09f);
        play.Host.Step(8); // the pop took its first step as it began
        Assert.Equal(size.X * 1.05f, circle.LocalScale.X, 3);
        play.Host.Step(9);
        Assert.Equal(size, circle.LocalScale);
        Assert.False(Hud.IsPopping);
    }

    [Theory]
    [InlineData(0.4f, 0.4f)]
    [InlineData(2f, 1f)]
    [InlineData(-1f, 0f)]
    [InlineData(float.NaN, 0f)] // a fever flight whose target is where it started
    public void TheFillsStayInRangeAndAnUndefinedShareShowsEmpty(float progress, float fill)
    {
        Hud.UpdateFlame(progress);
        Hud.UpdateCircle(progress);
        Assert.Equal((fill, fill), (Hud.redFlame!.FillAmount, Hud.blueCircle!.FillAmount));
    }

    /// <summary>
    /// Play lies ahead of the holder, up the view: the gauge keeps to the window's bottom-left corner, a landscape
    /// window's too (not to the portrait column of the screens), and leaves the view whole when put away.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(1080, 1920)]
    public void TheGaugeSitsWholeInTheBottomLeftCornerAndLeavesTheViewWhenPutAway(int width, int height)
    {
        play.World.Scene.Input.SetScreenSize(new Vector2(width, height));
        Hud.ActivateTab();
        play.Host.Step(30);

        var gauge = Gauge;
        Assert.True(gauge.X > 0f && gauge.YMax < height, $"{gauge} is cut off");
        Assert.True(gauge.XMax < width * 0.2f && gauge.Y > height * 0.8f, $"{gauge} reaches into the view of play");

        Hud.DeactivateTab();
        play.Host.Step(30);
        Assert.True(Gauge.Y >= height, $"{Gauge} still shows");
    }

    private UiRect Gauge => Hud.blueCircle!.GetComponent<RectTransform>()!.GetScreenRect();
}
