namespace Huck.Engine.Diagnostics;

/// <summary>Keeps every line in a list, for tests that assert what was (and was not) reported.</summary>
public sealed class MemoryLogSink : ILogSink
{
    private readonly List<LogEntry> entries = new();

    public IReadOnlyList<LogEntry> Entries => entries;

    public void Write(DateTime utcTime, LogLevel level, string message) => entries.Add(new LogEntry(utcTime, level, message));

    public int Count(LogLevel level)
    {
        var count = 0;
        foreach (var entry in entries)
        {
            if (entry.Level == level)
            {
                count++;
            }
        }

        return count;
    }

    public void Clear() => entries.Clear();
}
