namespace Huck.Game.Progression;

/// <summary>
/// How the opponents move to a new colour: from the old index, take a fixed number of steps round the
/// schemes, again and again, until the index is clear: not the old colour, and one the caller accepts (in
/// the game, one that stands apart from the player's team).
/// </summary>
public static class ColorWalk
{
    /// <summary>
    /// The next colour index. One step is index + 1, or <paramref name="wrapTo"/> once that reaches
    /// <paramref name="count"/> (garments wrap to 1, since piece 0 is no garment). With few schemes the
    /// repeated walk can cycle among refused indices forever; it repeats itself within
    /// <paramref name="count"/> walks, so after that many it goes on one step at a time instead, which
    /// reaches a clear index whenever one exists and leaves every other result as it was.
    /// </summary>
    public static int Next(int old, Func<int, bool> accepts, int stepsPerWalk, int count, int wrapTo)
    {
        var index = old;
        for (var walk = 0; walk < count; walk++)
        {
            for (var step = 0; step < stepsPerWalk; step++)
            {
                index = Step(index, count, wrapTo);
            }

            if (index != old && accepts(index))
            {
                return index;
            }
        }

        for (var step = 0; step < count; step++)
        {
            index = Step(index, count, wrapTo);
            if (index != old && accepts(index))
            {
                return index;
            }
        }

        // No clear index exists (too few schemes, which the scene's checks rule out): stay in range.
        return index;
    }

    // ">=" rather than "==" so an index from a hand-edited file that is already past the end wraps too.
    private static int Step(int index, int count, int wrapTo) => index + 1 >= count ? wrapTo : index + 1;
}
