using Huck.Engine.Core;
using Huck.Engine.Maths;
using Huck.Engine.Ui;

namespace Huck.Game.Ui;

/// <summary>One league of a championship on the championship tab, coloured by how far the player has come in it.</summary>
public sealed class ChampionshipProgressBarDot : Component
{
    public Image? dotStateImage;
    public Color passedLeague = Color.Green;
    public Color currentLeague = Color.Yellow;
    public Color nextLeague = new(0.5f, 0.5f, 0.5f);

    public void UpdateDotState(LeagueDotState state)
    {
        if (dotStateImage is not null)
        {
            dotStateImage.Color = state switch
            {
                LeagueDotState.Passed => passedLeague,
                LeagueDotState.Current => currentLeague,
                _ => nextLeague,
            };
        }
    }
}
