namespace Kavro.Platform.Text;

/// <summary>
/// Breaks at spaces, and in Japanese between phrases; failing those, at hyphens and between two characters of a phrase that
/// may part. Korean has spaces and breaks like English.
/// </summary>
internal static class LineBreaker
{
    // A wrapped last line of fewer letters than this, marks aside, looks like something left behind.
    private const int FewestOnLastLine = 3;

    // The share of a line that must be filled before a Japanese phrase is carried over whole to the next.
    private const float PhraseFill = 1 / 3f;

    // Lines of even length leave the shortest at least this share of the longest.
    private const float EvenShare = 0.8f;

    // A label that is given the very width it asked for must not wrap over a rounding error.
    private const float Tolerance = 0.01f;

    /// <summary>
    /// Fills each line as far as it will go, save that a lone last line takes a word from the one above, and that a Japanese
    /// line ends at a mark rather than after a word of its clause when that costs no line.
    /// </summary>
    public static List<TextLine> Break(List<ShapedGlyph> glyphs, float width)
    {
        var lines = new List<TextLine>();
        for (var start = 0; start <= glyphs.Count; start = ParagraphEnd(glyphs, start) + 1)
            BreakParagraph(glyphs, start, ParagraphEnd(glyphs, start), width, lines, Parting.Usual);
        return lines;
    }

    /// <summary>
    /// The lines that <see cref="Break"/> gives, but each paragraph made narrower where that leaves nothing alone on its last
    /// line, or where <paramref name="isEven"/> asks for lines of even length, and never at the cost of more lines or worse breaks.
    /// </summary>
    public static List<TextLine> Wrap(List<ShapedGlyph> glyphs, float width, bool isEven)
    {
        var lines = new List<TextLine>();
        for (var start = 0; start <= glyphs.Count; start = ParagraphEnd(glyphs, start) + 1)
        {
            var (first, end) = (lines.Count, ParagraphEnd(glyphs, start));
            BreakParagraph(glyphs, start, end, width, lines, Parting.Usual);
            var count = lines.Count - first;
            if (count == 1 || !float.IsFinite(width) || !isEven && !IsOrphan(glyphs, lines[^1]))
                continue;

            var paragraph = Narrowest(glyphs, start, end, width, Parting.Usual);

            // Centred lines of very different length look lopsided; a compound may part at its hyphen to even them out.
            if (isEven && !IsEven(paragraph) && HasHyphen(glyphs, start, end) && Narrowest(glyphs, start, end, width, Parting.AtHyphens) is var hyphened
                && hyphened.Count == count && IsEven(hyphened) && Cost(glyphs, hyphened) <= Cost(glyphs, paragraph))
                paragraph = hyphened;

            lines.RemoveRange(first, count);
            lines.AddRange(paragraph);
        }

        return lines;
    }

    /// <summary>Whether a paragraph ends in a wrapped line of a letter or two, or of marks alone.</summary>
    public static bool HasOrphan(List<ShapedGlyph> glyphs, List<TextLine> lines)
    {
        for (var n = 1; n < lines.Count; n++)
        {
            if (lines[n].Ends == LineEnd.Paragraph && lines[n - 1].Ends != LineEnd.Paragraph && IsOrphan(glyphs, lines[n]))
                return true;
        }

        return false;
    }

    /// <summary>Whether the line ends between two characters of a Japanese phrase, which a hyphen in a compound does not.</summary>
    public static bool SplitsPhrase(List<ShapedGlyph> glyphs, TextLine line) =>
        line.Ends == LineEnd.InsidePhrase && glyphs[line.End - 1].Character != '-';

    /// <summary>The narrowest lines, in as many as at the full width, whose breaks are no worse than those there.</summary>
    private static List<TextLine> Narrowest(List<ShapedGlyph> glyphs, int start, int end, float width, Parting parting)
    {
        var lines = new List<TextLine>();
        BreakParagraph(glyphs, start, end, width, lines, parting);
        var count = lines.Count;
        var narrower = new List<TextLine>();
        var (cost, fitted) = (Cost(glyphs, lines), width);
        for (var step = width / 4; step > 0.1f; step /= 2)
        {
            narrower.Clear();
            BreakParagraph(glyphs, start, end, fitted - step, narrower, parting);
            if (narrower.Count == count && Cost(glyphs, narrower) is var narrowerCost && narrowerCost <= cost)
            {
                (lines, narrower) = (narrower, lines);
                (cost, fitted) = (narrowerCost, fitted - step);
            }
        }

        return lines;
    }

