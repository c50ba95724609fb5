/*
 * Checks how the opponents get their body colour, garment colour and set of worn garments, and
 * which of these changes reach the save files. The tests set clothing indexes and sections
 * directly, call one ChampionshipProgress method and read the opponents' clothing back. Random
 * choices come from the scene's random source, which most tests reseed so that the draws can be
 * repeated. The shared world has nine colour schemes; tests of tight choices build one with four.
 */
using Huck.Engine.Randomness;
using Huck.Game.Progression;

namespace Huck.Game.Tests.Progression;

public sealed class OpponentOutfitTests : IDisposable
{
    private readonly ProgressionWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void WithFourSchemesANewBodyColourAvoidsTheOldOneAndThePlayers()
    {
        using var few = new ProgressionWorld(colorSchemes: 4);
        // Collects the outcomes over many seeds: with 0 and 1 taken, both 2 and 3 have to turn up,
        // so a choice stuck on one of them fails too.
        var seen = new HashSet<int>();
        for (var seed = 0; seed < 30; seed++)
        {
            few.Game.Scene.Random.Reseed(seed);
            (few.User.Body.ItemIndex, few.Opponent.Body.ItemIndex) = (0, 1);

            few.Progress.UpdateOpponentColor();

            seen.Add(few.Opponent.Body.ItemIndex);
        }

        Assert.Equal(new[] { 2, 3 }, seen.Order());
    }

    /// <summary>
    /// Garment colours run from 1 to 3 here, without 0. Old shirt 1 against user shirt 3 leaves
    /// only 2, and 3 against 2 leaves only 1. An old shirt of 0 starts outside the garment range
    /// and must still end inside it.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 3)]
    [InlineData(3, 2)]
    [InlineData(2, 2)]
    public void AllGarmentsTakeOneNewColourThatIsAGarment(int oldShirt, int userShirt)
    {
        using var few = new ProgressionWorld(colorSchemes: 4);
        for (var seed = 0; seed < 10; seed++)
        {
            // Seed and shirts are set again on each pass because the previous update has changed
            // both.
            few.Game.Scene.Random.Reseed(seed);
            (few.Opponent.TShirt.ItemIndex, few.User.TShirt.ItemIndex) = (oldShirt, userShirt);

            few.Progress.UpdateOpponentOutfitColor();

            var o = few.Opponent;
            var color = o.TShirt.ItemIndex;
            Assert.Equal((color, color, color, color), (o.Shorts.ItemIndex, o.Boots.ItemIndex, o.Cap.ItemIndex, o.Gloves.ItemIndex));
            Assert.InRange(color, 1, 3);
            Assert.NotEqual(oldShirt, color);
            Assert.NotEqual(userShirt, color);
        }
    }

    // Sections in opening order: Body, Shorts, TShirt, Boots, Cap, Gloves. '1' worn, '0' not, 'd' worn when
    // the scene's next draw is at most 0.97 (the same draws replayed from the seed).
    [Theory]
    [InlineData(2, 0, 1, 0f, "111111")]
    [InlineData(2, 4, 6, 1f, "111111")]
    [InlineData(0, 3, 6, 1f, "000000")]
    [InlineData(1, 5, 6, 1f, "000000")]
    [InlineData(0, 0, 6, 0f, "0dd000")]
    [InlineData(0, 0, 3, 0.9f, "0dd000")]
    [InlineData(0, 1, 3, 0.6f, "0dd100")]
    [InlineData(0, 1, 3, 0.59f, "0dd000")]
    [InlineData(1, 2, 1, 0.6f, "010000")]
    [InlineData(1, 2, 6, 0f, "0ddddd")]
    public void TheLeagueAndThePlayersSectionsDecideWhatOpponentsWear(int championship, int league, int pending,
        float progress, string expected)
    {
        const int seed = 11;
        var game = world.Game;
        (game.CurrentChampionshipIndex, game.CurrentLeagueIndex, game.SectionUnlockProgress) = (championship, league, progress);
        world.OpenUserSectionsBefore(pending);
        // Every piece starts as worn, so a '0' in the expected string proves that the update took
        // the piece off rather than left it alone.
        foreach (var item in game.unlockShopSectionsManager!.OpponentClothing)
        {
            item.UnlockedState = true;
        }

        // Reseeding comes right before the update, so that draws made while setting up cannot
        // shift the sequence the replay follows.
        game.Scene.Random.Reseed(seed);
        world.Progress.UpdateOpponentOutfit();

        var replay = new RandomSource(seed);
        // Only a 'd' takes a draw from the replay; '0' and '1' take none. ToArray makes these
        // draws now and in section order, before the replay's next value is compared below. A
        // pending section at progress 0.6 is worn without a draw, at 0.59 it is not.
        var wanted = expected.Select(c => c == 'd' ? replay.Value() <= 0.97f : c == '1').ToArray();
        var worn = game.unlockShopSectionsManager.OpponentClothing.Select(item => item.UnlockedState).ToArray();
        Assert.Equal(wanted, worn);
        // Sections not drawn for take no draw: the scene's source is exactly where the replay is.
        Assert.Equal(replay.Value(), game.Scene.Random.Value());
    }

