using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Maths;
using Huck.Engine.Timing;

namespace Huck.Game.Ui;

/// <summary>
/// A dot lighting up: it grows from nothing to a little over its size, then settles back to its size, each
/// half in game seconds, once a frame. A point can be scored in play, so this is a move and not a sequence.
/// </summary>
public sealed class DotLighting : Move
{
    private Transform? dot;
    private Vector3 restScale = Vector3.One;
    private Vector3 peakScale = Vector3.One;
    private float halfSeconds;
    private float elapsed;
    private bool settling;

    public DotLighting(Component owner)
        : base(owner)
    {
    }

    public void Start(Transform target, Vector3 ownScale, float scaleModifier, float seconds)
    {
        dot = target;
        restScale = ownScale;
        peakScale = ownScale * scaleModifier;
        halfSeconds = seconds * 0.5f;
        elapsed = 0f;
        settling = false;
        Go();
    }

    protected override void Step()
    {
        elapsed += Clock.DeltaTime;
        if (elapsed >= halfSeconds)
        {
            if (settling)
            {
                Stop();
                SetScale(restScale);
                return;
            }

            // The settle starts its own count at zero: the grow's overshoot is dropped, not carried over.
            settling = true;
            elapsed = 0f;
        }

        Show();
    }

    private void Show() => SetScale(settling
        ? Interpolation.Lerp(peakScale, restScale, elapsed / halfSeconds)
        : Interpolation.Lerp(Vector3.Zero, peakScale, elapsed / halfSeconds));

    private void SetScale(Vector3 scale)
    {
        if (dot is not null)
        {
            dot.LocalScale = scale;
        }
    }
}
