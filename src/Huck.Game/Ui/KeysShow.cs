using Huck.Engine.Timing;

namespace Huck.Game.Ui;

/// <summary>
/// A keys bar bringing in its held keys one after another: the first at once, each next one an interval
/// later, popping or fading in. The count is taken when the show starts, so a key spent meanwhile still shows.
/// </summary>
public sealed class KeysShow : Move
{
    private readonly KeysBar bar;
    private float interval;
    private bool fadeIn;
    private int lastSlot;
    private int nextSlot;
    private float sinceLast;

    public KeysShow(KeysBar owner)
        : base(owner)
    {
        bar = owner;
    }

    public void Start(int keysCount, float secondsApart, bool transparent)
    {
        interval = secondsApart;
        fadeIn = transparent;
        lastSlot = Math.Min(keysCount, bar.Keys.Count) - 1;
        nextSlot = 0;
        sinceLast = 0f;
        if (lastSlot < 0)
        {
            Stop();
            return;
        }

        ShowNext();
        Go(stepNow: false);
    }

    protected override void Step()
    {
        if (nextSlot > lastSlot)
        {
            Stop();
            return;
        }

        sinceLast += Clock.DeltaTime;
        if (sinceLast >= interval)
        {
            sinceLast = 0f;
            ShowNext();
        }
    }

    private void ShowNext()
    {
        var key = bar.Keys[nextSlot];
        if (fadeIn)
        {
            key.ShowTransparent();
        }
        else
        {
            key.ShowPop();
        }

        nextSlot++;
    }
}
