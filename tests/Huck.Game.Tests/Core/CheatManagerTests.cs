/*
 * Checks the developer cheats from both ends: how a cheats file is found, read or refused, and
 * what ProcessCheats then forces on a started game. Most tests hand a CheatSettings to the world's
 * start, call ProcessCheats themselves, and look at the game data, the record files and the logged
 * warnings. Each test has its own world, whose folder holds the files, so nothing carries over
 * between cases.
 */
using Huck.Engine.Diagnostics;
using Huck.Game.Core;
using Huck.Game.SceneSetup;
using Huck.Tests.Support;

namespace Huck.Game.Tests.Core;

public sealed class CheatManagerTests : IDisposable
{
    private readonly GameWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Turns on every step these tests combine, with values that differ from a new game's, so that
    /// a skipped step shows. Only the master switch varies: with it off, the same settings must do
    /// nothing.
    /// </summary>
    private static CheatSettings AllOn(bool master) => new()
    {
        cheatsEnabled = master,
        cheatInLevel = true,
        level = 12,
        cheatInLeague = true,
        championship = 2,
        league = 1,
        leaguePos = 3,
        cheatInScore = true,
        playerScore = 2,
        opponentScore = 1,
        cheatInMoney = true,
        money = 999,
        unlockShopFull = true,
        unlockBallShopFull = true,
        cheatInPlayerClothing = true,
        playerBodyColorIndex = 4,
        playerBootsEnabled = true,
        playerBootsColorIndex = 2,
        playerCapEnabled = true,
        playerCapColorIndex = 6,
        cheatInOpponentClothing = true,
        opponentBodyColorIndex = 3,
        opponentGlovesEnabled = true,
        opponentGlovesColorIndex = 5,
    };

    [Fact]
    public void WithTheMasterSwitchOffNothingChanges()
    {
        var game = world.Start(AllOn(master: false));
        // Taken after the start, so that what loading itself writes does not count as a change
        // made by the cheats.
        var before = world.ReadFile("USER_DATA");
        var capBefore = world.ReadFile("uCap");

        game.cheatManager!.ProcessCheats();

        Assert.Equal(before, world.ReadFile("USER_DATA"));
        Assert.Equal(capBefore, world.ReadFile("uCap"));
        Assert.Equal(1, game.Level);
        Assert.False(game.DiskSkinUnlockState[1]);
    }

    [Fact]
    public void EveryStepForcesItsValues()
    {
        var game = world.Start(AllOn(master: true));
        var cheats = game.cheatManager!;

        cheats.ProcessCheats();

        Assert.Equal((12, 2, 1, 3), (game.Level, game.CurrentChampionshipIndex, game.CurrentLeagueIndex, game.CurrentLeaguePos));
        Assert.Equal((2, 1, 999), (game.PlayerScore, game.OpponentScore, game.Money));
        var player = game.UserClothingState!;
        // The game must wear the cheat manager's own outfit object, not a copy with equal values.
        Assert.Same(cheats.playerClothingState, player);
        Assert.Equal((4, true, 2, true, 6, false), (player.Body.ItemIndex, player.Boots.UnlockedState, player.Boots.ItemIndex,
            player.Cap.UnlockedState, player.Cap.ItemIndex, player.TShirt.ItemIndex != 0));
        // The full unlock runs after the outfit step and opens every section with the first nine pieces.
        Assert.True(player.Shorts.UnlockedState && player.TShirt.UnlockedState && player.Gloves.UnlockedState);
        // Nine pieces are owned in every section, whatever colour index was forced on it.
        Assert.All(new[] { player.Body, player.Shorts, player.Boots, player.TShirt, player.Cap, player.Gloves },
            item => Assert.Equal(9, item.UnlockedItemIndex.Count(owned => owned)));
        var opponent = game.OpponentClothingState!;
        Assert.Same(cheats.opponentClothingState, opponent);
        // The opponents' boots were not asked for and stay locked, which shows that the full
        // unlock opens the player's sections only.
        Assert.Equal((3, true, 5, false), (opponent.Body.ItemIndex, opponent.Gloves.UnlockedState, opponent.Gloves.ItemIndex,
            opponent.Boots.UnlockedState));
        Assert.Equal(9, game.DiskSkinUnlockState.Count(owned => owned));

        var file = world.ReadObject("USER_DATA");
        // The forced values must reach the disk as well as the memory, or they would be gone at
        // the next load.
        Assert.Equal((12, 999), ((int)file["level"]!, (int)file["money"]!));
        // With all steps on, the item files carry the forced outfit too; the outfit step alone
        // leaves them as they were.
        Assert.Equal(6, (int)world.ReadObject("uCap")["ItemIndex"]!);
        Assert.True((bool)world.ReadObject("uShorts")["UnlockedState"]!);
    }

