using System.Numerics;

namespace Huck.Engine.Maths;

/// <summary>
/// Blends as the game was tuned with: every factor is clamped to [0, 1], and SmoothStep is an
/// interpolation (from, to, t), not a step function of an edge pair.
/// </summary>
public static class Interpolation
{
    public static float Clamp01(float t) => float.IsNaN(t) ? 0f : Math.Clamp(t, 0f, 1f);

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static float LerpUnclamped(float from, float to, float t) => from + (to - from) * t;

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * Clamp01(t);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + (to - from) * Clamp01(t);

    public static Color Lerp(Color from, Color to, float t)
    {
        var u = Clamp01(t);
        return new Color(
            from.R + (to.R - from.R) * u,
            from.G + (to.G - from.G) * u,
            from.B + (to.B - from.B) * u,
            from.A + (to.A - from.A) * u);
    }

    /// <summary>from + (to - from) * (3u^2 - 2u^3) with u clamped to [0, 1].</summary>
    public static float SmoothStep(float from, float to, float t)
    {
        var u = Clamp01(t);
        return from + (to - from) * (u * u * (3f - 2f * u));
    }

    /// <summary>The fraction of the way value lies from a to b, clamped; 0 when a equals b.</summary>
    public static float InverseLerp(float a, float b, float value) =>
        a == b ? 0f : Clamp01((value - a) / (b - a));

    public static float MoveTowards(float current, float target, float maxDelta) =>
        MathF.Abs(target - current) <= maxDelta ? target : current + MathF.Sign(target - current) * maxDelta;

    /// <summary>A modulo whose result is always in [0, length), for indices read from outside.</summary>
    public static int Repeat(int value, int length)
    {
        if (length <= 0)
        {
            return 0;
        }

        var r = value % length;
        return r < 0 ? r + length : r;
    }
}
