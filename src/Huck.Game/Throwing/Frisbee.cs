using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Maths;
using Huck.Engine.Physics;
using Huck.Engine.Rendering;
using Huck.Engine.Timing;
using Huck.Game.Core;
using Huck.Game.Field;
using Huck.Game.Shop;

namespace Huck.Game.Throwing;

/// <summary>
/// The thrown disc. It is held in a hand, flies step by step along the aimed path, waits at a kicker's
/// foot for a scissors kick, or tumbles loose; and it decides what its contacts mean for the point.
/// </summary>
public sealed class Frisbee : Component
{
    private const float InfelicityAtStandstill = 10f;
    private const float GoalPush = 10f;
    private const float DefenderPush = 5f;
    private const float ReadyFeverGlow = 0.6f;
    private const float MinimumFlightSpeedModifier = 0.1f;

    public SceneObject? body;
    public SceneObject? colliderObject;
    public SceneObject? trails;
    public SceneObject? feverTrail;
    public SceneObject? feverGainTrail;
    public Vector3 movementVector;
    public float pushOnCollisionPower = 1;
    public bool isThrowed;
    public Vector3 rotateVector;
    public float rotationSpeed = 20;
    public float victoryThrowPowerMin = 4;
    public float victoryThrowPowerMax = 10;
    public Vector3 upwardsVector = new(0, 7, 0);
    public Move? moveFrisbeeSequence;
    public Move? rotationSequence;
    public bool isDemonstrationBall;

    private readonly List<TrailRenderer> trailRenderers = new();
    private readonly TrailEmissions feverEmissions = new();
    private readonly TrailEmissions feverGainEmissions = new();

    private readonly Flight flight;
    private readonly Pull pull;
    private readonly Spin spin;
    private Rigidbody? physicsBody;
    private Collider? discCollider;
    private GameData? gameData;
    private GameCore? gameCore;
    private GameCamera? gameCamera;
    private PerfectWordPool? perfectWords;

    /// <summary>The flight along the throw's path, which the camera reads to keep the rest of it in view.</summary>
    internal Flight CurrentFlight => flight;

    public Frisbee()
    {
        flight = new Flight(this);
        pull = new Pull(this);
        spin = new Spin(this);
    }

    public float VictoryThrowPowerRandom => Scene.Random.Range(victoryThrowPowerMin, victoryThrowPowerMax);

    internal GameData Data => gameData ?? throw new InvalidOperationException("The disc needs the scene's GameData.");

    internal Rigidbody Body => physicsBody ?? throw new InvalidOperationException("The disc needs a rigidbody.");

    public void AttachToStickman(Stickman stickman)
    {
        UpdateFeverProgressive();
        Data.hapticManager?.HapticMedium();
        StopRotation();
        isThrowed = false;
        ClearTrails();
        trails?.SetActive(false);
        Body.IsKinematic = true;
        Body.Velocity = Vector3.Zero;
        StopMoving();
        Transform.SetParent(stickman.AttachPosition, keepWorldPose: false);
        stickman.hasFrisbeeAttached = true;
        Transform.SetLocalPositionAndRotation(Vector3.Zero, Quaternion.Identity);
        discCollider?.SetEnabled(false);
    }

    /// <summary>Launches the flight; the path belongs to the flight from now on.</summary>
    public void MoveFrisbee(int vertexCount, List<Vector3> pointList)
    {
        UpdateFeverProgressive();
        if (isThrowed)
        {
            return;
        }

        // An empty path (an automatic fever throw copies the aim line after it was cleared) has nowhere to
        // go; the release rebuilds such a path, so this only guards against a stray call.
        if (pointList.Count == 0)
        {
            Scene.Log.Warning("The disc was thrown along an empty path; it stays where it is.");
            return;
        }

        isThrowed = true;
        ClearTrails();
        trails?.SetActive(true);
        Body.IsKinematic = false;
        Body.Velocity = Vector3.Zero;
        Transform.SetParent(null, keepWorldPose: true);
        if (!Data.IsLastThrowWasFeverThrow)
        {
            Transform.LocalRotation = Quaternion.Identity;
        }

        StopMoving();
        discCollider?.SetEnabled(true);
        Body.Interpolate = true;
        LaunchFlight(pointList);
        StartRotation();
        if (Data.FeverProgression >= 1)
        {
            trails?.SetActive(false);
        }
    }

