using Huck.Game.Throwing;

namespace Huck.Game.SceneSetup;

/// <summary>
/// How far a drag aims. At the phone's own scale (1080 aim pixels across the short side) the useful bend
/// was a flick of a few pixels of mouse; at this one a quarter of the short side each way bends a pass of
/// about 14 units to an aim of 11, where the path's bend stops changing shape and the goal's kick point
/// reaches the post. Further drags still bend, but out towards the stands.
/// </summary>
public static class InputTuning
{
    /// <summary>The range a player may set, on the command line now and in the settings later.</summary>
    public const float AimSensitivityMin = 0.25f;
    public const float AimSensitivityMax = 4f;

    /// <summary>The steps the settings bar's aim button goes through, gentle to brisk.</summary>
    public static readonly float[] AimSensitivitySteps = [0.5f, 0.75f, 1f, 1.5f, 2f];

    public static GameInput Create() => new()
    {
        aimTravelPerShortSide = 190f,
        aimSensitivityMin = AimSensitivityMin,
        aimSensitivityMax = AimSensitivityMax,
    };
}
