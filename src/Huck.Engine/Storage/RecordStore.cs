using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using Huck.Engine.Diagnostics;

namespace Huck.Engine.Storage;

/// <summary>
/// The game's records, one JSON file per key ("&lt;key&gt;.json") in one folder. Nothing here throws into game
/// code: a failed save returns false and the game plays on from memory; an unreadable file is kept aside
/// and reads as absent, so the caller starts from defaults.
/// </summary>
public sealed class RecordStore
{
    public const string Extension = ".json";

    private readonly string folder;
    private readonly Log log;
    private readonly GuardedFiles files;

    public RecordStore(string folder, Log log, Func<DateTime>? utcNow = null, StorageProblemLog? problems = null)
    {
        this.folder = Path.GetFullPath(folder);
        this.log = log;
        files = new GuardedFiles(log, utcNow ?? (() => DateTime.UtcNow), problems);
    }

    /// <summary>The usual place: the "data" folder inside the player's data folder.</summary>
    public static RecordStore InDataFolder(DataFolder dataFolder, Log log, Func<DateTime>? utcNow = null) =>
        new(dataFolder.Combine("data"), log, utcNow, dataFolder.ProblemsReportedTo(log));

    public string Folder => folder;

    public bool Exists(string key) => TryGetPath(key, out var path) && File.Exists(path);

    /// <summary>The stored record; false when there is none, it was unreadable (and kept aside), or the key is bad.</summary>
    public bool TryLoad<T>(string key, [MaybeNullWhen(false)] out T record) where T : class, new()
    {
        record = null;
        return TryGetPath(key, out var path) && files.TryRead(path, JsonRecords.Deserialize<T>, out record);
    }

    /// <summary>The stored record, or null when absent or unreadable.</summary>
    public T? Load<T>(string key) where T : class, new() => TryLoad<T>(key, out var record) ? record : null;

    /// <summary>
    /// The record file as it is now is copied aside ("&lt;key&gt;.json.original-&lt;UTC time&gt;") before the next save
    /// replaces it, and the log says why with the copy's name: for a record the load had to change.
    /// </summary>
    public void KeepOriginalBeforeNextSave(string key, string reason)
    {
        if (TryGetPath(key, out var path))
        {
            files.KeepOriginalBeforeNextWrite(path, reason);
        }
    }

    /// <summary>
    /// Writes the record atomically; false if the disk refused (one warning per kind of failure) or the record
    /// holds a null where it declares none (an error; the file on disk is left as it was).
    /// </summary>
    public bool Save<T>(string key, T record) where T : class, new()
    {
        if (!TryGetPath(key, out var path))
        {
            return false;
        }

        string json;
        try
        {
            json = JsonRecords.Serialize(record);
        }
        catch (JsonException exception)
        {
            log.Error($"Storage: record '{key}' not saved: {exception.Message}");
            return false;
        }

        return files.TryWrite(path, json);
    }

    private bool TryGetPath(string key, out string path)
    {
        // Keys are the game's constants, but they still become a path: refuse anything that could leave the folder.
        if (string.IsNullOrWhiteSpace(key) || key.Contains("..") || key.IndexOfAny(['/', '\\']) >= 0
            || key.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0)
        {
            log.Error($"Storage: refused record key '{key}': a key is a plain file name.");
            path = "";
            return false;
        }

        path = Path.Combine(folder, key + Extension);
        return true;
    }
}
