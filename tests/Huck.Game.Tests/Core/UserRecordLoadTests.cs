/*
 * Runs the loading of the user record and its item files through a start on files in a GameWorld
 * folder: a first start, older and newer versions, damaged files, values out of range, and saves
 * that fail or meet odd things on disk. Start both loads and rewrites, so prepared files must be
 * in place before it. The tests then compare the game's state, the files and the log. Where a
 * second start is needed, the files are copied into a second world, so that only what reached the
 * disk can carry over.
 */
using Huck.Engine.Diagnostics;
using Huck.Engine.Storage;
using Huck.Game.Core;
using Huck.Game.SceneSetup;
using Huck.Tests.Support;

namespace Huck.Game.Tests.Core;

public sealed class UserRecordLoadTests : IDisposable
{
    /// <summary>
    /// The comparison with a file's keys is by order as well as by name, so a member added to the
    /// record has to be added here at the place where it is written.
    /// </summary>
    private static readonly string[] UserDataMembers =
    {
        "dataVersion", "level", "gameNumber", "tournamentNumber", "zone", "bestScore", "attempt", "money", "sound",
        "vibration", "colorIndex", "currentLeaguePos", "currentLeagueIndex", "currentChampionshipIndex", "playerTeamName",
        "opponentTeamName", "playerScore", "opponentScore", "sectionUnlockProgress", "diskSkinUnlockState", "currentDiskSkin",
        "keysCount",
    };

    private readonly GameWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void FirstStartCreatesTheDefaultRecordAndTheTwelveItemFiles()
    {
        var game = world.Start();

        var file = world.ReadObject("USER_DATA");
        Assert.Equal(UserDataMembers, file.Select(p => p.Key));
        Assert.Equal(5, (int)file["dataVersion"]!);
        Assert.Equal(1, (int)file["level"]!);
        Assert.Equal(1, (int)file["gameNumber"]!);
        Assert.Equal(1, (int)file["tournamentNumber"]!);
        Assert.Equal(1, (int)file["zone"]!);
        Assert.True((bool)file["sound"]!);
        Assert.True((bool)file["vibration"]!);
        Assert.Equal("MY TEAM", (string)file["playerTeamName"]!);
        Assert.Equal("OPPONENT", (string)file["opponentTeamName"]!);
        var skins = file["diskSkinUnlockState"]!.AsArray();
        Assert.Equal(1000, skins.Count);
        Assert.True((bool)skins[0]!);
        Assert.True(game.DiskSkinUnlockState[0]);

        foreach (var key in OutfitFiles.Keys)
        {
            var item = world.ReadObject(key);
            Assert.Equal(new[] { "dataVersion", "UnlockedState", "ItemIndex", "UnlockedItemIndex" }, item.Select(p => p.Key));
            Assert.Equal(1000, item["UnlockedItemIndex"]!.AsArray().Count);
            Assert.Equal(key.EndsWith("Body"), (bool)item["UnlockedState"]!);
            // The opponent starts in body 1 and the player in body 0, so the two default teams
            // wear different bodies.
            Assert.Equal(key == "oBody" ? 1 : 0, (int)item["ItemIndex"]!);
        }

        Assert.Equal("{\"dataVersion\":0}", world.ReadFile("UserClothes"));
        Assert.Equal("{\"dataVersion\":0}", world.ReadFile("OpponentClothes"));
        Assert.Equal(1, game.OpponentClothingState!.Body.ItemIndex);
        Assert.Equal(0, world.Logs.Count(LogLevel.Warning));
    }

