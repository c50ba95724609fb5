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
}