    [Fact]
    public void AForcedLevelIsAppliedAgainAtEveryBuild()
    {
        var game = world.Start(new CheatSettings { cheatsEnabled = true, cheatInLevel = true, level = 8 });
        game.cheatManager!.ProcessCheats();
        // Stands for play moving the level on; the second run must bring it back from 9 to 8.
        game.Level = 9;

        game.cheatManager.ProcessCheats();

        Assert.Equal(8, game.Level);
    }

    /// <summary>
    /// The columns are the three forced values, then the three expected ones. Negative values all
    /// rise to 0. In the second row only the league position is cut, from 12 to 3, while
    /// championship 5 and league 40 are kept as given.
    /// </summary>
    [Theory]
    [InlineData(-3, -1, -7, 0, 0, 0)]
    [InlineData(5, 40, 12, 5, 40, 3)]
    public void ForcedIndicesAreClampedIntoRange(int championship, int league, int leaguePos, int c, int l, int p)
    {
        var game = world.Start(new CheatSettings
        {
            cheatsEnabled = true,
            cheatInLeague = true,
            championship = championship,
            league = league,
            leaguePos = leaguePos,
        });

        game.cheatManager!.ProcessCheats();

        Assert.Equal((c, l, p), (game.CurrentChampionshipIndex, game.CurrentLeagueIndex, game.CurrentLeaguePos));
    }

    // Each colour index of both teams with a value past each end of the schemes, just past the last one and the last one.
    public static TheoryData<string, string, int> ColorIndices()
    {
        // The count comes from the real schemes, so the edge cases move along when a scheme is
        // added or removed.
        var schemes = TeamColors.Create().Count;
        var rows = new TheoryData<string, string, int>();
        foreach (var team in new[] { "player", "opponent" })
        {
            foreach (var section in new[] { "Body", "Boots", "Shorts", "TShirt", "Gloves", "Cap" })
            {
                // The first three lie out of range and must be clamped; the last is the highest
                // legal index and must pass without a warning. Two teams, six sections and four
                // values make 48 rows.
                foreach (var index in new[] { 77, -3, schemes, schemes - 1 })
                {
                    rows.Add(team, section, index);
                }
            }
        }

        return rows;
    }

    [Theory]
    [MemberData(nameof(ColorIndices))]
    public void AForcedColorIndexIsClampedToTheSchemesAndReportedOnce(string team, string section, int index)
    {
        // Builds a field name such as "playerBodyColorIndex". The lookup is by reflection, so
        // renaming a field breaks this test when it runs, not when it compiles.
        var field = team + section + "ColorIndex";
        var settings = new CheatSettings { cheatsEnabled = true, cheatInPlayerClothing = true, cheatInOpponentClothing = true };
        typeof(CheatSettings).GetField(field)!.SetValue(settings, index);
        // The colour schemes are added to the game before the cheats run, since the number of
        // schemes sets the upper limit of the clamp.
        var game = world.Start(settings);
        var schemes = world.AddTeamColors(game).ColorContainers.Count;

        game.cheatManager!.ProcessCheats();
        // The second run uses the same settings again, yet the bad index must not be reported a
        // second time.
        game.cheatManager.ProcessCheats();

        // For example, -3 becomes 0 and an index equal to the number of schemes becomes the last
        // one, each with one warning; the last index stays itself and gives none.
        var expected = Math.Clamp(index, 0, schemes - 1);
        var outfit = team == "player" ? game.UserClothingState! : game.OpponentClothingState!;
        Assert.Equal(expected, ((ClothingItem)typeof(ClothingState).GetField(section)!.GetValue(outfit)!).ItemIndex);
        var warnings = world.Logs.Entries.Where(e => e.Level == LogLevel.Warning).ToList();
        Assert.Equal(expected == index ? 0 : 1, warnings.Count);
        Assert.All(warnings, w => Assert.Contains($"{field} {index}", w.Message));
    }

