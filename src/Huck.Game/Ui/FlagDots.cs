using Huck.Engine.Core;

namespace Huck.Game.Ui;

/// <summary>A flag's row of dots for one score limit: one dot per point needed to win.</summary>
public sealed class FlagDots : Component
{
    public List<FlagDot> flagDots = new();

    public int DotsCount => flagDots.Count;

    /// <summary>The first <paramref name="count"/> dots lit at once and the rest unlit; a count past either end stops there.</summary>
    public void ShowLit(int count)
    {
        for (var i = 0; i < flagDots.Count; i++)
        {
            if (i < count)
            {
                flagDots[i].EnableSolid();
            }
            else
            {
                flagDots[i].Disable();
            }
        }
    }

    /// <summary>Lights the dot of point <paramref name="point"/> (1 for the first) with its animation; a point the row has no dot for lights nothing.</summary>
    public void LightAnimated(int point)
    {
        if (point >= 1 && point <= flagDots.Count)
        {
            flagDots[point - 1].EnableAnimated();
        }
    }
}
