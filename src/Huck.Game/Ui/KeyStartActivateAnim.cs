namespace Huck.Game.Ui;

/// <summary>How a keys bar shows the keys held when it is shown.</summary>
public enum KeyStartActivateAnim
{
    Solid = 0,
    Pop = 1,
    Transparent = 2,
}
