/*
 * Drives the analytics log through the two desktop services that write to it, then reads the
 * resulting files back from disk. The clock is pinned to one UTC instant, so a whole JSON line can
 * be compared as text. Each test gets its own instance, and with it a fresh GUID folder that
 * Dispose removes.
 */
using System.Text.Json.Nodes;
using Huck.Engine.Diagnostics;
using Huck.Game.Services;

namespace Huck.Game.Tests.Services;

public sealed class AnalyticsLogTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "huck-game-tests", Guid.NewGuid().ToString("N"), "logs");
    private readonly Log log = new();

    /// <summary>
    /// Deletes the GUID folder, the parent of "logs". Directory.Delete throws if that folder is
    /// missing, so every test has to get the log to create it.
    /// </summary>
    public void Dispose() => Directory.Delete(Path.GetDirectoryName(folder)!, recursive: true);

    private AnalyticsLog Create(long cap = AnalyticsLog.DefaultCapBytes) =>
        new(folder, log, () => new DateTime(2026, 12, 23, 10, 15, 0, DateTimeKind.Utc), cap);

    [Fact]
    public void EachCallIsOneJsonLineWithTimeServiceKindNameValueAndParameters()
    {
        var analyticsLog = Create();
        new DesktopGameAnalytics(analyticsLog).Progression(ProgressionStatus.Start, "00012");
        new DesktopSocialEvents(analyticsLog).LogAppEvent("round_start", null,
            new Dictionary<string, object> { ["level"] = 12, ["attempt"] = 3 });
        // Quotes and an emoji check the escaping by a round trip through the parser, and 2.5 is
        // exact in binary, so plain equality holds.
        new DesktopSocialEvents(analyticsLog).LogAppEvent("name \"q\" 🥏", 2.5f, null);

        var lines = File.ReadAllLines(analyticsLog.FilePath);
        Assert.Equal(3, lines.Length);
        Assert.Equal(
            """{"time":"2026-12-23T10:15:00.000Z","service":"social","kind":"app_event","name":"round_start","value":null,"parameters":{"level":12,"attempt":3}}""",
            lines[1]);
        var first = JsonNode.Parse(lines[0])!;
        Assert.Equal(("game_analytics", "progression", "00012"), ((string)first["service"]!, (string)first["kind"]!, (string)first["name"]!));
        var third = JsonNode.Parse(lines[2])!;
        Assert.Equal(("name \"q\" 🥏", 2.5f), ((string)third["name"]!, (float)third["value"]!));
    }

    [Fact]
    public void PastTheCapTheFileIsRotated()
    {
        // A line here takes roughly 120 bytes, so about three fit under 400 and ten events force
        // more than one rotation.
        var analyticsLog = Create(cap: 400);
        var social = new DesktopSocialEvents(analyticsLog);
        for (var i = 0; i < 10; i++)
        {
            social.LogAppEvent($"event{i}", null, null);
        }

        var current = File.ReadAllLines(analyticsLog.FilePath);
        var rotated = File.ReadAllLines(Path.Combine(folder, AnalyticsLog.RotatedFileName));
        Assert.True(new FileInfo(analyticsLog.FilePath).Length <= 400);
        Assert.Equal("event9", Name(current[^1]));
        // The older file ends exactly where the current one begins: nothing lost at the last rotation.
        var firstCurrent = int.Parse(Name(current[0])["event".Length..]);
        // If the current file starts at event9, for example, the rotated one must end with event8.
        Assert.Equal($"event{firstCurrent - 1}", Name(rotated[^1]));
    }

    private static string Name(string line) => (string)JsonNode.Parse(line)!["name"]!;
}
