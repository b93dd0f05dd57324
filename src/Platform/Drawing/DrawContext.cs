using SkiaSharp;

namespace Kavro.Platform.Drawing;

/// <summary>What a <see cref="Drawable"/> draws with.</summary>
/// <param name="Canvas">Set to the object's own units, with the origin at its pivot and y pointing down.</param>
/// <param name="Alpha">The opacity inherited from the groups above.</param>
public readonly record struct DrawContext(SKCanvas Canvas, float Alpha)
{
    /// <summary>How many device pixels one unit of the canvas covers along each axis.</summary>
    public Vector2 PixelScale
    {
        get
        {
            var matrix = Canvas.TotalMatrix;
            return new Vector2(float.Hypot(matrix.ScaleX, matrix.SkewY), float.Hypot(matrix.SkewX, matrix.ScaleY));
        }
    }

    public Color Fade(Color color) => color.WithAlpha(color.A * Alpha);
}
