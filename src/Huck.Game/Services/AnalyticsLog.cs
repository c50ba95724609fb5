/*
 * Turns each analytics call into one line of JSON and appends it to a size-capped file. Append
 * stamps the event with the injected clock, has FormatLine build the text, moves a full file aside
 * if needed, then writes. The file is opened and closed within each call, so no handle or buffered
 * event is held between calls. Storage failures go to the problem log and that event is dropped;
 * other exceptions reach the caller.
 */
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using Huck.Engine.Diagnostics;
using Huck.Engine.Storage;

namespace Huck.Game.Services;

/// <summary>
/// Where the desktop stand-ins for the analytics services send their events: one JSON line per call in
/// logs/analytics.jsonl. Past the cap the file becomes analytics.1.jsonl (replacing the older one), so the
/// log never grows without bound. A disk that refuses costs one warning per kind, never an exception.
/// </summary>
public sealed class AnalyticsLog
{
    public const string FileName = "analytics.jsonl";
    public const string RotatedFileName = "analytics.1.jsonl";
    public const long DefaultCapBytes = 5 * 1024 * 1024;

    private static readonly JsonWriterOptions WriterOptions = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly string path;
    private readonly string rotatedPath;
    private readonly long capBytes;
    private readonly Func<DateTime> utcNow;
    private readonly StorageProblemLog problems;

    public AnalyticsLog(string folder, Log log, Func<DateTime> utcNow, long capBytes = DefaultCapBytes, StorageProblemLog? problems = null)
    {
        path = Path.Combine(folder, FileName);
        rotatedPath = Path.Combine(folder, RotatedFileName);
        this.capBytes = capBytes;
        this.utcNow = utcNow;
        this.problems = problems ?? new StorageProblemLog(log);
    }

    public static AnalyticsLog InDataFolder(DataFolder dataFolder, Log log, Func<DateTime> utcNow) =>
        new(dataFolder.Combine("logs"), log, utcNow, problems: dataFolder.ProblemsReportedTo(log));

    public string FilePath => path;

    public void Append(string service, string kind, string name, float? value, IReadOnlyDictionary<string, object>? parameters)
    {
        var line = FormatLine(utcNow(), service, kind, name, value, parameters);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            var info = new FileInfo(path);
            // The size is tested before writing: with the default cap of 5,242,880, a file of
            // 5,242,800 and a line of 100 give 5,242,900, so the file moves first and the line
            // starts a new one. Exists comes first because Length throws for a missing file.
            if (info.Exists && info.Length + line.Length > capBytes)
            {
                File.Move(path, rotatedPath, overwrite: true);
            }

            // No byte order mark, so the first line of a new file starts directly with its JSON.
            File.AppendAllText(path, line, new UTF8Encoding(false));
            problems.Succeeded(path);
        }
        catch (Exception exception) when (StorageFailures.IsStorageException(exception))
        {
            problems.Failed("append analytics to", path, exception);
        }
    }

    public static string FormatLine(
        DateTime utcTime, string service, string kind, string name, float? value, IReadOnlyDictionary<string, object>? parameters)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, WriterOptions))
        {
            writer.WriteStartObject();
            // The Z is a literal and nothing is converted, so the time passed in must already be
            // UTC.
            writer.WriteString("time", utcTime.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture));
            writer.WriteString("service", service);
            writer.WriteString("kind", kind);
            writer.WriteString("name", name);
            if (value is { } v)
            {
                writer.WriteNumber("value", v);
            }
            else
            {
                // An absent value is written as null, so every line carries the same top-level
                // keys.
                writer.WriteNull("value");
            }

            writer.WriteStartObject("parameters");
            if (parameters is not null)
            {
                foreach (var pair in parameters)
                {
                    writer.WritePropertyName(pair.Key);
                    // The runtime type decides the JSON form, so values must not be null.
                    JsonSerializer.Serialize(writer, pair.Value, pair.Value.GetType());
                }
            }

            writer.WriteEndObject();
            writer.WriteEndObject();
        }

        // Read only after the writer's using block ends, since disposing it flushes the last bytes
        // into the buffer.
        return Encoding.UTF8.GetString(buffer.ToArray()) + "\n";
    }
}
