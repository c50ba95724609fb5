using Huck.Engine.Maths;
using Huck.Engine.Rendering;

namespace Huck.Game.SceneSetup;

/// <summary>The championships' flags, drawn from shapes so the game ships no image files.</summary>
public static class ChampionshipFlags
{
    public const int Width = 96;
    public const int Height = 64;

    private static Color White => new(1f, 1f, 1f);

    /// <summary>Thirteen red and white stripes with a blue corner of staggered white stars.</summary>
    public static ProceduralTexture StarsAndStripes() => Flag(PaintStarsAndStripes);

    /// <summary>A ring of twelve gold stars on blue.</summary>
    public static ProceduralTexture RingOfStars() => Flag(PaintRingOfStars);

    // Painted when first drawn: a start pays only for the flags its first screen shows.
    private static ProceduralTexture Flag(Func<Color[]> paint) => ProceduralTexture.Painted(Width, Height, paint, smooth: true);

    private static Color[] PaintStarsAndStripes()
    {
        const int stripes = 13;
        var red = new Color(0.75f, 0.10f, 0.16f);
        var painter = new FlagPainter(Width, Height, White);
        painter.Paint(red, (x, y) => (int)(y * stripes / Height) % 2 == 0);

        var cantonWidth = Width * 0.4f;
        var cantonHeight = Height * 7f / stripes;
        painter.Paint(new Color(0.10f, 0.20f, 0.50f), (x, y) => x < cantonWidth && y < cantonHeight);
        const int rows = 5;
        const int columns = 6;
        for (var row = 0; row < rows; row++)
        {
            // Odd rows sit half a step in, which gives the familiar staggered field.
            var shift = row % 2 == 0 ? 0.25f : 0.75f;
            for (var column = 0; column < columns - row % 2; column++)
            {
                var cx = (column + shift) * cantonWidth / (columns - 0.5f);
                var cy = (row + 0.5f) * cantonHeight / rows;
                painter.Star(White, cx + 1f, cy, 2.3f);
            }
        }

        return painter.Pixels;
    }

    private static Color[] PaintRingOfStars()
    {
        const int stars = 12;
        var painter = new FlagPainter(Width, Height, new Color(0.0f, 0.20f, 0.60f));
        var gold = new Color(1f, 0.80f, 0.0f);
        var ring = Height * 0.32f;
        for (var i = 0; i < stars; i++)
        {
            var angle = i * MathF.PI * 2f / stars;
            painter.Star(gold, Width / 2f + ring * MathF.Sin(angle), Height / 2f - ring * MathF.Cos(angle), 3.6f);
        }

        return painter.Pixels;
    }

    /// <summary>A globe (sea, land, meridians and parallels) in a gold rim on a dark field.</summary>
    public static ProceduralTexture Globe() => Flag(PaintGlobe);

    private static Color[] PaintGlobe()
    {
        var painter = new FlagPainter(Width, Height, new Color(0.10f, 0.12f, 0.22f));
        var (cx, cy, r) = (Width / 2f, Height / 2f, Height * 0.40f);
        bool OnGlobe(float x, float y) => (x - cx) * (x - cx) + (y - cy) * (y - cy) <= r * r;
        var (left, top, right, bottom) = ((int)(cx - r) - 1, (int)(cy - r) - 1, (int)(cx + r) + 2, (int)(cy + r) + 2);

        painter.Disc(new Color(1f, 0.85f, 0.2f), cx, cy, r + 2f);
        painter.Disc(new Color(0.20f, 0.50f, 0.90f), cx, cy, r);

        // Three rough land masses, clipped to the globe.
        var land = new Color(0.25f, 0.70f, 0.30f);
        painter.Paint(land, left, top, right, bottom, (x, y) => OnGlobe(x, y) && InEllipse(x, y, cx - 9f, cy - 6f, 9f, 7f));
        painter.Paint(land, left, top, right, bottom, (x, y) => OnGlobe(x, y) && InEllipse(x, y, cx - 4f, cy + 9f, 5f, 9f));
        painter.Paint(land, left, top, right, bottom, (x, y) => OnGlobe(x, y) && InEllipse(x, y, cx + 12f, cy - 2f, 8f, 12f));

        // Meridians are ellipses squeezed sideways, parallels straight lines, in a pale blue that stays quiet.
        var grid = new Color(0.65f, 0.82f, 1f);
        foreach (var squeeze in new[] { 0.35f, 0.75f })
        {
            painter.Paint(grid, left, top, right, bottom, (x, y) => OnGlobe(x, y) && OnEllipseLine(x, y, cx, cy, r * squeeze, r));
        }

        painter.Paint(grid, left, top, right, bottom, (x, y) => OnGlobe(x, y) && MathF.Abs(x - cx) < 0.5f);
        foreach (var latitude in new[] { -0.5f, 0f, 0.5f })
        {
            painter.Paint(grid, left, top, right, bottom, (x, y) => OnGlobe(x, y) && MathF.Abs(y - (cy + latitude * r)) < 0.5f);
        }

        return painter.Pixels;
    }

    private static bool InEllipse(float x, float y, float cx, float cy, float rx, float ry)
    {
        var (u, v) = ((x - cx) / rx, (y - cy) / ry);
        return u * u + v * v <= 1f;
    }

    private static bool OnEllipseLine(float x, float y, float cx, float cy, float rx, float ry)
    {
        var (u, v) = ((x - cx) / rx, (y - cy) / ry);
        var d = MathF.Sqrt(u * u + v * v);
        // About half a pixel either side of the curve, measured along the x radius.
        return MathF.Abs(d - 1f) * rx < 0.5f;
    }
}
