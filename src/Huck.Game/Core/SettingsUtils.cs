using Huck.Engine.Audio;
using Huck.Engine.Storage;

namespace Huck.Game.Core;

/// <summary>
/// Record files and the preference store. An instance per run rather than static helpers, so each test owns
/// its folder. Records live in the "data" folder of the persistent data folder, one "key.json" file each.
/// </summary>
public sealed class SettingsUtils
{
    public const string storageFolder = "data";

    private readonly RecordStore records;
    private readonly PreferenceStore prefs;

    public SettingsUtils(RecordStore records, PreferenceStore prefs)
    {
        this.records = records;
        this.prefs = prefs;
    }

    /// <summary>False when the disk refused; the caller keeps playing on what it holds in memory.</summary>
    public bool Save<T>(string dataKey, T data) where T : class, new() => records.Save(dataKey, data);

    /// <summary>The stored record, or null when there is none or it was unreadable (then kept aside as corrupt).</summary>
    public T? Load<T>(string dataKey) where T : class, new() => records.Load<T>(dataKey);

    /// <summary>Keeps the record file as it is beside itself before the next save replaces it; the log says why.</summary>
    public void KeepOriginalBeforeNextSave(string dataKey, string reason) => records.KeepOriginalBeforeNextSave(dataKey, reason);

    public void SaveToPref(string key, string value) => prefs.SetString(key, value);

    public void SaveToPref(string key, int value) => prefs.SetInt(key, value);

    public string GetStringFromPrefs(string key) => prefs.GetString(key);

    public int GetIntFromPrefs(string key) => prefs.GetInt(key);

    public static bool ToggleSound(AudioSource audioSource)
    {
        audioSource.Mute = !audioSource.Mute;
        return audioSource.Mute;
    }

    public static void EnableSound(AudioSource audioSource, bool enable) => audioSource.Mute = !enable;
}
