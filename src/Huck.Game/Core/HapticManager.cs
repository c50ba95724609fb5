using Huck.Engine.Core;
using Huck.Game.Services;

namespace Huck.Game.Core;

/// <summary>
/// The one place the game asks for haptic feedback: each operation plays one feedback of its kind through
/// the run's haptics service, and nothing at all while the player has vibration off. Play calls it, so
/// nothing here allocates.
/// </summary>
public sealed class HapticManager : Component
{
    private GameData? gameData;
    private IHaptics? haptics;

    /// <summary>Almost every button press, a risky moment of the disc, reward counting and shop presses.</summary>
    public void HapticTap() => Play(HapticType.LightImpact);

    /// <summary>The disc reaching a hand, the throw, a chest unlock, shop item and section presses.</summary>
    public void HapticMedium() => Play(HapticType.MediumImpact);

    /// <summary>A defender takes the disc.</summary>
    public void HapticHeavy() => Play(HapticType.HeavyImpact);

    public void HapticLevelPassed() => Play(HapticType.Success);

    public void HapticGameOver() => Play(HapticType.Failure);

    public void HapticSuperLight() => Play(HapticType.Selection);

    protected override void Awake()
    {
        gameData = GameData.Instance(Scene);
        haptics = gameData?.Haptics;
    }

    private void Play(HapticType type)
    {
        if (gameData is { Vibration: true })
        {
            haptics?.Play(type);
        }
    }
}
