/*
 * Checks where lines break: in texts of the game with the breaks written out, in awkward strings,
 * and in a sweep over all the languages' texts at many widths. Each test shapes a text into
 * glyphs, builds a TextLayout from them and reads its Lines, which are ranges of glyphs. The sweep
 * has no expected text and judges by rules instead: Flaw looks at each pair of neighbouring lines,
 * and PhraseSplits.NeedlessSplit at phrases that need not have been split.
 */
namespace Kavro.Tests.Platform.Text;

/// <summary>
/// Apart from one case with a real box, the font size is 1, so widths count in font sizes.
/// </summary>
public sealed class LineBreakerTests
{
    /// <summary>
    /// Besides closing marks, this holds the long vowel sign and the small kana, which belong to
    /// the character before them.
    /// </summary>
    private const string CannotBeginLine = "、。！？ー）」』ッャュョァィゥェォっゃゅょ!?.,:;)";
    private const string CannotEndLine = "（「『【(";

    // Below this, in font sizes, some texts cannot help a lone last line; no label of the game is that narrow.
    private const float OrphanFreeWidth = 8;

    [Theory]
    [InlineData("Japanese", "Land on the gift box to win it!", 12, "ギフトボックスに止まれば|ゲット！")]
    [InlineData("Japanese", "Land on the gift box to win it!", 9, "ギフトボックスに|止まればゲット！")]
    [InlineData("Japanese", "A bar gives way once no ball rests on it.", 8, "上のボールを|すべて動かすと、|バーが外れます。")]
    [InlineData("Japanese", "A bar gives way once no ball rests on it.", 17, "上のボールをすべて動かすと、|バーが外れます。")]
    [InlineData("Japanese", "Solve a tough level and take the prize.", 10, "難問を解いて、|賞金をもらおう。")]
    [InlineData("Japanese", "Are you sure?\nYour cloud save will be override!", 7, "よろしい|ですか？|クラウドの|データは|上書きさ|れます！")]
    [InlineData("Japanese", "Here is a little gold on us!", 9, "ささやかな|プレゼントです！")]
    [InlineData("Japanese", "No more moves!", 8.5f, "もう動かせません！")]
    [InlineData("Japanese", "No more moves!", 7, "もう動かせ|ません！")]
    [InlineData("Korean", "Land on the gift box to win it!", 9, "선물 상자에|멈추면 획득!")]
    [InlineData("Korean", "A bar gives way once no ball rests on it.", 10, "위에 놓인 공을 모두|옮기면 막대가 사라져요.")]
    [InlineData("English", "Land on the gift box to win it!", 9, "Land on the gift|box to win it!")]
    [InlineData("German", "Mail.Opened", 7, "In deinem|E-Mail-|Programm|wartet ein|Entwurf. Bitte|hänge die|Protokolldatei|an.")]
    [InlineData("French", "We hope these puzzles brighten your day.", 20, "Nous espérons que ces casse-|tête égaient votre journée.", true)]
    [InlineData("French", "We hope these puzzles brighten your day.", 12, "Nous espérons que|ces casse-tête|égaient votre journée.", true)]
    public void TextsOfTheGameBreakBetweenWordsAndPhrases(string language, string term, float width, string expected, bool isCentred = false)
    {
        // The term is the key into the language's table, so the expected text is the translation
        // and changes along with it.
        var glyphs = TextShaper.Shape(Terms.Table(language)[term], isRich: true, fontSize: 1);
        var fit = TextFit.Wrap | TextFit.Shrink | (isCentred ? TextFit.Balance : 0);

        // The height is endless, so only the width can force a break or a smaller size.
        var layout = new TextLayout(glyphs, new Vector2(width, float.PositiveInfinity), 1, 0, fit);

        Assert.Equal(expected, Spell(glyphs, layout.Lines));
    }

    // Spaces that begin a text stay before its first word and make no line of their own, as in the gift-code field at rest:
    // 736 by 120 units, letters 44 high. A character stays whole, whatever it is made of; spaces after a word that had to be
    // cut hang at the end of its line; and words and marks too long for a line are cut where no closing mark begins the next.
    [Theory]
    [InlineData("   WWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWW", 736, 120, 44, true, "   WWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWW|WWWWWW")]
    [InlineData("q\u0301q\u0301q\u0301", 0.3f, float.PositiveInfinity, 1, false, "q\u0301|q\u0301|q\u0301")]
    [InlineData("🇯🇵🇯🇵", 0.6f, float.PositiveInfinity, 1, false, "🇯🇵|🇯🇵")]
    [InlineData("か\u0308か\u0308", 0.5f, float.PositiveInfinity, 1, false, "か\u0308|か\u0308")]
    [InlineData("ab ❤\uFE0F cd", 0.3f, float.PositiveInfinity, 1, false, "a|b|❤\uFE0F|c|d")]
    [InlineData("12     ー！！ボール", 3.2f, float.PositiveInfinity, 1, false, "12|ー！！|ボール")]
    [InlineData("『つぱ』ゃっ", 3.9f, float.PositiveInfinity, 1, false, "『つ|ぱ』|ゃっ")]
    [InlineData("ルー！！", 3.5f, float.PositiveInfinity, 1, false, "ル|ー！！")]
    [InlineData("ホ\u309A）］ょ", 3.2f, float.PositiveInfinity, 1, false, "ホ\u309A）］|ょ")]
    public void AwkwardTextsBreakBetweenWholeCharactersAndKeepClosingMarksUp(string text, float width, float height, float fontSize, bool mayShrink, string expected)
    {
        var glyphs = TextShaper.Shape(text, isRich: false, fontSize);

        var layout = new TextLayout(glyphs, new Vector2(width, height), fontSize, 0, TextFit.Wrap | (mayShrink ? TextFit.Shrink : 0));

        // Spelt from the source text, so that the glyphs of a character cut in two show as an empty line.
        int IndexOf(int glyph) => glyph < glyphs.Count ? glyphs[glyph].Index : text.Length;
        // A range ends before its End, and for the last line that is the glyph count, which
        // IndexOf turns into the length of the text. The spaces after "12" lie between the End of
        // one line and the Start of the next, and so do not show.
        Assert.Equal(expected, string.Join('|', layout.Lines.Select(line => text[IndexOf(line.Start)..IndexOf(line.End)])));
    }

