using System.Numerics;

namespace Huck.Engine.Animation;

/// <summary>
/// The ordered, named channels a family of clips animates (a stick figure's joints, a panel's slide and
/// scale). Names are resolved to indices here once, so sampling and drawing work with plain indices.
/// </summary>
public sealed class PoseLayout
{
    private readonly string[] names;
    private readonly Vector3[] rest;
    private readonly Dictionary<string, int> indices;

    /// <summary>A layout whose channels all rest at zero.</summary>
    public PoseLayout(IReadOnlyList<string> channelNames)
        : this(channelNames, new Vector3[channelNames.Count])
    {
    }

    /// <summary>A layout with the value each channel holds when a clip does not animate it.</summary>
    public PoseLayout(IReadOnlyList<string> channelNames, IReadOnlyList<Vector3> restValues)
    {
        if (channelNames.Count != restValues.Count)
        {
            throw new ArgumentException("Every channel needs exactly one rest value.", nameof(restValues));
        }

        names = new string[channelNames.Count];
        rest = new Vector3[channelNames.Count];
        indices = new Dictionary<string, int>(channelNames.Count, StringComparer.Ordinal);
        for (var i = 0; i < names.Length; i++)
        {
            var name = channelNames[i];
            if (string.IsNullOrEmpty(name) || !indices.TryAdd(name, i))
            {
                throw new ArgumentException($"Channel name '{name}' is empty or repeated.", nameof(channelNames));
            }

            names[i] = name;
            rest[i] = restValues[i];
        }
    }

    public int Count => names.Length;

    public string NameOf(int channel) => names[channel];

    public Vector3 RestOf(int channel) => rest[channel];

    /// <summary>The channel's index, or -1 when the layout has no channel of that name.</summary>
    public int IndexOf(string channelName) => indices.TryGetValue(channelName, out var index) ? index : -1;
}