    // Members in another order, one unknown member and missing ones (which keep their defaults).
    private const string Stored = """
        "zone": 4, "bestScore": 9, "attempt": 31, "sound": false, "vibration": false, "futureMember": {"a": [1, 2]},
        "colorIndex": 2, "currentChampionshipIndex": 1, "currentLeagueIndex": 2, "currentLeaguePos": 3,
        "playerTeamName": "EAGLES", "opponentTeamName": "HAWKS", "money": 250, "playerScore": 2, "opponentScore": 1,
        "gameNumber": 7, "tournamentNumber": 3, "sectionUnlockProgress": 0.75, "currentDiskSkin": 2,
        "diskSkinUnlockState": [false, false, true], "level": 14
        """;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void EachVersionRestoresWhatItHeldAndIsRewrittenAsVersion5(int version)
    {
        // In an interpolated string a doubled brace is a literal one, so the outer braces come
        // from here and Stored has none. That lets the version be added as the last member of the
        // same text.
        world.WriteFile("USER_DATA", $"{{{Stored}, \"dataVersion\": {version}}}");

        var game = world.Start();

        Assert.Equal((14, 4, 9, 31, false, false), (game.Level, game.Zone, game.BestScore, game.Attempt, game.Sound, game.Vibration));
        // Each version restores only the members it is known to hold: colour, league, names, coins
        // and scores from 2, section progress from 3, disc skins from 5. The text is the same in
        // all six rows, so a member from a later version must be ignored although it is there.
        // Version 6 is read as 5 is.
        var v2 = version >= 2;
        Assert.Equal(v2 ? (2, 1, 2, 3) : (0, 0, 0, 0),
            (game.ColorIndex, game.CurrentChampionshipIndex, game.CurrentLeagueIndex, game.CurrentLeaguePos));
        Assert.Equal(v2 ? ("EAGLES", "HAWKS") : ("MY TEAM", "OPPONENT"), (game.PlayerTeamName, game.OpponentTeamName));
        Assert.Equal(v2 ? (250, 2, 1, 7, 3) : (0, 0, 0, 1, 1),
            (game.Money, game.PlayerScore, game.OpponentScore, game.GameNumber, game.TournamentNumber));
        Assert.Equal(version >= 3 ? 0.75f : 0f, game.SectionUnlockProgress);
        Assert.Equal(version >= 5 ? 2 : 0, game.CurrentDiskSkin);
        Assert.Equal(version >= 5, game.DiskSkinUnlockState[2]);
        // The stored list says false for skin 0, yet it loads as unlocked: the first skin is open
        // whatever the file says.
        Assert.True(game.DiskSkinUnlockState[0]);
        Assert.Equal(1000, game.DiskSkinUnlockState.Length);

        var file = world.ReadObject("USER_DATA");
        Assert.Equal(5, (int)file["dataVersion"]!);
        // The unknown futureMember is gone after the rewrite, and the order is the record's own
        // again.
        Assert.Equal(UserDataMembers, file.Select(p => p.Key));
        Assert.Equal(1000, file["diskSkinUnlockState"]!.AsArray().Count);
        Assert.NotNull(game.UserClothingState);
        Assert.Equal(1, game.OpponentClothingState!.Body.ItemIndex);
        Assert.True(File.Exists(world.FilePath("oGloves")));
    }

    // A real record whose version 5 one flipped bit turned into 1: the ladder keeps no coins for version 1.
    private const string FlippedRecord = """
        "level": 14, "money": 600, "currentLeagueIndex": 2, "playerTeamName": "EAGLES", "playerScore": 2
        """;

    /// <summary>
    /// An absent version counts as 0. The second value is what the log has to say; null marks the
    /// current version, which needs neither a copy nor a line.
    /// </summary>
    [Theory]
    [InlineData("", "is a record of version 0")]
    [InlineData(", \"dataVersion\": 0", "is a record of version 0")]
    [InlineData(", \"dataVersion\": 1", "is a record of version 1")]
    [InlineData(", \"dataVersion\": -3", "is a record of version -3")]
    [InlineData(", \"dataVersion\": 2", "is a record of version 2")]
    [InlineData(", \"dataVersion\": 4", "is a record of version 4")]
    [InlineData(", \"dataVersion\": 6", "is a record of a newer version (6)")]
    [InlineData(", \"dataVersion\": 5", null)]
    public void ARecordOfAnotherVersionIsKeptAsItWasBeforeItIsRewritten(string version, string? said)
    {
        var stored = $"{{{FlippedRecord}{version}}}";
        world.WriteFile("USER_DATA", stored);

        var game = world.Start();

        Assert.Equal(14, game.Level);
        var kept = world.FilePath("USER_DATA") + ".original-20261223T101500Z";
        var warnings = world.Logs.Entries.Where(e => e.Level == LogLevel.Warning).Select(e => e.Message).ToList();
        if (said is null)
        {
            Assert.False(File.Exists(kept));
            Assert.Empty(warnings);
            return;
        }

        // The copy must hold the text from before the rewrite: one taken after the save would
        // contain only what the loaded version kept, without the 600 coins in the case of version
        // 1.
        Assert.Equal(stored, File.ReadAllText(kept));
        var line = Assert.Single(warnings);
        Assert.StartsWith($"Storage: 'USER_DATA' {said}; rewritten as version 5", line);
        Assert.EndsWith($"the file as it was is kept as '{kept}'.", line);
        Assert.Equal(5, (int)world.ReadObject("USER_DATA")["dataVersion"]!);
    }

