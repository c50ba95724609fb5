using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Maths;
using Huck.Game.Core;

namespace Huck.Game.Field;

/// <summary>
/// The goal at the end of the field: it owns the goalkeeper, and the kick point the final throw aims at,
/// which slides sideways with the player's aim.
/// </summary>
public sealed class FootballGoal : Component
{
    public Transform? pointsToHitParent;
    public Opponent? goalKeeper;
    public Transform? startKickPoint;
    public Transform? kickPoint;
    public Transform? goalKeeperSpawnPosition;
    public Template? goalKeeperTemplate;
    public float xMin = -10;
    public float xMax = 10;
    public float lineXModifierMin = -11;
    public float lineXModifierMax = 11;

    private GameData? gameData;

    public Opponent? GoalKeeper => goalKeeper is { IsDestroyed: false } ? goalKeeper : null;

    /// <summary>The point the final throw aims at; a moving copy of one of the goal's fixed points.</summary>
    public Transform? KickPoint => kickPoint;

    public Transform? RandomPointToHitInFootballGoal =>
        pointsToHitParent is { ChildCount: > 0 } parent ? parent.GetChild(Scene.Random.Range(0, parent.ChildCount)) : null;

    public void ResetGoalKeeper()
    {
        if (goalKeeper is { IsDestroyed: false })
        {
            goalKeeper.SceneObject.Destroy();
        }

        goalKeeper = null;
        if (goalKeeperTemplate is null || goalKeeperSpawnPosition is null)
        {
            return;
        }

        var keeper = Scene.Instantiate(goalKeeperTemplate, goalKeeperSpawnPosition.Position, Rotations.Euler(0f, 180f, 0f));
        goalKeeper = keeper.GetComponent<Opponent>();
        keeper.Transform.SetParent(Transform);
    }

    /// <summary>
    /// The kick point is its own transform that takes the pose of the chosen point, so sliding it with the
    /// aim never moves the goal's fixed points.
    /// </summary>
    public void ResetKickPosititon() => MoveKickPointTo(startKickPoint);

    public void SwitchKickPosititon() => MoveKickPointTo(RandomPointToHitInFootballGoal);

    public void UpdateKickPointPosition()
    {
        if (kickPoint is null)
        {
            return;
        }

        var modifier = Data.lineXModifier;
        var x = modifier < 0
            ? Interpolation.Lerp(0f, xMin, modifier / lineXModifierMin)
            : Interpolation.Lerp(0f, xMax, modifier / lineXModifierMax);
        var position = kickPoint.Position;
        kickPoint.Position = new Vector3(x, position.Y, position.Z);
    }

    public void SetGoalkeeperSad() => GoalKeeper?.Stickman?.Loose();

    protected override void Awake()
    {
        gameData = GameData.Instance(Scene);
    }

    private GameData Data => gameData ?? throw new InvalidOperationException("The goal needs the scene's GameData.");

    private void MoveKickPointTo(Transform? point)
    {
        if (kickPoint is not null && point is not null)
        {
            kickPoint.Position = point.Position;
        }
    }
}
