using Huck.Game.Core;
using Huck.Game.Tests.Progression;

namespace Huck.Game.Tests.Shop;

public sealed class UnlockShopSectionsManagerTests : IDisposable
{
    private readonly ProgressionWorld world = new();

    public void Dispose() => world.Dispose();

    // Open sections in opening order: Body, Shorts, TShirt, Boots, Cap, Gloves.
    [Theory]
    [InlineData("100000", 1)]
    [InlineData("111000", 3)]
    [InlineData("110111", 2)]
    [InlineData("111111", 6)]
    [InlineData("000000", 1)]
    [InlineData("011111", 6)]
    public void TheNextSectionIsTheFirstClosedOneAfterBody(string open, int expected)
    {
        var user = world.User;
        var items = new[] { user.Body, user.Shorts, user.TShirt, user.Boots, user.Cap, user.Gloves };
        for (var i = 0; i < items.Length; i++)
        {
            items[i].UnlockedState = open[i] == '1';
        }

        Assert.Equal(expected, world.Game.unlockShopSectionsManager!.NextUnlockingSection());
    }

    [Fact]
    public void TheListsFollowTheRecordsInOpeningOrderEvenWhenTheyAreReplaced()
    {
        var sections = world.Game.unlockShopSectionsManager!;
        var replaced = new ClothingState(opponent: true);

        world.Game.OpponentClothingState = replaced;

        Assert.Equal(new[] { replaced.Body, replaced.Shorts, replaced.TShirt, replaced.Boots, replaced.Cap, replaced.Gloves },
            sections.OpponentClothing);
        var user = world.User;
        Assert.Equal(new[] { user.Body, user.Shorts, user.TShirt, user.Boots, user.Cap, user.Gloves }, sections.clothingSections);
    }
}
