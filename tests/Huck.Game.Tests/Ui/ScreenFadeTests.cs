/*
 * Checks a curtain image that a ScreenFade darkens and clears, stepping a bare scene by hand. The
 * constructor wires the two together with 0.3 s to darken and 0.45 s to clear, and runs one frame
 * before a test starts a fade.
 */
using Huck.Engine.Core;
using Huck.Engine.Hosting;
using Huck.Engine.Maths;
using Huck.Engine.Ui;
using Huck.Game.Ui;

namespace Huck.Game.Tests.Ui;

public sealed class ScreenFadeTests : IDisposable
{
    private readonly Scene scene = new();
    private readonly HeadlessHost host;
    private readonly Image curtain;
    private readonly ScreenFade fade;

    public ScreenFadeTests()
    {
        host = new HeadlessHost(scene);
        curtain = scene.CreateObject("Curtain").AddComponent(new Image { Color = new Color(0f, 0f, 0f) });
        fade = scene.CreateObject("Fade").AddComponent(new ScreenFade { curtain = curtain, darkenSeconds = 0.3f, clearSeconds = 0.45f });
        host.Step();
    }

    public void Dispose() => scene.Dispose();

    /// <summary>A slow-motion moment must not stretch the fade, nor a fast one cut it short.</summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0.2f)]
    [InlineData(3f)]
    public void TheCurtainDarkensEvenlyOverItsTimeInRealSecondsAtAnyTimeScale(float timeScale)
    {
        // If the fade followed game time, its 18 frames would become 90 at a scale of 0.2 and 6 at
        // a scale of 3, and the checks at frames 17 and 19 would fail.
        scene.Clock.TimeScale = timeScale;
        var darkening = fade.Darken();
        var darkness = new List<float>();
        for (var frame = 0; frame < 30; frame++)
        {
            host.Step();
            darkness.Add(fade.Darkness);
        }

        // 0.3 s is 18 frames: under way after 17, done by 19.
        Assert.InRange(darkness[16], 0.8f, 0.99f);
        Assert.Equal(1f, darkness[18]);
        Assert.False(darkening.IsRunning);
        // An even fade rises by 1/18 a frame; the limit of 1/17 leaves a little slack but catches
        // a jump, and the lower limit of 0 catches any step back.
        Assert.All(darkness.Zip(darkness.Skip(1)), step => Assert.InRange(step.Second - step.First, 0f, 1f / 17f));
        Assert.Equal(1f, curtain.Color.A);
        Assert.True(curtain.SceneObject.ActiveSelf);
    }

    [Fact]
    public void ClearingAHalfDarkCurtainLiftsItFromWhereItIsAndSwitchesItOff()
    {
        fade.Darken();
        host.Step(9);
        var halfDark = fade.Darkness;
        Assert.InRange(halfDark, 0.4f, 0.6f);

        fade.Clear();
        host.Step();
        // A clear that began from full darkness would land above halfDark here.
        Assert.InRange(fade.Darkness, halfDark - 0.1f, halfDark);
        host.RunFor(0.45f);
        Assert.Equal(0f, fade.Darkness);
        Assert.False(curtain.SceneObject.ActiveSelf);
    }
}
