/*
 * Builds record files as JSON text, turns them into bytes, sometimes damages them, and starts a
 * game on them. The generators feed one another: single values make up a user or item record, a
 * mutation is applied to its bytes, and Files gathers one user record with up to three item
 * records. For each set the test works out by itself which files cannot be read, expects exactly
 * those to be kept aside unchanged, and then checks that the loaded values are all within their
 * limits.
 */
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using CsCheck;
using Huck.Engine.Storage;
using Huck.Game.Core;
using Huck.Game.SceneSetup;
using Xunit.Abstractions;

namespace Huck.Game.Tests.Core;

/// <summary>
/// The loader against records nobody wrote by hand: generated from every member's legal and illegal values,
/// then sometimes mutated byte by byte as a disk or an editor might. The cases come from a fixed seed, so a
/// failure names the seed that replays it.
/// </summary>
public sealed class RecordLoadPropertyTests
{
    /// <summary>
    /// The seed stands for the same cases only while the generators stay as they are; changing a
    /// range or a weight gives other files.
    /// </summary>
    private const string Seed = "00058_BtDs91";
    private const int Cases = 300;

    private static readonly string[] IntMembers =
    {
        "dataVersion", "level", "gameNumber", "tournamentNumber", "zone", "bestScore", "attempt", "money", "colorIndex",
        "currentLeaguePos", "currentLeagueIndex", "currentChampionshipIndex", "playerScore", "opponentScore", "currentDiskSkin",
        "keysCount",
    };

    /// <summary>
    /// Throws on invalid bytes, where the default decoder would put replacement characters in their
    /// place and hide the damage.
    /// </summary>
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>
    /// Leaves letters such as the Greek ones unescaped, so that the files hold multi-byte
    /// characters which a mutation can cut in two.
    /// </summary>
    private static readonly JsonSerializerOptions AsStored = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    // Every value is JSON text: a number, a string, a list, or something of the wrong kind.
    private static readonly Gen<string> AnyInt = Gen.Frequency(
        (6, Gen.Int[-5, 12].Select(Number)),
        (2, Gen.Int.Select(Number)),
        (2, Gen.OneOf(int.MinValue, int.MaxValue, -1, 0, 1, 5, 999, 1000).Select(Number)),
        (1, Gen.OneOf("null", "\"7\"", "true", "1.5", "3e12")));

    /// <summary>
    /// Covers names within and beyond the limit, with control characters, and values that are no
    /// string at all.
    /// </summary>
    private static readonly Gen<string> AnyName = Gen.Frequency(
        (4, Gen.String[Gen.Char, 0, 24].Select(Quoted)),
        (1, Gen.Int[StartScreen.NameLimit + 1, 5000].Select(n => Quoted(new string('N', n)))),
        (1, Gen.OneOf(Quoted("MY TEAM"), Quoted("Ωμέγα 東京 🥏"), Quoted("TAB\tNAME\u0007"), "null", "12")));

    /// <summary>
    /// Used for the disk skins as well as the clothing pieces, so the lengths run from an empty
    /// list to far more entries than a record has room for.
    /// </summary>
    private static readonly Gen<string> AnyOwnedList = Gen.Frequency(
        (4, Gen.Bool.Array[0, 1200].Select(owned => List(owned.Select(b => b ? "true" : "false")))),
        (1, Gen.Int[UserData.DiskSkinCount + 1, 20_000].Select(n => List(Enumerable.Repeat("true", n)))),
        (1, Gen.OneOf("null", "\"true\"", "[1, 2]")));

    private static readonly Gen<string> AnyFloat = Gen.OneOf("0", "0.5", "1", "-3", "7.5", "\"NaN\"", "\"Infinity\"", "null");

    private static readonly Gen<string> AnyBool = Gen.OneOf("true", "false", "0", "null");

    /// <summary>
    /// Gives each member a value and a flag that says whether the record has it at all, so missing
    /// members are tested along with bad ones.
    /// </summary>
    private static readonly Gen<string> UserRecord = Gen.Select(
        AnyInt.Array[IntMembers.Length], Gen.Select(AnyName, AnyName, AnyOwnedList, AnyFloat, AnyBool, AnyBool).Array[1],
        Gen.Bool.Array[IntMembers.Length + 6],
        (ints, others, present) =>
        {
            // The six other values were generated as an array of one tuple, which is unpacked
            // here.
            var (player, opponent, skins, progress, sound, vibration) = others[0];
            var values = ints.Concat(new[] { player, opponent, skins, progress, sound, vibration }).ToArray();
            var names = IntMembers.Concat(new[] { "playerTeamName", "opponentTeamName", "diskSkinUnlockState", "sectionUnlockProgress", "sound", "vibration" });
            // Zip stops at the shortest sequence without complaint. A member added to the names
            // also needs a value and a larger flag count, now 16 + 6 = 22, or it is left out of
            // every record.
            return Record(names.Zip(values, present));
        });

