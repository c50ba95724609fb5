using System.Text.Json;
using Huck.Engine.Diagnostics;

namespace Huck.Engine.Storage;

/// <summary>
/// Reads and writes whole files the way the game needs: no exception reaches game code, an unreadable file is
/// kept aside before anything can write over it, a file the game must change is copied aside before its first
/// rewrite when asked, and repeated disk failures cost one warning per kind.
/// </summary>
public sealed class GuardedFiles
{
    private readonly Log log;
    private readonly StorageProblemLog problems;
    private readonly FileKeeper keeper;

    // Bad files that could not be moved aside: writing over one would lose the only copy.
    private readonly HashSet<string> unkeptCorruptPaths = new();

    // Files to copy aside before their next write, with the reason the log gives.
    private readonly Dictionary<string, string> originalsToKeep = new();

    // What each file was last written with, and how it looked on disk right after: a save of the same text
    // to a file nobody has touched since need not reach the disk again.
    private readonly Dictionary<string, WrittenFile> lastWritten = new();

    /// <param name="problems">Shared by every store of one data folder, so that a folder that cannot be written is reported once, not per store.</param>
    public GuardedFiles(Log log, Func<DateTime> utcNow, StorageProblemLog? problems = null)
    {
        this.log = log;
        this.problems = problems ?? new StorageProblemLog(log);
        keeper = new FileKeeper(log, utcNow);
    }

    /// <summary>
    /// The parsed file; false when it is missing, is no regular file (reported, left where it is), cannot be
    /// read, or is unreadable as a value (too large, not UTF-8, or <paramref name="parse"/> threw
    /// <see cref="JsonException"/>), in which case it has been kept aside.
    /// </summary>
    public bool TryRead<T>(string path, Func<string, T> parse, out T? value)
    {
        value = default;
        FileText file;
        try
        {
            file = AtomicFile.ReadAllText(path);
        }
        catch (Exception exception) when (StorageFailures.IsStorageException(exception))
        {
            problems.Failed("read", path, exception);
            if (File.Exists(path) || Directory.Exists(path))
            {
                // There but unreadable (permissions, a bad sector): the defaults must not be written over it.
                KeepCorrupt(path, exception.Message);
            }

            return false;
        }

        switch (file.Outcome)
        {
            case FileReadOutcome.Missing:
                return false;
            case FileReadOutcome.NotAFile:
                log.Warning($"Storage: '{path}' was not read ({file.Problem}); the game starts from defaults.");
                return false;
            case FileReadOutcome.Unreadable:
                KeepCorrupt(path, file.Problem);
                return false;
        }

        try
        {
            value = parse(file.Text);
            return true;
        }
        catch (JsonException exception)
        {
            KeepCorrupt(path, exception.Message);
            return false;
        }
    }

    /// <summary>
    /// Before the file is next replaced, a copy of it as it is now is kept beside it and <paramref name="reason"/>
    /// is logged with the copy's name. If the copy cannot be made, the write does not happen either.
    /// </summary>
    public void KeepOriginalBeforeNextWrite(string path, string reason) => originalsToKeep[path] = reason;

    /// <summary>Replaces the file atomically; false if the disk refused (the caller keeps its values in memory).</summary>
    public bool TryWrite(string path, string text)
    {
        try
        {
            if (unkeptCorruptPaths.Contains(path))
            {
                // Gone meanwhile (moved by hand, say): nothing is left to lose.
                if (File.Exists(path) || Directory.Exists(path))
                {
                    keeper.KeepCorrupt(path, "found at an earlier read");
                }

                unkeptCorruptPaths.Remove(path);
            }

            if (originalsToKeep.TryGetValue(path, out var reason))
            {
                if (File.Exists(path))
                {
                    keeper.KeepOriginal(path, reason);
                }

                originalsToKeep.Remove(path);
            }

            if (lastWritten.TryGetValue(path, out var written) && written.Text == text && written.IsStillOnDisk(path))
            {
                return true;
            }

            lastWritten.Remove(path);
            AtomicFile.WriteAllText(path, text);
            lastWritten[path] = WrittenFile.Of(path, text);
        }
        catch (Exception exception) when (StorageFailures.IsStorageException(exception))
        {
            problems.Failed("write", path, exception);
            return false;
        }

        problems.Succeeded(path);
        return true;
    }

    private void KeepCorrupt(string path, string reason)
    {
        try
        {
            keeper.KeepCorrupt(path, reason);
        }
        catch (Exception exception) when (StorageFailures.IsStorageException(exception))
        {
            unkeptCorruptPaths.Add(path);
            log.Warning($"Storage: '{path}' could not be read ({reason}) nor moved aside ({exception.Message}); "
                + "it will not be written over until it can be kept.");
        }
    }

    private readonly record struct WrittenFile(string Text, long Length, DateTime WriteTimeUtc)
    {
        public static WrittenFile Of(string path, string text)
        {
            var info = new FileInfo(path);
            return new WrittenFile(text, info.Length, info.LastWriteTimeUtc);
        }

        public bool IsStillOnDisk(string path)
        {
            var info = new FileInfo(path);
            return info.Exists && info.Length == Length && info.LastWriteTimeUtc == WriteTimeUtc;
        }
    }
}
