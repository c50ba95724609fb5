using System.Text;
using System.Text.Json;
using Huck.Engine.Diagnostics;
using Huck.Engine.Storage;

namespace Huck.Game.Core;

/// <summary>
/// A developer's cheats.json (or the file named by --cheats): the same field names as <see cref="CheatSettings"/>.
/// A file that cannot be read is reported and ignored; it never stops the game.
/// </summary>
public static class CheatFile
{
    public const string FileName = "cheats.json";

    /// <summary>The file's settings; null when there is none or it is unreadable (then with a warning).</summary>
    public static CheatSettings? TryRead(string path, Log log, bool mustExist)
    {
        if (!File.Exists(path))
        {
            if (mustExist)
            {
                log.Warning($"Cheats: file '{path}' not found; playing without cheats.");
            }

            return null;
        }

        try
        {
            var settings = JsonRecords.Deserialize<CheatSettings>(File.ReadAllText(path, new UTF8Encoding(false, true)));
            log.Info($"Cheats: read from '{path}'.");
            return settings;
        }
        catch (Exception exception) when (exception is JsonException or DecoderFallbackException
            || StorageFailures.IsStorageException(exception))
        {
            log.Warning($"Cheats: ignored '{path}': {exception.Message}");
            return null;
        }
    }
}
