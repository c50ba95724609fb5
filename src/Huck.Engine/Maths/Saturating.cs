namespace Huck.Engine.Maths;

/// <summary>
/// Sums that stop at the ends of <see cref="int"/> instead of wrapping round: a purse or a counter that has
/// reached the end stays there rather than turning negative.
/// </summary>
public static class Saturating
{
    public static int Add(int value, int amount) => (int)Math.Clamp((long)value + amount, int.MinValue, int.MaxValue);
}
