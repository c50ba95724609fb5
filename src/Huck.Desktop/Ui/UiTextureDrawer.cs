using System.Numerics;
using Huck.Desktop.Rendering;
using Huck.Engine.Ui;
using Raylib_cs;
using EngineColor = Huck.Engine.Maths.Color;
using Image = Huck.Engine.Ui.Image;

namespace Huck.Desktop.Ui;

/// <summary>
/// Draws texture sprites: the texture tinted by the image's colour, fitted to its own proportions when the
/// image asks, and cut by the image's fill (a linear fill crops picture and rectangle alike, a radial fill
/// sweeps the picture). Each texture goes to the GPU once, on the first frame that shows it.
/// </summary>
internal sealed class UiTextureDrawer
{
    private readonly GpuTextures textures = new(TextureWrap.Clamp);

    /// <summary>Where the picture lies in the image's rectangle: all of it, or the centred part of the texture's proportions.</summary>
    public static Rectangle Area(Image image, Rectangle rect)
    {
        if (!image.PreserveAspect || image.Sprite.Texture is not { } texture)
        {
            return rect;
        }

        var scale = MathF.Min(rect.Width / texture.Width, rect.Height / texture.Height);
        var width = texture.Width * scale;
        var height = texture.Height * scale;
        return new Rectangle(rect.X + (rect.Width - width) * 0.5f, rect.Y + (rect.Height - height) * 0.5f, width, height);
    }

    public void Draw(Image image, Rectangle rect, EngineColor color)
    {
        if (image.Sprite.Texture is not { } texture)
        {
            return;
        }

        var gpu = textures.Get(texture);
        var area = Area(image, rect);
        var tint = UiPaint.ToRay(color);
        if (image.Type == ImageType.Filled && image.FillMethod == FillMethod.Radial360)
        {
            DrawRadial(image, gpu, area, tint);
            return;
        }

        var (x0, y0, x1, y1) = image.GetLinearFillBounds();
        if (x1 <= x0 || y1 <= y0)
        {
            return;
        }

        // Fill fractions run y up; the texture's rows and the screen run y down.
        var source = new Rectangle(x0 * texture.Width, (1f - y1) * texture.Height, (x1 - x0) * texture.Width, (y1 - y0) * texture.Height);
        var target = new Rectangle(area.X + x0 * area.Width, area.Y + (1f - y1) * area.Height, (x1 - x0) * area.Width, (y1 - y0) * area.Height);
        Raylib.DrawTexturePro(gpu, source, target, Vector2.Zero, 0f, tint);
    }

    public void Unload() => textures.Unload();

    private static void DrawRadial(Image image, Texture2D gpu, Rectangle area, Color tint)
    {
        var (start, sweep) = image.GetRadialFill();
        if (sweep == 0f)
        {
            return;
        }

        var center = new Vector2(area.X + area.Width * 0.5f, area.Y + area.Height * 0.5f);
        var triangles = new TexturedTriangles(area);
        // The texture after the mode: starting triangles after a batch of quads opens a draw on the blank texture.
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.SetTexture(gpu.Id);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        RectFan.Make(center, area.Width * 0.5f, area.Height * 0.5f, MathF.Min(start, start + sweep), MathF.Max(start, start + sweep), ref triangles);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>Paints triangles with the texture spread over the area, into the batch begun by its caller.</summary>
    private readonly struct TexturedTriangles(Rectangle area) : ITriangleSink
    {
        public void Triangle(Vector2 a, Vector2 b, Vector2 c)
        {
            Vertex(a);
            Vertex(b);
            Vertex(c);
        }

        private void Vertex(Vector2 p)
        {
            Rlgl.TexCoord2f((p.X - area.X) / area.Width, (p.Y - area.Y) / area.Height);
            Rlgl.Vertex2f(p.X, p.Y);
        }
    }
}
