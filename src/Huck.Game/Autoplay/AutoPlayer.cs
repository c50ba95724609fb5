using System.Numerics;
using System.Runtime.InteropServices;
using Huck.Engine.Core;
using Huck.Engine.Ui;
using Huck.Game.Core;
using Huck.Game.Field;
using Huck.Game.SceneSetup;
using Huck.Game.Throwing;
using Huck.Game.Ui;

namespace Huck.Game.Autoplay;

/// <summary>
/// A simple player for demonstrations, soak runs and benchmarks. It plays through the real input: when the
/// holder has the disc it presses, tries the aims the line can take and drags towards the one that keeps
/// the path clearest of the poles and of where the defenders and the keeper will be as the disc passes,
/// releases, and waits for the catch. When every aim looks blocked it holds the press a little for a
/// better moment, but never long. Between points it presses what the screens offer (<see cref="ScreenChoices"/>),
/// counts the points that end, and gives up loudly when a point never ends or nothing comes up to press.
/// </summary>
public sealed class AutoPlayer : Component
{
    private const float StuckAfterSeconds = 120f;
    private const int CandidateAims = 41;
    private const float AimSpan = 40f;
    private const float ClearEnough = 0.2f;

    /// <summary>Twice the margin within which two aims count as equally clear, so rounding cannot turn a dropped aim into a tie.</summary>
    private const float HopelessBy = 0.1f;
    private const int MostWaitFrames = 45;

    /// <summary>Points along the scissors kick's pull tested against the poles: closer than a pole is wide.</summary>
    private const int PullSamples = 24;

    /// <summary>
    /// A pole is square but the bot treats it as round: its half width plus this reaches a little past the
    /// corners, which stand half width times the square root of two from its axis.
    /// </summary>
    private const float PoleCornerMargin = 0.17f;

    private static readonly float PoleRadius = Obstacles.PillarSize.X / 2f + PoleCornerMargin;

    public int pointsToPlay = 1;

    /// <summary>1 aims as well as the bot can; lower misses by up to (1 - skill) of the whole bend, drawn from the scene's random source.</summary>
    public float skill = 1f;
    public int thinkFrames = 20;
    public int dragFrames = 12;
    public int playDelayFrames = 30;

    /// <summary>The share of video offers the bot takes between points, and of their breaks it sits through.</summary>
    public float offerShare = 0.5f;
    public float sitThroughShare = 0.75f;

    // Room for the busiest field there is, so gathering them during play never grows a list.
    private const int MostCharacters = 256;
    private const int MostPoles = 32;
    private const int MostPathPoints = 512;

    private readonly List<Stickman> characters = new(MostCharacters);
    private readonly List<SceneObject> poles = new(MostPoles);
    private readonly List<(Vector3 Foot, float Radius, float Height, Stickman? Mover)> obstacles = new(MostCharacters + MostPoles);
    private readonly List<DefenderForecast> forecasts = new(MostCharacters + MostPoles);
    private readonly List<Vector3> trialPath = new(MostPathPoints);
    private GameData? gameData;
    private ScreenChoices? choices;
    private Button? waitingOn;
    private float secondsWithNothingToPress;
    private Phase phase;
    private int frames;
    private float dragPixels;
    private Vector2 pressPoint;
    private bool wasPlaying;
    private bool shotIn;
    private int waitedFrames;
    private float secondsSincePointEnded;

    private enum Phase
    {
        Waiting,
        Pressed,
        Dragging,
    }

    public int PointsPlayed { get; private set; }

    public int PointsWon { get; private set; }

    public bool Finished => PointsPlayed >= pointsToPlay;

    /// <summary>The offers and breaks taken and declined so far; none without the screens' hub.</summary>
    public ScreenChoices? Choices => choices;

    /// <summary>Set when a point ran far longer than any point can; the run should stop and say so.</summary>
    public bool Stuck { get; private set; }

    private GameData Data => gameData ?? throw new InvalidOperationException("The player needs the scene's GameData.");

    protected override void Awake()
    {
        gameData = GameData.Instance(Scene);
        if (GameUI.Instance(Scene) is { } ui)
        {
            choices = new ScreenChoices(Scene, ui) { offerShare = offerShare, sitThroughShare = sitThroughShare };
        }
    }

