using System.Numerics;
using Raylib_cs;

namespace Huck.Desktop.Ui;

/// <summary>Shapes raylib lacks or draws too coarsely for small, moving UI pictures.</summary>
internal static class UiPrimitives
{
    private const int EllipseSegments = 36;

    /// <summary>raylib's own ellipse takes whole-pixel centres, which makes small moving icons wobble.</summary>
    public static void Ellipse(Vector2 center, float radiusX, float radiusY, Color color)
    {
        var previous = center + new Vector2(radiusX, 0f);
        for (var i = 1; i <= EllipseSegments; i++)
        {
            var (sin, cos) = MathF.SinCos(i * (MathF.Tau / EllipseSegments));
            var point = center + new Vector2(cos * radiusX, sin * radiusY);
            Raylib.DrawTriangle(center, point, previous, color);
            previous = point;
        }
    }

    /// <summary>A line with round ends, as a pen draws it.</summary>
    public static void Stroke(Vector2 from, Vector2 to, float width, Color color)
    {
        Raylib.DrawLineEx(from, to, width, color);
        Raylib.DrawCircleV(from, width * 0.5f, color);
        Raylib.DrawCircleV(to, width * 0.5f, color);
    }

    /// <summary>An arc of a circle with round ends; degrees grow clockwise on the screen from three o'clock.</summary>
    public static void Arc(Vector2 center, float radius, float width, float fromDegrees, float toDegrees, Color color)
    {
        Raylib.DrawRing(center, radius - width * 0.5f, radius + width * 0.5f, fromDegrees, toDegrees, 32, color);
        Raylib.DrawCircleV(center + OnCircle(radius, fromDegrees), width * 0.5f, color);
        Raylib.DrawCircleV(center + OnCircle(radius, toDegrees), width * 0.5f, color);
    }

    /// <summary>A convex four-sided shape, corners in order round it.</summary>
    public static void Quad(Vector2 a, Vector2 b, Vector2 c, Vector2 d, Color color)
    {
        Raylib.DrawTriangle(a, b, c, color);
        Raylib.DrawTriangle(a, c, d, color);
    }

    public static Vector2 OnCircle(float radius, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * (MathF.PI / 180f));
        return new Vector2(cos, sin) * radius;
    }
}
