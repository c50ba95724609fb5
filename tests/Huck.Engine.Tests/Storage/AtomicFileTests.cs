/*
 * Checks whole-file reads and writes on a real disk, each test in a temporary folder of its own.
 * Writes must replace the content completely, through a temporary file that is gone afterwards,
 * and a failed write must leave the old state. Reads report an outcome, the text and a problem
 * instead of throwing for a missing, oversized, badly encoded or irregular file. Tests that could
 * hang on a pipe or device run under a time limit.
 */
using System.Text;
using Huck.Engine.Storage;
using Huck.Tests.Support;

namespace Huck.Engine.Tests.Storage;

public class AtomicFileTests
{
    /// <summary>
    /// The shape of a per-write temporary name: the record's name, 32 hexadecimal digits, then the
    /// suffix. A leftover of this shape must be recognised and cleared by a later write.
    /// </summary>
    private const string UniqueTemp = "record.json.0123456789abcdef0123456789abcdef.tmp";

    [Fact]
    public void WriteCreatesTheFolderReplacesTheContentAndLeavesNoTempFile()
    {
        using var temp = new TempFolder();
        var path = temp.Combine("new", "deeper", "record.json");

        // The first text is longer than the second, so writing over it in place without truncating
        // would leave a tail that the byte comparison catches.
        AtomicFile.WriteAllText(path, "a much longer first content");
        AtomicFile.WriteAllText(path, "Ünï 日本 🙂");

        Assert.Equal(Encoding.UTF8.GetBytes("Ünï 日本 🙂"), File.ReadAllBytes(path));
        Assert.Equal(["record.json"], Directory.GetFiles(temp.Combine("new", "deeper")).Select(Path.GetFileName));
    }

    [Fact]
    public void ReadSkipsAByteOrderMarkAndReportsAMissingFile()
    {
        using var temp = new TempFolder();
        var path = temp.Combine("bom.json");
        // The first three bytes are the UTF-8 byte order mark; it must not show up as a character
        // in front of the brace.
        File.WriteAllBytes(path, [0xEF, 0xBB, 0xBF, (byte)'{', (byte)'}']);

        Assert.Equal(FileText.Of("{}"), AtomicFile.ReadAllText(path));
        Assert.Equal(FileReadOutcome.Missing, AtomicFile.ReadAllText(temp.Combine("missing.json")).Outcome);
    }

    /// <summary>
    /// 0xC3 opens a two-byte UTF-8 sequence, but 0x28 cannot continue one, so the first row is
    /// malformed. The cap is inclusive: four bytes pass a cap of 4 and five do not.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { (byte)'"', 0xC3, 0x28, (byte)'"' }, 64, FileReadOutcome.Unreadable)]
    [InlineData(new byte[] { (byte)'1', (byte)'2', (byte)'3', (byte)'4' }, 4, FileReadOutcome.Read)]
    [InlineData(new byte[] { (byte)'1', (byte)'2', (byte)'3', (byte)'4', (byte)'5' }, 4, FileReadOutcome.Unreadable)]
    public void ReadRefusesBytesThatAreNotUtf8AndFilesPastTheCap(byte[] content, long cap, FileReadOutcome expected)
    {
        using var temp = new TempFolder();
        var path = temp.Combine("record.json");
        File.WriteAllBytes(path, content);

        var read = AtomicFile.ReadAllText(path, cap);

        Assert.Equal(expected, read.Outcome);
        // The problem text is empty exactly when the read succeeded, so callers can show it for
        // any other outcome.
        Assert.Equal(expected == FileReadOutcome.Read, read.Problem.Length == 0);
    }

    [Fact]
    public void AFileFarPastTheCapIsRefusedWithoutBeingRead()
    {
        using var temp = new TempFolder();
        var path = temp.Combine("cheats.json");
        // A sparse file reports 200 MB as its length without taking that space on disk.
        FileTraps.MakeSparseFile(path, 200L * 1024 * 1024);

        var read = AtomicFile.ReadAllText(path);

        Assert.Equal(FileReadOutcome.Unreadable, read.Outcome);
        Assert.Contains("more than the 16 MB", read.Problem);
    }

