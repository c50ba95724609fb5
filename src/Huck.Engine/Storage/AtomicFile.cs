using System.Text;

namespace Huck.Engine.Storage;

/// <summary>
/// Whole-file text reads and writes. A write goes to "&lt;name&gt;.tmp" beside the target, reaches the disk,
/// and only then replaces the target by a rename, so a crash leaves either the old file or the new one.
/// IO failures are thrown: the stores above decide how the game hears about them.
/// </summary>
public static class AtomicFile
{
    public const string TempSuffix = ".tmp";

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>Writes <paramref name="text"/> as UTF-8 without a BOM, creating the folder if it is missing.</summary>
    public static void WriteAllText(string path, string text)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }

        var tempPath = path + TempSuffix;
        try
        {
            using (var stream = new FileStream(tempPath, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                var bytes = StrictUtf8.GetBytes(text);
                stream.Write(bytes, 0, bytes.Length);
                stream.Flush(flushToDisk: true);
            }

            File.Move(tempPath, path, overwrite: true);
        }
        catch
        {
            TryDelete(tempPath);
            throw;
        }
    }

    /// <summary>
    /// The file's text, or false when there is no file. Bytes that are not UTF-8 throw
    /// <see cref="DecoderFallbackException"/> rather than turning quietly into replacement characters.
    /// </summary>
    public static bool TryReadAllText(string path, out string text)
    {
        if (!File.Exists(path))
        {
            text = "";
            return false;
        }

        var bytes = File.ReadAllBytes(path);
        ReadOnlySpan<byte> byteOrderMark = [0xEF, 0xBB, 0xBF];
        var start = bytes.AsSpan().StartsWith(byteOrderMark) ? byteOrderMark.Length : 0;
        text = StrictUtf8.GetString(bytes, start, bytes.Length - start);
        return true;
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (IOException)
        {
            // The write already failed; a leftover temp file is harmless and replaced by the next write.
        }
        catch (UnauthorizedAccessException)
        {
        }
    }
}
