using System.Globalization;
using Huck.Engine.Diagnostics;

namespace Huck.Engine.Storage;

/// <summary>
/// Keeps a player's file beside itself under a stamped name before the game replaces it, so that nothing that
/// might still be wanted is ever lost: "&lt;name&gt;.corrupt-&lt;UTC time&gt;" for a file that could not be read,
/// "&lt;name&gt;.original-&lt;UTC time&gt;" for one the game read but has to change. Never overwrites an earlier copy.
/// </summary>
public sealed class FileKeeper
{
    public const string CorruptLabel = "corrupt";
    public const string OriginalLabel = "original";

    private readonly Log log;
    private readonly Func<DateTime> utcNow;

    public FileKeeper(Log log, Func<DateTime> utcNow)
    {
        this.log = log;
        this.utcNow = utcNow;
    }

    /// <summary>
    /// Moves the unreadable file aside, logs one line and returns its new path. Throws the file system's exception
    /// when the move fails; the file is then still in place and the caller must not write over it.
    /// </summary>
    public string KeepCorrupt(string path, string reason)
    {
        var keptPath = FreeName(path, CorruptLabel);
        File.Move(path, keptPath, overwrite: false);
        log.Warning($"Storage: '{path}' could not be read ({reason}); kept it as '{keptPath}' and started from defaults.");
        return keptPath;
    }

    /// <summary>
    /// Copies the file aside as it is before the game writes its changed version, logs one line saying why and
    /// where, and returns the copy's path. Throws the file system's exception when the copy fails.
    /// </summary>
    public string KeepOriginal(string path, string reason)
    {
        var keptPath = FreeName(path, OriginalLabel);
        File.Copy(path, keptPath, overwrite: false);
        log.Warning($"Storage: {reason}; the file as it was is kept as '{keptPath}'.");
        return keptPath;
    }

    private string FreeName(string path, string label)
    {
        var stamp = utcNow().ToUniversalTime().ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var basePath = path + "." + label + "-" + stamp;
        var keptPath = basePath;
        for (var suffix = 1; File.Exists(keptPath) || Directory.Exists(keptPath); suffix++)
        {
            keptPath = basePath + "-" + suffix.ToString(CultureInfo.InvariantCulture);
        }

        return keptPath;
    }
}
