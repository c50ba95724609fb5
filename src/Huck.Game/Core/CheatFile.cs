using System.Text.Json;
using Huck.Engine.Diagnostics;
using Huck.Engine.Storage;

namespace Huck.Game.Core;

/// <summary>
/// A developer's cheats.json (or the file named by --cheats): the same field names as <see cref="CheatSettings"/>.
/// A file that cannot be read is reported and ignored, and left as it is; it never stops the game. Like the
/// records, only a regular file under the size cap is read, so a pipe or a device named by mistake cannot hang
/// or exhaust the start.
/// </summary>
public static class CheatFile
{
    public const string FileName = "cheats.json";

    /// <summary>The file's settings; null when there is none or it is unreadable (then with a warning).</summary>
    public static CheatSettings? TryRead(string path, Log log, bool mustExist)
    {
        try
        {
            var file = AtomicFile.ReadAllText(path);
            switch (file.Outcome)
            {
                case FileReadOutcome.Missing:
                    if (mustExist)
                    {
                        log.Warning($"Cheats: file '{path}' not found; playing without cheats.");
                    }

                    return null;
                case FileReadOutcome.Read:
                    var settings = JsonRecords.Deserialize<CheatSettings>(file.Text);
                    log.Info($"Cheats: read from '{path}'.");
                    return settings;
                default:
                    log.Warning($"Cheats: ignored '{path}': {file.Problem}.");
                    return null;
            }
        }
        catch (Exception exception) when (exception is JsonException || StorageFailures.IsStorageException(exception))
        {
            log.Warning($"Cheats: ignored '{path}': {exception.Message}");
            return null;
        }
    }
}
