using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Maths;
using Huck.Game.Core;

namespace Huck.Game.Field;

/// <summary>
/// The play camera. It eases between a few poses: behind the holder, low behind the thrower while aiming,
/// chasing the disc in flight, and above the scorer after a goal. The framing of the big throws and the
/// timing of each move arrive with the camera work proper; this keeps the play readable meanwhile.
/// </summary>
public sealed class GameCamera : Component
{
    public const float DefaultStackedDistance = 9f;

    public Vector3 cameraFollowPos = new(0, 11, -10.5f);
    public Vector3 cameraFollowRot = new(35, 0, 0);
    public Vector3 cameraAimPos = new(0, 5.5f, -8);
    public Vector3 cameraAimRot = new(22, 0, 0);
    public Vector3 cameraWinPos = new(0, 11, -10.5f);
    public Vector3 cameraWinRot = new(40, 0, 0);
    public Vector3 cameraFrisbeeLookAtOffsetGeneral = new(0, 0, 3);
    public float stackedDistance = DefaultStackedDistance;
    public float followSharpness = 4f;
    public CameraProfile OrdinarCamProfile = new();
    public CameraProfile CamProfile = new();

    private static readonly Vector3 AimLookHeight = new(0f, 1f, 0f);

    private GameData? gameData;
    private Mode mode = Mode.Hold;
    private Transform? anchor;

    private enum Mode
    {
        Hold,
        Holder,
        Aim,
        Disc,
        Win,
    }

    public float StackedDistance => stackedDistance;

    /// <summary>Stays 1 until the pre-throw framing measures the throw against the stacked distance.</summary>
    public float SpeedModifierCoeff => 1f;

    private GameData Data => gameData ?? throw new InvalidOperationException("The camera needs the scene's GameData.");

    /// <summary>From the holder to where the throw goes: the goal's kick point at the finish zone, else the receiver.</summary>
    public float DistanceBetweenStickmans() => Data.DistanceToThrowTarget;

    public void ResetCameraToStartPosition(Transform target)
    {
        anchor = target;
        Transform.SetPositionAndRotation(target.Position + cameraAimPos, Rotations.Euler(cameraAimRot));
        mode = Mode.Hold;
    }

    public void FollowCurrentPlayer() => mode = Mode.Holder;

    public void AimPosition() => mode = Mode.Aim;

    public void GeneralFollowFrisbee() => mode = Mode.Disc;

    public void FollowFrisbeeFinishThrow() => mode = Mode.Disc;

    public void DelayedLookAt()
    {
    }

    public void PreThrowFov()
    {
    }

    public void LevelPassedCam()
    {
        anchor = Data.CurrentStickman?.Transform ?? anchor;
        mode = Mode.Win;
    }

    public void StopMovingSequences() => mode = Mode.Hold;

    protected override void Awake()
    {
        gameData = GameData.Instance(Scene);
    }

    protected override void LateUpdate()
    {
        if (!TryTargetPose(out var position, out var rotation))
        {
            return;
        }

        var blend = 1f - MathF.Exp(-followSharpness * Scene.Clock.UnscaledDeltaTime);
        Transform.SetPositionAndRotation(Interpolation.Lerp(Transform.Position, position, blend), Rotations.Slerp(Transform.Rotation, rotation, blend));
    }

    private bool TryTargetPose(out Vector3 position, out Quaternion rotation)
    {
        position = default;
        rotation = default;
        var data = Data;
        switch (mode)
        {
            case Mode.Holder when data.CurrentStickman is { } holder:
                anchor = holder.Transform;
                position = holder.Transform.Position + cameraFollowPos;
                rotation = Rotations.Euler(cameraFollowRot);
                return true;
            case Mode.Aim when data.CurrentStickman is { } thrower:
                // Low behind the thrower, turned towards the middle of the throw so the whole arch shows.
                position = thrower.Transform.Position + cameraAimPos;
                var target = data.ThrowTarget;
                rotation = target is null
                    ? Rotations.Euler(cameraAimRot)
                    : Rotations.LookRotation((thrower.Transform.Position + target.Position) / 2f + AimLookHeight - position);
                return true;
            case Mode.Disc when data.CurrentFrisbee is { IsDestroyed: false } disc:
                var discPosition = disc.Transform.Position;
                position = discPosition + CamProfile.cameraFrisbeeFollowPos;
                rotation = Rotations.LookRotation(discPosition + cameraFrisbeeLookAtOffsetGeneral - position);
                return true;
            case Mode.Win when anchor is { } scorer && !scorer.SceneObject.IsDestroyed:
                position = scorer.Position + cameraWinPos;
                rotation = Rotations.Euler(cameraWinRot);
                return true;
            default:
                return false;
        }
    }
}
