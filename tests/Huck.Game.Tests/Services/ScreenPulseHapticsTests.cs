/*
 * Checks the pulse that stands in for a vibration, both as a bare curve and as a running effect.
 * Envelope is a pure function of elapsed time and length, so it is tested without an instance. The
 * instance reads its clock through a delegate over the now field, so a test moves time by
 * assigning that field and then reading Strength again.
 */
using Huck.Game.SceneSetup;
using Huck.Game.Services;

namespace Huck.Game.Tests.Services;

public sealed class ScreenPulseHapticsTests
{
    private double now;

    /// <summary>
    /// With a length of 0.5 s the rise ends at 0.075 s. At 0.2875 s half of the remaining 0.425 s
    /// is left, and 0.5 squared gives the expected 0.25.
    /// </summary>
    [Theory]
    [InlineData(-0.01f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.0375f, 0.5f)]   // halfway up the rise, which takes 15 % of the pulse
    [InlineData(0.075f, 1f)]
    [InlineData(0.2875f, 0.25f)]  // halfway down the fall, which eases out
    [InlineData(0.5f, 0f)]
    [InlineData(0.7f, 0f)]
    public void APulseRisesQuicklyAndEasesOutToNothingAtItsEnd(float elapsed, float expected)
    {
        Assert.Equal(expected, ScreenPulseHaptics.Envelope(elapsed, 0.5f), 4);
    }

    [Fact]
    public void APulseWithNoLengthShowsNothing() => Assert.Equal(0f, ScreenPulseHaptics.Envelope(0f, 0f));

    [Fact]
    public void LightTapsNeverCutAHeavyKnockShortButAHeavyKnockTakesOverFromATap()
    {
        var pulse = new ScreenPulseHaptics(() => now, HapticPulses.For);
        Assert.Equal(0f, pulse.Strength);
        pulse.Play(HapticType.HeavyImpact);
        now = 0.1;
        var heavy = pulse.Strength;
        pulse.Play(HapticType.LightImpact);
        // The clock has not moved since heavy was read, so exact equality shows that the tap
        // neither restarted nor replaced the pulse.
        Assert.Equal(heavy, pulse.Strength);
        Assert.Equal(HapticPulses.For(HapticType.HeavyImpact), pulse.Current);

        // The heavy pulse has to be over by now, or the tap would be ignored as above.
        now = 10;
        pulse.Play(HapticType.LightImpact);
        now += 0.02;
        var light = pulse.Strength;
        Assert.InRange(light, 0.01f, HapticPulses.For(HapticType.LightImpact).Strength);
        pulse.Play(HapticType.HeavyImpact);
        now += 0.04;
        Assert.True(pulse.Strength > light);
        Assert.Equal(HapticPulses.For(HapticType.HeavyImpact), pulse.Current);
    }

    [Fact]
    public void TheLightFeedbacksThatComeOftenAreTheFaintestAndTheShortest()
    {
        var order = new[] { HapticType.Selection, HapticType.LightImpact, HapticType.MediumImpact, HapticType.HeavyImpact };
        for (var i = 1; i < order.Length; i++)
        {
            var weaker = HapticPulses.For(order[i - 1]);
            var stronger = HapticPulses.For(order[i]);
            Assert.True(weaker.Strength < stronger.Strength && weaker.Seconds < stronger.Seconds, $"{order[i - 1]} against {order[i]}");
        }

        Assert.All(Enum.GetValues<HapticType>(), type => Assert.InRange(HapticPulses.For(type).Strength, 0.05f, 0.5f));
    }
}