    [Fact]
    public void NoTextOfTheGameBeginsALineWithAMarkOrSplitsAWordOrAPhraseOrLeavesAnEndAlone()
    {
        // Flaws are gathered and not asserted one by one, so that a single run lists them all.
        var flaws = new List<string>();
        foreach (var language in Terms.Languages)
        {
            foreach (var text in Terms.Table(language).Values.Distinct().Select(Filled))
            {
                var glyphs = TextShaper.Shape(text, isRich: true, fontSize: 1);
                var full = glyphs.Sum(glyph => glyph.Advance);
                // Goes up in half steps while the text is too wide for one line: a text 7.2 wide
                // is tried at 6, 6.5 and 7. One that is no wider than 6 is not tried at all, as it
                // has nothing to break.
                for (var width = 6f; width < full; width += 0.5f)
                {
                    // Balancing moves the breaks, so the rules must hold with it and without it.
                    foreach (var fit in (TextFit[])[TextFit.Wrap | TextFit.Shrink, TextFit.Wrap | TextFit.Shrink | TextFit.Balance])
                    {
                        var box = new Vector2(width, float.PositiveInfinity);
                        var layout = new TextLayout(glyphs, box, 1, 0, fit);
                        // NeedlessSplit is asked only if Flaw finds nothing, so a layout is
                        // reported once at most.
                        var flaw = Flaw(glyphs, layout.Lines, mayLeaveEndAlone: width < OrphanFreeWidth)
                            ?? (PhraseSplits.NeedlessSplit(glyphs, box, 1, 0, fit, layout) is { } whole ? $"at {whole:0.00} no phrase is split" : null);
                        if (flaw is not null)
                            flaws.Add($"{language}, {width} wide: {flaw} in \"{Spell(glyphs, layout.Lines)}\"");
                    }
                }
            }
        }

        Assert.True(flaws.Count == 0, string.Join('\n', flaws));
    }

    /// <summary>
    /// Returns the first broken rule in words, or null if there is none. Such words go straight
    /// into the failure message.
    /// </summary>
    private static string? Flaw(List<ShapedGlyph> glyphs, List<TextLine> lines, bool mayLeaveEndAlone)
    {
        // Starts at the second line, since the rules concern the break between a line and the one
        // above it.
        for (var n = 1; n < lines.Count; n++)
        {
            var (above, line) = (lines[n - 1], lines[n]);
            // This break comes from the text itself, and the rules hold only for breaks that the
            // layout chose.
            if (glyphs[line.Start - 1].Character == '\n')
                continue;

            var (last, first) = (glyphs[above.End - 1].Character, glyphs[line.Start].Character);
            if (CannotBeginLine.Contains(first))
                return $"a line begins with {first}";
            if (CannotEndLine.Contains(last))
                return $"a line ends with {last}";
            // If the line starts right where the one above ends, no space lies between them, and
            // two characters of one script mean a cut word. A break after a hyphen passes, as in
            // "casse-|tête", because a hyphen has no script here.
            if (line.Start == above.End && WordScript(last) is { } script && script == WordScript(first))
                return $"{last}{first} is split";

            var endsParagraph = line.End == glyphs.Count || glyphs[line.End].Character == '\n';
            // Only letters and digits count towards the three: a last line of "す。" has one, and is
            // alone despite its full stop.
            if (!mayLeaveEndAlone && endsParagraph && glyphs[line.Start..line.End].Count(glyph => char.IsLetterOrDigit(glyph.Character)) < 3)
                return "the end is alone";
        }

        return null;
    }

    // The scripts whose words are kept whole: Latin letters and numbers, katakana loanwords and Korean words.
    private static string? WordScript(char character) => character switch
    {
        (>= '\u30A1' and <= '\u30FA') or 'ー' => "katakana",
        >= '\uAC00' and <= '\uD7AF' => "Hangul",
        _ when char.IsLetterOrDigit(character) && character < '\u3000' => "Latin",
        _ => null,
    };

    /// <summary>
    /// Fills in numbers before measuring, since their width moves the breaks. WordScript counts
    /// digits as Latin, so a number cut in two is a flaw as well.
    /// </summary>
    private static string Filled(string text) => text.Replace("&&param", "10").Replace("{0}", "12").Replace("{1}", "250").Replace("{2}", "");

    /// <summary>
    /// Spaces and line breaks between two ranges belong to no line and are left out, so a bar is
    /// all that shows of a break.
    /// </summary>
    private static string Spell(List<ShapedGlyph> glyphs, List<TextLine> lines) =>
        string.Join('|', lines.Select(line => string.Concat(glyphs[line.Start..line.End].Select(glyph => glyph.Character))));
}
