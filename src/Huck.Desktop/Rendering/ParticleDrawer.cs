/*
 * Sends a particle system to raylib's batch as coloured quads lying in the camera's own right and
 * up axes. Draw sets the blending and texture once, then walks the particles in chunks, and Corner
 * emits each vertex. Particles go out in their stored order, with no sorting by depth.
 */
using System.Numerics;
using Huck.Engine.Rendering;
using Raylib_cs;

namespace Huck.Desktop.Rendering;

/// <summary>Particles as camera-facing quads in raylib's batch, a soft round spot unless the material has a texture.</summary>
internal sealed class ParticleDrawer
{
    /// <summary>
    /// At four vertices a quad, a full chunk asks the batch for 2048 vertices; 1200 particles go
    /// out as 512, 512 and 176.
    /// </summary>
    private const int QuadsPerChunk = 512;

    private readonly GpuTextures textures;
    private readonly ProceduralTexture spot = ProceduralTexture.SoftDot();

    public ParticleDrawer(GpuTextures textures)
    {
        this.textures = textures;
    }

    public void Draw(ParticleSystem system, in ViewCamera camera)
    {
        var particles = system.Particles;
        if (particles.Length == 0)
        {
            return;
        }

        var material = system.Material;
        var tint = material.DrawColor;
        Blending.Begin(material.Blend);
        Rlgl.SetTexture(textures.Get(material.MainTexture ?? spot).Id);
        var right = camera.Right;
        var up = camera.Up;
        for (var start = 0; start < particles.Length; start += QuadsPerChunk)
        {
            var end = Math.Min(particles.Length, start + QuadsPerChunk);
            // Makes room before Begin, flushing what is already queued if this chunk would not fit
            // beside it.
            Rlgl.CheckRenderBatchLimit(4 * (end - start));
            Rlgl.Begin(DrawMode.Quads);
            for (var i = start; i < end; i++)
            {
                ref readonly var p = ref particles[i];
                var half = 0.5f * system.SizeOf(p);
                var c = (system.ColorOf(p) * tint).ToRaylib();
                // Only the position needs mirroring here: right and up come from ViewCamera
                // already in raylib's space.
                var centre = RaylibSpace.Position(p.Position);
                var r = right * half;
                var u = up * half;
                Rlgl.Color4ub(c.R, c.G, c.B, c.A);
                Corner(centre - r + u, 0f, 0f);
                Corner(centre - r - u, 0f, 1f);
                Corner(centre + r - u, 1f, 1f);
                Corner(centre + r + u, 1f, 0f);
            }

            Rlgl.End();
        }

        Rlgl.SetTexture(0);
    }

    private static void Corner(Vector3 p, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }
}
