using System.Text.Encodings.Web;
using System.Text.Json;
using Huck.Engine.Diagnostics;

namespace Huck.Engine.Storage;

/// <summary>
/// Small settings (sound on, chosen language, ...) as string and int values by key, one namespace for both:
/// setting a key as an int forgets it as a string. Every set rewrites the whole file atomically, which is
/// the flush; if the disk refuses, the values live on in memory and the next set tries again.
/// </summary>
public sealed class PreferenceStore
{
    public const string DefaultFileName = "prefs.json";

    private static readonly JsonSerializerOptions FileOptions = CreateFileOptions();

    private readonly string path;
    private readonly GuardedFiles files;
    private readonly Dictionary<string, string> strings = new();
    private readonly Dictionary<string, int> ints = new();

    public PreferenceStore(string path, Log log, Func<DateTime>? utcNow = null, StorageProblemLog? problems = null)
    {
        this.path = Path.GetFullPath(path);
        files = new GuardedFiles(log, utcNow ?? (() => DateTime.UtcNow), problems);
        Load();
    }

    public static PreferenceStore InDataFolder(DataFolder dataFolder, Log log, Func<DateTime>? utcNow = null) =>
        new(dataFolder.Combine(DefaultFileName), log, utcNow, dataFolder.ProblemsReportedTo(log));

    public string FilePath => path;

    public string GetString(string key) => strings.TryGetValue(key, out var value) ? value : "";

    public int GetInt(string key) => ints.TryGetValue(key, out var value) ? value : 0;

    public bool HasKey(string key) => strings.ContainsKey(key) || ints.ContainsKey(key);

    /// <summary>Stores the value and writes the file; false when only memory holds it for now.</summary>
    public bool SetString(string key, string value)
    {
        ints.Remove(key);
        strings[key] = value;
        return Flush();
    }

    /// <inheritdoc cref="SetString"/>
    public bool SetInt(string key, int value)
    {
        strings.Remove(key);
        ints[key] = value;
        return Flush();
    }

    /// <summary>Writes every value to the file now; the setters already do this.</summary>
    public bool Flush()
    {
        var file = new PreferenceFile { Strings = strings, Ints = ints };
        return files.TryWrite(path, JsonSerializer.Serialize(file, FileOptions));
    }

    private void Load()
    {
        if (!files.TryRead(path, Parse, out var file) || file is null)
        {
            return;
        }

        foreach (var pair in file.Strings)
        {
            // A hand-edited null would otherwise reach callers that were promised a string.
            strings[pair.Key] = pair.Value ?? "";
        }

        foreach (var pair in file.Ints)
        {
            ints[pair.Key] = pair.Value;
        }
    }

    private static PreferenceFile Parse(string text) =>
        JsonSerializer.Deserialize<PreferenceFile>(text, FileOptions) ?? throw new JsonException("The file holds null.");

    private static JsonSerializerOptions CreateFileOptions()
    {
        var options = new JsonSerializerOptions
        {
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            RespectNullableAnnotations = true,
            WriteIndented = true,
        };
        options.TypeInfoResolver = new System.Text.Json.Serialization.Metadata.DefaultJsonTypeInfoResolver();
        options.MakeReadOnly();
        return options;
    }
}
