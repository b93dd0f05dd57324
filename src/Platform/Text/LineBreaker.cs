namespace Kavro.Platform.Text;

/// <summary>
/// Breaks at spaces and hyphens, and in Japanese between phrases, or between any two characters that may part when a phrase
/// is longer than the line. Korean has spaces and breaks like English.
/// </summary>
internal static class LineBreaker
{
    // A wrapped last line of so few characters, or of marks alone, looks like something left behind.
    private const int FewestOnLastLine = 3;

    // A label that is given the very width it asked for must not wrap over a rounding error.
    private const float Tolerance = 0.01f;

    public static List<TextLine> Break(List<ShapedGlyph> glyphs, float width)
    {
        var lines = new List<TextLine>();
        var start = 0;
        var (phraseEnd, charEnd) = (0, 0);
        var pen = 0f;

        for (var i = 0; i < glyphs.Count; i++)
        {
            if (glyphs[i].Character == '\n')
            {
                lines.Add(Line(glyphs, start, i, LineEnd.Paragraph));
                start = i + 1;
                pen = 0;
                continue;
            }

            if (i > start)
            {
                var chance = BreakRules.Between(glyphs[i - 1], glyphs[i]);
                if (chance == BreakChance.Phrase)
                    phraseEnd = i;
                if (chance != BreakChance.None)
                    charEnd = i;
            }

            pen += glyphs[i].Advance;
            if (pen <= width + Tolerance || i == start || glyphs[i].IsSpace)
                continue;

            var (end, kind) = phraseEnd > start ? (phraseEnd, LineEnd.Phrase)
                : charEnd > start ? (charEnd, LineEnd.InsidePhrase)
                : (ForcedEnd(glyphs, start, i), LineEnd.InsideWord);
            lines.Add(Line(glyphs, start, end, kind));
            start = end;
            i = end - 1;
            pen = 0;
        }

        lines.Add(Line(glyphs, start, glyphs.Count, LineEnd.Paragraph));
        return lines;
    }

    /// <summary>
    /// As many lines as <see cref="Break"/> gives, but narrower where that leaves nothing alone on a last line, or where
    /// <paramref name="isEven"/> asks for lines of even length, and never at the cost of a worse break.
    /// </summary>
    public static List<TextLine> Wrap(List<ShapedGlyph> glyphs, float width, bool isEven)
    {
        var best = Break(glyphs, width);
        if (best.Count == 1 || !float.IsFinite(width) || !isEven && !HasOrphan(glyphs, best))
            return best;

        var cost = Cost(glyphs, best);
        for (var step = width / 4; step > 0.1f; step /= 2)
        {
            var narrower = Break(glyphs, width - step);
            if (narrower.Count == best.Count && Cost(glyphs, narrower) is var narrowerCost && narrowerCost <= cost)
            {
                (best, cost) = (narrower, narrowerCost);
                width -= step;
            }
        }

        return best;
    }

    /// <summary>Whether a paragraph ends in a wrapped line of a character or two, or of marks alone.</summary>
    public static bool HasOrphan(List<ShapedGlyph> glyphs, List<TextLine> lines)
    {
        for (var n = 1; n < lines.Count; n++)
        {
            if (lines[n].Ends == LineEnd.Paragraph && lines[n - 1].Ends != LineEnd.Paragraph && IsOrphan(glyphs, lines[n]))
                return true;
        }

        return false;
    }

    private static bool IsOrphan(List<ShapedGlyph> glyphs, TextLine line)
    {
        var (shown, letters) = (0, 0);
        for (var i = line.Start; i < line.End; i++)
        {
            if (char.IsWhiteSpace(glyphs[i].Character))
                continue;
            shown++;
            if (glyphs[i].Sprite is not null || char.IsLetterOrDigit(glyphs[i].Character))
                letters++;
        }

        return shown < FewestOnLastLine || letters == 0;
    }

    // Breaks inside words weigh most, then those inside Japanese phrases; a lone last line counts as one of the latter.
    private static int Cost(List<ShapedGlyph> glyphs, List<TextLine> lines)
    {
        var cost = HasOrphan(glyphs, lines) ? 1 : 0;
        foreach (var line in lines)
            cost += line.Ends switch { LineEnd.InsideWord => 100, LineEnd.InsidePhrase => 1, _ => 0 };
        return cost;
    }

    // A word longer than the line is cut where it overflows, but not so that a mark begins the next line.
    private static int ForcedEnd(List<ShapedGlyph> glyphs, int start, int overflowing)
    {
        var end = overflowing;
        while (end - 1 > start && BreakRules.IsNeverFirst(glyphs[end].Character))
            end--;
        return end;
    }

    private static TextLine Line(List<ShapedGlyph> glyphs, int start, int end, LineEnd ends)
    {
        // Spaces hang over the end of a line that wraps; those that end the text count, since a caret stands after them.
        while (end > start && end < glyphs.Count && glyphs[end - 1].IsSpace)
            end--;

        var width = 0f;
        var scale = end > start ? 0f : 1f;
        for (var i = start; i < end; i++)
        {
            width += glyphs[i].Advance;
            scale = MathF.Max(scale, glyphs[i].Style.Scale);
        }

        return new TextLine(start, end, width, scale, ends);
    }
}
