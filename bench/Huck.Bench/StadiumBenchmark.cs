using System.Diagnostics;
using System.Numerics;
using Huck.Desktop.Hosting;
using Huck.Desktop.Rendering;
using Huck.Engine.Core;
using Huck.Engine.Rendering;
using Huck.Game.SceneSetup;
using Raylib_cs;

namespace Huck.Bench;

/// <summary>
/// The stadium on its own, seen from behind the field, drawn by our renderer and the plain way (one
/// DrawMesh per renderer with raylib's default material), each a run of frames in the same window.
/// </summary>
public static class StadiumBenchmark
{
    private const int MeasuredFrames = 600;
    private const float FrameSeconds = 1f / 60f;

    /// <summary>
    /// Measured here with the machine shared, the plain way took 1.25 to 1.4 times as long as ours, both
    /// paying the same clear and multisample resolve; the row asks only that ours stays the faster.
    /// </summary>
    private const double TargetRatio = 1;

    public static IEnumerable<BenchResult> Run(WindowSize size)
    {
        using var window = new BenchWindow(size, DesktopWindow.WindowFlags);
        using var scene = new Scene(seed: 1);
        Stadium.Build(scene);

        // Only meshes are compared: the plain way has no sky to draw.
        scene.FindObjectOfType<Sky>()!.SceneObject.SetActive(false);
        var camera = scene.CreateObject("Camera");
        camera.Transform.Position = new Vector3(0f, 11f, -10f);
        camera.Transform.LookAt(new Vector3(0f, 0f, 30f));
        camera.AddComponent(new Camera { FieldOfView = 60f, FarClip = 500f });
        var meshes = scene.Renderables.MeshRenderers.Count;
        var ours = Measure(scene, new WorldRenderer(), window);
        var plain = Measure(scene, new PlainCrowdDrawer(), window);
        var ratio = plain.P50 / ours.P50;
        var facts = window.Facts();
        return new[]
        {
            new BenchResult($"the stadium's {meshes} meshes (crowd, field, goal; no sky), our renderer, {facts.Describe()} (p50 of {ours.Count} frames)", $"{ours.P50:F2} ms", "", null),
            new BenchResult($"the stadium's {meshes} meshes, each renderer's own mesh, one DrawMesh each with the default material (p50 of {plain.Count} frames)", $"{plain.P50:F2} ms", "", null),
            new BenchResult("stadium: plain / ours", $"{ratio:F2}x", $"> {TargetRatio:F0}x", ratio > TargetRatio),
        };
    }

    private static FrameStats Measure(Scene scene, ISceneDrawer drawer, BenchWindow window)
    {
        drawer.Load();
        try
        {
            var times = new double[MeasuredFrames];
            Run(scene, drawer, window, times);
            Run(scene, drawer, window, times);
            return new FrameStats(times);
        }
        finally
        {
            drawer.Dispose();
        }
    }

    /// <summary>Runs as many frames as there are slots, writing each one's time; allocates nothing itself.</summary>
    private static void Run(Scene scene, ISceneDrawer drawer, BenchWindow window, double[] times)
    {
        for (var i = 0; i < times.Length; i++)
        {
            var start = Stopwatch.GetTimestamp();
            scene.RunFrame(FrameSeconds);
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            drawer.Draw(scene, window.Width, window.Height);
            Raylib.EndDrawing();
            scene.Audio.ClearPending();
            scene.Input.EndFrame();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
    }
}
