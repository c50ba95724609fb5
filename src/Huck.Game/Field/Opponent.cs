using Huck.Engine.Core;
using Huck.Game.Core;

namespace Huck.Game.Field;

/// <summary>
/// Makes a character a defender or the goalkeeper and turns the zone's calls into its behaviour. For now
/// defenders hold their ground and only block with their bodies; their runs, side steps and dives come
/// with the defending itself.
/// </summary>
public sealed class Opponent : Component
{
    public bool isRunner;
    public bool isSideStepRight;
    public bool isSideStepLeft;
    public bool isGoalKeeper;

    private Stickman? stickman;

    public Stickman? Stickman => stickman is { IsDestroyed: false } ? stickman : stickman = GetComponent<Stickman>();

    public void Activate()
    {
    }

    public void Deactivate()
    {
        var character = Stickman;
        if (character is null)
        {
            return;
        }

        character.StopRunning();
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

    protected override void Awake()
    {
        stickman = GetComponent<Stickman>();
        if (stickman is not null)
        {
            stickman.isOpponent = true;
            stickman.isGoalKeeper = isGoalKeeper;
        }
    }
}
