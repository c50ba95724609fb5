using System.Numerics;

namespace Huck.Game.SceneSetup;

/// <summary>
/// Where everything of one level stands: a team-mate per zone (the last zone shoots at the goal), the
/// defenders guarding each zone's throw, the obstacles, and which team-mates run on with the disc.
/// </summary>
public sealed class LevelLayout
{
    public LevelLayout(string name, IReadOnlyList<Vector3> teammates, IReadOnlyList<IReadOnlyList<DefenderPlacement>> defenders,
        IReadOnlyList<Vector3> pillars, IReadOnlyList<int> runningZones)
    {
        Name = name;
        Teammates = teammates;
        Defenders = defenders;
        Pillars = pillars;
        RunningZones = runningZones;
    }

    public string Name { get; }

    public IReadOnlyList<Vector3> Teammates { get; }

    /// <summary>Per zone, the defenders between that zone's team-mate and the next one.</summary>
    public IReadOnlyList<IReadOnlyList<DefenderPlacement>> Defenders { get; }

    public IReadOnlyList<Vector3> Pillars { get; }

    /// <summary>Zones whose team-mate runs on with the disc after catching it.</summary>
    public IReadOnlyList<int> RunningZones { get; }

    public int ZoneCount => Teammates.Count;
}
