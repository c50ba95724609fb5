using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Hosting;
using Huck.Engine.Ui;
using Huck.Game.Ui;

namespace Huck.Game.Tests.Ui;

/// <summary>A hint tab as the game shows one: a panel that hides itself after its timer, with a tap button over it.</summary>
public sealed class DisablerTests : IDisposable
{
    /// <summary>2 s of 1/60 s frames: the 120th frame is the first at or past it.</summary>
    private const int TimerFrames = 120;

    private readonly Scene scene = new();
    private readonly HeadlessHost host;
    private readonly SceneObject tab;

    public DisablerTests()
    {
        host = new HeadlessHost(scene);
        scene.CreateObject("EventSystem").AddComponent<UiEventSystem>();
        var canvas = scene.CreateObject("Canvas");
        canvas.AddComponent<RectTransform>().SetStretch();
        canvas.AddComponent<Canvas>();
        tab = scene.CreateObject("Hint", canvas.Transform);
        tab.SetActive(false);
        tab.AddComponent<RectTransform>().SetAnchor(new Vector2(0.5f, 0f), new Vector2(900f, 160f), new Vector2(0f, 200f));
        tab.AddComponent<Image>();
        var disabler = tab.AddComponent(new Disabler { disableTimer = 2f, tab = tab });
        tab.AddComponent<Button>().Clicked += disabler.DisableOnTap;
    }

    public void Dispose() => scene.Dispose();

    [Fact]
    public void AShownTabHidesItselfWhenItsTimerRunsOut()
    {
        tab.SetActive(true);
        host.Step(TimerFrames - 1);
        Assert.True(tab.ActiveSelf);
        host.Step();
        Assert.False(tab.ActiveSelf);
    }

    [Fact]
    public void TappingTheTabHidesItAtOnceAndCallsOffTheTimedHide()
    {
        tab.SetActive(true);
        host.Step(30);
        Assert.True(host.Click("Hint"));
        Assert.False(tab.ActiveSelf);

        // Shown again, the tab has a whole timer of its own: the first showing's hide no longer comes.
        tab.SetActive(true);
        host.Step(TimerFrames - 1);
        Assert.True(tab.ActiveSelf);
        host.Step();
        Assert.False(tab.ActiveSelf);
    }
}
