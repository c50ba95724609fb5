/*
 * Get looks a mesh up in a dictionary; on a miss, Upload builds the mirrored copy in raylib's
 * memory and sends it to the GPU. Later calls return that copy, so changes made to a mesh after
 * its first Get don't show until Unload has emptied the dictionary. Get and Unload need raylib's
 * window open.
 */
using Raylib_cs;
using EngineMesh = Huck.Engine.Rendering.Mesh;

namespace Huck.Desktop.Rendering;

/// <summary>
/// Each engine mesh uploaded once, the first time it is drawn, mirrored into raylib's space. Public so that
/// the benchmark's plain drawer draws exactly the meshes the renderer draws.
/// </summary>
public sealed unsafe class GpuMeshes
{
    private readonly Dictionary<EngineMesh, Raylib_cs.Mesh> uploaded = new();

    public Raylib_cs.Mesh Get(EngineMesh mesh)
    {
        if (!uploaded.TryGetValue(mesh, out var gpu))
        {
            gpu = Upload(mesh);
            uploaded.Add(mesh, gpu);
        }

        return gpu;
    }

    public void Unload()
    {
        foreach (var gpu in uploaded.Values)
        {
            Raylib.UnloadMesh(gpu);
        }

        // Forgetting the freed meshes makes a later Get upload afresh instead of returning dead
        // buffers.
        uploaded.Clear();
    }

    private static Raylib_cs.Mesh Upload(EngineMesh mesh)
    {
        var n = mesh.VertexCount;
        var gpu = new Raylib_cs.Mesh(n, mesh.TriangleCount);
        // raylib frees these with its own allocator in UnloadMesh.
        gpu.Vertices = (float*)Raylib.MemAlloc((uint)(n * 3 * sizeof(float)));
        gpu.Normals = (float*)Raylib.MemAlloc((uint)(n * 3 * sizeof(float)));
        gpu.TexCoords = (float*)Raylib.MemAlloc((uint)(n * 2 * sizeof(float)));
        gpu.Indices = (ushort*)Raylib.MemAlloc((uint)(mesh.Indices.Length * sizeof(ushort)));
        // Normals and Uvs are read at each position's index, so they need at least VertexCount
        // entries.
        for (var i = 0; i < n; i++)
        {
            var p = RaylibSpace.Position(mesh.Positions[i]);
            var normal = RaylibSpace.Direction(mesh.Normals[i]);
            gpu.Vertices[3 * i] = p.X;
            gpu.Vertices[3 * i + 1] = p.Y;
            gpu.Vertices[3 * i + 2] = p.Z;
            gpu.Normals[3 * i] = normal.X;
            gpu.Normals[3 * i + 1] = normal.Y;
            gpu.Normals[3 * i + 2] = normal.Z;
            gpu.TexCoords[2 * i] = mesh.Uvs[i].X;
            gpu.TexCoords[2 * i + 1] = mesh.Uvs[i].Y;
        }

        var indices = mesh.Indices;
        for (var t = 0; t < indices.Length; t += 3)
        {
            // Triangle (0, 1, 2) is stored as (0, 2, 1); indices must fit in 16 bits.
            var (a, b, c) = RaylibSpace.Triangle(indices[t], indices[t + 1], indices[t + 2]);
            gpu.Indices[t] = (ushort)a;
            gpu.Indices[t + 1] = (ushort)b;
            gpu.Indices[t + 2] = (ushort)c;
        }

        // Passed by reference because raylib writes the buffer ids into gpu, which must happen
        // before Get caches it.
        Raylib.UploadMesh(ref gpu, false);
        return gpu;
    }
}
