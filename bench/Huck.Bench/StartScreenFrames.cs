using System.Diagnostics;
using System.Numerics;
using Huck.Desktop.Hosting;
using Huck.Engine.Hosting;
using Huck.Engine.Storage;
using Huck.Game.Core;
using Raylib_cs;

namespace Huck.Bench;

/// <summary>
/// Frames of a game that opens on the start screen of a match level, as its window draws them: the cheats
/// file in a fresh data folder chooses the level, each frame steps the scene once and draws it, and the
/// frames of the last of a few runs in a row are kept, so the first run's loading and warming are not.
/// </summary>
public static class StartScreenFrames
{
    private const int MeasuredFrames = 600;
    private const int WarmUpRuns = 2;

    /// <summary>A level with a score starts on the start screen rather than in play.</summary>
    public const int MatchLevel = 20;

    /// <param name="cheats">What the game starts with; its level should be a match level.</param>
    /// <param name="beforeStep">What a player does on each frame, before the scene steps.</param>
    public static WindowRun Measure(WindowSize size, CheatSettings cheats, Action<GameSession> beforeStep)
    {
        using var window = new BenchWindow(size, DesktopWindow.WindowFlags);
        var folder = Directory.CreateTempSubdirectory("huck-start-");
        try
        {
            File.WriteAllText(Path.Combine(folder.FullName, CheatFile.FileName), JsonRecords.Serialize(cheats));
            using var session = GameSession.Start(new LaunchOptions { DataDirectory = folder.FullName, Seed = 1, Headless = true }, TextWriter.Null);
            var host = new HeadlessHost(session.Scene, new Vector2(window.Width, window.Height));
            var drawers = Drawers.Create();
            foreach (var drawer in drawers)
            {
                drawer.Load();
            }

            try
            {
                var times = new double[MeasuredFrames];
                for (var run = 0; run <= WarmUpRuns; run++)
                {
                    Run(session, host, drawers, window, beforeStep, times);
                }

                return new WindowRun(window.Facts(), FrameTimes.Of(times), ResidentMemory.Bytes());
            }
            finally
            {
                foreach (var drawer in drawers)
                {
                    drawer.Dispose();
                }
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static void Run(GameSession session, HeadlessHost host, IReadOnlyList<ISceneDrawer> drawers, BenchWindow window,
        Action<GameSession> beforeStep, double[] times)
    {
        var scene = session.Scene;
        for (var i = 0; i < times.Length; i++)
        {
            var start = Stopwatch.GetTimestamp();
            beforeStep(session);
            host.Step();
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            for (var d = 0; d < drawers.Count; d++)
            {
                drawers[d].Draw(scene, window.Width, window.Height);
            }

            Raylib.EndDrawing();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
    }
}
