namespace Huck.Engine.Diagnostics;

/// <summary>Somewhere a log line ends up: the console, a file, a test's list.</summary>
public interface ILogSink
{
    void Write(DateTime utcTime, LogLevel level, string message);
}