    public void MoveFrisbee()
    {
        if (Data.lineManager is { } line)
        {
            MoveFrisbee(line.VertexCount, line.PointList);
        }
    }

    public void MoveToScissorsKickPosition()
    {
        StopMoving();
        pull.Start();
        moveFrisbeeSequence = pull;
    }

    /// <summary>A defender got the disc: the point is lost, and the keeper holds it while others knock it away.</summary>
    public void AttachToOpponent(Stickman opponentStickman)
    {
        Data.hapticManager?.HapticHeavy();
        Data.audioManager?.Interception();
        SayGameOver();
        if (opponentStickman.isGoalKeeper)
        {
            AttachToStickman(opponentStickman);
        }
        else
        {
            PushFromStickman(opponentStickman);
        }
    }

    public void EnablePhysics()
    {
        discCollider?.SetEnabled(true);
        Body.UseGravity = true;
    }

    public void ThrowVictory()
    {
        Body.IsKinematic = false;
        Body.UseGravity = true;
        Transform.SetParent(null, keepWorldPose: true);
        Body.Velocity = Vectors.NormalizedOrZero(upwardsVector + Data.RandomVector) * VictoryThrowPowerRandom;
        discCollider?.SetEnabled(true);
    }

    public void StopMoving()
    {
        flight.Stop();
        pull.Stop();
        moveFrisbeeSequence = null;
        if (physicsBody is not null)
        {
            physicsBody.Interpolate = false;
        }
    }

    public void StopRotation()
    {
        spin.Stop();
        rotationSequence = null;
    }

    public void StartRotation()
    {
        StopRotation();
        spin.Start();
        rotationSequence = spin;
    }

    public void ClearTrails()
    {
        foreach (var trail in trailRenderers)
        {
            trail.Clear();
        }
    }

    /// <summary>
    /// Puts on the model of the player's current skin in place of the one worn, at the same pose. Each call
    /// builds a model, so it belongs to the disc's arrival and to the shop's choice of skin, never to a frame.
    /// </summary>
    public void UpdateBallVisual()
    {
        if (Data.colorsManager?.CurrentDiscColorContainer.Body is not { } model)
        {
            return;
        }

        var pose = body ?? SceneObject;
        var position = pose.Transform.Position;
        var rotation = pose.Transform.Rotation;
        body?.Destroy();
        body = Scene.Instantiate(model, position, rotation, Transform);
        if (isDemonstrationBall)
        {
            // The shop's disc stands on a layer only its view draws; the new model must stand there with it.
            body.SetLayerInChildren(SceneObject.Layer);
            if (body.GetComponent<DemonstrationModifier>() is { } demonstration)
            {
                body.Transform.LocalScale = Vector3.One * demonstration.DemonstrationScaleModifier;
            }
        }
    }

    /// <summary>Learns the flames' full-strength rates, puts them out and shows the flame trail.</summary>
    public void InitFever()
    {
        feverEmissions.Record(feverTrail);
        UpdateFever(0f);
        feverTrail?.SetActive(true);
    }

    public void InitFeverGain()
    {
        feverGainEmissions.Record(feverGainTrail);
        UpdateGainFever(0f);
    }

    /// <summary>Flames at this share of their full strength (0 puts them out).</summary>
    public void UpdateFever(float progress) => feverEmissions.SetStrength(progress);

    /// <summary>A puff of sparks at this share of its full strength.</summary>
    public void UpdateGainFever(float progress)
    {
        feverGainEmissions.SetStrength(progress);
        feverGainEmissions.Play();
    }

    /// <summary>Full flames for a fever flight, a glow while a ready fever throw is held, and out after the fever catch.</summary>
    public void UpdateFeverProgressive()
    {
        var data = Data;
        if (data.IsLastThrowWasFeverThrow)
        {
            UpdateFever(data.FeverProgression);
        }
        else if (data.IsFeverThrowReady)
        {
            UpdateFever(ReadyFeverGlow);
        }
    }