    protected override void Update()
    {
        var data = Data;
        CountPoints(data);
        if (Finished || Stuck)
        {
            return;
        }

        if (!data.isPlaying)
        {
            phase = Phase.Waiting;
            PressButtonsBetweenPoints();
            return;
        }

        secondsWithNothingToPress = 0f;
        var input = Scene.Input;
        frames++;
        switch (phase)
        {
            case Phase.Waiting when data.CanAim && !data.isAiming && data.CurrentStickman is { hasFrisbeeAttached: true }:
                if (frames >= thinkFrames)
                {
                    pressPoint = input.ScreenSize / 2f;
                    input.SetPointer(pressPoint, wentDown: true, held: true, wentUp: false);
                    phase = Phase.Pressed;
                    frames = 0;
                    waitedFrames = 0;
                    dragPixels = 0f;
                }

                break;
            case Phase.Waiting:
                frames = Math.Min(frames, 0);
                break;
            case Phase.Pressed:
                var aim = BestAim(data, out var clearance);
                if (clearance < ClearEnough && waitedFrames++ < MostWaitFrames && !HolderThreatened(data))
                {
                    Hold(input, 0f);
                    break;
                }

                dragPixels = DragFor(aim + AimError(), input.ScreenSize);
                phase = Phase.Dragging;
                frames = 0;
                Hold(input, 0f);
                break;
            case Phase.Dragging when frames < dragFrames:
                Hold(input, (float)frames / dragFrames);
                break;
            case Phase.Dragging:
                input.SetPointer(pressPoint - new Vector2(dragPixels, 0f), wentDown: false, held: false, wentUp: true);
                phase = Phase.Waiting;
                frames = 0;
                break;
        }
    }

    /// <summary>A player's miss: none at full skill, where the random source is left untouched so runs replay as before.</summary>
    private float AimError()
    {
        var miss = 1f - Math.Clamp(skill, 0f, 1f);
        return miss <= 0f ? 0f : miss * Scene.Random.Range(-AimSpan, AimSpan);
    }

    private void Hold(Engine.Input.InputState input, float share) =>
        input.SetPointer(pressPoint - new Vector2(dragPixels * share, 0f), wentDown: false, held: true, wentUp: false);

    /// <summary>
    /// A point is won when its shot went in during play: the match's state says nothing before scoring
    /// starts, where a lost point leaves the last won one's state standing.
    /// </summary>
    private void CountPoints(GameData data)
    {
        if (data.isPlaying)
        {
            shotIn = (wasPlaying && shotIn) || data.isPointWonPending;
        }

        if (wasPlaying && !data.isPlaying)
        {
            PointsPlayed++;
            if (shotIn || data.isPointWonPending)
            {
                PointsWon++;
            }
        }

        wasPlaying = data.isPlaying;
        secondsSincePointEnded = data.isPlaying ? secondsSincePointEnded + Scene.Clock.UnscaledDeltaTime : 0f;
        if (secondsSincePointEnded > StuckAfterSeconds && !Stuck)
        {
            Stuck = true;
            Scene.Log.Error($"Autoplay: the point at level {data.Level} has not ended after {StuckAfterSeconds} s.");
        }
    }

    /// <summary>Between points the bot clicks what a player would, a moment after it came up.</summary>
    private void PressButtonsBetweenPoints()
    {
        var button = choices?.ButtonToPress();
        if (button != waitingOn)
        {
            waitingOn = button;
            frames = 0;
        }

        if (button is null)
        {
            secondsWithNothingToPress += Scene.Clock.UnscaledDeltaTime;
            if (secondsWithNothingToPress > StuckAfterSeconds && !Stuck)
            {
                Stuck = true;
                Scene.Log.Error($"Autoplay: nothing to press at level {Data.Level} for {StuckAfterSeconds} s between points.");
            }

            return;
        }

        secondsWithNothingToPress = 0f;
        if (++frames >= playDelayFrames)
        {
            frames = 0;
            waitingOn = null;
            if (button.Click())
            {
                choices!.Pressed(button);
            }
        }
    }

