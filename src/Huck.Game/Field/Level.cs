using System.Numerics;
using Huck.Engine.Core;
using Huck.Game.Core;

namespace Huck.Game.Field;

/// <summary>
/// One field for one point: its zones in order of play, the last being the finish zone whose team-mate
/// shoots at the goal. The current zone is not kept here; it is always the game data's zone index.
/// </summary>
public sealed class Level : Component
{
    private const float FireworksShift = 20f;

    public List<Zone> zones = new();
    public List<Transform> zonesSpawnPoints = new();
    public List<Template> zonesToSpawn = new();
    public SceneObject? environment;
    public GameData? gameData;
    public Transform? fireworksSpawnPointsParent;

    public List<Zone> Zones => zones;

    public Zone CurrentZone => zones[Data.CurrentZoneIndex];

    /// <summary>None at or past the finish zone, where there is no one further to throw to.</summary>
    public Zone? NextZone
    {
        get
        {
            var next = Data.CurrentZoneIndex + 1;
            return next >= 0 && next < zones.Count ? zones[next] : null;
        }
    }

    public Zone FinishZone => zones[^1];

    private GameData Data => gameData ?? throw new InvalidOperationException("A level needs the scene's GameData.");

    public void ActivateCurrentOpponents() => CurrentZone.ActivateOpponents();

    public void DeactivateCurrentOpponents() => CurrentZone.DeactivateOpponents();

    public void SetOpponentsSad() => CurrentZone.SetOpponentsSad();

    public void VictoryForOpponents() => CurrentZone.VictoryForOpponents();

    /// <summary>The next zone takes over the team-mate who ran up to it with the disc.</summary>
    public void JumpToNextStickman()
    {
        if (NextZone is { } next)
        {
            next.Stickman = CurrentZone.Stickman;
        }
    }

    public void SpawnFireworks()
    {
        var template = Data.fireWorksTemplate;
        if (template is null || fireworksSpawnPointsParent is null)
        {
            return;
        }

        for (var i = 0; i < fireworksSpawnPointsParent.ChildCount; i++)
        {
            var point = fireworksSpawnPointsParent.GetChild(i);
            Scene.Instantiate(template, point.Position, Quaternion.Identity, point);
        }

        if (fireworksSpawnPointsParent.ChildCount > 0)
        {
            Data.audioManager?.Fireworks();
        }
    }

    public void InitStickmans()
    {
        var current = Data.CurrentZoneIndex;
        for (var i = 1; i < zones.Count; i++)
        {
            if (i == current || zones[i].Stickman is not { } stickman || zones[i - 1].Stickman is not { } previous)
            {
                continue;
            }

            stickman.RotateTowards(previous.Transform.Position);
        }
    }

    public void RemovePreviousStickmans()
    {
        var current = Math.Min(Data.CurrentZoneIndex, zones.Count);
        for (var i = 0; i < current; i++)
        {
            zones[i].SceneObject.SetActive(false);
        }
    }

    protected override void Awake()
    {
        gameData ??= GameData.Instance(Scene);
        var count = Math.Min(zonesSpawnPoints.Count, zonesToSpawn.Count);
        for (var i = 0; i < count; i++)
        {
            var point = zonesSpawnPoints[i];
            var zone = Scene.Instantiate(zonesToSpawn[i], point.Position, Quaternion.Identity, point);
            if (zone.GetComponent<Zone>() is { } component)
            {
                zones.Add(component);
            }
        }
    }

    protected override void Start()
    {
        InitStickmans();
        RemovePreviousStickmans();
        if (fireworksSpawnPointsParent is not null)
        {
            fireworksSpawnPointsParent.Position += new Vector3(0f, 0f, FireworksShift);
        }
    }
}
