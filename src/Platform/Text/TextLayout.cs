namespace Kavro.Platform.Text;

/// <summary>A shaped text set into a box: its lines, and the font size at which they fit.</summary>
internal sealed class TextLayout
{
    private const float SmallestScale = 0.5f;
    private const float ShrinkStep = 0.025f;

    // A lone last line or a Japanese phrase cut in two may make a text this much smaller than it needs to be to fit, and no more.
    private const float BlemishShrink = 0.9f;

    // The air above the first line and below the last may stick out of the box.
    private const float Air = 0.2f;

    private readonly List<ShapedGlyph> m_Glyphs;
    private readonly Vector2 m_Box;
    private readonly float m_Outline;
    private readonly TextFit m_Fit;

    /// <param name="box">The room there is; either side may be infinite.</param>
    /// <param name="outline">Room kept at each side for the outline, as a share of the font size.</param>
    public TextLayout(List<ShapedGlyph> glyphs, Vector2 box, float fontSize, float outline, TextFit fit)
    {
        (m_Glyphs, m_Box, m_Outline, m_Fit) = (glyphs, box, outline, fit);
        float? whole = null;
        (float Scale, int Blemishes)? best = null;
        for (var scale = 1f; ; scale -= ShrinkStep)
        {
            SetAt(fontSize * scale);
            if (!fit.HasFlag(TextFit.Shrink))
                return;

            // A smaller word reads better than half of one, and a slightly smaller text better than one with a lone end or a
            // Japanese phrase cut in two. Of those that are no smaller than that, the largest with the fewest such flaws wins.
            var isWhole = !Overflows && !Lines.Exists(line => line.SplitsWord);
            whole ??= isWhole ? scale : null;
            var blemishes = isWhole ? Blemishes() : 0;
            if (isWhole && blemishes == 0)
                return;
            if (isWhole && (best is null || blemishes < best.Value.Blemishes))
                best = (scale, blemishes);

            var smallest = whole is { } fits ? MathF.Max(fits * BlemishShrink, SmallestScale) : SmallestScale;
            if (scale - ShrinkStep < smallest - ShrinkStep / 2)
            {
                if (best is { } kept && kept.Scale != scale)
                    SetAt(fontSize * kept.Scale);
                return;
            }
        }
    }

    public List<TextLine> Lines { get; private set; } = [];

    public float FontSize { get; private set; }

    public Vector2 Size { get; private set; }

    public bool Overflows { get; private set; }

    /// <summary>A line ends inside a Japanese phrase.</summary>
    public bool SplitsPhrase => Lines.Exists(line => LineBreaker.SplitsPhrase(m_Glyphs, line));

    private int Blemishes() =>
        (LineBreaker.HasOrphan(m_Glyphs, Lines) ? 1 : 0) + Lines.Count(line => LineBreaker.SplitsPhrase(m_Glyphs, line));

    private void SetAt(float fontSize)
    {
        FontSize = fontSize;
        var width = m_Fit.HasFlag(TextFit.Wrap) ? m_Box.X / FontSize - 2 * m_Outline : float.PositiveInfinity;
        Lines = LineBreaker.Wrap(m_Glyphs, width, isEven: m_Fit.HasFlag(TextFit.Balance));
        Size = new Vector2(Lines.Max(line => line.Width) + 2 * m_Outline, Lines.Sum(line => line.Height)) * FontSize;

        var slack = 0.02f * FontSize;
        Overflows = m_Glyphs.Count > 0 && (Size.X > m_Box.X + slack || Size.Y - Air * FontSize > m_Box.Y + slack);
    }
}
