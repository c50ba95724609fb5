/*
 * Checks Blend, which holds no running state here: each assertion passes in the elapsed time and
 * reads value, begun and done for that moment.
 */
using Huck.Engine.Timing;

namespace Huck.Engine.Tests.Timing;

public sealed class BlendTests
{
    /// <summary>Still for 0.2 s, then a slide over 0.5 s; and plain blends, one of no duration.</summary>
    [Theory]
    [InlineData(0f, 1f, 0.5f, 0.2f, 0.1f, 0f, false, false)]
    [InlineData(0f, 1f, 0.5f, 0.2f, 0.2f, 0f, false, false)]
    [InlineData(0f, 1f, 0.5f, 0.2f, 0.45f, 0.5f, true, false)]
    [InlineData(0f, 1f, 0.5f, 0.2f, 0.7f, 1f, true, true)]
    [InlineData(0f, 1f, 0.5f, 0.2f, 3f, 1f, true, true)]
    [InlineData(60f, 100f, 0.3f, 0f, 0.15f, 80f, true, false)]
    [InlineData(60f, 100f, 0.3f, 0f, -1f, 60f, false, false)]
    [InlineData(80f, 60f, 0f, 0f, 0f, 60f, false, true)]
    public void AValueIsAPureFunctionOfTheTimeSinceItsStart(
        float from, float to, float duration, float delay, float elapsed, float value, bool begun, bool done)
    {
        // At 0.45 s, 0.25 s of the 0.5 s slide have passed after the 0.2 s delay, hence 0.5. At
        // exactly 0.2 s it has not begun yet, and with no duration it is done at 0 without ever
        // having begun.
        var blend = new Blend(from, to, duration, delay);
        Assert.Equal(value, blend.ValueAt(elapsed), 5);
        Assert.Equal(begun, blend.HasBegunAt(elapsed));
        Assert.Equal(done, blend.IsDoneAt(elapsed));
    }

    [Fact]
    public void ADelayedSlideEndsWhereItsDelayAndDurationAddUp()
    {
        var slide = Blend.Progress(duration: 0.5f, delay: 0.2f);
        // Compared without tolerance, so End and IsDoneAt must agree on the very same float.
        Assert.Equal(0.7f, slide.End);
        Assert.False(slide.IsDoneAt(0.69999f));
        Assert.True(slide.IsDoneAt(0.7f));
    }
}
