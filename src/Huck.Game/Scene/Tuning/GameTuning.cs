using Huck.Engine.Maths;
using Huck.Game.Progression;

namespace Huck.Game.SceneSetup;

/// <summary>The scene's own values where the game's defaults are not what plays best.</summary>
public static class GameTuning
{
    /// <summary>Runners at the default 10 units a second would reach the holder before a throw could be aimed.</summary>
    public const float OpponentRunSpeed = 6f;

    public const float AimLineWidth = 0.22f;

    /// <summary>The default scroll of 0.2 a frame strobes; a quarter of it reads as motion.</summary>
    public const float AimLineScrollPerFrame = 0.05f;

    public static readonly Color AimLineColour = new(1f, 1f, 1f, 0.85f);

    public static readonly Color PanelColour = new(0.12f, 0.16f, 0.28f, 0.95f);

    public static readonly Color AcceptColour = Color.FromRgb(0xFF8C1A);

    public static readonly Color DeclineColour = Color.FromRgb(0x5A6478);

    /// <summary>
    /// Enough that teal never faces blue, nor orange red, while each of the nine schemes still leaves the
    /// opponents a choice against any body and shirt the player wears.
    /// </summary>
    public static readonly TeamContrast TeamContrast = new(MinHueGap: 55f, MinLightnessGap: 0.2f);

    /// <summary>
    /// How far the opponents' bodies must stand from the grass of every stadium theme: this rules out the green
    /// and the teal team, which melt into a field, and keeps yellow and black, which the rims set off.
    /// </summary>
    public static readonly TeamContrast GrassContrast = new(MinHueGap: 30f, MinLightnessGap: 0.12f);
}
