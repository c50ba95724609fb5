using System.Numerics;
using Raylib_cs;

namespace Huck.Desktop.Ui;

/// <summary>An icon's 100 x 100 drawing grid (y down), fitted to a square of the screen.</summary>
internal readonly record struct IconGrid(Vector2 Origin, float Unit)
{
    /// <summary>The middle square of a rectangle, so that icons keep their aspect.</summary>
    public static IconGrid Fit(Rectangle rect)
    {
        var size = MathF.Min(rect.Width, rect.Height);
        return new IconGrid(new Vector2(rect.X + (rect.Width - size) * 0.5f, rect.Y + (rect.Height - size) * 0.5f), size / 100f);
    }

    public Vector2 P(float x, float y) => Origin + new Vector2(x, y) * Unit;

    public float L(float length) => length * Unit;

    public Rectangle R(float x0, float y0, float x1, float y1) => new(Origin.X + x0 * Unit, Origin.Y + y0 * Unit, (x1 - x0) * Unit, (y1 - y0) * Unit);

    /// <summary>A rounded rectangle whose corner radius is in grid units, whatever its size.</summary>
    public void Rounded(float x0, float y0, float x1, float y1, float radius, Color color)
    {
        var halfSide = MathF.Min(x1 - x0, y1 - y0) * 0.5f;
        Raylib.DrawRectangleRounded(R(x0, y0, x1, y1), halfSide > 0f ? Math.Clamp(radius / halfSide, 0f, 1f) : 0f, 8, color);
    }

    public void Stroke(float x0, float y0, float x1, float y1, float width, Color color) =>
        UiPrimitives.Stroke(P(x0, y0), P(x1, y1), L(width), color);

    public void Triangle(float ax, float ay, float bx, float by, float cx, float cy, Color color) =>
        Raylib.DrawTriangle(P(ax, ay), P(bx, by), P(cx, cy), color);

    public void Circle(float x, float y, float radius, Color color) => Raylib.DrawCircleV(P(x, y), L(radius), color);
}
