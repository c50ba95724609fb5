/*
 * Checks the line format of the log sinks, and how the file sink creates, rolls and gives up on
 * its file. A fixed UTC time goes in through the log's clock or straight into Write, so whole
 * lines can be compared exactly.
 */
using Huck.Engine.Diagnostics;
using Huck.Engine.Tests.Storage;

namespace Huck.Engine.Tests.Diagnostics;

public class LogSinkTests
{
    private static readonly DateTime Now = new(2026, 12, 23, 10, 15, 0, 250, DateTimeKind.Utc);

    [Fact]
    public void ConsoleLineHoldsTimeLevelAndMessage()
    {
        // A StringWriter's default newline depends on the platform; pinning it makes the expected
        // text hold everywhere.
        var writer = new StringWriter { NewLine = "\n" };
        var log = new Log(() => Now) { MinimumLevel = LogLevel.Debug };
        log.AddSink(new ConsoleLogSink(writer));

        log.Warning("disc lost");
        log.Debug("x=1.5");

        Assert.Equal("2026-12-23T10:15:00.250Z WARN disc lost\n2026-12-23T10:15:00.250Z DEBUG x=1.5\n", writer.ToString());
    }

    [Fact]
    public void FileSinkCreatesItsFolderAndAppendsAcrossRuns()
    {
        using var temp = new TempFolder();
        var path = temp.Combine("logs", "huck.log");

        // Disposing the first sink before opening the second plays the part of two program runs,
        // and the second must append rather than overwrite.
        using (var first = new FileLogSink(path, null))
        {
            first.Write(Now, LogLevel.Info, "first run");
        }

        using (var second = new FileLogSink(path, null))
        {
            second.Write(Now, LogLevel.Error, "second run 🙂");
        }

        Assert.Equal(
            "2026-12-23T10:15:00.250Z INFO first run\n2026-12-23T10:15:00.250Z ERROR second run 🙂\n",
            File.ReadAllText(path));
    }

    [Fact]
    public void FileSinkRollsPastItsLimitKeepingOneOlderFile()
    {
        using var temp = new TempFolder();
        var path = temp.Combine("logs", "huck.log");
        using var sink = new FileLogSink(path, null, maxBytes: 100);
        // The line is 37 characters, all ASCII, so also 37 bytes: two take 74, and a third would
        // make 111 and pass the limit of 100.
        var lineLength = "2026-12-23T10:15:00.250Z INFO line 0\n".Length;

        for (var i = 0; i < 7; i++)
        {
            sink.Write(Now, LogLevel.Info, "line " + i);
        }

        // Two lines fit in 100 bytes, so the rolls happen before lines 2, 4 and 6.
        Assert.Equal(2 * lineLength, new FileInfo(temp.Combine("logs", "huck.1.log")).Length);
        Assert.EndsWith("line 5\n", File.ReadAllText(temp.Combine("logs", "huck.1.log")));
        Assert.Equal("2026-12-23T10:15:00.250Z INFO line 6\n", File.ReadAllText(path));
        Assert.Equal(2, Directory.GetFiles(temp.Combine("logs")).Length);
    }

    [Fact]
    public void AnUnwritableFileSinkReportsOnceThroughTheLogAndGoesQuiet()
    {
        using var temp = new TempFolder();
        var memory = new MemoryLogSink();
        var log = new Log(() => Now);
        // The sink is given the same log it is attached to, so its own warning also reaches the
        // memory sink.
        var fileSink = new FileLogSink(Path.Combine(temp.BlockedFolder(), "huck.log"), log);
        log.AddSink(fileSink);
        log.AddSink(memory);

        log.Info("one");
        log.Info("two");
        log.Info("three");

        // The failure on "one" disables the sink, so "two" and "three" raise no further warnings,
        // while all three messages still reach the other sink.
        Assert.True(fileSink.IsDisabled);
        Assert.Equal(1, memory.Count(LogLevel.Warning));
        Assert.Equal(3, memory.Count(LogLevel.Info));
    }
}
