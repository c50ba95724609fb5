using System.Text.Json;
using System.Text.Json.Serialization;

namespace Huck.Bench;

/// <summary>
/// Figures a benchmark process hands to the one that started it, as one line of JSON among whatever else
/// the process printed (raylib's warnings, the game's log).
/// </summary>
public static class Figures
{
    private const string Prefix = "figures: ";

    // A run with nothing to average over hands back NaN, which plain JSON has no number for.
    private static readonly JsonSerializerOptions Options = new() { NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals };

    public static void Print<T>(T figures) => Console.WriteLine(Prefix + JsonSerializer.Serialize(figures, Options));

    public static T? Read<T>(string printed)
        where T : class
    {
        var line = printed.Split('\n').LastOrDefault(l => l.StartsWith(Prefix, StringComparison.Ordinal));
        return line is null ? null : JsonSerializer.Deserialize<T>(line[Prefix.Length..].TrimEnd('\r'), Options);
    }
}
