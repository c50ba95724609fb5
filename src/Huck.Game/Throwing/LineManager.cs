using System.Numerics;
using System.Runtime.InteropServices;
using Huck.Engine.Core;
using Huck.Engine.Rendering;
using Huck.Engine.Timing;
using Huck.Game.Core;
using Huck.Game.Field;

namespace Huck.Game.Throwing;

/// <summary>
/// Shows the path of the next throw (<see cref="ThrowPath"/>) as a scrolling dashed line while the player
/// aims, and keeps the aim's markers where the camera and the thrower look for them. The throw copies the
/// line's points when it is released.
/// </summary>
public sealed class LineManager : Component
{
    private const float FinishAimDamping = 0.4f;

    public Transform? startPoint;
    public Transform? middlePoint;
    public Transform? finishPoint;
    public float yOffset = 2;
    public float yOffsetMiddlePoint = 1.5f;
    public LineRenderer? lineRenderer;
    public Material? lineMaterial;
    public float materialOffxetSpeed = 0.2f;
    public int baseVertexCount = 29;
    public int vertexCount = 29;
    public List<Vector3> pointList = new();
    public GameData? gameData;
    public GameCamera? gameCamera;

    /// <summary>The line's refresh once a frame while the player aims.</summary>
    private readonly RepeatingStep aiming;

    public LineManager()
    {
        aiming = new RepeatingStep(this, UpdateLine);
    }

    public int VertexCount => vertexCount;

    public List<Vector3> PointList => pointList;

    public Vector3 MiddlePointPosition => MiddleMarker.Position;

    private GameData Data => gameData ?? throw new InvalidOperationException("The aim line needs the scene's GameData.");

    private Transform StartMarker => startPoint ?? throw new InvalidOperationException("The aim line needs its start point.");

    private Transform MiddleMarker => middlePoint ?? throw new InvalidOperationException("The aim line needs its middle point.");

    private Transform FinishMarker => finishPoint ?? throw new InvalidOperationException("The aim line needs its finish point.");

    public void StartAiming()
    {
        MaterialReset();
        StopAiming();
        ResetToCurrentThrow(useHands: false);

        // The first path is there as soon as aiming starts; then one a frame.
        aiming.TurnOn(stepNow: true);
    }

    public void StopAiming()
    {
        aiming.TurnOff();
        ClearLineRenderer();
    }

    public void ResetPointPositions(Transform start, Transform finish)
    {
        StartMarker.Position = start.Position + new Vector3(0f, yOffset, 0f);
        FinishMarker.Position = finish.Position + new Vector3(0f, yOffset, 0f);
    }

    /// <summary>One frame of aiming: the dashes scroll, the path follows the aim, the line shows it.</summary>
    public void UpdateLine()
    {
        vertexCount = PointCount();
        MoveMaterial();
        pointList.Clear();
        if (!ResetToCurrentThrow(useHands: false))
        {
            return;
        }

        FaceEachOther();
        MiddleMarker.Position = ThrowPath.Compute(Aim(Data.lineXModifier), StartMarker.Position, FinishMarker.Position, yOffsetMiddlePoint, vertexCount, pointList);
        Draw();
    }

    /// <summary>The fever throw's path: no bend, arched high, to the team-mate the fever throw reaches.</summary>
    public void UpdateLineHammer()
    {
        var data = Data;
        data.lineXModifier = 0f;
        pointList.Clear();
        if (!ResetToCurrentThrow(useHands: true))
        {
            return;
        }

        FaceEachOther();
        MiddleMarker.Position = ThrowPath.Compute(0f, StartMarker.Position, FinishMarker.Position, data.FeverHeightYOffset, vertexCount, pointList);
        Draw();
    }

    /// <summary>
    /// The path the line would show for this aim now, into the caller's buffer, changing nothing of the
    /// line or the scene: how a player can weigh aims before choosing one. False when there is no throw.
    /// </summary>
    public bool TryPathFor(float lineXModifier, List<Vector3> points)
    {
        points.Clear();
        var data = Data;
        if (data.CurrentStickman is not { } thrower || data.ThrowTarget is not { } target)
        {
            return false;
        }

        var lift = new Vector3(0f, yOffset, 0f);
        ThrowPath.Compute(Aim(lineXModifier), thrower.Transform.Position + lift, target.Position + lift, yOffsetMiddlePoint, PointCount(), points);
        return true;
    }

    public void MoveMaterial()
    {
        if (lineMaterial is not null)
        {
            lineMaterial.MainTextureOffset = new Vector2(lineMaterial.MainTextureOffset.X + materialOffxetSpeed, 0f);
        }
    }

    public void MaterialReset()
    {
        if (lineMaterial is not null)
        {
            lineMaterial.MainTextureOffset = Vector2.Zero;
        }
    }

    public void ClearLineRenderer()
    {
        if (lineRenderer is not null)
        {
            lineRenderer.PositionCount = 0;
        }

        pointList.Clear();
    }

    /// <summary>
    /// Points along a throw of the given length: one per stacked distance's worth of base points, and never
    /// fewer than one, because the flight needs a point to settle on even when thrower and target coincide.
    /// </summary>
    public static int PointCount(float distance, int basePoints, float stackedDistance)
    {
        if (!(stackedDistance > 0f) || !float.IsFinite(distance))
        {
            return Math.Max(1, basePoints);
        }

        return Math.Max(1, (int)MathF.Ceiling(distance * basePoints / stackedDistance));
    }

    protected override void Awake()
    {
        gameData ??= GameData.Instance(Scene);
        gameCamera ??= Scene.FindObjectOfType<GameCamera>();
    }

    /// <summary>Puts the ends above the thrower and the target; false when either is missing.</summary>
    private bool ResetToCurrentThrow(bool useHands)
    {
        var data = Data;
        var thrower = data.CurrentStickman;
        var target = !useHands ? data.ThrowTarget
            : data.isFinish() ? data.FootballGoal?.KickPoint
            : data.FeverThrowNextStickman?.AttachPosition;

        if (thrower is null || target is null)
        {
            return false;
        }

        ResetPointPositions(useHands ? thrower.AttachPosition : thrower.Transform, target);
        return true;
    }

    private void FaceEachOther()
    {
        StartMarker.LookAt(FinishMarker.Position);
        FinishMarker.LookAt(StartMarker.Position);
    }

    /// <summary>The aim bends the throw less at the goal, where the kick point moves with it too.</summary>
    private float Aim(float lineXModifier) => Data.isFinish() ? lineXModifier * FinishAimDamping : lineXModifier;

    private int PointCount()
    {
        var distance = gameCamera?.DistanceBetweenStickmans() ?? 0f;
        var stacked = gameCamera?.StackedDistance ?? GameCamera.DefaultStackedDistance;
        return PointCount(distance, baseVertexCount, stacked);
    }

    private void Draw() => lineRenderer?.SetPositions(CollectionsMarshal.AsSpan(pointList));
}
