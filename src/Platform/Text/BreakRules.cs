using System.Globalization;

namespace Kavro.Platform.Text;

/// <summary>
/// Where a line may end between two characters. Japanese has no spaces, so a phrase stands in for a word: a run of kanji,
/// katakana or Latin letters and the hiragana that follow it, up to the next mark.
/// </summary>
internal static class BreakRules
{
    // Stops, closing brackets and quotes: a line that begins with one reads worst of all.
    private const string Closing = "、。，．：；？！‼⁇⁈⁉…‥）］｝」』】〕〉》〙〗〟’”!?:;,.)]}%％";

    // Those, the marks that follow what comes before, small kana and the long vowel mark: none of them may begin a line.
    private const string NeverFirst = Closing + "・ー‐゠〜～ゝゞヽヾ々〻ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶ";

    // Opening brackets and quotes, which may not end one.
    private const string NeverLast = "（［｛「『【〔〈《〘〖〝‘“([{";

    // Marks that end a Japanese clause or sentence, after which a line reads best.
    private const string ClauseMarks = "、。，．！？‼⁇⁈⁉）」』】";

    // The one particle that never stands inside a word, so the word after it may begin a line even when it is in hiragana.
    private const char ObjectMark = 'を';

    private const char ZeroWidthJoiner = '\u200D';

    /// <summary>Whether a line may end before the glyph at <paramref name="index"/>.</summary>
    public static BreakChance Between(List<ShapedGlyph> glyphs, int index)
    {
        var (before, after) = (glyphs[index - 1], glyphs[index]);
        var (first, second) = (before.Character, after.Character);
        if (Joins(glyphs, index) || after.IsSpace || after.Sprite is not null || IsNeverFirst(second) || NeverLast.Contains(first))
            return BreakChance.None;

        if (before.IsSpace)
            return BreakChance.Phrase;

        // A compound word parts at its hyphen only if no space will do, and not after a single letter, as in "E-Mail".
        if (first == '-')
            return index > 2 && IsWordy(glyphs[index - 2]) && IsWordy(glyphs[index - 3]) ? BreakChance.InsidePhrase : BreakChance.None;

        // A loanword in katakana is one word, as much as a Latin one.
        if (!IsJapanese(first) && !IsJapanese(second) || IsKatakana(first) && IsKatakana(second))
            return BreakChance.None;

        var isPhraseEnd = char.IsPunctuation(first) && IsNeverFirst(first) || NeverLast.Contains(second)
            || IsHiragana(first) && (!IsHiragana(second) || first == ObjectMark)
            || IsKatakana(first) && IsIdeograph(second) || IsIdeograph(first) && IsKatakana(second);
        return isPhraseEnd ? BreakChance.Phrase : BreakChance.InsidePhrase;
    }

    /// <summary>
    /// Whether the glyph at <paramref name="index"/> is part of the same character as the one before it, which no line parts: a
    /// glyph shaped from the same character, an accent, a variant or a tag, or whatever a joiner joins to what it follows.
    /// </summary>
    public static bool Joins(List<ShapedGlyph> glyphs, int index) => glyphs[index].Index == glyphs[index - 1].Index
        || IsJoining(glyphs[index].Character) || glyphs[index - 1].Character == ZeroWidthJoiner;

    /// <summary>Whether the line that would end before <paramref name="index"/> ends a Japanese clause at its mark.</summary>
    public static bool EndsClause(List<ShapedGlyph> glyphs, int index) => ClauseMarks.Contains(glyphs[index - 1].Character);

    /// <summary>Whether it would end after a Japanese word, inside its clause.</summary>
    public static bool EndsInsideClause(List<ShapedGlyph> glyphs, int index) =>
        glyphs[index - 1].Character is var last && IsJapanese(last) && !char.IsPunctuation(last);

    // Variation selectors and tags beyond the first plane all begin with the same surrogate.
    private static bool IsJoining(char character) => character is ZeroWidthJoiner or '\uDB40'
        || char.GetUnicodeCategory(character) is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark or UnicodeCategory.SpacingCombiningMark;

    private static bool IsWordy(ShapedGlyph glyph) => char.IsLetterOrDigit(glyph.Character);

    public static bool IsNeverFirst(char character) => NeverFirst.Contains(character);

    public static bool IsClosing(char character) => Closing.Contains(character);

    private static bool IsJapanese(char character) => character is (>= '\u3001' and <= '\u30FF') or (>= '\u31F0' and <= '\u31FF')
        or (>= '\u3400' and <= '\u9FFF') or (>= '\uF900' and <= '\uFAFF') or (>= '\uFF01' and <= '\uFF9F');

    private static bool IsHiragana(char character) => character is >= '\u3041' and <= '\u309F';

    // The middle dot between two loanwords is where they part.
    private static bool IsKatakana(char character) => character is (>= '\u30A1' and <= '\u30FA') or (>= '\u30FC' and <= '\u30FF')
        or (>= '\u31F0' and <= '\u31FF') or (>= '\uFF66' and <= '\uFF9F');

    private static bool IsIdeograph(char character) => character is (>= '\u3005' and <= '\u3007') or (>= '\u3400' and <= '\u4DBF')
        or (>= '\u4E00' and <= '\u9FFF') or (>= '\uF900' and <= '\uFAFF');
}
