/*
 * Builds Skia text blobs from shaped glyphs and their layout once, in the constructor, and replays
 * them in Draw. The constructor walks the lines with a pen, gives each visible glyph a place, and
 * has BuildBlobs group them by colour and font. The pen moves in shares of the font size, while
 * the stored places are in units of Face.DrawnSize, so Draw scales the canvas from that size to
 * the laid-out one. The two paints are shared by all pictures, so Draw sets their colour before
 * using them.
 */
using SkiaSharp;

namespace Kavro.Platform.Text;

/// <summary>A laid-out text as blobs and sprites, ready to be drawn frame after frame at no further cost.</summary>
internal sealed class TextPicture : IDisposable
{
    private static readonly SKPaint s_Fill = new() { IsAntialias = true };
    private static readonly SKPaint s_Outline = new() { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round };

    /// <summary>
    /// A null colour means that no tag set one, and the colour given to Draw applies.
    /// </summary>
    private readonly List<(SKTextBlob Blob, SKColor? Color)> m_Blobs = [];
    private readonly List<(Sprite Sprite, SKRect Area)> m_Sprites = [];
    private readonly float m_FontSize;

    /// <param name="share">Where each line stands in the block: 0 at the left, 1 at the right.</param>
    /// <param name="warp">The lift of a glyph by its place across the block, from 0 to 1.</param>
    public TextPicture(List<ShapedGlyph> glyphs, TextLayout layout, float share, Func<float, float>? warp)
    {
        m_FontSize = layout.FontSize;
        var width = layout.Lines.Max(line => line.Width);
        var placed = new List<(ShapedGlyph Glyph, SKRotationScaleMatrix Place)>();
        var top = 0f;

        foreach (var line in layout.Lines)
        {
            var pen = new Vector2((width - line.Width) * share, top + line.Baseline);
            for (var i = line.Start; i < line.End; i++)
            {
                var glyph = glyphs[i];
                // The lift is subtracted below because y runs down. The lift at the glyph's far
                // edge less this one is the rise that Place turns into a lean.
                var lift = Lift(pen.X);
                if (glyph.Sprite is { } sprite)
                    m_Sprites.Add((sprite, SpriteArea(glyph, pen with { Y = pen.Y - lift })));
                else if (glyph.Face is not null && !char.IsWhiteSpace(glyph.Character))
                    placed.Add((glyph, Place(glyph, pen with { Y = pen.Y - lift }, Lift(pen.X + glyph.Advance) - lift)));
                pen.X += glyph.Advance;
            }

            top += line.Height;
        }

        BuildBlobs(placed);

        // The warp answers in the object's units, so its result is divided by the font size to
        // match the pen. A block of no width has no place across it to ask for.
        float Lift(float x) => warp is null || width == 0 ? 0 : warp(Math.Clamp(x / width, 0, 1)) / m_FontSize;
    }

    /// <param name="corner">The top-left corner of the block on the canvas.</param>
    public void Draw(in DrawContext context, Vector2 corner, Color color, Color outlineColor, float outline, float drop)
    {
        var canvas = context.Canvas;
        canvas.Save();
        canvas.Translate(corner.X, corner.Y);
        canvas.Scale(m_FontSize / Face.DrawnSize);

        // All outlines go down before any fill, so that the outline of one colour's blob never
        // covers the letters of another.
        if (outline > 0)
        {
            s_Outline.Color = context.Fade(outlineColor.WithAlpha(outlineColor.A * color.A));
            // A stroke is centred on the letter's edge, so it takes twice the width to show the
            // full outline outside; the fill covers the inner half.
            s_Outline.StrokeWidth = 2 * outline * Face.DrawnSize;
            foreach (var (blob, _) in m_Blobs)
            {
                if (drop > 0)
                    canvas.DrawText(blob, 0, drop * Face.DrawnSize, s_Outline);
                canvas.DrawText(blob, 0, 0, s_Outline);
            }
        }

        SKColor plain = context.Fade(color);
        foreach (var (blob, tagged) in m_Blobs)
        {
            // A tagged colour keeps its own hue but fades with the text: an alpha of 128 under a
            // text alpha of 128 comes to 64.
            s_Fill.Color = tagged is { } own ? own.WithAlpha((byte)(own.Alpha * plain.Alpha / 255)) : plain;
            canvas.DrawText(blob, 0, 0, s_Fill);
        }

        // Sprites take only the alpha of the text, not its colour or that of a tag.
        foreach (var (sprite, area) in m_Sprites)
            sprite.Draw(context, area, Color.White.WithAlpha(color.A));
        canvas.Restore();
    }

    /// <summary>
    /// Only the blobs were built here; the sprites came with the glyphs and are left alone.
    /// </summary>
    public void Dispose()
    {
        foreach (var (blob, _) in m_Blobs)
            blob.Dispose();
    }

    private static SKRect SpriteArea(ShapedGlyph glyph, Vector2 pen)
    {
        // Centres the sprite across its advance and on the middle of a capital, 0.35 above the
        // baseline at scale 1.
        var centre = pen + new Vector2(glyph.Advance / 2, -TextLine.HalfCapital * glyph.Style.Scale);
        var half = TextShaper.SpriteSize * glyph.Style.Scale / 2;
        var corner = (centre - new Vector2(half)) * Face.DrawnSize;
        return SKRect.Create(corner.X, corner.Y, 2 * half * Face.DrawnSize, 2 * half * Face.DrawnSize);
    }

    // On a curve each glyph leans with the slope beneath it.
    private static SKRotationScaleMatrix Place(ShapedGlyph glyph, Vector2 pen, float rise)
    {
        var origin = (pen + glyph.Offset) * Face.DrawnSize;
        // The rise is negated as y runs down: a rise equal to the advance leans the glyph 45
        // degrees anticlockwise. Level text must come out at exactly sine 0 and cosine 1, since
        // BuildBlobs tests for those values.
        var (sin, cos) = MathF.SinCos(rise == 0 ? 0 : MathF.Atan2(-rise, glyph.Advance));
        return new SKRotationScaleMatrix(cos * glyph.Style.Scale, sin * glyph.Style.Scale, origin.X, origin.Y);
    }

    /// <summary>
    /// Makes one blob for each colour, because a blob is drawn with a single paint, and within it
    /// one run for each font. Build empties the builder, which lets the next colour reuse it.
    /// </summary>
    private void BuildBlobs(List<(ShapedGlyph Glyph, SKRotationScaleMatrix Place)> placed)
    {
        using var builder = new SKTextBlobBuilder();
        foreach (var colored in placed.GroupBy(entry => entry.Glyph.Style.Color))
        {
            foreach (var run in colored.GroupBy(entry => entry.Glyph.Font!))
            {
                ushort[] ids = [.. run.Select(entry => entry.Glyph.Id)];

                // Skia draws an upright run in one batch, and a turned or scaled one glyph by glyph.
                if (run.All(entry => entry.Place is { SCos: 1, SSin: 0 }))
                    builder.AddPositionedRun(ids, run.Key, [.. run.Select(entry => new SKPoint(entry.Place.TX, entry.Place.TY))]);
                else
                    builder.AddRotationScaleRun(ids, run.Key, [.. run.Select(entry => entry.Place)]);
            }

            if (builder.Build() is { } blob)
                m_Blobs.Add((blob, colored.Key));
        }
    }
}
