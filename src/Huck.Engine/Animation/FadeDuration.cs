/*
 * Returns a valid fade unchanged and throws otherwise; the negated comparison catches NaN as well
 * as negative values.
 */
namespace Huck.Engine.Animation;

internal static class FadeDuration
{
    public static float Require(float fade)
    {
        if (!(fade >= 0f) || float.IsInfinity(fade))
        {
            throw new ArgumentOutOfRangeException(nameof(fade), fade, "A fade is a finite, non-negative number of seconds.");
        }

        return fade;
    }
}
