using Huck.Engine.Core;
using Huck.Engine.Maths;
using Huck.Engine.Timing;
using Huck.Engine.Ui;

namespace Huck.Game.Ui;

/// <summary>
/// The league bar's line growing from one fill to another, once a frame; on the first frame the time is up
/// it takes the end fill and the stage it reached becomes the current one.
/// </summary>
public sealed class ProgressLineShift : Move
{
    private Image? line;
    private LeagueProgressStage? reached;
    private float from;
    private float to;
    private float seconds;

    // In double, so that sixty frames of 1/60 s make a whole second rather than a hair under it.
    private double elapsed;

    public ProgressLineShift(Component owner)
        : base(owner)
    {
    }

    /// <summary>Sets the line at <paramref name="start"/> now; it grows from the next frame.</summary>
    public void Start(Image progressLine, float start, float end, float duration, LeagueProgressStage? stage)
    {
        line = progressLine;
        line.FillAmount = start;
        from = start;
        to = end;
        seconds = duration;
        reached = stage;
        elapsed = 0d;
        Go(stepNow: false);
    }

    protected override void Step()
    {
        elapsed += Clock.DeltaTime;
        if (elapsed < seconds)
        {
            line!.FillAmount = Interpolation.Lerp(from, to, (float)(elapsed / seconds));
            return;
        }

        line!.FillAmount = to;
        Stop();
        reached?.SetStageAnimated(LeagueProgressStage.State.Current);
    }
}
