using System.Globalization;
using System.Text;

namespace Huck.Engine.Storage;

/// <summary>
/// Whole-file text reads and writes. A write goes to a temporary file of its own beside the target
/// ("&lt;name&gt;.&lt;random&gt;.tmp"), reaches the disk, and only then replaces the target by a rename, so a crash
/// leaves either the old file or the new one, and nothing sitting at a temporary name can stop a save. A read
/// takes only a regular file (or a link to one) and never more than a size cap. IO failures are thrown: the
/// stores above decide how the game hears about them.
/// </summary>
public static class AtomicFile
{
    public const string TempSuffix = ".tmp";

    /// <summary>
    /// Far above any real record (about 6 KB) or preference file, yet enough that the largest damaged records
    /// seen (a ten-million-character name, a list of a million entries) still load and are repaired.
    /// </summary>
    public const long MaxReadBytes = 16 * 1024 * 1024;

    private const int UniqueTempNameLength = 32;
    private const string HexDigits = "0123456789abcdef";

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>Writes <paramref name="text"/> as UTF-8 without a BOM, creating the folder if it is missing.</summary>
    public static void WriteAllText(string path, string text)
    {
        var fullPath = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(fullPath);
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
            RemoveStaleTemps(folder, Path.GetFileName(fullPath));
        }

        // A name of its own for every write, made with CreateNew: a folder, a pipe or a link left at some
        // temporary name can neither block the write nor receive it.
        var tempPath = fullPath + "." + Guid.NewGuid().ToString("N") + TempSuffix;
        try
        {
            using (var stream = new FileStream(tempPath, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                var bytes = StrictUtf8.GetBytes(text);
                stream.Write(bytes, 0, bytes.Length);
                stream.Flush(flushToDisk: true);
            }

            File.Move(tempPath, fullPath, overwrite: true);
        }
        catch
        {
            TryDelete(tempPath);
            throw;
        }
    }

    /// <summary>
    /// The file's text. Only a regular file of at most <paramref name="maxBytes"/> is read, and bytes that are
    /// not UTF-8 make it unreadable rather than turning quietly into replacement characters.
    /// </summary>
    public static FileText ReadAllText(string path, long maxBytes = MaxReadBytes)
    {
        var probed = FileProbe.Of(path);
        if (probed.Kind == FileKind.Missing)
        {
            return FileText.Missing;
        }

        if (!probed.MayBeRead)
        {
            return FileText.NotAFile($"it is {Describe(probed.Kind)}, not a regular file");
        }

        if (probed.Length > maxBytes)
        {
            return TooLarge(maxBytes);
        }

        byte[] bytes;
        int count;
        using (var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete))
        {
            bytes = ReadAtMost(stream, probed.Length, maxBytes, out count);
        }

        if (count > maxBytes)
        {
            return TooLarge(maxBytes);
        }

        ReadOnlySpan<byte> byteOrderMark = [0xEF, 0xBB, 0xBF];
        var start = bytes.AsSpan(0, count).StartsWith(byteOrderMark) ? byteOrderMark.Length : 0;
        try
        {
            return FileText.Of(StrictUtf8.GetString(bytes, start, count - start));
        }
        catch (DecoderFallbackException exception)
        {
            return FileText.Unreadable(exception.Message);
        }
    }

    // One byte past the cap tells a file that fits from one that is too long, still growing, or endless.
    private static byte[] ReadAtMost(Stream stream, long expectedLength, long maxBytes, out int count)
    {
        var limit = (int)maxBytes + 1;
        var buffer = new byte[(int)Math.Min(expectedLength + 1, limit)];
        count = 0;
        while (true)
        {
            if (count == buffer.Length)
            {
                if (buffer.Length == limit)
                {
                    return buffer;
                }

                Array.Resize(ref buffer, (int)Math.Min(buffer.Length * 2L, limit));
            }

            var read = stream.Read(buffer, count, buffer.Length - count);
            if (read == 0)
            {
                return buffer;
            }

            count += read;
        }
    }

    private static bool IsTempName(string entryName, string fileName)
    {
        // Older builds wrote through "<name>.tmp" itself.
        if (entryName == fileName + TempSuffix)
        {
            return true;
        }

        var prefix = fileName + ".";
        if (entryName.Length != prefix.Length + UniqueTempNameLength + TempSuffix.Length
            || !entryName.StartsWith(prefix, StringComparison.Ordinal) || !entryName.EndsWith(TempSuffix, StringComparison.Ordinal))
        {
            return false;
        }

        return !entryName.AsSpan(prefix.Length, UniqueTempNameLength).ContainsAnyExcept(HexDigits);
    }

    private static FileText TooLarge(long maxBytes) => FileText.Unreadable(string.Format(CultureInfo.InvariantCulture,
        "it holds more than the {0} MB a file of ours may hold", maxBytes / (1024 * 1024)));

    private static string Describe(FileKind kind) => kind switch
    {
        FileKind.Directory => "a folder",
        FileKind.NamedPipe => "a named pipe",
        FileKind.CharacterDevice => "a character device",
        FileKind.BlockDevice => "a block device",
        FileKind.Socket => "a socket",
        _ => "something of an unknown kind",
    };

    // A write killed before its rename leaves its temporary file behind; the next write of the same file clears
    // it, so none pile up. Folders are never ours to remove, so they stay.
    private static void RemoveStaleTemps(string folder, string fileName)
    {
        foreach (var entry in Directory.EnumerateFiles(folder, fileName + "*"))
        {
            if (IsTempName(Path.GetFileName(entry), fileName))
            {
                TryDelete(entry);
            }
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (IOException)
        {
            // The write already failed, or the leftover is busy; the next write tries again.
        }
        catch (UnauthorizedAccessException)
        {
        }
    }
}
