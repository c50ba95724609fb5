using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Maths;
using Huck.Engine.Physics;
using Huck.Engine.Timing;
using Huck.Game.Core;
using Camera = Huck.Engine.Rendering.Camera;

namespace Huck.Game.Field;

/// <summary>
/// The play camera. The match flow switches it between a few moves: attach to and follow the holder, swing
/// to the aiming pose, steer after the flying disc (turning towards it), the pre-throw pose with a wide view
/// before long and final throws, and the winning pose. Each move replaces the one before. It also measures
/// how long the current throw is against the usual distance between team-mates, which the aim line, the
/// flight and slow motion scale by.
/// </summary>
public sealed class GameCamera : Component
{
    public const float DefaultStackedDistance = 9f;

    /// <summary>A follow that measures less than this (holder on top of the receiver) keeps the last distance.</summary>
    public const float MinStackedDistance = 0.01f;

    public float cameraFollowFov = 60;
    public float cameraThrowFov = 80;
    public float cameraFinishThrowFov = 80;
    public float cameraPreThrowFov = 100;
    public float fovChangeToThrowTimer = 0.7f;
    public float fovChangeToFollowTimer = 0.3f;
    public float fovChangeToFollowHardTimer = 0.3f;
    public float fovChangeToPreThrowTimer = 0.3f;
    public Vector3 cameraFollowPos = new(0, 11, -10.5f);
    public Vector3 cameraFollowRot = new(35, 0, 0);
    public Vector3 cameraPreThrowPosLeft = new(0, 6, -4);
    public Vector3 cameraPreThrowPosRight = new(0, 6, -4);
    public Vector3 cameraPreThrowRotLeft = new(35, 0, 0);
    public Vector3 cameraPreThrowRotRight = new(35, 0, 0);
    public float maxXOffset = 2.5f;
    public float maxXOffsetCharPos = 9;
    public float followStickmanLerpCoeff = 0.9f;
    public Vector3 cameraFrisbeeLookAtOffsetGeneral = new(0, 11, -10.5f);
    public float stackedDistance = DefaultStackedDistance;
    public float distanceOnThrow;
    public float speedModifierCoeff = 1;
    public float baseSpeedModifierCoeff = 1;
    public bool lookAt;
    public Transform? lookAtObject;
    public float lookAtIncrementSpeed = 1;
    public float lookAtDelay = 0.5f;
    public float switchAttachingTimer = 0.4f;
    public float switchToAimingTimer = 0.7f;
    public CameraProfile? CamProfile;
    public CameraProfile? OrdinarCamProfile;
    public CameraProfile? FinalCamProfileLeft;
    public CameraProfile? FinalCamProfileRight;
    public CameraProfile? FinalCamProfileMiddle;
    public CameraProfile[] FeverCamProfile = Array.Empty<CameraProfile>();
    public Vector3 cameraAimPos;
    public Vector3 cameraAimRot;
    public Vector3 cameraWinPos = new(0, 11, -10.5f);
    public Vector3 levelPassedRot = new(40, 0, 0);

    private readonly CameraMove cameraMove;
    private readonly DiscFollow discFollow;
    private readonly FovChange fovChange;
    private Camera? cameraComponent;
    private Rigidbody? physicsBody;
    private GameData? gameData;

    public GameCamera()
    {
        cameraMove = new CameraMove(this);
        discFollow = new DiscFollow(this);
        fovChange = new FovChange(this);
    }

    public float StackedDistance => stackedDistance;

    public float SpeedModifierCoeff => speedModifierCoeff;

    private GameData Data => gameData ?? throw new InvalidOperationException("The camera needs the scene's GameData.");

    /// <summary>The camera component, looked up again if it went missing.</summary>
    public Camera? Camera => cameraComponent is { IsDestroyed: false } ? cameraComponent : cameraComponent = GetComponent<Camera>();

    internal Rigidbody Body => physicsBody ?? throw new InvalidOperationException("The camera needs its physics body.");

    internal float FieldOfView
    {
        get => Camera?.FieldOfView ?? cameraFollowFov;
        set
        {
            if (Camera is { } camera)
            {
                camera.FieldOfView = value;
            }
        }
    }

    /// <summary>
    /// The sideways shift that keeps a followed object off the touchline: towards x = 0, growing with |x| and
    /// full at <paramref name="fullAtX"/> (a shift of -1.25 for x = 4.5 with 2.5 and 9).
    /// </summary>
    public static float XShift(float x, float maxOffset, float fullAtX) =>
        Interpolation.Lerp(0f, -maxOffset * (x >= 0f ? 1f : -1f), MathF.Abs(x) / fullAtX);

