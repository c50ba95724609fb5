using System.Numerics;
using System.Runtime.InteropServices;
using Huck.Engine.Core;
using Huck.Engine.Maths;
using Huck.Engine.Rendering;
using Huck.Engine.Timing;
using Huck.Game.Core;
using Huck.Game.Field;

namespace Huck.Game.Throwing;

/// <summary>
/// Computes the path of the next throw, a cubic Bezier arch from above the thrower to above the target bent
/// sideways by the aim, and draws it as a scrolling dashed line while the player aims. The same points are
/// the disc's flight path.
/// </summary>
public sealed class LineManager : Component
{
    private const float FinishAimDamping = 0.4f;
    private const float BendPerAimAndUnit = 0.04f;
    private const float ControlShiftPerAim = 0.09f;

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

    /// <summary>The aim's per-frame update runs for the line's whole life and is switched on while aiming.</summary>
    private RepeatingStep? aiming;

    public int VertexCount => vertexCount;

    public List<Vector3> PointList => pointList;

    public Vector3 MiddlePointPosition => MiddleMarker.Position;

    private RepeatingStep Aiming => aiming ??= new RepeatingStep(this, UpdateLine);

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
        Aiming.TurnOn(stepNow: true);
    }

    public void StopAiming()
    {
        aiming?.TurnOff();
        ClearLineRenderer();
    }

    public void ResetPointPositions(Transform start, Transform finish)
    {
        StartMarker.Position = start.Position + new Vector3(0f, yOffset, 0f);
        FinishMarker.Position = finish.Position + new Vector3(0f, yOffset, 0f);
    }

    public void UpdateLine()
    {
        var distance = gameCamera?.DistanceBetweenStickmans() ?? 0f;
        var stacked = gameCamera?.StackedDistance ?? GameCamera.DefaultStackedDistance;
        vertexCount = PointCount(distance, baseVertexCount, stacked);
        MoveMaterial();
        pointList.Clear();
        if (!ResetToCurrentThrow(useHands: false))
        {
            return;
        }

        FaceEachOther();
        var x = Data.lineXModifier;
        if (Data.isFinish())
        {
            x *= FinishAimDamping;
        }

        var s = StartMarker.Position;
        var f = FinishMarker.Position;
        var d = Vector3.Distance(s, f);
        var k = Interpolation.Lerp(0.5f, 0.95f, MathF.Abs(x) * ControlShiftPerAim);
        var bend = StartMarker.Right * (x * d * BendPerAimAndUnit);
        var lift = new Vector3(0f, yOffsetMiddlePoint, 0f);
        MiddleMarker.Position = Interpolation.Lerp(s, f, 1f - k) + lift;
        var p1 = MiddleMarker.LocalPosition + bend;
        MiddleMarker.Position = Interpolation.Lerp(f, s, 1f - k) + lift;
        var p2 = MiddleMarker.LocalPosition + bend;
        var marker = MiddleMarker.Position;
        MiddleMarker.Position = new Vector3(x, marker.Y, marker.Z);
        AppendCurve(p1, p2);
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
        var s = StartMarker.Position;
        var f = FinishMarker.Position;
        var lift = new Vector3(0f, data.FeverHeightYOffset, 0f);
        MiddleMarker.Position = Interpolation.Lerp(s, f, 0.5f) + lift;
        var p1 = MiddleMarker.LocalPosition;
        MiddleMarker.Position = Interpolation.Lerp(f, s, 0.5f) + lift;
        var p2 = MiddleMarker.LocalPosition;
        var marker = MiddleMarker.Position;
        MiddleMarker.Position = new Vector3(0f, marker.Y, marker.Z);
        AppendCurve(p1, p2);
        Draw();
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

    protected override void OnEnable() => Aiming.Begin();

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

    private void AppendCurve(Vector3 p1, Vector3 p2)
    {
        var t = 0f;
        var step = 1f / (vertexCount - 1);
        for (var i = 0; i < vertexCount; i++)
        {
            pointList.Add(Vectors.CubicBezier(StartMarker.Position, p1, p2, FinishMarker.Position, t));
            t += step;
        }
    }

    private void Draw() => lineRenderer?.SetPositions(CollectionsMarshal.AsSpan(pointList));
}
