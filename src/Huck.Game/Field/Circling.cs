/*
 * Each step swings the defender about its run target's current position, turns it to face there,
 * then tests for reversal, so it sweeps to and fro on the greater-Z side.
 */
using System.Numerics;
using Huck.Engine.Maths;

namespace Huck.Game.Field;

/// <summary>
/// A defender circling its run target, facing it, that turns back at the side where it passes in front
/// of the target.
/// </summary>
public sealed class Circling : Shuffle
{
    public Circling(Stickman character)
        : base(character)
    {
    }

    public void Start(bool startRight) => Begin(startRight);

    protected override void Advance()
    {
        var character = Character;
        var target = character.runToTarget;
        if (target is null || target.SceneObject.IsDestroyed)
        {
            return;
        }

        var centre = target.Position;
        var degrees = (MovingRight ? 1f : -1f) * character.Data.opponentDeffenceSpeed * Clock.DeltaTime;
        // Rotating the offset about the vertical axis keeps its height and distance from the
        // target.
        var position = centre + Vector3.Transform(character.BodyPosition - centre, Rotations.AngleAxis(degrees, Vector3.UnitY));
        character.SetPosition(position);

        var facing = new Vector3(centre.X - position.X, 0f, centre.Z - position.Z);
        // Directly over the centre there is no direction to face, so the old rotation stays.
        if (facing.LengthSquared() > 1e-10f)
        {
            character.SetRotation(Rotations.LookRotation(facing));
        }

        var inFront = position.Z < centre.Z;
        // Without the side test, a defender still in front after reversing would reverse again:
        // offset (1, -0.1) turns back only when moving right.
        if (inFront && (MovingRight ? position.X > centre.X : position.X < centre.X))
        {
            TurnBack();
        }
    }
}
