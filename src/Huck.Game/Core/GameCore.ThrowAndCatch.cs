using System.Numerics;
using Huck.Game.Field;
using Huck.Game.Throwing;

namespace Huck.Game.Core;

/// <summary>
/// Inside a point: the disc passed from team-mate to team-mate, the fever meter applied at each catch and
/// release, the scissors kick, and the shot that ends the point won.
/// </summary>
public sealed partial class GameCore
{
    private const float LevelPassedDelay = 0.4f;

    /// <summary>
    /// The path of the throw being made, refilled at every throw. The flight flying the previous one is
    /// over by then: a new throw only starts once the disc has been caught or the point restarted.
    /// </summary>
    private readonly List<Vector3> throwPath = new();

    /// <summary>Who gets the disc at the end of this flight: the fever throw's far team-mate, or the next one.</summary>
    private Stickman? Receiver
    {
        get
        {
            var data = Data;
            return data.IsFeverThrowReady && data.IsLastThrowWasFeverThrow ? data.FeverThrowNextStickman : data.NextStickman;
        }
    }

    public void SpawnFrisbee()
    {
        var data = Data;
        if (data.FrisbeeTemplate is null || data.CurrentStickman is not { } holder)
        {
            return;
        }

        var disc = Scene.Instantiate(data.FrisbeeTemplate, holder.Transform.Position, Quaternion.Identity);
        data.CurrentFrisbee = disc.GetComponent<Frisbee>();
        data.CurrentFrisbee?.AttachToStickman(holder);
    }

    public void StartAiming()
    {
        var data = Data;
        data.isAiming = true;
        if (data.CurrentFrisbee is not { IsDestroyed: false })
        {
            SpawnFrisbee();
        }

        if (data.isFinish())
        {
            data.FootballGoal?.GoalKeeper?.GoalKeeperStartFollowKickPoint();
        }

        data.lineManager?.StartAiming();
        gameCamera?.AimPosition();
        data.slowMotionManager?.SlowMotionAiming();
    }

    public void StartFrisbeeThrow()
    {
        var data = Data;
        data.slowMotionManager?.NormalTime();
        data.isAiming = false;
        var line = data.lineManager;
        var copy = CopyAimIntoThrowPath(line);
        var count = line?.vertexCount ?? 0;
        data.lineXModifier = 0;
        line?.StopAiming();
        data.CanAim = false;
        var thrower = data.CurrentStickman;
        if (data.IsLastThrowWasFeverThrow)
        {
            data.slowMotionManager?.SlowMotionOnFever();
            thrower?.StartThrowFrisbeeSlow(count, copy);
            gameCamera?.PreThrowFov();
            data.Vantor.FireSingleEvent("hammer", data.Level);
        }
        else if (data.IsFinishThrow)
        {
            data.slowMotionManager?.SlowMotionOnThrow();
            thrower?.StartThrowFrisbeeSlow(count, copy);
            gameCamera?.PreThrowFov();
        }
        else
        {
            if (gameCamera is not null)
            {
                gameCamera.CamProfile = gameCamera.OrdinarCamProfile;
                gameCamera.GeneralFollowFrisbee();
                gameCamera.DelayedLookAt();
            }

            thrower?.StartThrowFrisbee(count, copy);
        }
    }

    /// <summary>
    /// The aim line's points copied into the one buffer that throws fly along, for an ordinary throw and
    /// for the fever path rebuilt at a release alike.
    /// </summary>
    public List<Vector3> CopyAimIntoThrowPath(LineManager? line)
    {
        throwPath.Clear();
        if (line is not null)
        {
            throwPath.AddRange(line.pointList);
        }

        return throwPath;
    }

    /// <summary>The thrower's release with a full meter: this throw becomes the fever throw.</summary>
    public void ScissorsKickPrepare()
    {
        var data = Data;
        if (!data.IsFeverThrowReady)
        {
            return;
        }

        data.IsLastThrowWasFeverThrow = true;
        feverGainUI?.GainToOn();
        data.lineXModifier = 0;
        data.lineManager?.StopAiming();
        data.CanAim = false;
        gameCamera?.PreThrowFov();

        // A fever throw sent on straight from a catch plays in slow motion like every other fever throw; a
        // scissors kick or a shot at the goal is already in its own by now.
        if (data.slowMotionManager is { IsRamping: false } slowMotion)
        {
            slowMotion.SlowMotionOnFever();
        }
    }

    public void FrisbeeThrowed()
    {
        var data = Data;
        if (data.IsLastThrowWasFeverThrow || data.IsFinishThrow)
        {
            gameCamera?.FollowFrisbeeFinishThrow();
        }
    }

