using System.Diagnostics;
using System.Numerics;
using Huck.Desktop.Hosting;
using Huck.Engine.Hosting;
using Huck.Engine.Storage;
using Huck.Game.Core;
using Huck.Game.Shop;
using Huck.Game.Throwing;
using Huck.Game.Ui;
using Raylib_cs;

namespace Huck.Bench;

/// <summary>
/// Frames of the outfit shop held open over the start screen, as a player shopping sees it: the puppet
/// turning in its view, and with coins enough the purchase pressed again whenever a roulette has ended, so
/// the highlight runs over the grid and the puppet changes its outfit. No bot: nothing closes the shop.
/// </summary>
public static class ShopOpenBenchmark
{
    private const int MeasuredFrames = 600;
    private const int WarmUpRuns = 2;

    // A level with a score starts on the start screen, where the shop bar is; the coins buy every piece.
    private const int StartScreenLevel = 20;
    private const int Coins = 100_000;

    public static WindowRun Measure(WindowSize size)
    {
        using var window = new BenchWindow(size, DesktopWindow.WindowFlags);
        var folder = Directory.CreateTempSubdirectory("huck-shop-");
        try
        {
            var cheats = new CheatSettings { cheatsEnabled = true, cheatInLevel = true, level = StartScreenLevel, cheatInMoney = true, money = Coins };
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
                    Run(session, host, drawers, window, times);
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

    private static void Run(GameSession session, HeadlessHost host, IReadOnlyList<ISceneDrawer> drawers, BenchWindow window, double[] times)
    {
        var scene = session.Scene;
        var shop = GameUI.Instance(scene)?.shopScreeUI ?? throw new InvalidOperationException("The scene has no outfit shop.");
        var input = scene.FindSingle<GameInput>() ?? throw new InvalidOperationException("The scene has no input.");
        for (var i = 0; i < times.Length; i++)
        {
            var start = Stopwatch.GetTimestamp();
            KeepShopping(session.GameData, shop, input);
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

    private static void KeepShopping(GameData data, UI_ShopScreen shop, GameInput input)
    {
        if (!shop.IsOpen)
        {
            input.ShopButtonPressed();
        }
        else if (!data.LockShop && shop.unlockButtons is { ActiveSelf: true })
        {
            shop.UnlockRandomButtonPressed();
        }
    }
}
