namespace Huck.Engine.Diagnostics;

/// <summary>One line as a <see cref="MemoryLogSink"/> keeps it, unformatted so tests can match on its parts.</summary>
public readonly record struct LogEntry(DateTime UtcTime, LogLevel Level, string Message);
