namespace Huck.Engine.Ui;

/// <summary>
/// The characters the game's bundled font draws, and so the ones its text is loaded with and a player may type:
/// printable ASCII, Latin-1 and Latin Extended-A (without the two letters the font lacks), basic Cyrillic, and
/// the dashes, quotes and signs that titles use. The font has no Greek.
/// </summary>
public static class FontCharacters
{
    private static readonly (int First, int Last)[] Ranges =
    [
        (0x20, 0x7E), (0xA0, 0x132), (0x134, 0x17E), (0x400, 0x45F),
        (0x2013, 0x2014), (0x2018, 0x2019), (0x201C, 0x201D), (0x2022, 0x2022), (0x2026, 0x2026), (0x20AC, 0x20AC), (0x2122, 0x2122),
    ];

    /// <summary>Every drawable code point, in order.</summary>
    public static int[] Codepoints()
    {
        var list = new List<int>();
        foreach (var (first, last) in Ranges)
        {
            for (var c = first; c <= last; c++)
            {
                list.Add(c);
            }
        }

        return list.ToArray();
    }

    public static bool CanDraw(char c)
    {
        foreach (var (first, last) in Ranges)
        {
            if (c >= first && c <= last)
            {
                return true;
            }
        }

        return false;
    }
}
