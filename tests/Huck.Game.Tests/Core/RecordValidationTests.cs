/*
 * Starts the game on record files whose values parse but cannot be used, and checks three places:
 * the loaded state, the file written back and the log. Loading and repair both happen in Start, so
 * each test writes its file before calling it. xUnit makes a new instance for each test case, so
 * no case sees another's world. A repaired USER_DATA record also leaves its first contents in a
 * copy beside it; the test of item files looks for no such copy.
 */
using Huck.Engine.Diagnostics;
using Huck.Game.Core;
using Huck.Game.SceneSetup;

namespace Huck.Game.Tests.Core;

/// <summary>Values a record file can hold but the game cannot use, each loaded as one it can and reported.</summary>
public sealed class RecordValidationTests : IDisposable
{
    private readonly GameWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The stamp is a constant, so the copy is found only while the world's clock gives that one
    /// moment.
    /// </summary>
    private string KeptOriginal => world.FilePath("USER_DATA") + ".original-20261223T101500Z";

    [Theory]
    [InlineData("money", -1000, 0)]
    [InlineData("attempt", -5, 0)]
    [InlineData("bestScore", -1, 0)]
    [InlineData("playerScore", -5, 0)]
    [InlineData("opponentScore", -2, 0)]
    [InlineData("gameNumber", 0, 1)]
    [InlineData("tournamentNumber", -7, 1)]
    [InlineData("money", int.MaxValue, int.MaxValue)]
    [InlineData("gameNumber", 1, 1)]
    public void ACountBelowWhereANewRecordStartsIsRaisedToItAndReported(string member, int stored, int loaded)
    {
        var file = $$"""{"dataVersion": 5, "{{member}}": {{stored}}}""";
        world.WriteFile("USER_DATA", file);

        var game = world.Start();

        // GetField finds public fields only and by exact spelling, so each member name in the rows
        // must be both the JSON key and the field name in UserData.
        Assert.Equal(loaded, (int)typeof(UserData).GetField(member)!.GetValue(game.userData)!);
        Assert.Equal(loaded, (int)world.ReadObject("USER_DATA")[member]!);
        var warnings = world.Logs.Entries.Where(e => e.Level == LogLevel.Warning).Select(e => e.Message).ToList();
        // Values at the limit itself, such as 1 for gameNumber, must pass through silently: a
        // repair with the wrong comparison would warn or leave a copy here.
        if (stored == loaded)
        {
            Assert.Empty(warnings);
            Assert.False(File.Exists(KeptOriginal));
            return;
        }

        // Order matters: the storage line says 'see above', so the line naming the value has to
        // come before it.
        Assert.Equal($"Records: 'USER_DATA' holds {member} {stored}, which the game cannot use; loaded as {loaded}.", warnings[0]);
        Assert.StartsWith("Storage: 'USER_DATA' held values the game could not use (see above)", warnings[1]);
        Assert.Equal(2, warnings.Count);
        Assert.Equal(file, File.ReadAllText(KeptOriginal));
    }