    private static readonly Gen<string> ItemRecord = Gen.Select(AnyBool, AnyInt, AnyOwnedList, Gen.Bool.Array[3], (worn, index, owned, present) =>
        Record(new[] { "UnlockedState", "ItemIndex", "UnlockedItemIndex" }.Zip(new[] { worn, index, owned }, present)));

    // Mostly whole, sometimes hurt as a disk or an editor hurts a file: a flipped bit, a cut, a stray byte.
    private static readonly Gen<Func<byte[], byte[]>> Mutation = Gen.Frequency(
        (5, Gen.Const<Func<byte[], byte[]>>(bytes => bytes)),
        (2, Gen.Select(Gen.Double[0, 1], Gen.Int[0, 7], (at, bit) => (Func<byte[], byte[]>)(bytes =>
        {
            // Works on a copy, so the array passed in keeps its bytes.
            var hurt = (byte[])bytes.Clone();
            // In a file of 10 bytes, at = 0.5 and bit = 3 flip the bit of value 8 in the byte at
            // index 5.
            hurt[Position(hurt, at)] ^= (byte)(1 << bit);
            return hurt;
        }))),
        (1, Gen.Double[0, 1].Select(at => (Func<byte[], byte[]>)(bytes => bytes[..Position(bytes, at)]))),
        (1, Gen.Select(Gen.Double[0, 1], Gen.Byte, (at, stray) => (Func<byte[], byte[]>)(bytes =>
            [.. bytes[..Position(bytes, at)], stray, .. bytes[Position(bytes, at)..]]))));

    private static readonly Gen<(string Key, byte[] Bytes)[]> Files =
        Gen.Select(UserRecord, Mutation, Gen.Select(Gen.Int[0, OutfitFiles.Keys.Length - 1], ItemRecord, Mutation).Array[0, 3],
            (user, hurtUser, items) =>
            {
                var files = new Dictionary<string, byte[]> { [UserData.USER_DATA_KEY] = hurtUser(Encoding.UTF8.GetBytes(user)) };
                foreach (var (key, item, hurt) in items)
                {
                    // When the same item is drawn twice the later one replaces the earlier, so
                    // there is one entry for each file.
                    files[OutfitFiles.Keys[key]] = hurt(Encoding.UTF8.GetBytes(item));
                }

                return files.Select(pair => (pair.Key, pair.Value)).ToArray();
            });

    private readonly ITestOutputHelper output;

    public RecordLoadPropertyTests(ITestOutputHelper output)
    {
        this.output = output;
    }

    [Fact]
    public void AnyRecordLoadsWithoutThrowingKeepsAnUnreadableFileWholeAndLeavesEveryValueInRange()
    {
        Files.Sample(files =>
        {
            // Every case gets its own world, or files kept aside in one case would be counted in
            // the next.
            using var world = new GameWorld();
            Directory.CreateDirectory(world.DataPath);
            foreach (var (key, bytes) in files)
            {
                // The files must be in place before the start, which is when the records are
                // loaded.
                File.WriteAllBytes(world.FilePath(key), bytes);
            }

            var game = world.Start();
            var schemes = world.AddTeamColors(game).ColorContainers.Count;

            foreach (var (key, bytes) in files)
            {
                var kept = Directory.GetFiles(world.DataPath, key + ".json.corrupt-*");
                if (IsUnreadable(key, bytes))
                {
                    // Exactly one copy must be kept, equal byte for byte to what was written, so
                    // that a player's damaged record can still be recovered by hand.
                    Assert.Equal(bytes, File.ReadAllBytes(Assert.Single(kept)));
                }
                else
                {
                    Assert.Empty(kept);
                }
            }

            // Checked after unreadable files too: what the game falls back on has to obey the same
            // limits.
            AssertEveryValueInRange(game, schemes);
        }, seed: Seed, iter: Cases, writeLine: output.WriteLine, print: Describe);
    }

