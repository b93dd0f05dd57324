namespace Kavro.Tests.Support;

/// <summary>A Japanese phrase cut in two where the text, a little smaller, would have kept every phrase whole.</summary>
internal static class PhraseSplits
{
    // How much smaller than its size a text may be set to keep its phrases whole, too little to be seen beside its neighbours.
    private const float SmallShrink = 0.9f;

    // The steps in which labels shrink.
    private const float Step = 0.025f;

    /// <summary>
    /// The largest size, between the one used and nine tenths of <paramref name="fontSize"/>, at which no line would end
    /// inside a phrase; null where the text keeps its phrases whole, or no such size helps.
    /// </summary>
    public static float? NeedlessSplit(List<ShapedGlyph> glyphs, Vector2 box, float fontSize, float outline, TextFit fit, TextLayout layout)
    {
        if (!layout.SplitsPhrase)
            return null;

        for (var size = layout.FontSize; size >= (SmallShrink - Step / 2) * fontSize; size -= Step * fontSize)
        {
            var smaller = new TextLayout(glyphs, box, size, outline, fit & ~TextFit.Shrink);
            if (!smaller.Overflows && !smaller.SplitsPhrase && !smaller.Lines.Exists(line => line.SplitsWord))
                return size;
        }

        return null;
    }
}
