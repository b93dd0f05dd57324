/*
 * Makes paints and draws simple shapes with them. A caller picks a paint, may pass it through Line
 * or Swollen, which change and return that same object, and hands it to Box, Disc or Shape, which
 * dispose it. A paint therefore serves one shape, and the next needs a new one.
 */
using SkiaSharp;

namespace Kavro.Look;

/// <summary>The few strokes that the kit's pictures are made of. Each stroke uses up the paint it is given.</summary>
internal static class Ink
{
    public static SKPaint Solid(Color color) => new() { Color = color, IsAntialias = true };

    /// <summary>
    /// DstOut lowers what is already drawn by the paint's own alpha; the default colour is opaque,
    /// so it clears fully.
    /// </summary>
    public static SKPaint Eraser() => new() { BlendMode = SKBlendMode.DstOut, IsAntialias = true };

    public static SKPaint Down(SKRect area, Color top, Color bottom) =>
        Shaded(SKShader.CreateLinearGradient(new(0, area.Top), new(0, area.Bottom), [top, bottom], SKShaderTileMode.Clamp));

    /// <summary>
    /// Colours are spread evenly from the centre outwards, and the last one goes on beyond the
    /// radius.
    /// </summary>
    public static SKPaint Radial(SKPoint centre, float radius, params SKColor[] colors) =>
        Shaded(SKShader.CreateRadialGradient(centre, radius, colors, SKShaderTileMode.Clamp));

    /// <summary>Draws the outline only.</summary>
    public static SKPaint Line(this SKPaint paint, float width)
    {
        // Swollen also sets the style, so Stroke has to be set after it.
        paint.Swollen(width).Style = SKPaintStyle.Stroke;
        return paint;
    }

    /// <summary>Draws the shape with an outline of its own paint, which rounds its corners.</summary>
    public static SKPaint Swollen(this SKPaint paint, float width)
    {
        paint.Style = SKPaintStyle.StrokeAndFill;
        // The stroke is centred on the edge: a width of 6 adds 3 on each side.
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        return paint;
    }

    public static SKRect Inset(this SKRect area, float margin) => SKRect.Inflate(area, -margin, -margin);

    public static void Box(this SKCanvas canvas, SKRect area, float corner, SKPaint paint)
    {
        using (paint)
            canvas.DrawRoundRect(area, corner, corner, paint);
    }

    public static void Disc(this SKCanvas canvas, float x, float y, float radius, SKPaint paint)
    {
        using (paint)
            canvas.DrawCircle(x, y, radius, paint);
    }

    /// <param name="data">SVG path data.</param>
    public static void Shape(this SKCanvas canvas, string data, SKPaint paint)
    {
        using var path = SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Bad path data: {data}");
        using (paint)
            canvas.DrawPath(path, paint);
    }

    private static SKPaint Shaded(SKShader shader)
    {
        // The paint holds its own reference to the native shader, so this one can be released at
        // once.
        using (shader)
            return new SKPaint { Shader = shader, IsAntialias = true, IsDither = true };
    }
}
