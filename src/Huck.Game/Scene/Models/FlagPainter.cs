using Huck.Engine.Maths;
using Huck.Engine.Rendering;

namespace Huck.Game.SceneSetup;

/// <summary>
/// A small canvas for drawing flags at scene build time. Shapes are tests of a point in pixel space; each
/// pixel is sampled 4 x 4 times and blended by coverage, so round edges and small stars stay smooth.
/// </summary>
internal sealed class FlagPainter
{
    private const int SamplesPerAxis = 4;

    private readonly Color[] pixels;

    public FlagPainter(int width, int height, Color background)
    {
        Width = width;
        Height = height;
        pixels = new Color[width * height];
        Array.Fill(pixels, background);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Paints the colour wherever <paramref name="inside"/> holds, looking only at the given pixel box.</summary>
    public void Paint(Color color, int left, int top, int right, int bottom, Func<float, float, bool> inside)
    {
        left = Math.Max(0, left);
        top = Math.Max(0, top);
        right = Math.Min(Width, right);
        bottom = Math.Min(Height, bottom);
        for (var y = top; y < bottom; y++)
        {
            for (var x = left; x < right; x++)
            {
                var coverage = Coverage(x, y, inside);
                if (coverage > 0f)
                {
                    ref var pixel = ref pixels[y * Width + x];
                    pixel = Interpolation.Lerp(pixel, color, coverage);
                }
            }
        }
    }

    public void Paint(Color color, Func<float, float, bool> inside) => Paint(color, 0, 0, Width, Height, inside);

    /// <summary>A five-pointed star, point up, centred on (cx, cy).</summary>
    public void Star(Color color, float cx, float cy, float radius)
    {
        var box = (int)MathF.Ceiling(radius) + 1;
        Paint(color, (int)cx - box, (int)cy - box, (int)cx + box + 1, (int)cy + box + 1,
            (x, y) => InStar(x - cx, y - cy, radius));
    }

    public void Disc(Color color, float cx, float cy, float radius)
    {
        var box = (int)MathF.Ceiling(radius) + 1;
        Paint(color, (int)cx - box, (int)cy - box, (int)cx + box + 1, (int)cy + box + 1,
            (x, y) => (x - cx) * (x - cx) + (y - cy) * (y - cy) <= radius * radius);
    }

    /// <summary>The painted pixels, row by row from the top; the painter's own array, so paint nothing after.</summary>
    public Color[] Pixels => pixels;

    private static float Coverage(int x, int y, Func<float, float, bool> inside)
    {
        var hits = 0;
        for (var sy = 0; sy < SamplesPerAxis; sy++)
        {
            for (var sx = 0; sx < SamplesPerAxis; sx++)
            {
                if (inside(x + (sx + 0.5f) / SamplesPerAxis, y + (sy + 0.5f) / SamplesPerAxis))
                {
                    hits++;
                }
            }
        }

        return hits / (float)(SamplesPerAxis * SamplesPerAxis);
    }

    // Folds the point into the half-sector between a tip (angle 0) and the inner corner next to it (36
    // degrees), then tests which side of the edge between them it lies on. Image y points down.
    private static bool InStar(float dx, float dy, float radius)
    {
        const float sector = MathF.PI * 2f / 5f;
        var distance = MathF.Sqrt(dx * dx + dy * dy);
        if (distance > radius)
        {
            return false;
        }

        var angle = MathF.Atan2(dx, -dy);
        var s = angle - sector * MathF.Floor(angle / sector);
        var folded = MathF.Min(s, sector - s);
        var inner = radius * 0.381966f;
        var (px, py) = (distance * MathF.Cos(folded), distance * MathF.Sin(folded));
        var (ix, iy) = (inner * MathF.Cos(sector / 2f), inner * MathF.Sin(sector / 2f));
        // Cross product of the edge from the tip (radius, 0) to the corner with the tip-to-point vector:
        // positive on the centre's side.
        return (ix - radius) * py - iy * (px - radius) >= 0f;
    }
}