    /// <summary>The disc slipped past a defender; the meter may go past full until the disc is held again.</summary>
    public void RiskyMoment()
    {
        Data.FeverProgression += Data.FeverIncrementPerRisk;
        feverGainUI?.PopUpFever();
    }

    /// <summary>The disc reached the end of its path: a catch, or the shot going into the goal.</summary>
    public void FrisbeeArrived()
    {
        var data = Data;
        var disc = data.CurrentFrisbee;
        if (data.isFinish())
        {
            data.audioManager?.Goal();
            disc?.EnablePhysics();
            if (data.fireWorksBallTemplate is { } burst && disc is not null)
            {
                Scene.Instantiate(burst, disc.Transform.Position, Quaternion.Identity, data.particleParent);
            }

            DelayedLevelPassed();
            return;
        }

        CatchAnim();
        if (Receiver is { } receiver)
        {
            disc?.AttachToStickman(receiver);
            data.audioManager?.Catch();
        }

        NextZone();
        if (data.IsLastThrowWasFeverThrow)
        {
            feverGainUI?.OnToGain();
            data.FeverProgression = 0;
        }

        disc?.UpdateFeverProgressive();
        data.FeverProgression += data.FeverIncrementPerThrow;
        data.IsLastThrowWasFeverThrow = false;
        CheckFeverThrow();
    }

    /// <summary>The one who plays the catch is the one who gets the disc.</summary>
    public void CatchAnim() => Receiver?.CatchAnim();

    /// <summary>A catch that filled the meter sends the disc straight on as a fever throw.</summary>
    public void CheckFeverThrow()
    {
        var data = Data;
        if (data.IsFeverThrowReady && !data.isFinish())
        {
            data.CanAim = false;
            StartFrisbeeThrow();
        }
    }

    public void NextZone()
    {
        var data = Data;
        CurrentLevel?.DeactivateCurrentOpponents();
        CurrentLevel?.SetOpponentsSad();
        data.CanAim = true;
        CalculateZone();
        gameCamera?.FollowCurrentPlayer();
        data.CurrentStickman?.SmoothRotateForward();
        if (data.isFinish())
        {
            data.FootballGoal?.GoalKeeper?.Activate();
        }
        else
        {
            CurrentLevel?.ActivateCurrentOpponents();
        }
    }

    public void CalculateZone()
    {
        var data = Data;
        data.CurrentZoneIndex += data.IsLastThrowWasFeverThrow ? data.FeverThrowQuality : 1;
    }

    /// <summary>A full meter reached in mid-flight: the receiver kicks the disc on instead of catching it.</summary>
    public void ScissorsKickStart()
    {
        var data = Data;
        if (!data.isPlaying)
        {
            return;
        }

        NextZone();
        if (data.isFinish())
        {
            data.FootballGoal?.SwitchKickPosititon();
        }

        data.CanAim = false;
        if (data.CurrentFrisbee is { } disc)
        {
            disc.isThrowed = false;
            disc.MoveToScissorsKickPosition();
        }

        data.CurrentStickman?.ScissorsKickAnim();
        data.slowMotionManager?.SlowMotionOnFever();
        gameCamera?.PreThrowFov();
    }

    public void DelayedScissorsKick() => Invoke(nameof(ScissorsKickStart), Data.scissorsKickTimer);

    /// <summary>The shot is in: nothing may lose the point now, and it is won a moment later.</summary>
    public void DelayedLevelPassed()
    {
        var data = Data;
        data.isPointWonPending = true;
        data.slowMotionManager?.SlowMotionFinal();
        Invoke(nameof(LevelPassed), LevelPassedDelay);
    }

    public void CheckStickmanRunToNextStickman()
    {
        var data = Data;
        if (data.isFinish() || data.CurrentStickman is not { } holder || data.NextStickman is not { } receiver)
        {
            return;
        }

        if (holder.Transform.Position.Z >= receiver.Transform.Position.Z)
        {
            CurrentLevel?.JumpToNextStickman();
            NextZone();
            if (data.isAiming)
            {
                StartAiming();
            }
        }
    }

    public void PositiveAction(int price)
    {
    }

    public void CheckLevelPassed()
    {
    }

    protected override void Update()
    {
        var data = Data;
        if (data.CanAim && data.isPlaying)
        {
            if (data.FeverProgression > 0 && data.FeverProgression < 1)
            {
                data.FeverProgression -= data.FeverDecrement;
            }
            else
            {
                data.FeverProgression = Math.Clamp(data.FeverProgression, 0f, 1f);
            }
        }

        CheckStickmanRunToNextStickman();
    }
}
