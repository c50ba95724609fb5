/*
 * Turns two measurements, either of which may be null, into report rows: one row per run through
 * the shared formatter, then a ratio row when both exist.
 */
namespace Huck.Bench;

/// <summary>The rows of the processor time at the 60 fps cap: the game's, the empty window's, and the one against the other.</summary>
public static class CoresBusyRows
{
    public static IEnumerable<BenchResult> Of(WindowSize size, CoresBusy? game, CoresBusy? empty)
    {
        var rows = new List<BenchResult>
        {
            Row($"cores busy at the 60 fps cap (processor time of all threads / wall time): the game at {size}, its bot playing, through its own window loop and frame pacing", game),
            Row($"cores busy at a 60 fps cap: an empty window at {size} with the game's flags, capped by raylib's SetTargetFPS(60)", empty),
        };
        // The ratio needs both runs, so a failed one leaves just the two rows; 0.30 cores against
        // 0.12 gives "2.5x".
        if (game is not null && empty is not null)
        {
            rows.Add(new("cores busy at 60 fps: the game / the empty window", $"{game.Cores / empty.Cores:F1}x", "", null));
        }

        return rows;
    }

    /// <summary>
    /// A null run is marked false, not met; a measured one gets null, as it has no target.
    /// </summary>
    private static BenchResult Row(string measure, CoresBusy? run) =>
        run is null
            ? new(measure, "failed (see the error output)", "", false)
            : new($"{measure} (over {run.Seconds:F0} s)", $"{run.Cores:F2} ({run.FramesPerSecond:F1} fps)", "", null);
}
