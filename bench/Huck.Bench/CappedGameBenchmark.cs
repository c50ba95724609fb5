using Huck.Desktop.Hosting;

namespace Huck.Bench;

/// <summary>The game as it runs for a player, through its own window, loop and frame pacing, while its bot plays.</summary>
public static class CappedGameBenchmark
{
    public static CoresBusy AtFrameCap(WindowSize size)
    {
        var folder = Directory.CreateTempSubdirectory("huck-capped-");
        try
        {
            var options = new LaunchOptions { DataDirectory = folder.FullName, Seed = 1, AutoplayPoints = 1000, WindowWidth = size.Width, WindowHeight = size.Height };
            using var session = GameSession.Start(options, TextWriter.Null);
            using var window = new DesktopWindow(session.Scene, session.Log, Drawers.Create(session.HapticPulse), pauseWhenLeft: false);
            window.Open(size.Width, size.Height);
            return CoresBusy.Measure(() => window.Tick());
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
