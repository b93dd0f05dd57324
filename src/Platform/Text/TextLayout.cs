namespace Kavro.Platform.Text;

/// <summary>A shaped text set into a box: its lines, and the font size at which they fit.</summary>
internal sealed class TextLayout
{
    private const float SmallestScale = 0.5f;
    private const float ShrinkStep = 0.025f;

    // The air above the first line and below the last may stick out of the box.
    private const float Air = 0.2f;

    /// <param name="box">The room there is; either side may be infinite.</param>
    /// <param name="outline">Room kept at each side for the outline, as a share of the font size.</param>
    public TextLayout(List<ShapedGlyph> glyphs, Vector2 box, float fontSize, float outline, TextFit fit)
    {
        for (var scale = 1f; ; scale -= ShrinkStep)
        {
            FontSize = fontSize * scale;
            var width = fit.HasFlag(TextFit.Wrap) ? box.X / FontSize - 2 * outline : float.PositiveInfinity;
            Lines = fit.HasFlag(TextFit.Balance) ? LineBreaker.Balance(glyphs, width) : LineBreaker.Break(glyphs, width);
            Size = new Vector2(Lines.Max(line => line.Width) + 2 * outline, Lines.Sum(line => line.Height)) * FontSize;

            var slack = 0.02f * FontSize;
            Overflows = glyphs.Count > 0 && (Size.X > box.X + slack || Size.Y - Air * FontSize > box.Y + slack);

            // A smaller word reads better than half of one.
            var isGood = !Overflows && !Lines.Exists(line => line.SplitsWord);
            if (isGood || !fit.HasFlag(TextFit.Shrink) || scale < SmallestScale + ShrinkStep / 2)
                return;
        }
    }

    public List<TextLine> Lines { get; }

    public float FontSize { get; }

    public Vector2 Size { get; }

    public bool Overflows { get; }
}
