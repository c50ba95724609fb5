namespace Huck.Game.Services;

/// <summary>
/// The desktop stand-in for the haptics service: each feedback is a short glow of the window's edges that
/// the desktop draws over everything, faint for a tap and stronger for a blow. The glow is only a picture:
/// it catches no presses. A new feedback takes over unless the running one is still the stronger, so a
/// string of light taps never cuts short a heavy one.
/// </summary>
public sealed class ScreenPulseHaptics : IHaptics
{
    /// <summary>The share of a pulse spent rising to its peak; the rest eases out.</summary>
    public const float RiseShare = 0.15f;

    private readonly Func<double> realSeconds;
    private readonly Func<HapticType, HapticPulse> pulses;
    private HapticPulse current;
    private double startedAt;

    /// <param name="realSeconds">A clock in real seconds: a pulse fades at its own pace, whatever the game's time does.</param>
    /// <param name="pulses">How each kind of feedback looks.</param>
    public ScreenPulseHaptics(Func<double> realSeconds, Func<HapticType, HapticPulse> pulses)
    {
        this.realSeconds = realSeconds;
        this.pulses = pulses;
    }

    /// <summary>The pulse showing now, or the last one shown.</summary>
    public HapticPulse Current => current;

    /// <summary>How strongly the edges glow now: 0 when no pulse runs.</summary>
    public float Strength => StrengthAt(realSeconds());

    public void Play(HapticType type)
    {
        var now = realSeconds();
        var next = pulses(type);
        if (StrengthAt(now) > next.Strength)
        {
            return;
        }

        current = next;
        startedAt = now;
    }

    public float StrengthAt(double now) => current.Strength * Envelope((float)(now - startedAt), current.Seconds);

    /// <summary>A quick rise to 1 over the first <see cref="RiseShare"/> of the pulse, then a smooth fall to 0 at its end.</summary>
    public static float Envelope(float elapsed, float seconds)
    {
        if (!(seconds > 0f) || elapsed < 0f || elapsed >= seconds)
        {
            return 0f;
        }

        var u = elapsed / seconds;
        if (u < RiseShare)
        {
            return u / RiseShare;
        }

        var fall = 1f - (u - RiseShare) / (1f - RiseShare);
        return fall * fall;
    }
}
