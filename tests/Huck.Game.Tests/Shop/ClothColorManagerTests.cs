/*
 * Checks how the clothing records of both teams turn into flag colours and material paints. The
 * constructor starts a game world, adds the colour manager to it and gives each side its own body
 * material. Tests then write an ItemIndex straight into a record and read the manager's properties
 * or the painted materials. Flag colours follow the index at once, while materials change only
 * after an update call.
 */
using Huck.Engine.Diagnostics;
using Huck.Engine.Maths;
using Huck.Engine.Rendering;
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
        // The world has to be started first, because the game data it returns is what the manager
        // is added to.
        game = world.Start();
        var opponents = TeamColors.CreateOpponents();
        foreach (var scheme in opponents)
        {
            // Set apart from the player's schemes, so a flag read from the wrong list shows.
            scheme.flagColor = scheme.flagColor.WithAlpha(0.5f);
        }

        colors = world.AddTeamColors(game);
        colors.opponentColorContainers = opponents;
        colors.playerBody = new Material("PlayerBody", Color.White);
        colors.opponentBody = new Material("OpponentBody", Color.White);
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void EachSidesFlagColoursFollowItsBodyIndexInItsOwnList_AndThePlayersBodyRepaintsOnlyThePlayersTeam()
    {
        game.UserClothingState!.Body.ItemIndex = 3;
        game.OpponentClothingState!.Body.ItemIndex = 6;
        // Read before any update call, so these getters must look the scheme up from the record
        // themselves. The tuple also serves as the baseline for the player-only repaint below.
        var opponentFlag = (colors.OpponentFlagColor, colors.OpponentFlagTextColor);
        Assert.Equal((colors.colorContainers[3].flagColor, colors.colorContainers[3].flagTextColor), (colors.PlayerFlagColor, colors.PlayerFlagTextColor));
        Assert.Equal((colors.opponentColorContainers[6].flagColor, colors.opponentColorContainers[6].flagTextColor), opponentFlag);

        colors.UpdateColors();
        var opponentBody = colors.opponentBody!.Color;
        Assert.Equal(colors.colorContainers[3].bodyColor, colors.playerBody!.Color);

        game.UserClothingState.Body.ItemIndex = 5;
        colors.UpdateColorsPlayer();
        Assert.Equal(colors.colorContainers[5].flagColor, colors.PlayerFlagColor);
        Assert.Equal(colors.colorContainers[5].bodyColor, colors.playerBody.Color);
        Assert.Equal(opponentFlag, (colors.OpponentFlagColor, colors.OpponentFlagTextColor));
        // Scheme 6 has the same body colour in the player's list, as the constructor altered only
        // the opponents' flags.
        Assert.Equal(colors.colorContainers[6].bodyColor, opponentBody);
        Assert.Equal(opponentBody, colors.opponentBody.Color);
    }

    [Fact]
    public void AGarmentsMaterialsTakeThePaletteInOrder_SkippingAnEmptySlot()
    {
        var main = new Material("Main", Color.White);
        var trim = new Material("Trim", Color.White);
        var scheme = colors.colorContainers[4];

        // An empty slot still uses up its place in the palette. In the second list trim sits at
        // position 1 and must get colors[1], although it is the first material present.
        colors.SetColors(new List<Material?> { main, null }, scheme);
        colors.SetColors(new List<Material?> { null, trim }, scheme);

        Assert.Equal((scheme.colors[0], scheme.colors[1]), (main.Color, trim.Color));
    }

    /// <summary>
    /// Covers an index just too high, a negative one and the largest int. Each falls back to scheme
    /// 0, and the warning quotes the index as it was stored.
    /// </summary>
    [Theory]
    [InlineData(9)]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    public void AShirtIndexPastTheSchemesIsPaintedInTheFirstSchemeAndReported(int index)
    {
        var main = new Material("Main", Color.Black);
        colors.playerTShirt = new List<Material?> { main };
        game.UserClothingState!.TShirt.ItemIndex = index;

        colors.UpdateColorsPlayer();

        Assert.Equal(colors.colorContainers[0].colors[0], main.Color);
        Assert.Contains(world.Logs.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains($"TShirt picks colour scheme {index}", StringComparison.Ordinal));
    }
}