    /// <summary>
    /// Each row gives what stands at the path, the expected outcome and a phrase the problem must
    /// contain. A link is judged by what it leads to, so a dangling one counts as missing.
    /// </summary>
    public static TheoryData<string, FileReadOutcome, string> ThingsAtARecordsName => new()
    {
        { "pipe", FileReadOutcome.NotAFile, "a named pipe" },
        { "endless device", FileReadOutcome.NotAFile, "a character device" },
        { "folder", FileReadOutcome.NotAFile, "a folder" },
        { "link to a file", FileReadOutcome.Read, "" },
        { "link to nothing", FileReadOutcome.Missing, "there is no such file" },
    };

    [LinuxTheory]
    [MemberData(nameof(ThingsAtARecordsName))]
    public void OnlyARegularFileOrALinkToOneIsEverOpened(string thing, FileReadOutcome expected, string problem)
    {
        using var temp = new TempFolder();
        var path = temp.Combine("record.json");
        var target = temp.Combine("target.json");
        File.WriteAllText(target, "{}");
        switch (thing)
        {
            case "pipe": FileTraps.MakeNamedPipe(path); break;
            case "endless device": FileTraps.LinkToEndlessDevice(path); break;
            case "folder": Directory.CreateDirectory(path); break;
            case "link to a file": File.CreateSymbolicLink(path, target); break;
            case "link to nothing": File.CreateSymbolicLink(path, temp.Combine("gone.json")); break;
        }

        // Opening a pipe that has no writer blocks, and an endless device has no end to read to,
        // so a regression would hang without this limit.
        var read = FileTraps.WithinAMinute(() => AtomicFile.ReadAllText(path));

        Assert.Equal(expected, read.Outcome);
        Assert.Contains(problem, read.Problem);
        Assert.Equal(expected == FileReadOutcome.Read ? "{}" : "", read.Text);
    }

    [LinuxTheory]
    [InlineData("folder")]
    [InlineData("pipe")]
    [InlineData("link")]
    [InlineData("stale file")]
    public void NothingAtATemporaryNameStopsAWriteOrReceivesIt(string thing)
    {
        using var temp = new TempFolder();
        var path = temp.Combine("record.json");
        // A predictable temporary name, which the test occupies before the write begins.
        var fixedTemp = path + AtomicFile.TempSuffix;
        var elsewhere = temp.Combine("elsewhere.txt");
        File.WriteAllText(elsewhere, "untouched");
        switch (thing)
        {
            case "folder": Directory.CreateDirectory(fixedTemp); break;
            case "pipe": FileTraps.MakeNamedPipe(fixedTemp); break;
            // If the write followed this link, its text would land in elsewhere.txt, which is
            // checked below.
            case "link": File.CreateSymbolicLink(fixedTemp, elsewhere); break;
            case "stale file":
                File.WriteAllText(fixedTemp, "left by an older build");
                File.WriteAllText(temp.Combine(UniqueTemp), "left by a write that was killed");
                break;
        }

        // The helper expects a function with a result, so a dummy true is returned after the
        // write.
        FileTraps.WithinAMinute(() =>
        {
            AtomicFile.WriteAllText(path, "new");
            return true;
        });

        Assert.Equal("new", File.ReadAllText(path));
        Assert.Equal("untouched", File.ReadAllText(elsewhere));
        // A folder is never ours to remove; anything else at a temporary name was a leftover and is gone.
        var expected = thing == "folder" ? new[] { "elsewhere.txt", "record.json", "record.json.tmp" } : new[] { "elsewhere.txt", "record.json" };
        Assert.Equal(expected, Directory.GetFileSystemEntries(temp.Path).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void AFailedWriteThrowsKeepsWhatWasThereAndLeavesNoTempFile()
    {
        using var temp = new TempFolder();
        var path = temp.Combine("record.json");
        // A folder that holds something cannot be replaced by a file, so the write fails at its rename.
        Directory.CreateDirectory(path);
        File.WriteAllText(Path.Combine(path, "inside.txt"), "old");

        // The exception is captured, not asserted by type, because the contract is that
        // StorageFailures recognises it; callers can then handle it as a storage problem.
        var failure = Record.Exception(() => AtomicFile.WriteAllText(path, "new"));

        Assert.True(failure is not null && StorageFailures.IsStorageException(failure), failure?.ToString());
        Assert.Equal("old", File.ReadAllText(Path.Combine(path, "inside.txt")));
        // The failure comes after the temporary file has been made, so this shows that it is
        // cleaned up on the error path too.
        Assert.Equal(["record.json"], Directory.GetFileSystemEntries(temp.Path).Select(Path.GetFileName));
    }
}
