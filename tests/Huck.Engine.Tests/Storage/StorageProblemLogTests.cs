/*
 * Checks how storage failures are sorted into kinds and how they reach the log. The classification
 * theory feeds exceptions straight to StorageFailures; the tests after it drive a
 * StorageProblemLog by hand through Failed and Succeeded, so what matters there is the order of
 * calls. The last test goes through real stores over a folder that cannot be made. Together they
 * pin down when a failure is worth a new line and when it belongs to an outage already reported.
 */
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
        // Attribute arguments must be constants, so the rows pass an index into this array. The
        // two HRESULTs end in the Win32 disk-full codes 0x70 and 0x27, and unchecked is needed
        // because they exceed int.MaxValue. Both not-found exceptions derive from IOException, yet
        // only the missing folder has a kind of its own.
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
    public void OnAFullDiskEachFileIsFollowedOnItsOwnAndSavingWorksOnlyOnceNoneFails()
    {
        var lines = new ListSink();
        var log = new Log();
        log.AddSink(lines);
        var problems = new StorageProblemLog(log);
        var full = new IOException("No space left on device", 28);

        // With a few kilobytes free the small preference file still fits; the record does not.
        problems.Failed("write", "USER_DATA.json", full);
        // A success of another file must not end the outage: the failures after it are of the same
        // kind and stay silent, which leaves the single line asserted below.
        problems.Succeeded("prefs.json");
        problems.Failed("write", "uBody.json", full);
        problems.Failed("write", "USER_DATA.json", full);
        Assert.Equal(["Warning: Storage: could not write 'USER_DATA.json' (DiskFull): No space left on device. "
            + "The game keeps going from memory and tries again at the next save."], lines.Lines);

        lines.Lines.Clear();
        // Two files were failing, so the first success leaves one and names it, the second leaves
        // none, and the repeated third has nothing to report: three calls, two lines.
        problems.Succeeded("USER_DATA.json");
        problems.Succeeded("uBody.json");
        problems.Succeeded("uBody.json");
        Assert.Equal([
            "Info: Storage: 'USER_DATA.json' written again, but 1 other file still cannot be saved, 'uBody.json' among them.",
            "Info: Storage: 'uBody.json' written again; saving works.",
        ], lines.Lines);

        // Once every file is written again, a later outage is news.
        lines.Lines.Clear();
        problems.Failed("write", "prefs.json", full);
        Assert.Single(lines.Lines);
    }

    [Fact]
    public void AnotherKindOfFailureIsNewsEvenWhileTheFirstLasts()
    {
        var sink = new MemoryLogSink();
        var log = new Log();
        log.AddSink(sink);
        var problems = new StorageProblemLog(log);

        // The first denial warns and 'b' joins it silently; 'a' turning to a full disk warns again
        // and 'c' joins that, which makes two warnings from four failures.
        problems.Failed("write", "a", new UnauthorizedAccessException());
        problems.Failed("write", "b", new UnauthorizedAccessException());
        problems.Failed("write", "a", new IOException("full", 28));
        problems.Failed("write", "c", new IOException("full", 28));
        Assert.Equal(2, sink.Count(LogLevel.Warning));

        // 'b' still cannot be written for want of permission, so 'a' failing so again is the same outage.
        problems.Failed("write", "a", new UnauthorizedAccessException());
        Assert.Equal(2, sink.Count(LogLevel.Warning));
    }

    [Fact]
    public void EveryStoreOfAFolderThatCannotBeWrittenSharesOneWarning()
    {
        // GetTempFileName also creates the file, so the path is taken by a plain file before the
        // folder is placed under it.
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

            // Three failed saves through two stores give one warning; entries of other levels
            // don't count here. The message puts its own full stop after the exception's text, so
            // a text that already ends in one must not show up as two.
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
