using System.Numerics;

namespace Huck.Engine.Ui;

/// <summary>
/// A laid-out UI rectangle in canvas space (reference units, origin bottom-left, y up): where its pivot
/// lands, its unscaled size, the pivot inside it, and the scale and rotation (degrees, counter-clockwise)
/// accumulated down the hierarchy. Its own local space has the origin at the pivot.
/// </summary>
public readonly record struct UiPose(Vector2 Position, Vector2 Size, Vector2 Pivot, Vector2 Scale, float Rotation)
{
    /// <summary>The bottom-left corner in the rectangle's own local space.</summary>
    public Vector2 LocalMin => -Pivot * Size;

    public Vector2 LocalToCanvas(Vector2 local)
    {
        var scaled = local * Scale;
        if (Rotation == 0f)
        {
            return Position + scaled;
        }

        var (sin, cos) = MathF.SinCos(Rotation * (MathF.PI / 180f));
        return Position + new Vector2(scaled.X * cos - scaled.Y * sin, scaled.X * sin + scaled.Y * cos);
    }

    /// <summary>The inverse of LocalToCanvas; a zero scale gives non-finite values, which contain nothing.</summary>
    public Vector2 CanvasToLocal(Vector2 canvasPoint)
    {
        var d = canvasPoint - Position;
        if (Rotation != 0f)
        {
            var (sin, cos) = MathF.SinCos(-Rotation * (MathF.PI / 180f));
            d = new Vector2(d.X * cos - d.Y * sin, d.X * sin + d.Y * cos);
        }

        return d / Scale;
    }

    public bool Contains(Vector2 canvasPoint)
    {
        var local = CanvasToLocal(canvasPoint);
        var min = LocalMin;
        return local.X >= min.X && local.X <= min.X + Size.X && local.Y >= min.Y && local.Y <= min.Y + Size.Y;
    }

    /// <summary>The bounding box in canvas space, scale included (rotation widens it).</summary>
    public UiRect CanvasBounds
    {
        get
        {
            var min = LocalMin;
            var a = LocalToCanvas(min);
            var b = LocalToCanvas(min + new Vector2(Size.X, 0f));
            var c = LocalToCanvas(min + Size);
            var d = LocalToCanvas(min + new Vector2(0f, Size.Y));
            var lo = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
            var hi = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
            return new UiRect(lo.X, lo.Y, hi.X - lo.X, hi.Y - lo.Y);
        }
    }
}
