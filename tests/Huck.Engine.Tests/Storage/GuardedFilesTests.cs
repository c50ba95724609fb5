/*
 * Checks the layer over atomic files that skips needless writes, keeps copies of files it is about
 * to lose, and logs instead of throwing. Reads and writes return a success flag, while the details
 * go to a log captured in memory. Log and files share a fixed clock, so names of kept copies and
 * the logged lines can be compared exactly.
 */
using Huck.Engine.Diagnostics;
using Huck.Engine.Storage;
using Huck.Tests.Support;

namespace Huck.Engine.Tests.Storage;

public sealed class GuardedFilesTests
{
    /// <summary>
    /// Appears in the names of kept copies as 20261223T101500Z, in UTC.
    /// </summary>
    private static readonly DateTime Now = new(2026, 12, 23, 10, 15, 0, DateTimeKind.Utc);

    private readonly MemoryLogSink sink = new();
    private readonly GuardedFiles files;

    /// <summary>
    /// The test framework makes a new instance for each test, so the sink starts empty and nothing
    /// is remembered from another test's saves.
    /// </summary>
    public GuardedFilesTests()
    {
        var log = new Log(() => Now);
        log.AddSink(sink);
        files = new GuardedFiles(log, () => Now);
    }

    [Fact]
    public void ASaveOfUnchangedTextDoesNotReachTheDiskAgainButChangedTextDoes()
    {
        using var folder = new TempFolder();
        var path = folder.Combine("user.json");
        Assert.True(files.TryWrite(path, "{\"level\":3}"));

        // A write makes and renames a file in the folder, which moves the folder's time on.
        var longAgo = new DateTime(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        // With the folder's time set far back, any later write shows as a changed time, without
        // waiting for the clock to tick. The skipped save still returns true, since the wanted
        // text is on disk.
        Directory.SetLastWriteTimeUtc(folder.Path, longAgo);
        Assert.True(files.TryWrite(path, "{\"level\":3}"));
        Assert.Equal(longAgo, Directory.GetLastWriteTimeUtc(folder.Path));

        Assert.True(files.TryWrite(path, "{\"level\":4}"));
        Assert.NotEqual(longAgo, Directory.GetLastWriteTimeUtc(folder.Path));
    }

    [Fact]
    public void AFileChangedOrRemovedSinceTheLastSaveIsWrittenAgain()
    {
        using var folder = new TempFolder();
        var path = folder.Combine("user.json");
        Assert.True(files.TryWrite(path, "{\"level\":3}"));

        // The text to save equals the last saved one, so remembering that text is not enough: the
        // file itself must be found unchanged before a write may be skipped.
        File.WriteAllText(path, "{\"level\":30}");
        Assert.True(files.TryWrite(path, "{\"level\":3}"));
        Assert.Equal("{\"level\":3}", File.ReadAllText(path));

        File.Delete(path);
        Assert.True(files.TryWrite(path, "{\"level\":3}"));
        Assert.Equal("{\"level\":3}", File.ReadAllText(path));
    }

    [Fact]
    public void AFileToBeChangedIsCopiedAsideOnceJustBeforeItsRewrite()
    {
        using var folder = new TempFolder();
        var path = folder.Combine("user.json");
        File.WriteAllText(path, "{\"dataVersion\":1,\"money\":600}");

        // This call only notes the request. The copy and its warning come with the next write,
        // hence the empty log right after it.
        files.KeepOriginalBeforeNextWrite(path, "'user' was a version-1 record");
        Assert.Empty(sink.Entries);
        Assert.True(files.TryWrite(path, "{\"dataVersion\":5}"));
        // A second rewrite must not copy again; otherwise the kept file would hold version 5 in
        // place of the original, or a second warning would appear.
        Assert.True(files.TryWrite(path, "{\"dataVersion\":5,\"money\":1}"));

        var kept = path + ".original-20261223T101500Z";
        Assert.Equal("{\"dataVersion\":1,\"money\":600}", File.ReadAllText(kept));
        Assert.Equal(["user.json", "user.json.original-20261223T101500Z"], Directory.GetFiles(folder.Path).Select(Path.GetFileName).Order());
        var line = Assert.Single(sink.Entries);
        Assert.Equal(LogLevel.Warning, line.Level);
        Assert.Equal($"Storage: 'user' was a version-1 record; the file as it was is kept as '{kept}'.", line.Message);
    }

    [Fact]
    public void AFilePastTheSizeCapIsKeptAsideWhole()
    {
        using var folder = new TempFolder();
        var path = folder.Combine("user.json");
        // One byte over the cap is the smallest size that is refused.
        FileTraps.MakeSparseFile(path, AtomicFile.MaxReadBytes + 1);

        Assert.False(files.TryRead(path, text => text, out _));

        Assert.False(File.Exists(path));
        // The full length shows that the file was set aside whole and not cut at the cap.
        Assert.Equal(AtomicFile.MaxReadBytes + 1, new FileInfo(path + ".corrupt-20261223T101500Z").Length);
        Assert.Contains("more than the 16 MB", Assert.Single(sink.Entries).Message);
    }

    [LinuxTheory]
    [InlineData("pipe", "a named pipe")]
    [InlineData("endless device", "a character device")]
    public void WhatIsNoRegularFileIsReportedLeftInPlaceAndReplacedByTheNextSave(string thing, string named)
    {
        using var folder = new TempFolder();
        var path = folder.Combine("user.json");
        if (thing == "pipe")
        {
            FileTraps.MakeNamedPipe(path);
        }
        else
        {
            FileTraps.LinkToEndlessDevice(path);
        }

        // The time limit guards against a read that opens the pipe or device and never returns.
        Assert.False(FileTraps.WithinAMinute(() => files.TryRead(path, text => text, out _)));

        var line = Assert.Single(sink.Entries);
        Assert.Equal(LogLevel.Warning, line.Level);
        Assert.Equal($"Storage: '{path}' was not read (it is {named}, not a regular file); the game starts from defaults.", line.Message);
        // Unlike a corrupt regular file, this one is not moved aside, so no second name appears in
        // the folder.
        Assert.Equal(["user.json"], Directory.GetFileSystemEntries(folder.Path).Select(Path.GetFileName));

        // The save replaces the entry itself with a regular file; it does not write into the pipe
        // or through the link.
        Assert.True(files.TryWrite(path, "{}"));
        Assert.Equal(FileText.Of("{}"), AtomicFile.ReadAllText(path));
    }
}
