/*
 * Checks how shop sections open one after another, driving the manager of a ProgressionWorld that
 * xUnit builds anew for each case. Sections are numbered in opening order from Body at 0 to Gloves
 * at 5, and the next one to open is derived from the UnlockedState flags of the player's records.
 * Wins fill SectionUnlockProgress; once it reaches 1 the caller asks for UnlockNextSection, which
 * sets the flag, empties the bar and saves.
 */
using Huck.Game.Core;
using Huck.Game.Shop;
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

        // Body is skipped even when closed, so "000000" gives 1. "110111" gives 2, the gap at
        // TShirt, and with nothing closed after Body the answer is 6, one past the last index.
        Assert.Equal(expected, world.Game.unlockShopSectionsManager!.NextUnlockingSection());
    }

    [Fact]
    public void TheListsFollowTheRecordsInOpeningOrderEvenWhenTheyAreReplaced()
    {
        var sections = world.Game.unlockShopSectionsManager!;
        var replaced = new ClothingState(opponent: true);

        // The manager already exists here, so lists it had copied earlier would still hold the old
        // opponent records.
        world.Game.OpponentClothingState = replaced;

        Assert.Equal(new[] { replaced.Body, replaced.Shorts, replaced.TShirt, replaced.Boots, replaced.Cap, replaced.Gloves },
            sections.OpponentClothing);
        var user = world.User;
        Assert.Equal(new[] { user.Body, user.Shorts, user.TShirt, user.Boots, user.Cap, user.Gloves }, sections.clothingSections);
    }

    [Fact]
    public void ANewPlayerWorksTowardsShortsByAQuarterAMatch()
    {
        var sections = world.Game.unlockShopSectionsManager!;

        Assert.Equal(1, sections.NextUnlockingSection());
        Assert.Equal(0.25f, sections.ProgressIncrement);
        Assert.Equal(0.1f, sections.ProgressIncrementAfterReward);
    }

    // Each free step added in single precision, as the reward screen adds it, until the bar is full.
    [Fact]
    public void TheLadderOpensShortsAfter4WinsTShirt5Boots7Cap10AndGloves10()
    {
        var game = world.Game;
        var sections = game.unlockShopSectionsManager!;
        var winsPerSection = new List<int>();
        var wins = 0;
        // The count restarts with each section, so the limit of 100 applies per section and ends
        // the loop if a bar never fills.
        while (sections.CanUnlockSections && wins < 100)
        {
            wins++;
            game.SectionUnlockProgress += sections.ProgressIncrement;
            if (game.SectionUnlockProgress >= 1f)
            {
                sections.UnlockNextSection();
                winsPerSection.Add(wins);
                wins = 0;
            }
        }

        // Five entries for six sections, because Body is never opened by wins. The first is 4
        // since four steps of 0.25 make exactly 1.
        Assert.Equal(new[] { 4, 5, 7, 10, 10 }, winsPerSection);
        Assert.Equal(UnlockShopSectionsManager.SectionCount, sections.NextUnlockingSection());
        Assert.False(game.CanGetReward);
    }

    [Fact]
    public void OpeningASectionSavesItsFlagAndStartsTheNextBarFromNothingEvenAfterAnOvershoot()
    {
        var game = world.Game;
        game.SectionUnlockProgress = 0.9f;
        // The bar now stands at about 1.15; the 0.15 left over must not carry into the next
        // section.
        game.SectionUnlockProgress += 0.25f;

        game.unlockShopSectionsManager!.UnlockNextSection();

        Assert.Equal(0f, (float)world.World.ReadObject("USER_DATA")["sectionUnlockProgress"]!);
        Assert.True((bool)world.World.ReadObject("uShorts")["UnlockedState"]!);
        Assert.False((bool)world.World.ReadObject("uTShirt")["UnlockedState"]!);
        Assert.Equal(2, game.unlockShopSectionsManager.NextUnlockingSection());
    }
}
