/*
 * Covers RecordStore, which keeps each record in its own file named after its key. The tests save
 * and load Progress records in a TempFolder, then damage the file, block the folder or pass a bad
 * key. Failures are expected to come back as false or null rather than as exceptions, with the log
 * entry as the only other trace. For that reason the tests check the result, the files on disk and
 * the number of entries in the memory sink.
 */
using System.Text;
using Huck.Engine.Diagnostics;
using Huck.Engine.Storage;
using static Huck.Engine.Tests.Storage.RecordFixtures;

namespace Huck.Engine.Tests.Storage;

public class RecordStoreTests
{
    /// <summary>
    /// Fixed so that the suffix of a kept corrupt file is known: 20261223T101500Z.
    /// </summary>
    private static readonly DateTime Now = new(2026, 12, 23, 10, 15, 0, DateTimeKind.Utc);

    /// <summary>
    /// Starts empty for each test case, because xUnit builds a new instance of the class every
    /// time.
    /// </summary>
    private readonly MemoryLogSink sink = new();
    private readonly Log log;

    public RecordStoreTests()
    {
        log = new Log(() => Now);
        log.AddSink(sink);
    }

    [Fact]
    public void SavedRecordLoadsBackFromKeyDotJson()
    {
        using var temp = new TempFolder();
        var store = new RecordStore(temp.Combine("data"), log, () => Now);

        Assert.False(store.Exists("USER_DATA"));
        // A missing file is a normal first start: it reads as null and logs nothing, as the empty
        // sink at the end confirms.
        Assert.Null(store.Load<Progress>("USER_DATA"));
        Assert.True(store.Save("USER_DATA", new Progress { Money = 42, teamName = "Ünï 🙂" }));

        Assert.True(store.Exists("USER_DATA"));
        Assert.True(File.Exists(temp.Combine("data", "USER_DATA.json")));
        // A second store is used so that the values must come from the file.
        var loaded = new RecordStore(temp.Combine("data"), log).Load<Progress>("USER_DATA");
        Assert.Equal(42, loaded!.Money);
        Assert.Equal("Ünï 🙂", loaded.teamName);
        Assert.Empty(sink.Entries);
    }

    /// <summary>
    /// Covers an empty file, text cut off in the middle of a string, text that is not JSON, a value
    /// of the wrong type, and JSON whose member name has bytes that are not valid UTF-8. The last
    /// case is given as raw bytes because a C# string could not carry them through encoding.
    /// </summary>
    public static TheoryData<byte[]> UnreadableFiles => new()
    {
        Array.Empty<byte>(),
        Encoding.UTF8.GetBytes("{\"Money\":12,\"teamName\":\"Hu"),
        Encoding.UTF8.GetBytes("<html>not json</html>"),
        Encoding.UTF8.GetBytes("{\"Money\":\"twelve\"}"),
        new byte[] { (byte)'{', (byte)'"', 0xFF, 0xFE, (byte)'"', (byte)':', (byte)'1', (byte)'}' },
    };

    [Theory]
    [MemberData(nameof(UnreadableFiles))]
    public void UnreadableFileIsKeptBesideAndReadsAsAbsentThenTheNextSaveIsGood(byte[] content)
    {
        using var temp = new TempFolder();
        var store = new RecordStore(temp.Path, log, () => Now);
        var path = temp.Combine("USER_DATA.json");
        File.WriteAllBytes(path, content);

        Assert.False(store.TryLoad<Progress>("USER_DATA", out _));

        Assert.Equal(content, File.ReadAllBytes(temp.Combine("USER_DATA.json.corrupt-20261223T101500Z")));
        // The bad file is moved aside rather than copied, so the next load finds no file.
        Assert.False(File.Exists(path));
        Assert.Single(sink.Entries);
        Assert.Equal(LogLevel.Warning, sink.Entries[0].Level);

        Assert.True(store.Save("USER_DATA", new Progress { Money = 9 }));
        Assert.Equal(9, store.Load<Progress>("USER_DATA")!.Money);
    }

