using SkiaSharp;

namespace Kavro.Platform.Text;

/// <summary>What the open tags say about a stretch of text. The scale is relative to the label's own size.</summary>
internal readonly record struct TextStyle(float Scale, bool IsBold, bool IsItalic, SKColor? Color)
{
    public static TextStyle Plain => new(1, false, false, null);
}
