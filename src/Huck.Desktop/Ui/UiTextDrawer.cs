/*
 * Breaks a label into lines, shrinks it if asked, aligns the block and draws its glyphs and caret.
 * Draw picks a font for the pixel size and has BreakLines fill the shared line buffer, which Fits
 * and the drawing loop then read; any change of size or font means breaking the lines again first.
 * Measuring, wrapping and drawing all step through the string with NextCodepoint and Advance, so
 * the widths used for layout match what is drawn. The fonts must be loaded before Draw is called.
 */
using System.Numerics;
using Huck.Engine.Ui;
using Raylib_cs;

namespace Huck.Desktop.Ui;

/// <summary>
/// Lays out and draws a label glyph by glyph: line breaks at '\n', word wrap at spaces (a word longer than
/// the line breaks anywhere), nine-way alignment, optional shrink-to-fit. Strings are drawn as they are,
/// never parsed for markup, and nothing is allocated once the line buffer has grown.
/// </summary>
internal sealed class UiTextDrawer
{
    private const float LineSpacing = 1.15f;
    private const float BestFitStep = 0.92f;
    private const int QuestionMark = 63;

    private readonly UiFonts fonts;
    /// <summary>
    /// Index ranges into the label's string, with End exclusive. They describe only the latest
    /// BreakLines call and are overwritten by the next label.
    /// </summary>
    private readonly List<(int Start, int End)> lines = new();

    public UiTextDrawer(UiFonts fonts)
    {
        this.fonts = fonts;
    }

    public void Draw(Text text, Rectangle rect, float pixelsPerUnit, Color color)
    {
        var value = text.Value;
        var size = text.FontSize * pixelsPerUnit;
        if (size < 1f)
        {
            return;
        }

        var font = fonts.Pick(size, text.Bold);
        var maxWidth = text.Wrap ? rect.Width : float.MaxValue;
        BreakLines(value, font, size, maxWidth);
        if (text.BestFit)
        {
            var minSize = MathF.Max(1f, text.MinFontSize * pixelsPerUnit);
            // Shrinks by 8 percent a round, 40 to 36.8 to about 33.9, and the last step lands
            // exactly on the minimum. Text that still does not fit is drawn at that size.
            while (size > minSize && !Fits(value, font, size, rect))
            {
                size = MathF.Max(minSize, size * BestFitStep);
                // The choice of font depends on the size, and glyph widths change with both, so
                // font and line breaks are renewed together.
                font = fonts.Pick(size, text.Bold);
                BreakLines(value, font, size, maxWidth);
            }
        }

        var lineHeight = size * LineSpacing;
        var (column, row) = Split(text.Alignment);
        // The gap below the last line does not count: three lines at size 20 take 3 * 23 - 3 = 66.
        // An empty label counts as one line, so its caret is aligned like text.
        var totalHeight = lines.Count == 0 ? size : lines.Count * lineHeight - (lineHeight - size);
        // Row 0, 1 or 2 places none, half or all of the spare height above the text; the column
        // does the same sideways.
        var top = rect.Y + (rect.Height - totalHeight) * row * 0.5f;
        var caret = new Vector2(rect.X + rect.Width * column * 0.5f, top);
        for (var i = 0; i < lines.Count; i++)
        {
            var (start, end) = lines[i];
            var width = Measure(value, start, end, font, size);
            var position = new Vector2(rect.X + (rect.Width - width) * column * 0.5f, top + i * lineHeight);
            DrawRun(value, start, end, font, size, position, color);
            caret = position + new Vector2(width, 0f);
        }

        if (text.ShowCaret)
        {
            var caretWidth = MathF.Max(2f, size * 0.07f);
            Raylib.DrawRectangleRec(new Rectangle(caret.X + caretWidth * 0.5f, caret.Y, caretWidth, size), color);
        }
    }

    /// <summary>
    /// Relies on the anchors being numbered row by row in threes, left to right: 5 gives column 2,
    /// row 1.
    /// </summary>
    private static (int Column, int Row) Split(TextAnchor anchor) => ((int)anchor % 3, (int)anchor / 3);

