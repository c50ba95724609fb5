using Huck.Engine.Maths;

namespace Huck.Engine.Rendering;

/// <summary>
/// A texture described by a pattern instead of an image file. Immutable, so materials can share one and
/// the renderer can generate the pixels once per instance. Pixel (x, y) lies at u = (x + 0.5) / Width,
/// v = (y + 0.5) / Height; it repeats outside [0, 1].
/// </summary>
public sealed class ProceduralTexture
{
    private readonly Color[]? pixels;
    private readonly Func<Color[]>? paint;

    private ProceduralTexture(TexturePattern pattern, int width, int height, Color first, Color second, int count, float fraction, bool smooth, Color[]? pixels, Func<Color[]>? paint = null)
    {
        if (width <= 0 || height <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(width), "A texture needs at least one pixel each way.");
        }

        Pattern = pattern;
        Width = width;
        Height = height;
        First = first;
        Second = second;
        Count = count;
        Fraction = fraction;
        Smooth = smooth;
        this.pixels = pixels;
        this.paint = paint;
    }

    public TexturePattern Pattern { get; }

    public int Width { get; }

    public int Height { get; }

    public Color First { get; }

    public Color Second { get; }

    /// <summary>Stripes or checker cells across the texture.</summary>
    public int Count { get; }

    /// <summary>The share of a dash period that is drawn.</summary>
    public float Fraction { get; }

    /// <summary>Filtered between pixels (soft) rather than nearest pixel (sharp edges).</summary>
    public bool Smooth { get; }

    public static ProceduralTexture Solid(Color color) => new(TexturePattern.Solid, 1, 1, color, color, 1, 1f, false, null);

    public static ProceduralTexture Stripes(Color first, Color second, int count) =>
        new(TexturePattern.Stripes, Math.Max(1, count) * 2, 1, first, second, Math.Max(1, count), 0.5f, false, null);

    /// <summary>A dash of the colour covering <paramref name="dashFraction"/> of each repeat, then a gap.</summary>
    public static ProceduralTexture Dashes(Color color, float dashFraction) =>
        new(TexturePattern.Dashes, 64, 4, color, color.WithAlpha(0f), 1, Interpolation.Clamp01(dashFraction), true, null);

    public static ProceduralTexture Checker(Color first, Color second, int cells) =>
        new(TexturePattern.Checker, Math.Max(1, cells), Math.Max(1, cells), first, second, Math.Max(1, cells), 0.5f, false, null);

    public static ProceduralTexture SoftDot(int size = 32) => new(TexturePattern.SoftDot, size, size, Color.White, Color.Clear, 1, 1f, true, null);

    /// <summary>A texture from pixels of your own, row by row from y = 0; the array is copied.</summary>
    public static ProceduralTexture FromPixels(int width, int height, ReadOnlySpan<Color> pixels, bool smooth = false)
    {
        if (pixels.Length != width * height)
        {
            throw new ArgumentException($"{width} x {height} needs {width * height} pixels, not {pixels.Length}.", nameof(pixels));
        }

        return new ProceduralTexture(TexturePattern.Pixels, width, height, Color.White, Color.White, 1, 1f, smooth, pixels.ToArray());
    }

    /// <summary>
    /// A picture painted by code the first time the renderer needs its pixels, and painted again only if it
    /// asks again: building a scene costs nothing for it, a picture never shown is never painted (nor in a
    /// headless run), and no copy of its pixels stays in memory once it is on the GPU. The painting must give
    /// the same pixels every time, row by row from y = 0.
    /// </summary>
    public static ProceduralTexture Painted(int width, int height, Func<Color[]> paint, bool smooth = false) =>
        new(TexturePattern.Pixels, width, height, Color.White, Color.White, 1, 1f, smooth, null, paint);

    /// <summary>The pixels, row by row from y = 0.</summary>
    public Color[] GeneratePixels()
    {
        if (paint is not null)
        {
            var painted = paint();
            if (painted.Length != Width * Height)
            {
                throw new InvalidOperationException($"A {Width} x {Height} picture was painted with {painted.Length} pixels.");
            }

            return painted;
        }

        var result = new Color[Width * Height];
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                result[y * Width + x] = PixelAt(x, y);
            }
        }

        return result;
    }

    private Color PixelAt(int x, int y)
    {
        var u = (x + 0.5f) / Width;
        var v = (y + 0.5f) / Height;
        switch (Pattern)
        {
            case TexturePattern.Stripes:
                return (int)(u * Count * 2f) % 2 == 0 ? First : Second;
            case TexturePattern.Dashes:
                return u < Fraction ? First : Second;
            case TexturePattern.Checker:
                return (x + y) % 2 == 0 ? First : Second;
            case TexturePattern.SoftDot:
                var d = 2f * MathF.Sqrt((u - 0.5f) * (u - 0.5f) + (v - 0.5f) * (v - 0.5f));
                return First.WithAlpha(Interpolation.SmoothStep(1f, 0f, (d - 0.4f) / 0.6f));
            case TexturePattern.Pixels:
                return pixels![y * Width + x];
            default:
                return First;
        }
    }
}
