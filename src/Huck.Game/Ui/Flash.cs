using Huck.Engine.Core;
using Huck.Engine.Maths;
using Huck.Engine.Ui;

namespace Huck.Game.Ui;

/// <summary>
/// A screen flash: showing its object plays the fade once, after which the object hides itself again.
/// Showing an object that is already shown restarts nothing; hiding it ends the fade where it is.
/// </summary>
public sealed class Flash : Component
{
    public Graphic? flash;
    public float flashTimer = 0.3f;
    public float flashPause;
    public Color startColor;
    public Color finishColor;

    private readonly FlashFade fade;

    public Flash()
    {
        fade = new FlashFade(this);
    }

    protected override void OnEnable() => fade.Start(flash, startColor, finishColor, flashTimer, flashPause);

    protected override void OnDisable() => fade.Stop();
}
