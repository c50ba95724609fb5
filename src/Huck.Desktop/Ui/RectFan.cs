/*
 * Walks the edge of a rectangle from one angle to another and hands each slice to the sink as a
 * triangle. Make advances the angle, NextCorner limits the step and Boundary turns an angle into a
 * point on the edge. The sink is a struct passed by ref, so whatever it gathers stays with the
 * caller.
 */
using System.Numerics;

namespace Huck.Desktop.Ui;

/// <summary>A pie cut of a rectangle: fan triangles from the centre, with a vertex at every corner passed.</summary>
internal static class RectFan
{
    private const float StepDegrees = 6f;

    /// <summary>The cut from one screen angle to a greater one (degrees, clockwise on a y-down screen).</summary>
    public static void Make<TSink>(Vector2 center, float halfWidth, float halfHeight, float from, float to, ref TSink sink)
        where TSink : struct, ITriangleSink
    {
        var corner = MathF.Atan2(halfHeight, halfWidth) * (180f / MathF.PI);
        var angle = from;
        var previous = Boundary(center, halfWidth, halfHeight, angle);
        while (angle < to - 1e-4f)
        {
            // Stopping at a corner keeps a slice from cutting it off: in a square (corner at 45),
            // 42 goes to 45 and not to 48.
            var next = MathF.Min(MathF.Min(angle + StepDegrees, to), NextCorner(angle, corner));
            var point = Boundary(center, halfWidth, halfHeight, next);
            sink.Triangle(center, point, previous);
            previous = point;
            angle = next;
        }
    }

    private static float NextCorner(float angle, float corner)
    {
        var turn = MathF.Floor(angle / 360f) * 360f;
        // The second lap serves angles past the turn's last corner: at 350 in a square, 315 is
        // behind, so the answer is 405.
        for (var lap = 0; lap < 2; lap++)
        {
            var baseAngle = turn + lap * 360f;
            // The margin makes an angle that stands on a corner yield the following one, so Make
            // keeps moving.
            if (baseAngle + corner > angle + 1e-4f)
            {
                return baseAngle + corner;
            }

            if (baseAngle + 180f - corner > angle + 1e-4f)
            {
                return baseAngle + 180f - corner;
            }

            if (baseAngle + 180f + corner > angle + 1e-4f)
            {
                return baseAngle + 180f + corner;
            }

            if (baseAngle + 360f - corner > angle + 1e-4f)
            {
                return baseAngle + 360f - corner;
            }
        }

        return float.MaxValue;
    }

    private static Vector2 Boundary(Vector2 center, float halfWidth, float halfHeight, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * (MathF.PI / 180f));
        var tx = MathF.Abs(cos) > 1e-6f ? halfWidth / MathF.Abs(cos) : float.MaxValue;
        var ty = MathF.Abs(sin) > 1e-6f ? halfHeight / MathF.Abs(sin) : float.MaxValue;
        // The ray leaves through the side it meets first, hence the shorter distance.
        var t = MathF.Min(tx, ty);
        return center + new Vector2(cos, sin) * t;
    }
}
