using Huck.Engine.Core;
using Huck.Game.Core;

namespace Huck.Game.Field;

/// <summary>One field: its zones in order of play, the last being the finish zone.</summary>
public sealed class Level : Component
{
    public List<Zone> zones = new();
    public GameData? gameData;

    public List<Zone> Zones => zones;

    public Zone CurrentZone => zones[RequireGameData().CurrentZoneIndex];

    public Zone NextZone => zones[RequireGameData().CurrentZoneIndex + 1];

    public Zone FinishZone => zones[^1];

    protected override void Awake()
    {
        gameData ??= GameData.Instance(Scene);
    }

    private GameData RequireGameData() =>
        gameData ?? throw new InvalidOperationException("A level needs the scene's GameData.");
}
