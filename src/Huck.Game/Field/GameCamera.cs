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
/// before long and final throws, and the winning pose. Each move replaces the one before. Aiming and in
/// flight it stands where the throw fits across the window, and every move shares one limit on how fast the
/// view may turn. It also measures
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
    public float stackedDistance = DefaultStackedDistance;
    public float distanceOnThrow;
    public float speedModifierCoeff = 1;
    public float baseSpeedModifierCoeff = 1;
    public bool lookAt;
    public float lookAtIncrementSpeed = 1;

    /// <summary>The fastest the view turns while gliding or looking after the disc, in degrees a second.</summary>
    public float maxTurnSpeed = 40f;
    public float lookAtDelay = 0.5f;
    public float switchAttachingTimer = 0.4f;
    public float switchToAimingTimer = 0.7f;

    /// <summary>The share of the half picture's width that the aim's arc, the disc and whoever catches it keep within.</summary>
    public float frameShare = 0.8f;

    /// <summary>How many times its offset the aiming or chasing camera may step back to fit a strongly bent throw.</summary>
    public float maxPullBack = 1.6f;

    /// <summary>Width over height of the window the views were chosen for; narrower windows see taller views.</summary>
    public float referenceAspect = 9f / 16f;

    /// <summary>
    /// How strongly a window wider than the reference closes in: its view's height shrinks by the width ratio
    /// to this power (0 keeps the reference's height, 1 its width).
    /// </summary>
    public float wideCloseIn;

    /// <summary>A team-mate's feet to the top of the head, which the framing keeps in view too.</summary>
    public float figureHeight = 2f;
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
    private int lastTurnFrame = -1;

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

    /// <summary>
    /// The view's height in degrees as chosen for a window of the reference shape. A narrower window shows it
    /// taller, so that it keeps the reference's width: the field's width is what a tall window runs short of. A
    /// wider one shows it a little shorter, so the players do not shrink to specks between acres of stands.
    /// </summary>
    internal float FieldOfView
    {
        get => Camera is { } camera ? Degrees(MathF.Atan(HalfTan(camera.FieldOfView) / ViewScale())) : cameraFollowFov;
        set
        {
            if (Camera is { } camera)
            {
                camera.FieldOfView = Degrees(MathF.Atan(HalfTan(value) * ViewScale()));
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
    /// Turns after the disc once everything else of the frame has moved: to the heading halfway between the
    /// disc and where it goes, so both keep an equal way inside the picture, at the follow's tilt, so the
    /// horizon stays put, and never faster than the turn speed. The blend grows by a physics step's worth
    /// each frame, a rate tuned at 60 frames a second (1.2 a second at the normal step).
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

        if (Data.CurrentFrisbee is not { IsDestroyed: false } disc)
        {
            return;
        }

        var body = Body;
        var eye = body.Position;
        var toDisc = Flat(disc.Transform.Position - eye);
        var ahead = FlightTarget is { } target ? toDisc + Flat(target.Position - eye) : toDisc;
        if (ahead.LengthSquared() < 1e-6f)
        {
            return;
        }

        var look = Rotations.LookRotation(Vector3.Normalize(ahead) - new Vector3(0f, MathF.Tan(cameraFollowRot.X * MathF.PI / 180f), 0f));
        var wanted = Rotations.Slerp(body.Rotation, look, profile.followFrisbeeLookAtCoeff);
        body.MoveRotation(Turned(body.Rotation, wanted));
    }

    /// <summary>The level direction of a way to go, 1 long; nothing for straight up or down.</summary>
    private static Vector3 Flat(Vector3 direction) => Vectors.NormalizedOrZero(direction with { Y = 0f });

    /// <summary>Attaches to a character, shifted sideways towards the middle of the field, and then follows it.</summary>
    private void AttachShifted(Transform character, Vector3 offset, Vector3 rotation)
    {
        var shift = XShift(character.Position.X, maxXOffset, maxXOffsetCharPos);
        cameraMove.Start(character, offset + new Vector3(shift, 0f, 0f), rotation, switchAttachingTimer, aim: false);
    }

    /// <summary>
    /// Where the aiming camera stands behind the thrower at <paramref name="holder"/>: the pose's offset, slid
    /// sideways and pulled back as far as it takes to show the thrower, the receiver and the aim's whole arc
    /// across this window's width.
    /// </summary>
    internal Vector3 AimingPosition(Vector3 holder, Vector3 poseOffset)
    {
        var data = Data;
        var framing = new AcrossFraming(holder, Rotations.Euler(cameraAimRot), FramedHalfWidth());
        framing.AddFigure(holder, figureHeight);
        if (data.ThrowTarget is { } target)
        {
            framing.AddFigure(target.Position, figureHeight);
        }

        if (data.lineManager is { } line)
        {
            foreach (var point in line.pointList)
            {
                framing.Add(point);
            }
        }

        return framing.CameraPosition(poseOffset, maxPullBack);
    }

    /// <summary>Takes the disc at <paramref name="disc"/>, the rest of its path and where it goes into a framing.</summary>
    internal void FrameFlight(ref AcrossFraming framing, Vector3 disc)
    {
        framing.Add(disc);
        if (Data.CurrentFrisbee is { IsDestroyed: false } frisbee)
        {
            var flight = frisbee.CurrentFlight;
            var path = flight.Path;
            for (var i = flight.NextPoint; i < path.Count; i++)
            {
                framing.Add(path[i]);
            }
        }

        if (FlightTarget is { } target)
        {
            framing.AddFigure(target.Position, figureHeight);
        }
    }

    /// <summary>Half the picture's width over the distance ahead at the follow view, inside the framing margin.</summary>
    internal float FramedHalfWidth() => HalfTan(cameraFollowFov) * ViewScale() * Aspect() * frameShare;

    private static float HalfTan(float degrees) => MathF.Tan(degrees * MathF.PI / 360f);

    private static float Degrees(float halfAngle) => halfAngle * 360f / MathF.PI;

    private float Aspect()
    {
        var screen = Scene.Input.ScreenSize;
        return screen.Y > 0f ? screen.X / screen.Y : referenceAspect;
    }

    // How many times taller than chosen the view shows in this window.
    private float ViewScale()
    {
        var narrowing = referenceAspect / Aspect();
        return narrowing >= 1f ? narrowing : MathF.Pow(narrowing, wideCloseIn);
    }

    /// <summary>Where the disc in flight is going, if anywhere.</summary>
    private Transform? FlightTarget => Data.FlightTarget;

    /// <summary>
    /// Towards a rotation, no further than the turn speed allows for this frame. The moves share one allowance
    /// a frame, so a move handing over to the next, or physics steps bunching up, never turns the view faster.
    /// </summary>
    internal Quaternion Turned(Quaternion from, Quaternion to)
    {
        var clock = Scene.Clock;
        var seconds = clock.FrameCount == lastTurnFrame ? 0f : clock.DeltaTime;
        lastTurnFrame = clock.FrameCount;
        return Rotations.RotateTowards(from, to, maxTurnSpeed * seconds);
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