    private static bool HasHyphen(List<ShapedGlyph> glyphs, int start, int end)
    {
        for (var i = start; i < end; i++)
        {
            if (glyphs[i].Character == '-')
                return true;
        }

        return false;
    }

    private static bool IsEven(List<TextLine> lines) =>
        lines.Min(line => line.Width) >= EvenShare * lines.Max(line => line.Width);

    private static bool IsOrphan(List<ShapedGlyph> glyphs, TextLine line)
    {
        var letters = 0;
        for (var i = line.Start; i < line.End; i++)
        {
            if (glyphs[i].Sprite is not null || char.IsLetterOrDigit(glyphs[i].Character))
                letters++;
        }

        return letters < FewestOnLastLine;
    }

    // Breaks inside words weigh most, then those inside Japanese phrases; a lone last line counts as one of the latter. A
    // Japanese line that ends inside its clause rather than at a mark weighs least, so that even lines keep to the marks. A
    // word cut where no mark begins the next line beats one cut where a mark does, and most of all a closing one.
    private static int Cost(List<ShapedGlyph> glyphs, List<TextLine> lines)
    {
        var cost = IsOrphan(glyphs, lines[^1]) ? Weight(LineEnd.InsidePhrase) : 0;
        for (var n = 0; n < lines.Count; n++)
        {
            var line = lines[n];
            cost += Weight(line.Ends) + (line.Ends == LineEnd.Phrase && BreakRules.EndsInsideClause(glyphs, line.End) ? 1 : 0);
            if (n > 0 && line.Start < line.End && glyphs[line.Start].Character is var first && BreakRules.IsNeverFirst(first))
                cost += Weight(BreakRules.IsClosing(first) ? LineEnd.InsideWord : LineEnd.InsidePhrase);
        }

        return cost;
    }

    private static int Weight(LineEnd ends) => ends switch { LineEnd.InsideWord => 1000, LineEnd.InsidePhrase => 10, _ => 0 };

    private static int ParagraphEnd(List<ShapedGlyph> glyphs, int start)
    {
        var end = start;
        while (end < glyphs.Count && glyphs[end].Character != '\n')
            end++;
        return end;
    }

    /// <summary>Adds the lines of the glyphs from <paramref name="start"/> up to <paramref name="end"/>, which hold no line break.</summary>
    private static void BreakParagraph(List<ShapedGlyph> glyphs, int start, int end, float width, List<TextLine> lines, Parting parting)
    {
        var first = lines.Count;
        var (phraseEnd, phraseWidth, charEnd, markEnd, markWidth) = (0, 0f, 0, 0, 0f);
        var pen = 0f;

        // Spaces that begin a paragraph are part of what was written: they stay on its first line, with something after them.
        var ink = FirstInk(glyphs, start, end);
        for (var i = start; i < end; i++)
        {
            if (i > ink)
            {
                var chance = BreakRules.Between(glyphs, i);
                if (chance == BreakChance.InsidePhrase && parting.HasFlag(Parting.AtHyphens) && glyphs[i - 1].Character == '-')
                    chance = BreakChance.Phrase;
                if (chance == BreakChance.Phrase)
                    (phraseEnd, phraseWidth) = (i, pen);
                if (chance == BreakChance.Phrase && BreakRules.EndsClause(glyphs, i))
                    (markEnd, markWidth) = (i, pen);
                if (chance != BreakChance.None)
                    charEnd = i;
            }

            pen += glyphs[i].Advance;
            if (pen <= width + Tolerance || i <= ink || glyphs[i].IsSpace)
                continue;

            // A Japanese phrase may be left whole for the next line, unless that would leave this one nearly empty.
            var isPhraseWorth = phraseEnd > start && (charEnd == phraseEnd || phraseWidth >= PhraseFill * width);
            var (lineEnd, ends) = isPhraseWorth ? (phraseEnd, LineEnd.Phrase)
                : charEnd > start ? (charEnd, LineEnd.InsidePhrase)
                : (ForcedEnd(glyphs, ink, i, end), LineEnd.InsideWord);

            // A clause read to its mark beats one cut after its subject, as long as the rest needs no more lines for it.
            if (isPhraseWorth && markEnd > start && markEnd < lineEnd && markWidth >= PhraseFill * width
                && !parting.HasFlag(Parting.Greedy) && BreakRules.EndsInsideClause(glyphs, lineEnd)
                && LinesFrom(glyphs, markEnd, end, width, parting) <= LinesFrom(glyphs, lineEnd, end, width, parting))
                lineEnd = markEnd;

            // Spaces after a word cut for want of room hang at the end of its line, as they do after a word that fits; and a
            // character wider than the line that ends the paragraph ends it whole.
            while (lineEnd < end && glyphs[lineEnd].IsSpace)
                lineEnd++;
            if (lineEnd == end)
                break;

            lines.Add(Line(glyphs, start, lineEnd, ends));
            (start, ink) = (lineEnd, FirstInk(glyphs, lineEnd, end));
            i = lineEnd - 1;
            pen = 0;
        }

        lines.Add(Line(glyphs, start, end, LineEnd.Paragraph));
        if (lines.Count > first + 1 && IsOrphan(glyphs, lines[^1]))
            MendOrphan(glyphs, end, width, lines);
    }

