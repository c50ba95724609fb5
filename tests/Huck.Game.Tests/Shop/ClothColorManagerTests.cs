using Huck.Game.Core;
using Huck.Game.SceneSetup;
using Huck.Game.Shop;

namespace Huck.Game.Tests.Shop;

public sealed class ClothColorManagerTests : IDisposable
{
    private readonly GameWorld world = new();
    private readonly GameData game;
    private readonly ClothColorManager colors;

    public ClothColorManagerTests()
    {
        game = world.Start();
        var opponents = TeamColors.CreateOpponents();
        foreach (var scheme in opponents)
        {
            // Set apart from the player's schemes, so a flag read from the wrong list shows.
            scheme.flagColor = scheme.flagColor.WithAlpha(0.5f);
        }

        colors = world.AddTeamColors(game);
        colors.opponentColorContainers = opponents;
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void EachSidesFlagColoursFollowItsBodyIndexInItsOwnList()
    {
        game.UserClothingState!.Body.ItemIndex = 3;
        game.OpponentClothingState!.Body.ItemIndex = 6;
        var opponentFlag = (colors.OpponentFlagColor, colors.OpponentFlagTextColor);
        Assert.Equal((colors.colorContainers[3].flagColor, colors.colorContainers[3].flagTextColor), (colors.PlayerFlagColor, colors.PlayerFlagTextColor));
        Assert.Equal((colors.opponentColorContainers[6].flagColor, colors.opponentColorContainers[6].flagTextColor), opponentFlag);

        game.UserClothingState.Body.ItemIndex = 5;
        Assert.Equal(colors.colorContainers[5].flagColor, colors.PlayerFlagColor);
        Assert.Equal(opponentFlag, (colors.OpponentFlagColor, colors.OpponentFlagTextColor));
    }
}
