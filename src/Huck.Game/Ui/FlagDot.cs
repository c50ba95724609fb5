using System.Numerics;
using Huck.Engine.Core;

namespace Huck.Game.Ui;

/// <summary>One point of a flag's row: an unlit dot that always shows and a lit one drawn over it for a point scored.</summary>
public sealed class FlagDot : Component
{
    public SceneObject? passiveDot;
    public SceneObject? activeDot;
    public float animTimer = 0.5f;
    public float scaleModifierAnim = 1.1f;

    private readonly DotLighting lighting;
    private Vector3 startScale = Vector3.One;

    public FlagDot()
    {
        lighting = new DotLighting(this);
    }

    public bool IsLit => activeDot is { ActiveSelf: true };

    public bool IsLighting => lighting.IsRunning;

    /// <summary>Lights the dot at once, at its own size, cutting short a lighting still under way.</summary>
    public void EnableSolid() => SetLit(true);

    public void Disable() => SetLit(false);

    public void EnableAnimated()
    {
        lighting.Stop();
        if (activeDot is null)
        {
            return;
        }

        activeDot.SetActive(true);
        lighting.Start(activeDot.Transform, startScale, scaleModifierAnim, animTimer);
    }

    protected override void Awake()
    {
        if (activeDot is not null)
        {
            startScale = activeDot.Transform.LocalScale;
        }
    }

    private void SetLit(bool lit)
    {
        lighting.Stop();
        if (activeDot is null)
        {
            return;
        }

        activeDot.Transform.LocalScale = startScale;
        activeDot.SetActive(lit);
    }
}
