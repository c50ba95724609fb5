/*
 * Follows a banner's scale as AppearAnimScript pops it from nothing to past its size and back. The
 * clock's fixed step equals the frame length, so each RunFrame is one physics step and the
 * expected scales can be worked out by step number. Tests start a pop by activating the banner or
 * calling AppearAnim, advance with RunSteps and compare with AssertScale.
 */
using System.Numerics;
using Huck.Engine.Core;
using Huck.Game.Ui;

namespace Huck.Game.Tests.Ui;

public sealed class AppearAnimScriptTests : IDisposable
{
    /// <summary>One physics step a frame, of a length binary fractions hold exactly, so the sweep can name the step.</summary>
    private const float Step = 1f / 32f;

    private static readonly Vector3 OwnScale = new(2f, 2f, 2f);

    private readonly Scene scene = new();
    private readonly SceneObject banner;
    private readonly AppearAnimScript pop;

    public AppearAnimScriptTests()
    {
        scene.Clock.FixedDeltaTime = Step;
        banner = scene.CreateObject("Banner");
        // Hidden before the component is added, so no pop starts yet and a test can still set the
        // pauses. The scale is also in place before the first showing, when the script takes it as
        // startScale.
        banner.SetActive(false);
        banner.Transform.LocalScale = OwnScale;
        pop = banner.AddComponent(new AppearAnimScript());
    }

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// The defaults: from nothing to 1.2 times the size over 1 s (32 steps), back to the size over 0.5 s (16
    /// steps). A pause of 0.125 s holds for three steps and moves on the fourth, the first at or past its end.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0, 0f)]
    [InlineData(0f, 0f, 1, 1.2f / 32f)]
    [InlineData(0f, 0f, 16, 0.6f)]
    [InlineData(0f, 0f, 32, 1.2f)]
    [InlineData(0f, 0f, 40, 1.1f)]
    [InlineData(0f, 0f, 48, 1f)]
    [InlineData(0f, 0f, 60, 1f)]
    [InlineData(0.125f, 0f, 3, 0f)]
    [InlineData(0.125f, 0f, 4, 1.2f / 32f)]
    [InlineData(0.125f, 0f, 35, 1.2f)]
    [InlineData(0.125f, 0f, 51, 1f)]
    [InlineData(0f, 0.125f, 35, 1.2f)]
    [InlineData(0f, 0.125f, 36, 1.2f - 0.2f / 16f)]
    [InlineData(0f, 0.125f, 51, 1f)]
    public void ThePopGrowsAndSettlesOnceAPhysicsStep(float appearPause, float appearPauseStage1, int steps, float factor)
    {
        pop.appearPause = appearPause;
        pop.appearPauseStage1 = appearPauseStage1;
        banner.SetActive(true);
        RunSteps(steps);
        AssertScale(OwnScale * factor);
    }

    [Fact]
    public void ShowingTheObjectAgainPopsToTheSizeTakenTheFirstTimeEvenAfterAPopCutShort()
    {
        banner.SetActive(true);
        RunSteps(10);
        banner.SetActive(false);
        RunSteps(5);
        // Ten steps reach 0.375 of the size, and the five steps spent hidden add nothing.
        AssertScale(OwnScale * (1.2f * 10f / 32f));

        banner.SetActive(true);
        AssertScale(Vector3.Zero);
        RunSteps(48);
        AssertScale(OwnScale);
        Assert.False(pop.IsPopping);
        // Had the size been taken again on the second showing, the banner would settle at the
        // 0.375 left by the cut.
        Assert.Equal(OwnScale, pop.startScale);
    }

    [Fact]
    public void APopStartedAgainMidwayStartsFromNothingAndAHiddenObjectKeepsItsSizeUntilShown()
    {
        banner.SetActive(true);
        RunSteps(20);
        pop.AppearAnim();
        AssertScale(Vector3.Zero);
        // A full 32 steps are needed to peak again, so the 20 steps of the abandoned pop do not
        // count.
        RunSteps(32);
        AssertScale(OwnScale * 1.2f);

        banner.SetActive(false);
        pop.AppearAnim();
        RunSteps(5);
        AssertScale(OwnScale * 1.2f);
    }

    [Fact]
    public void ThePopStallsWhilePhysicsDoes()
    {
        banner.SetActive(true);
        RunSteps(8);
        // Frames still run, but a fixed step of zero brings no physics steps, so the scale stays
        // at 0.3 of the size.
        scene.Clock.FixedDeltaTime = 0f;
        for (var frame = 0; frame < 8; frame++)
        {
            scene.RunFrame(Step);
        }

        AssertScale(OwnScale * (1.2f * 8f / 32f));
    }

    /// <summary>
    /// Counts physics steps, not frames. It needs a running fixed step, as the loop would not end
    /// with a stalled one; the stall test therefore calls RunFrame itself.
    /// </summary>
    private void RunSteps(int steps)
    {
        var end = scene.Clock.StepCount + steps;
        while (scene.Clock.StepCount < end)
        {
            scene.RunFrame(Step);
        }
    }

    private void AssertScale(Vector3 expected)
    {
        var scale = banner.Transform.LocalScale;
        Assert.True(Vector3.Distance(expected, scale) < 1e-5f, $"expected {expected}, got {scale}");
    }
}
