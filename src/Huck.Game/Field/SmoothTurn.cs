using System.Numerics;
using Huck.Engine.Maths;
using Huck.Engine.Timing;

namespace Huck.Game.Field;

/// <summary>Eases a character round to a facing by a fixed share of the remaining turn each frame; it never ends by itself.</summary>
public sealed class SmoothTurn : Move
{
    private const float BlendPerFrame = 0.08f;

    private readonly Stickman character;
    private Quaternion facing = Quaternion.Identity;

    public SmoothTurn(Stickman character)
        : base(character)
    {
        this.character = character;
    }

    public void Start(Quaternion target)
    {
        facing = target;
        Go();
    }

    protected override void Step() => character.SetRotation(Rotations.Lerp(character.Transform.Rotation, facing, BlendPerFrame));
}
