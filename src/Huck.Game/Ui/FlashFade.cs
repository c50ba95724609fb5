using Huck.Engine.Maths;
using Huck.Engine.Timing;
using Huck.Engine.Ui;

namespace Huck.Game.Ui;

/// <summary>
/// A flash's one play: the graphic shows its start colour, holds it for the pause, fades to the finish colour
/// over the fade's time (scaled frame time, once a frame) and then hides the flash's object.
/// </summary>
public sealed class FlashFade : Move
{
    private Graphic? graphic;
    private Color from;
    private Color to;
    private float seconds;
    private float pause;
    private float elapsed;
    private bool holding;

    public FlashFade(Flash owner)
        : base(owner)
    {
    }

    public void Start(Graphic? target, Color startColor, Color finishColor, float fadeSeconds, float pauseSeconds)
    {
        graphic = target;
        from = startColor;
        to = finishColor;
        seconds = fadeSeconds;
        pause = pauseSeconds;
        elapsed = 0f;
        holding = true;
        Show(from);

        // The step taken at once only starts the pause: it marks this frame as stepped, so the fade's first
        // frame is a later one in whatever moment of this frame the flash was shown.
        Go();
    }

    protected override void Step()
    {
        if (holding)
        {
            holding = false;
            PauseFor(pause);
            return;
        }

        elapsed += Clock.DeltaTime;
        Show(Interpolation.Lerp(from, to, elapsed / seconds));
        if (!(elapsed < seconds))
        {
            Stop();
            Owner.SceneObject.SetActive(false);
        }
    }

    private void Show(Color color)
    {
        if (graphic is not null)
        {
            graphic.Color = color;
        }
    }
}
