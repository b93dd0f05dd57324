namespace Kavro.Platform.Text;

/// <summary>Breaks at spaces and hyphens, and between Japanese characters. Korean has spaces and breaks like English.</summary>
internal static class LineBreaker
{
    private const string NeverFirst = "、。，．・：；？！ー〜～…）」』】々ぁぃぅぇぉっゃゅょァィゥェォッャュョ!?:;,.)%";
    private const string NeverLast = "（「『【(";

    // A label that is given the very width it asked for must not wrap over a rounding error.
    private const float Tolerance = 0.01f;

    public static List<TextLine> Break(List<ShapedGlyph> glyphs, float width)
    {
        var lines = new List<TextLine>();
        var start = 0;
        var lastBreak = 0;
        var pen = 0f;

        for (var i = 0; i < glyphs.Count; i++)
        {
            if (glyphs[i].Character == '\n')
            {
                lines.Add(Line(glyphs, start, i, splitsWord: false));
                start = i + 1;
                pen = 0;
                continue;
            }

            if (i > start && CanBreakBetween(glyphs[i - 1], glyphs[i]))
                lastBreak = i;
            pen += glyphs[i].Advance;
            if (pen <= width + Tolerance || i == start || glyphs[i].IsSpace)
                continue;

            var end = lastBreak > start ? lastBreak : i;
            lines.Add(Line(glyphs, start, end, splitsWord: lastBreak <= start));
            start = end;
            i = end - 1;
            pen = 0;
        }

        lines.Add(Line(glyphs, start, glyphs.Count, splitsWord: false));
        return lines;
    }

    /// <summary>
    /// As many lines as <see cref="Break"/> gives, but of even length, so that no word is left alone on the last.
    /// </summary>
    public static List<TextLine> Balance(List<ShapedGlyph> glyphs, float width)
    {
        var best = Break(glyphs, width);
        if (best.Count == 1 || !float.IsFinite(width))
            return best;

        for (var step = width / 4; step > 0.1f; step /= 2)
        {
            var narrower = Break(glyphs, width - step);
            if (narrower.Count == best.Count && !narrower.Exists(line => line.SplitsWord))
            {
                best = narrower;
                width -= step;
            }
        }

        return best;
    }

    private static bool CanBreakBetween(ShapedGlyph before, ShapedGlyph after)
    {
        if (after.IsSpace || after.Sprite is not null)
            return false;
        if (NeverFirst.Contains(after.Character) || NeverLast.Contains(before.Character))
            return false;
        return before.IsSpace || before.Character == '-' || IsJapanese(before.Character) || IsJapanese(after.Character);
    }

    private static bool IsJapanese(char character) => character is (>= '\u3001' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF')
        or (>= '\uFF01' and <= '\uFF9F');

    private static TextLine Line(List<ShapedGlyph> glyphs, int start, int end, bool splitsWord)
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

        return new TextLine(start, end, width, scale, splitsWord);
    }
}
