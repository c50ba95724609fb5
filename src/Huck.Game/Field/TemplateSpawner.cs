using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Timing;
using Huck.Game.Core;

namespace Huck.Game.Field;

/// <summary>
/// A timer for decorative templates around the field. Its loop only keeps time, drawing one interval after
/// another; what it should put where is not decided yet, so the match flow only ever stops it.
/// </summary>
public sealed class TemplateSpawner : Component
{
    public GameData? gameData;

    private Sequence? spawnSequence;

    public bool IsSpawning => spawnSequence is { IsRunning: true };

    private GameData Data => gameData ??= GameData.Instance(Scene) ?? throw new InvalidOperationException("The template spawner needs the scene's GameData.");

    public void StartTemplateSpawning()
    {
        StopTemplateSpawning();
        spawnSequence = StartSequence(SpawnTimerLoop());
    }

    public void StopTemplateSpawning()
    {
        StopSequence(spawnSequence);
        spawnSequence = null;
    }

    /// <summary>Creates one of the game data's templates, drawn at random, at the position under the parent.</summary>
    public void SpawnTemplate(Vector3 position, Transform? parent)
    {
        if (Data.RandomTemplate is not { } template)
        {
            return;
        }

        Data.activeTemplates.Add(Scene.Instantiate(template, position, Quaternion.Identity, parent));
    }

    private IEnumerator<Wait> SpawnTimerLoop()
    {
        var elapsed = 0f;
        var interval = Data.SpawnTimer;
        while (true)
        {
            yield return Wait.NextFrame;
            elapsed += Scene.Clock.DeltaTime;
            if (elapsed >= interval)
            {
                elapsed = 0f;
                interval = Data.SpawnTimer;
            }
        }
    }
}
