namespace Huck.Game.Field;

/// <summary>
/// A fan's hops as a function of scaled time since its first jump: each hop leaves the seat at the same
/// speed and lands back on it after 2v/|g|, where the next begins at once, so the hop under way and the
/// time into it follow from the time alone, with no frame-by-frame state to keep.
/// </summary>
internal static class FanBounce
{
    /// <summary>How far above its seat the fan is; never below it.</summary>
    public static float Height(float power, float gravity, double sinceJump)
    {
        var t = TimeIntoHop(power, gravity, sinceJump);
        return MathF.Max(0f, (float)(power * t + 0.5 * gravity * t * t));
    }

    /// <summary>The fan's upward speed: the jump's own at take-off, falling under gravity until the landing.</summary>
    public static float Velocity(float power, float gravity, double sinceJump) =>
        (float)(power + gravity * TimeIntoHop(power, gravity, sinceJump));

    private static double TimeIntoHop(float power, float gravity, double sinceJump)
    {
        if (gravity >= 0f)
        {
            // Nothing pulls the fan back down, so its first hop never ends.
            return sinceJump;
        }

        return power > 0f ? sinceJump % (-2.0 * power / gravity) : 0.0;
    }
}
