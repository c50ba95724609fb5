using Huck.Engine.Timing;

namespace Huck.Game.Field;

/// <summary>
/// A defender's sideways shuffle that turns back now and then. At each turn it switches the side-step
/// clip, holds for the defenders' pause and then for one frame more before it moves again.
/// </summary>
public abstract class Shuffle : Move
{
    private bool waitOneMoreFrame;

    protected Shuffle(Stickman character)
        : base(character)
    {
        Character = character;
    }

    public bool MovingRight { get; private set; }

    /// <summary>Standing at a turn: in the pause, or in the frame after it.</summary>
    public bool IsHolding => IsPaused || waitOneMoreFrame;

    protected Stickman Character { get; }

    /// <summary>One frame of moving, once no turn holds the shuffle.</summary>
    protected abstract void Advance();

    protected void Begin(bool movingRight)
    {
        MovingRight = movingRight;
        Character.TriggerSideStep(movingRight);
        waitOneMoreFrame = false;
        Go();
    }

    protected void TurnBack()
    {
        MovingRight = !MovingRight;
        Character.TriggerSideStep(MovingRight);
        PauseFor(Character.Data.opponentSideStepPause);
        waitOneMoreFrame = true;
    }

    protected sealed override void Step()
    {
        if (waitOneMoreFrame)
        {
            waitOneMoreFrame = false;
            return;
        }

        Advance();
    }
}