    // The first glyph from the start that is not a space, or the last of a paragraph of spaces alone.
    private static int FirstInk(List<ShapedGlyph> glyphs, int start, int end)
    {
        while (start < end - 1 && glyphs[start].IsSpace)
            start++;
        return start;
    }

    private static int LinesFrom(List<ShapedGlyph> glyphs, int start, int end, float width, Parting parting)
    {
        var lines = new List<TextLine>();
        BreakParagraph(glyphs, start, end, width, lines, parting | Parting.Greedy);
        return lines.Count;
    }

    // A lone end takes the last phrase or word of the line above with it, if the two still fit on a line.
    private static void MendOrphan(List<ShapedGlyph> glyphs, int end, float width, List<TextLine> lines)
    {
        var above = lines[^2];
        for (var start = above.End - 1; start > above.Start; start--)
        {
            var last = Line(glyphs, start, end, LineEnd.Paragraph);
            if (last.Width > width + Tolerance)
                return;

            var chance = BreakRules.Between(glyphs, start);
            var ends = chance == BreakChance.Phrase ? LineEnd.Phrase : LineEnd.InsidePhrase;
            var shorter = Line(glyphs, above.Start, start, ends);
            if (chance == BreakChance.None || IsOrphan(glyphs, last) || IsOrphan(glyphs, shorter)
                || Weight(ends) > Weight(above.Ends) + Weight(LineEnd.InsidePhrase))
                continue;

            lines[^2] = shorter;
            lines[^1] = last;
            return;
        }
    }

    // A word longer than the line is cut where it overflows, but never inside a character, and not so that a mark begins the
    // next line. Where a word and the marks after it are too long for a line, they part where no closing mark begins the next, if they can.
    private static int ForcedEnd(List<ShapedGlyph> glyphs, int start, int overflowing, int paragraphEnd)
    {
        var end = BackedOff(glyphs, start, overflowing, BreakRules.IsNeverFirst);
        if (end == start)
            end = BackedOff(glyphs, start, overflowing, BreakRules.IsClosing);
        if (end == start)
            end = BackedOff(glyphs, start, overflowing, _ => false);

        // A character wider than the line has the line to itself.
        if (end == start)
        {
            end++;
            while (end < paragraphEnd && BreakRules.Joins(glyphs, end))
                end++;
        }

        return end;
    }

    // The latest place, up to the given end, where a line may begin with a character that is not among those named; or the start.
    private static int BackedOff(List<ShapedGlyph> glyphs, int start, int end, Func<char, bool> isKeptOff)
    {
        while (end > start && (isKeptOff(glyphs[end].Character) || BreakRules.Joins(glyphs, end)))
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
