using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Maths;
using Huck.Engine.Ui;
using Huck.Game.Core;

namespace Huck.Game.Ui;

/// <summary>
/// The key that flies to the keys bar when a key is earned; it starts whenever its tab is shown. Start and
/// slot sit under different parents (even different canvases), so the flight blends canvas positions.
/// </summary>
public sealed class FlyingKeyAnimation : Component
{
    public AddKeyAnimationU? addKeyAnimationController;
    public float startScaleModifier = 1f;
    public float targetScaleModifier = 0.1f;
    public Image? beams;
    public Image? key;
    public RectTransform? startPosition;
    public RectTransform? flyingKeyTransform;
    public RectTransform? beamsTransform;
    public RectTransform? targetKeyTransform;
    public float animTimer1 = 1f;
    public float animTimer2 = 1f;
    public float animTimer3 = 1f;
    public Key? currentKey;

    private readonly Vector3 vector = Vector3.One;
    private readonly KeyFlight flyingSequence;
    private GameData? gameData;

    public FlyingKeyAnimation()
    {
        flyingSequence = new KeyFlight(this);
    }

    public bool IsFlying => flyingSequence.IsRunning;

    internal Vector3 StartScale => vector * startScaleModifier;

    internal Vector3 TargetScale => vector * targetScaleModifier;

    public void StartFlying(Key nextKey)
    {
        currentKey = nextKey;
        targetKeyTransform = nextKey.GetComponent<RectTransform>();
    }

    public void ResetFlyingKey()
    {
        if (flyingKeyTransform is not null && startPosition is not null)
        {
            flyingKeyTransform.SetCanvasPosition(startPosition.GetCanvasPosition());
        }

        SetKeyScale(StartScale);
        SetBeamsScale(StartScale);
    }

    public void Fly()
    {
        flyingSequence.Stop();
        flyingSequence.Start();
    }

    internal void SetKeyScale(Vector3 scale)
    {
        if (flyingKeyTransform is not null)
        {
            flyingKeyTransform.Transform.LocalScale = scale;
        }
    }

    internal void SetBeamsScale(Vector3 scale)
    {
        if (beamsTransform is not null)
        {
            beamsTransform.Transform.LocalScale = scale;
        }
    }

    /// <summary>Both ends are read every frame: the bar may still be sliding into place as the key flies.</summary>
    internal void MoveBetweenStartAndTarget(float share)
    {
        if (flyingKeyTransform is null || startPosition is null || targetKeyTransform is null)
        {
            return;
        }

        var from = startPosition.GetCanvasPosition();
        var to = targetKeyTransform.GetCanvasPosition();
        flyingKeyTransform.SetCanvasPosition(Interpolation.Lerp(from, to, share));
    }

    internal void Land()
    {
        addKeyAnimationController?.DeactivateKey();
        currentKey?.ShowPop();
        gameData?.audioManager?.Key();
    }

    protected override void OnEnable()
    {
        // Found as the key appears, so its landing's sound costs nothing.
        gameData ??= GameData.Instance(Scene);
        ResetFlyingKey();
        Fly();
    }
}
