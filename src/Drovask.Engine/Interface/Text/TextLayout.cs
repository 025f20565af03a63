/*
 * Breaks a text into lines and finds the font size at which they fit a room. Fit has Break cut
 * each paragraph at a trial width, shrinks the size until the block fits, then narrows the lines
 * to even them out. Widths and heights count in font sizes, so they hold at any size until
 * TextRaster scales them up to paint.
 */
using System.Text;

namespace Drovask.Engine;

/// <summary>A text broken into lines, at a size that fits the room it was given.</summary>
internal sealed record TextLayout(List<string> Lines, TextStyle Style, string Language, float FontSize)
{
    /// <summary>These two are in font sizes.</summary>
    public const float LineHeight = 1.16f;

    public const float CapitalHeight = 0.71f;

    private const float ShrinkStep = 0.94f;
    private const int FirstIdeograph = 0x2E80;
    private const string NeverStartsALine = "、。，！？：；）」』ー…・っゃゅょッャュョ!?,.";

    /// <summary>The widest line, in font sizes.</summary>
    public float Width => Lines.Max(line => Measure(line, Style, Language));

    /// <summary>From the top of the first line's capitals to the last baseline, in font sizes.</summary>
    public float Height => CapitalHeight + (Lines.Count - 1) * LineHeight;

    public static TextLayout Fit(
        string text,
        TextStyle style,
        string language,
        float fontSize,
        Vector2 room,
        bool wraps
    )
    {
        // Without wrapping the width is infinite, so Break keeps each paragraph whole and only the
        // final minimum can shrink the text.
        TextLayout layout = Within(wraps ? room.X / fontSize : float.PositiveInfinity);
        // A smaller size leaves room for more font sizes across, so each pass breaks the text
        // anew. The floor of 1 ends the loop when nothing fits.
        while (wraps && layout.LargestSizeIn(room) < fontSize && fontSize > 1)
        {
            fontSize *= ShrinkStep;
            layout = Within(room.X / fontSize);
        }

        // Narrowing for as long as that takes no more lines evens them out, and leaves no word alone on the last.
        while (
            wraps
            && layout.Lines.Count > 1
            && Within(layout.Width * ShrinkStep) is var evener
            && evener.IsEvenerThan(layout)
        )
            layout = evener;
        return layout with { FontSize = MathF.Min(fontSize, layout.LargestSizeIn(room)) };

        TextLayout Within(float width) =>
            new(
                [.. text.Split('\n').SelectMany(paragraph => Break(paragraph, style, language, width))],
                style,
                language,
                fontSize
            );
    }

    /// <summary>In font sizes.</summary>
    public static float Measure(ReadOnlySpan<char> line, TextStyle style, string language)
    {
        float width = 0;
        // TextRaster moves by this same sum after each glyph; if the two differ, centred and
        // right-aligned lines shift.
        foreach (Rune character in line.EnumerateRunes())
            width += GlyphOf(character, style, language).Advance + style.Tracking + style.Weight;
        return width;
    }

    public static Glyph GlyphOf(Rune character, TextStyle style, string language) =>
        Glyph.Of((style.Uppercase ? Rune.ToUpperInvariant(character) : character).Value, language);

    private float LargestSizeIn(Vector2 room) => MathF.Min(room.X / Width, room.Y / Height);

    /// <summary>
    /// Strictly narrower, or the evening loop in Fit would not end.
    /// </summary>
    private bool IsEvenerThan(TextLayout other) => Lines.Count == other.Lines.Count && Width < other.Width;

    private static IEnumerable<string> Break(string paragraph, TextStyle style, string language, float width)
    {
        (int start, int lastBreak) = (0, 0);
        for (int end = 1; end <= paragraph.Length && float.IsFinite(width); end++)
        {
            if (end < paragraph.Length && !MayBreakBefore(paragraph, end))
                continue;

            // With room for "to be" but not "to be or", the check at the end yields "to be" and
            // starts again at "or". A lone piece that is too wide has no earlier break, so it runs
            // over and Fit shrinks the size.
            if (lastBreak > start && Measure(paragraph.AsSpan(start..end).TrimEnd(), style, language) > width)
            {
                yield return paragraph[start..lastBreak].TrimEnd();
                start = lastBreak;
            }
            lastBreak = end;
        }
        yield return paragraph[start..];
    }

    /// <summary>
    /// Looks one character back, so the index must be at least 1.
    /// </summary>
    private static bool MayBreakBefore(string text, int index) =>
        text[index] != ' '
        && !char.IsLowSurrogate(text[index])
        && !NeverStartsALine.Contains(text[index])
        && (text[index - 1] == ' ' || text[index - 1] >= FirstIdeograph || text[index] >= FirstIdeograph);
}
