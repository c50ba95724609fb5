/*
 * Keeps each message in memory as "Level: message" and drops the time.
 */
using Huck.Engine.Diagnostics;

namespace Huck.Engine.Tests;

public sealed class ListSink : ILogSink
{
    public List<string> Lines { get; } = new();

    public void Write(DateTime utcTime, LogLevel level, string message) => Lines.Add($"{level}: {message}");
}
