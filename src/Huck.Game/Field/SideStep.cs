using System.Numerics;

namespace Huck.Game.Field;

/// <summary>
/// A defender's or the keeper's side step: a shuffle along the field's width that turns back a set
/// distance either side of where it started, or, for a keeper following the kick point, just past it.
/// </summary>
public sealed class SideStep : Shuffle
{
    public SideStep(Stickman character)
        : base(character)
    {
    }

    /// <summary>Where the side step started; with <see cref="Shuffle.MovingRight"/>, what a watcher needs to foresee it.</summary>
    public Vector3 StartPoint { get; private set; }

    public void Start(bool startFromRight)
    {
        StartPoint = Character.BodyPosition;
        Begin(startFromRight);
    }

    protected override void Advance()
    {
        var character = Character;
        character.MoveStickman(MovingRight ? Vector3.UnitX : -Vector3.UnitX, character.SideStepSpeed, character.BodyPosition);
        var position = character.BodyPosition;
        var kickPoint = character.isGoalKeeperFollowKickPoint ? character.Data.FootballGoal?.KickPoint : null;
        if (SideStepRule.TurnsAt(position.X, MovingRight, StartPoint.X, kickPoint?.Position.X,
                Vector3.Distance(StartPoint, position), character.SideStepTurnDistance))
        {
            TurnBack();
        }
    }
}
