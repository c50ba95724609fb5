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
    public static GameInput Create() => new()
    {
        aimTravelPerShortSide = 190f,
        aimSensitivityMin = 0.25f,
        aimSensitivityMax = 4f,
    };
}
