using Huck.Engine.Rendering;
using Raylib_cs;

namespace Huck.Desktop.Rendering;

/// <summary>
/// Each procedural texture generated and uploaded once, the first time it is drawn. The world's textures
/// repeat; the UI's are clamped, so that a filtered picture's edge does not pick up its opposite edge.
/// </summary>
internal sealed unsafe class GpuTextures(TextureWrap wrap = TextureWrap.Repeat)
{
    private readonly Dictionary<ProceduralTexture, Texture2D> uploaded = new();

    public Texture2D? Find(ProceduralTexture? texture) => texture is null ? null : Get(texture);

    public Texture2D Get(ProceduralTexture texture)
    {
        if (!uploaded.TryGetValue(texture, out var gpu))
        {
            gpu = Upload(texture);
            uploaded.Add(texture, gpu);
        }

        return gpu;
    }

    public void Unload()
    {
        foreach (var gpu in uploaded.Values)
        {
            Raylib.UnloadTexture(gpu);
        }

        uploaded.Clear();
    }

    private Texture2D Upload(ProceduralTexture texture)
    {
        var image = Raylib.GenImageColor(texture.Width, texture.Height, Raylib_cs.Color.White);
        var pixels = texture.GeneratePixels();
        var target = (Raylib_cs.Color*)image.Data;
        for (var i = 0; i < pixels.Length; i++)
        {
            target[i] = pixels[i].ToRaylib();
        }

        var gpu = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureWrap(gpu, wrap);
        Raylib.SetTextureFilter(gpu, texture.Smooth ? TextureFilter.Bilinear : TextureFilter.Point);
        return gpu;
    }
}
