using Huck.Engine.Core;
using Huck.Engine.Timing;
using Huck.Engine.Ui;

namespace Huck.Game.Ui;

/// <summary>
/// A dark curtain over the field for the moment the whole field is rebuilt at once: it darkens, the field
/// changes unseen, and it clears again on the new field, so the eye never meets a cut. It fades in real
/// time, so a slow-motion moment on either side of it cannot stretch it.
/// </summary>
public sealed class ScreenFade : Component
{
    public Image? curtain;
    public float darkenSeconds = 0.3f;
    public float clearSeconds = 0.45f;

    private Sequence? fading;

    /// <summary>How dark the curtain is now, from clear (0) to dark (1).</summary>
    public float Darkness { get; private set; }

    /// <summary>Darkens from where the curtain is; wait for the returned sequence before changing the field.</summary>
    public Sequence Darken() => FadeTo(1f, darkenSeconds);

    public Sequence Clear() => FadeTo(0f, clearSeconds);

    protected override void Awake() => Show(0f);

    private Sequence FadeTo(float darkness, float seconds)
    {
        StopSequence(fading);
        fading = StartSequence(Fade(new Blend(Darkness, darkness, seconds)));
        return fading;
    }

    private IEnumerator<Wait> Fade(Blend blend)
    {
        for (var elapsed = 0f; !blend.IsDoneAt(elapsed); elapsed += Scene.Clock.UnscaledDeltaTime)
        {
            Show(blend.ValueAt(elapsed));
            yield return Wait.NextFrame;
        }

        Show(blend.To);
    }

    /// <summary>A clear curtain is switched off, so it costs nothing to draw and nothing can meet it.</summary>
    private void Show(float darkness)
    {
        Darkness = darkness;
        if (curtain is null)
        {
            return;
        }

        curtain.Color = curtain.Color with { A = darkness };
        curtain.SceneObject.SetActive(darkness > 0f);
    }
}
