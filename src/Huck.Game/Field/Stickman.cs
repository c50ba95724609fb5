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
    private const float DiveDuration = 0.7f;
    private const float DiveStillTime = 0.2f;
    private const float DiveTurnPerFrame = 0.05f;
    private const float DiveLeadInFlight = 2f;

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

    private readonly RepeatingStep run;
    private readonly RepeatingStep rotation;
    private readonly RepeatingStep sideStep;
    private readonly RepeatingStep dive;
    private readonly RepeatingStep deffence;
    private readonly RepeatingStep[] movements;
    private Quaternion rotationTarget = Quaternion.Identity;
    private Vector3 sideStepStart;
    private bool moveRight;
    private bool waitOneMoreFrame;
    private Vector3 diveVector;
    private Vector3 diveTurnDirection;
    private float diveTime;
    private Animator? stickmanAnimator;
    private Rigidbody? body3d;
    private Collider? contactCollider;
    private GameData? gameData;
    private GameCore? gameCore;

    /// <summary>
    /// Every movement is a routine of the character's whole life, told what to do, so a defender's side step
    /// or dive in play starts no new sequence.
    /// </summary>
    public Stickman()
    {
        run = new RepeatingStep(this, RunStep);
        rotation = new RepeatingStep(this, RotationStep);
        sideStep = new RepeatingStep(this, SideStepStep);
        dive = new RepeatingStep(this, DiveStep);
        deffence = new RepeatingStep(this, DeffenceStep);
        movements = new[] { run, rotation, sideStep, dive, deffence };
    }

    public Transform AttachPosition => attachPosition ?? Transform;

    public bool IsCelebrating { get => isCelebrating; set => isCelebrating = value; }

    public Animator? Animator => stickmanAnimator;

    /// <summary>Where the current side step started, and which way it goes now; what a watcher needs to foresee it.</summary>
    public bool IsSideStepping => sideStep.IsOn;

    public Vector3 SideStepStart => sideStepStart;

    public bool SideStepMovingRight => moveRight;

    public bool IsSideStepPaused => sideStep.IsPaused || waitOneMoreFrame;

    /// <summary>The line the current (or last) dive slides along, from where it started.</summary>
    public Vector3 DiveVector => diveVector;

    private GameData Data => gameData ?? throw new InvalidOperationException("A character needs the scene's GameData.");

    private Vector3 BodyPosition => body3d?.Position ?? Transform.Position;

    // Running.
    public void StartRunning()
    {
        isRunning = true;
        SetKinematic(false);
        Trigger(runKey);
        run.TurnOn(stepNow: true);
        runSequence = run.Sequence;
    }

    public void StopRunning()
    {
        StopMoving();
        SetKinematic(true);
    }

    /// <summary>Ends the movement but leaves the body as it is.</summary>
    public void StopMoving()
    {
        // Movements are routines of the character's whole life: the stored one is told to stop.
        if (MovementOf(runSequence) is { } movement)
        {
            movement.TurnOff();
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
        SetPosition(moveStartPoint + flat * speed * Scene.Clock.DeltaTime);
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
        rotation.TurnOn(stepNow: true);
        runSequence = rotation.Sequence;
    }

    public void SmoothRotateBackward() => SetRotation(Rotations.Euler(0f, 180f, 0f));

    // Defenders' behaviours.
    public void SideStepRight() => StartSideStep(startFromRight: true);

    public void SideStepLeft() => StartSideStep(startFromRight: false);

    /// <summary>
    /// Throws the body at the disc: a still moment, then a slide towards where the disc was (a little ahead of
    /// it when it flies, except for the keeper, who dives straight at it and keeps facing the field).
    /// </summary>
    public void DiveAnim()
    {
        var data = Data;
        if (!data.isPlaying || isDiving)
        {
            return;
        }

        StopAllMovements();
        isDiving = true;
        SetKinematic(false);
        var position = BodyPosition;
        var disc = data.CurrentFrisbee is { IsDestroyed: false } frisbee ? frisbee : null;
        var discPosition = disc?.Transform.Position ?? position;
        var target = new Vector3(discPosition.X, position.Y, discPosition.Z);
        if (disc is { isThrowed: true } && !isGoalKeeper)
        {
            target.Z += DiveLeadInFlight;
        }

        var toTheRight = discPosition.X > position.X;
        Trigger(toTheRight ? dive_r : dive_l);
        diveTurnDirection = toTheRight ? Vector3.UnitX : -Vector3.UnitX;
        diveVector = target - position;
        diveTime = 0f;
        dive.TurnOn(stepNow: true);
        runSequence = dive.Sequence;
    }

    /// <summary>
    /// Circles the run target, facing it, and turns back at the side where it passes in front of it. No game
    /// flow starts this; a defender's clip may.
    /// </summary>
    public void StartDeffence()
    {
        StopRunning();
        isRunning = true;
        SetKinematic(false);
        moveRight = Scene.Random.Value() > 0.5f;
        TriggerSideStep();
        waitOneMoreFrame = false;
        deffence.TurnOn(stepNow: true);
        runSequence = deffence.Sequence;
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

    /// <summary>Every movement routine is ready before play, so nothing a character does in play starts a sequence.</summary>
    protected override void OnEnable()
    {
        for (var i = 0; i < movements.Length; i++)
        {
            movements[i].Begin();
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
            run.TurnOff();
            if (runSequence == run.Sequence)
            {
                runSequence = null;
            }

            DiveAnim();
        }
    }

    private void StartSideStep(bool startFromRight)
    {
        StopRunning();
        SetKinematic(false);
        sideStepStart = BodyPosition;
        moveRight = startFromRight;
        TriggerSideStep();
        waitOneMoreFrame = false;
        sideStep.TurnOn(stepNow: true);
        runSequence = sideStep.Sequence;
    }

    /// <summary>One frame of a side step: a shuffle sideways, and a pause where it turns back.</summary>
    private void SideStepStep()
    {
        if (ConsumeFrameAfterPause())
        {
            return;
        }

        var position = BodyPosition;
        MoveStickman(moveRight ? Vector3.UnitX : -Vector3.UnitX, SideStepSpeed, position);
        if (SideStepTurnsAt(BodyPosition))
        {
            TurnBack(sideStep);
        }
    }

    private bool SideStepTurnsAt(Vector3 position)
    {
        var kickPoint = isGoalKeeperFollowKickPoint ? Data.FootballGoal?.KickPoint : null;
        return SideStepRule.TurnsAt(position.X, moveRight, sideStepStart.X, kickPoint?.Position.X,
            Vector3.Distance(sideStepStart, position), SideStepTurnDistance);
    }

    /// <summary>One frame of a dive: still at first, then a slide along the line taken at the start, turning sideways.</summary>
    private void DiveStep()
    {
        diveTime += Scene.Clock.DeltaTime;
        if (diveTime > DiveStillTime)
        {
            MoveStickman(diveVector, isOpponent ? Data.opponentDiveSpeed : Data.stickmanRunSpeed, BodyPosition);
        }

        if (!isGoalKeeper)
        {
            SetRotation(Rotations.Lerp(Transform.Rotation, Rotations.LookRotation(diveTurnDirection), DiveTurnPerFrame));
        }

        if (diveTime >= DiveDuration)
        {
            dive.TurnOff();
        }
    }

    /// <summary>One frame of the circling defence round the run target.</summary>
    private void DeffenceStep()
    {
        var target = runToTarget;
        if (ConsumeFrameAfterPause() || target is null || target.SceneObject.IsDestroyed)
        {
            return;
        }

        var centre = target.Position;
        var degrees = (moveRight ? 1f : -1f) * Data.opponentDeffenceSpeed * Scene.Clock.DeltaTime;
        var position = centre + Vector3.Transform(BodyPosition - centre, Rotations.AngleAxis(degrees, Vector3.UnitY));
        SetPosition(position);

        var facing = new Vector3(centre.X - position.X, 0f, centre.Z - position.Z);
        if (facing.LengthSquared() > 1e-10f)
        {
            SetRotation(Rotations.LookRotation(facing));
        }

        var inFront = position.Z < centre.Z;
        if (inFront && (moveRight ? position.X > centre.X : position.X < centre.X))
        {
            TurnBack(deffence);
        }
    }

    /// <summary>Turns the shuffle round, holds for the pause, and then for one more frame.</summary>
    private void TurnBack(RepeatingStep movement)
    {
        moveRight = !moveRight;
        TriggerSideStep();
        movement.PauseFor(Data.opponentSideStepPause);
        waitOneMoreFrame = true;
    }

    private bool ConsumeFrameAfterPause()
    {
        var waiting = waitOneMoreFrame;
        waitOneMoreFrame = false;
        return waiting;
    }

    private void TriggerSideStep() => Trigger(moveRight ? sideStepRight : sideStepLeft);

    private void StopAllMovements()
    {
        for (var i = 0; i < movements.Length; i++)
        {
            movements[i].TurnOff();
        }

        waitOneMoreFrame = false;
        runSequence = null;
    }

    private RepeatingStep? MovementOf(Sequence? sequence)
    {
        if (sequence is null)
        {
            return null;
        }

        for (var i = 0; i < movements.Length; i++)
        {
            if (movements[i].Sequence == sequence)
            {
                return movements[i];
            }
        }

        return null;
    }

    public float SideStepSpeed => isGoalKeeper ? Data.GoalKeeperSideStepSpeed : Data.opponentSideStepSpeed;

    public float SideStepTurnDistance => isGoalKeeper ? Data.goalKeeperSideStepDistanceToTurn : Data.opponentSideStepDistanceToTurn;

    public float RunSpeed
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

    private void SetPosition(Vector3 position)
    {
        if (body3d is null)
        {
            Transform.Position = position;
        }
        else
        {
            body3d.MovePosition(position);
        }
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
