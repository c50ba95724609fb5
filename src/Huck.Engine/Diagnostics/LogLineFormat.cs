using System.Globalization;

namespace Huck.Engine.Diagnostics;

/// <summary>The one text form of a log line, shared by the console and the file so the two read alike.</summary>
public static class LogLineFormat
{
    public static string Format(DateTime utcTime, LogLevel level, string message) =>
        utcTime.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture) + " " + LevelName(level) + " " + message;

    public static string LevelName(LogLevel level) => level switch
    {
        LogLevel.Debug => "DEBUG",
        LogLevel.Info => "INFO",
        LogLevel.Warning => "WARN",
        LogLevel.Error => "ERROR",
        _ => "LEVEL" + ((int)level).ToString(CultureInfo.InvariantCulture),
    };
}
