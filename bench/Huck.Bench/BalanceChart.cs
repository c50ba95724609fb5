/*
 * Draws the chart on a fixed 960 by 560 canvas, where the margins leave a plot of 640 by 390
 * pixels. Draw pools the runs into one summary per skill, lays the axes down first so that the
 * bars cover the gridlines, then fills a group of bars per level band and ends with the legend.
 * Bars and legend both pick their colour by a skill's place in the list, so the summaries must
 * keep the order of the skills.
 */
using System.Globalization;

namespace Huck.Bench;

/// <summary>
/// docs/balance.png: the share of points won in each band of levels, a group of bars per band and a bar per
/// skill, with the share's axis, the bands' labels and a legend of the skills.
/// </summary>
public static class BalanceChart
{
    private const int Width = 960;
    private const int Height = 560;
    private const int Left = 110;
    private const int Right = 210;
    private const int Top = 80;
    private const int Bottom = 90;
    private const int Scale = 2;
    private const int GridSteps = 5;
    private const int BarGap = 4;

    private static readonly Rgb Background = new(255, 255, 255);
    private static readonly Rgb Ink = new(30, 30, 30);
    private static readonly Rgb Grid = new(215, 215, 215);

    /// <summary>
    /// Indexed by a skill's place in the list, not by its value; a seventh skill would wrap round
    /// to the first colour.
    /// </summary>
    private static readonly Rgb[] SkillColours =
    {
        new(33, 86, 160), new(38, 156, 150), new(238, 140, 40), new(200, 50, 50), new(120, 80, 170), new(110, 110, 110),
    };

    public static PixelCanvas Draw(IReadOnlyList<BalanceRun> runs, IReadOnlyList<float> skills)
    {
        var canvas = new PixelCanvas(Width, Height, Background);
        var plotWidth = Width - Left - Right;
        var plotHeight = Height - Top - Bottom;
        canvas.Text(Left, 16, "SHARE OF POINTS WON, BY LEVEL BAND AND BOT SKILL", Scale, Ink);
        Axes(canvas, plotWidth, plotHeight);
        var summaries = skills.Select(s => new SkillSummary(s, runs)).ToList();
        var groupWidth = plotWidth / LevelRanges.Count;
        // The bars take three quarters of the group, and groupLeft leaves an eighth free on either
        // side. A group 128 wide with four skills gives 96 / 4 - 4 = 20 pixels a bar.
        var barWidth = ((groupWidth * 3 / 4) / summaries.Count) - BarGap;
        for (var band = 0; band < LevelRanges.Count; band++)
        {
            var groupLeft = Left + (band * groupWidth) + (groupWidth / 8);
            for (var s = 0; s < summaries.Count; s++)
            {
                var share = summaries[s].Points.WonShare(band);
                // A NaN share has no height to draw. Skipping it leaves its slot empty, since a
                // bar's x comes from s, so the other bars stay in place.
                if (double.IsNaN(share))
                {
                    continue;
                }

                // A share of 0.5 gives 195 pixels, so the bar starts at y 275 and ends just above
                // the baseline at 470.
                var barHeight = (int)Math.Round(share * plotHeight);
                canvas.FillRectangle(groupLeft + (s * (barWidth + BarGap)), Top + plotHeight - barHeight, barWidth, barHeight, Colour(s));
            }

            var label = LevelRanges.Label(band);
            canvas.Text(Left + (band * groupWidth) + ((groupWidth - PixelCanvas.TextWidth(label, Scale)) / 2), Top + plotHeight + 12, label, Scale, Ink);
        }

        const string bands = "LEVELS";
        canvas.Text(Left + ((plotWidth - PixelCanvas.TextWidth(bands, Scale)) / 2), Height - 40, bands, Scale, Ink);
        Legend(canvas, skills);
        return canvas;
    }

    private static void Axes(PixelCanvas canvas, int plotWidth, int plotHeight)
    {
        canvas.Text(16, Top - 28, "POINTS WON", Scale, Ink);
        for (var step = 0; step <= GridSteps; step++)
        {
            // Steps count up from the baseline while y grows downwards: step 1 lies at 470 - 78 =
            // 392 and is labelled 20%.
            var y = Top + plotHeight - (step * plotHeight / GridSteps);
            canvas.HorizontalLine(Left, y, plotWidth, step == 0 ? Ink : Grid);
            var label = (step * 100 / GridSteps).ToString(CultureInfo.InvariantCulture) + "%";
            canvas.Text(Left - 12 - PixelCanvas.TextWidth(label, Scale), y - (PixelFont.Height * Scale / 2), label, Scale, Ink);
        }

        // The extra pixel carries the axis down onto the baseline's own row.
        canvas.VerticalLine(Left, Top, plotHeight + 1, Ink);
    }

    private static void Legend(PixelCanvas canvas, IReadOnlyList<float> skills)
    {
        var x = Width - Right + 30;
        canvas.Text(x, Top, "BOT SKILL", Scale, Ink);
        for (var s = 0; s < skills.Count; s++)
        {
            var y = Top + 34 + (s * 30);
            canvas.FillRectangle(x, y, 18, 18, Colour(s));
            canvas.Text(x + 28, y + 2, skills[s].ToString("0.0#", CultureInfo.InvariantCulture), Scale, Ink);
        }
    }

    private static Rgb Colour(int skill) => SkillColours[skill % SkillColours.Length];
}