    [Fact]
    public void AKeptCopyIsNeverOverwritten()
    {
        using var temp = new TempFolder();
        var store = new RecordStore(temp.Path, log, () => Now);
        var path = temp.Combine("USER_DATA.json");

        // The clock stands still, so all three bad files ask for the same kept name and the store
        // has to find a free one.
        foreach (var content in new[] { "first", "second", "third" })
        {
            File.WriteAllText(path, content);
            Assert.Null(store.Load<Progress>("USER_DATA"));
        }

        // The first copy gets the plain name, and later ones get -1 and -2 after it.
        var kept = temp.Combine("USER_DATA.json.corrupt-20261223T101500Z");
        Assert.Equal("first", File.ReadAllText(kept));
        Assert.Equal("second", File.ReadAllText(kept + "-1"));
        Assert.Equal("third", File.ReadAllText(kept + "-2"));
    }

    [Fact]
    public void AnUnwritableFolderFailsQuietlyWarnsOnceAndRecovers()
    {
        using var temp = new TempFolder();
        var store = new RecordStore(temp.BlockedFolder(), log, () => Now);

        // Three failures of the same kind in a row should give one warning, not three.
        for (var i = 0; i < 3; i++)
        {
            Assert.False(store.Save("USER_DATA", new Progress { Money = i }));
        }

        // Loading from the blocked folder reads as absent and does not add a warning to the one
        // from the saves.
        Assert.Null(store.Load<Progress>("USER_DATA"));
        Assert.Equal(1, sink.Count(LogLevel.Warning));

        temp.Unblock();
        Assert.True(store.Save("USER_DATA", new Progress { Money = 5 }));
        Assert.Equal(5, store.Load<Progress>("USER_DATA")!.Money);
        // Still one: neither the recovery nor the successful load counts as a warning.
        Assert.Equal(1, sink.Count(LogLevel.Warning));

        // A fresh outage after recovery is news again.
        Directory.Delete(temp.Combine("blocker"), recursive: true);
        // The successful save turned the blocker path into a real folder, so it had to be deleted
        // before a file could take its name again.
        temp.BlockedFolder();
        Assert.False(store.Save("USER_DATA", new Progress()));
        Assert.Equal(2, sink.Count(LogLevel.Warning));
    }

    [Fact]
    public void ARecordWithAStrayNullIsNotSavedAndTheOldFileStays()
    {
        using var temp = new TempFolder();
        var store = new RecordStore(temp.Path, log, () => Now);
        store.Save("USER_DATA", new Progress { Money = 3 });

        // A null string cannot be written as a record member, so the save is refused before the
        // good file is replaced.
        Assert.False(store.Save("USER_DATA", new Progress { teamName = null! }));

        Assert.Equal(3, store.Load<Progress>("USER_DATA")!.Money);
        // Logged as an error and not as a warning, since the fault lies in the record and not in
        // the disk.
        Assert.Equal(1, sink.Count(LogLevel.Error));
    }

    [Theory]
    [InlineData("")]
    [InlineData("..")]
    [InlineData("../escape")]
    [InlineData("sub/key")]
    [InlineData("sub\\key")]
    [InlineData("a\0b")]
    public void AKeyThatIsNotAPlainNameIsRefused(string key)
    {
        using var temp = new TempFolder();
        var store = new RecordStore(temp.Combine("data"), log, () => Now);

        Assert.False(store.Save(key, new Progress()));
        Assert.Null(store.Load<Progress>(key));
        Assert.False(store.Exists(key));

        // Looks at the parent folder, so a file that escaped through "../" would be seen, and so
        // would a data folder created for nothing.
        Assert.Empty(Directory.GetFileSystemEntries(temp.Path));
        // One error for each of the three calls above; a refused key is reported every time,
        // unlike a disk failure.
        Assert.Equal(3, sink.Count(LogLevel.Error));
    }
}
