namespace Kavro.Platform.Text;

// Shaping, line breaking and blobs are each done when first needed, and kept until what they depend on changes.
public sealed partial class Label
{
    [Transient] private List<ShapedGlyph>? m_Glyphs;
    [Transient] private (float MaxWidth, Vector2 Size)? m_Measured;
    [Transient] private TextLayout? m_Layout;
    [Transient] private Vector2 m_LayoutBox;
    private TextPicture? m_Picture;

    /// <summary>The font size after shrinking.</summary>
    public float FittedSize => Fitted.FontSize;

    /// <summary>The text does not fit its box, even wrapped and shrunk as far as it may be.</summary>
    public bool Overflows => Fitted.Overflows;

    /// <summary>The text has a character that no font knows, or names a sprite that was never registered.</summary>
    public bool HasMissingGlyph => Glyphs.Exists(glyph => glyph.IsMissing);

    /// <summary>The area that the text covers, in the object's own space.</summary>
    public Rect TextRect
    {
        get
        {
            var (box, size) = (Transform.Rect, Fitted.Size);
            var corner = box.Min + (box.Size - size) * new Vector2(Share, 0.5f);
            return new Rect(corner, corner + size);
        }
    }

    internal List<ShapedGlyph> Glyphs => m_Glyphs ??= TextShaper.Shape(Text, IsRich, FontSize);

    private float Share => (int)Align / 2f;

    private float PenStart => TextRect.Min.X + OutlineWidth * FittedSize;

    /// <summary>What the text may do to fit its box.</summary>
    internal TextFit Fit => (Shrink ? TextFit.Shrink : 0) | (Wrap ? TextFit.Wrap : 0) | (Align == TextAlign.Centre ? TextFit.Balance : 0);

    internal TextLayout Fitted
    {
        get
        {
            var box = Transform.Size;
            if (m_Layout is not null && box == m_LayoutBox)
                return m_Layout;

            ForgetLayout();
            m_LayoutBox = box;
            return m_Layout = new TextLayout(Glyphs, Box, FontSize, OutlineWidth, Fit);
        }
    }

    /// <summary>The room that the text is set in; a side of no length sets no limit.</summary>
    internal Vector2 Box => new(Limit(Transform.Size.X), Limit(Transform.Size.Y));

    public Vector2 Measure(float maxWidth)
    {
        if (m_Measured?.MaxWidth != maxWidth)
        {
            var box = new Vector2(Limit(maxWidth), float.PositiveInfinity);
            var size = new TextLayout(Glyphs, box, FontSize, OutlineWidth, Wrap ? TextFit.Wrap : TextFit.None).Size;
            m_Measured = (maxWidth, Shrink ? size with { X = MathF.Min(size.X, box.X) } : size);
        }

        return m_Measured.Value.Size;
    }

    /// <summary>In a single line, the x of a caret that stands before the character at <paramref name="index"/>.</summary>
    public float CaretX(int index)
    {
        var x = PenStart;
        foreach (var glyph in Glyphs)
        {
            if (glyph.Index < index)
                x += glyph.Advance * FittedSize;
        }

        return x;
    }

    /// <summary>In a single line, the caret position nearest to <paramref name="x"/>.</summary>
    public int IndexAt(float x)
    {
        var pen = PenStart;
        foreach (var glyph in Glyphs)
        {
            var advance = glyph.Advance * FittedSize;
            if (x < pen + advance / 2)
                return glyph.Index;
            pen += advance;
        }

        return Text.Length;
    }

    public override void Draw(in DrawContext context)
    {
        var area = TextRect.ToCanvas();
        if (Warp is null && context.Canvas.QuickReject(area))
            return;

        m_Picture ??= new TextPicture(Glyphs, Fitted, Share, Warp);
        m_Picture.Draw(context, new Vector2(PenStart, area.Top), Color, OutlineColor, OutlineWidth, OutlineDrop);
    }

    private static float Limit(float length) => length > 0 ? length : float.PositiveInfinity;

    private void ForgetLayout()
    {
        m_Layout = null;
        m_Picture?.Dispose();
        m_Picture = null;
    }
}
