using System.Text;
using HarfBuzzSharp;

namespace Kavro.Platform.Text;

/// <summary>Turns a text into glyphs, taking each character from the first font that has it.</summary>
internal static class TextShaper
{
    /// <summary>An inline sprite is a square of this many font sizes.</summary>
    public const float SpriteSize = 1.05f;

    private const float SpriteMargin = 0.1f;

    // Without ligatures the caret can stand between any two letters.
    private static readonly Feature[] s_Features = [Feature.Parse("-liga")];

    public static List<ShapedGlyph> Shape(string text, bool isRich, float fontSize)
    {
        var glyphs = new List<ShapedGlyph>(text.Length);
        var spans = isRich && text.Contains('<') ? RichText.Parse(text, fontSize) : [new TextSpan(0, text.Length, TextStyle.Plain)];
        using var buffer = new HarfBuzzSharp.Buffer();

        foreach (var span in spans)
        {
            if (span.SpriteName is { } name)
            {
                var advance = (SpriteSize + 2 * SpriteMargin) * span.Style.Scale;
                glyphs.Add(new ShapedGlyph(span.Start, '\uFFFC', span.Style, advance) { Sprite = InlineSprites.Find(name) });
                continue;
            }

            var end = span.Start + span.Length;
            for (var start = span.Start; start < end;)
            {
                var length = LeadingRun(text.AsSpan(start, end - start), out var face);
                ShapeRun(buffer, text, span with { Start = start, Length = length }, face, glyphs);
                start += length;
            }
        }

        return glyphs;
    }

    /// <summary>The length of the text's first stretch that one font covers.</summary>
    private static int LeadingRun(ReadOnlySpan<char> text, out Face face)
    {
        Rune.DecodeFromUtf16(text, out var first, out var length);
        face = Face.For(first);
        while (length < text.Length)
        {
            Rune.DecodeFromUtf16(text[length..], out var next, out var size);
            if (Face.For(next) != face)
                break;
            length += size;
        }

        return length;
    }

    private static void ShapeRun(HarfBuzzSharp.Buffer buffer, string text, TextSpan run, Face face, List<ShapedGlyph> glyphs)
    {
        buffer.ClearContents();
        buffer.AddUtf16(text, run.Start, run.Length);
        buffer.Direction = Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        face.Shaper.Shape(buffer, s_Features);

        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        var scale = run.Style.Scale / face.UnitsPerEm;
        for (var i = 0; i < infos.Length; i++)
        {
            var index = (int)infos[i].Cluster;
            var advance = scale * text[index] switch
            {
                '\n' or '\r' => 0,
                // Kerning would close the gap before a V or a Y so far that two words read as one.
                ' ' => face.Shaper.GetHorizontalGlyphAdvance(infos[i].Codepoint),
                _ => positions[i].XAdvance,
            };
            var offset = new Vector2(positions[i].XOffset, -positions[i].YOffset) * scale;
            var id = (ushort)infos[i].Codepoint;
            glyphs.Add(new ShapedGlyph(index, text[index], run.Style, advance, offset) { Face = face, Id = id });
        }
    }
}
