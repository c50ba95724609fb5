using Huck.Engine.Core;

namespace Huck.Game.Field;

/// <summary>Plain data a template may carry about a place of spawning and its way out.</summary>
public sealed class SpawnPoint : Component
{
    public Transform? spawnPoint;
    public Transform? wayOut;
    public int roadIndex;
    public int highwayIndex;

    public Transform? SpawnPointTransform => spawnPoint;

    public Transform? WayOutTransform => wayOut;

    public int RoadIndex => roadIndex;

    public int HighwayIndex => highwayIndex;
}
