using System.Globalization;
using Huck.Engine.Diagnostics;

namespace Huck.Engine.Storage;

/// <summary>
/// Moves an unreadable file aside as "&lt;name&gt;.corrupt-&lt;UTC time&gt;" so that saving defaults over it never
/// destroys what might still be recovered by hand. Never overwrites an earlier kept copy.
/// </summary>
public sealed class CorruptFileKeeper
{
    private readonly Log log;
    private readonly Func<DateTime> utcNow;

    public CorruptFileKeeper(Log log, Func<DateTime> utcNow)
    {
        this.log = log;
        this.utcNow = utcNow;
    }

    /// <summary>
    /// Moves the file aside, logs one line and returns its new path. Throws the file system's exception when
    /// the move fails; the file is then still in place and the caller must not write over it.
    /// </summary>
    public string Keep(string path, string reason)
    {
        var stamp = utcNow().ToUniversalTime().ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var basePath = path + ".corrupt-" + stamp;
        var keptPath = basePath;
        for (var suffix = 1; File.Exists(keptPath) || Directory.Exists(keptPath); suffix++)
        {
            keptPath = basePath + "-" + suffix.ToString(CultureInfo.InvariantCulture);
        }

        File.Move(path, keptPath, overwrite: false);
        log.Warning($"Storage: '{path}' could not be read ({reason}); kept it as '{keptPath}' and started from defaults.");
        return keptPath;
    }
}
