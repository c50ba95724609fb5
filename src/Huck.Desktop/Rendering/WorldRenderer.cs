using System.Numerics;
using Huck.Desktop.Hosting;
using Huck.Engine.Core;
using Raylib_cs;
using EngineCamera = Huck.Engine.Rendering.Camera;

namespace Huck.Desktop.Rendering;

/// <summary>
/// Draws a scene's renderables through its main camera: the sky, then the meshes (instanced where many
/// share a mesh and material), then lines, trails, particles and 3D text. It reads the scene's render
/// registry and decides nothing about the game. Every raylib call must come from the window's thread,
/// between Load (after InitWindow) and Unload (before CloseWindow).
/// </summary>
public sealed class WorldRenderer : ISceneDrawer
{
    /// <summary>Where the light comes from, in game axes: above, a little from the left and from behind the usual camera.</summary>
    public static readonly Vector3 LightDirection = new(-0.35f, 1f, -0.45f);

    private readonly MeshShaders shaders = new();
    private readonly GpuMeshes meshes = new();
    private readonly GpuTextures textures = new();
    private readonly TextDrawer text = new();
    private readonly ScaledPicture scaled = new();
    private MeshDrawer? meshDrawer;
    private LineDrawer? lineDrawer;
    private ParticleDrawer? particleDrawer;

    private readonly string? fontPath;

    /// <param name="fontPath">The font of 3D text; raylib's own font when null or missing.</param>
    public WorldRenderer(string? fontPath = null)
    {
        this.fontPath = fontPath;
    }

    public bool IsLoaded { get; private set; }

    /// <summary>Raylib mesh draw calls of the last frame's main view (instanced calls count once).</summary>
    public int MeshDrawCalls { get; private set; }

    /// <summary>Loads shaders and the text font.</summary>
    public void Load()
    {
        if (IsLoaded)
        {
            return;
        }

        shaders.Load(LightDirection);
        text.Load(fontPath);
        meshDrawer = new MeshDrawer(shaders, meshes, textures);
        lineDrawer = new LineDrawer(textures, Rlgl.GetTextureIdDefault());
        particleDrawer = new ParticleDrawer(textures);
        IsLoaded = true;
    }

    /// <summary>
    /// Loads, then draws a still life of every kind of surface into the back buffer, which the first frame
    /// clears: a start that calls it while its scene builds spends that wait on the work a first frame
    /// would otherwise do before it can be shown.
    /// </summary>
    public void WarmUp(int width, int height)
    {
        Load();
        using var stillLife = WarmUpScene.Build();
        Draw(stillLife, width, height);
        Rlgl.DrawRenderBatchActive();
    }

    /// <summary>
    /// Draws the scene over the whole render target of the given size, clearing it first, after the scene has
    /// posed what only the picture needs (<see cref="Scene.PrepareForDrawing"/>); only cleared while a
    /// <see cref="Huck.Engine.Rendering.WorldCover"/> hides it. Call it
    /// between BeginDrawing (or BeginTextureMode) and the UI. A target larger than the camera's pixel
    /// budget gets the view drawn smaller and stretched over it, which only works on the screen.
    /// </summary>
    public void Draw(Scene scene, int width, int height)
    {
        if (!IsLoaded)
        {
            throw new InvalidOperationException("WorldRenderer.Load must run after the window opens.");
        }

        // Behind a panel over the whole window the world would be drawn for nobody to see.
        if (scene.Renderables.WorldCovers.Count > 0)
        {
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            return;
        }

        scene.PrepareForDrawing();
        var main = scene.Renderables.MainCamera;
        if (main is null)
        {
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            return;
        }

        var (pictureWidth, pictureHeight) = ScaledPicture.SizeFor(width, height, main.MaxPicturePixels);
        if (pictureWidth == width && pictureHeight == height)
        {
            DrawView(scene, main, width, height);
            return;
        }

        scaled.Begin(pictureWidth, pictureHeight);
        DrawView(scene, main, pictureWidth, pictureHeight);
        scaled.End(width, height);
    }

    /// <summary>
    /// Draws what a scene view's camera sees of its layers into the render target in use, which must be of the
    /// given size, over a see-through backdrop. The frame's <see cref="Draw"/> has posed the scene already.
    /// </summary>
    internal void DrawSceneView(Scene scene, EngineCamera camera, int width, int height)
    {
        Raylib.ClearBackground(Raylib_cs.Color.Blank);
        DrawLayers(scene, camera, new ViewCamera(camera, width, height), width, height);
    }

    private void DrawView(Scene scene, EngineCamera main, int width, int height)
    {
        var camera = new ViewCamera(main, width, height);
        var sky = scene.Renderables.Sky;
        if (sky is not null)
        {
            SkyDrawer.Draw(sky, camera, width, height);
        }
        else
        {
            Raylib.ClearBackground(main.BackgroundColor.ToRaylib());
        }

        DrawLayers(scene, main, camera, width, height);
        MeshDrawCalls = meshDrawer!.DrawCalls;
    }

    private void DrawLayers(Scene scene, EngineCamera source, in ViewCamera camera, int width, int height)
    {
        Raylib.BeginMode3D(camera.ToRaylib());
        // BeginMode3D uses raylib's fixed clip planes and the framebuffer's aspect; use the camera's own.
        Rlgl.SetMatrixProjection(camera.Projection());
        shaders.SetTarget(width, height);
        meshDrawer!.Draw(scene.Renderables, new ViewVolume(source, camera.Aspect, height), source);
        DrawEffects(scene, source, camera);
        Raylib.EndMode3D();
    }

    public void Dispose()
    {
        if (!IsLoaded)
        {
            return;
        }

        meshes.Unload();
        textures.Unload();
        scaled.Unload();
        text.Unload();
        shaders.Unload();
        IsLoaded = false;
    }

    /// <summary>See-through, two-sided and not writing depth, so they never cut holes in each other.</summary>
    private void DrawEffects(Scene scene, EngineCamera source, in ViewCamera camera)
    {
        var registry = scene.Renderables;
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        for (var i = 0; i < registry.LineRenderers.Count; i++)
        {
            var line = registry.LineRenderers[i];
            if (source.Draws(line.SceneObject))
            {
                lineDrawer!.Draw(line, camera.Position);
            }
        }

        for (var i = 0; i < registry.TrailRenderers.Count; i++)
        {
            var trail = registry.TrailRenderers[i];
            if (source.Draws(trail.SceneObject))
            {
                lineDrawer!.Draw(trail, camera.Position);
            }
        }

        for (var i = 0; i < registry.ParticleSystems.Count; i++)
        {
            var particles = registry.ParticleSystems[i];
            if (source.Draws(particles.SceneObject))
            {
                particleDrawer!.Draw(particles, camera);
            }
        }

        for (var i = 0; i < registry.TextMeshes.Count; i++)
        {
            var label = registry.TextMeshes[i];
            if (source.Draws(label.SceneObject))
            {
                text.Draw(label, camera);
            }
        }

        Rlgl.DrawRenderBatchActive();
        Raylib.EndBlendMode();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
    }
}
