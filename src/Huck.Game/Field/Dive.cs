using System.Numerics;
using Huck.Engine.Maths;
using Huck.Engine.Timing;

namespace Huck.Game.Field;

/// <summary>
/// A dive at the disc: still for a moment, then a slide along the line taken at the start, turning
/// sideways as it goes (a keeper keeps facing the field).
/// </summary>
public sealed class Dive : Move
{
    /// <summary>Still for 0.2 s, then sliding for 0.5 s.</summary>
    public static readonly Blend Slide = Blend.Progress(duration: 0.5f, delay: 0.2f);

    private const float TurnPerFrame = 0.05f;

    private readonly Stickman character;
    private Vector3 turnDirection;
    private float elapsed;

    public Dive(Stickman character)
        : base(character)
    {
        this.character = character;
    }

    /// <summary>The line the current (or last) dive slides along, from where it started.</summary>
    public Vector3 Line { get; private set; }

    public void Start(Vector3 line, Vector3 turnTowards)
    {
        Line = line;
        turnDirection = turnTowards;
        elapsed = 0f;
        Go();
    }

    protected override void Step()
    {
        elapsed += Clock.DeltaTime;
        if (Slide.HasBegunAt(elapsed))
        {
            var data = character.Data;
            character.MoveStickman(Line, character.isOpponent ? data.opponentDiveSpeed : data.stickmanRunSpeed, character.BodyPosition);
        }

        if (!character.isGoalKeeper)
        {
            character.SetRotation(Rotations.Lerp(character.Transform.Rotation, Rotations.LookRotation(turnDirection), TurnPerFrame));
        }

        if (Slide.IsDoneAt(elapsed))
        {
            character.EndMove(this);
        }
    }
}