    [Fact]
    public void AVersionOneRecordSaysWhatItKeptAndThatTheRestStartsFromDefaults()
    {
        world.WriteFile("USER_DATA", $"{{{FlippedRecord}, \"dataVersion\": 1}}");

        var game = world.Start();

        Assert.Equal(0, game.Money);
        Assert.Contains("it keeps only its level, zone, best score, attempt, sound and vibration, and the rest starts from defaults",
            Assert.Single(world.Logs.Entries, e => e.Level == LogLevel.Warning).Message);
    }

    [Fact]
    public void ARecordWithoutItsOutfitFilesGetsTheDefaultTeams()
    {
        world.WriteFile("USER_DATA", """{"dataVersion": 2, "level": 3}""");

        var game = world.Start();

        Assert.Equal(0, game.UserClothingState!.Body.ItemIndex);
        Assert.Equal(1, game.OpponentClothingState!.Body.ItemIndex);
        Assert.Equal(1, (int)world.ReadObject("oBody")["ItemIndex"]!);
    }

    [Fact]
    public void StoredItemsAreLoadedAndAMissingOneKeepsItsDefault()
    {
        // The first start writes the full set of files, so the two changes below are the only
        // differences from a default set.
        world.Start();
        world.WriteFile("uCap", """{"UnlockedState": true, "ItemIndex": 4, "UnlockedItemIndex": [true, false, false, false, true]}""");
        File.Delete(world.FilePath("oGloves"));
        var second = new GameWorld();
        try
        {
            CopyData(world, second);
            var game = second.Start();

            Assert.True(game.UserClothingState!.Cap.UnlockedState);
            Assert.Equal(4, game.UserClothingState.Cap.ItemIndex);
            Assert.Equal(1000, game.UserClothingState.Cap.UnlockedItemIndex.Length);
            Assert.NotNull(game.OpponentClothingState!.Gloves);
            Assert.Equal(1, game.OpponentClothingState.Body.ItemIndex);
            Assert.Equal(4, (int)second.ReadObject("uCap")["ItemIndex"]!);
            Assert.True(File.Exists(second.FilePath("oGloves")));
        }
        finally
        {
            second.Dispose();
        }
    }

    /// <summary>
    /// The rows fail in different ways: empty, cut off in the middle, no JSON at all, a wrong type,
    /// null for a name, and an array where an object is expected. One member of the wrong type is
    /// enough to set the whole record aside, unlike a number out of range, which is repaired in
    /// place.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"dataVersion\": 5, \"level\": 12, \"mon")]
    [InlineData("not json at all")]
    [InlineData("{\"dataVersion\": 5, \"level\": \"twelve\"}")]
    [InlineData("{\"dataVersion\": 5, \"playerTeamName\": null}")]
    [InlineData("[1, 2, 3]")]
    public void AnUnreadableRecordIsKeptAsideAndTheGameStartsFromDefaults(string content)
    {
        world.WriteFile("USER_DATA", content);

        var game = world.Start();

        Assert.Equal(1, game.Level);
        // The copy of an unreadable file is named 'corrupt', not 'original', and Single also makes
        // sure that there is just one.
        var kept = Assert.Single(Directory.GetFiles(world.DataPath, "USER_DATA.json.corrupt-*"));
        Assert.Equal("USER_DATA.json.corrupt-20261223T101500Z", Path.GetFileName(kept));
        Assert.Equal(content, File.ReadAllText(kept));
        Assert.Equal(5, (int)world.ReadObject("USER_DATA")["dataVersion"]!);
        Assert.Equal(1, world.Logs.Entries.Count(e => e.Level >= LogLevel.Warning));
    }

    [Fact]
    public void AnUnreadableItemFileIsKeptAsideAndReplacedByItsDefault()
    {
        world.WriteFile("USER_DATA", """{"dataVersion": 5, "level": 20}""");
        // The value true is valid JSON but no number, so this item fails to load; the good record
        // beside it must still keep its level of 20.
        world.WriteFile("oBody", """{"ItemIndex": true}""");

        var game = world.Start();

        Assert.Equal(20, game.Level);
        Assert.Single(Directory.GetFiles(world.DataPath, "oBody.json.corrupt-*"));
        Assert.Equal(1, game.OpponentClothingState!.Body.ItemIndex);
        Assert.Equal(1, (int)world.ReadObject("oBody")["ItemIndex"]!);
    }

