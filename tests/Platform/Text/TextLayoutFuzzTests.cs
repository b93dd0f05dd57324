using System.Globalization;
using System.Text;
using CsCheck;

namespace Kavro.Tests.Platform.Text;

/// <summary>
/// Lays out random texts of every script the game writes in, at every width from a letter to a wide box and under every fit,
/// and checks only what must hold for any of them. A text that fails is cut down to the smallest that still fails, and shown
/// with the seed that draws it again.
/// </summary>
public sealed class TextLayoutFuzzTests
{
    private const int Texts = 3000;
    private const int BoxesPerText = 2;

    // The tests take turns, so the fuzz may have every core while it runs.
    private static readonly int Parallelism = Environment.ProcessorCount;

    // Marks that close what comes before. They come at most two in a row, so that with the character before them they fit in
    // the room of three characters, as wide as the widest of the text; a line may be forced to begin with one only where it is
    // narrower than that.
    private const string Closing = ")]}!?.,:;%、。，．！？）］｝」』】〕〉》’”…‥";
    private const float RoomToBackOff = 3;
    private const int MostClosing = 2;

    private static readonly string[] s_Latin =
        ["a", "ball", "Tube", "W", "WWWWWWWW", "level", "Größe", "12", "1\u202F000", "e\u0301te\u0301", "naïve", "a\u0308b"];

    private static readonly string[] s_Hyphened = ["E-Mail", "well-known", "casse-tête", "x-y-z", "-", "--"];

    // Words, endings heavy with marks, and kana and kanji that carry a sound mark, an accent or a variant of their own.
    private static readonly string[] s_Japanese =
    [
        "ボール", "ギフトボックス", "上の", "すべて", "動かすと", "難問", "を", "っ", "ゃ", "ー", "々", "っ！」", "ょ？）", "ー！！", "ね…」",
        "か\u3099", "ホ\u309A", "ゐ\u3099", "か\u0308", "難\uFE00", "葛\uDB40\uDD00",
    ];

    private static readonly string[] s_Emoji = ["🙂", "👍🏽", "👨\u200D👩\u200D👧", "🇯🇵", "❤\uFE0F"];
    private static readonly string[] s_Opening = ["(", "「", "『", "【", "“"];
    private static readonly string[] s_Gaps = [" ", " ", " ", "  ", "     ", "\n", "\n\n", " \n ", "\u3000", "\t", ""];

    private static readonly TextFit[] s_Fits = Enumerable.Range(0, 8).Select(flags => (TextFit)flags).ToArray();

    // The shaper keeps its fonts and buffers to itself, so one text is shaped at a time; the layouts share nothing.
    private static readonly Lock s_Shaping = new();

    private static readonly Gen<string> s_Spaces = Gen.Frequency((3, Gen.Const("")), (1, Gen.Int[1, 3].Select(count => new string(' ', count))));

    // A word of the Latin, Japanese or Korean script, a hyphened word or an emoji; now and then after an opening mark, and with
    // closing marks one or two at a time, as they are written; then a gap.
    private static readonly Gen<string> s_Piece = Gen.Select(
        Gen.Frequency((1, Gen.OneOf(s_Opening)), (7, Gen.Const(""))),
        Gen.OneOf(
            Gen.OneOf(s_Latin),
            Word('a', 'z', 1, 12),
            Gen.OneOf(s_Hyphened),
            Gen.OneOf(s_Japanese).Array[1, 3].Select(string.Concat),
            Word('\uAC00', '\uD7A3', 1, 5),
            Gen.OneOf(s_Emoji),
            Word('\u3041', '\u3093', 1, 6)),
        Gen.Frequency((2, Gen.Const("")), (1, Gen.Char[Closing].Array[1, MostClosing].Select(marks => new string(marks)))),
        Gen.OneOf(s_Gaps),
        (opening, word, marks, gap) => opening + word + marks[..Math.Min(marks.Length, MostClosing - ClosingAtEnd(word))] + gap);

    private static readonly Gen<string> s_Text = Gen.Select(s_Spaces, s_Piece.Array[1, 8], s_Spaces, (lead, pieces, trail) => lead + string.Concat(pieces) + trail);

    // From about one letter up to a box that holds a long sentence, more often narrow than wide; now and then a few lines high.
    private static readonly Gen<Vector2> s_Box = Gen.Select(
        Gen.Single[0, 1].Select(share => 0.5f * MathF.Pow(80, share)),
        Gen.Frequency((2, Gen.Const(float.PositiveInfinity)), (1, Gen.Int[1, 4].Select(lines => 1.2f * lines))),
        (width, height) => new Vector2(width, height));

    [Fact]
    public void AnyTextLaysOutEveryGlyphOnceInOrderAndBeginsNoLineWithAClosingMarkWhereThereIsRoom() =>
        Gen.Select(s_Text, s_Box.Array[BoxesPerText]).Sample(
            (text, boxes) =>
            {
                List<ShapedGlyph> glyphs;
                lock (s_Shaping)
                    glyphs = TextShaper.Shape(text, isRich: false, fontSize: 1);
                foreach (var box in boxes)
                {
                    foreach (var fit in s_Fits)
                    {
                        if (Fault(text, glyphs, box, fit) is ({ } kind, var detail))
                            Assert.Fail($"{kind} in {Spelt(box)}, fit {fit}: {detail}");
                    }
                }
            },
            iter: Texts,
            threads: Parallelism,
            print: one => $"\"{Escaped(one.Item1)}\" in {string.Join(" and ", one.Item2.Select(Spelt))}");