    public static TheoryData<string, string, string> Names => new()
    {
        { "playerTeamName", new string('A', 10_000_000), new string('A', StartScreen.NameLimit) },
        { "opponentTeamName", "TAB\tBELL\u0007LINE\n", "TABBELLLINE" },
        // Fifteen letters and a disc: the disc would be cut in half, so it goes whole.
        { "playerTeamName", new string('B', StartScreen.NameLimit - 1) + "🥏", new string('B', StartScreen.NameLimit - 1) },
        { "playerTeamName", "Ωμέγα 東京 🥏", "Ωμέγα 東京 🥏" },
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void ATeamNameIsLoadedAsTheNameFieldCouldHaveMadeIt(string member, string stored, string loaded)
    {
        var file = $$"""{"dataVersion": 5, "{{member}}": {{System.Text.Json.JsonSerializer.Serialize(stored)}}}""";
        world.WriteFile("USER_DATA", file);

        var game = world.Start();

        Assert.Equal(loaded, member == "playerTeamName" ? game.PlayerTeamName : game.OpponentTeamName);
        Assert.Equal(loaded, (string)world.ReadObject("USER_DATA")[member]!);
        // The ten million letters must not be written back: 8192 bytes leave room for a thousand
        // skin entries, about 6000 bytes, but not for the long name.
        Assert.InRange(new FileInfo(world.FilePath("USER_DATA")).Length, 0, 8 * 1024);
        var changed = stored != loaded;
        Assert.Equal(changed, File.Exists(KeptOriginal));
        Assert.Equal(changed ? 2 : 0, world.Logs.Count(LogLevel.Warning));
        if (changed)
        {
            Assert.Equal(file, File.ReadAllText(KeptOriginal));
            // Length counts UTF-16 units, so the fifteen letters and the disc are reported as 17
            // characters.
            Assert.Contains($"holds a {member} of {stored.Length} characters", world.Logs.Entries[0].Message);
        }
    }

    [Fact]
    public void ADiscSkinListLongerThanTheSkinsIsCutToThem()
    {
        var skins = string.Join(",", Enumerable.Repeat("true", 1_000_000));
        world.WriteFile("USER_DATA", $$"""{"dataVersion": 5, "currentDiskSkin": 7, "diskSkinUnlockState": [{{skins}}]}""");

        var game = world.Start();

        Assert.Equal(UserData.DiskSkinCount, game.DiskSkinUnlockState.Length);
        Assert.Equal(7, game.CurrentDiskSkin);
        Assert.Equal(UserData.DiskSkinCount, world.ReadObject("USER_DATA")["diskSkinUnlockState"]!.AsArray().Count);
        Assert.Contains("holds diskSkinUnlockState with 1000000 entries; kept the first 1000", world.Logs.Entries[0].Message);
        Assert.True(File.Exists(KeptOriginal));
    }

    // A list of owned pieces in an item file: how long it is, which piece is worn, and whether a line reports it.
    [Theory]
    [InlineData("uCap", 1_000_000, 4, true)]
    [InlineData("uCap", 3, 4, true)]
    [InlineData("uCap", 0, 0, false)]
    [InlineData("uCap", 3, 2, false)]
    [InlineData("oBody", 1, 1, true)]
    [InlineData("oBody", 1000, 1, false)]
    public void AnItemsOwnedPiecesAreSizedToThePiecesAndAlwaysHoldPieceNoughtAndTheWornOne(string key, int listed, int worn, bool reported)
    {
        // Entry 2 alone can be true, and only when the list reaches it. Entry 0 is thus false or
        // absent in each row, and so is the worn one unless it is 2; loading has to set them.
        var owned = string.Join(",", Enumerable.Range(0, listed).Select(i => i == 2 ? "true" : "false"));
        world.WriteFile(key, $$"""{"UnlockedState": true, "ItemIndex": {{worn}}, "UnlockedItemIndex": [{{owned}}]}""");

        var game = world.Start();

        var item = OutfitFiles.Item(game, key);
        Assert.Equal(ClothingItem.PieceCount, item.UnlockedItemIndex.Length);
        Assert.True(item.UnlockedItemIndex[0] && item.UnlockedItemIndex[worn]);
        Assert.Equal(listed > 2, item.UnlockedItemIndex[2]);
        Assert.Equal(worn, item.ItemIndex);
        var lines = world.Logs.Entries.Where(e => e.Level == LogLevel.Warning).ToList();
        // A line is due when the list is too long or stops short of a worn piece above 0: 3
        // entries with piece 4 worn are reported, 1000 with a locked piece 1 worn are not.
        Assert.Equal(reported ? 1 : 0, lines.Count);
        Assert.All(lines, line => Assert.StartsWith($"Records: '{key}' holds UnlockedItemIndex with {listed} entries", line.Message));
        // A repaired item reaches its file at once: a cut list is not written back whole at every save.
        Assert.Equal(reported ? ClothingItem.PieceCount : listed, world.ReadObject(key)["UnlockedItemIndex"]!.AsArray().Count);
    }
}
