using Huck.Engine.Core;
using Huck.Engine.Maths;
using Huck.Engine.Timing;
using Huck.Engine.Ui;

namespace Huck.Game.Ui;

/// <summary>
/// Images fading together from the colours they have to one colour, once a frame, each image taking the
/// exact colour on the first frame the time is up.
/// </summary>
public sealed class ImagesColorBlend : Move
{
    private IReadOnlyList<Image> images = Array.Empty<Image>();
    private Color[] recorded = Array.Empty<Color>();
    private Color target;
    private float seconds;

    // In double, so that sixty frames of 1/60 s make a whole second rather than a hair under it.
    private double elapsed;

    public ImagesColorBlend(Component owner)
        : base(owner)
    {
    }

    /// <summary>Starts on the next frame; the images keep their colours until then.</summary>
    public void Start(IReadOnlyList<Image> blended, Color to, float duration)
    {
        images = blended;
        if (recorded.Length != blended.Count)
        {
            recorded = new Color[blended.Count];
        }

        for (var i = 0; i < blended.Count; i++)
        {
            recorded[i] = blended[i].Color;
        }

        target = to;
        seconds = duration;
        elapsed = 0d;
        Go(stepNow: false);
    }

    protected override void Step()
    {
        elapsed += Clock.DeltaTime;
        var done = elapsed >= seconds;
        var share = seconds > 0f ? (float)(elapsed / seconds) : 1f;
        for (var i = 0; i < images.Count; i++)
        {
            images[i].Color = done ? target : Interpolation.Lerp(recorded[i], target, share);
        }

        if (done)
        {
            Stop();
        }
    }
}
