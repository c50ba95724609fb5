namespace Huck.Game.Field;

/// <summary>
/// Where a side step turns back: a defender as far as its turn distance either side of where it started; a
/// keeper who follows the kick point one unit beyond it either side, so it follows the point as the player aims.
/// </summary>
public static class SideStepRule
{
    public const float KickPointSwing = 1f;

    /// <param name="x">The body's x after this frame's step.</param>
    /// <param name="kickPointX">The kick point's x when the keeper follows it, else null.</param>
    /// <param name="distanceFromStart">How far the body is from where the side step started.</param>
    public static bool TurnsAt(float x, bool movingRight, float startX, float? kickPointX, float distanceFromStart, float turnDistance)
    {
        var reference = kickPointX ?? startX;
        if (movingRight ? x <= reference : x >= reference)
        {
            return false;
        }

        if (kickPointX is { } kick)
        {
            return movingRight ? x > kick + KickPointSwing : x < kick - KickPointSwing;
        }

        return distanceFromStart >= turnDistance;
    }
}
