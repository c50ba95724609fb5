namespace Huck.Game.Services;

/// <summary>The kinds of feedback a haptics service can play, from the faintest tick to a failure.</summary>
public enum HapticType
{
    Selection,
    Success,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
}
