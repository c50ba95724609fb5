using System.Numerics;
using Huck.Engine.Timing;

namespace Huck.Game.Field;

/// <summary>
/// A character's run: each frame a step towards its run target (down the field when it has none), facing
/// the target. A defender that comes within its dive radius of the disc holder stops and dives at it.
/// </summary>
public sealed class Run : Move
{
    private readonly Stickman character;

    public Run(Stickman character)
        : base(character)
    {
        this.character = character;
    }

    public void Start() => Go();

    protected override void Step()
    {
        var position = character.BodyPosition;
        var target = character.runToTarget;
        var direction = target is not null && !target.SceneObject.IsDestroyed ? target.Position - position : Vector3.UnitZ;
        character.MoveStickman(direction, character.RunSpeed, position);
        if (target is not null)
        {
            character.Transform.LookAt(target.Position);
        }

        if (character.isOpponent && character.Data.CurrentStickman is { } holder
            && Vector3.Distance(character.BodyPosition, holder.Transform.Position) <= character.deffenceRadius)
        {
            character.EndMove(this);
            character.DiveAnim();
        }
    }
}
