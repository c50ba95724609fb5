using System.Text;
using Huck.Engine.Storage;

namespace Huck.Engine.Diagnostics;

/// <summary>
/// Appends log lines to a file (usually logs/huck.log in the data folder), flushed line by line so a crash
/// keeps the lines that led to it. Past <see cref="MaxBytes"/> the file rolls to "huck.1.log", replacing
/// the previous roll, so the log never grows beyond about twice that. If the file cannot be written the sink
/// says so once through <c>report</c> and goes quiet; logging must never take the game down.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    public const long DefaultMaxBytes = 5 * 1024 * 1024;

    private static readonly UTF8Encoding Utf8NoBom = new(encoderShouldEmitUTF8Identifier: false);

    private readonly string path;
    private readonly Log? report;
    private FileStream? stream;
    private bool disabled;

    /// <param name="report">Where to say that the file failed; the sink may itself be one of its sinks.</param>
    public FileLogSink(string path, Log? report, long maxBytes = DefaultMaxBytes)
    {
        this.path = Path.GetFullPath(path);
        this.report = report;
        MaxBytes = maxBytes;
    }

    public static FileLogSink InDataFolder(DataFolder dataFolder, Log? report) =>
        new(dataFolder.Combine(Path.Combine("logs", "huck.log")), report);

    public string FilePath => path;

    public string RolledFilePath => Path.ChangeExtension(path, null) + ".1" + Path.GetExtension(path);

    public long MaxBytes { get; }

    public bool IsDisabled => disabled;

    public void Write(DateTime utcTime, LogLevel level, string message)
    {
        if (disabled)
        {
            return;
        }

        var bytes = Utf8NoBom.GetBytes(LogLineFormat.Format(utcTime, level, message) + "\n");
        try
        {
            var target = stream ??= Open();
            if (target.Length > 0 && target.Length + bytes.Length > MaxBytes)
            {
                target = Roll();
            }

            target.Write(bytes, 0, bytes.Length);
            target.Flush();
        }
        catch (Exception exception) when (StorageFailures.IsStorageException(exception))
        {
            Disable(exception);
        }
    }

    public void Dispose()
    {
        stream?.Dispose();
        stream = null;
    }

    private FileStream Open()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
    }

    private FileStream Roll()
    {
        Dispose();
        File.Move(path, RolledFilePath, overwrite: true);
        return stream = Open();
    }

    private void Disable(Exception exception)
    {
        // Quiet first: the report may come straight back to this sink.
        disabled = true;
        try
        {
            Dispose();
        }
        catch (Exception closing) when (StorageFailures.IsStorageException(closing))
        {
            // The file is already lost to us; the report below is what matters.
        }

        report?.Warning($"Log file '{path}' cannot be written ({exception.Message.TrimEnd('.')}); file logging is off for this run.");
    }
}