    /// <summary>
    /// The last number is how many members are repaired. Level -4 becomes 1 and league position 9
    /// becomes 3, so that row reports 2. A disc skin has to be both in range and unlocked: 3
    /// without a list falls back to 0, 8 with ten open entries stays, and 9 with the same list
    /// falls back too.
    /// </summary>
    [Theory]
    [InlineData("\"level\": 0", 1, 0, 0, 1)]
    [InlineData("\"level\": -4, \"currentLeaguePos\": 9", 1, 3, 0, 2)]
    [InlineData("\"currentLeaguePos\": -2, \"colorIndex\": -5", 1, 0, 0, 2)]
    [InlineData("\"currentDiskSkin\": 3", 1, 0, 0, 1)]
    [InlineData("\"currentDiskSkin\": 5000", 1, 0, 0, 1)]
    [InlineData("\"currentDiskSkin\": 1, \"diskSkinUnlockState\": [true, true]", 1, 0, 1, 0)]
    [InlineData("\"currentDiskSkin\": 8, \"diskSkinUnlockState\": [true, true, true, true, true, true, true, true, true, true]", 1, 0, 8, 0)]
    [InlineData("\"currentDiskSkin\": 9, \"diskSkinUnlockState\": [true, true, true, true, true, true, true, true, true, true]", 1, 0, 0, 1)]
    [InlineData("\"currentLeagueIndex\": -1, \"currentChampionshipIndex\": -2", 1, 0, 0, 2)]
    public void ValuesThatBecomeIndicesAreBroughtIntoRange(string members, int level, int leaguePos, int diskSkin, int reported)
    {
        world.WriteFile("USER_DATA", $"{{\"dataVersion\": 5, {members}}}");

        var game = world.Start();

        Assert.Equal((level, leaguePos, diskSkin, 0), (game.Level, game.CurrentLeaguePos, game.CurrentDiskSkin, game.ColorIndex));
        // A position left at -2 would throw here, and the maximum score has to follow the repaired
        // position.
        Assert.Equal(game.CurrentMaxScore, game.DotsStack[game.CurrentLeaguePos]);
        // The prefix leaves out the storage line about the kept copy, so the count is of repaired
        // members alone.
        Assert.Equal(reported, world.Logs.Entries.Count(e => e.Level == LogLevel.Warning && e.Message.StartsWith("Records: 'USER_DATA' holds")));
        Assert.Equal(reported > 0, File.Exists(world.FilePath("USER_DATA") + ".original-20261223T101500Z"));
    }

    // Every item file with a value past each end of the schemes, just past the last one and the last one itself.
    public static TheoryData<string, int> OutfitIndices()
    {
        // The count comes from the schemes themselves, so the two boundary rows move along when a
        // scheme is added.
        var schemes = TeamColors.Create().Count;
        var rows = new TheoryData<string, int>();
        foreach (var key in OutfitFiles.Keys)
        {
            foreach (var index in new[] { 77, -3, schemes, schemes - 1 })
            {
                rows.Add(key, index);
            }
        }

        return rows;
    }

    [Theory]
    [MemberData(nameof(OutfitIndices))]
    public void AnOutfitIndexPastTheColourSchemesLoadsAsTheStartingPieceAndIsReported(string key, int index)
    {
        // The opponents' garments share one colour, so all five files hold the index and agree.
        var keys = OutfitFiles.OpponentGarments.Contains(key) ? OutfitFiles.OpponentGarments : new[] { key };
        foreach (var file in keys)
        {
            // Entry 2 is unlocked so that the checks below can tell a replaced index from a
            // replaced item.
            world.WriteFile(file, $$"""{"UnlockedState": true, "ItemIndex": {{index}}, "UnlockedItemIndex": [true, false, true]}""");
        }

        var game = world.Start();

        var schemes = world.AddTeamColors(game).ColorContainers.Count;

        var valid = index >= 0 && index < schemes;
        foreach (var file in keys)
        {
            var item = OutfitFiles.Item(game, file);
            Assert.Equal(valid ? index : key == "oBody" ? 1 : 0, item.ItemIndex);
            Assert.True(item.UnlockedState && item.UnlockedItemIndex[2] && item.UnlockedItemIndex[item.ItemIndex]);
        }

        // Filtered by text because an index beyond the three listed entries can also bring a
        // warning about UnlockedItemIndex.
        var warnings = world.Logs.Entries.Where(e => e.Level == LogLevel.Warning && e.Message.Contains("holds ItemIndex")).ToList();
        Assert.Equal(valid ? 0 : keys.Length, warnings.Count);
        Assert.All(warnings, w => Assert.Contains($"holds ItemIndex {index}", w.Message));
        Assert.DoesNotContain(world.Logs.Entries, e => e.Message.Contains("disagree"));
    }

