using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Maths;
using Huck.Engine.Timing;

namespace Huck.Game.Ui;

/// <summary>A pop: the object jumps to a larger scale and shrinks back to its own over the pop's time, once a frame.</summary>
public sealed class ScalePop : Move
{
    private Transform? popped;
    private Vector3 restScale = Vector3.One;
    private float enlargement = 1f;
    private Blend shrink;
    private float elapsed;

    public ScalePop(Component owner)
        : base(owner)
    {
    }

    public void Start(Transform target, Vector3 ownScale, float scaleModifier, float seconds)
    {
        popped = target;
        restScale = ownScale;
        enlargement = scaleModifier;
        shrink = Blend.Progress(seconds);
        elapsed = 0f;
        Go();
    }

    /// <summary>Ends the pop where it is and puts the object back at its own size.</summary>
    public void Settle()
    {
        Stop();
        if (popped is not null)
        {
            popped.LocalScale = restScale;
        }
    }

    protected override void Step()
    {
        elapsed += Clock.DeltaTime;
        if (popped is not null)
        {
            popped.LocalScale = Interpolation.Lerp(restScale * enlargement, restScale, shrink.ValueAt(elapsed));
        }

        if (shrink.IsDoneAt(elapsed))
        {
            Settle();
        }
    }
}
