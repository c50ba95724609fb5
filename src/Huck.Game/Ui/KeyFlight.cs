using System.Numerics;
using Huck.Engine.Maths;
using Huck.Engine.Timing;

namespace Huck.Game.Ui;

/// <summary>
/// The earned key's flight: it grows into view at its start, holds there in real time, then flies to its
/// slot of the keys bar while it and its beams shrink; there the slot's own key pops in. The end screen can
/// open over the last frames of play, so the flight is a move, not a sequence.
/// </summary>
public sealed class KeyFlight : Move
{
    private enum Stage
    {
        Appearing,
        Holding,
        Flying,
    }

    private readonly FlyingKeyAnimation flyingKey;
    private Stage stage;
    private float elapsed;

    public KeyFlight(FlyingKeyAnimation owner)
        : base(owner)
    {
        flyingKey = owner;
    }

    public void Start()
    {
        stage = Stage.Appearing;
        elapsed = 0f;
        Go();
    }

    protected override void Step()
    {
        switch (stage)
        {
            case Stage.Appearing:
                Appear();
                break;
            case Stage.Holding:
                stage = Stage.Flying;
                elapsed = 0f;
                Fly();
                break;
            default:
                Fly();
                break;
        }
    }

    private void Appear()
    {
        if (!(elapsed < flyingKey.animTimer1))
        {
            stage = Stage.Holding;
            PauseFor(flyingKey.animTimer2, realTime: true);
            return;
        }

        elapsed += Clock.DeltaTime;
        flyingKey.SetKeyScale(Interpolation.Lerp(Vector3.Zero, flyingKey.StartScale, elapsed / flyingKey.animTimer1));
    }

    private void Fly()
    {
        if (!(elapsed < flyingKey.animTimer3))
        {
            Stop();
            flyingKey.Land();
            return;
        }

        elapsed += Clock.DeltaTime;
        var share = elapsed / flyingKey.animTimer3;
        flyingKey.MoveBetweenStartAndTarget(share);
        var scale = Interpolation.Lerp(flyingKey.StartScale, flyingKey.TargetScale, share);
        flyingKey.SetKeyScale(scale);
        flyingKey.SetBeamsScale(scale);
    }
}
