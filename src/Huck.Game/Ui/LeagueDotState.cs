namespace Huck.Game.Ui;

/// <summary>How far the player has come in the league a championship tab's dot stands for.</summary>
public enum LeagueDotState
{
    Passed = 0,
    Current = 1,
    Next = 2,
}
