using Huck.Engine.Maths;

namespace Huck.Game.Shop;

/// <summary>
/// The purchase roulette's clock: the highlight steps at intervals that lengthen by a fixed share each step
/// (from the first-half pair of bounds, then from the second-half pair once past half the roulette's
/// length), and it steps as often as fits in that length. Knowing the number of steps before the first one
/// lets the highlight start so far before the piece drawn to win that it stops on it, whatever that piece.
/// </summary>
public readonly record struct ShopRoulette(float MaxFirstHalf, float MinFirstHalf, float MaxSecondHalf, float MinSecondHalf, float Modifier)
{
    /// <summary>The speed factor starts three steps up the ladder, so the first step is already a little slowed.</summary>
    private const int FirstFactorSteps = 3;

    /// <summary>The wait before the next step, once <paramref name="stepsTaken"/> steps have been made.</summary>
    public float Interval(int stepsTaken, bool secondHalf)
    {
        var factor = (FirstFactorSteps + stepsTaken) * Modifier;
        return secondHalf
            ? Interpolation.Lerp(MaxSecondHalf, MinSecondHalf, factor)
            : Interpolation.Lerp(MaxFirstHalf, MinFirstHalf, factor);
    }

    /// <summary>How many steps fall within a roulette of <paramref name="length"/> seconds, a step on its very end included.</summary>
    public int StepsWithin(float length)
    {
        var steps = 0;
        var elapsed = Interval(0, false);
        while (elapsed <= length)
        {
            steps++;
            elapsed += Interval(steps, elapsed > length * 0.5f);
        }

        return steps;
    }
}