    private static void AssertEveryValueInRange(GameData game, int schemes)
    {
        var data = game.userData;
        Assert.True(data.level >= 1 && data.gameNumber >= 1 && data.tournamentNumber >= 1);
        Assert.True(data.bestScore >= 0 && data.attempt >= 0 && data.money >= 0 && data.playerScore >= 0 && data.opponentScore >= 0);
        Assert.True(data.colorIndex >= 0 && data.currentLeagueIndex >= 0 && data.currentChampionshipIndex >= 0);
        Assert.InRange(data.currentLeaguePos, 0, game.DotsStack.Length - 1);
        Assert.InRange(data.sectionUnlockProgress, 0f, 1f);
        foreach (var name in new[] { data.playerTeamName, data.opponentTeamName })
        {
            Assert.InRange(name.Length, 0, StartScreen.NameLimit);
            Assert.DoesNotContain(name, char.IsControl);
        }

        Assert.Equal(UserData.DiskSkinCount, data.diskSkinUnlockState.Length);
        // The first skin is owned whatever the file says, and so is the one in use; an index out
        // of range would throw here and fail the case.
        Assert.True(data.diskSkinUnlockState[0] && data.diskSkinUnlockState[data.currentDiskSkin]);

        foreach (var key in OutfitFiles.Keys)
        {
            var item = OutfitFiles.Item(game, key);
            Assert.Equal(ClothingItem.PieceCount, item.UnlockedItemIndex.Length);
            Assert.InRange(item.ItemIndex, 0, schemes - 1);
            // The same rule holds for clothing: the first piece and the worn one are owned.
            Assert.True(item.UnlockedItemIndex[0] && item.UnlockedItemIndex[item.ItemIndex]);
        }

        // The item files are generated independently and may disagree on the colour; after
        // loading, all the opponents' garments must match the shirt.
        var shirt = game.OpponentClothingState!.TShirt.ItemIndex;
        Assert.All(OutfitFiles.OpponentGarments, key => Assert.Equal(shirt, OutfitFiles.Item(game, key).ItemIndex));
    }

    // What the loader must treat as unreadable: bytes that are not UTF-8, or text that is not this record.
    private static bool IsUnreadable(string key, byte[] bytes)
    {
        try
        {
            // A UTF-8 byte order mark is legal at the start of a file, but decoding would leave it
            // in the text as a character that JSON does not accept, so its three bytes are
            // skipped.
            var start = bytes.AsSpan().StartsWith((ReadOnlySpan<byte>)[0xEF, 0xBB, 0xBF]) ? 3 : 0;
            var text = StrictUtf8.GetString(bytes, start, bytes.Length - start);
            // The result is dropped, as only whether reading throws matters. A flipped bit can
            // leave valid JSON, so the verdict comes from the bytes and not from whether a
            // mutation was applied.
            _ = key == UserData.USER_DATA_KEY ? JsonRecords.Deserialize<UserData>(text) : (object)JsonRecords.Deserialize<ClothingItem>(text);
            return false;
        }
        catch (Exception exception) when (exception is JsonException or DecoderFallbackException)
        {
            return true;
        }
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static string Quoted(string text) => JsonSerializer.Serialize(text, AsStored);

    private static string List(IEnumerable<string> values) => "[" + string.Join(",", values) + "]";

    private static string Record(IEnumerable<(string Name, string Value, bool Present)> members) =>
        "{" + string.Join(", ", members.Where(m => m.Present).Select(m => $"\"{m.Name}\": {m.Value}")) + "}";

    /// <summary>
    /// Turns a share from 0 to 1 into an index: with 10 bytes, 0.5 gives 5, and 1 would give 10 but
    /// is held at 9. The array must not be empty, which holds because even a record without members
    /// is "{}".
    /// </summary>
    private static int Position(byte[] bytes, double at) => Math.Min(bytes.Length - 1, (int)(at * bytes.Length));

    /// <summary>
    /// Shows at most 400 bytes of each file, as a long name or list would swamp the report of a
    /// failure.
    /// </summary>
    private static string Describe((string Key, byte[] Bytes)[] files) =>
        string.Join("\n", files.Select(f => $"{f.Key}: {Encoding.UTF8.GetString(f.Bytes[..Math.Min(f.Bytes.Length, 400)])}"));
}
