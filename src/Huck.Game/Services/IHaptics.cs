namespace Huck.Game.Services;

/// <summary>The haptics service: plays one feedback of a kind. Called during play, so it must not allocate.</summary>
public interface IHaptics
{
    void Play(HapticType type);
}