    protected override void Awake()
    {
        physicsBody = GetComponent<Rigidbody>();
        discCollider = colliderObject?.GetComponent<Collider>();
        gameData = GameData.Instance(Scene);
        gameCore = GameCore.Instance(Scene);
        gameCamera = Scene.FindObjectOfType<GameCamera>();
        perfectWords = Scene.FindObjectOfType<PerfectWordPool>();
        trails?.GetComponentsInChildren(trailRenderers, includeInactive: true);
        UpdateBallVisual();
        InitFever();
        InitFeverGain();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (!ContactsCount)
        {
            return;
        }

        if (collision.Tag == GameData.OpponentTag)
        {
            if (collision.SceneObject.GetComponent<Stickman>() is { } opponent)
            {
                AttachToOpponent(opponent);
            }
        }
        else if (collision.Tag == GameData.ObstackleTag)
        {
            SayGameOver();
            PushOnCollision();
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!ContactsCount || !other.SceneObject.CompareTag(GameData.PerfectTag))
        {
            return;
        }

        other.SceneObject.GetComponentInParent<Stickman>()?.DiveAnim();
        UpdateGainFever(Interpolation.Lerp(0.2f, 1f, Data.FeverProgression));
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!ContactsCount || !other.SceneObject.CompareTag(GameData.PerfectTag))
        {
            return;
        }

        if (!Data.isFinish())
        {
            perfectWords?.Spawn(other.Transform.Position);
        }

        Data.hapticManager?.HapticTap();
        gameCore?.RiskyMoment();
        UpdateFeverProgressive();
    }

    /// <summary>Contacts stop counting once the point has ended, or once the shot is in and the win is due.</summary>
    private bool ContactsCount => Data.isPlaying && !Data.isPointWonPending;

    private void SayGameOver()
    {
        gameCore?.GameOver();
        StopMoving();
        Body.IsKinematic = false;
        Body.UseGravity = true;

        // A disc knocked out of a hand must not stay glued to it.
        Transform.SetParent(null, keepWorldPose: true);
    }

    private void PushFromStickman(Stickman opponent)
    {
        discCollider?.SetEnabled(true);
        StopRotation();
        Body.Velocity += Vectors.NormalizedOrZero(Body.Position - opponent.Transform.Position) * DefenderPush;
    }

    private void PushOnCollision()
    {
        Body.Velocity += movementVector * pushOnCollisionPower;
        StopRotation();
    }

    private void PushInWinZone()
    {
        StopRotation();
        Transform.SetParent(null, keepWorldPose: true);
        Body.UseGravity = true;
        Body.IsKinematic = false;
        Body.Velocity += Vector3.UnitZ * GoalPush;
    }

    private void LaunchFlight(List<Vector3> points)
    {
        var coefficient = gameCamera?.SpeedModifierCoeff ?? 1f;
        flight.Start(points, PointTolerance(Data.FrisbeeMovementInfelicity, coefficient), FlightSpeedModifier(coefficient));
        moveFrisbeeSequence = flight;
    }

    /// <summary>The flight settled on its last point: a finish throw goes on into the goal, and the match hears of it.</summary>
    internal void FlightArrived(Flight arrived)
    {
        if (moveFrisbeeSequence == arrived)
        {
            moveFrisbeeSequence = null;
        }

        if (Data.isFinish())
        {
            PushInWinZone();
        }

        gameCore?.FrisbeeArrived();
    }

    internal void StartScissorsKick() => gameCore?.ScissorsKickStart();

    /// <summary>How near the disc must come to a point of its path; short throws are looser.</summary>
    public static float PointTolerance(float infelicity, float coefficient) =>
        Interpolation.Lerp(infelicity * InfelicityAtStandstill, infelicity, coefficient);

    /// <summary>
    /// Short throws slow the disc down so a throw across a few units still reads as a throw. A throw to a
    /// team-mate standing at the thrower's feet still flies: at no speed at all the disc would never arrive.
    /// </summary>
    public static float FlightSpeedModifier(float coefficient)
    {
        var modifier = coefficient < 0.5f ? Interpolation.Lerp(1f, coefficient, 0.6f) : 1f;
        modifier = coefficient < 0.3f ? Interpolation.Lerp(1f, coefficient, 1f) : modifier;
        return float.IsFinite(modifier) ? Math.Max(modifier, MinimumFlightSpeedModifier) : 1f;
    }
}