    [Fact]
    public void TeamNamesThatTheNameFieldCouldHoldRoundTripExactly()
    {
        const string player = "Ωμέγα \"東京\" 🥏\\";
        const string opponent = "<b>tag</b> ☃";
        var game = world.Start();
        // Setting a property saves the record, so no separate save is needed before the files are
        // copied.
        game.PlayerTeamName = player;
        game.OpponentTeamName = opponent;

        var second = new GameWorld();
        try
        {
            CopyData(world, second);
            var again = second.Start();
            Assert.Equal(player, again.PlayerTeamName);
            Assert.Equal(opponent, again.OpponentTeamName);
            Assert.Equal(0, second.Logs.Count(LogLevel.Warning));
        }
        finally
        {
            second.Dispose();
        }
    }

    [Fact]
    public void AFailedWriteKeepsTheGameInMemoryWarnsOnceAndSavesAgainLater()
    {
        world.Start();
        // A file at the folder's path makes the saves fail, since the folder can be neither used
        // nor created.
        Directory.Delete(world.DataPath, recursive: true);
        File.WriteAllText(world.DataPath, "a file where the folder should be");
        var game = GameData.Instance(world.Scene)!;
        var warningsBefore = world.Logs.Count(LogLevel.Warning);

        // Each assignment tries to save. The first failure is logged and the next two stay silent,
        // which the count below checks.
        game.Money = 10;
        game.Money = 20;
        game.Level = 3;

        Assert.Equal((20, 3), (game.Money, game.Level));
        Assert.Equal(warningsBefore + 1, world.Logs.Count(LogLevel.Warning));

        File.Delete(world.DataPath);
        // One successful save writes the whole record, so the level set while saving failed
        // reaches the disk along with the coins.
        game.Money = 30;
        var file = world.ReadObject("USER_DATA");
        Assert.Equal((30, 3), ((int)file["money"]!, (int)file["level"]!));
    }

    [LinuxTheory]
    [InlineData("pipe")]
    [InlineData("endless device")]
    public void APipeOrAnEndlessDeviceAtTheRecordsNameNeitherHangsNorExhaustsTheStart(string thing)
    {
        Directory.CreateDirectory(world.DataPath);
        if (thing == "pipe")
        {
            FileTraps.MakeNamedPipe(world.FilePath("USER_DATA"));
        }
        else
        {
            FileTraps.LinkToEndlessDevice(world.FilePath("USER_DATA"));
        }

        // Opening a named pipe that nobody writes to blocks, and an endless device has no end to
        // read up to, so the start runs under a time limit.
        var game = FileTraps.WithinAMinute(() => world.Start());

        Assert.Equal(1, game.Level);
        Assert.Contains("not a regular file", Assert.Single(world.Logs.Entries, e => e.Level == LogLevel.Warning).Message);
        // The start must have put a regular, readable file at the name in place of the pipe or the
        // link.
        Assert.Equal(FileReadOutcome.Read, AtomicFile.ReadAllText(world.FilePath("USER_DATA")).Outcome);
    }

    [Fact]
    public void AFolderAtTheRecordsTemporaryNameDoesNotStopItsSaves()
    {
        // A folder cannot be opened as a file, so saving has to get by without writing to this
        // path.
        Directory.CreateDirectory(world.FilePath("USER_DATA") + ".tmp");
        var game = world.Start();

        game.Money = 40;

        Assert.Equal(40, (int)world.ReadObject("USER_DATA")["money"]!);
        Assert.Equal(0, world.Logs.Count(LogLevel.Warning));
        // GetFiles lists files and not folders, so the blocking folder may remain; what must not
        // remain is a temporary file.
        Assert.DoesNotContain(Directory.GetFiles(world.DataPath), f => f.EndsWith(".tmp", StringComparison.Ordinal));
    }

    /// <summary>
    /// Call this before the target world starts: File.Copy throws when the destination exists, and
    /// a start would already have created the files. The source folder must exist, and only files
    /// directly in it are copied.
    /// </summary>
    private static void CopyData(GameWorld from, GameWorld to)
    {
        Directory.CreateDirectory(to.DataPath);
        foreach (var path in Directory.GetFiles(from.DataPath))
        {
            File.Copy(path, Path.Combine(to.DataPath, Path.GetFileName(path)));
        }
    }
}
