using Huck.Engine.Diagnostics;

namespace Huck.Engine.Storage;

/// <summary>
/// Turns a stream of failed reads and writes into one warning per kind of failure. Saving happens on every
/// change, so a full disk would otherwise write a warning per keystroke. After a write succeeds again the
/// slate is wiped: a later, separate outage is worth hearing about.
/// </summary>
public sealed class StorageProblemLog
{
    private readonly Log log;
    private readonly HashSet<StorageFailureKind> reported = new();

    public StorageProblemLog(Log log)
    {
        this.log = log;
    }

    public void Failed(string action, string path, Exception exception)
    {
        var kind = StorageFailures.Classify(exception);
        if (reported.Add(kind))
        {
            log.Warning($"Storage: could not {action} '{path}' ({kind}): {exception.Message.TrimEnd('.')}. "
                + "The game keeps going from memory and tries again at the next save.");
        }
    }

    public void Succeeded(string path)
    {
        if (reported.Count == 0)
        {
            return;
        }

        reported.Clear();
        log.Info($"Storage: '{path}' written again; saving works.");
    }
}
