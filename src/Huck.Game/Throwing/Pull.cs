using Huck.Engine.Maths;
using Huck.Engine.Timing;

namespace Huck.Game.Throwing;

/// <summary>Draws the parked disc a fifth of the way to the kicker's hand each frame, until the kick throws it.</summary>
public sealed class Pull : Move
{
    private const float ShareOfTheWay = 0.2f;

    private readonly Frisbee disc;

    public Pull(Frisbee disc)
        : base(disc)
    {
        this.disc = disc;
    }

    public void Start() => Go();

    protected override void Step()
    {
        if (disc.Data.CurrentStickman is { } kicker)
        {
            var body = disc.Body;
            body.Position = Interpolation.Lerp(body.Position, kicker.AttachPosition.Position, ShareOfTheWay);
        }
    }
}
