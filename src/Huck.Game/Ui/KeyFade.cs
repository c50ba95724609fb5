using Huck.Engine.Maths;
using Huck.Engine.Timing;

namespace Huck.Game.Ui;

/// <summary>A key's fade: its picture's alpha goes from one value to another over the fade's time, once a frame.</summary>
public sealed class KeyFade : Move
{
    private readonly Key key;
    private float fromAlpha;
    private float toAlpha;
    private float seconds;
    private float elapsed;

    public KeyFade(Key owner)
        : base(owner)
    {
        key = owner;
    }

    public void Start(float startAlpha, float targetAlpha, float fadeSeconds)
    {
        fromAlpha = startAlpha;
        toAlpha = targetAlpha;
        seconds = fadeSeconds;
        elapsed = 0f;
        Go();
    }

    protected override void Step()
    {
        elapsed += Clock.DeltaTime;
        key.ChangeTransparencyTo(Interpolation.Lerp(fromAlpha, toAlpha, elapsed / seconds));
        if (!(elapsed < seconds))
        {
            Stop();
        }
    }
}