    private bool Fits(string value, Font font, float size, Rectangle rect)
    {
        var height = lines.Count * size * LineSpacing - size * (LineSpacing - 1f);
        if (height > rect.Height)
        {
            return false;
        }

        // Width needs its own test because unwrapped lines can be any length, and a single glyph
        // can be wider than the rectangle.
        for (var i = 0; i < lines.Count; i++)
        {
            if (Measure(value, lines[i].Start, lines[i].End, font, size) > rect.Width)
            {
                return false;
            }
        }

        return true;
    }

    private void BreakLines(string value, Font font, float size, float maxWidth)
    {
        lines.Clear();
        var lineStart = 0;
        var lastSpace = -1;
        var width = 0f;
        var i = 0;
        while (i < value.Length)
        {
            var c = value[i];
            if (c == '\n')
            {
                // The range leaves the newline out, so "a\n" gives (0, 1) and then an empty (2,
                // 2).
                lines.Add((lineStart, i));
                i++;
                lineStart = i;
                lastSpace = -1;
                width = 0f;
                continue;
            }

            var next = NextCodepoint(value, i, out var codepoint);
            var advance = Advance(font, codepoint, size);
            // Requiring a glyph already on the line guarantees progress however narrow the
            // rectangle is. Spaces never force a break; they hang over the edge, and Measure
            // ignores them at a line's end.
            if (width + advance > maxWidth && i > lineStart && c != ' ')
            {
                // Break after the last space of the line, or inside a word too long for a line of its own.
                var breakAt = lastSpace >= lineStart ? lastSpace : i;
                lines.Add((lineStart, breakAt));
                // The space broken at belongs to neither line. For "ab cd" with room for four
                // equal glyphs, the overflow comes at 'd': the first line is (0, 2) and the next
                // starts at 3.
                lineStart = breakAt == lastSpace ? lastSpace + 1 : i;
                lastSpace = -1;
                // The glyphs already passed since that space move to the new line, so their width
                // is counted again. The current glyph is not consumed and is tested once more.
                width = Measure(value, lineStart, i, font, size);
                continue;
            }

            if (c == ' ')
            {
                lastSpace = i;
            }

            width += advance;
            i = next;
        }

        // After a final '\n' this is an empty line, where the caret belongs.
        if (value.Length > 0)
        {
            lines.Add((lineStart, value.Length));
        }
    }

    /// <summary>The width of a run without its trailing spaces, so aligned lines look centred.</summary>
    private static float Measure(string value, int start, int end, Font font, float size)
    {
        while (end > start && value[end - 1] == ' ')
        {
            end--;
        }

        var width = 0f;
        for (var i = start; i < end;)
        {
            i = NextCodepoint(value, i, out var codepoint);
            width += Advance(font, codepoint, size);
        }

        return width;
    }

    /// <summary>
    /// Moves the pen by the same advances that Measure sums, spaces included, though they are not
    /// drawn.
    /// </summary>
    private static void DrawRun(string value, int start, int end, Font font, float size, Vector2 position, Color color)
    {
        for (var i = start; i < end;)
        {
            i = NextCodepoint(value, i, out var codepoint);
            if (codepoint != ' ')
            {
                Raylib.DrawTextCodepoint(font, codepoint, position, size, color);
            }

            position.X += Advance(font, codepoint, size);
        }
    }

    /// <summary>
    /// Returns the index after the character, two on for a surrogate pair. Lone surrogates and
    /// control characters such as tabs become a question mark; newlines do not get here, since
    /// BreakLines takes them out first.
    /// </summary>
    private static int NextCodepoint(string value, int index, out int codepoint)
    {
        var c = value[index];
        if (char.IsHighSurrogate(c) && index + 1 < value.Length && char.IsLowSurrogate(value[index + 1]))
        {
            codepoint = char.ConvertToUtf32(c, value[index + 1]);
            return index + 2;
        }

        codepoint = char.IsSurrogate(c) || char.IsControl(c) ? QuestionMark : c;
        return index + 1;
    }

    private static unsafe float Advance(Font font, int codepoint, float size)
    {
        var index = Raylib.GetGlyphIndex(font, codepoint);
        var advance = font.Glyphs[index].AdvanceX;
        // A glyph without an advance of its own falls back to its width in the font atlas. Both
        // are in pixels at the font's base size, so 16 at base 32 becomes 10 when drawn at 20.
        var width = advance != 0 ? advance : font.Recs[index].Width;
        return width * size / font.BaseSize;
    }
}
