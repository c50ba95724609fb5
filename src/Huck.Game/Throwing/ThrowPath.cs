using System.Numerics;
using Huck.Engine.Maths;

namespace Huck.Game.Throwing;

/// <summary>
/// The path of a throw: a cubic Bezier arch from above the thrower to above the target, lifted in the
/// middle and bent sideways by the aim. One pure function, so the aim line, the disc's flight and the bot
/// all use the same arch.
/// </summary>
public static class ThrowPath
{
    private const float BendPerAimAndUnit = 0.04f;
    private const float ControlShiftPerAim = 0.09f;

    /// <summary>
    /// Replaces <paramref name="points"/> with <paramref name="pointCount"/> points of the arch from
    /// <paramref name="start"/> to <paramref name="finish"/>. A bigger aim (either sign) draws the control
    /// points towards the ends and bends them further to the thrower's right (a negative aim, left).
    /// </summary>
    /// <returns>The aim marker: above the second control point before its bend, at x = the aim itself.</returns>
    public static Vector3 Compute(float aim, Vector3 start, Vector3 finish, float lift, int pointCount, List<Vector3> points)
    {
        var distance = Vector3.Distance(start, finish);
        var k = Interpolation.Lerp(0.5f, 0.95f, MathF.Abs(aim) * ControlShiftPerAim);
        var right = Vector3.Transform(Vector3.UnitX, Rotations.LookRotation(finish - start));
        var bend = right * (aim * distance * BendPerAimAndUnit);
        var raise = new Vector3(0f, lift, 0f);
        var p1 = Interpolation.Lerp(start, finish, 1f - k) + raise + bend;
        var nearFinish = Interpolation.Lerp(finish, start, 1f - k) + raise;
        var p2 = nearFinish + bend;

        points.Clear();
        var t = 0f;
        var step = 1f / (pointCount - 1);
        for (var i = 0; i < pointCount; i++)
        {
            points.Add(Vectors.CubicBezier(start, p1, p2, finish, t));
            t += step;
        }

        return new Vector3(aim, nearFinish.Y, nearFinish.Z);
    }
}
