/*
 * Exercises writing and reading text files on a real temporary folder. Writing goes through a
 * temporary name beside the target, so a failure leaves the old content in place, and reading
 * tells a missing file apart from one that cannot be decoded.
 */
using System.Text;
using Huck.Engine.Storage;

namespace Huck.Engine.Tests.Storage;

public class AtomicFileTests
{
    /// <summary>
    /// The first text is longer than the second, so overwriting without cutting the file short
    /// would leave its tail behind. Comparing raw bytes also shows that no byte order mark is
    /// written.
    /// </summary>
    [Fact]
    public void WriteCreatesTheFolderReplacesTheContentAndLeavesNoTempFile()
    {
        using var temp = new TempFolder();
        var path = temp.Combine("new", "deeper", "record.json");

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
        File.WriteAllBytes(path, [0xEF, 0xBB, 0xBF, (byte)'{', (byte)'}']);

        Assert.True(AtomicFile.TryReadAllText(path, out var text));
        Assert.Equal("{}", text);
        // A missing file is an ordinary answer of false, not an exception.
        Assert.False(AtomicFile.TryReadAllText(temp.Combine("missing.json"), out _));
    }

    /// <summary>
    /// 0xC3 opens a two-byte sequence, but 0x28 cannot continue one. The read must throw instead of
    /// putting in replacement characters, which would pass damaged text on as if it were valid.
    /// </summary>
    [Fact]
    public void ReadRefusesBytesThatAreNotUtf8()
    {
        using var temp = new TempFolder();
        var path = temp.Combine("bad.json");
        File.WriteAllBytes(path, [(byte)'"', 0xC3, 0x28, (byte)'"']);

        Assert.Throws<DecoderFallbackException>(() => AtomicFile.TryReadAllText(path, out _));
    }

    [Fact]
    public void AFailedWriteThrowsAndKeepsTheOldFile()
    {
        using var temp = new TempFolder();
        var path = temp.Combine("record.json");
        File.WriteAllText(path, "old");
        // A folder squatting on the temp name makes the write fail before the target is touched.
        Directory.CreateDirectory(path + AtomicFile.TempSuffix);

        // The exact exception type is left open; what matters is that StorageFailures recognises
        // it, so callers can filter on that.
        var failure = Record.Exception(() => AtomicFile.WriteAllText(path, "new"));

        Assert.True(failure is not null && StorageFailures.IsStorageException(failure), failure?.ToString());
        Assert.Equal("old", File.ReadAllText(path));
    }
}
