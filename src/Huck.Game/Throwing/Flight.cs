using System.Numerics;
using Huck.Engine.Maths;
using Huck.Engine.Timing;

namespace Huck.Game.Throwing;

/// <summary>
/// The disc's flight along its path, once a physics step: it heads for each point in turn, at least one
/// step per point and as many as it takes to come within the tolerance, then settles on the last point and
/// reports the arrival. A step never carries the disc past the point it heads for.
/// </summary>
public sealed class Flight : Move
{
    /// <summary>The settle onto the last point of the path.</summary>
    public static readonly Blend Settle = Blend.Progress(0.05f);

    private static readonly List<Vector3> NoPath = new();

    private readonly Frisbee disc;
    private List<Vector3> path = NoPath;
    private FlightStage stage;
    private bool resuming;
    private int point;
    private Vector3 heading;
    private Vector3 start;
    private float tolerance;
    private float speedModifier;
    private float settled;

    public Flight(Frisbee disc)
        : base(disc, perPhysicsStep: true)
    {
        this.disc = disc;
    }

    /// <summary>The path being flown; empty when there is no flight.</summary>
    public List<Vector3> Path => path;

    /// <summary>The index in <see cref="Path"/> of the first point still ahead of the disc.</summary>
    public int NextPoint => stage == FlightStage.Points ? point + 1 : path.Count;

    /// <summary>Flies <paramref name="points"/>, which belong to the flight until it ends; its first step is taken now.</summary>
    public void Start(List<Vector3> points, float pointTolerance, float speedFactor)
    {
        path = points;
        start = disc.Body.Position;
        tolerance = pointTolerance;
        speedModifier = speedFactor;
        point = 0;
        resuming = false;
        stage = FlightStage.Points;
        Go();
    }

    protected override void Step()
    {
        var body = disc.Body;
        if (stage == FlightStage.Points)
        {
            if (resuming && Vector3.Distance(body.Position, heading) <= tolerance)
            {
                point++;
                resuming = false;
            }

            if (resuming || point < path.Count - 1)
            {
                if (!resuming)
                {
                    heading = path[point + 1];
                }

                StepTowardsHeading();
                return;
            }

            stage = FlightStage.Settle;
            settled = 0f;
            resuming = false;
        }

        if (resuming && Settle.IsDoneAt(settled))
        {
            Stop();
            path = NoPath;
            disc.FlightArrived(this);
            return;
        }

        settled += Clock.FixedDeltaTime;
        body.Position = Interpolation.Lerp(body.Position, path[^1], Settle.ValueAt(settled));
        disc.movementVector = body.Position - start;
        resuming = true;
    }

    /// <summary>One step towards the point ahead; near the end of a fever flight the kick takes over from the flight.</summary>
    private void StepTowardsHeading()
    {
        var data = disc.Data;
        var body = disc.Body;
        data.isFeverThrow = data.FeverProgression >= 1;
        var kick = data.FeverProgression >= 1 && !data.IsLastThrowWasFeverThrow && !data.isFinish()
            && Vector3.Distance(body.Position, path[^1]) < data.scissorsKickDistance;
        if (kick)
        {
            disc.StopMoving();
            disc.StartScissorsKick();
        }

        // Overshooting the closely spaced points of a throw sent the disc back and forth along its path.
        var stepLength = data.frisbeeSpeed * speedModifier * Clock.FixedDeltaTime;
        body.MovePosition(Vectors.MoveTowards(body.Position, heading, stepLength));
        disc.movementVector = body.Position - start;
        resuming = !kick;
    }
}
