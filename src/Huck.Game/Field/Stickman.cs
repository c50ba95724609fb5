using System.Numerics;
using Huck.Engine.Animation;
using Huck.Engine.Core;
using Huck.Engine.Maths;
using Huck.Engine.Physics;
using Huck.Engine.Timing;
using Huck.Game.Core;
using Huck.Game.Throwing;

namespace Huck.Game.Field;

/// <summary>
/// Every athlete on the field: team-mate, defender or goalkeeper (an <see cref="Opponent"/> on the same
/// object makes it one of the latter). Runs, catches, throws, celebrates and loses; several operations are
/// called by name from its animation clips at the frames where they belong.
/// </summary>
public sealed class Stickman : Component
{
    private const float RotationBlendPerFrame = 0.08f;
    private const float BackflipDelay = 0.3f;

    public bool isOpponent;
    public bool isGoalKeeper;
    public bool isGoalKeeperFollowKickPoint;
    public Transform? attachPosition;
    public bool hasFrisbeeAttached;
    public string runKey = "Run";
    public string hammerThrowKey = "HammerThrow";
    public string victoryThrowKey = "VictoryThrow";
    public string idleKey = "Idle";
    public string throwKey = "Throw";
    public string throwKeySlow = "ThrowSlow";
    public string catchKey = "Catch";
    public string aimKey = "Aim";
    public string dive_l = "DiveLeft";
    public string dive_r = "DiveRight";
    public string sideStepRight = "SideStepRight";
    public string sideStepLeft = "SideStepLeft";
    public string scissorsKickKey = "scissorsKick";
    public string backFlipKey = "backFlip";
    public string[] victoryKeys = Array.Empty<string>();
    public string[] sadKeys = Array.Empty<string>();
    public SceneObject? body;
    public SceneObject? colliderObject;
    public SceneObject? perfect;
    public Transform? runToTarget;
    public float deffenceRadius = 3;
    public Sequence? runSequence;
    public bool isRunning;
    public bool isReadyToRun;
    public bool isDiving;
    public bool isCelebrating;
    public int vertexCount;
    public List<Vector3> movePoints = new();

    private RepeatingStep? run;
    private RepeatingStep? rotation;
    private Quaternion rotationTarget = Quaternion.Identity;
    private Animator? stickmanAnimator;
    private Rigidbody? body3d;
    private Collider? contactCollider;
    private GameData? gameData;
    private GameCore? gameCore;

    public Transform AttachPosition => attachPosition ?? Transform;

    public bool IsCelebrating { get => isCelebrating; set => isCelebrating = value; }

    public Animator? Animator => stickmanAnimator;

    private RepeatingStep Run => run ??= new RepeatingStep(this, RunStep);

    private RepeatingStep Rotation => rotation ??= new RepeatingStep(this, RotationStep);

    private GameData Data => gameData ?? throw new InvalidOperationException("A character needs the scene's GameData.");

    private Vector3 BodyPosition => body3d?.Position ?? Transform.Position;

    // Running.
    public void StartRunning()
    {
        isRunning = true;
        SetKinematic(false);
        Trigger(runKey);
        Run.TurnOn(stepNow: true);
        runSequence = Run.Sequence;
    }

    public void StopRunning()
    {
        StopMoving();
        SetKinematic(true);
    }

    /// <summary>Ends the movement but leaves the body as it is.</summary>
    public void StopMoving()
    {
        // The run and the turn are routines of the character's whole life: the stored one is told to stop.
        if (runSequence is not null && runSequence == rotation?.Sequence)
        {
            rotation.TurnOff();
        }
        else if (runSequence is not null && runSequence == run?.Sequence)
        {
            run.TurnOff();
        }
        else
        {
            StopSequence(runSequence);
        }

        runSequence = null;
        isRunning = false;
        isReadyToRun = false;
    }

    /// <summary>Animation event.</summary>
    public void SetReadyToRun()
    {
        isReadyToRun = true;
        if (isOpponent)
        {
            StartRunning();
        }
    }

    public void SetReadyToRun(Transform target)
    {
        deffenceRadius = Data.RandomStickmanDeffenceRadius;
        runToTarget = target;
        SetReadyToRun();
    }

    public void MoveStickman(Vector3 moveVector, float speed, Vector3 moveStartPoint)
    {
        var flat = Vectors.NormalizedOrZero(new Vector3(moveVector.X, 0f, moveVector.Z));
        var target = moveStartPoint + flat * speed * Scene.Clock.DeltaTime;
        if (body3d is null)
        {
            Transform.Position = target;
        }
        else
        {
            body3d.MovePosition(target);
        }
    }

    // Catching.
    public void CatchAnim()
    {
        perfect?.SetActive(false);
        if (isDiving)
        {
            return;
        }

        RestartAnimator();
        Trigger(catchKey);
    }