    private static string Spelt(Vector2 box) =>
        FormattableString.Invariant($"{box.X:0.###} wide") + (float.IsFinite(box.Y) ? FormattableString.Invariant($" by {box.Y:0.###}") : "");

    /// <summary>What is wrong with the layout of the glyphs in the box, by kind and then in detail; nulls if nothing is.</summary>
    private static (string? Kind, string? Detail) Fault(string text, List<ShapedGlyph> glyphs, Vector2 box, TextFit fit)
    {
        TextLayout layout;
        try
        {
            layout = new TextLayout(glyphs, box, 1, 0, fit);
        }
        catch (Exception exception)
        {
            var frame = exception.StackTrace?.Split('\n').FirstOrDefault(line => line.Contains("Kavro.Platform.Text"))?.Trim();
            return ($"{exception.GetType().Name} {frame}", exception.Message);
        }

        var lines = layout.Lines;
        var spelt = Spell(text, glyphs, lines);

        // Where each character that a reader sees begins: an accent, a variant, a skin tone or a joined emoji is part of one.
        var characters = StringInfo.ParseCombiningCharacters(text);
        var next = 0;
        foreach (var line in lines)
        {
            // Between two lines lie only the spaces that hang at the end of the first, and the line break of a paragraph.
            var gap = glyphs[next..Math.Max(next, line.Start)];
            if (line.Start < next || line.End < line.Start || line.End > glyphs.Count
                || gap.SkipLast(1).Any(glyph => !glyph.IsSpace) || gap is [.., var last] && !last.IsSpace && last.Character != '\n')
                return ("a glyph is lost, doubled or out of order", $"lines {string.Join(' ', lines.Select(l => $"{l.Start}-{l.End}"))} of {glyphs.Count}: {spelt}");
            if (glyphs[line.Start..line.End].Any(glyph => glyph.Character == '\n'))
                return ("a line holds a line break", spelt);

            // Only a paragraph that has nothing to show, or spaces alone, makes an empty line.
            if (line.Start == line.End && line.Start > 0 && glyphs[line.Start - 1].Character != '\n')
                return ("a line is empty", spelt);

            if (line.Start > 0 && line.Start < glyphs.Count && (glyphs[line.Start].Index == glyphs[line.Start - 1].Index
                || Array.BinarySearch(characters, glyphs[line.Start].Index) < 0))
                return ("a character is cut in two", spelt);
            next = line.End;
        }

        if (next != glyphs.Count && !glyphs[next..].All(glyph => glyph.IsSpace))
            return ("a glyph is lost, doubled or out of order", $"the lines end at {next} of {glyphs.Count}: {spelt}");

        var room = box.X / layout.FontSize;
        var letter = glyphs.Count == 0 ? 0 : glyphs.GroupBy(glyph => CharacterAt(characters, glyph.Index)).Max(character => character.Sum(glyph => glyph.Advance));
        for (var n = 1; n < lines.Count; n++)
        {
            var (above, line) = (lines[n - 1], lines[n]);
            if (line.Start == line.End || line.Start == 0 || glyphs[line.Start - 1].Character == '\n')
                continue;

            // The spaces that begin a paragraph are kept before its first word, and take their share of the line.
            var indent = glyphs[above.Start..above.End].TakeWhile(glyph => glyph.IsSpace).Sum(glyph => glyph.Advance);
            var first = glyphs[line.Start].Character;
            if (Closing.Contains(first) && room >= RoomToBackOff * letter + indent)
                return ("a line begins with a closing mark", $"{first} at {line.Start}: {spelt}");
        }

        return (null, null);
    }

    // The start of the character that the text's code unit at the index is part of.
    private static int CharacterAt(int[] characters, int index)
    {
        var found = Array.BinarySearch(characters, index);
        return found < 0 ? characters[~found - 1] : index;
    }

    private static int ClosingAtEnd(string text)
    {
        var count = 0;
        while (count < text.Length && Closing.Contains(text[text.Length - 1 - count]))
            count++;
        return count;
    }

    private static Gen<string> Word(char from, char to, int shortest, int longest) =>
        Gen.Char[from, to].Array[shortest, longest].Select(letters => new string(letters));

    // As a C# literal would have it, so that what is invisible shows and the text can be pasted into a test.
    private static string Escaped(string text)
    {
        var escaped = new StringBuilder();
        foreach (var character in text)
        {
            escaped.Append(character switch
            {
                '\n' => "\\n",
                '\t' => "\\t",
                '"' => "\\\"",
                '\\' => "\\\\",
                ' ' => " ",
                _ when char.IsWhiteSpace(character) || char.IsControl(character) || char.IsSurrogate(character)
                    || CharUnicodeInfo.GetUnicodeCategory(character) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format
                    => $"\\u{(int)character:X4}",
                _ => character.ToString(),
            });
        }

        return escaped.ToString();
    }

    // Each line as the part of the source text that it shows, so that the glyphs of a character cut in two show as an empty line.
    private static string Spell(string text, List<ShapedGlyph> glyphs, List<TextLine> lines)
    {
        int IndexOf(int glyph) => glyph >= 0 && glyph < glyphs.Count ? glyphs[glyph].Index : text.Length;
        return string.Join('|', lines.Select(line => Escaped(text[IndexOf(line.Start)..Math.Max(IndexOf(line.Start), IndexOf(line.End))])));
    }
}
