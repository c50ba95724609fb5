using System.Numerics;
using Huck.Desktop.Hosting;
using Huck.Desktop.Rendering;
using Huck.Engine.Core;
using Raylib_cs;

namespace Huck.Bench;

/// <summary>
/// The straightforward way to draw the scene's meshes: one DrawMesh per renderer with raylib's default
/// material, a sphere of about the same triangle count standing in for every shape.
/// </summary>
public sealed class PlainCrowdDrawer : ISceneDrawer
{
    private Raylib_cs.Mesh mesh;
    private Material material;

    public void Load()
    {
        mesh = Raylib.GenMeshSphere(0.5f, 16, 16);
        material = Raylib.LoadMaterialDefault();
    }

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
            material.Maps[(int)MaterialMapIndex.Albedo].Color = new Color((byte)(c.R * 255), (byte)(c.G * 255), (byte)(c.B * 255), (byte)255);
            Raylib.DrawMesh(mesh, material, Matrix4x4.Transpose(RaylibSpace.ModelMatrix(renderer.Transform.WorldMatrix)));
        }

        Raylib.EndMode3D();
    }

    public void Dispose()
    {
        Raylib.UnloadMesh(mesh);
        Raylib.UnloadMaterial(material);
    }
}
