using System.Numerics;
using Huck.Desktop.Hosting;
using Huck.Desktop.Rendering;
using Huck.Engine.Core;
using Raylib_cs;

namespace Huck.Bench;

/// <summary>
/// The straightforward way to draw the scene's meshes, the baseline our renderer is held against: every
/// renderer's own mesh, uploaded as the renderer uploads it, one DrawMesh each with raylib's default
/// material in the renderer's colour, no culling and no grouping.
/// </summary>
public sealed class PlainCrowdDrawer : ISceneDrawer
{
    private readonly GpuMeshes meshes = new();
    private Material material;

    public void Load() => material = Raylib.LoadMaterialDefault();

    public unsafe void Draw(Scene scene, int width, int height)
    {
        var main = scene.Renderables.MainCamera;
        if (main is null)
        {
            return;
        }

        var camera = new ViewCamera(main, width, height);
        Raylib.BeginMode3D(camera.ToRaylib());
        Rlgl.SetMatrixProjection(camera.Projection());
        var renderers = scene.Renderables.MeshRenderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            var c = renderer.DrawColor;
            material.Maps[(int)MaterialMapIndex.Albedo].Color = Raylib.ColorFromNormalized(new Vector4(c.R, c.G, c.B, c.A));
            // Already in raylib's layout: transposing it again would smear each mesh across the screen.
            Raylib.DrawMesh(meshes.Get(renderer.Mesh), material, RaylibSpace.ModelMatrix(renderer.Transform.WorldMatrix));
        }

        Raylib.EndMode3D();
    }

    public void Dispose()
    {
        meshes.Unload();
        Raylib.UnloadMaterial(material);
    }
}