    /// <summary>Animation event at the end of the catch.</summary>
    public void FrisbeeCatched()
    {
        if (isReadyToRun)
        {
            StartRunning();
        }

        CheckVictory();
    }

    public void IdleAnim()
    {
        SetKinematic(true);
        if (!isDiving)
        {
            Trigger(idleKey);
        }
    }

    /// <summary>Animation event.</summary>
    public void AimAnim()
    {
        if (!isRunning && !isReadyToRun)
        {
            Trigger(aimKey);
        }
    }

    // Throwing.
    public void StartThrowFrisbee(int pathVertexCount, List<Vector3> points) => StartThrow(pathVertexCount, points, throwKey);

    public void StartThrowFrisbeeSlow(int pathVertexCount, List<Vector3> points) => StartThrow(pathVertexCount, points, throwKeySlow);

    /// <summary>Animation event at the release frame: the disc leaves the hand.</summary>
    public void ThrowFrisbee()
    {
        var data = Data;
        var frisbee = data.CurrentFrisbee;
        var lineManager = data.lineManager;
        if (data.IsFeverThrowReady && lineManager is not null)
        {
            lineManager.UpdateLineHammer();
            var feverPath = gameCore?.CopyOfAimPath(lineManager) ?? new List<Vector3>(lineManager.pointList);
            gameCore?.ScissorsKickPrepare();
            frisbee?.MoveFrisbee(lineManager.vertexCount, feverPath);
        }
        else
        {
            frisbee?.MoveFrisbee(vertexCount, movePoints);
        }

        gameCore?.FrisbeeThrowed();
    }

    /// <summary>Animation event.</summary>
    public void StartThrowFrisbeeVictory() => Trigger(victoryThrowKey);

    /// <summary>Animation event.</summary>
    public void ThrowFrisbeeVictory()
    {
        hasFrisbeeAttached = false;
        Data.CurrentFrisbee?.ThrowVictory();
    }

    public void ScissorsKickAnim()
    {
        StopRunning();
        SetKinematic(true);
        Trigger(scissorsKickKey);
    }

    // Celebrating and losing.
    public void Victory()
    {
        isCelebrating = true;
        CheckVictory();
    }

    public void CheckVictory()
    {
        if (Data.isPlaying)
        {
            return;
        }

        if (hasFrisbeeAttached && !isDiving && !isOpponent)
        {
            Data.CurrentFrisbee?.ThrowVictory();
            VictoryAnim();
        }

        if (isCelebrating && !isDiving)
        {
            VictoryAnim();
        }
    }

    public void VictoryAnim()
    {
        StopRunning();
        if (victoryKeys.Length > 0)
        {
            Trigger(victoryKeys[Scene.Random.Range(0, victoryKeys.Length)]);
        }
    }

    public void Loose()
    {
        if (isCelebrating || isDiving)
        {
            return;
        }

        StopRunning();
        if (sadKeys.Length > 0)
        {
            Trigger(sadKeys[Scene.Random.Range(0, sadKeys.Length)]);
        }
    }

    // Backflip after a won point.
    public void DelayedBackflip()
    {
        StopAllSequences();
        runSequence = null;
        stickmanAnimator?.SetEnabled(false);
        contactCollider?.SetEnabled(false);
        SmoothRotateBackward();
        Invoke(nameof(BackFlipAnim), BackflipDelay);
    }

    public void BackFlipAnim()
    {
        stickmanAnimator?.SetEnabled(true);
        Trigger(backFlipKey);
        isCelebrating = true;
    }

    // Rotation.
    /// <summary>
    /// Turns at once to face a point, staying upright: the thrower faces the aim marker high up on the arch,
    /// and leaning back to look at it would tip the figure over.
    /// </summary>
    public void RotateTowards(Vector3 position)
    {
        var direction = position - BodyPosition;
        direction.Y = 0f;
        if (direction.LengthSquared() > 1e-10f)
        {
            SetRotation(Rotations.LookRotation(direction));
        }
    }

    /// <summary>
    /// Starts easing the character round to face down the field. The turn is a routine of the character's
    /// whole life that is told its target, so a catch starts no new sequence; it counts as the stored
    /// movement until another replaces it, as a new sequence would.
    /// </summary>
    public void SmoothRotateForward()
    {
        rotationTarget = Rotations.LookRotation(Vector3.UnitZ);
        Rotation.TurnOn(stepNow: true);
        runSequence = Rotation.Sequence;
    }

    public void SmoothRotateBackward() => SetRotation(Rotations.Euler(0f, 180f, 0f));

    // Opponents' animation events; the behaviours themselves belong to the defenders.
    public void DiveAnim()
    {
    }

