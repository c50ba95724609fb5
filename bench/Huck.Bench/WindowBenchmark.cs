using System.Diagnostics;
using Huck.Desktop.Hosting;
using Huck.Desktop.Rendering;
using Huck.Desktop.Ui;
using Huck.Engine.Core;
using Huck.Game.SceneSetup;
using Raylib_cs;

namespace Huck.Bench;

/// <summary>
/// Frames drawn in a real window at 540 x 960 with no frame cap: the game's scene while its bot plays
/// points, then the stadium on its own drawn our way and the plain way (one draw per mesh with raylib's
/// default material).
/// </summary>
public static class WindowBenchmark
{
    private const int Width = LaunchOptions.DefaultWidth;
    private const int Height = LaunchOptions.DefaultHeight;
    // The first run of as many frames warms up every lazy first use (meshes uploaded, lists grown).
    private const int MeasuredFrames = 600;
    private const float FrameSeconds = 1f / 60f;

    public static IEnumerable<BenchResult> Run()
    {
        var results = new List<BenchResult>();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);

        // Held across both windows, so the display never sees its last client leave in between.
        using var display = DisplayProbe.HoldDisplay(TimeSpan.FromSeconds(20))
            ?? throw new InvalidOperationException("The display does not answer; no window can be opened.");
        OpenWindow(DesktopWindow.WindowFlags);
        try
        {
            results.Add(new BenchResult("GL renderer", Rlgl.GetVersion().ToString() + " / " + GlRenderer(), "", null));
            results.AddRange(PlayFrames("the game's window, MSAA 4x"));
            results.AddRange(PlayFrames("the game's window, MSAA 4x, every defender of the level at work and the disc in fever fire", new StressedLevel()));
            results.AddRange(CrowdFrames());
        }
        finally
        {
            Raylib.CloseWindow();
        }

        OpenWindow(DesktopWindow.WindowFlags & ~ConfigFlags.Msaa4xHint);
        try
        {
            results.AddRange(PlayFrames("no MSAA").Take(2));
        }
        finally
        {
            Raylib.CloseWindow();
        }

        return results;
    }

    private static void OpenWindow(ConfigFlags flags)
    {
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(Width, Height, "Huck benchmark");
        Raylib.SetTargetFPS(0);
    }

    private static IEnumerable<BenchResult> PlayFrames(string window, StressedLevel? stress = null)
    {
        using var match = new AutoplayedMatch(points: 1000);
        var drawers = Drawers.Create();
        foreach (var drawer in drawers)
        {
            drawer.Load();
        }

        try
        {
            var times = new double[MeasuredFrames];
            var allocated = new long[MeasuredFrames];
            var steady = new bool[MeasuredFrames];
            Measure(match, drawers, times, allocated, steady, stress);
            Measure(match, drawers, times, allocated, steady, stress);
            var stats = new FrameStats(times);
            Measure(match, drawers, times, allocated, steady, stress);
            long bytes = 0;
            var frames = 0;
            for (var i = 0; i < MeasuredFrames; i++)
            {
                if (steady[i])
                {
                    bytes += allocated[i];
                    frames++;
                }
            }

            var perFrame = frames > 0 ? bytes / (double)frames : double.NaN;
            return new[]
            {
                new BenchResult($"a level being played: frame time p50, {window} ({MeasuredFrames} frames)", $"{stats.P50:F2} ms", "", null),
                new BenchResult($"a level being played: frame time p99, {window} ({MeasuredFrames} frames)", $"{stats.P99:F2} ms", "<= 16.7 ms", stats.P99 <= 16.7),
                new BenchResult($"windowed bytes allocated per frame of play ({frames} frames of a point until the shot is in; game, engine and renderer)", $"{perFrame:F1}", "0", perFrame == 0),
            };
        }
        finally
        {
            foreach (var drawer in drawers)
            {
                drawer.Dispose();
            }
        }
    }

    private static IEnumerable<BenchResult> CrowdFrames()
    {
        using var scene = new Scene(seed: 1);
        Stadium.Build(scene);
        var camera = scene.CreateObject("Camera");
        camera.Transform.Position = new System.Numerics.Vector3(0f, 11f, -10f);
        camera.Transform.LookAt(new System.Numerics.Vector3(0f, 0f, 30f));
        camera.AddComponent(new Huck.Engine.Rendering.Camera { FieldOfView = 60f, FarClip = 500f });
        var meshes = scene.Renderables.MeshRenderers.Count;
        var ours = new ISceneDrawer[] { new WorldRenderer() };
        var plain = new ISceneDrawer[] { new PlainCrowdDrawer() };
        var oursStats = MeasureLoaded(scene, ours);
        var plainStats = MeasureLoaded(scene, plain);
        var ratio = plainStats.P50 / oursStats.P50;
        return new[]
        {
            new BenchResult($"the stadium's {meshes} meshes (crowd, field, goal), our renderer (p50)", $"{oursStats.P50:F2} ms", "", null),
            new BenchResult($"the stadium's {meshes} meshes, one DrawMesh each with the default material (p50)", $"{plainStats.P50:F2} ms", "", null),
            new BenchResult("stadium: plain / ours", $"{ratio:F1}x", ">= 4x", ratio >= 4),
        };
    }

    private static FrameStats MeasureLoaded(Scene scene, IReadOnlyList<ISceneDrawer> drawers)
    {
        foreach (var drawer in drawers)
        {
            drawer.Load();
        }

        try
        {
            var times = new double[MeasuredFrames];
            Measure(scene, drawers, times);
            Measure(scene, drawers, times);
            return new FrameStats(times);
        }
        finally
        {
            foreach (var drawer in drawers)
            {
                drawer.Dispose();
            }
        }
    }

    /// <summary>Like the plain measure, for a match: also what each frame allocated and whether it was play (a point until the shot is in).</summary>
    private static void Measure(AutoplayedMatch match, IReadOnlyList<ISceneDrawer> drawers, double[] times, long[] allocated, bool[] steady, StressedLevel? stress)
    {
        var scene = match.Scene;
        for (var i = 0; i < times.Length; i++)
        {
            var decided = match.Data.isPointWonPending;
            var before = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            steady[i] = match.Step() && !decided && !match.Data.isPointWonPending;
            stress?.Apply(match);
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            for (var d = 0; d < drawers.Count; d++)
            {
                drawers[d].Draw(scene, Width, Height);
            }

            Raylib.EndDrawing();
            scene.Audio.ClearPending();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            allocated[i] = GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    /// <summary>Runs as many frames as there are slots, writing each one's time; allocates nothing itself.</summary>
    private static void Measure(Scene scene, IReadOnlyList<ISceneDrawer> drawers, double[] times)
    {
        for (var i = 0; i < times.Length; i++)
        {
            var start = Stopwatch.GetTimestamp();
            scene.RunFrame(FrameSeconds);
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            for (var d = 0; d < drawers.Count; d++)
            {
                drawers[d].Draw(scene, Width, Height);
            }

            Raylib.EndDrawing();
            scene.Audio.ClearPending();
            scene.Input.EndFrame();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
    }

    private static unsafe string GlRenderer()
    {
        // GL_RENDERER names the software rasteriser (llvmpipe) or the GPU the numbers came from.
        var name = GlGetString(0x1F01);
        return name == null ? "unknown" : new string(name);
    }

    [System.Runtime.InteropServices.DllImport("libGL.so.1", EntryPoint = "glGetString")]
    private static extern unsafe sbyte* GlGetString(uint name);
}
