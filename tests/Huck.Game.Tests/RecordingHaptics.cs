using Huck.Game.Services;

namespace Huck.Game.Tests;

/// <summary>
/// Records every feedback asked of the haptics service, in order. Room for many is made up front, so the
/// recording itself allocates nothing in the frames it is measured in.
/// </summary>
public sealed class RecordingHaptics : IHaptics
{
    public List<HapticType> Played { get; } = new(capacity: 4096);

    public void Play(HapticType type) => Played.Add(type);

    public int Count(HapticType type) => Played.Count(played => played == type);
}
