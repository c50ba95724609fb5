using System.Numerics;

namespace Huck.Game.SceneSetup;

/// <summary>
/// Where the goal's points are. The final throw ends 2 units above its kick point, so a plain shot arrives
/// at height 3, inside the keeper's reach; the scissors-kick targets sit in the corners and middle of the mouth.
/// </summary>
public static class GoalLayout
{
    public static readonly Vector3 StartKickPoint = new(0, 1.0f, 123.5f);

    public static readonly Vector3 GoalKeeperSpawn = new(0, 0, 122);

    public static readonly Vector3[] PointsToHit =
    {
        new(-7, 0.5f, 123.5f), new(0, 0.5f, 123.5f), new(7, 0.5f, 123.5f),
        new(-7, 2.5f, 123.5f), new(0, 2.5f, 123.5f), new(7, 2.5f, 123.5f),
    };
}
