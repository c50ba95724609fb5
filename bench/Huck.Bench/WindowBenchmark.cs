namespace Huck.Bench;

/// <summary>
/// Every window row, each window configuration in a process of its own: an empty window with the game's
/// flags and the game while its bot plays, at the default portrait size, twice it and its landscape
/// turn; the game with every defender at work, without multisampling, the start screen of a match level, the stadium drawn two ways, and the
/// processor time at the 60 fps cap.
/// </summary>
public static class WindowBenchmark
{
    public static readonly WindowSize Portrait = new(540, 960);

    public static readonly IReadOnlyList<WindowSize> Sizes = new[] { Portrait, new WindowSize(1080, 1920), new WindowSize(1920, 1080) };

    public static IEnumerable<BenchResult> Run()
    {
        var rows = new List<BenchResult>();
        foreach (var size in Sizes)
        {
            var empty = OwnProcess.Measure<WindowRun>(ChildMode.EmptyWindow, size.ToString());
            var game = OwnProcess.Measure<WindowRun>(ChildMode.Play, size.ToString());
            if (size == Portrait && (empty ?? game) is { } first)
            {
                rows.Add(new BenchResult("GL renderer", first.Window.Renderer, "", null));
            }

            rows.AddRange(empty is null ? new[] { OwnProcess.Failed(ChildMode.EmptyWindow, size.ToString()) } : WindowRows.Empty(empty));
            rows.AddRange(game is null ? new[] { OwnProcess.Failed(ChildMode.Play, size.ToString()) } : WindowRows.Game(game, "the game, its bot playing", empty));
        }

        rows.AddRange(Variant(ChildMode.Stressed, "the game, both teams in all five garments, every defender of the level at work, the disc in fever fire and the whole crowd bouncing"));
        rows.AddRange(Variant(ChildMode.NoMsaa, "the game without the multisampling flag"));
        rows.AddRange(Variant(ChildMode.StartScreen, $"the start screen of a match level (level {StartScreenFrames.MatchLevel}), nobody touching it"));
        rows.AddRange(Variant(ChildMode.ShopOpen, "the outfit shop open over the start screen, its puppet turning in its view and one purchase roulette after another"));
        rows.AddRange(OwnProcess.Run(ChildMode.Stadium, Portrait.ToString()));
        rows.AddRange(CoresBusyRows.Of(Portrait,
            OwnProcess.Measure<CoresBusy>(ChildMode.CappedGame, Portrait.ToString()),
            OwnProcess.Measure<CoresBusy>(ChildMode.CappedEmptyWindow, Portrait.ToString())));
        return rows;
    }

    /// <summary>The game at the default size in another configuration, its rows without the comparisons.</summary>
    private static IEnumerable<BenchResult> Variant(string mode, string what)
    {
        var run = OwnProcess.Measure<WindowRun>(mode, Portrait.ToString());
        return run is null ? new[] { OwnProcess.Failed(mode, Portrait.ToString()) } : WindowRows.Game(run, what, empty: null);
    }
}
