using Huck.Engine.Diagnostics;

namespace Huck.Engine.Storage;

/// <summary>
/// Turns a stream of failed reads and writes into one warning per outage of each kind. Saving happens on every
/// change, so a full disk would otherwise write a warning per keystroke. Each file is followed on its own:
/// a file that fails joins the outage of its kind, and a warning is written only when no other file is failing
/// with that kind already; a file written again is named, and saving is said to work only once no file is
/// failing any more. A small file that still fits on a full disk so never hides a large one that does not.
/// </summary>
public sealed class StorageProblemLog
{
    private readonly Log log;
    private readonly Dictionary<string, StorageFailureKind> failing = new();

    public StorageProblemLog(Log log)
    {
        this.log = log;
    }

    public void Failed(string action, string path, Exception exception)
    {
        var kind = StorageFailures.Classify(exception);
        var news = !failing.ContainsValue(kind);
        failing[path] = kind;
        if (news)
        {
            log.Warning($"Storage: could not {action} '{path}' ({kind}): {exception.Message.TrimEnd('.')}. "
                + "The game keeps going from memory and tries again at the next save.");
        }
    }

    public void Succeeded(string path)
    {
        if (!failing.Remove(path))
        {
            return;
        }

        if (failing.Count == 0)
        {
            log.Info($"Storage: '{path}' written again; saving works.");
            return;
        }

        var others = failing.Count == 1 ? "1 other file" : $"{failing.Count} other files";
        log.Info($"Storage: '{path}' written again, but {others} still cannot be saved, '{failing.Keys.First()}' among them.");
    }
}
