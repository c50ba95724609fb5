namespace Huck.Engine.Diagnostics;

/// <summary>Log lines on the console (or any writer a test hands in), one per line.</summary>
public sealed class ConsoleLogSink : ILogSink
{
    private readonly TextWriter writer;

    public ConsoleLogSink(TextWriter? writer = null)
    {
        this.writer = writer ?? Console.Out;
    }

    public void Write(DateTime utcTime, LogLevel level, string message) =>
        writer.WriteLine(LogLineFormat.Format(utcTime, level, message));
}