    /// <summary>How much longer than the usual pass a throw is; a missing stacked distance counts as a usual throw.</summary>
    public static float SpeedModifier(float distance, float stacked, float fallback) =>
        stacked >= MinStackedDistance && float.IsFinite(distance) && float.IsFinite(stacked) ? distance / stacked : fallback;

    /// <summary>From the holder to where the throw goes: the goal's kick point at the finish zone, else the receiver.</summary>
    public float DistanceBetweenStickmans() => Data.DistanceToThrowTarget;

    /// <summary>The start pose at a new level: low behind the holder, as while aiming.</summary>
    public void ResetCameraToStartPosition(Transform target)
    {
        StopMovingSequences();
        StopFovChanging();
        Body.Teleport(target.Position + cameraAimPos, Rotations.Euler(cameraAimRot));
        FieldOfView = cameraFollowFov;
        speedModifierCoeff = baseSpeedModifierCoeff;
    }

    public void FollowCurrentPlayer()
    {
        if (!Data.isPlaying)
        {
            return;
        }

        StopMovingSequences();
        ResetFovToDefault();
        if (Data.CurrentStickman is { } holder)
        {
            AttachShifted(holder.Transform, cameraFollowPos, cameraFollowRot);
        }
    }

    public void AimPosition()
    {
        StopMovingSequences();
        ResetFovToDefault();
        if (Data.CurrentStickman is not { } holder)
        {
            return;
        }

        cameraMove.Start(holder.Transform, cameraAimPos, cameraAimRot, switchToAimingTimer, aim: true);
    }

    public void GeneralFollowFrisbee()
    {
        StopMovingSequences();
        if (Data.CurrentFrisbee is not { IsDestroyed: false } disc || CamProfile is not { } profile)
        {
            return;
        }

        discFollow.Start(disc.Transform, profile.cameraFrisbeeFollowPos);
    }

    /// <summary>An ordinary throw looks at the disc only once it is on its way.</summary>
    public void DelayedLookAt() => Invoke(nameof(LookAtOn), lookAtDelay);

    public void LookAtOn() => lookAt = true;

    /// <summary>The disc leaves the hand on a finish or fever throw: its own framing, looking at it at once.</summary>
    public void FollowFrisbeeFinishThrow()
    {
        var data = Data;
        var holderX = data.CurrentStickman?.Transform.Position.X ?? 0f;
        var middleX = data.lineManager?.MiddlePointPosition.X ?? holderX;
        var targetX = data.ThrowTarget?.Position.X ?? holderX;
        CamProfile = FinalProfile(data.FeverProgression, data.FeverThrowQuality, holderX, middleX, targetX) ?? CamProfile;
        GeneralFollowFrisbee();
        lookAt = true;
        StartThrowFov();
    }

    /// <summary>
    /// The profile of a finish or fever throw. A fever throw uses the entry of its quality; one that cannot
    /// advance a zone (made from the finish zone, quality 0) has none and is framed like any finish throw, by
    /// where the holder stands against the aim's middle and the target.
    /// </summary>
    public CameraProfile? FinalProfile(float feverProgression, int feverQuality, float holderX, float middleX, float targetX)
    {
        if (feverProgression >= 1f && feverQuality >= 1 && FeverCamProfile.Length > 0)
        {
            return FeverCamProfile[Math.Min(feverQuality, FeverCamProfile.Length) - 1];
        }

        if (holderX > middleX)
        {
            return holderX > targetX ? FinalCamProfileLeft : FinalCamProfileMiddle;
        }

        return holderX < targetX ? FinalCamProfileRight : FinalCamProfileMiddle;
    }

    public void StartThrowFov()
    {
        StopFovChanging();
        fovChange.StartAndBack(Data.isFinish() ? cameraFinishThrowFov : cameraThrowFov, fovChangeToThrowTimer, cameraFollowFov, fovChangeToFollowTimer);
    }