    /// <summary>
    /// 200 matches with five garments give 1000 chances, and a draw above 0.97 leaves one off, so
    /// about 30 are expected. The accepted range works out as 10 to 60. Skip(1) leaves out the
    /// body, which is not a garment.
    /// </summary>
    [Fact]
    public void OpponentsSometimesLeaveOffAGarmentThePlayerHasOpened()
    {
        var game = world.Game;
        game.CurrentLeagueIndex = 2;
        world.OpenUserSectionsBefore(6);
        var leftOff = 0;
        const int matches = 200;
        for (var match = 0; match < matches; match++)
        {
            world.Progress.UpdateOpponentOutfit();
            leftOff += game.unlockShopSectionsManager!.OpponentClothing.Skip(1).Count(item => !item.UnlockedState);
        }

        // About 3 in 100 garments; the seeded draws make the count exact, the range keeps the test readable.
        Assert.InRange(leftOff, matches * 5 / 100, matches * 5 * 6 / 100);
    }

    [Fact]
    public void ANewOutfitIsSaved()
    {
        world.Game.CurrentLeagueIndex = 1;
        world.OpenUserSectionsBefore(6);

        // UpdateOpponentsOutfit is a different method from UpdateOpponentOutfit used above: one
        // call must leave colours and worn state in the files, where each piece has its own.
        world.Progress.UpdateOpponentsOutfit();

        var o = world.Opponent;
        Assert.Equal((o.Body.ItemIndex, o.TShirt.ItemIndex, o.Cap.UnlockedState),
            ((int)world.World.ReadObject("oBody")["ItemIndex"]!, (int)world.World.ReadObject("oTShirt")["ItemIndex"]!,
                (bool)world.World.ReadObject("oCap")["UnlockedState"]!));
    }

    // Teal (6) is not blue (0), but too close to it to tell the teams apart: for the garments the player's
    // body stays blue, so teal garments clash with it whatever the player's shirt.
    [Theory]
    [InlineData(false, 2, 2, true)]
    [InlineData(false, 2, 5, false)]
    [InlineData(false, 6, 0, true)]
    [InlineData(true, 4, 4, true)]
    [InlineData(true, 3, 6, false)]
    [InlineData(true, 6, 3, true)]
    public void AClashWithThePlayersColourIsResolvedWithoutSaving(bool garments, int opponent, int user, bool changes)
    {
        var (o, u) = (world.Opponent, world.User);
        var opponentItem = garments ? o.TShirt : o.Body;
        (opponentItem.ItemIndex, (garments ? u.TShirt : u.Body).ItemIndex) = (opponent, user);
        world.Game.SaveUserClothes();
        // Taken after the clashing indexes are set and before the check runs, so any write by the
        // check that changes the content shows up as a difference.
        var fileBefore = world.World.ReadFile(garments ? "oTShirt" : "oBody");

        if (garments)
        {
            world.Progress.CheckShouldUpdateOpponentOutfitColor();
        }
        else
        {
            world.Progress.CheckShouldUpdateOpponentColor();
        }

        Assert.Equal(changes, opponentItem.ItemIndex != opponent);
        Assert.NotEqual(user, opponentItem.ItemIndex);
        Assert.Equal(fileBefore, world.World.ReadFile(garments ? "oTShirt" : "oBody"));
    }
}