    /// <summary>A runner is on its way to the holder: no time to wait for a better moment.</summary>
    private bool HolderThreatened(GameData data)
    {
        foreach (var (_, _, _, mover) in obstacles)
        {
            if (mover is { isRunning: true, SideStepMove.IsRunning: false } && mover.runToTarget == data.CurrentStickman?.Transform)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Tries evenly spread aims along the paths they would give and keeps the clearest, the straighter on a tie.</summary>
    private float BestAim(GameData data, out float bestClearance)
    {
        bestClearance = float.PositiveInfinity;
        var line = data.lineManager;
        if (line is null)
        {
            return 0f;
        }

        GatherObstacles();
        var best = 0f;
        bestClearance = float.NegativeInfinity;
        for (var i = 0; i < CandidateAims; i++)
        {
            var aim = -AimSpan + 2f * AimSpan * i / (CandidateAims - 1);
            var clearance = ClearanceWith(data, line, aim, bestClearance - HopelessBy);
            if (clearance > bestClearance + 0.05f || (MathF.Abs(clearance - bestClearance) <= 0.05f && MathF.Abs(aim) < MathF.Abs(best)))
            {
                best = aim;
                bestClearance = MathF.Max(clearance, bestClearance);
            }
        }

        data.lineXModifier = 0f;
        data.FootballGoal?.UpdateKickPointPosition();
        return best;
    }

    /// <summary>The aim's clearance, or any value below <paramref name="hopelessBelow"/> once it is sure to end there.</summary>
    private float ClearanceWith(GameData data, LineManager line, float aim, float hopelessBelow)
    {
        data.lineXModifier = aim;
        if (data.isFinish())
        {
            data.FootballGoal?.UpdateKickPointPosition();
        }

        line.TryPathFor(aim, trialPath);

        // The disc leaves the hand once the drag and the throw's wind-up are over, then flies at a steady speed.
        var release = dragFrames * Scene.Clock.TimeScale / 60f + (data.IsFinishThrow ? CharacterClips.ThrowSlowRelease : CharacterClips.ThrowRelease);
        var clearance = float.PositiveInfinity;
        var points = trialPath;
        forecasts.Clear();
        foreach (var (_, _, _, mover) in obstacles)
        {
            forecasts.Add(mover is null ? default : new DefenderForecast(mover, data, release));
        }

        // The line is walked from the hand on, so every forecast only ever moves forward in time.
        var ahead = CollectionsMarshal.AsSpan(forecasts);
        var flown = 0f;
        for (var i = 0; i < points.Count; i++)
        {
            flown += i > 0 ? Vector3.Distance(points[i - 1], points[i]) : 0f;
            var seconds = release + flown / MathF.Max(1f, data.frisbeeSpeed);
            for (var j = 0; j < obstacles.Count; j++)
            {
                var (foot, radius, height, mover) = obstacles[j];
                var at = mover is null ? foot : ahead[j].At(seconds);
                clearance = MathF.Min(clearance, ClearanceTo(points[i], at, radius, height));
            }

            // The clearance only falls along the line, and an aim this far behind the best cannot be chosen.
            if (clearance < hopelessBelow)
            {
                return clearance;
            }
        }

        return data.FeverProgression + data.FeverIncrementPerRisk >= 1f
            ? MathF.Min(clearance, PullClearance(points, data.scissorsKickDistance))
            : clearance;
    }

    /// <summary>
    /// One risky moment can fill the meter in mid-flight, and the disc then stops where it is once it is within
    /// the kick's distance of the receiver and is pulled straight to the kicker's hand. A throw bent round a
    /// pole would be pulled back through it, so the poles must also clear that straight line.
    /// </summary>
    private float PullClearance(List<Vector3> points, float kickDistance)
    {
        if (points.Count == 0)
        {
            return float.PositiveInfinity;
        }

        var end = points[^1];
        var stop = end;
        foreach (var point in points)
        {
            if (Vector3.Distance(point, end) < kickDistance)
            {
                stop = point;
                break;
            }
        }

        var clearance = float.PositiveInfinity;
        for (var k = 0; k <= PullSamples; k++)
        {
            var along = Vector3.Lerp(stop, end, (float)k / PullSamples);
            foreach (var (foot, radius, height, mover) in obstacles)
            {
                if (mover is null)
                {
                    clearance = MathF.Min(clearance, ClearanceTo(along, foot, radius, height));
                }
            }
        }

        return clearance;
    }

    private static float ClearanceTo(Vector3 point, Vector3 foot, float radius, float height)
    {
        if (point.Y > height + DiscTemplate.ColliderRadius)
        {
            return float.PositiveInfinity;
        }

        var flat = Vector2.Distance(new Vector2(point.X, point.Z), new Vector2(foot.X, foot.Z));
        return flat - radius - DiscTemplate.ColliderRadius;
    }

    /// <summary>The defenders, the keeper and the poles where they stand now; the aims tried next all test against them.</summary>
    private void GatherObstacles()
    {
        characters.Clear();
        Scene.FindObjectsOfType(characters);
        poles.Clear();
        Scene.FindObjectsWithTag(GameData.ObstackleTag, poles);
        obstacles.Clear();
        foreach (var character in characters)
        {
            if (character.isOpponent && !character.IsDestroyed && character.SceneObject.ActiveInHierarchy)
            {
                var size = character.isGoalKeeper ? CharacterSizes.GoalKeeper : CharacterSizes.Defender;
                obstacles.Add((character.Transform.Position, size.Radius, size.Height, character));
            }
        }

        foreach (var pole in poles)
        {
            if (!pole.IsDestroyed && pole.ActiveInHierarchy)
            {
                obstacles.Add((pole.Transform.Position, PoleRadius, Obstacles.PillarSize.Y, null));
            }
        }
    }

    /// <summary>The sideways pointer travel, in window pixels, that gives the wanted aim.</summary>
    private float DragFor(float aim, Vector2 windowSize)
    {
        var input = Scene.FindObjectOfType<GameInput>();
        if (input is null || aim == 0f)
        {
            return 0f;
        }

        var wanted = MathF.Abs(aim) / input.LerpedInputModifier();
        if (wanted >= input.limit * 0.999f)
        {
            wanted = input.limit * 0.999f;
        }

        float low = 0f, high = 20000f;
        for (var i = 0; i < 40; i++)
        {
            var mid = (low + high) / 2f;
            if (GameInput.AimValue(mid, input.limit, input.modifier) < wanted)
            {
                low = mid;
            }
            else
            {
                high = mid;
            }
        }

        return MathF.Sign(aim) * input.PointerTravelFor(high, windowSize);
    }
}
