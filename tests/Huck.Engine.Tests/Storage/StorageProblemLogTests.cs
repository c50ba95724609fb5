using Huck.Engine.Diagnostics;
using Huck.Engine.Storage;

namespace Huck.Engine.Tests.Storage;

public class StorageProblemLogTests
{
    [Theory]
    [InlineData(0, StorageFailureKind.AccessDenied)]
    [InlineData(1, StorageFailureKind.FolderUnavailable)]
    [InlineData(2, StorageFailureKind.DiskFull)]
    [InlineData(3, StorageFailureKind.DiskFull)]
    [InlineData(4, StorageFailureKind.DiskFull)]
    [InlineData(5, StorageFailureKind.OtherIo)]
    [InlineData(6, StorageFailureKind.OtherIo)]
    public void ClassifiesFileSystemExceptions(int index, StorageFailureKind expected)
    {
        Exception[] exceptions =
        [
            new UnauthorizedAccessException(),
            new DirectoryNotFoundException(),
            new IOException("no space", 28),
            new IOException("disk full", unchecked((int)0x80070070)),
            new IOException("handle disk full", unchecked((int)0x80070027)),
            new FileNotFoundException(),
            new IOException("other"),
        ];

        Assert.Equal(expected, StorageFailures.Classify(exceptions[index]));
    }

    [Fact]
    public void WarnsOncePerKindUntilAWriteSucceeds()
    {
        var sink = new MemoryLogSink();
        var log = new Log();
        log.AddSink(sink);
        var problems = new StorageProblemLog(log);

        problems.Failed("write", "a", new UnauthorizedAccessException());
        problems.Failed("write", "b", new UnauthorizedAccessException());
        problems.Failed("write", "a", new IOException("full", 28));
        problems.Failed("write", "a", new IOException("full", 28));
        Assert.Equal(2, sink.Count(LogLevel.Warning));

        problems.Succeeded("a");
        problems.Succeeded("a");
        Assert.Equal(1, sink.Count(LogLevel.Info));

        problems.Failed("write", "a", new UnauthorizedAccessException());
        Assert.Equal(3, sink.Count(LogLevel.Warning));
    }

    [Fact]
    public void EveryStoreOfAFolderThatCannotBeWrittenSharesOneWarning()
    {
        var blocker = Path.GetTempFileName();
        try
        {
            var sink = new MemoryLogSink();
            var log = new Log();
            log.AddSink(sink);
            // A folder under a plain file can never be made, whoever runs the test.
            var folder = new DataFolder(Path.Combine(blocker, "huck"));
            var records = RecordStore.InDataFolder(folder, log);
            var prefs = PreferenceStore.InDataFolder(folder, log);

            Assert.False(records.Save("USER_DATA", new SavedThing()));
            Assert.False(prefs.SetInt("sound", 1));
            Assert.False(records.Save("Outfits", new SavedThing()));

            var warning = Assert.Single(sink.Entries, e => e.Level == LogLevel.Warning).Message;
            Assert.DoesNotContain("..", warning);
        }
        finally
        {
            File.Delete(blocker);
        }
    }

    public sealed class SavedThing
    {
        public int coins = 3;
    }
}
