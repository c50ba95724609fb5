/*
 * Lays a string out in the font's own pixels and scales it into world space along two axes, either
 * the camera's or the text object's. Load must come before Draw, which returns without drawing
 * while there is no source. Draw stores the font in a field that Measure, Advance and Glyphs all
 * read, so none of them may run before that assignment. Measure gives the width used for
 * alignment, then Glyphs walks the same advances to emit the quads.
 */
using System.Numerics;
using Huck.Engine.Rendering;
using Raylib_cs;

namespace Huck.Desktop.Rendering;

/// <summary>
/// 3D text as textured glyph quads taken from a font atlas rasterised large, so the words stay sharp when
/// the camera comes close and keep their place in depth among the figures. The atlas is made when the
/// first words show.
/// </summary>
internal sealed unsafe class TextDrawer
{
    private const float Spacing = 0.06f;
    private const float BoldShift = 0.025f;
    private const int AtlasPixelSize = 96;

    private LazyFont? source;
    private Font font;

    public void Load(string? fontPath) => source = new LazyFont(fontPath, AtlasPixelSize);

    public void Unload()
    {
        source?.Unload();
        source = null;
    }

    public void Draw(TextMesh text, in ViewCamera camera)
    {
        var s = text.Text;
        if (s.Length == 0 || source is null)
        {
            return;
        }

        font = source.Get();
        var t = text.Transform;
        var height = text.CharacterSize * t.LossyScale.Y;
        // World units per font pixel: a height of 2 with a BaseSize of 96 gives about 0.021.
        var unit = height / font.BaseSize;
        var right = text.FaceCamera ? camera.Right : RaylibSpace.Direction(t.Right);
        var up = text.FaceCamera ? camera.Up : RaylibSpace.Direction(t.Up);
        var width = Measure(s) * unit;
        var shift = text.Alignment switch
        {
            TextAlignment.Left => 0f,
            TextAlignment.Right => width,
            _ => width * 0.5f,
        };
        // The origin is the top left corner of the line, since glyph offsets run right and down
        // from it; half the height up centres the text on its position.
        var origin = RaylibSpace.Position(t.Position) - right * shift + up * (height * 0.5f);
        var color = text.Color.ToRaylib();

        Blending.Begin(Huck.Engine.Rendering.BlendMode.Transparent);
        Rlgl.SetTexture(font.Texture.Id);
        Glyphs(s, origin, right * unit, up * unit, color);
        if (text.Bold)
        {
            // Bold is a second pass moved right by 2.5% of the height; Measure leaves this out, so
            // alignment ignores it.
            Glyphs(s, origin + right * (height * BoldShift), right * unit, up * unit, color);
        }

        Rlgl.SetTexture(0);
    }

    private float Measure(string s)
    {
        var width = 0f;
        for (var i = 0; i < s.Length; i++)
        {
            // Spacing goes only between characters: three advances of 50 at BaseSize 100 give 150
            // + 2 * 6 = 162.
            width += Advance(Raylib.GetGlyphIndex(font, s[i])) + (i + 1 < s.Length ? Spacing * font.BaseSize : 0f);
        }

        return width;
    }

    private float Advance(int index) => font.Glyphs[index].AdvanceX != 0 ? font.Glyphs[index].AdvanceX : font.Recs[index].Width;

    /// <summary>Quads in font pixels: x grows along right, y grows down against up.</summary>
    private void Glyphs(string s, Vector3 origin, Vector3 right, Vector3 up, Raylib_cs.Color color)
    {
        var pad = font.GlyphPadding;
        var atlasW = (float)font.Texture.Width;
        var atlasH = (float)font.Texture.Height;
        var pen = 0f;
        Rlgl.CheckRenderBatchLimit(4 * s.Length);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        for (var i = 0; i < s.Length; i++)
        {
            var index = Raylib.GetGlyphIndex(font, s[i]);
            var rec = font.Recs[index];
            var glyph = font.Glyphs[index];
            if (s[i] != ' ')
            {
                // Quad and texture rectangle grow by the same padding on each side, so the glyph
                // itself keeps its place and size.
                var x0 = pen + glyph.OffsetX - pad;
                var y0 = glyph.OffsetY - pad;
                var w = rec.Width + 2f * pad;
                var h = rec.Height + 2f * pad;
                var u0 = (rec.X - pad) / atlasW;
                var v0 = (rec.Y - pad) / atlasH;
                var u1 = (rec.X + rec.Width + pad) / atlasW;
                var v1 = (rec.Y + rec.Height + pad) / atlasH;
                Corner(origin + right * x0 - up * y0, u0, v0);
                Corner(origin + right * x0 - up * (y0 + h), u0, v1);
                Corner(origin + right * (x0 + w) - up * (y0 + h), u1, v1);
                Corner(origin + right * (x0 + w) - up * y0, u1, v0);
            }

            pen += Advance(index) + Spacing * font.BaseSize;
        }

        Rlgl.End();
    }

    private static void Corner(Vector3 p, float u, float v)
    {
        // The texture coordinate must precede its vertex, which takes the current one.
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }
}
