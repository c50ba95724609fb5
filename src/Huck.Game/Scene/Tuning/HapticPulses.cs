using Huck.Engine.Maths;
using Huck.Game.Services;

namespace Huck.Game.SceneSetup;

/// <summary>
/// How each feedback shows as a glow of the window's edges. The light ones come several times a second
/// (the perfect zones of a flight, later the roulette and the reward counting), so they stay at the edge of
/// notice; a defender's catch and a lost point are felt. Success glows warm gold, failure a soft red, the
/// impacts a cool white.
/// </summary>
public static class HapticPulses
{
    private static readonly Color Impact = new(0.85f, 0.93f, 1f);
    private static readonly Color Success = Color.FromRgb(0xFFC94A);
    private static readonly Color Failure = Color.FromRgb(0xFF5A5A);

    public static HapticPulse For(HapticType type) => type switch
    {
        HapticType.Selection => new HapticPulse(0.10f, 0.08f, Impact, 0.025f),
        HapticType.LightImpact => new HapticPulse(0.16f, 0.12f, Impact, 0.03f),
        HapticType.MediumImpact => new HapticPulse(0.26f, 0.18f, Impact, 0.04f),
        HapticType.HeavyImpact => new HapticPulse(0.42f, 0.30f, Impact, 0.06f),
        HapticType.Success => new HapticPulse(0.35f, 0.45f, Success, 0.06f),
        HapticType.Failure => new HapticPulse(0.38f, 0.40f, Failure, 0.06f),
        _ => default,
    };
}
