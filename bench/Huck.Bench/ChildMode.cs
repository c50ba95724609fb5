using Huck.Desktop.Hosting;
using Raylib_cs;

namespace Huck.Bench;

/// <summary>
/// The modes the benchmark starts itself in, each measuring one thing in a process of its own: figures for
/// the rows its parent writes, or rows of its own. Each but the fresh match takes a window size.
/// </summary>
public static class ChildMode
{
    public const string EmptyWindow = "--empty-window";
    public const string Play = "--play";
    public const string Stressed = "--play-stressed";
    public const string NoMsaa = "--play-no-msaa";
    public const string ShopOpen = "--shop-open";
    public const string StartScreen = "--start-screen";
    public const string Stadium = "--stadium";
    public const string CappedGame = "--capped-game";
    public const string CappedEmptyWindow = "--capped-empty-window";
    public const string FirstFrame = "--first-frame";
    public const string FreshMatch = "--fresh-match";

    /// <summary>Runs the mode the command line starts with; false when it names none.</summary>
    public static bool TryRun(string[] args)
    {
        if (args.Length == 0 || Measure(args[0]) is not { } measure)
        {
            return false;
        }

        measure(args.Length > 1 ? WindowSize.Parse(args[1]) : WindowBenchmark.Portrait);
        return true;
    }

    private static Action<WindowSize>? Measure(string mode) => mode switch
    {
        EmptyWindow => size => Figures.Print(EmptyWindowBenchmark.Measure(size)),
        Play => size => Figures.Print(PlayBenchmark.Measure(size, DesktopWindow.WindowFlags, stressed: false)),
        Stressed => size => Figures.Print(PlayBenchmark.Measure(size, DesktopWindow.WindowFlags, stressed: true)),
        NoMsaa => size => Figures.Print(PlayBenchmark.Measure(size, DesktopWindow.WindowFlags & ~ConfigFlags.Msaa4xHint, stressed: false)),
        ShopOpen => size => Figures.Print(ShopOpenBenchmark.Measure(size)),
        StartScreen => size => Figures.Print(StartScreenBenchmark.Measure(size)),
        CappedGame => size => Figures.Print(CappedGameBenchmark.AtFrameCap(size)),
        CappedEmptyWindow => size => Figures.Print(EmptyWindowBenchmark.AtFrameCap(size)),
        FirstFrame => EmptyWindowBenchmark.PrintFirstFrame,
        Stadium => size => Console.WriteLine(ResultsTable.Format(StadiumBenchmark.Run(size).ToList())),
        FreshMatch => _ => Console.WriteLine(ResultsTable.Format(FreshMatchBenchmark.Run().ToList())),
        _ => null,
    };
}