    [Fact]
    public void TheOutfitCheatLeavesTheItemFilesToALaterOutfitSave()
    {
        var game = world.Start(new CheatSettings { cheatsEnabled = true, cheatInPlayerClothing = true, playerBodyColorIndex = 7 });
        var bodyBefore = world.ReadFile("uBody");

        game.cheatManager!.ProcessCheats();

        // The new colour is in memory only; the body's file still holds its old text.
        Assert.Equal(7, game.UserClothingState!.Body.ItemIndex);
        Assert.Equal(bodyBefore, world.ReadFile("uBody"));
    }

    /// <summary>
    /// The first file is read although it has a member nobody knows. The second has a string where
    /// a bool belongs and the third breaks off inside a word; both give null and one warning
    /// instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("""{"cheatsEnabled": true, "cheatInMoney": true, "money": 77, "unknown": 1}""", true)]
    [InlineData("""{"cheatsEnabled": "yes"}""", false)]
    [InlineData("""{"cheatsEnabled": tr""", false)]
    public void ACheatsFileIsReadOrReportedAndIgnored(string content, bool valid)
    {
        var path = Path.Combine(world.Root, "cheats-dev.json");
        File.WriteAllText(path, content);

        var settings = CheatFile.TryRead(path, world.Log, mustExist: true);

        Assert.Equal(valid, settings is not null);
        Assert.Equal(valid ? 0 : 1, world.Logs.Count(LogLevel.Warning));
        if (settings is not null)
        {
            // The last value shows that a switch the file leaves out stays off.
            Assert.Equal((true, true, 77, false), (settings.cheatsEnabled, settings.cheatInMoney, settings.money, settings.cheatInLevel));
        }
    }

    [LinuxTheory]
    [InlineData("endless device", "it is a character device, not a regular file")]
    [InlineData("pipe", "it is a named pipe, not a regular file")]
    [InlineData("200 MB", "it holds more than the 16 MB a file of ours may hold")]
    public void ACheatsFileThatIsNoRecordSizedFileIsIgnoredUnread(string thing, string problem)
    {
        var path = Path.Combine(world.Root, CheatFile.FileName);
        // Puts something at the path that would be harmful to read to its end: a device without an
        // end, a pipe that can block its reader, or a file far over the size limit.
        switch (thing)
        {
            case "endless device": FileTraps.LinkToEndlessDevice(path); break;
            case "pipe": FileTraps.MakeNamedPipe(path); break;
            case "200 MB": FileTraps.MakeSparseFile(path, 200L * 1024 * 1024); break;
        }

        // Run under a time limit, because a loader that did start reading the device or the pipe
        // might never return, and the test would hang instead of failing.
        Assert.Null(FileTraps.WithinAMinute(() => CheatFile.TryRead(path, world.Log, mustExist: false)));

        var line = Assert.Single(world.Logs.Entries);
        Assert.Equal((LogLevel.Warning, $"Cheats: ignored '{path}': {problem}."), (line.Level, line.Message));
    }

    [Fact]
    public void AMissingCheatsFileIsReportedOnlyWhenItWasAskedFor()
    {
        var path = Path.Combine(world.Root, "none.json");

        // The log keeps its entries between the calls, so the counts 0 and then 1 show that only
        // the second call warned.
        Assert.Null(CheatFile.TryRead(path, world.Log, mustExist: false));
        Assert.Equal(0, world.Logs.Count(LogLevel.Warning));
        Assert.Null(CheatFile.TryRead(path, world.Log, mustExist: true));
        Assert.Equal(1, world.Logs.Count(LogLevel.Warning));
    }

    [Fact]
    public void ACheatsFileNamedOnTheCommandLineWinsOverTheOneInTheDataFolder()
    {
        var folder = new Huck.Engine.Storage.DataFolder(world.Root);
        // The two files differ in their money alone, which tells which of them was read.
        File.WriteAllText(Path.Combine(world.Root, CheatFile.FileName), """{"cheatsEnabled": true, "money": 5}""");
        var named = Path.Combine(world.Root, "named.json");
        File.WriteAllText(named, """{"cheatsEnabled": true, "money": 6}""");

        Assert.Equal(5, GameStart.ReadCheats(folder, null, world.Log).money);
        Assert.Equal(6, GameStart.ReadCheats(folder, named, world.Log).money);
        // A named file that is missing does not fall back to the one in the data folder, which
        // would have switched the cheats on.
        Assert.False(GameStart.ReadCheats(folder, Path.Combine(world.Root, "absent.json"), world.Log).cheatsEnabled);
    }
}
