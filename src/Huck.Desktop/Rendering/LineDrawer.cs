/*
 * Turns lines and trails into points of one reused ribbon, each with a position, width, texture
 * coordinate and colour. Both Draw overloads clear the ribbon, fill it and hand it to Submit,
 * which sets the blending and texture and draws it towards the camera. As the ribbon is shared,
 * one line or trail must be submitted before the next begins.
 */
using System.Numerics;
using Huck.Engine.Maths;
using Huck.Engine.Rendering;
using Raylib_cs;
using EngineMaterial = Huck.Engine.Rendering.Material;

namespace Huck.Desktop.Rendering;

/// <summary>Line and trail renderers as camera-facing textured ribbons.</summary>
internal sealed class LineDrawer
{
    private readonly Ribbon ribbon = new();
    private readonly GpuTextures textures;
    /// <summary>
    /// Texture id for materials without a texture, so that only the point colours show.
    /// </summary>
    private readonly uint whiteTexture;

    public LineDrawer(GpuTextures textures, uint whiteTexture)
    {
        this.textures = textures;
        this.whiteTexture = whiteTexture;
    }

    public void Draw(LineRenderer line, Vector3 cameraPosition)
    {
        var count = line.PositionCount;
        if (count < 2)
        {
            return;
        }

        // The full length is needed before the first point is added, because width and colour
        // follow each point's share of it.
        var total = 0f;
        for (var i = 1; i < count; i++)
        {
            total += Vector3.Distance(line.GetWorldPosition(i - 1), line.GetWorldPosition(i));
        }

        var material = line.Material;
        var tint = material.DrawColor;
        var scale = material.MainTextureScale;
        var offset = material.MainTextureOffset;
        ribbon.Clear();
        var travelled = 0f;
        for (var i = 0; i < count; i++)
        {
            var world = line.GetWorldPosition(i);
            if (i > 0)
            {
                travelled += Vector3.Distance(line.GetWorldPosition(i - 1), world);
            }

            // Points at distances 0, 1 and 4 get t = 0, 0.25 and 1. When all points coincide the
            // length is 0, so the index share is used instead of dividing by zero.
            var t = total > 0f ? travelled / total : (float)i / (count - 1);
            // Tiling advances with world distance, so longer lines repeat the texture more often;
            // otherwise it runs once from 0 to 1 before scale and offset.
            var along = line.TextureMode == LineTextureMode.Tile ? travelled : t;
            var color = Interpolation.Lerp(line.StartColor, line.EndColor, t) * tint;
            ribbon.Add(RaylibSpace.Position(world), Interpolation.Lerp(line.StartWidth, line.EndWidth, t), along * scale.X + offset.X, color.ToRaylib());
        }

        Submit(material, cameraPosition);
    }

    public void Draw(TrailRenderer trail, Vector3 cameraPosition)
    {
        var samples = trail.SampleCount;
        if (samples == 0)
        {
            return;
        }

        var material = trail.Material;
        var tint = material.DrawColor;
        // The floor keeps a trail time of zero from dividing by zero below.
        var life = Math.Max(trail.Time, 1e-4f);
        ribbon.Clear();
        // Newest first, so the start width and colour sit at the object.
        var head = trail.Transform.Position;
        var newest = trail.GetSample(samples - 1);
        // Joins the ribbon to the object when it has moved on from its newest sample; the limit is
        // a distance of 0.0001, which avoids a segment of almost no length.
        if (trail.Emitting && Vector3.DistanceSquared(head, newest.Position) > 1e-8f)
        {
            Add(head, 0f, trail, tint, material);
        }

        for (var i = samples - 1; i >= 0; i--)
        {
            var sample = trail.GetSample(i);
            // With a trail time of 2, a sample aged 0.5 gets t = 0.25; samples older than the
            // trail time stay at the end width and colour.
            Add(sample.Position, Interpolation.Clamp01(sample.Age / life), trail, tint, material);
        }

        Submit(material, cameraPosition);
    }

    private void Add(Vector3 world, float t, TrailRenderer trail, Huck.Engine.Maths.Color tint, EngineMaterial material)
    {
        var color = Interpolation.Lerp(trail.StartColor, trail.EndColor, t) * tint;
        var u = t * material.MainTextureScale.X + material.MainTextureOffset.X;
        ribbon.Add(RaylibSpace.Position(world), Interpolation.Lerp(trail.StartWidth, trail.EndWidth, t), u, color.ToRaylib());
    }

    private void Submit(EngineMaterial material, Vector3 cameraPosition)
    {
        Blending.Begin(material.Blend);
        var texture = material.MainTexture is null ? whiteTexture : textures.Get(material.MainTexture).Id;
        ribbon.Draw(cameraPosition, texture, material.MainTextureOffset.Y, material.MainTextureScale.Y);
    }
}