    /// <summary>Before a long or final throw: measure it against the usual pass, widen the view and step aside.</summary>
    public void PreThrowFov()
    {
        var data = Data;
        distanceOnThrow = DistanceBetweenStickmans();
        speedModifierCoeff = SpeedModifier(distanceOnThrow, stackedDistance, baseSpeedModifierCoeff);
        StopFovChanging();
        fovChange.Start(Interpolation.Lerp(cameraFollowFov, cameraPreThrowFov, speedModifierCoeff), fovChangeToPreThrowTimer);
        StopMoving();
        if (data.CurrentStickman is not { } holder)
        {
            return;
        }

        var right = data.ThrowTarget is { } target && target.Position.X > holder.Transform.Position.X;
        var offset = Interpolation.Lerp(cameraFollowPos, right ? cameraPreThrowPosRight : cameraPreThrowPosLeft, speedModifierCoeff);
        var rotation = Interpolation.Lerp(cameraFollowRot, right ? cameraPreThrowRotRight : cameraPreThrowRotLeft, speedModifierCoeff);
        cameraMove.Start(holder.Transform, offset, rotation, fovChangeToPreThrowTimer, aim: false);
    }

    /// <summary>Above the scorer after a won point. The match flow calls it twice; the second call restarts the move.</summary>
    public void LevelPassedCam()
    {
        StopMovingSequences();
        ResetFovToDefault();
        if (Data.CurrentStickman is { } scorer)
        {
            AttachShifted(scorer.Transform, cameraWinPos, levelPassedRot);
        }
    }

    public void StopMoving()
    {
        cameraMove.Stop();
        discFollow.Stop();
        Body.Velocity = Vector3.Zero;
    }

    /// <summary>Stops the move and the look-at, a look-at still waiting to start included.</summary>
    public void StopMovingSequences()
    {
        lookAt = false;
        CancelInvoke(nameof(LookAtOn));
        if (CamProfile is { } profile)
        {
            profile.followFrisbeeLookAtCoeff = 0f;
        }

        StopMoving();
    }

    public void StopFovChanging()
    {
        fovChange.Stop();
    }

    public void ResetFovToDefault()
    {
        StopFovChanging();
        if (FieldOfView != cameraFollowFov)
        {
            fovChange.Start(cameraFollowFov, fovChangeToFollowHardTimer);
        }
    }

    protected override void Awake()
    {
        gameData = GameData.Instance(Scene);
        physicsBody = GetComponent<Rigidbody>();
        cameraComponent = GetComponent<Camera>();
    }

    /// <summary>
    /// Turns towards the disc after everything else of the frame has moved. The blend grows by a physics
    /// step's worth each frame, a rate tuned at 60 frames a second (1.2 a second at the normal step).
    /// </summary>
    protected override void LateUpdate()
    {
        if (!lookAt || CamProfile is not { } profile)
        {
            return;
        }

        if (profile.followFrisbeeLookAtCoeff < profile.followFrisbeeLookAtCoeffMax)
        {
            profile.followFrisbeeLookAtCoeff = Math.Min(
                profile.followFrisbeeLookAtCoeff + Scene.Clock.FixedDeltaTime * lookAtIncrementSpeed,
                profile.followFrisbeeLookAtCoeffMax);
        }

        if (lookAtObject is null || Data.CurrentFrisbee is not { IsDestroyed: false } disc)
        {
            return;
        }

        lookAtObject.LookAt(disc.Transform.Position + cameraFrisbeeLookAtOffsetGeneral);
        var body = Body;
        body.MoveRotation(Rotations.Slerp(body.Rotation, lookAtObject.Rotation, profile.followFrisbeeLookAtCoeff));
    }

    /// <summary>Attaches to a character, shifted sideways towards the middle of the field, and then follows it.</summary>
    private void AttachShifted(Transform character, Vector3 offset, Vector3 rotation)
    {
        var shift = XShift(character.Position.X, maxXOffset, maxXOffsetCharPos);
        cameraMove.Start(character, offset + new Vector3(shift, 0f, 0f), rotation, switchAttachingTimer, aim: false);
    }

    /// <summary>Sideways, a sixth of the sum of holder, target and aim middle, which leans the view only a little.</summary>
    internal Vector3 AimingReferencePoint(Vector3 holder)
    {
        var data = Data;
        var targetX = data.ThrowTarget?.Position.X ?? holder.X;
        var middleX = data.lineManager?.MiddlePointPosition.X ?? holder.X;
        return new Vector3((holder.X + targetX + middleX) / 6f, holder.Y, holder.Z);
    }

    /// <summary>Arrived at a catcher outside the finish zone: its pass to the next team-mate is the usual one.</summary>
    internal void MeasureStackedDistance()
    {
        var distance = DistanceBetweenStickmans();
        if (!Data.isFinish() && distance >= MinStackedDistance && float.IsFinite(distance))
        {
            stackedDistance = distance;
        }
    }
}
