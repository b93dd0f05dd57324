/*
 * Follows text from its shaping to its pixels. TextShaper turns a string into glyphs with a style
 * and an advance, reading tags only if isRich is set; LineBreaker divides the glyphs into lines;
 * Label fits, measures and draws them inside the box given by its Transform.Size. Spell turns
 * glyphs back into characters, so that results can be compared as strings.
 */
using SkiaSharp;

namespace Kavro.Tests.Platform.Text;

public sealed class LabelTests
{
    /// <summary>
    /// Widths are in font sizes, since the font size is 1. An empty line shows as two bars
    /// together, and the no-break space U+202F holds "1 000" in one piece. In "あいう。え" three
    /// characters would fit, but the full stop may not begin a line, so う goes down with it. A line
    /// takes at least one character, even where none fits.
    /// </summary>
    [Theory]
    [InlineData("one two three", 4, "one two|three")]
    [InlineData("one\n\ntwo", 99, "one||two")]
    [InlineData("well-known", 3.5f, "well-|known")]
    [InlineData("abc 1\u202F000", 3.5f, "abc|1\u202F000")]
    [InlineData("あいうえお", 3, "あいう|えお")]
    [InlineData("あいう。え", 3, "あい|う。え")]
    [InlineData("공을 옮기세요", 4, "공을|옮기세요")]
    [InlineData("WW", 0.1f, "W|W")]
    public void LinesBreakWhereTheLanguageAllows(string text, float width, string expected)
    {
        var glyphs = TextShaper.Shape(text, isRich: true, fontSize: 1);

        var lines = LineBreaker.Break(glyphs, width).Select(line => Spell(glyphs[line.Start..line.End]));

        Assert.Equal(expected, string.Join('|', lines));
    }

    /// <summary>
    /// A tag that is unknown, closes nothing or has an unusable value stays as text. A sprite
    /// becomes the single character U+FFFC.
    /// </summary>
    [Theory]
    [InlineData("<b><color=red>Hi</color></b>", "Hi")]
    [InlineData("a < b > c", "a < b > c")]
    [InlineData("<u>x</b><size=big>", "<u>x</b><size=big>")]
    [InlineData("50<sprite=\"coin\" index=0>", "50\uFFFC")]
    public void KnownTagsVanishAndTheRestIsText(string text, string shown)
    {
        Assert.Equal(shown, Spell(TextShaper.Shape(text, isRich: true, fontSize: 40)));
        Assert.Equal(text, Spell(TextShaper.Shape(text, isRich: false, fontSize: 40)));
    }

    [Fact]
    public void KerningNeverNarrowsASpace()
    {
        // The three spaces stand between different pairs of letters, and must still be equally
        // wide.
        var spaces = TextShaper.Shape("n n V Y", isRich: false, fontSize: 1).Where(glyph => glyph.IsSpace);

        Assert.Single(spaces.Select(space => space.Advance).Distinct());
    }

    [Fact]
    public void ClosingATagBringsBackTheStyleAroundIt()
    {
        // The tags cross: size opens before i and closes before it, so d is back at normal size
        // but still slanted. Closing the inner colour returns to lime, not to the plain colour.
        var glyphs = TextShaper.Shape("<color=lime>a<size=80><i><color=#FF000080>b</color>c</size>d</i></color>e", true, 40);

        // The first value is the size relative to the label's: 80 over 40 gives 2. The last two
        // digits of #FF000080 are the alpha, hexadecimal 80 or 128.
        TextStyle[] expected =
        [
            new(1, false, false, SKColors.Lime),
            new(2, false, true, new SKColor(255, 0, 0, 128)),
            new(2, false, true, SKColors.Lime),
            new(1, false, true, SKColors.Lime),
            TextStyle.Plain,
        ];
        Assert.Equal(expected, glyphs.Select(glyph => glyph.Style));
    }

    [Theory]
    [InlineData("Größe 1\u202F000 設定 설정", false)]
    [InlineData("🙂", true)]
    [InlineData("<sprite=\"unheard-of\">", true)]
    public void WhatCannotBeDrawnIsReported(string text, bool isMissing) =>
        Assert.Equal(isMissing, new Label { Text = text }.HasMissingGlyph);

    [Fact]
    public void ATextShrinksIntoItsBoxButNeverBelowHalf()
    {
        var label = new Label { Text = "Einstellungen", FontSize = 60, Wrap = true }.OnObject("Label");
        var natural = label.Measure(float.PositiveInfinity);

        label.Transform.Size = natural;
        Assert.Equal(60, label.FittedSize);

        // A single word gains nothing from the added height, so the width decides: three quarters
        // of 60 is 45.
        label.Transform.Size = natural * new Vector2(0.75f, 3);
        Assert.InRange(label.FittedSize, 42, 46);
        Assert.False(label.Overflows);

        // A fifth of the size would call for 12, but shrinking stops at half of 60, and the text
        // runs over its box.
        label.Transform.Size = natural * 0.2f;
        Assert.Equal(30, label.FittedSize, 0.1f);
        Assert.True(label.Overflows);
    }

    [Fact]
    public void TheCaretIsFoundAgainWhereItIsDrawn()
    {
        var label = new Label { Text = "fin 設定 ", Align = TextAlign.Left }.OnObject("Label");
        label.Transform.Size = new Vector2(600, 80);

        // The box is centred on the origin, so the left edge of 600 units lies at -300.
        Assert.Equal(-300, label.CaretX(0));
        // One index more than there are characters, for the caret behind the trailing space.
        Assert.All(Enumerable.Range(0, label.Text.Length + 1), index => Assert.Equal(index, label.IndexAt(label.CaretX(index))));
    }

    [Theory]
    [InlineData(60, 1)]
    [InlineData(0.6f, 100)]
    public void InkFillsTheMeasuredAreaAtAnyScaleAndASteadyFrameAllocatesNothing(float fontSize, float zoom)
    {
        InlineSprites.Register("square", Sprite.White);
        const string text = "Hi <color=red>設定</color><sprite=square>";
        var label = new Label { Text = text, FontSize = fontSize, OutlineWidth = 0.1f }.OnObject("Label");
        using var bitmap = new SKBitmap(400, 200);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(200, 100);
        canvas.Scale(zoom);
        // The first frames may allocate while things are set up; the frame measured after them may
        // not.
        for (var frame = 0; frame < 3; frame++)
            label.Draw(new DrawContext(canvas, 1));

        var before = GC.GetAllocatedBytesForCurrentThread();
        label.Draw(new DrawContext(canvas, 1));
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // Looks along the pixel row through the label's centre. Both cases draw letters 60 pixels
        // high, so the same tolerance of 14 pixels serves for both.
        var inked = Enumerable.Range(0, 400).Where(x => bitmap.GetPixel(x, 100).Alpha > 0).ToArray();
        Assert.Equal(200 + label.TextRect.Min.X * zoom, inked[0], 14f);
        Assert.Equal(200 + label.TextRect.Max.X * zoom, inked[^1], 14f);
    }

    private static string Spell(List<ShapedGlyph> glyphs) => string.Concat(glyphs.Select(glyph => glyph.Character));
}
