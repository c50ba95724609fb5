namespace Huck.Game.SceneSetup;

/// <summary>What a defender of a level layout does once its zone is in play.</summary>
public enum DefenderRole
{
    Standing,
    SideStepRight,
    SideStepLeft,
    Runner,
}