    /// <summary>Animation event at the end of a dive.</summary>
    public void StopDiving()
    {
        isDiving = false;
        CheckVictory();
    }

    /// <summary>Animation event of the defenders' idle.</summary>
    public void OpponentBehaviorCheck()
    {
        if (isOpponent && isReadyToRun && !isRunning)
        {
            StartRunning();
        }
    }

    /// <summary>A defender reached the disc holder and takes the disc.</summary>
    public void OpponentTakeFrisbbeAway(Stickman opponent)
    {
        Data.CurrentFrisbee?.AttachToOpponent(opponent);
        contactCollider?.SetEnabled(false);
        opponent.StopRunning();
        Data.slowMotionManager?.NormalTime();
    }

    /// <summary>Animation event: footsteps make no sound or dust yet.</summary>
    public void FootstepLeft()
    {
    }

    /// <summary>Animation event: footsteps make no sound or dust yet.</summary>
    public void FootstepRight()
    {
    }

    public void UpdateOutfit()
    {
        // Outfits are painted by the team-colour pass; nothing else to dress yet.
    }

    protected override void Awake()
    {
        stickmanAnimator = GetComponent<Animator>();
        body3d = GetComponent<Rigidbody>();
        contactCollider = colliderObject?.GetComponent<Collider>();
        gameData = GameData.Instance(Scene);
        gameCore = GameCore.Instance(Scene);

        // The hand will hold the disc: room for it now, so a catch in play allocates nothing.
        attachPosition?.ReserveChildren(1);
        if (isOpponent)
        {
            perfect?.SetActive(true);
        }
    }

    protected override void Start() => UpdateOutfit();

    /// <summary>
    /// A team-mate's run and turn routines are ready before play, so a catch starts no sequence. Defenders
    /// and the keeper, who neither catch nor turn forward, start theirs when they first need them.
    /// </summary>
    protected override void OnEnable()
    {
        if (!isOpponent)
        {
            Run.Begin();
            Rotation.Begin();
        }
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (CompareOwnTag(GameData.StickmanTag) && collision.Tag == GameData.OpponentTag && hasFrisbeeAttached)
        {
            var opponent = collision.SceneObject.GetComponent<Stickman>();
            if (opponent is not null)
            {
                OpponentTakeFrisbbeAway(opponent);
            }
        }
    }

    private bool CompareOwnTag(string tag) => SceneObject.CompareTag(tag);

    private void StartThrow(int pathVertexCount, List<Vector3> points, string ordinaryKey)
    {
        StopRunning();
        hasFrisbeeAttached = false;
        vertexCount = pathVertexCount;
        movePoints = points;
        StopRunning();
        var marker = Data.lineManager?.MiddlePointPosition;
        if (marker is { } aim)
        {
            RotateTowards(aim);
        }

        Trigger(Data.IsFeverThrowReady ? hammerThrowKey : ordinaryKey);
    }

    /// <summary>One frame of a run: towards the target (or down the field), and a defender close enough dives.</summary>
    private void RunStep()
    {
        var position = BodyPosition;
        var target = runToTarget;
        var direction = target is not null && !target.SceneObject.IsDestroyed ? target.Position - position : Vector3.UnitZ;
        MoveStickman(direction, RunSpeed, position);
        if (target is not null)
        {
            Transform.LookAt(target.Position);
        }

        if (isOpponent && Data.CurrentStickman is { } holder
            && Vector3.Distance(BodyPosition, holder.Transform.Position) <= deffenceRadius)
        {
            Run.TurnOff();
            if (runSequence == Run.Sequence)
            {
                runSequence = null;
            }

            DiveAnim();
        }
    }

    private float RunSpeed
    {
        get
        {
            var data = Data;
            return isGoalKeeper ? data.goalKeeperRunSpeed : isOpponent ? data.opponentRunSpeed : data.stickmanRunSpeed;
        }
    }

    /// <summary>Eases towards the turn's facing by a fixed share of the remaining turn, once a frame.</summary>
    private void RotationStep()
    {
        SetRotation(Rotations.Lerp(Transform.Rotation, rotationTarget, RotationBlendPerFrame));
    }

    private void SetRotation(Quaternion rotation)
    {
        if (body3d is null)
        {
            Transform.Rotation = rotation;
        }
        else
        {
            body3d.MoveRotation(rotation);
        }
    }

    private void SetKinematic(bool kinematic)
    {
        if (body3d is not null)
        {
            body3d.IsKinematic = kinematic;
        }
    }

    private void RestartAnimator()
    {
        if (stickmanAnimator is null)
        {
            return;
        }

        stickmanAnimator.SetEnabled(false);
        stickmanAnimator.SetEnabled(true);
    }

    private void Trigger(string trigger) => stickmanAnimator?.SetTrigger(trigger);
}
