using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Timing;
using Huck.Game.Core;

namespace Huck.Game.Field;

/// <summary>
/// Makes a character a defender or the goalkeeper and turns the zone's calls into its behaviour: a runner
/// runs at the disc holder and dives when close, a side-stepper shuffles across the throw's line, and the
/// keeper shuffles in front of the goal and runs at a holder who comes too near before shooting.
/// </summary>
public sealed class Opponent : Component
{
    private const float ActivationRetryDelay = 0.02f;
    private const float KeeperLeftChance = 0.5f;

    public bool isRunner;
    public bool isSideStepRight;
    public bool isSideStepLeft;
    public bool isGoalKeeper;

    private readonly RepeatingStep checkingGoalkeeperRun;
    private Stickman? stickman;
    private GameData? gameData;
    private bool toldOfMissingCharacter;

    public Opponent()
    {
        checkingGoalkeeperRun = new RepeatingStep(this, CheckGoalKeeperRun);
    }

    public Stickman? Stickman => stickman is { IsDestroyed: false } ? stickman : stickman = GetComponent<Stickman>();

    /// <summary>The keeper is watching how near the holder comes before the shot.</summary>
    public bool IsCheckingGoalkeeperRun => checkingGoalkeeperRun.IsOn;

    private GameData Data => gameData ?? throw new InvalidOperationException("An opponent needs the scene's GameData.");

    public void Activate()
    {
        var data = Data;
        if (isGoalKeeper)
        {
            // The side flags are never cleared: a keeper activated twice may have both, and right then wins.
            if (Scene.Random.Value() < KeeperLeftChance)
            {
                isSideStepLeft = true;
            }
            else
            {
                isSideStepRight = true;
            }

            StartGoalKeeperRunCheck();
        }

        var character = Stickman;
        if (character is null)
        {
            // A template fault; the retry keeps the zone's call alive in case the character comes later.
            if (!toldOfMissingCharacter)
            {
                toldOfMissingCharacter = true;
                Scene.Log.Warning($"Opponent '{SceneObject.Name}' has no character to activate; trying again every {ActivationRetryDelay} s.");
            }

            Invoke(nameof(Activate), ActivationRetryDelay);
            return;
        }

        if (isRunner)
        {
            if (data.CurrentStickman is { } holder)
            {
                character.SetReadyToRun(holder.Transform);
            }
        }
        else if (isSideStepRight)
        {
            character.SideStepRight();
        }
        else if (isSideStepLeft)
        {
            character.SideStepLeft();
        }
    }

    public void Deactivate()
    {
        var character = Stickman;
        if (character is null)
        {
            return;
        }

        // A dive under way runs to its end. The disc usually meets the diver in the still moment before the
        // slide, which is also when the point ends; stopped there, the diver would freeze before it had lunged.
        if (!character.isDiving)
        {
            character.StopRunning();
        }

        if (isSideStepRight || isSideStepLeft)
        {
            character.IdleAnim();
        }

        character.CheckVictory();
    }

    public void SetSad()
    {
        var character = Stickman;
        if (character is null)
        {
            return;
        }

        character.StopRunning();
        character.Loose();
    }

    public void Victory() => Stickman?.Victory();

    public void GoalKeeperStartFollowKickPoint()
    {
        if (Stickman is { } character)
        {
            character.isGoalKeeperFollowKickPoint = true;
        }
    }

    /// <summary>The holder came too near before shooting: the keeper runs at them and dives when close.</summary>
    public void RunGoalKeeperForward()
    {
        checkingGoalkeeperRun.TurnOff();
        var character = Stickman;
        if (character is null || Data.CurrentStickman is not { } holder)
        {
            return;
        }

        character.StopRunning();
        character.SetReadyToRun(holder.Transform);
    }

    protected override void Awake()
    {
        gameData = GameData.Instance(Scene);
        stickman = GetComponent<Stickman>();
        if (stickman is not null)
        {
            stickman.isOpponent = true;
            stickman.isGoalKeeper = isGoalKeeper;
        }
    }

    private bool HolderMayStillCome
    {
        get
        {
            var data = Data;
            return data.isPlaying && data.CurrentFrisbee is not { IsDestroyed: false, isThrowed: true };
        }
    }

    private void StartGoalKeeperRunCheck()
    {
        checkingGoalkeeperRun.TurnOff();
        if (HolderMayStillCome)
        {
            checkingGoalkeeperRun.TurnOn(stepNow: false);
        }
    }

    /// <summary>One frame of the keeper's watch; it ends once the shot is away or the point is over.</summary>
    private void CheckGoalKeeperRun()
    {
        var data = Data;
        if (data.CurrentStickman is { } holder
            && Vector3.Distance(Transform.Position, holder.Transform.Position) < data.distanceForGoalKeeperToRun)
        {
            RunGoalKeeperForward();
        }

        if (!HolderMayStillCome)
        {
            checkingGoalkeeperRun.TurnOff();
        }
    }
}
