using System.Numerics;
using Huck.Engine.Animation;
using Huck.Engine.Core;
using Huck.Engine.Maths;
using Huck.Engine.Physics;
using Huck.Engine.Timing;
using Huck.Game.Core;
using Huck.Game.Shop;
using Huck.Game.Throwing;

namespace Huck.Game.Field;

/// <summary>
/// Every athlete on the field: team-mate, defender or goalkeeper (an <see cref="Opponent"/> on the same
/// object makes it one of the latter). Runs, catches, throws, celebrates and loses; several operations are
/// called by name from its animation clips at the frames where they belong.
/// </summary>
public sealed class Stickman : Component
{
    private const float BackflipDelay = 0.3f;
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
    public Move? runSequence;
    public bool isRunning;
    public bool isReadyToRun;
    public bool isDiving;
    public bool isCelebrating;
    public ClothingInGame? clothing;
    public int vertexCount;
    public List<Vector3> movePoints = new();

    private readonly Run run;
    private readonly SmoothTurn smoothTurn;
    private readonly SideStep sideStep;
    private readonly Dive dive;
    private readonly Circling circling;
    private readonly Move[] moves;
    private Animator? stickmanAnimator;
    private Rigidbody? body3d;
    private Collider? contactCollider;
    private GameData? gameData;
    private GameCore? gameCore;

    public Stickman()
    {
        run = new Run(this);
        smoothTurn = new SmoothTurn(this);
        sideStep = new SideStep(this);
        dive = new Dive(this);
        circling = new Circling(this);
        moves = new Move[] { run, smoothTurn, sideStep, dive, circling };
    }

    public Transform AttachPosition => attachPosition ?? Transform;

    public bool IsCelebrating { get => isCelebrating; set => isCelebrating = value; }

    public Animator? Animator => stickmanAnimator;

    /// <summary>The side step, read by whoever needs to foresee where a defender will be.</summary>
    public SideStep SideStepMove => sideStep;

    public Dive DiveMove => dive;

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

    internal GameData Data => gameData ?? throw new InvalidOperationException("A character needs the scene's GameData.");

    internal Vector3 BodyPosition => body3d?.Position ?? Transform.Position;

    // Running.
    public void StartRunning()
    {
        isRunning = true;
        SetKinematic(false);
        Trigger(runKey);
        run.Start();
        runSequence = run;
    }

    public void StopRunning()
    {
        StopMoving();
        SetKinematic(true);
    }

    /// <summary>Ends the movement but leaves the body as it is.</summary>
    public void StopMoving()
    {
        runSequence?.Stop();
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
        if (data.IsFeverThrowReady && lineManager is not null && gameCore is not null)
        {
            lineManager.UpdateLineHammer();
            var feverPath = gameCore.CopyAimIntoThrowPath(lineManager);
            gameCore.ScissorsKickPrepare();
            frisbee?.MoveFrisbee(lineManager.vertexCount, feverPath);
        }
        else
        {
            frisbee?.MoveFrisbee(vertexCount, movePoints);
        }

        gameCore?.FrisbeeThrowed();
        data.audioManager?.Throw();
        data.hapticManager?.HapticMedium();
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
        StopAllMoves();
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
    /// Starts easing the character round to face down the field. A move already in the slot (a catcher's
    /// run) is not stopped: it goes on under the turn, and the next stop ends only the turn.
    /// </summary>
    public void SmoothRotateForward()
    {
        smoothTurn.Start(Rotations.LookRotation(Vector3.UnitZ));
        runSequence = smoothTurn;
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

        StopAllMoves();

        // The run is over; the idle after the dive sets a runner that missed going again.
        isRunning = false;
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
        dive.Start(target - position, toTheRight ? Vector3.UnitX : -Vector3.UnitX);
        runSequence = dive;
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
        circling.Start(startRight: Scene.Random.Value() > 0.5f);
        runSequence = circling;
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

    /// <summary>Dresses the character in its team's record; a goalkeeper keeps its gloves on whatever the record says.</summary>
    public void UpdateOutfit()
    {
        if (clothing is null)
        {
            return;
        }

        var record = isOpponent ? Data.OpponentClothingState : Data.UserClothingState;
        if (record is not null)
        {
            clothing.UpdateClothing(record);
        }

        if (isGoalKeeper)
        {
            clothing.ShowGloves();
        }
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

    private void StartSideStep(bool startFromRight)
    {
        StopRunning();
        SetKinematic(false);
        sideStep.Start(startFromRight);
        runSequence = sideStep;
    }

    private void StopAllMoves()
    {
        for (var i = 0; i < moves.Length; i++)
        {
            moves[i].Stop();
        }

        runSequence = null;
    }

    /// <summary>A move that ended by itself leaves the slot, if it held it.</summary>
    internal void EndMove(Move move)
    {
        move.Stop();
        if (runSequence == move)
        {
            runSequence = null;
        }
    }

    internal void TriggerSideStep(bool movingRight) => Trigger(movingRight ? sideStepRight : sideStepLeft);

    internal void SetPosition(Vector3 position)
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

    internal void SetRotation(Quaternion rotation)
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
