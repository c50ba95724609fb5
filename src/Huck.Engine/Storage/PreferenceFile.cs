using System.Text.Json.Serialization;

namespace Huck.Engine.Storage;

/// <summary>The on-disk form of the preference store.</summary>
internal sealed class PreferenceFile
{
    [JsonPropertyName("strings")]
    public Dictionary<string, string> Strings { get; set; } = new();

    [JsonPropertyName("ints")]
    public Dictionary<string, int> Ints { get; set; } = new();
}
