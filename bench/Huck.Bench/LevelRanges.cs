namespace Huck.Bench;

/// <summary>
/// The bands of levels the balance report groups points by: the easy levels, the rest of the tutorial, the
/// first matches, and the climb after them in wider and wider steps.
/// </summary>
public static class LevelRanges
{
    private static readonly int[] FirstLevels = { 1, 6, 11, 21, 51, 101 };

    public static int Count => FirstLevels.Length;

    /// <summary>The band a level belongs to; levels below the first count in the first band.</summary>
    public static int IndexOf(int level)
    {
        for (var i = FirstLevels.Length - 1; i > 0; i--)
        {
            if (level >= FirstLevels[i])
            {
                return i;
            }
        }

        return 0;
    }

    /// <summary>"1-5", ..., "41+".</summary>
    public static string Label(int index) =>
        index == FirstLevels.Length - 1 ? $"{FirstLevels[index]}+" : $"{FirstLevels[index]}-{FirstLevels[index + 1] - 1}";
}
