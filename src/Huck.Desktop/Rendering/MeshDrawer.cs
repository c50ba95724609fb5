using System.Numerics;
using Huck.Engine.Rendering;
using Raylib_cs;
using BlendMode = Huck.Engine.Rendering.BlendMode;
using EngineCamera = Huck.Engine.Rendering.Camera;

namespace Huck.Desktop.Rendering;

/// <summary>
/// Draws the mesh renderers grouped by mesh and the look of their material (see SurfaceKey): a group of a few is drawn mesh by mesh, a larger
/// one in a single instanced call. A round part of a figure too small on the screen to show its facets is
/// drawn with the coarser stand-in its scene names for it (see DistantStandIns). Groups live on from frame to frame, so steady frames allocate nothing.
/// Opaque groups go first; see-through ones after, without writing depth.
/// </summary>
internal sealed unsafe class MeshDrawer
{
    /// <summary>From this many renderers on, one instanced call is cheaper than single draws.</summary>
    public const int InstancingThreshold = 4;

    // rlgl's face culling modes.
    private const int CullFront = 0;
    private const int CullBack = 1;

    private readonly Dictionary<SurfaceKey, MeshBatch> batches = new();
    private readonly List<MeshBatch> frame = new();
    private readonly MeshShaders shaders;
    private readonly GpuMeshes meshes;
    private readonly GpuTextures textures;

    public MeshDrawer(MeshShaders shaders, GpuMeshes meshes, GpuTextures textures)
    {
        this.shaders = shaders;
        this.meshes = meshes;
        this.textures = textures;
    }

    /// <summary>Raylib draw calls made by the last Draw.</summary>
    public int DrawCalls { get; private set; }

    /// <param name="camera">Only the renderers on the layers it draws go out.</param>
    public void Draw(RenderRegistry registry, in ViewVolume view, EngineCamera camera)
    {
        Collect(registry.MeshRenderers, registry.DistantStandIns, view, camera);
        DrawCalls = 0;
        DrawPass(transparent: false);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        DrawPass(transparent: true);
        Raylib.EndBlendMode();
        Rlgl.EnableDepthMask();
    }

    private void Collect(RenderList<MeshRenderer> renderers, DistantStandIns standIns, in ViewVolume view, EngineCamera camera)
    {
        for (var i = 0; i < frame.Count; i++)
        {
            frame[i].Clear();
        }

        frame.Clear();
        for (var i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if (!camera.Draws(renderer.SceneObject))
            {
                continue;
            }

            var world = renderer.Transform.WorldMatrix;
            var mesh = renderer.Mesh;
            var (centre, radius) = ViewVolume.Bounds(mesh, world);
            if (!view.MaySee(centre, radius))
            {
                continue;
            }

            if (standIns.TryGet(mesh, out var far) && view.ScreenDiameter(centre, radius) < standIns.BelowPixels)
            {
                mesh = far;
            }

            var model = RaylibSpace.ModelMatrix(world);
            Add(mesh, renderer.Material, model, renderer.DrawColor);
            if (renderer.Outline is { } outline)
            {
                Add(mesh, outline, model, outline.DrawColor);
            }
        }
    }

    private void Add(Huck.Engine.Rendering.Mesh mesh, Huck.Engine.Rendering.Material material, in Matrix4x4 model, Huck.Engine.Maths.Color color)
    {
        var key = SurfaceKey.Of(mesh, material);
        if (!batches.TryGetValue(key, out var batch))
        {
            batch = new MeshBatch(mesh);
            batches.Add(key, batch);
        }

        if (batch.Count == 0)
        {
            batch.Material = material;
            frame.Add(batch);
        }

        batch.Add(model, color);
    }

    private void DrawPass(bool transparent)
    {
        for (var i = 0; i < frame.Count; i++)
        {
            var batch = frame[i];
            var blend = batch.Material.Blend;
            if ((blend != BlendMode.Opaque) != transparent)
            {
                continue;
            }

            if (transparent)
            {
                Blending.Begin(blend);
            }

            if (batch.Material.Outline)
            {
                Rlgl.SetCullFace(CullFront);
                DrawBatch(batch);
                Rlgl.SetCullFace(CullBack);
            }
            else
            {
                DrawBatch(batch);
            }
        }
    }

    private void DrawBatch(MeshBatch batch)
    {
        var mesh = meshes.Get(batch.Mesh);
        var texture = textures.Find(batch.Material.MainTexture);
        if (batch.Count >= InstancingThreshold)
        {
            shaders.Apply(batch.Material, texture, forInstancing: true);
            shaders.SetColor(true, Raylib_cs.Color.White);
            batch.PackColors();
            Raylib.DrawMeshInstanced(mesh, shaders.Instanced, batch.Transforms, batch.Count);
            DrawCalls++;
            return;
        }

        shaders.Apply(batch.Material, texture, forInstancing: false);
        for (var i = 0; i < batch.Count; i++)
        {
            var c = batch.Colors[i];
            shaders.SetColor(false, new Huck.Engine.Maths.Color(c.X, c.Y, c.Z, c.W).ToRaylib());
            Raylib.DrawMesh(mesh, shaders.Single, batch.Transforms[i]);
            DrawCalls++;
        }
    }
}
