using Huck.Engine.Diagnostics;

namespace Huck.Engine.Storage;

/// <summary>
/// The player's persistent data folder. Nothing is created when it is resolved: writers create the
/// folders they need when they first write, so a read-only home only costs the saves, never the start.
/// </summary>
public sealed class DataFolder
{
    /// <summary>Used only when the environment names no home at all, so the game still has somewhere to try.</summary>
    public const string FallbackRelativeRoot = "huck-data";

    private StorageProblemLog? problems;

    public DataFolder(string root)
    {
        Root = Path.GetFullPath(root);
    }

    public string Root { get; }

    /// <summary>
    /// The one reporter of failed reads and writes for every store in this folder: a folder that cannot be
    /// written is one warning per kind of failure, not one per file. Made for the first log that asks.
    /// </summary>
    public StorageProblemLog ProblemsReportedTo(Log log) => problems ??= new StorageProblemLog(log);

    /// <summary>The folder for this user on this machine; an explicit <paramref name="overridePath"/> (--data-dir) wins.</summary>
    public static DataFolder ForCurrentUser(string? overridePath)
    {
        var os = OperatingSystem.IsWindows() ? HostOs.Windows
            : OperatingSystem.IsMacOS() ? HostOs.MacOS
            : HostOs.Linux;
        return new DataFolder(ResolveRoot(os, Environment.GetEnvironmentVariable, overridePath));
    }

    /// <summary>
    /// Where the data lives for <paramref name="os"/>, read only through <paramref name="environment"/>, so the
    /// rules can be checked for every system on any machine. Paths are joined with the target system's separator.
    /// </summary>
    public static string ResolveRoot(HostOs os, Func<string, string?> environment, string? overridePath)
    {
        if (!string.IsNullOrWhiteSpace(overridePath))
        {
            return overridePath;
        }

        switch (os)
        {
            case HostOs.Windows:
                var appData = NonEmpty(environment("APPDATA"));
                if (appData is not null)
                {
                    return Join('\\', appData, "Huck");
                }

                var profile = NonEmpty(environment("USERPROFILE"));
                return profile is null ? FallbackRelativeRoot : Join('\\', profile, "AppData", "Roaming", "Huck");

            case HostOs.MacOS:
                var macHome = NonEmpty(environment("HOME"));
                return macHome is null ? FallbackRelativeRoot : Join('/', macHome, "Library", "Application Support", "Huck");

            default:
                // The XDG rules say a relative XDG_DATA_HOME is invalid and must be ignored.
                var xdg = NonEmpty(environment("XDG_DATA_HOME"));
                if (xdg is not null && xdg.StartsWith('/'))
                {
                    return Join('/', xdg, "huck");
                }

                var home = NonEmpty(environment("HOME"));
                return home is null ? FallbackRelativeRoot : Join('/', home, ".local", "share", "huck");
        }
    }

    /// <summary>
    /// A path inside the data folder. Callers pass fixed names; a rooted path or ".." would silently escape
    /// the folder (Path.Combine drops the root for a rooted second part), so both are refused.
    /// </summary>
    public string Combine(string relative)
    {
        if (!IsSafeRelativePath(relative))
        {
            throw new ArgumentException($"'{relative}' is not a plain path inside the data folder.", nameof(relative));
        }

        return Path.Combine(Root, relative);
    }

    internal static bool IsSafeRelativePath(string relative)
    {
        if (string.IsNullOrWhiteSpace(relative) || Path.IsPathRooted(relative))
        {
            return false;
        }

        foreach (var part in relative.Split('/', '\\'))
        {
            if (part == "..")
            {
                return false;
            }
        }

        return true;
    }

    private static string? NonEmpty(string? value) => string.IsNullOrWhiteSpace(value) ? null : value;

    private static string Join(char separator, string first, params string[] rest)
    {
        var path = first.TrimEnd(separator);
        foreach (var part in rest)
        {
            path = path + separator + part;
        }

        return path;
    }
}
